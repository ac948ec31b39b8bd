/*
 * Advances routines and, once they are done, closes and drops them; stopping only marks them, so
 * they stay listed until Step.
 */
namespace Quorvel.Engine.Scenes;

/// <summary>The routines that are waiting for their next step.</summary>
sealed class Routines
{
    readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        running.Add(routine);
        routine.Advance(isFirstStep: true);
        return routine;
    }

    public void Stop(Component owner)
    {
        foreach (var routine in running)
            if (routine.Owner == owner) routine.Stop();
    }

    public void Step()
    {
        // Indexed because a step may start another routine, which grows the list and would make a
        // foreach throw.
        for (int i = 0; i < running.Count; i++) running[i].Advance(isFirstStep: false);
        running.RemoveAll(static routine => routine.CloseIfDone());
    }
}
