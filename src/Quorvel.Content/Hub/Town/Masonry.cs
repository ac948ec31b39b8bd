using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub.Town;

/// <summary>The coloured pieces that the town is built from, in metres. Boxes and drums stand on their origin.</summary>
static class Masonry
{
    // The slopes of the most slanting lines of sight, in the widest window.
    const float MostAslant = 0.6f, MostDownwards = 0.55f;

    public static readonly BakedLight Daylight = new() { From = new(-0.45f, 0.55f, -0.8f), Shade = Colour.Hex(0xD8B4D6) };

    public static Mesh Box(float width, float height, float depth, Colour colour, float rounding = 0) =>
        Solids.Block(width, height, depth, rounding).At(0, height / 2).Shaded(colour);

    public static Mesh Drum(float radius, float height, Colour colour, float? top = null, int sides = 16) =>
        Solids.Cylinder(radius, height, top, sides).Shaded(colour);

    public static Mesh Ball(float radius, Colour colour, int sides = 10) => Solids.Ball(radius, sides).Shaded(colour);

    public static Mesh Egg(float x, float y, float z, Colour colour, int sides = 12) => Solids.Egg(x, y, z, sides).Shaded(colour);

    public static Mesh Hoop(float radius, float thickness, Colour colour, int sides = 20) =>
        Solids.Ring(radius, thickness, sides, rows: 5).Coloured(colour);

    public static Mesh Pipe(float radius, Colour colour, params Vector3[] points) =>
        Surfaces.Sweep(t => Spline.Through(points, t), _ => radius, points.Length == 2 ? 1 : 3 * (points.Length - 1), sides: 6)
            .Coloured(colour);

    /// <summary>A smooth turned form through pairs of radius and height.</summary>
    public static Mesh Vase(Colour colour, int sides, params Vector2[] profile) =>
        Surfaces.Lathe(sides, 2 * (profile.Length - 1), v => Spline.Through(profile, v)).Shaded(colour);

    /// <summary>A shape of the painting kit, 100 across, as a puffed-up biscuit of a given size that faces the street.</summary>
    public static Mesh Biscuit(Shape shape, float size, Colour colour, float thickness = 0.2f, int sides = 30)
    {
        using var outline = shape.ToPath();
        return Solids.Slab(outline, 100 * thickness, puff: 8, sides).Scaled(size / 100).Shaded(colour);
    }

    public static Mesh Bow(float size, Colour colour) => MeshJoining.Merge(
        Drum(0.02f, 0.4f, colour, top: 0.26f, sides: 8).Add(Egg(0.26f, 0.12f, 0.26f, colour, 8).At(0, 0.4f))
            .Scaled(1, 1, 0.5f).Turned(z: -80).Paired(),
        Ball(0.14f, colour.Darker(0.15f), 8).At(0, 0, -0.04f)).Scaled(size);

    /// <summary>A striped, scalloped shop blind that hangs from its origin towards the street.</summary>
    public static Mesh Awning(float width, Colour colour, int stripes)
    {
        float each = width / stripes;
        return MeshJoining.Merge(Enumerable.Range(0, stripes).Select(stripe => Surfaces.Sheet(4, 3, (u, v) =>
        {
            float scallop = v == 0 ? Scalar.Sin(180 * u) * each * 0.4f : 0;
            return new((stripe + u) * each - width / 2, (Scalar.Sin(90 * v) - 1) * 0.11f - scallop, -Scalar.Cos(90 * v) * 0.12f);
        }).Coloured(stripe % 2 == 0 ? colour : White)));
    }

    /// <summary>A turned form of gores in alternating colours: a balloon, a parasol, a dome.</summary>
    public static Mesh Gored(int gores, int rows, IReadOnlyList<Colour> colours, params Vector2[] profile) =>
        MeshJoining.Merge(Enumerable.Range(0, gores).Select(gore => Surfaces.Sheet(2, rows, (u, v) =>
        {
            var at = Spline.Through(profile, v);
            float angle = 360 * (gore + u) / gores;
            return new(-Scalar.Sin(angle) * at.X, at.Y, Scalar.Cos(angle) * at.X);
        }).Coloured(colours[gore % colours.Count])));

    /// <summary>Presses folds into a turned form, as in a skirt or a paper case.</summary>
    public static Mesh Pleated(this Mesh mesh, int folds, float depth) => mesh.Warped(point =>
    {
        float swell = 1 + depth * MathF.Cos(folds * MathF.Atan2(point.X, point.Z));
        return new(point.X * swell, point.Y, point.Z * swell);
    });

    /// <summary>Drops the faces that the camera, which only slides along the street, can never see. It is for what does not turn.</summary>
    public static Mesh WithoutBack(this Mesh mesh)
    {
        int[] seen = [.. mesh.Triangles.Chunk(3).Where(IsEverSeen).SelectMany(corners => corners)];
        mesh.Triangles.Clear();
        mesh.Triangles.AddRange(seen);
        mesh.Changed();
        return mesh;

        bool IsEverSeen(int[] corners)
        {
            var first = mesh.Positions[corners[0]];
            var normal = Vector3.Cross(mesh.Positions[corners[1]] - first, mesh.Positions[corners[2]] - first);
            return normal.Z < MostAslant * MathF.Abs(normal.X) + MostDownwards * MathF.Max(0, normal.Y);
        }
    }

    /// <summary>Lighter towards the top, as the painted things of the game are.</summary>
    static Mesh Shaded(this Mesh mesh, Colour colour) => mesh.Graded(colour, colour.Lighter(0.2f));
}
