namespace Quorvel.Testing;

/// <summary>A finger that posts real input, and runs the ticks that take it. Positions are pixels from the bottom left.</summary>
public sealed class TestFinger(Action tick, int finger = Touch.Mouse)
{
    public Vector2 Position { get; private set; }

    /// <summary>A pixel at which a press reaches an object or something below it. Fails when it is covered or off the screen.</summary>
    public static Vector2 On(SceneObject target)
    {
        var pixel = Aim.At(target);
        Assert.True(pixel != null, $"\"{target.Path}\" cannot be touched: {Aim.Obstacle(target)}.");
        return pixel.Value;
    }

    public void Press(Vector2 pixel) => Do(new InputEvent.Press(finger, Position = pixel));

    public void Press(SceneObject target) => Press(On(target));

    /// <summary>Moves evenly, a step in each tick.</summary>
    public void MoveTo(Vector2 pixel, int ticks = 1)
    {
        var from = Position;
        for (int i = 1; i <= ticks; i++) Do(new InputEvent.Move(finger, Position = Vector2.Lerp(from, pixel, (float)i / ticks)));
    }

    public void MoveBy(Vector2 pixels, int ticks = 1) => MoveTo(Position + pixels, ticks);

    public void Release() => Do(new InputEvent.Release(finger));

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release();
    }

    public void Tap(SceneObject target) => Tap(On(target));

    /// <summary>Taps the active object with a name, or whose path ends so.</summary>
    public void Tap(string nameOrPath)
    {
        var target = SceneTree.Find(nameOrPath);
        Assert.True(target != null, $"There is no active \"{nameOrPath}\".");
        Tap(target);
    }

    public void Drag(Vector2 from, Vector2 to, int ticks = 10)
    {
        Press(from);
        MoveTo(to, ticks);
        Release();
    }

    public void Drag(SceneObject from, Vector2 to, int ticks = 10) => Drag(On(from), to, ticks);

    public void Drag(SceneObject from, SceneObject to, int ticks = 10) => Drag(On(from), Aim.Middle(to), ticks);

    void Do(InputEvent input)
    {
        input.Post();
        tick();
    }
}
