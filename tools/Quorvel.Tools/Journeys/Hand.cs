namespace Quorvel.Tools.Journeys;

/// <summary>The player's finger. It posts the same events that the window does.</summary>
sealed class Hand(Player player)
{
    const float TapSeconds = 0.05f;

    public void Tap(string target)
    {
        Press(Locate(target));
        player.Wait(TapSeconds);
        Release();
    }

    public void Drag(string from, string to, float seconds)
    {
        Vector2 start = Locate(from), end = Locate(to);
        Press(start);
        int ticks = Math.Max(1, Player.TicksIn(seconds));
        for (int tick = 1; tick <= ticks; tick++) player.Do(new InputEvent.Move(Touch.Mouse, Vector2.Lerp(start, end, (float)tick / ticks)));
        Release();
    }

    void Press(Vector2 pixel) => player.Do(new InputEvent.Press(Touch.Mouse, pixel));

    void Release() => player.Do(new InputEvent.Release(Touch.Mouse));

    /// <summary>The pixel of "X,Y", which are fractions of the view from its top left.</summary>
    static Vector2 Locate(string target) => target.Split(',') is [var across, var down] && Steps.IsNumber(across, out float x) && Steps.IsNumber(down, out float y)
        ? new Vector2(x, 1 - y) * Display.Size
        : throw new ToolFailure($"\"{target}\" is not a place on the screen.");
}
