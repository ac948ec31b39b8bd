namespace Quorvel.Engine.Input;

/// <summary>
/// A component that hears of the touches on its object's collider, in the order in which they stand here. It hears them also while
/// it is disabled, but not while its object is inactive.
/// </summary>
public interface ITouchable
{
    /// <summary>True makes a touch a click however far it wandered, as long as it is lifted over the object.</summary>
    bool ForgivesSlips => false;

    void OnPress(Gesture touch) { }

    void OnDragStart(Gesture touch) { }

    /// <summary>At most once a tick, and only when the finger has moved.</summary>
    void OnDrag(Gesture touch) { }

    void OnDragEnd(Gesture touch) { }

    void OnRelease(Gesture touch) { }

    void OnClick(Gesture touch) { }

    /// <summary>Follows the second of two quick clicks.</summary>
    void OnDoubleClick(Gesture touch) { }
}
