namespace Quorvel.Engine.Widgets;

/// <summary>Measures trees of widgets.</summary>
public static class WidgetBounds
{
    /// <summary>
    /// The rectangle that holds the enabled widgets on an object and on the active ones below it, in its own space or another
    /// object's; of no size when there are none. What has moved to another panel is left out.
    /// </summary>
    public static Area WidgetArea(this SceneObject root, SceneObject? space = null)
    {
        Area? all = null;
        Gather(root, space == null || space == root ? Matrix4x4.Identity : root.LocalToWorld * space.WorldToLocal, ref all);
        return all ?? default;
    }

    /// <summary>Fits an object's box collider, or a new one, to an area: by default that of its widgets.</summary>
    public static BoxCollider FitCollider(this SceneObject node, Area? area = null)
    {
        var box = node.GetOrAdd<BoxCollider>();
        var covered = area ?? node.WidgetArea();
        (box.Centre, box.Size) = (covered.Centre.WithZ(), covered.Size.WithZ());
        return box;
    }

    /// <summary>The upright rectangle that holds this one once it has been moved by a matrix.</summary>
    internal static Area Moved(this Area area, in Matrix4x4 matrix)
    {
        var box = new Box(area.Min.WithZ(), area.Max.WithZ()).Moved(matrix);
        return Area.Between(box.Min.XY(), box.Max.XY());
    }

    // Local poses are multiplied on the way down, so that a tree can be measured while something above it is scaled to nothing.
    static void Gather(SceneObject node, in Matrix4x4 toSpace, ref Area? all)
    {
        if (node.Get<Widget>() is { Enabled: true } widget && widget.Size != Vector2.Zero) Include(widget.Area.Moved(toSpace), ref all);
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Active || (child.Get<Widget>()?.AdoptedBy is { } other && other != Panel.Of(node))) continue;
            var pose = Matrix4x4.CreateScale(child.LocalScale) * Matrix4x4.CreateFromQuaternion(child.LocalRotation);
            pose.Translation = child.LocalPosition;

            // A list takes up its window, however much it holds.
            if (child.Get<Panel>() is { Clip: not null } window) Include(window.Area.Moved(pose * toSpace), ref all);
            else Gather(child, pose * toSpace, ref all);
        }
    }

    static void Include(Area area, ref Area? all) =>
        all = all is { } others ? Area.Between(Vector2.Min(others.Min, area.Min), Vector2.Max(others.Max, area.Max)) : area;
}
