namespace Quorvel.Game.Characters.Animation;

/// <summary>A sphere that the tips of spring bones stay out of.</summary>
public sealed class SpringCollider
{
    static readonly Colour Fill = new(0, 1, 0, 0.2f), Wire = new(0, 0.6f, 0);

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>Its centre.</summary>
    public SceneObject? transform { get; set; }

    /// <summary>Shows the sphere as a green globe with its wires; for a camera's <see cref="Camera.AfterDraw"/>.</summary>
    public void DrawDebug()
    {
        if (!transform.Exists()) return;
        DrawBelt(Quaternion.Identity, halfWidth: 90, Fill);
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            DrawBelt(Rotations.About(axis, 90), halfWidth: 1, Wire);
    }

    internal SpringCollider CopyFor(CloneMap copies) => new() { Radius = Radius, transform = copies.Of(transform) };

    /// <param name="halfWidth">Degrees to each side of the equator.</param>
    void DrawBelt(Quaternion tilt, float halfWidth, Colour colour)
    {
        const int Rows = 12, Columns = 24;
        var corners = new List<Vector3>();
        for (int row = 0; row < Rows; row++)
            for (int column = 0; column < Columns; column++)
            {
                var (near, far) = (Corner(row, column), Corner(row + 1, column + 1));
                corners.AddRange(near, Corner(row + 1, column), far, near, far, Corner(row, column + 1));
            }
        Immediate.DrawTriangles([.. corners], [.. corners.Select(_ => colour)]);

        Vector3 Corner(int row, int column)
        {
            var direction = Rotations.FromAngles(float.Lerp(-halfWidth, halfWidth, (float)row / Rows), 360f * column / Columns, 0);
            return transform!.Position + (tilt * direction).Apply(Vector3.UnitZ) * Radius;
        }
    }
}
