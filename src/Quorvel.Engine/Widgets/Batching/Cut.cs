namespace Quorvel.Engine.Widgets.Batching;

/// <summary>A straight cut across the screen, which keeps what lies on the side that its normal points to.</summary>
readonly record struct Cut(Vector2 Point, Vector2 Normal)
{
    /// <summary>Room for a rectangle and the corner that each cut of a window and a fill can add.</summary>
    public const int MostCorners = 12;

    /// <summary>Trims the first corners of a span, a convex polygon, in place, and returns how many it has now.</summary>
    public int Trim(Span<Corner> corners, int count)
    {
        Span<Corner> kept = stackalloc Corner[MostCorners];
        int length = 0;
        for (int i = 0; i < count && length < MostCorners - 1; i++)
        {
            Corner from = corners[i], to = corners[(i + 1) % count];
            float here = Vector2.Dot(from.Pixel - Point, Normal), there = Vector2.Dot(to.Pixel - Point, Normal);
            if (here >= 0) kept[length++] = from;
            if (here * there >= 0) continue;
            float share = here / (here - there);
            kept[length++] = new(Vector2.Lerp(from.Pixel, to.Pixel, share), Vector2.Lerp(from.Uv, to.Uv, share));
        }
        kept[..length].CopyTo(corners);
        return length;
    }

    /// <summary>The same cut, once the plane has been moved by a matrix.</summary>
    public Cut Moved(in Matrix3x2 matrix)
    {
        var along = Vector2.TransformNormal(new(Normal.Y, -Normal.X), matrix);
        return new(Vector2.Transform(Point, matrix), new Vector2(-along.Y, along.X) * MathF.Sign(matrix.GetDeterminant()));
    }

    /// <summary>The convex pieces, each between two cuts, that a fill leaves of a rectangle.</summary>
    public static void OfFill(Area area, Fill fill, float amount, List<(Cut, Cut)> pieces)
    {
        float hand = fill is Fill.Clockwise or Fill.QuarterClockwise or Fill.HalfClockwise ? 1 : -1;
        switch (fill)
        {
            case Fill.Clockwise or Fill.Anticlockwise:
                float degrees = 360 * amount;
                pieces.Add((Spoke(area.Centre, 0, hand, 1), Spoke(area.Centre, MathF.Min(degrees, 180), hand, -1)));
                if (degrees > 180) pieces.Add((Spoke(area.Centre, 180, hand, 1), Spoke(area.Centre, degrees, hand, -1)));
                return;
            case Fill.QuarterClockwise or Fill.QuarterAnticlockwise:
                var corner = new Vector2(hand > 0 ? area.Min.X : area.Max.X, area.Min.Y);
                pieces.Add((Spoke(corner, 0, hand, 1), Spoke(corner, 90 * amount, hand, -1)));
                return;
            case Fill.HalfClockwise or Fill.HalfAnticlockwise:
                var bottom = new Vector2(area.Centre.X, area.Min.Y);
                pieces.Add((Spoke(bottom, -90, hand, 1), Spoke(bottom, 180 * amount - 90, hand, -1)));
                return;
        }
        var way = fill.Direction();
        var edge = new Cut(area.Centre + way * area.Size * (amount - 0.5f), -way);
        pieces.Add((edge, edge));
    }

    /// <summary>A line through a hub that points up at 0 degrees, and turns clockwise for a hand of 1.</summary>
    /// <param name="side">1 keeps the half turn after the spoke, -1 the one before it.</param>
    static Cut Spoke(Vector2 hub, float degrees, float hand, float side) =>
        new(hub, new Vector2(hand * Scalar.Cos(degrees), -Scalar.Sin(degrees)) * side);
}
