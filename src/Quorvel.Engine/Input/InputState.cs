/*
 * Once a tick, BeginTick ages the touches, empties the per-tick lists and sums, then feeds queued
 * events to TryTake until one is refused or none is left. A refused event stays at the head of the
 * queue, so order holds across ticks. Tilt, Pointer and the two Wants switches carry over from
 * tick to tick.
 */
namespace Quorvel.Engine.Input;

/// <summary>Turns the queue of events into what one tick sees.</summary>
sealed class InputState
{
    public Queue<InputEvent> Queue { get; } = [];

    public List<Touch> Touches { get; } = [];

    public List<Key> Pressed { get; } = [];

    public List<Key> Released { get; } = [];

    public Vector2 Pointer { get; private set; }

    public float Wheel { get; private set; }

    public string Typed { get; private set; } = "";

    public bool WantsText { get; set; }

    public InputEvent.Tilt Tilt { get; private set; } = new(Gyroscope.Upright);

    public bool WantsTilt { get; set; }

    public void BeginTick()
    {
        // An ended touch stays listed for the tick in which it ended and goes here, which frees
        // its finger for a new press.
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Phase = TouchPhase.Still, Delta = Vector2.Zero };
        Pressed.Clear();
        Released.Clear();
        (Wheel, Typed) = (0, "");
        while (Queue.TryPeek(out var next) && TryTake(next)) Queue.Dequeue();
        // With no touch left, the pointer stays where it last was.
        if (Touches.Count > 0) Pointer = Touches[0].Position;
    }

    /// <summary>False for an event that would hide an earlier one of this tick; it and those behind it wait for the next.</summary>
    bool TryTake(InputEvent next)
    {
        switch (next)
        {
            // A second press of a finger still down is dropped; one that follows its release in
            // the same tick waits.
            case InputEvent.Press press when IndexOf(press.Finger) is var held and >= 0:
                return Touches[held].Phase != TouchPhase.Ended;
            case InputEvent.Press press:
                Touches.Add(new(press.Finger, TouchPhase.Began, press.Position, Vector2.Zero));
                break;
            case InputEvent.Move move when IndexOf(move.Finger) is var i and >= 0:
                var touch = Touches[i];
                if (touch.Phase == TouchPhase.Began) return false;
                if (touch.Phase == TouchPhase.Ended || move.Position == touch.Position) break;
                // Moves within a tick add up: from x 10 to 14 and then 19 gives a delta of 9.
                Touches[i] = new(move.Finger, TouchPhase.Moved, move.Position, touch.Delta + move.Position - touch.Position);
                break;
            case InputEvent.Release release when IndexOf(release.Finger) is var i and >= 0:
                // A press and release queued together thus take two ticks, Began and then Ended.
                if (Touches[i].Phase is TouchPhase.Began or TouchPhase.Moved) return false;
                Touches[i] = Touches[i] with { Phase = TouchPhase.Ended };
                break;
            case InputEvent.KeyChange change:
                var keys = change.IsDown ? Pressed : Released;
                // Keys wait behind typed text, and text behind pressed keys, so that a tick never
                // mixes them and loses their order.
                if (Typed != "" || keys.Contains(change.Key)) return false;
                keys.Add(change.Key);
                break;
            case InputEvent.Text text:
                if (Pressed.Count > 0) return false;
                Typed += text.Typed;
                break;
            case InputEvent.Tilt tilt:
                Tilt = tilt;
                break;
            case InputEvent.Wheel wheel:
                Wheel += wheel.Notches;
                break;
        }
        return true;
    }

    int IndexOf(int finger)
    {
        for (int i = 0; i < Touches.Count; i++)
            if (Touches[i].Finger == finger) return i;
        return -1;
    }
}
