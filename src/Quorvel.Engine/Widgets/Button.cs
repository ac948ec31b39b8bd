namespace Quorvel.Engine.Widgets;

/// <summary>
/// Something to tap. While it is held, all that is below it is drawn squashed and a little darker, without its scale being
/// touched. While it is disabled it takes touches but does not answer. One that starts with no collider gets one round its widgets.
/// </summary>
public sealed class Button : Component, ITouchable
{
    const float Stiffness = 900, Damping = 22, Stillness = 0.002f;

    // A press shows in the very frame in which it comes.
    const float FirstJolt = 0.6f;

    Gesture? held;
    float pressure, speed;

    public Button()
    {
    }

    public Button(Action clicked) => Clicked = clicked;

    /// <summary>The button whose click is being handled.</summary>
    public static Button? Current
    {
        get => World.State<Clicking>().Button;
        set => World.State<Clicking>().Button = value;
    }

    /// <summary>The handlers of a click, called in the order in which they were added.</summary>
    public Action? Clicked { get; set; }

    /// <summary>The handlers of the moment at which a finger comes down on it.</summary>
    public Action? Pressed { get; set; }

    public float PressedScale { get; set; } = 0.9f;

    public Colour PressedTint { get; set; } = new(0.92f, 0.9f, 0.94f);

    public Colour DisabledTint { get; set; } = Colour.White;

    public bool IsHeld => IsRunning && held?.Target == Owner;

    bool ITouchable.ForgivesSlips => true;

    internal float Swell => 1 + (PressedScale - 1) * pressure;

    internal Colour Tint => Enabled ? Colour.Blend(Colour.White, PressedTint, pressure) : DisabledTint;

    /// <summary>Calls the handlers, as a tap does.</summary>
    public void Click()
    {
        var outer = Current;
        foreach (var handler in Delegate.EnumerateInvocationList(Clicked))
        {
            Current = this;
            Log.Guard(handler);
        }
        Current = outer;
    }

    void ITouchable.OnPress(Gesture touch)
    {
        if (!IsRunning) return;
        (held, pressure) = (touch, MathF.Max(pressure, FirstJolt));
        Pressed?.Invoke();
    }

    void ITouchable.OnClick(Gesture touch)
    {
        if (IsRunning) Click();
    }

    protected override void OnStart()
    {
        if (Owner.Get<Collider>() == null) Owner.FitCollider();
    }

    // It springs in real time, since the buttons of a paused game must still answer.
    protected override void OnUpdate()
    {
        float goal = IsHeld ? 1 : 0;
        speed += ((goal - pressure) * Stiffness - speed * Damping) * Clock.TickLength;
        pressure += speed * Clock.TickLength;
        if (MathF.Abs(goal - pressure) + MathF.Abs(speed) * Clock.TickLength < Stillness) (pressure, speed) = (goal, 0);
    }

    protected override void OnDisabled() => (held, pressure, speed) = (null, 0, 0);

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (Button)source;
        (PressedScale, PressedTint, DisabledTint) = (from.PressedScale, from.PressedTint, from.DisabledTint);
    }

    sealed class Clicking
    {
        public Button? Button { get; set; }
    }
}
