namespace Quorvel.Engine.Widgets;

/// <summary>The corners, the middles of the edges and the middle of a rectangle.</summary>
public enum Side { BottomLeft, Left, TopLeft, Top, TopRight, Right, BottomRight, Bottom, Center }

public static class Sides
{
    /// <summary>Where it lies in a rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public static Vector2 Share(this Side side) => new(
        side switch { Side.BottomLeft or Side.Left or Side.TopLeft => 0, Side.BottomRight or Side.Right or Side.TopRight => 1, _ => 0.5f },
        side switch { Side.BottomLeft or Side.Bottom or Side.BottomRight => 0, Side.TopLeft or Side.Top or Side.TopRight => 1, _ => 0.5f });
}
