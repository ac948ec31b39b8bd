namespace Quorvel.Engine.Input;

/// <summary>
/// Brings touches to the <see cref="ITouchable"/>s of objects with colliders: the topmost of the UI, and where there is none, the
/// nearest that the main camera sees. The object that is pressed keeps the touch wherever it goes.
/// </summary>
public static class TouchRouter
{
    /// <summary>The touch whose message is being handled; null outside such handlers.</summary>
    public static Gesture? Current => Run.Current;

    /// <summary>While this is off, a finger that comes down when another is down already reaches nothing.</summary>
    public static bool TakesSeveralFingers
    {
        get => Run.TakesSeveralFingers;
        set => Run.TakesSeveralFingers = value;
    }

    static TouchDelivery Run => World.State<TouchDelivery>();

    /// <summary>The touch of a finger that is down.</summary>
    public static Gesture? Find(int finger) => Run.Find(finger);

    /// <summary>The object that a press at a pixel would reach.</summary>
    public static SceneObject? At(Vector2 pixel) => (InUi(pixel) ?? InScene(pixel))?.Owner;

    /// <summary>The topmost collider of the UI at a pixel.</summary>
    public static RayHit? InUi(Vector2 pixel)
    {
        var cameras = Camera.InDepthOrder;
        for (int i = cameras.Count - 1; i >= 0; i--)
            if (cameras[i].Owner.Get<UiCamera>() is { IsRunning: true } ui && ui.Pick(pixel) is { } hit) return hit;
        return null;
    }

    static RayHit? InScene(Vector2 pixel)
    {
        if (Camera.Main is not { } camera || !camera.PixelArea.Contains(pixel)) return null;
        foreach (var hit in Rays.CastAll(camera.RayThrough(pixel), camera.Far - camera.Near, camera.Mask & Rays.DefaultMask))
            if (hit.Owner.GetAbove<UiRoot>() == null) return hit;
        return null;
    }
}
