namespace Quorvel.Engine.Widgets;

/// <summary>
/// The way in which a sprite appears as its fill amount grows. The round ones turn about the middle from the top; the quarter
/// ones about a bottom corner from the side above it (the left one clockwise, the right one anticlockwise); the half ones about
/// the middle of the bottom edge from its left (clockwise) or right end.
/// </summary>
public enum Fill
{
    Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise,
    QuarterClockwise, QuarterAnticlockwise, HalfClockwise, HalfAnticlockwise,
}

static class Fills
{
    /// <summary>The way that a straight fill grows; zero for a round one.</summary>
    public static Vector2 Direction(this Fill fill) => fill switch
    {
        Fill.Rightwards => Vector2.UnitX,
        Fill.Leftwards => -Vector2.UnitX,
        Fill.Upwards => Vector2.UnitY,
        Fill.Downwards => -Vector2.UnitY,
        _ => Vector2.Zero,
    };
}
