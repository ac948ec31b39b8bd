namespace Quorvel.Engine.Widgets;

/// <summary>Passes the drags on its object's collider to a scroll view, as long as it is enabled.</summary>
public sealed class ScrollHandle : Component, ITouchable
{
    /// <summary>The nearest above it, until one is set.</summary>
    public ScrollView? View
    {
        get => field.IfExists() ?? Owner?.GetAbove<ScrollView>();
        set;
    }

    void ITouchable.OnPress(Gesture touch)
    {
        if (IsRunning) View?.Press(touch);
    }

    void ITouchable.OnDrag(Gesture touch)
    {
        if (IsRunning) View?.Drag(touch);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (ScrollHandle)source;
        if (from.View != from.Owner.GetAbove<ScrollView>()) View = copies.Of(from.View);
    }
}
