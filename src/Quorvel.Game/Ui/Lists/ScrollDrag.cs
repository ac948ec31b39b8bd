namespace Quorvel.Game.Ui.Lists;

/// <summary>
/// Lets the touches on its object move a <see cref="ScrollView3D"/>. It belongs on the items as well as on what is behind them.
/// </summary>
public sealed class ScrollDrag : Component
{
    const float FlickSeconds = 0.3f;

    // Points of the row's plane: under the finger at its last step, and at its press.
    Vector3 speed, startSpeed;
    double currentTime;

    public ScrollView3D scroll { get; set; } = null!;

    public bool canMove => scroll.CanFollow;

    protected override void OnStart()
    {
        var widgetEvent = Owner.Require<WidgetEventDelegate>();
        widgetEvent.OnTouchBegin += OnTouchBegin;
        widgetEvent.OnMoving += OnMoving;
        widgetEvent.OnTouchEnd += OnTouchEnd;
    }

    void OnTouchBegin(WidgetEventDelegate touch)
    {
        if (!KeepsTouch(touch)) return;
        scroll.Grab();
        speed = startSpeed = scroll.CalcHitPosByScreenRayToGround();
        currentTime = Clock.RealTime;
    }

    void OnMoving(WidgetEventDelegate touch)
    {
        if (!KeepsTouch(touch)) return;
        var point = scroll.CalcHitPosByScreenRayToGround();
        if (canMove) scroll.Follow(point - speed);

        // A touch that has slid the row along is no tap of what it began on, though that may still be under the finger.
        if (canMove && TouchRouter.Current is { IsTap: false } sliding) sliding.CanClick = false;
        speed = point;
        scroll.StopSpring();
    }

    void OnTouchEnd(WidgetEventDelegate touch)
    {
        if (KeepsTouch(touch))
            scroll.LetGo(scroll.CalcHitPosByScreenRayToGround() - startSpeed, Clock.RealTime - currentTime < FlickSeconds);
    }

    bool KeepsTouch(WidgetEventDelegate touch)
    {
        if (!scroll.canScroll) touch.RemoveEventFocus();
        return scroll.canScroll;
    }
}
