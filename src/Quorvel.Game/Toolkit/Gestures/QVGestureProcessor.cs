namespace Quorvel.Game.Toolkit.Gestures;

/// <summary>
/// Turns the raw touches into gestures: one finger gives its position, two give their middle and how far apart they are. A touch
/// that begins on the UI takes no part, and nor does any other until every finger is up. Positions are pixels from the bottom left.
/// </summary>
public sealed class QVGestureProcessor : Component
{
    bool mIsObstacleTouched;

    public event ED_1Param<Vector2>? onSingleTouchBegin;

    public event ED_1Param<Vector2>? onSingleMoving;

    /// <summary>Also for a finger that the UI had: it is heard of when it lifts, as the UI lets it go.</summary>
    public event ED_1Param<Vector2>? onSingleTouchEnd;

    /// <summary>The middle of the two, and their distance in shares of the main camera's view: its two sides are 1 apart.</summary>
    public event ED_2Param<Vector2, float>? onDoubleTouchBegin;

    /// <summary>Their distance, as when they began.</summary>
    public event ED_1Param<float>? onDoubleMoving;

    /// <summary>Where the finger that stays down is, and 0.</summary>
    public event ED_2Param<Vector2, float>? onDoubleTouchEnd;

    /// <summary>Whether touches that begin on the UI are left to it.</summary>
    public bool UIObstacle { get; set; } = true;

    protected override void OnUpdate()
    {
        var touches = Touches.All;
        if (mIsObstacleTouched)
        {
            foreach (var touch in touches)
                if (touch.Phase != TouchPhase.Ended) return;
            mIsObstacleTouched = false;
        }
        else if (UIObstacle && touches.Length > 0 && touches[0].Phase == TouchPhase.Began && TouchRouter.InUi(touches[0].Position) != null)
        {
            mIsObstacleTouched = true;
            return;
        }

        if (touches.Length == 2) Pair(touches[0], touches[1]);
        else if (touches.Length == 1) Single(touches[0]);
    }

    protected override void CopySettings(Component source, CloneMap copies) => UIObstacle = ((QVGestureProcessor)source).UIObstacle;

    void Single(in Touch touch)
    {
        var handler = touch.Phase switch
        {
            TouchPhase.Began => onSingleTouchBegin,
            TouchPhase.Moved => onSingleMoving,
            TouchPhase.Ended => onSingleTouchEnd,
            _ => null,
        };
        handler?.Invoke(touch.Position);
    }

    void Pair(in Touch first, in Touch second)
    {
        if (first.Phase == TouchPhase.Ended || second.Phase == TouchPhase.Ended)
            onDoubleTouchEnd?.Invoke(first.Phase != TouchPhase.Ended ? first.Position : second.Position, 0);
        else if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            onDoubleTouchBegin?.Invoke((first.Position + second.Position) / 2, Apart(first, second));
        else if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
            onDoubleMoving?.Invoke(Apart(first, second));
    }

    /// <summary>Each axis is measured in shares of the view, so the figure does not depend on the screen's resolution.</summary>
    static float Apart(in Touch first, in Touch second)
    {
        var view = Camera.Main?.PixelArea.Size ?? Display.Size;
        return Vector2.Distance(first.Position / view, second.Position / view);
    }
}
