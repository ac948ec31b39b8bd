namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// The unseen colliders over which things of the 3D scene are dragged. They have one name, or lie in the layer of that name.
/// </summary>
static class DragSurface
{
    const string Name = "DragObjectCollider";

    /// <summary>The nearest point of a surface that the main camera sees at a pixel.</summary>
    public static Vector3? At(Vector2 pixel, SceneObject dragged)
    {
        if (Camera.Main is not { } camera) return null;
        int layer = Layers.Find(Name);
        foreach (var hit in Rays.CastAll(camera.RayThrough(pixel)))
            if (hit.Owner != dragged && (hit.Owner.Name == Name || hit.Owner.Layer == layer)) return hit.Point;
        return null;
    }
}
