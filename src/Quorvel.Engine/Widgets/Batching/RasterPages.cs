namespace Quorvel.Engine.Widgets.Batching;

/// <summary>
/// Holds the pixels of sprites and characters. Nothing is taken out singly: when the window changes size, or the pages have
/// piled up, all are thrown away, and what is still in sight is painted again.
/// </summary>
sealed class RasterPages : IDisposable
{
    const int LargestShared = 640, PagePixels = RasterPage.Side * RasterPage.Side, LeastAllowance = 4 * PagePixels;

    // While a window is being dragged to a new size, painting everything again for each frame would stall it.
    const int TicksBetweenResizes = 20;
    const float BearableBlur = 0.05f;

    readonly List<RasterPage> pages = [];
    readonly List<Patchwork> loners = [];
    long pixels, allowance, emptiedAt;
    string scene = "";

    public event Action? Emptied;

    /// <summary>The pixels to a UI unit that things are painted at.</summary>
    public float Density { get; private set; }

    /// <summary>The magnification to paint at for a widget that is scaled. There are few, so that a pulse paints nothing new.</summary>
    public static float Step(float zoom) => zoom switch { < 0.55f => 0.5f, <= 1.3f => 1, <= 2.6f => 2, _ => 4 };

    /// <summary>To be called before a camera's widgets are painted.</summary>
    public void Tidy()
    {
        float wanted = 1 / UiRoot.UnitsPerPixel;
        bool mayWait = Clock.Ticks - emptiedAt < TicksBetweenResizes && MathF.Abs(wanted / Density - 1) < BearableBlur;
        bool isNewScene = scene != SceneLoader.Current;
        scene = SceneLoader.Current;

        // What the first frame after an emptying needed is certainly wanted, so there must be room for more than that.
        if (allowance == 0 && pixels > 0) allowance = Math.Max(LeastAllowance, 2 * pixels);
        if ((wanted == Density || mayWait) && pixels <= allowance && !(isNewScene && pixels > PagePixels)) return;
        Dispose();
        (Density, emptiedAt, pixels, allowance) = (wanted, Clock.Ticks, 0, 0);
        Emptied?.Invoke();
    }

    public Raster Keep(Picture picture)
    {
        if (picture.Width * picture.Height > LargestShared * LargestShared || Math.Max(picture.Width, picture.Height) > RasterPage.Side - 2)
            return KeepAlone(picture);
        foreach (var page in pages)
            if (page.Add(picture) is { } placed) return placed;
        pages.Add(new());
        pixels += PagePixels;
        return pages[^1].Add(picture)!.Value;
    }

    public void Dispose()
    {
        foreach (var page in pages) page.Texture.Destroy();
        foreach (var loner in loners) loner.Destroy();
        pages.Clear();
        loners.Clear();
    }

    Raster KeepAlone(Picture picture)
    {
        var own = new Patchwork(picture.Width, picture.Height);
        own.Put(picture, 0, 0);
        loners.Add(own);
        pixels += picture.Pixels.Length;
        bool isSolid = true;
        foreach (var pixel in picture.Pixels) isSolid &= pixel.A == byte.MaxValue;
        return new(own, Area.Whole, new(own.Width, own.Height), isSolid);
    }
}
