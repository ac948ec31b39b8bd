using System.Collections.Concurrent;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// A drawing being turned into pixels on another thread from the moment that it is asked for, so that the frame that first shows it
/// finds it painted, or waits only for what is left. Its art must reach nothing of the running world.
/// </summary>
public sealed class Rasterising
{
    /// <summary>Those started before whatever shows them was made; they outlive worlds, as the art does.</summary>
    static readonly ConcurrentDictionary<object, Rasterising> Early = new();

    readonly Task<Picture> picture;

    public Rasterising(Drawing drawing, float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        picture = Task.Run(() => drawing.Rasterise(pixelsPerUnit));
    }

    public float PixelsPerUnit { get; }

    /// <summary>Starts one now for the first that asks <see cref="For"/> with this key, unless one is waiting for it already.</summary>
    public static void StartEarly(object key, Drawing drawing, float pixelsPerUnit)
    {
        if (!Early.ContainsKey(key)) Early.TryAdd(key, new(drawing, pixelsPerUnit));
    }

    /// <summary>The one started early under this key, whatever its size, or else one started now.</summary>
    public static Rasterising For(object key, Drawing drawing, float pixelsPerUnit) =>
        Early.TryRemove(key, out var started) ? started : new(drawing, pixelsPerUnit);

    /// <summary>
    /// The picture, when it is done; null if the art failed, which whoever paints it again in its own frame will hear of.
    /// </summary>
    public Picture? Take()
    {
        try
        {
            return picture.Result;
        }
        catch (AggregateException)
        {
            return null;
        }
    }
}
