namespace Quorvel.Content.Gymnast.Face;

/// <summary>A vertex of the face, in the skull's millimetres, as it lies in any pose.</summary>
readonly record struct FaceVertex(Func<FacePose, Vector3> Position, Vector2 Uv)
{
    public Vector3? Normal { get; init; }

    public Colour Tint { get; init; } = Colour.White;

    /// <summary>A vertex that slides over the skin, <paramref name="lift"/> millimetres above it.</summary>
    public static FaceVertex OnSkin(Func<FacePose, Vector2> place, Vector2 uv, float lift) => new(
        pose =>
        {
            var skin = Skull.Front(place(pose));
            return skin + Vector3.UnitZ * lift / MathF.Max(Skull.Normal(skin).Z, 0.4f);
        },
        uv);
}

/// <summary>Builds a mesh of the face from grids of vertices, and works out its morphs from how they move.</summary>
sealed class FaceMesh
{
    readonly List<FaceVertex> vertices = [];
    readonly List<List<int>> parts = [];

    /// <summary>
    /// Adds a grid and returns its triangles. They face her front when columns run to her right and rows run up.
    /// </summary>
    /// <param name="side">-1 mirrors the grid onto her left.</param>
    public List<int> Grid(int columns, int rows, Func<int, int, FaceVertex> vertex, int side = 1)
    {
        int first = vertices.Count;
        var mirror = new Vector3(side, 1, 1);
        for (int i = 0; i < columns * rows; i++)
        {
            var made = vertex(i % columns, i / columns);
            vertices.Add(made with { Position = pose => made.Position(pose) * mirror, Normal = made.Normal * mirror });
        }
        var triangles = new List<int>();
        for (int row = 0; row < rows - 1; row++)
            for (int column = 0; column < columns - 1; column++)
            {
                // The diagonals mirror about the middle column, so that both halves of the face bend alike.
                int a = first + row * columns + column, b = a + 1, c = b + columns, d = a + columns;
                int[] pair = 2 * column < columns - 1 ? [a, b, d, b, c, d] : [a, b, c, a, c, d];
                triangles.AddRange(side > 0 ? pair : Enumerable.Reverse(pair));
            }
        return triangles;
    }

    public Vector3 AtRest(int vertex) => vertices[vertex].Position(FacePose.Rest);

    /// <summary>Gives triangles to the next material.</summary>
    public FaceMesh Part(IEnumerable<int> triangles)
    {
        parts.Add([.. triangles]);
        return this;
    }

    /// <summary>The mesh, in the space of the head bone and bound to it alone.</summary>
    public Mesh Build()
    {
        Vector3[] rest = [.. Enumerable.Range(0, vertices.Count).Select(AtRest)];
        return new()
        {
            Positions = [.. rest.Select(Skull.ToBone)],
            Normals = [.. vertices.Select((vertex, i) => vertex.Normal ?? Skull.Normal(rest[i]))],
            Uvs = [.. vertices.Select(vertex => vertex.Uv)],
            Colours = [.. vertices.Select(vertex => vertex.Tint.ToPixel())],
            Weights = [.. vertices.Select(_ => BoneWeights.Only(0))],
            BindPoses = [Matrix4x4.Identity],
            Parts = parts,
            Morphs = [.. FacePose.Controls.SelectMany(control => Morphs(control, rest)).Where(morph => morph.Vertices.Length > 0)],
        };
    }

    IEnumerable<Morph> Morphs(FacePose.Control control, Vector3[] rest)
    {
        var pose = control.Extreme;
        var moves = vertices
            .Select((vertex, i) => (Vertex: i, Offset: vertex.Position(pose) - vertex.Position(control.From)))
            .Select(move => move with { Offset = move.Offset + Skull.JawDrop(rest[move.Vertex]) * pose.Jaw })
            .Where(move => move.Offset.Length() > 0.01f)
            .ToLookup(move => rest[move.Vertex].X >= 0 ? control.RightName : control.LeftName);
        return moves.Select(side =>
            new Morph(side.Key, [.. side.Select(move => move.Vertex)], [.. side.Select(move => move.Offset * Skull.Metres)]));
    }
}
