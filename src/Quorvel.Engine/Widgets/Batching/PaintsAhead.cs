namespace Quorvel.Engine.Widgets.Batching;

/// <summary>
/// Vector art painted on other threads as soon as its sprite is running, so that a screen whose sprites are new is not held up
/// while they are painted one after another. The frame that needs one takes it, waiting if it must, or paints it itself.
/// </summary>
sealed class PaintsAhead
{
    // Pictures that are painted and not yet wanted take memory; beyond this many pixels (64 MB), sprites wait for their frame.
    const long MostWaitingPixels = 16L << 20;

    readonly Dictionary<(SpriteArt Art, Vector2 Pixels), Painting> waiting = [];
    long waitingPixels;

    public void Start(SpriteArt art, Vector2 pixels)
    {
        long size = (long)pixels.X * (long)pixels.Y;
        if (waiting.ContainsKey((art, pixels)) || waitingPixels + size > MostWaitingPixels) return;
        var painting = new Painting(art, pixels, SceneLoader.Current);
        waiting.Add((art, pixels), painting);
        waitingPixels += size;
        ThreadPool.UnsafeQueueUserWorkItem(static painting => painting.Run(), painting, preferLocal: false);
    }

    /// <summary>
    /// A picture of the art at the size wanted, or at one that will serve, painted here if no other thread has begun it.
    /// Null if none was started, or it failed.
    /// </summary>
    public (Vector2 Pixels, Picture Picture)? Take(SpriteArt art, Vector2 wanted, Func<Vector2, Vector2, bool> serves)
    {
        (SpriteArt Art, Vector2 Pixels) key = (art, wanted);
        if (!waiting.ContainsKey(key))
            foreach (var other in waiting.Keys)
                if (other.Art == art && serves(other.Pixels, wanted)) key = other;
        if (!waiting.Remove(key, out var painting)) return null;
        waitingPixels -= (long)key.Pixels.X * (long)key.Pixels.Y;
        return painting.Result is { } picture ? (key.Pixels, picture) : null;
    }

    /// <summary>Lets go of what was started for the scenes before this one.</summary>
    public void ForgetOtherScenes()
    {
        foreach (var (key, painting) in waiting)
            if (painting.Scene != SceneLoader.Current)
            {
                waiting.Remove(key);
                waitingPixels -= (long)key.Pixels.X * (long)key.Pixels.Y;
            }
    }

    /// <summary>Painted once, by whichever thread comes to it first.</summary>
    sealed class Painting(SpriteArt art, Vector2 pixels, string scene)
    {
        readonly TaskCompletionSource<Picture?> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
        int claimed;

        public string Scene => scene;

        public Picture? Result
        {
            get
            {
                Run();
                return done.Task.Result;
            }
        }

        // A failure is left to the frame, which paints the art again and logs what went wrong.
        public void Run()
        {
            if (Interlocked.Exchange(ref claimed, 1) != 0) return;
            try
            {
                done.SetResult(art.Rasterise((int)pixels.X, (int)pixels.Y));
            }
            catch (Exception)
            {
                done.SetResult(null);
            }
        }
    }
}
