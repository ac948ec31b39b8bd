namespace Quorvel.Game.Framework.Widgets;

/// <summary>Builds sprites and buttons, changes whole trees of widgets, and sets scroll views gliding.</summary>
public static class TZWidgetTools
{
    const float ShortestDelay = 0.001f;

    public static SceneObject? GetActiveUIRootObject() => SceneTree.Find("UI Root");

    public static UiRoot? GetActiveUIRoot() => GetActiveUIRootObject()?.Get<UiRoot>();

    /// <summary>A new child that shows a sprite at its native size and is named after it.</summary>
    public static Sprite AddSprite(SceneObject parent, Atlas? atlas, string spriteName, int depth) =>
        NewChild(parent, spriteName).Add(new Sprite(atlas, spriteName) { Depth = depth });

    /// <summary>A new child that is touchable over a sprite of its own, one level below it. Both are named after the sprite.</summary>
    public static SceneObject AddButton(SceneObject parent, Atlas? atlas, string spriteName, int depth, Action? onClick = null) =>
        SceneTree.Build(() =>
        {
            var button = NewChild(parent, spriteName);
            var size = AddSprite(button, atlas, spriteName, depth).NativeSize;
            return button.With(new Button { Clicked = onClick }, new BoxCollider(size.X, size.Y));
        });

    public static Sprite CloneSprite(Sprite source, SceneObject parent, int depth) =>
        NewChild(parent, source.Owner.Name + "(Clone)")
            .Add(new Sprite(source.Atlas, source.SpriteName) { Depth = depth, Size = source.Size });

    /// <summary>Fades the widgets of an object and of the active ones below it to nothing.</summary>
    /// <param name="inactive">
    /// Deactivates an object afterwards. That rides on the first widget along the chain of first children, so it needs one there.
    /// </param>
    /// <param name="toDeactivate">The object itself, unless another is given.</param>
    public static void FadeOutChildren(SceneObject node, float time, bool stopAllAction, bool inactive, SceneObject? toDeactivate = null)
    {
        if (!node.Active) return;
        var leaving = toDeactivate ?? node;
        if (node.Get<Widget>() is { } widget)
        {
            if (stopAllAction) widget.KillTweens();
            widget.FadeTo(0, time).Then(inactive ? () => leaving.Active = false : null);
            inactive = false;
        }
        for (int i = 0; i < node.Children.Count; i++) FadeOutChildren(node.Children[i], time, stopAllAction, inactive && i == 0, leaving);
    }

    /// <summary>Fades the widgets of an object and of the active ones below it from nothing to opaque.</summary>
    public static void FadeInChildren(SceneObject node, float time, bool stopAllAction, bool active)
    {
        if (active) node.Active = true;
        if (!node.Active) return;
        if (node.Get<Widget>() is { } widget)
        {
            if (stopAllAction) widget.KillTweens();
            widget.Alpha = 0;
            widget.FadeTo(1, time);
        }
        foreach (var child in node.Children) FadeInChildren(child, time, stopAllAction, active: false);
    }

    public static void TintToChildren(SceneObject node, Colour colour, float time)
    {
        foreach (var widget in node.GetAllInTree<Widget>())
        {
            widget.KillTweens();
            widget.TintTo(colour, time);
        }
    }

    public static void SetChildrenZOrder(SceneObject node, int offset)
    {
        foreach (var widget in node.GetAllInTree<Widget>()) widget.Depth += offset;
    }

    /// <summary>Sprites that have no namesake in the atlas keep the one that they have.</summary>
    public static void ChangeChildrenSpriteAtlas(SceneObject? node, Atlas atlas)
    {
        foreach (var sprite in node?.GetAllInTree<Sprite>() ?? [])
            if (atlas.Has(sprite.SpriteName)) sprite.Atlas = atlas;
    }

    /// <summary>Shows the far end of a list and, after a delay, glides back to its start.</summary>
    public static void ScrollViewAutoScroll(ScrollView view, float strength, float delay)
    {
        view.ResetPosition();
        var start = view.Owner.LocalPosition;
        view.MoveBy(Onwards(view) * view.ContentArea.Size);
        view.RestrictToBounds();
        if (delay > ShortestDelay)
        {
            view.Owner.KillTweens();
            Tween.Pause(view.Owner, delay).Then(() => view.SpringTo(start, strength));
        }
        else view.SpringTo(start, strength);
    }

    /// <summary>Glides from the start of a list by a share, 0..1, of its length, but not beyond its end.</summary>
    public static void MoveScrollView(ScrollView view, float boundSizePercent, float strength)
    {
        view.ResetPosition();
        var content = view.ContentArea.Size;
        var overflow = Vector2.Max(content - view.Panel.Area.Size, Vector2.Zero);
        var way = Onwards(view) * Vector2.Min(overflow, content * boundSizePercent);
        view.SpringTo(view.Owner.LocalPosition + way.WithZ(), strength);
    }

    static Vector2 Onwards(ScrollView view) => view.Axis == ScrollAxis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    static SceneObject NewChild(SceneObject parent, string name) => new(name, parent) { Layer = parent.Layer };
}
