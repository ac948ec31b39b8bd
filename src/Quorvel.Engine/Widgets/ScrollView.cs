namespace Quorvel.Engine.Widgets;

public enum ScrollAxis { Horizontal, Vertical }

/// <summary>
/// Scrolls the widgets of the clipped panel on its object, by moving the object and holding the window still. Drags reach it
/// through <see cref="ScrollHandle"/>s. While it is disabled it ignores them, but code can still move it.
/// </summary>
public sealed class ScrollView : Component
{
    const float ReturnStrength = 12, PullBeyondEnd = 0.4f;

    // Rates per second at which a fling dies away, within the content and beyond its ends.
    const float Friction = 3.5f, Braking = 30;

    // Units a second: slower than this it is at rest; faster than this a touch only catches it, and is no tap.
    const float Rest = 12, Rushing = 300;

    // Units that a finger may wander along the list and still tap a cell; the share of its latest speed that counts in each tick.
    const float TapTravel = 20, Responsiveness = 0.4f;

    Gesture? held;
    SceneObject? heldBy;
    float speed, dragged;

    public ScrollAxis Axis { get; set; }

    /// <summary>The gap that is left between each end of the content and the window's edge.</summary>
    public float Padding { get; set; }

    /// <summary>When above 0, it comes to rest a whole number of these from its start, so that no row is cut off at its edges.</summary>
    public float Pitch { get; set; }

    public Panel Panel => Owner.Require<Panel>();

    /// <summary>
    /// When set, where the content lies in its object's space, in place of all that its widgets cover: for cells whose pictures have
    /// room round what is seen of them, so that it comes to rest, and stops, on their edges.
    /// </summary>
    public Area? Extent { get; set; }

    /// <summary>The rectangle that holds its widgets, in its object's space.</summary>
    public Area ContentArea => Extent ?? Owner.WidgetArea();

    public bool IsMoving => held != null || speed != 0 || Owner.Get<SpringPosition>() is { Enabled: true };

    /// <summary>The way that the content moves to show what comes later.</summary>
    Vector2 Onwards => Axis == ScrollAxis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>Stops, and shows the start of the content: its left or its top.</summary>
    public void ResetPosition()
    {
        Stop();
        Slide(Leeway().Back);
    }

    /// <summary>Moves the content at once, also beyond its ends.</summary>
    public void MoveBy(Vector2 units) => Panel.SlideTo(Owner.LocalPosition + units.WithZ());

    /// <summary>Brings back content that lies beyond an end. What is shorter than the window goes to the start.</summary>
    public void RestrictToBounds(bool atOnce = true)
    {
        float back = WayBack();
        if (back == 0) return;
        if (atOnce) Slide(back);
        else SpringTo(After(back), ReturnStrength);
    }

    /// <summary>Glides until its object is at a local position. A touch on the list stops that, and the call is not made.</summary>
    public void SpringTo(Vector3 localPosition, float strength, Action? finished = null)
    {
        speed = 0;
        SpringPosition.Begin(Owner, localPosition, strength, finished);
    }

    /// <summary>Lets go as if the finger had been lifted.</summary>
    public void Release()
    {
        held = null;
        if (MathF.Abs(speed) >= Rest) return;
        speed = 0;
        if (WayBack() != 0) RestrictToBounds(atOnce: false);
        else SnapToPitch();
    }

    internal void Press(Gesture touch)
    {
        if (!IsRunning) return;
        if (MathF.Abs(speed) > Rushing) touch.CanClick = false;
        Stop();
        (held, heldBy, dragged) = (touch, touch.Target, 0);
    }

    internal void Drag(Gesture touch)
    {
        if (touch != held) return;
        float step = Along(touch.Delta);
        if (MathF.Abs(Along(touch.TotalDelta)) > TapTravel) touch.CanClick = false;
        if (step * WayBack() < 0) step *= PullBeyondEnd;
        dragged += step;
        Slide(step);
    }

    protected override void OnUpdate()
    {
        if (held != null && (held.Target != heldBy || heldBy is not { ActiveInTree: true })) Release();
        if (held != null) (speed, dragged) = (float.Lerp(speed, dragged / Clock.TickLength, Responsiveness), 0);
        else if (speed != 0) Coast();
    }

    protected override void OnDisabled()
    {
        bool wasMoving = held != null || speed != 0;
        (held, speed) = (null, 0);
        if (wasMoving && !Enabled) RestrictToBounds(atOnce: false);
        else if (wasMoving && Owner.Get<Panel>() != null) RestrictToBounds();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (ScrollView)source;
        (Axis, Padding, Pitch, Extent) = (from.Axis, from.Padding, from.Pitch, from.Extent);
    }

    void Coast()
    {
        Slide(speed * Clock.TickLength);
        speed *= MathF.Exp(-(WayBack() == 0 ? Friction : Braking) * Clock.TickLength);
        Release();
    }

    void SnapToPitch()
    {
        if (Pitch <= 0) return;
        var (back, on) = Leeway();
        float move = Math.Clamp(MathF.Round(-back / Pitch) * Pitch + back, back, on);
        if (MathF.Abs(move) > 0.01f) SpringTo(After(move), ReturnStrength);
    }

    void Stop()
    {
        speed = 0;
        Owner.Get<SpringPosition>()?.Enabled = false;
    }

    void Slide(float onwards) => Panel.SlideTo(After(onwards));

    Vector3 After(float onwards) => Owner.LocalPosition + Owner.LocalRotation.Apply((Onwards * onwards).WithZ() * Owner.LocalScale);

    /// <summary>How far onwards, in its own units, a movement of so many pixels goes.</summary>
    float Along(Vector2 pixels)
    {
        var inWorld = pixels.WithZ() * UiRoot.UnitsPerPixel * (Owner.GetAbove<UiRoot>()?.Owner.WorldScale ?? Vector3.One);
        return Vector2.Dot(Vector3.TransformNormal(inWorld, Owner.WorldToLocal).XY(), Onwards);
    }

    float WayBack() => Leeway() is var (back, on) && Math.Clamp(0, back, on) is var way && MathF.Abs(way) > 0.01f ? way : 0;

    /// <summary>The moves onwards that would show the start and the end of the content.</summary>
    (float Back, float On) Leeway()
    {
        Area content = ContentArea, window = Panel.Area;
        if (content.Size == Vector2.Zero) return (0, 0);
        var (back, on) = Axis == ScrollAxis.Horizontal
            ? (content.X - window.X, content.Max.X - window.Max.X)
            : (window.Max.Y - content.Max.Y, window.Y - content.Y);
        return (back - Padding, MathF.Max(back - Padding, on + Padding));
    }
}
