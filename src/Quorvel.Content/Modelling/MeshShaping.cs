namespace Quorvel.Content.Modelling;

/// <summary>Changes a mesh that is being made, in place, and returns it. Take a <see cref="Mesh.Copy"/> first to use one twice.</summary>
public static class MeshShaping
{
    public static Mesh At(this Mesh mesh, float x, float y, float z = 0) => mesh.At(new Vector3(x, y, z));

    public static Mesh At(this Mesh mesh, Vector3 offset) => mesh.Transformed(Matrix4x4.CreateTranslation(offset));

    public static Mesh Turned(this Mesh mesh, float x = 0, float y = 0, float z = 0) => mesh.Turned(Rotations.FromAngles(x, y, z));

    public static Mesh Turned(this Mesh mesh, Quaternion rotation) => mesh.Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    public static Mesh Scaled(this Mesh mesh, float scale) => mesh.Scaled(scale, scale, scale);

    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) => mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Left for right.</summary>
    public static Mesh Mirrored(this Mesh mesh) => mesh.Scaled(-1, 1, 1);

    public static Mesh Transformed(this Mesh mesh, Matrix4x4 matrix)
    {
        if (!Matrix4x4.Invert(matrix, out var inverse)) throw new ArgumentException("A mesh cannot be scaled to nothing.", nameof(matrix));
        var forNormals = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.Positions.Count; i++) mesh.Positions[i] = Vector3.Transform(mesh.Positions[i], matrix);
        for (int i = 0; i < mesh.Normals.Count; i++) mesh.Normals[i] = Vector3.TransformNormal(mesh.Normals[i], forNormals).Unit();
        if (matrix.GetDeterminant() < 0) ReverseWinding(mesh);
        mesh.Changed();
        return mesh;
    }

    /// <summary>Inside out: a room or a sky from a solid.</summary>
    public static Mesh Inverted(this Mesh mesh)
    {
        for (int i = 0; i < mesh.Normals.Count; i++) mesh.Normals[i] = -mesh.Normals[i];
        ReverseWinding(mesh);
        mesh.Changed();
        return mesh;
    }

    /// <summary>Moves each vertex, and shades the result smoothly.</summary>
    public static Mesh Warped(this Mesh mesh, Func<Vector3, Vector3> move)
    {
        for (int i = 0; i < mesh.Positions.Count; i++) mesh.Positions[i] = move(mesh.Positions[i]);
        return mesh.Smoothed();
    }

    /// <summary>Works the normals out from the faces, the same for all vertices in one place, so that no seam shows.</summary>
    public static Mesh Smoothed(this Mesh mesh)
    {
        static Vector3 Spot(Vector3 point) => Vector3.Round(point * 1e5f) + Vector3.Zero;
        var sums = new Dictionary<Vector3, Vector3>();
        mesh.ComputeNormals();
        foreach (int[] corners in mesh.Parts.SelectMany(part => part).Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            foreach (var point in (ReadOnlySpan<Vector3>)[a, b, c])
                sums[Spot(point)] = sums.GetValueOrDefault(Spot(point)) + Vector3.Cross(b - a, c - a);
        }
        for (int i = 0; i < mesh.Normals.Count; i++)
            if (sums.GetValueOrDefault(Spot(mesh.Positions[i])) is var sum && sum.LengthSquared() > 1e-30f)
                mesh.Normals[i] = Vector3.Normalize(sum);
        return mesh;
    }

    public static Mesh Coloured(this Mesh mesh, Colour colour) => mesh.Coloured(_ => colour);

    /// <summary>Gives each vertex the colour of its place.</summary>
    public static Mesh Coloured(this Mesh mesh, Func<Vector3, Colour> colourAt) =>
        Refill(mesh, mesh.Colours, point => colourAt(point).ToPixel());

    /// <summary>Colours it from one colour at its foot to another at its top.</summary>
    public static Mesh Graded(this Mesh mesh, Colour bottom, Colour top)
    {
        var bounds = mesh.Bounds;
        return mesh.Coloured(point => Colour.Blend(bottom, top, Scalar.Share(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Gives each vertex the texture coordinates of its place.</summary>
    public static Mesh Mapped(this Mesh mesh, Func<Vector3, Vector2> uvAt) => Refill(mesh, mesh.Uvs, uvAt);

    /// <summary>Gives each vertex the bones of its place.</summary>
    public static Mesh Weighted(this Mesh mesh, Func<Vector3, BoneWeights> weightsAt) => Refill(mesh, mesh.Weights, weightsAt);

    static Mesh Refill<T>(Mesh mesh, List<T> values, Func<Vector3, T> valueAt)
    {
        values.Clear();
        values.AddRange(mesh.Positions.Select(valueAt));
        mesh.Changed();
        return mesh;
    }

    static void ReverseWinding(Mesh mesh)
    {
        foreach (var part in mesh.Parts)
            for (int i = 0; i < part.Count; i += 3) (part[i + 1], part[i + 2]) = (part[i + 2], part[i + 1]);
    }
}
