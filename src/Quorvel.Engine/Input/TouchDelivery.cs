/*
 * Keeps a gesture for each accepted finger that is down, and tells the touchable components of its
 * target what happens. Step reads the tick's raw touches; Press picks the target through
 * TouchRouter, and Move and Release look up that gesture and do not pick again. Messages go
 * through Send, which fills the shared listener list and sets Current while handlers run.
 */
namespace Quorvel.Engine.Input;

/// <summary>Turns each tick's raw touches into presses, drags and clicks.</summary>
sealed class TouchDelivery
{
    // In UI units.
    const float DragThreshold = 5;
    const double DoubleClickSeconds = 0.35;

    readonly List<Gesture> gestures = [];
    readonly List<Component> listeners = [];
    (SceneObject? Target, double Time) lastClick;

    public Gesture? Current { get; private set; }

    public bool TakesSeveralFingers { get; set; } = true;

    public Gesture? Find(int finger)
    {
        foreach (var gesture in gestures)
            if (gesture.Finger == finger) return gesture;
        return null;
    }

    public void Step()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Phase == TouchPhase.Began) Press(new(touch.Finger, touch.Position));
            else if (touch.Phase == TouchPhase.Moved && Find(touch.Finger) is { } moved) Move(moved, touch);
            else if (touch.Phase == TouchPhase.Ended && Find(touch.Finger) is { } lifted) Release(lifted);
        }
    }

    void Press(Gesture gesture)
    {
        // A refused finger gets no gesture, so Find returns null for its later moves and its end,
        // and they are ignored.
        if (gestures.Count > 0 && !TakesSeveralFingers) return;
        gestures.Add(gesture);
        gesture.Target = TouchRouter.At(gesture.Position);
        Send(gesture, static (listener, touch) => listener.OnPress(touch));
    }

    void Move(Gesture gesture, Touch now)
    {
        if (now.Position == gesture.Position) return;
        (gesture.Position, gesture.Delta) = (now.Position, now.Delta);
        // Travel keeps the greatest distance so far, so a finger that comes back has still
        // travelled. At 0.5 units a pixel, 10 pixels give 5 and start no drag; 12 give 6 and do.
        gesture.Travel = MathF.Max(gesture.Travel, gesture.TotalDelta.Length() * UiRoot.UnitsPerPixel);
        // The first delta becomes the whole movement since the press, so the distance below the
        // threshold is not lost. OnDrag follows in the same tick with that delta.
        if (!gesture.IsDragging && gesture.Target != null && gesture.Travel > DragThreshold)
        {
            (gesture.IsDragging, gesture.Delta) = (true, gesture.TotalDelta);
            Send(gesture, static (listener, touch) => listener.OnDragStart(touch));
        }
        if (gesture.IsDragging) Send(gesture, static (listener, touch) => listener.OnDrag(touch));
    }

    void Release(Gesture gesture)
    {
        if (gesture.IsDragging) Send(gesture, static (listener, touch) => listener.OnDragEnd(touch));
        Send(gesture, static (listener, touch) => listener.OnRelease(touch));
        if (gesture.Target is { } target && (gesture.IsTap || (gesture.CanClick && IsForgiven(gesture, target))))
            Click(gesture);
        gesture.Cancel();
        gestures.Remove(gesture);
    }

    static bool IsForgiven(Gesture gesture, SceneObject target) =>
        target.Components.Any(component => component is ITouchable { ForgivesSlips: true }) && TouchRouter.At(gesture.Position) == target;

    void Click(Gesture gesture)
    {
        bool isSecond = lastClick.Target == gesture.Target && Clock.RealTime - lastClick.Time <= DoubleClickSeconds;
        // A double click clears the target, so a third click starts afresh: clicks at 0, 0.3 and
        // 0.6 seconds make one double click, at 0.3.
        lastClick = (isSecond ? null : gesture.Target, Clock.RealTime);
        Send(gesture, static (listener, touch) => listener.OnClick(touch));
        if (isSecond) Send(gesture, static (listener, touch) => listener.OnDoubleClick(touch));
    }

    void Send(Gesture gesture, Action<ITouchable, Gesture> tell)
    {
        if (gesture.Target is not { ActiveInTree: true } target) return;
        Current = gesture;
        // Handlers may add or remove components, so the loop runs over a copy. It checks again
        // before each call, because an earlier handler may have destroyed the listener or changed
        // the target.
        listeners.AddRange(target.Components);
        foreach (var component in listeners)
            if (component is ITouchable listener && !component.IsDestroyed && gesture.Target == target)
                Log.Guard(static call => call.Tell(call.Listener, call.Gesture), (Tell: tell, Listener: listener, Gesture: gesture));
        listeners.Clear();
        Current = null;
    }
}
