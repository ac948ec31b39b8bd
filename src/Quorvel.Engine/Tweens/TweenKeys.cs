namespace Quorvel.Engine.Tweens;

/// <summary>
/// Reaches tweens by their target or tag. An object is the target of the tweens that move, turn and scale it; a component or a
/// material is the target of its own.
/// </summary>
public static class TweenKeys
{
    /// <summary>Stops them where they are, without calling back.</summary>
    public static void KillTweens(this object key) => World.State<RunningTweens>().ForEach(Required(key), static tween => tween.Kill());

    /// <summary>Takes them to their ends, and calls back before returning.</summary>
    public static void CompleteTweens(this object key) =>
        World.State<RunningTweens>().ForEach(Required(key), static tween => tween.Complete());

    public static bool HasTweens(this object key) => World.State<RunningTweens>().Any(Required(key));

    // A missing key must not come to mean "every tween".
    static object Required(object? key) => key ?? throw new ArgumentNullException(nameof(key));
}
