namespace Quorvel.Engine.Animation;

/// <summary>A property of a live object that clips drive, with the values that are mixed for it in a tick.</summary>
sealed class DrivenValue(Func<Vector4> read, Action<Vector4> write, bool isRotation)
{
    bool isWanted, isDriven;
    Vector4 rest, beneath, layer, sample;

    public static DrivenValue Of<T>(Func<T> read, Action<T> write) where T : unmanaged =>
        new(() => Lanes.Of(read()), lanes => write(Lanes.To<T>(lanes)), typeof(T) == typeof(Quaternion));

    /// <summary>One whose values are laid on top of what the property is set to by anybody else.</summary>
    public static DrivenValue Offset<T>(Func<T> read, Action<T> write, T none, Func<T, T, T> add) where T : unmanaged, IEquatable<T>
    {
        T placed = read(), written = placed;
        return Of(() => none, offset =>
        {
            if (!read().Equals(written)) placed = read();
            write(written = add(placed, offset));
        });
    }

    /// <summary>Offers the value of the clip that is being mixed in.</summary>
    public void Offer(Vector4 value)
    {
        if (!isDriven) rest = beneath = layer = read();
        (isWanted, isDriven, sample) = (true, true, value);
    }

    /// <summary>Mixes in the clip's value, or, if it offered none, what lies beneath its layer.</summary>
    public void EndClip(float share)
    {
        if (!isDriven) return;
        layer = Mix(layer, sample, share);
        sample = beneath;
    }

    public void EndLayer(float weight)
    {
        if (isDriven) beneath = layer = sample = Mix(beneath, layer, weight);
    }

    /// <summary>Writes the mix. A property that no clip wants any more gets back the value that it had, and is then left alone.</summary>
    public void EndPose()
    {
        if (isDriven) write(beneath);
        (isDriven, isWanted) = (isWanted, false);
        beneath = layer = sample = rest;
    }

    Vector4 Mix(Vector4 from, Vector4 to, float share)
    {
        if (share >= 1 || from == to) return to;
        return isRotation ? Rotations.Blend(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4() : Vector4.Lerp(from, to, share);
    }
}
