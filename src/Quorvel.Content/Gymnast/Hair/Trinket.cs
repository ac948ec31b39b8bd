using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>Builds a piece of headwear, in millimetres, out of cushions, beads and cords.</summary>
sealed class Trinket
{
    Matrix4x4 place = Matrix4x4.CreateScale(Skull.Metres);

    public Mesh Mesh { get; } = new();

    /// <summary>Builds with the origin moved, turned and scaled.</summary>
    public void At(Vector3 position, Vector3 angles, float scale, Action build) => Through(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.FromAngles(angles)) * Matrix4x4.CreateTranslation(position),
        build);

    /// <summary>Builds, and builds again mirrored across x = 0.</summary>
    public void BothSides(Action build)
    {
        build();
        Through(Matrix4x4.CreateScale(-1, 1, 1), build);
    }

    /// <summary>A drawn shape, puffed up on both sides. All of its edge must be in sight of its middle.</summary>
    /// <param name="shape">As it is painted, with y down.</param>
    /// <param name="depth">Where its middle plane lies.</param>
    public void Cushion(Shape shape, float thickness, Colour colour, float depth = 0, int corners = 20)
    {
        Vector2[] edge = [.. shape.Points(corners).Select(point => point with { Y = -point.Y })];
        var middle = edge.Aggregate(Vector2.Add) / corners;
        float[] rises = [-90, 0, 42, 90];
        AddGrid(corners + 1, rises.Length, (column, row) =>
        {
            Vector2 spoke = edge[column % corners] - middle, along = edge[(column + 1) % corners] - edge[(column + corners - 1) % corners];
            var outwards = new Vector2(along.Y, -along.X).Unit();
            outwards *= MathF.CopySign(1, Vector2.Dot(outwards, spoke));
            float spread = Scalar.Cos(rises[row]), rise = Scalar.Sin(rises[row]);
            return (
                (middle + spoke * spread).WithZ(depth + thickness * rise),
                (outwards * spread).WithZ(rise * 1.4f),
                row < 2 ? colour.Darker(0.08f) : colour.Lighter(0.1f * row - 0.1f));
        });
    }

    public void Bead(Vector3 centre, float radius, Colour colour) =>
        Add(Solids.Ball(radius, sides: radius > 9 ? 10 : 8).Graded(colour, colour.Lighter()).At(centre));

    public void Cord(Func<float, Vector3> path, float radius, Colour colour, int steps = 16) =>
        Add(Surfaces.Sweep(path, _ => radius, steps, sides: 5).Coloured(colour));

    /// <summary>Takes over a mesh that is in millimetres.</summary>
    public void Add(Mesh part) => Mesh.Add(part.Transformed(place));

    void Through(Matrix4x4 change, Action build)
    {
        var before = place;
        place = change * place;
        build();
        place = before;
    }

    void AddGrid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Colour Colour)> vertex)
    {
        var grid = new Mesh();
        for (int i = 0; i < columns * rows; i++)
        {
            var made = vertex(i % columns, i / columns);
            grid.Positions.Add(made.Position);
            grid.Normals.Add(made.Normal.Unit());
            grid.Colours.Add(made.Colour.ToPixel());
        }
        grid.Triangles.AddRange(grid.Weave(0, columns));
        Add(grid);
    }
}
