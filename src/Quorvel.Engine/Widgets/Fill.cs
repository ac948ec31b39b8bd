namespace Quorvel.Engine.Widgets;

/// <summary>The way in which a sprite appears as its fill amount grows. The round ones start at the top.</summary>
public enum Fill { Rightwards, Leftwards, Upwards, Downwards, Clockwise, Anticlockwise }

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
