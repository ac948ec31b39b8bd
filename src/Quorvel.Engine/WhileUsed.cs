namespace Quorvel.Engine;

/// <summary>
/// One thing shared by whoever asks while any of them still holds it, such as a picture that every copy of a piece of scenery
/// shows. Once the scenes that showed it have gone it is freed like anything else, and made anew for the next that asks, so that
/// art of one scene is not carried through all the others.
/// </summary>
public sealed class WhileUsed<T>(Func<T> make) where T : class
{
    readonly WeakReference<T?> kept = new(null);

    public T Value
    {
        get
        {
            lock (kept)
            {
                if (kept.TryGetTarget(out var thing) && thing is not IMortal { IsDestroyed: true }) return thing;
                thing = make();
                kept.SetTarget(thing);
                return thing;
            }
        }
    }
}
