using Quorvel.Engine.Widgets.Batching;

namespace Quorvel.Engine.Widgets;

/// <summary>Makes the camera on its object show, and take the touches for, the tree of its <see cref="UiRoot"/> and nothing else.</summary>
public sealed class UiCamera : Component
{
    // Things that were placed by a screen point lie on the near plane, where a ray that starts there would miss them.
    const float RunUp = 10;

    readonly WidgetStack stack = new();

    /// <summary>The scene's UI camera: of several that are running, the one that is drawn first.</summary>
    public static Camera? Main => Camera.InDepthOrder.Find(static camera => camera.Owner.Get<UiCamera>() != null);

    public Camera Camera => Owner.Require<Camera>();

    internal SceneObject Root => Owner.GetAbove<UiRoot>()?.Owner ?? Owner;

    /// <summary>The topmost collider at a pixel, leaving out what a panel clips away.</summary>
    public RayHit? Pick(Vector2 pixel)
    {
        var through = Camera.RayThrough(pixel);
        var ray = new Ray(through.At(-RunUp), through.Direction);
        var colliders = stack.Touched(this);
        for (int i = colliders.Length - 1; i >= 0; i--)
        {
            var collider = (Collider)colliders[i].Thing;
            bool isClipped = colliders[i].Panel?.Window?.Contains(ray.Origin.XY()) == false;
            if (!isClipped && collider.Owner.Layer != Layers.IgnoreRays && collider.Cast(ray, out var hit)) return hit;
        }
        return null;
    }

    protected override void OnWake() => Camera.Painter = new UiPainter(this).Paint;

    protected override void OnDestroy() => Owner.Get<Camera>()?.Painter = null;
}
