namespace Quorvel.Game.Ui.Pickers;

/// <summary>The movement that takes an item out of its list. All lengths are UI units from where the finger came down.</summary>
static class Pull
{
    /// <summary>Whether a step of the finger ends beyond the drag value, without having strayed sideways as far as the tolerance.</summary>
    public static bool IsMade(Vector2 from, Vector2 to, Vector2 dragValue, float tolerance)
    {
        if (dragValue.X == 0) (from, to, dragValue) = (Turned(from), Turned(to), Turned(dragValue));
        if (!GameUtils.CompareAbs(to.X, dragValue.X)) return false;
        if (MathF.Abs(to.Y) < tolerance) return true;

        // A quick hand crosses the line and leaves the lane within one frame: it is judged where it crossed, as a slow one is.
        bool hasJustCrossed = !GameUtils.CompareAbs(from.X, dragValue.X);
        return hasJustCrossed && MathF.Abs(float.Lerp(from.Y, to.Y, Scalar.Share(from.X, to.X, dragValue.X))) < tolerance;
    }

    static Vector2 Turned(Vector2 v) => new(v.Y, v.X);
}
