namespace Quorvel.Engine.Rendering;

/// <summary>
/// A drawing being turned into pixels on another thread from the moment that it is asked for, so that the frame that first shows it
/// finds it painted, or waits only for what is left. Its art must reach nothing of the running world.
/// </summary>
public sealed class Rasterising
{
    readonly Task<Picture> picture;

    public Rasterising(Drawing drawing, float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        picture = Task.Run(() => drawing.Rasterise(pixelsPerUnit));
    }

    public float PixelsPerUnit { get; }

    /// <summary>The picture, when it is done; null if the art failed, which whoever paints it again in its own frame will hear of.</summary>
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
