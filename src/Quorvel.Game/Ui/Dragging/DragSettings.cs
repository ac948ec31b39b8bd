namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// What a scene may set on a carried thing before or between touches: how it answers a press, how long its return takes, how far
/// its depth rises while it is held, and whether and how it follows the finger. A copy of its object takes them along.
/// </summary>
public abstract class DragSettings : Component
{
    PressEffect effect = new();

    public Vector3 TouchEffectPositionBy { get => effect.PositionBy; set => effect.PositionBy = value; }

    public Vector3 TouchEffectScaleBy { get => effect.ScaleBy; set => effect.ScaleBy = value; }

    public Vector3 TouchEffectRotationBy { get => effect.RotationBy; set => effect.RotationBy = value; }

    public Ease TouchEffectEaseType { get => effect.Easing; set => effect.Easing = value; }

    public bool NoTouchEffect { get; set; }

    /// <summary>The seconds of the return. The touch effect takes half as long.</summary>
    public float EffectDuration { get; set; } = 0.3f;

    /// <summary>The depth that its widgets gain from a press to the end of the return.</summary>
    public int TouchIncreaseZorder { get; set; } = 1;

    public bool CanDragMove { get; set; } = true;

    /// <summary>Glides after the finger instead of sticking to it.</summary>
    public bool IsSmoothMove { get; set; }

    /// <summary>For listeners to use as they like.</summary>
    public int Tag { get; set; }

    /// <inheritdoc cref="Tag"/>
    public SceneObject? TagGo { get; set; }

    /// <summary>The touch effect, which takes half the seconds of the return.</summary>
    protected void DoTouchToolEffect() => effect.Play(Owner, EffectDuration / 2);

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (DragSettings)source;
        effect = from.effect with { };
        (NoTouchEffect, EffectDuration, TouchIncreaseZorder) = (from.NoTouchEffect, from.EffectDuration, from.TouchIncreaseZorder);
        (CanDragMove, IsSmoothMove, Tag, TagGo) = (from.CanDragMove, from.IsSmoothMove, from.Tag, copies.Of(from.TagGo));
    }
}
