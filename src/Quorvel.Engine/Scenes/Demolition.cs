namespace Quorvel.Engine.Scenes;

/// <summary>The objects and components that wait to be destroyed at the end of a frame.</summary>
sealed class Demolition
{
    readonly List<(IMortal Doomed, double Due)> waiting = [];

    public void Add(IMortal doomed, float delay) => waiting.Add((doomed, Clock.Time + delay));

    public void Step()
    {
        for (int i = 0; i < waiting.Count; i++)
        {
            var (doomed, due) = waiting[i];
            if (!Clock.HasReached(due)) continue;
            (doomed as SceneObject)?.DestroyNow();
            (doomed as Component)?.DestroyNow();
        }
        waiting.RemoveAll(static entry => entry.Doomed.IsDestroyed);
    }
}
