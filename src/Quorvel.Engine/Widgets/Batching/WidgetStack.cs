using System.Runtime.InteropServices;

namespace Quorvel.Engine.Widgets.Batching;

/// <summary>Puts what is in a UI tree in order, from the bottom to the top. Drawing and touch both go by it, so they agree.</summary>
sealed class WidgetStack
{
    const int Topmost = int.MaxValue;

    readonly List<Entry> entries = [];
    UiCamera camera = null!;
    bool wantsColliders;
    int visited;

    /// <summary>The alpha that an object's own widget and panel, and those above it, come to.</summary>
    public static float AlphaAt(SceneObject? node) =>
        node == null ? 1 : OwnAlpha(node.Get<Widget>(), node.Get<Panel>()) * AlphaAt(node.Parent);

    /// <summary>The widgets and drawables that are not faded away.</summary>
    public ReadOnlySpan<Entry> Drawn(UiCamera through) => Gather(through, colliders: false);

    public ReadOnlySpan<Entry> Touched(UiCamera through) => Gather(through, colliders: true);

    static float OwnAlpha(Widget? widget, Panel? panel) => Scalar.Clamp01(widget?.Alpha ?? 1) * Scalar.Clamp01(panel?.Alpha ?? 1);

    // A collider with no widget of its own lies as low as the lowest below it, so that it never covers the buttons that it holds.
    static int? LowestDepth(SceneObject node)
    {
        if (node.Get<Widget>() is { } widget) return widget.Depth;
        int? lowest = null;
        for (int i = 0; i < node.Children.Count; i++)
            if (node.Children[i].Active && LowestDepth(node.Children[i]) is { } depth && !(lowest <= depth)) lowest = depth;
        return lowest;
    }

    ReadOnlySpan<Entry> Gather(UiCamera through, bool colliders)
    {
        (camera, wantsColliders, visited) = (through, colliders, 0);
        entries.Clear();
        Visit(through.Root, new() { Tint = Colour.White, Squash = Matrix3x2.Identity });
        var all = CollectionsMarshal.AsSpan(entries);
        all.Sort();
        return all;
    }

    void Visit(SceneObject node, Entry here)
    {
        if (!node.ActiveInTree) return;
        Inherit(node, ref here);
        for (int i = 0; i < node.Components.Count; i++)
        {
            var thing = node.Components[i];
            if (thing.IsRunning && DepthOf(thing, here) is { } depth)
                entries.Add(here with { Thing = thing, Depth = depth, Order = visited++ });
        }
        for (int i = 0; i < node.Children.Count; i++) Visit(node.Children[i], here);
    }

    void Inherit(SceneObject node, ref Entry here)
    {
        var (widget, panel) = (node.Get<Widget>(), node.Get<Panel>());
        panel?.Place(here.Panel, visited++);
        if ((widget?.AdoptedBy ?? panel) is { } sheet) (here.Panel, here.PanelDepth) = (sheet, sheet.Depth);
        if (node == camera.Owner) here.PanelDepth = Topmost;
        if (widget != null) here.Depth = widget.Depth;
        here.Tint = here.Tint.WithAlpha(here.Tint.A * OwnAlpha(widget, panel));
        if (widget is ModelWidget model) (here.Model, here.IsModelFaded) = (model, here.Tint.A == 0);
        if (node.Get<Button>() is not { } button) return;
        here.Tint *= button.Tint;
        if (button.Swell != 1) here.Squash = Matrix3x2.CreateScale(button.Swell, node.Position.XY()) * here.Squash;
    }

    /// <summary>Null for what has no place in the stack.</summary>
    int? DepthOf(Component thing, in Entry here) => thing switch
    {
        Collider when wantsColliders => LowestDepth(thing.Owner) ?? here.Depth,
        Widget widget when !wantsColliders && here.Tint.A > 0 => widget.Depth,
        Drawable when !wantsColliders && !here.IsModelFaded => here.Model?.Depth ?? Topmost,
        _ => null,
    };

    /// <summary>A widget, drawable or collider, with what it has inherited from above.</summary>
    /// <param name="Squash">How pressed buttons distort it, in the world's x and y.</param>
    public record struct Entry(
        Component Thing, Panel? Panel, int PanelDepth, int Depth, int Order, Colour Tint, Matrix3x2 Squash,
        ModelWidget? Model, bool IsModelFaded) : IComparable<Entry>
    {
        readonly (int, int, int, int) Rank => (PanelDepth, Panel?.Order ?? 0, Depth, Order);

        public readonly int CompareTo(Entry other) => Rank.CompareTo(other.Rank);
    }
}
