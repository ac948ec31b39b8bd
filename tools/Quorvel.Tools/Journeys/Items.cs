namespace Quorvel.Tools.Journeys;

/// <summary>The target "item:KEY": the cell of a catalogue item, which a player first has to find in its picker.</summary>
static class Items
{
    const string Prefix = "item:";
    const int MostStrokes = 60;

    // A stroke covers at most this share of a list's window.
    const float LongestStroke = 0.6f;

    // Shares of the window, across the list, at which something to take hold of is looked for.
    static readonly float[] Grips = [0.5f, 0.3f, 0.7f];

    public static bool IsItem(string target) => target.StartsWith(Prefix, StringComparison.Ordinal);

    /// <summary>Its cells in the pickers that are active, also on their closed pages.</summary>
    public static IEnumerable<ScrollItem> Cells(string target) => SceneTree.FindAll<ItemPicker>()
        .SelectMany(picker => picker.Owner.GetAllInTree<ScrollItem>())
        .Where(cell => cell.Owner.Active && Prefix + cell.key == target);

    /// <summary>Opens the item's tab if that is closed, and drags its list until it can be seen.</summary>
    public static ScrollItem Seek(string target, Player player)
    {
        var cell = Cells(target).OrderByDescending(each => each.Owner.ActiveInTree).FirstOrDefault()
            ?? throw new ToolFailure($"no picker offers \"{target}\".");
        if (SceneTree.FindAll<PickerTab>().Find(tab => tab.TargetPage == cell.Owner.Parent) is { IsSelected: false } closed)
        {
            ScrollTo(closed.Owner, player);
            player.Hand.Tap(Aim.At(closed.Owner)
                ?? throw new ToolFailure($"the tab of \"{target}\" cannot be touched: {Aim.Obstacle(closed.Owner)}."));
            player.Until(new(() => cell.Owner.ActiveInTree && !closed.Owner.Parent!.HasTweens(),
                () => $"the tab of \"{target}\" does not open"));
        }
        ScrollTo(cell.Owner, player);
        return cell;
    }

    static void ScrollTo(SceneObject thing, Player player)
    {
        if (thing.GetAbove<ScrollView>() is not { } list) return;
        var along = list.Axis == ScrollAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;
        for (int stroke = 0; stroke < MostStrokes; stroke++)
        {
            player.Until(new(() => !list.IsMoving, () => $"\"{list.Owner.Path}\" does not come to rest"));
            if (list.Panel.Shows(thing.Position)) return;
            var window = list.Panel.Area;
            var reach = window.Size * LongestStroke;
            var way = Vector2.Clamp(window.Centre - list.Owner.ToLocal(thing.Position).XY(), -reach, reach) * along;
            var across = (Vector2.One - along) * window.Size;
            var starts = Grips.Select(share => window.Centre - way / 2 + across * (share - 0.5f));
            var start = starts.FirstOrDefault(point => TouchRouter.At(Pixel(point))?.Get<ScrollHandle>()?.View == list, starts.First());
            if (TouchRouter.At(Pixel(start))?.Get<ScrollHandle>() is not { View.Enabled: true })
                throw new ToolFailure($"\"{list.Owner.Path}\" cannot be dragged: it is covered, disabled or off the screen.");
            player.Hand.Stroke(Pixel(start), Pixel(start + way));
        }
        throw new ToolFailure($"\"{thing.Path}\" does not come into sight.");

        Vector2 Pixel(Vector2 point) => list.Owner.GetAbove<UiRoot>()!.WorldToScreen(list.Owner.ToWorld(point.WithZ()));
    }
}
