namespace Quorvel.Engine.Widgets;

/// <summary>Shows a value from 0 to 1 as the fill of a sprite.</summary>
public sealed class ProgressBar : Component
{
    /// <summary>Raised when the value has changed.</summary>
    public event Action<ProgressBar>? Changed;

    /// <summary>Its <see cref="Sprite.Fill"/> gives the direction.</summary>
    public Sprite? Bar { get; set; }

    /// <summary>Rides on the end of a straight fill.</summary>
    public SceneObject? Thumb { get; set; }

    public float Value
    {
        get;
        set
        {
            float before = field;
            field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
            Show();
            if (field != before) Log.Guard(Changed, this);
        }
    }

    protected override void OnWake() => Show();

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (ProgressBar)source;
        (Bar, Thumb, Value) = (copies.Of(from.Bar), copies.Of(from.Thumb), from.Value);
    }

    void Show()
    {
        if (!Bar.Exists()) return;
        Bar.FillAmount = Value;
        if (!Thumb.Exists() || Bar.Owner == null || Bar.Fill.Direction() == Vector2.Zero) return;

        // A bar that is scaled to nothing, as one about to pop up is, has no places in the world to go by.
        var end = (Bar.Area.Centre + Bar.Fill.Direction() * Bar.Size * (Value - 0.5f)).WithZ();
        if (Thumb.Parent == Bar.Owner) Thumb.LocalPosition = end;
        else if (Thumb.Parent == Bar.Owner.Parent)
            Thumb.LocalPosition = Bar.Owner.LocalPosition + Bar.Owner.LocalRotation.Apply(end * Bar.Owner.LocalScale);
        else Thumb.Position = Bar.Owner.ToWorld(end);
    }
}
