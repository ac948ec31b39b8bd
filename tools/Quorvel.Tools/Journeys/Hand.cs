namespace Quorvel.Tools.Journeys;

/// <summary>The player's finger. It posts the same events that the window does.</summary>
sealed class Hand(Player player)
{
    const float TapSeconds = 0.05f;

    // A rub goes round in loops of this share of the view's height, so many times a second.
    const float RubRadius = 0.04f, RubLaps = 2;

    Vector2? finger;

    public void Tap(string target)
    {
        Press(target);
        player.Wait(TapSeconds);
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
        finger = Targets.ToPress(target);
        player.Do(new InputEvent.Press(Touch.Mouse, finger.Value));
    }

    public void Move(string target, float seconds)
    {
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
        var middle = wasUp ? Down() : Targets.ToReach(target);
        Trace(seconds, share => middle + Loop(360 * RubLaps * seconds * share) * RubRadius * Display.Height);
        if (wasUp) Release();

        // A figure of eight, which keeps crossing its middle.
        static Vector2 Loop(float degrees) => new(Scalar.Sin(degrees), Scalar.Sin(2 * degrees) / 2);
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
