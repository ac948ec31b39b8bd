namespace Quorvel.Game.Framework.Widgets;

/// <summary>Turns the touches on its object's collider into events, and keeps the positions of the latest one.</summary>
public sealed class WidgetEventDelegate : Component, ITouchable
{
    public delegate void EventParams(WidgetEventDelegate sender);

    public event EventParams? OnTouchBegin, OnTouchEnd, OnMoving, OnDoubleTouch, OnSingleClick;

    public Vector2 PixelTouchBeginPos { get; set; }

    public Vector2 PixelLastTouchPos { get; set; }

    /// <summary>The latest movement. Until a touch's first drag or its release, it is still that of the touch before.</summary>
    public Vector2 PixelOffsetPos { get; set; }

    /// <summary>The way from the press. Until a touch's first drag or its release, it is still that of the touch before.</summary>
    public Vector2 PixelTotalOffsetPos { get; set; }

    public Vector2 UiTouchBeginPos => TZUtils.Pixel2Ui(PixelTouchBeginPos);

    public Vector2 UiLastTouchPos => TZUtils.Pixel2Ui(PixelLastTouchPos);

    public Vector2 UiOffsetPos => TZUtils.Pixel2Ui(PixelOffsetPos);

    public Vector2 UiTotalOffsetPos => TZUtils.Pixel2Ui(PixelTotalOffsetPos);

    /// <summary>Called inside a handler, it ends the touch: nothing hears its further drags, its release or its click.</summary>
    public void RemoveEventFocus() => TouchRouter.Current?.Cancel();

    void ITouchable.OnPress(Gesture touch)
    {
        PixelTouchBeginPos = PixelLastTouchPos = touch.Position;
        OnTouchBegin?.Invoke(this);
    }

    void ITouchable.OnDrag(Gesture touch)
    {
        Follow(touch);
        OnMoving?.Invoke(this);
    }

    void ITouchable.OnRelease(Gesture touch)
    {
        Follow(touch);
        OnTouchEnd?.Invoke(this);
    }

    void ITouchable.OnClick(Gesture touch) => OnSingleClick?.Invoke(this);

    void ITouchable.OnDoubleClick(Gesture touch) => OnDoubleTouch?.Invoke(this);

    void Follow(Gesture touch) =>
        (PixelOffsetPos, PixelLastTouchPos, PixelTotalOffsetPos) = (touch.Delta, touch.Position, touch.Position - PixelTouchBeginPos);
}
