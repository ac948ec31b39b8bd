namespace Quorvel.Game.Characters.Cameras;

/// <summary>A switch of an <see cref="AnimationCamera"/> to another target. A "using origin" flag adds the value to the camera's.</summary>
public sealed record AnimationTargetOption
{
    public string animationName { get; init; } = "";

    public SceneObject? target { get; init; }

    public bool watchMode { get; init; }

    public bool openSmooth { get; init; }

    public float smoothFactor { get; init; } = 1;

    public float angle { get; init; }

    public bool usingOriginAngle { get; init; }

    public float distance { get; init; }

    public bool usingOriginDistance { get; init; }

    public float height { get; init; }

    public bool usingOriginHeight { get; init; }

    public Vector3 targetOffset { get; init; }

    public bool usingOriginOffset { get; init; }

    public Action? uEvent { get; init; }
}
