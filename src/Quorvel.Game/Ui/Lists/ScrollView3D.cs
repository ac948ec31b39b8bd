namespace Quorvel.Game.Ui.Lists;

/// <summary>
/// A row of 3D items that <see cref="ScrollDrag"/>s move sideways between two fixed markers. The row has unit scale, and its parent stands
/// at the origin.
/// </summary>
public sealed class ScrollView3D : Component
{
    const float SquarishShape = 1.6f, WideShape = 2, ShapeMargin = 0.3f;
    const float MostOverrun = 0.1f, Inset = 0.1f, FollowedShare = 0.5f, SpringBackFactor = 3, VerticalFlickShare = 0.8f;

    // What flies to or from this item does so at a fixed height.
    const int LevelledItem = 7;
    const float LevelledHeight = 0.4f;

    readonly List<Collider> atCentre = [];
    /// <summary>The row's plane, facing the camera.</summary>
    Plane dragPlane;

    /// <summary>An item was tapped.</summary>
    public event ED_Void_I? clickEvent;

    /// <summary>An item has reached the centre marker.</summary>
    public event ED_Void_I? currentEvent;

    /// <summary>A finger has taken hold of the row.</summary>
    public event ED_Void? touchEvent;

    public bool vertical { get; set; } = true;

    public bool horizontal { get; set; } = true;

    /// <summary>Sets the items out at the start, one <see cref="cell"/> apart.</summary>
    public bool autoGrid { get; set; } = true;

    public Vector2 cell { get; set; }

    public ScrollItem3D[] objs { get; set; } = [];

    /// <summary>A fixed marker, which the row's own end may not pass inwards.</summary>
    public SceneObject start { get; set; } = null!;

    /// <inheritdoc cref="start"/>
    public SceneObject end { get; set; } = null!;

    public SceneObject midLine { get; set; } = null!;

    /// <summary>It has to be too small to touch two items at once.</summary>
    public float midRadiu { get; set; } = 1;

    /// <summary>Of the spring after a flick. The spring back from an end, which locks the row, lasts about 2 / strength seconds.</summary>
    public float strength { get; set; } = 0.5f;

    /// <summary>Divides a drag beyond an end.</summary>
    public float backStrength { get; set; } = 5;

    /// <summary>The margin beyond the first and the last item.</summary>
    public Vector2 moveOffset { get; set; }

    /// <summary>While this is false, touches on the row are cancelled.</summary>
    public bool canScroll { get; set; } = true;

    public int currentIndex { get; private set; } = -1;

    /// <summary>An end of the row, margin included. It moves with the row.</summary>
    public SceneObject moveStart { get; private set; } = null!;

    /// <inheritdoc cref="moveStart"/>
    public SceneObject moveEnd { get; private set; } = null!;

    /// <summary>Where the row is when that end of it meets its fixed marker.</summary>
    public SceneObject originStart { get; private set; } = null!;

    /// <inheritdoc cref="originStart"/>
    public SceneObject originEnd { get; private set; } = null!;

    /// <summary>The row follows a finger only until it is a little way past an end.</summary>
    internal bool CanFollow => moveStart != null && Overrun.X < MostOverrun;

    Vector3 Axes => new(horizontal ? 1 : 0, vertical ? 1 : 0, 0);

    Vector3 Head => objs[0].Owner.LocalPosition - moveOffset.WithZ();

    Vector3 Tail => objs[^1].Owner.LocalPosition + moveOffset.WithZ();

    /// <summary>Positive along an axis on which an end of the row has passed its marker.</summary>
    Vector3 Overrun => Vector3.Max(moveStart.Position - start.Position, end.Position - moveEnd.Position);

    /// <summary>Brings an item to the centre marker plus an offset. With no time that is done at once, and nothing is called.</summary>
    public void MoveTo(int index, float time, Vector3 offset, ED_Void? call)
    {
        var goal = Owner.Position + (midLine.Position - objs[index].Owner.Position + offset) * Axes;
        if (time <= 0)
        {
            Owner.Position = goal;
            return;
        }

        StopSpring();
        canScroll = false;
        if (horizontal) Owner.MoveWorldXTo(goal.X, time).Then(Arrive);
        if (vertical) Owner.MoveWorldYTo(goal.Y, time).Then(Arrive);

        void Arrive()
        {
            canScroll = true;
            call?.Invoke();
        }
    }

    /// <summary>In the world; the origin for an item that is not there.</summary>
    public Vector3 GetItemPosition(int index)
    {
        if (objs.ElementAtOrDefault(index).IfExists() is not { } item) return Vector3.Zero;
        var position = Owner.ToWorld(item.Owner.LocalPosition);
        return index == LevelledItem ? position with { Y = LevelledHeight } : position;
    }

    /// <summary>From now on springs stop a little short of each end.</summary>
    public void Test() => PlaceOrigins(Inset);

    /// <summary>The point of the row's plane that is under the finger, with 0 along an axis on which the row does not move.</summary>
    public Vector3 CalcHitPosByScreenRayToGround()
    {
        var ray = Camera.Main!.RayThrough(TouchRouter.Current?.Position ?? Touches.Pointer);
        float along = -Plane.DotCoordinate(dragPlane, ray.Origin) / Plane.DotNormal(dragPlane, ray.Direction);
        return (ray.At(along) * Axes) with { Z = dragPlane.D };
    }

    internal void Click(int index) => clickEvent?.Invoke(index);

    internal void Grab()
    {
        touchEvent?.Invoke();
        StopSpring();
    }

    internal void Follow(Vector3 step)
    {
        var damping = new Vector3(Overrun.X > 0 ? 1 / backStrength : FollowedShare, Overrun.Y > 0 ? 1 / backStrength : 1, 0);
        Owner.Position += step * damping;
    }

    internal void LetGo(Vector3 way, bool isQuick)
    {
        if (horizontal) SpringAlongX(way, isQuick);
        else if (vertical) SpringAlongY(way, isQuick);
    }

    internal void StopSpring() => Owner.Get<SpringPosition>()?.Enabled = false;

    protected override void OnStart()
    {
        dragPlane = new(-Vector3.UnitZ, Owner.Position.Z);
        foreach (var item in objs) item.scrollView = this;

        // The grid stays disabled, or its own start would line the markers up with the items.
        if (autoGrid) Owner.Add(new Grid { CellSize = cell, Columns = horizontal || !vertical ? 0 : 1, Enabled = false }).Arrange();
        float shape = Display.Size.X / Display.Size.Y;
        if (shape < SquarishShape) moveOffset += Vector2.UnitX * ShapeMargin;
        else if (shape > WideShape) moveOffset = moveOffset with { X = ShapeMargin };
        moveStart = new("moveStart", Owner) { Position = Owner.ToWorld(Head) * Vector3.UnitX };
        moveEnd = new("moveEnd", Owner) { Position = Owner.ToWorld(Tail) * Vector3.UnitX };
        (originStart, originEnd) = (new("originStart", Owner.Parent), new("originEnd", Owner.Parent));
        PlaceOrigins(inset: 0);
    }

    protected override void OnUpdate()
    {
        foreach (var collider in Rays.OverlapSphere(midLine.Position, midRadiu, atCentre))
        {
            if (collider.Owner.Get<ScrollItem3D>() is not { } item || item.index == currentIndex) continue;
            currentIndex = item.index;
            currentEvent?.Invoke(currentIndex);
            return;
        }
    }

    void PlaceOrigins(float inset)
    {
        originStart.Position = new(start.Position.X - Head.X - inset, 0, 0);
        originEnd.Position = new(end.Position.X - Tail.X + inset, 0, 0);
    }

    void SpringAlongX(Vector3 way, bool isQuick)
    {
        if (Overrun.X > 0)
        {
            canScroll = false;
            var origin = moveStart.Position.X > start.Position.X ? originStart : originEnd;
            SpringPosition.Begin(Owner, origin.LocalPosition, strength * SpringBackFactor, () => canScroll = true);
        }
        else if (isQuick && way != Vector3.Zero)
        {
            var goal = Owner.Position + way;
            goal.X = MathF.Min(MathF.Max(goal.X, originEnd.LocalPosition.X), originStart.LocalPosition.X);
            SpringPosition.Begin(Owner, goal, strength);
        }
    }

    void SpringAlongY(Vector3 way, bool isQuick)
    {
        if (moveStart.Position.Y < start.Position.Y) SpringPosition.Begin(Owner, originStart.LocalPosition, strength);
        else if (moveEnd.Position.Y > end.Position.Y) SpringPosition.Begin(Owner, originEnd.LocalPosition, strength);
        else if (isQuick)
        {
            var goal = Owner.Position + way * VerticalFlickShare;
            goal.Y = MathF.Min(MathF.Max(goal.Y, originStart.LocalPosition.Y), originEnd.LocalPosition.Y);
            SpringPosition.Begin(Owner, goal, strength);
        }
    }
}
