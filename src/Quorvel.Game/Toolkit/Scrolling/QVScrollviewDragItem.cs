namespace Quorvel.Game.Toolkit.Scrolling;

/// <summary>An item of a <see cref="QVScrollview"/>: the presses and drags on its collider move the nearest view above it.</summary>
public sealed class QVScrollviewDragItem : Component, ITouchable
{
    public QVScrollview? ScrollView;

    /// <summary>The first view on the object's parent, grandparent and so on; not on the object itself.</summary>
    public static QVScrollview? FindScrollView(SceneObject node) => node.Parent?.GetAbove<QVScrollview>();

    protected override void OnStart() => ScrollView = FindScrollView(Owner);

    void ITouchable.OnPress(Gesture touch) => ScrollView.IfExists()?.Press(true);

    void ITouchable.OnRelease(Gesture touch) => ScrollView.IfExists()?.Press(false);

    void ITouchable.OnDrag(Gesture touch) => ScrollView.IfExists()?.Drag();
}
