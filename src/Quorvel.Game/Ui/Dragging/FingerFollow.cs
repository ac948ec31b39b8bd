namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// Moves a carried thing after the finger in its own space: by local UI units under a UI root, or over the drag surfaces of the scene,
/// either stuck to the finger or gliding after it.
/// </summary>
sealed class FingerFollow
{
    const float GlideSeconds = 0.15f;

    readonly SurfaceDrag surface = new();
    Tween? glide;

    /// <summary>Where smooth moving goes on from: local in the UI, of the world in the scene.</summary>
    public Vector3 Real { get; set; }

    public static bool IsIn2D(SceneObject carried) => carried.Parent?.GetAbove<UiRoot>() != null;

    public static Camera? EyeOf(SceneObject carried) => IsIn2D(carried) ? TZUtils.QueryCamera(carried) : Camera.Main;

    /// <inheritdoc cref="SurfaceDrag.ShareFrom"/>
    public float ShareFrom(Vector2 touch, SceneObject carried) => surface.ShareFrom(touch, carried);

    /// <summary>Notes the point under the finger and how much of its moves the thing takes, for a thing of the scene that moves.</summary>
    public void Measure(float share) => surface.Measure(share);

    /// <summary>Smooth moving starts from where the thing is.</summary>
    public void Begin(SceneObject carried) => Real = IsIn2D(carried) ? carried.LocalPosition : carried.Position;

    /// <summary>Follows one move of the finger, now at <paramref name="touch"/>.</summary>
    /// <param name="uiStep">The move in UI units, for a thing of the UI; null for a thing of the scene, which goes over the
    /// surfaces.</param>
    public void Step(SceneObject carried, Vector3? uiStep, Vector2 touch, bool smooth)
    {
        if ((uiStep ?? surface.Step(touch, carried)) is not { } step) return;
        if (smooth) GlideTo(carried, Real + step);
        else if (uiStep != null) carried.LocalPosition += step;
        else carried.Position += step;
    }

    public void GlideTo(SceneObject carried, Vector3 position)
    {
        Real = position;
        glide?.Kill();
        glide = IsIn2D(carried) ? carried.MoveTo(position, GlideSeconds) : carried.MoveWorldTo(position, GlideSeconds);
    }

    public void JumpTo(SceneObject carried, Vector3 position)
    {
        Real = position;
        glide?.Kill();
        if (IsIn2D(carried)) carried.LocalPosition = position;
        else carried.Position = position;
    }
}
