using System.Runtime.CompilerServices;

namespace Quorvel.Engine.Animation;

/// <summary>
/// A number, vector, rotation or colour over time, which keeps its first and last values beyond its ends. A list of keys,
/// <c>[(0, 1), (0.5f, 3)]</c>, is a smooth curve; <see cref="Curve"/> makes the other kinds.
/// </summary>
[CollectionBuilder(typeof(Curve), nameof(Curve.Smooth))]
public sealed class Curve<T> where T : unmanaged
{
    static readonly bool IsRotation = typeof(T) == typeof(Quaternion);

    readonly float[] times;
    readonly Vector4[] values, slopes;
    readonly Join join;

    internal Curve(ReadOnlySpan<(float Time, T Value)> keys, Join join)
    {
        if (!Lanes.CanCarry<T>()) throw new NotSupportedException($"A curve cannot be made of {typeof(T).Name}.");
        if (keys.IsEmpty) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        (times, values, this.join) = (new float[keys.Length], new Vector4[keys.Length], join);
        for (int i = 0; i < keys.Length; i++)
        {
            (times[i], values[i]) = (keys[i].Time, Lanes.Of(keys[i].Value));
            if (i > 0 && times[i] <= times[i - 1]) throw new ArgumentException($"The key at {times[i]} is out of order.", nameof(keys));
            if (i > 0 && IsRotation) values[i] = Lanes.Beside(values[i], values[i - 1]);
        }
        slopes = join is Join.Straight or Join.Stepped || keys.Length == 1 ? [] : [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    /// <summary>The time of the last key.</summary>
    public float End => times[^1];

    public T At(float time) => Lanes.To<T>(IsRotation ? Vector4.Normalize(Between(time)) : Between(time));

    public IEnumerator<(float Time, T Value)> GetEnumerator() => times.Zip(values.Select(Lanes.To<T>)).GetEnumerator();

    /// <summary>
    /// For each lane, a slope between those of the two sides that cannot overshoot: none at a peak or beside a level stretch.
    /// </summary>
    static Vector4 Gentle(Vector4 before, Vector4 after)
    {
        var slope = Vector4.Zero;
        for (int lane = 0; lane < 4; lane++)
            if (before[lane] * after[lane] > 0) slope[lane] = 2 * before[lane] * after[lane] / (before[lane] + after[lane]);
        return slope;
    }

    Vector4 Between(float time)
    {
        if (!(time > times[0])) return values[0];
        if (time >= End) return values[^1];
        int found = times.AsSpan().BinarySearch(time), key = found >= 0 ? found : ~found - 1;
        float span = times[key + 1] - times[key], t = (time - times[key]) / span;
        if (join == Join.Stepped) return values[key];
        if (join == Join.Straight) return Vector4.Lerp(values[key], values[key + 1], t);
        var bend = (slopes[key] * (1 - t) - slopes[key + 1] * t) * (span * t * (1 - t));
        return Vector4.Lerp(values[key], values[key + 1], t * t * (3 - 2 * t)) + bend;
    }

    Vector4 SlopeAt(int key)
    {
        int last = times.Length - 1;
        if (join == Join.Flowing) return Rise(Math.Max(key - 1, 0), Math.Min(key + 1, last));
        if (key > 0 && key < last) return Gentle(Rise(key - 1, key), Rise(key, key + 1));
        return join == Join.Cyclic ? Gentle(Rise(last - 1, last), Rise(0, 1)) : Vector4.Zero;
    }

    Vector4 Rise(int from, int to) => (values[to] - values[from]) / (times[to] - times[from]);
}
