namespace Quorvel.Tools.Journeys;

/// <summary>The player's finger. It posts the same events that the window does.</summary>
sealed class Hand(Player player)
{
    const float TapSeconds = 0.05f, StrokeSeconds = 0.25f, PullSeconds = 0.1f;

    // A pull goes this many times as far as it has to.
    const float PullFactor = 1.5f;

    // A rub goes round in loops of this share of the view's height, so many times a second.
    const float RubRadius = 0.04f, RubLaps = 2;

    Vector2? finger;

    // The pixels by which an item that has just been pressed comes out of its list.
    Vector2? pull;

    public void Tap(string target)
    {
        Press(target);
        player.Wait(TapSeconds);
        Release();
    }

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    /// <summary>Drags a list, and holds it still before letting go so that it is not flung.</summary>
    public void Stroke(Vector2 from, Vector2 to)
    {
        Press(from);
        Trace(StrokeSeconds, share => Vector2.Lerp(from, to, share));
        player.Wait(StrokeSeconds);
        Release();
    }

    public void Drag(string from, string to, float seconds)
    {
        Press(from);
        Move(to, seconds);
        Release();
    }

    public void Press(string target)
    {
        if (finger != null) throw new ToolFailure("the finger is down already.");
        player.Begin();
        var item = Items.IsItem(target) ? Items.Seek(target, player) : null;
        Press(Targets.ToPress(target));
        if (item is { Template.CanDrag: true }) pull = item.MDragValue * PullFactor / UiRoot.UnitsPerPixel;
    }

    public void Move(string target, float seconds)
    {
        PullOut();
        Vector2 start = Down(), end = Targets.ToReach(target);
        Trace(seconds, share => Vector2.Lerp(start, end, share));
    }

    public void Release()
    {
        Down();
        finger = null;
        player.Do(new InputEvent.Release(Touch.Mouse));
    }

    /// <summary>Goes round and round on a target: with what the finger is holding, or else with a touch of its own.</summary>
    public void Rub(string target, float seconds)
    {
        bool wasUp = finger == null;
        if (wasUp) Press(target);
        else PullOut();
        var middle = wasUp ? Down() : Targets.ToReach(target);
        Trace(seconds, share => middle + Loop(360 * RubLaps * seconds * share) * RubRadius * Display.Height);
        if (wasUp) Release();

        // A figure of eight, which keeps crossing its middle.
        static Vector2 Loop(float degrees) => new(Scalar.Sin(degrees), Scalar.Sin(2 * degrees) / 2);
    }

    void Press(Vector2 pixel)
    {
        (finger, pull) = (pixel, null);
        player.Do(new InputEvent.Press(Touch.Mouse, pixel));
    }

    void PullOut()
    {
        if (pull is not { } way) return;
        var start = Down();
        pull = null;
        Trace(PullSeconds, share => start + way * share);
    }

    void Trace(float seconds, Func<float, Vector2> path)
    {
        int ticks = Math.Max(1, Player.TicksIn(seconds));
        for (int tick = 1; tick <= ticks; tick++)
        {
            finger = path((float)tick / ticks);
            player.Do(new InputEvent.Move(Touch.Mouse, finger.Value));
        }
    }

    Vector2 Down() => finger ?? throw new ToolFailure("the finger is not down.");
}
