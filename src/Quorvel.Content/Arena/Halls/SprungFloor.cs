/*
 * Builds the carpet, its border, the ramp and the surrounding planks as one flat-shaded mesh whose
 * colours sit on its corners. Build paints and stacks the pieces, which Frame, Band, Motif and
 * Ground shape. Square parts are modelled as the +z side only and then repeated four times, so
 * anything that depends on a point's place must be coloured with that in mind.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena.Halls;

/// <summary>
/// The carpet and the ground round it. Its pattern is made of triangles, because a picture would blur at so low an angle.
/// </summary>
static class SprungFloor
{
    /// <summary>Within the white line, and with the border.</summary>
    public const float Inside = 12, Width = 13.4f;

    /// <summary>
    /// Coat is the small step in height between layers, which would flicker if they shared one
    /// level.
    /// </summary>
    const float Line = 0.1f, Ramp = 0.35f, Coat = 0.002f;

    public static SceneObject Build(Hall hall)
    {
        const float half = Inside / 2, edge = Width / 2;
        // The shade runs out at 8.5, about the distance to a corner of the inner square, 6 times
        // the root of 2.
        Colour Lit(Vector3 point) => hall.Carpet.Lighter(0.3f).Mix(hall.Carpet.Darker(0.1f), Scalar.SmoothShare(0, 8.5f, point.Length()));
        // Coats 0, 1 and 2 lie at -0.006, -0.004 and -0.002, all below the white line at 0. Pieces
        // arrive already in place, so Lit gives them the shade of the carpet beneath.
        Mesh Inlay(Mesh mesh, int coats, Colour colour, float share) =>
            mesh.Coloured(point => Lit(point).Mix(colour, share)).At(0, (coats - 3) * Coat);

        var mesh = MeshJoining.Merge(
            Inlay(Surfaces.Sheet(8, 8, (u, v) => new((u - 0.5f) * Inside, 0, (v - 0.5f) * Inside)), 0, White, 0),
            Inlay(Band(2.5f, 2.62f), 1, White, 0.75f),
            Inlay(Band(2.74f, 2.78f), 1, White, 0.75f),
            Inlay(Motif(Shapes.Leaf, 1.5f).At(0, 0, 1.55f).Around(8), 1, White, 0.3f),
            Inlay(Motif(Shapes.Star, 1.3f), 2, White, 0.55f),
            Inlay(Motif(Shapes.Sparkle, 0.55f).At(0, 0, 3.3f).Around(16), 1, White, 0.7f),
            Inlay(Motif(Shapes.Star, 0.9f).At(0, 0, 7.1f).Turned(y: 45).Around(4), 1, White, 0.7f),
            Frame(half, half + Line, 0, 0).Coloured(White),
            Frame(half + Line, edge, 0, 0).Coloured(hall.Border),
            Motif(Shapes.Star, 0.34f).At(-half, Coat, (half + Line + edge) / 2).Repeated(13, Vector3.UnitX).Around(4).Coloured(Cream),
            Frame(edge, edge + Ramp, 0, Hall.GroundLevel).Graded(hall.Border.Darker(0.35f), hall.Border.Darker(0.12f)),
            Ground(hall));
        return new SceneObject("Floor").With(new MeshRenderer(mesh, new Material(Shaders.Flat)));
    }

    /// <summary>Planks that run out from each side of the carpet, darker where they meet it.</summary>
    static Mesh Ground(Hall hall)
    {
        const int planks = 26;
        // The planks begin at 6.7, under the ramp that ends at 7.05, so no gap opens at its foot.
        const float near = Width / 2, far = Hall.Reach + 0.5f;
        return MeshJoining.Merge(Enumerable.Range(0, planks).Select(plank =>
        {
            // Gives 0, 1, 2 in turn, so adjoining planks differ in shade.
            var colour = hall.Ground.Lighter(0.06f * (plank * 7 % 3));
            // Squaring v crowds the rows towards the carpet, at 0, 1/9, 4/9 and 1 of the way.
            // Colouring reads Z as the distance out, which holds only before Around.
            return Surfaces.Sheet(1, 3, (u, v) => new Vector3(2 * (plank + u) / planks - 1, 0, 1) * float.Lerp(near, far, v * v))
                .Coloured(point => colour.Darker(point.Z < near + 0.1f ? 0.3f : 0.14f * Scalar.Share(near + 2, far, point.Z)));
        })).At(0, Hall.GroundLevel).Around(4);
    }

    /// <summary>
    /// The ends are cut on the diagonal, x = -z and x = z, so four sides meet cleanly at the
    /// corners.
    /// </summary>
    static Mesh Frame(float inner, float outer, float innerLevel, float outerLevel) => Surfaces.Sheet(1, 1, (u, v) =>
        new Vector3(2 * u - 1, 0, 1) * float.Lerp(inner, outer, v) + Vector3.UnitY * float.Lerp(innerLevel, outerLevel, v)).Around(4);

    static Mesh Band(float inner, float outer) =>
        Surfaces.Sheet(64, 1, (u, v) => new Vector3(Scalar.Sin(360 * u), 0, Scalar.Cos(360 * u)) * float.Lerp(inner, outer, v));

    /// <summary>A shape of the painting kit, lying flat with its top towards +z.</summary>
    static Mesh Motif(Shape shape, float size)
    {
        int corners = size < 0.6f ? 20 : 60;
        // Canvas y runs downwards, so it is negated to point the top to +z; 100 units of the shape
        // become size.
        var rim = shape.Points(corners + 1).Select(point => new Vector3(point.X, 0, -point.Y) * size / 100).ToList();
        var mesh = new Mesh { Positions = [.. rim, Vector3.Zero] };
        for (int i = 0; i < rim.Count; i++)
        {
            int next = (i + 1) % rim.Count;
            // Triangles fan out from the centre, so the outline must be visible from it
            // throughout. The sign of the cross product picks the winding that faces up, whichever
            // way the outline runs.
            mesh.Triangles.AddRange(Vector3.Cross(rim[i], rim[next]).Y > 0 ? [rim.Count, i, next] : [rim.Count, next, i]);
        }
        return mesh;
    }
}
