namespace Quorvel.Content.Modelling;

/// <summary>Makes one mesh, and so one draw call, of many.</summary>
public static class MeshJoining
{
    /// <summary>
    /// A new mesh of them all. What only some of them have (colours, texture coordinates, bones) is filled in for the rest.
    /// </summary>
    public static Mesh Merge(params IEnumerable<Mesh> meshes) => meshes.Aggregate(new Mesh(), (whole, mesh) => whole.Add(mesh));

    /// <summary>Copies another mesh into this one.</summary>
    /// <param name="part">The material that the other's first part gets.</param>
    public static Mesh Add(this Mesh mesh, Mesh other, int part = 0)
    {
        int first = mesh.Positions.Count, total = first + other.Positions.Count;
        mesh.Positions.AddRange(other.Positions);
        Extend(mesh.Normals, other.Normals, Vector3.UnitY);
        Extend(mesh.Uvs, other.Uvs, Vector2.Zero);
        Extend(mesh.Colours, other.Colours, Colour.White.ToPixel());
        Extend(mesh.Weights, other.Weights, BoneWeights.Only(0));
        while (mesh.Parts.Count < part + other.Parts.Count) mesh.Parts.Add([]);
        foreach (var (index, triangles) in other.Parts.Index())
            mesh.Parts[part + index].AddRange(triangles.Select(vertex => first + vertex));
        mesh.Changed();
        return mesh;

        void Extend<T>(List<T> values, List<T> more, T blank)
        {
            if (values.Count + more.Count == 0) return;
            values.AddRange(Enumerable.Repeat(blank, first - values.Count));
            values.AddRange(more);
            values.AddRange(Enumerable.Repeat(blank, total - values.Count));
        }
    }

    /// <summary>A new mesh of it and its mirror image.</summary>
    public static Mesh Paired(this Mesh mesh) => Merge(mesh, mesh.Copy().Mirrored());

    /// <summary>A new mesh of copies, turned evenly about the y axis.</summary>
    public static Mesh Around(this Mesh mesh, int count) =>
        Merge(Enumerable.Range(0, count).Select(i => mesh.Copy().Turned(y: 360f * i / count)));

    /// <summary>A new mesh of copies, each a step on from the last.</summary>
    public static Mesh Repeated(this Mesh mesh, int count, Vector3 step) =>
        Merge(Enumerable.Range(0, count).Select(i => mesh.Copy().At(step * i)));

    /// <summary>A new mesh that is seen and lit from both sides.</summary>
    public static Mesh TwoSided(this Mesh mesh) => Merge(mesh, mesh.Copy().Inverted());

    /// <summary>Two triangles of the first part, from four vertices in clockwise order.</summary>
    public static void AddQuad(this Mesh mesh, int a, int b, int c, int d) => mesh.Triangles.AddRange([a, b, c, a, c, d]);
}
