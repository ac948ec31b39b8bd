namespace Quorvel.Game.Characters.Cameras;

/// <summary>One move of an <see cref="AnimationCamera"/>. A "use" flag makes that end of a range relative to the camera's value.</summary>
public record FAnimationOption
{
    public string animationName { get; init; } = "";

    public float duration { get; init; }

    public float delay { get; init; }

    /// <summary>Maps the progress, 0..1; without one the move is linear.</summary>
    public Curve<float>? curve { get; init; }

    /// <summary>If set, it becomes the camera's target.</summary>
    public SceneObject? target { get; init; }

    public bool openSmooth { get; init; }

    public float smoothFactor { get; init; } = 1;

    public RangeOfFloats originDistance { get; init; }

    public RangeOfBool useDis { get; init; }

    public RangeOfFloats originHeight { get; init; }

    public RangeOfBool useHeight { get; init; }

    public RangeOfFloats originAngle { get; init; }

    public RangeOfBool useAngle { get; init; }

    public DoubleVector originOffset { get; init; }

    public RangeOfBool useOffset { get; init; }

    /// <summary>Called when the move is started by its name.</summary>
    public Action? uEvent { get; init; }
}

/// <summary>A move that others follow.</summary>
public sealed record AnimationOption : FAnimationOption
{
    public IReadOnlyList<FAnimationOption> subList { get; init; } = [];
}
