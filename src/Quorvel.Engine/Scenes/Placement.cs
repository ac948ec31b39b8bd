namespace Quorvel.Engine.Scenes;

/// <summary>Where an object is: its position, rotation and scale under its parent, and what they come to in the world.</summary>
public abstract class Placement
{
    Vector3 localPosition, localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity, rotation = Quaternion.Identity;
    Matrix4x4 localToWorld = Matrix4x4.Identity;
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    /// <summary>Degrees about x, y and z; they read back in 0..360.</summary>
    public Vector3 LocalAngles
    {
        get => LocalRotation.ToAngles();
        set => LocalRotation = Rotations.FromAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Refreshed().rotation;
        set => LocalRotation = Quaternion.Normalize(Above == null ? value : Above.Rotation.Inverse() * value);
    }

    /// <inheritdoc cref="LocalAngles"/>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Rotations.FromAngles(value);
    }

    /// <summary>The scales of this object and those above it, multiplied.</summary>
    public Vector3 WorldScale => Above == null ? localScale : Above.WorldScale * localScale;

    public Vector3 Right => Rotation.Apply(Vector3.UnitX);

    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld => Refreshed().localToWorld;

    /// <summary>An axis that is scaled to nothing counts as unscaled, so this always exists.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            var undo = Matrix4x4.CreateTranslation(-localPosition) * Matrix4x4.CreateFromQuaternion(localRotation.Inverse())
                * Matrix4x4.CreateScale(Reciprocal(localScale));
            return Above == null ? undo : Above.WorldToLocal * undo;
        }
    }

    private protected abstract Placement? Above { get; }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    public Vector3 ToLocal(Vector3 worldPoint) =>
        localRotation.Inverse().Apply((Above?.ToLocal(worldPoint) ?? worldPoint) - localPosition) * Reciprocal(localScale);

    /// <summary>Turns its forward axis towards a point in the world.</summary>
    public void Face(Vector3 point, Vector3? up = null) => Rotation = Rotations.Facing(point - Position, up);

    /// <summary>Carries it round an axis through a point in the world.</summary>
    public void Orbit(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        (Position, Rotation) = (pivot + turn.Apply(Position - pivot), turn * Rotation);
    }

    // Whatever is stale has only stale things below it, so the walk can stop there.
    internal void MarkStale()
    {
        if (isStale) return;
        isStale = true;
        MarkChildrenStale();
    }

    private protected abstract void MarkChildrenStale();

    private protected static Vector3 Reciprocal(Vector3 scale) => new(Reciprocal(scale.X), Reciprocal(scale.Y), Reciprocal(scale.Z));

    static float Reciprocal(float scale) => MathF.Abs(scale) < 1e-12f ? 1 : 1 / scale;

    void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        MarkStale();
    }

    Placement Refreshed()
    {
        if (!isStale) return this;
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        rotation = localRotation;
        if (Above?.Refreshed() is { } above)
        {
            localToWorld *= above.localToWorld;
            rotation = above.rotation * rotation;
        }
        isStale = false;
        return this;
    }
}
