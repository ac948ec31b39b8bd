namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// Carries a thing of the 3D scene over a drag surface. What is nearer to the camera than the surface moves less than the point on it,
/// and so stays under the finger.
/// </summary>
sealed class SurfaceDrag
{
    Vector3 mDrag3DObjectLastPosInWorld;
    float mScaleFactor;

    /// <summary>The point of a surface under the finger; the origin without one.</summary>
    public static Vector3 PointUnder(Vector2 touch, SceneObject dragged, out bool isHit)
    {
        var point = DragSurface.At(touch, dragged);
        isHit = point != null;
        return point ?? Vector3.Zero;
    }

    /// <summary>Notes the point under the finger, and gives the share of its steps that the object takes: 0 off the surfaces.</summary>
    public float ShareFrom(Vector2 touch, SceneObject dragged)
    {
        mDrag3DObjectLastPosInWorld = PointUnder(touch, dragged, out bool isHit);
        if (!isHit) return 0;
        var eye = Camera.Main!.Owner.Position;
        return MathF.Min(1, Vector3.Distance(dragged.Position, eye) / Vector3.Distance(mDrag3DObjectLastPosInWorld, eye));
    }

    public void Measure(float share) => mScaleFactor = share;

    /// <summary>How far the object goes for the finger's move since the last point; null off the surfaces, which keeps the point.</summary>
    public Vector3? Step(Vector2 touch, SceneObject dragged)
    {
        var point = PointUnder(touch, dragged, out bool isHit);
        if (!isHit) return null;
        var step = (point - mDrag3DObjectLastPosInWorld) * mScaleFactor;
        mDrag3DObjectLastPosInWorld = point;
        return step;
    }
}
