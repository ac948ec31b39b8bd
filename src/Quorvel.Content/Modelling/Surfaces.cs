namespace Quorvel.Content.Modelling;

/// <summary>Meshes made of a grid. Their texture coordinates are the grid's own, 0..1 each way.</summary>
public static class Surfaces
{
    const float Nudge = 0.002f;

    /// <summary>Any surface. Its front is the side from which u runs to the right while v runs up.</summary>
    public static Mesh Sheet(int columns, int rows, Func<float, float, Vector3> at)
    {
        var mesh = new Mesh();
        for (int row = 0; row <= rows; row++)
            for (int column = 0; column <= columns; column++)
            {
                float u = (float)column / columns, v = (float)row / rows;
                mesh.Positions.Add(at(u, v));
                mesh.Normals.Add(Normal(at, u, v));
                mesh.Uvs.Add(new(u, v));
            }
        for (int row = 0; row < rows; row++)
            for (int corner = row * (columns + 1); corner < row * (columns + 1) + columns; corner++)
                mesh.AddQuad(corner, corner + columns + 1, corner + columns + 2, corner + 1);
        return mesh;
    }

    /// <summary>Turns a profile of (radius, height), given from the bottom up, about the y axis. The seam is at +z.</summary>
    public static Mesh Lathe(int sides, int rows, Func<float, Vector2> profile) =>
        Sheet(sides, rows, (u, v) => Round(u, profile(v).X, profile(v).Y));

    /// <summary>A smooth form through the points of a profile: a vase, a bottle, a trophy.</summary>
    public static Mesh Lathe(int sides, params Vector2[] profile) =>
        Lathe(sides, 3 * (profile.Length - 1), v => Spline.Through(profile, v));

    /// <summary>As <see cref="Lathe(int, Vector2[])"/>, but straight between the points and sharp at each: a drum, a plinth.</summary>
    public static Mesh Stepped(int sides, params Vector2[] profile) =>
        MeshJoining.Merge(profile.Zip(profile.Skip(1), (from, to) => Lathe(sides, 1, v => Vector2.Lerp(from, to, v))));

    /// <summary>An open tube along a path; a radius of 0 closes an end.</summary>
    /// <param name="flatness">Its thickness as a share of its width: about 0.1 for a ribbon.</param>
    /// <param name="facing">Where its flat side looks, at each t. Without it the section is carried along without twisting.</param>
    public static Mesh Sweep(
        Func<float, Vector3> path, Func<float, float> radius, int rows = 12, int sides = 8, float flatness = 1, Func<float,
        Vector3>? facing = null)
    {
        Vector3 Heading(float t) => ((path(MathF.Min(t + Nudge, 1)) - path(MathF.Max(t - Nudge, 0))) / Nudge).Unit();
        var carried = new Vector3[rows + 1];
        for (int row = 0; row <= rows; row++)
            carried[row] = row == 0 ? Heading(0).AnyAcross() : carried[row - 1].Across(Heading((float)row / rows)).Unit();
        return Sheet(sides, rows, (u, v) =>
        {
            Vector3 along = Heading(v), flat = (facing?.Invoke(v) ?? Spline.Through(carried, v)).Across(along).Unit();
            var spoke = flat * Scalar.Cos(360 * u) * flatness + Vector3.Cross(flat, along) * Scalar.Sin(360 * u);
            return path(v) + spoke * MathF.Max(radius(v), 1e-4f);
        });
    }

    /// <summary>A tube of one thickness that runs smoothly through points.</summary>
    public static Mesh Tube(float radius, params Vector3[] points) =>
        Sweep(t => Spline.Through(points, t), _ => radius, points.Length == 2 ? 1 : 4 * (points.Length - 1));

    static Vector3 Round(float turn, float radius, float height) =>
        new(-Scalar.Sin(360 * turn) * radius, height, Scalar.Cos(360 * turn) * radius);

    // Taken a little inside the edges, where a surface may come to a point.
    static Vector3 Normal(Func<float, float, Vector3> at, float u, float v)
    {
        (u, v) = (Math.Clamp(u, Nudge, 1 - Nudge), Math.Clamp(v, 2 * Nudge, 1 - 2 * Nudge));
        Vector3 across = at(u + Nudge, v) - at(u - Nudge, v), up = at(u, v + Nudge) - at(u, v - Nudge);
        var normal = Vector3.Cross(up / Nudge, across / Nudge);
        return normal.LengthSquared() > 1e-30f ? Vector3.Normalize(normal) : Vector3.UnitY;
    }
}
