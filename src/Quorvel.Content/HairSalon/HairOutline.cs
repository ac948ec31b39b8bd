namespace Quorvel.Content.HairSalon;

/// <summary>
/// Where her hair is, as the camera at the basin sees it: its left and right edge at each height, in millimetres on the foam's
/// sheet, from the middle of her face. It is measured from the hair itself, so the foam follows whichever hair she has.
/// </summary>
sealed class HairOutline
{
    /// <summary>Millimetres between rows.</summary>
    const float Row = 6;

    /// <summary>A lock's triangle is measured by its box, which stands a little beyond the lock: millimetres taken back.</summary>
    const float Inset = 2;

    readonly float bottom;
    readonly (float Left, float Right)[] spans;

    HairOutline(float bottom, (float, float)[] spans) => (this.bottom, this.spans) = (bottom, spans);

    /// <summary>No hair at all: a sheet shaped by it has no room for foam.</summary>
    public static HairOutline None { get; } = new(0, []);

    public float Top => bottom + spans.Length * Row;

    /// <param name="locks">Each mesh of her hair, with what takes a point of it to millimetres on the sheet, as the camera sees it.</param>
    public static HairOutline Measure(IEnumerable<(Mesh Mesh, Func<Vector3, Vector2> OnSheet)> locks)
    {
        var seen = locks.Select(each => (each.Mesh, Points: each.Mesh.Positions.Select(each.OnSheet).ToArray())).ToList();
        var all = seen.SelectMany(each => each.Points).ToList();
        if (all.Count == 0) return None;
        float low = all.Min(point => point.Y), high = all.Max(point => point.Y);
        var spans = Enumerable.Repeat((Left: float.MaxValue, Right: float.MinValue), (int)MathF.Ceiling((high - low) / Row) + 1).ToArray();
        foreach (var (mesh, points) in seen)
            foreach (var triangle in mesh.Triangles.Chunk(3))
            {
                var corners = Array.ConvertAll(triangle, corner => points[corner]);
                var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
                for (int row = (int)((min.Y - low) / Row); row <= (int)((max.Y - low) / Row); row++)
                    spans[row] = (Math.Min(spans[row].Left, min.X + Inset), Math.Max(spans[row].Right, max.X - Inset));
            }
        return new(low, spans);
    }

    /// <summary>The edge of her hair on one side (-1 her right, on the left of the screen), at a height; null where she has none.</summary>
    public float? Edge(float y, int side)
    {
        float place = (y - bottom) / Row - 0.5f;
        int below = (int)MathF.Floor(place);
        if (spans.Length == 0 || place > spans.Length - 1 + 0.5f) return null;
        float? At(int row)
        {
            var (left, right) = spans[Math.Clamp(row, 0, spans.Length - 1)];
            return left <= right ? (side < 0 ? left : right) : null;
        }
        return (At(below), At(below + 1)) switch
        {
            ({ } a, { } b) => float.Lerp(a, b, place - below),
            (var a, var b) => a ?? b,
        };
    }
}
