namespace Quorvel.Engine.Animation;

enum Join { Smooth, Cyclic, Flowing, Straight, Stepped }

/// <summary>The kinds of curve. Keys are given in the order of their times.</summary>
public static class Curve
{
    /// <summary>Starts and ends at rest, and never goes beyond a key.</summary>
    public static Curve<T> Smooth<T>(params ReadOnlySpan<(float Time, T Value)> keys) where T : unmanaged => new(keys, Join.Smooth);

    /// <summary>As <see cref="Smooth"/>, but runs from its last key, which repeats the first, into the next lap without a halt.</summary>
    public static Curve<T> Cyclic<T>(params ReadOnlySpan<(float Time, T Value)> keys) where T : unmanaged => new(keys, Join.Cyclic);

    /// <summary>Sweeps through its keys and is under way at both ends, as the path of a camera is.</summary>
    public static Curve<T> Flowing<T>(params ReadOnlySpan<(float Time, T Value)> keys) where T : unmanaged => new(keys, Join.Flowing);

    public static Curve<T> Straight<T>(params ReadOnlySpan<(float Time, T Value)> keys) where T : unmanaged => new(keys, Join.Straight);

    /// <summary>Keeps each value until the next key.</summary>
    public static Curve<T> Stepped<T>(params ReadOnlySpan<(float Time, T Value)> keys) where T : unmanaged => new(keys, Join.Stepped);

    public static Curve<T> Constant<T>(T value) where T : unmanaged => Stepped((0, value));

    /// <summary>Values that are spread evenly from the time 0 to <paramref name="length"/>, both included.</summary>
    public static Curve<T> Sampled<T>(float length, IReadOnlyList<T> values) where T : unmanaged =>
        Straight<T>([.. values.Select((value, i) => (length * i / Math.Max(values.Count - 1, 1), value))]);

    /// <summary>Records a function of time, so that it need not be worked out again in play.</summary>
    public static Curve<T> Sampled<T>(float length, Func<float, T> valueAt, int perSecond = 30) where T : unmanaged
    {
        int spans = Math.Max((int)MathF.Ceiling(length * perSecond), 1);
        return Sampled<T>(length, [.. Enumerable.Range(0, spans + 1).Select(i => valueAt(length * i / spans))]);
    }
}
