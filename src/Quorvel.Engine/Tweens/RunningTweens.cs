namespace Quorvel.Engine.Tweens;

/// <summary>The tweens of a run, oldest first, so that the newest writes last.</summary>
sealed class RunningTweens
{
    readonly List<Tween> tweens = [];

    public RunningTweens() => World.On(Phase.Tweens, Step);

    public void Add(Tween tween) => tweens.Add(tween);

    public bool Any(object key)
    {
        foreach (var tween in tweens)
            if (Matches(tween, key)) return true;
        return false;
    }

    /// <summary>Acts on the tweens of a target or tag, or on all. Those that callbacks make meanwhile are left alone.</summary>
    public void ForEach(object? key, Action<Tween> act)
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
            if (Matches(tweens[i], key)) Guard(act, tweens[i]);
    }

    /// <summary>A tween that throws is ended, or it would throw again in every tick.</summary>
    static void Guard(Action<Tween> act, Tween tween)
    {
        try
        {
            act(tween);
        }
        catch (Exception error)
        {
            tween.Kill();
            Log.Error(error);
        }
    }

    static bool Matches(Tween tween, object? key) =>
        StandsAlone(tween) && !tween.IsKept && (key == null || key.Equals(tween.Target) || key.Equals(tween.Tag));

    static bool StandsAlone(Tween tween) => tween is { Parent: null, IsRunning: true };

    void Step()
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
            if (StandsAlone(tweens[i])) Guard(static tween => tween.Advance(Clock.Delta), tweens[i]);
        tweens.RemoveAll(static tween => !StandsAlone(tween));
    }
}
