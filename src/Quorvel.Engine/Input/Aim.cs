namespace Quorvel.Engine.Input;

/// <summary>Finds objects on the screen, for whatever plays the game in a player's place. Pixels count from the bottom left.</summary>
public static class Aim
{
    const float Faintest = 0.01f;

    // Shares of an object's extent at which it is tried when its middle is covered, as a player would touch what she can see of it.
    static readonly float[] Tries = [0.5f, 0.3f, 0.7f, 0.1f, 0.9f];

    static Area Screen => Area.Between(Vector2.Zero, Display.Size);

    /// <summary>The middle of its collider or, without one, of its widgets; that may be off the screen.</summary>
    public static Vector2 Middle(SceneObject target) => Extent(target).Centre;

    /// <summary>A pixel at which a press reaches the object, something below it, or the parent whose face it is; else null.</summary>
    public static Vector2? At(SceneObject target)
    {
        if (!target.ActiveInTree) return null;
        var extent = Extent(target);
        var holder = target.GetInTree<Collider>() == null ? target.GetAbove<Collider>()?.Owner : null;
        foreach (float up in Tries)
            foreach (float across in Tries)
            {
                var pixel = extent.Min + extent.Size * new Vector2(across, up);
                if (Screen.Contains(pixel) && TouchRouter.At(pixel) is { } hit && (hit.IsWithin(target) || hit == holder)) return pixel;
            }
        return null;
    }

    /// <summary>Says why a press does not reach an object.</summary>
    public static string Obstacle(SceneObject target)
    {
        if (!target.ActiveInTree) return "it is inactive";
        if (IsClipped(target, Middle(target))) return "it is scrolled out of sight";
        if (!Screen.Contains(Middle(target))) return "it is off the screen";
        return TouchRouter.At(Middle(target)) is { } hit ? $"the touch goes to \"{hit.Path}\"" : "no collider is there";
    }

    /// <summary>Whether it, or something below it, is drawn on the screen, be it under other things.</summary>
    public static bool IsVisible(SceneObject target) => target.Tree().Exists(node => node.Components.Any(IsDrawn));

    /// <summary>Whether a component shows something on the screen that is not faded, shrunk or clipped away.</summary>
    public static bool IsDrawn(Component thing) => thing.IsRunning && thing switch
    {
        Sprite { Art: not null } or TextureWidget { Texture: not null } or Label { Text: not "" } =>
            thing is Widget { FinalAlpha: > Faintest } widget && IsInSight(thing.Owner, InWorld(thing.Owner, widget.Area)),
        MeshRenderer renderer => IsInSight(thing.Owner, renderer.Bounds),
        Drawable => Screen.Contains(Middle(thing.Owner)),
        _ => false,
    };

    static bool IsInSight(SceneObject node, Box box) =>
        OnScreen(node, box).Intersect(Screen) is { Width: >= 1, Height: >= 1 } seen && !IsClipped(node, seen.Centre);

    static bool IsClipped(SceneObject node, Vector2 pixel) =>
        node.GetAbove<UiRoot>() is { } root && Panel.Of(node)?.Shows(root.ScreenToWorld(pixel)) == false;

    static Area Extent(SceneObject target)
    {
        var collider = target.Get<Collider>() ?? (target.GetAbove<UiRoot>() == null ? target.GetInTree<Collider>() : null);
        var extent = OnScreen(target, collider?.Bounds ?? InWorld(target, target.WidgetArea()));

        // Of a blocker that is far larger than the screen, only what is on the screen counts.
        return extent.Width > Display.Width && extent.Overlaps(Screen) ? extent.Intersect(Screen) : extent;
    }

    static Box InWorld(SceneObject node, Area area) => new Box(area.Min.WithZ(), area.Max.WithZ()).Moved(node.LocalToWorld);

    static Area OnScreen(SceneObject node, Box box)
    {
        if (node.GetAbove<UiRoot>() is { } root) return Area.Between(root.WorldToScreen(box.Min), root.WorldToScreen(box.Max));
        Vector3[] corners = Camera.Main is { } camera
            ? [.. Enumerable.Range(0, 8).Select(i => camera.WorldToScreen(box.Corner(i))).Where(pixel => pixel.Z > 0)]
            : [];
        var seen = corners.Length > 0 ? Box.Holding(corners) : new(-Vector3.One, -Vector3.One);
        return Area.Between(seen.Min.XY(), seen.Max.XY());
    }
}
