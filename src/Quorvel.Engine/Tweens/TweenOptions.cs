namespace Quorvel.Engine.Tweens;

/// <summary>What can be said of a tween or sequence that has just been made. Each of these returns it.</summary>
public static class TweenOptions
{
    /// <summary>A tween is <see cref="Ease.OutQuad"/> unless it is told otherwise, and a sequence as a whole is linear.</summary>
    public static T Eased<T>(this T tween, Ease ease) where T : Tween
    {
        tween.Ease = ease;
        return tween;
    }

    /// <summary>Waits before it begins; only once, however often it repeats.</summary>
    public static T After<T>(this T tween, float delay) where T : Tween
    {
        tween.Delay = MathF.Max(delay, 0);
        return tween;
    }

    /// <summary>Runs from its start a number of times in all.</summary>
    public static T Repeated<T>(this T tween, int times) where T : Tween
    {
        tween.Laps = Math.Max(times, 1);
        return tween;
    }

    /// <summary>Runs there and back; each way is one leg.</summary>
    public static T ToAndFro<T>(this T tween, int legs = 2) where T : Tween
    {
        tween.GoesBack = true;
        return tween.Laps == Tween.Endless ? tween : tween.Repeated(legs);
    }

    /// <summary>Runs again and again, from its start or <see cref="ToAndFro"/>, until it is killed.</summary>
    public static T Forever<T>(this T tween) where T : Tween
    {
        tween.Laps = Tween.Endless;
        return tween;
    }

    /// <summary>Gives it a second key, beside its target, to be killed or completed by.</summary>
    public static T Tagged<T>(this T tween, object tag) where T : Tween
    {
        tween.Tag = tag;
        return tween;
    }

    /// <summary>Calls when the delay ends, before the start value is read.</summary>
    public static T AtStart<T>(this T tween, Action? call) where T : Tween
    {
        tween.Began += call;
        return tween;
    }

    /// <summary>Calls when it has finished or is completed, but not when it is killed.</summary>
    public static T Then<T>(this T tween, Action? call) where T : Tween
    {
        tween.Ended += call;
        return tween;
    }
}
