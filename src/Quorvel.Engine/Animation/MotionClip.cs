namespace Quorvel.Engine.Animation;

/// <summary>What a clip does at its end.</summary>
public enum Wrap
{
    /// <summary>Stays in its last pose. A <see cref="ClipPlayer"/> then counts it as stopped, and rewinds it.</summary>
    Once,

    Loop,

    /// <summary>Stays in its last pose, and goes on playing.</summary>
    Hold,

    ToAndFro,
}

/// <summary>
/// Curves for the parts of a tree, over a length in seconds. <see cref="ClipTracks"/> adds them. Any number of trees can share it.
/// </summary>
public sealed class MotionClip : Asset
{
    Curve<Vector3>? path;
    Curve<float>? yaw;

    public MotionClip(string name, float length, Wrap wrap = Wrap.Once)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        (Name, Length, Wrap) = (name, length, wrap);
    }

    public float Length { get; }

    public Wrap Wrap { get; }

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<SceneObject> Call)> Events { get; } = [];

    /// <summary>Calls, with the animated object, whenever play passes a time going forwards.</summary>
    public MotionClip Event(float time, Action<SceneObject> call)
    {
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        return this;
    }

    /// <summary>As <see cref="Event(float, Action{SceneObject})"/>, for the animated object's component of a type, if it has one.</summary>
    public MotionClip Event<T>(float time, Action<T> call) where T : class => Event(time, root =>
    {
        if (root.Get<T>() is { } receiver) call(receiver);
    });

    /// <summary>
    /// Makes the clip carry the animated object along, from wherever that stands, and leave it where it arrives. The path and the
    /// yaw in degrees are as seen from the object at the start; the bones' tracks leave them out.
    /// </summary>
    public MotionClip Travel(Curve<Vector3> path, Curve<float>? yaw = null)
    {
        (this.path, this.yaw) = (path, yaw);
        return this;
    }

    /// <summary>Moves and turns an object by the clip's travel between two of its times.</summary>
    public void Carry(SceneObject root, float from, float to)
    {
        if (path == null || from == to) return;
        float yawBefore = yaw?.At(from) ?? 0, yawAfter = yaw?.At(to) ?? 0;
        var step = Rotations.FromAngles(0, -yawBefore, 0).Apply(path.At(to) - path.At(from));
        root.LocalPosition += root.LocalRotation.Apply(step * root.LocalScale);
        root.LocalRotation = Quaternion.Normalize(root.LocalRotation * Rotations.FromAngles(0, yawAfter - yawBefore, 0));
    }
}
