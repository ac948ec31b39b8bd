namespace Quorvel.Content.Controls;

/// <summary>A tab of a picker.</summary>
/// <param name="Type">The catalogue's type of the items on its page.</param>
/// <param name="Page">The page's name, where the rules look for it; otherwise the type and "Box".</param>
/// <param name="Tall">
/// How tall the card of a row of its page is painted, where the rules give its cells art with more room round it.
/// </param>
public sealed record Tab(string Type, Shape Glyph, string? Page = null, float? Tall = null);

/// <summary>
/// The lists that items are picked from, each with a hint hand "finger". An upright one is built to be <c>Pinned(Side.Right)</c>, and
/// leaves the top of the screen free; a level one is built to be <c>Pinned(Side.Bottom)</c>.
/// </summary>
public static class Picker
{
    /// <summary>The most that an upright one is high, and the y of its middle.</summary>
    public const float Tallest = 620, Middle = -60;

    const float Border = 18, EdgeGap = 14, PairShift = 130, PullOut = 30, TabSize = 80, TabPitch = 98, TabColumn = 104;

    // What is seen of an upright list ends inside the cushion's stitches.
    const float Stitches = 24;

    /// <summary>What is seen of an upright list: whole rows, with room for their shadows, so that none is cut off at rest.</summary>
    static float WindowOf(Cell cell)
    {
        float between = cell.Pitch - cell.Tall, room = Tallest - Stitches - Faces.Spill * 2 + between;
        return MathF.Floor(room / cell.Pitch) * cell.Pitch - between + Faces.Spill * 2;
    }

    static float HeightOf(Cell cell) => WindowOf(cell) + Stitches;

    /// <summary>The width of an upright picker's cushion. Tabs take 100 more.</summary>
    public static float WidthOf(Cell cell, bool twoColumns) => cell.Width + (twoColumns ? PairShift : 0) + Border * 2;

    public static SceneObject Tabbed(string name, Cell cell, bool twoColumns, params Tab[] tabs)
    {
        float width = WidthOf(cell, twoColumns), x = -EdgeGap - width / 2, height = HeightOf(cell);
        var pages = tabs.Select(tab => List(tab.Page ?? tab.Type + "Box", new(width, WindowOf(cell)), ScrollAxis.Vertical, cell.Pitch)
            .With(new WholeRows { Tall = tab.Tall, CellHeight = cell.Height })).ToArray();
        float firstTab = height / 2 - 46;
        var types = TabColumnOf(height + EdgeGap * 2, firstTab).At(x - (width + TabColumn) / 2, Middle)
            .Holding(tabs.Select((tab, i) => TabButton(tab, pages[i]).At(0, firstTab - i * TabPitch)));
        var first = FirstCell(cell, x: twoColumns ? PairShift / 2 : 0);
        return Kit.Group(name,
            Cushion(width, height, cell, null).At(x, Middle),
            types,
            Kit.Group("ItemsBoxs", pages).OnSheet(Sheets.PulledOut).At(x, Middle),
            Hand.Tip().At(x - first.X, Middle + first.Y - cell.Height - Cell.Gap))
            .With(new ScrollContainer
            {
                ScrollItemCellPath = cell.TemplateFor(name),
                ItemOffset = first,
                ItemSpace = cell.Height + Cell.Gap,
                ItemDragValue = new(-PullOut, 0),
                isSingleRow = !twoColumns,
            });
    }

    /// <summary>An upright list of all the items of one type.</summary>
    public static SceneObject Strip(string name, string type, Cell cell, bool twoColumns = false) =>
        Upright(name, cell, twoColumns, Hand.Tip()).With(new ScrollLayer
        {
            ScrollItemCellPath = cell.TemplateFor(name),
            ScrollItemType = type,
            ItemOffset = FirstCell(cell, x: twoColumns ? -PairShift / 2 : 0),
            ItemSpace = cell.Height + Cell.Gap,
            ItemDragValue = new(-PullOut, 0),
            moveMinDistance = PullOut,
            isSingleRow = !twoColumns,
        });

    /// <summary>A level list, from which items are pulled upwards. It is made as long as the whole cells that fit in the length.</summary>
    public static SceneObject Shelf(string name, string type, Cell cell, float length)
    {
        float pitch = cell.Width + Cell.Gap;
        length = MathF.Floor((length - Border * 2 + Cell.Gap) / pitch) * pitch - Cell.Gap + Border * 2;
        float height = cell.Height + Border * 2, y = EdgeGap + height / 2, first = Border + (cell.Width - length) / 2;
        var list = List("ItemsList", new(length - Border, height), ScrollAxis.Horizontal, pitch).At(0, y);
        var shelf = Kit.Group(name, Cushion(length, height, cell, list).At(0, y), list, Hand.Tip().At(first, y));
        return shelf.OnSheet(Sheets.PulledOut).With(new ScrollLayer
        {
            ScrollItemCellPath = cell.TemplateFor(name),
            ScrollItemType = type,
            ItemOffset = new(first, 0, 0),
            ItemSpace = pitch,
            ItemDragValue = new(0, PullOut),
            moveMinDistance = PullOut,
        });
    }

    /// <summary>An upright list of nine given items, which the rules shuffle. Its hand is one that they move.</summary>
    public static SceneObject Nine(string name, Cell cell, bool twoColumns, params string[] keys)
    {
        var picker = Upright(name, cell, twoColumns, Hand.Dragging());
        picker.Child("ItemsList")!.Holding(keys.Select(key => cell.Build(key).With(new ScrollItem { key = key })));
        return picker.With(new ChooseLayer
        {
            ItemOffset = FirstCell(cell, x: twoColumns ? -PairShift / 2 : 0),
            ItemSpace = cell.Height + Cell.Gap,
            ItemDragValue = new(-PullOut, 0),
            moveMinDistance = PullOut,
            isSingleRow = !twoColumns,
        });
    }

    /// <summary>A window that scrolls whatever is put in it, and comes to rest a whole number of pitches from its start.</summary>
    public static SceneObject List(string name, Vector2 size, ScrollAxis axis, float pitch = 0) =>
        new SceneObject(name).With(new Panel { Depth = Sheets.List, Clip = size }, new ScrollView { Axis = axis, Pitch = pitch });

    static SceneObject Upright(string name, Cell cell, bool twoColumns, SceneObject hand)
    {
        float width = WidthOf(cell, twoColumns), x = -EdgeGap - width / 2;
        var list = List("ItemsList", new(width, WindowOf(cell)), ScrollAxis.Vertical, cell.Pitch).At(x, Middle);
        var first = FirstCell(cell, x: twoColumns ? -PairShift / 2 : 0);
        return Kit.Group(name, Cushion(width, HeightOf(cell), cell, list).At(x, Middle), list, hand.At(x + first.X, Middle + first.Y))
            .OnSheet(Sheets.PulledOut);
    }

    /// <summary>
    /// The scrolling column of tabs: as many whole tabs, with their shadows, as fit in the room, and it rests on whole tabs.
    /// </summary>
    static SceneObject TabColumnOf(float room, float firstTab)
    {
        const float Seen = TabSize + Faces.Spill * 2;
        float height = MathF.Floor((room - Seen) / TabPitch) * TabPitch + Seen;
        var column = List("Types", new(TabColumn + 20, height), ScrollAxis.Vertical, TabPitch);
        column.Require<Panel>().ClipOffset = new(0, firstTab + Seen / 2 - height / 2);
        return column;
    }

    static Vector3 FirstCell(Cell cell, float x) => new(x, (WindowOf(cell) - cell.Height) / 2 - Faces.Spill, 0);

    /// <summary>It keeps touches from what is behind it, and scrolls the list if there is only one.</summary>
    static SceneObject Cushion(float width, float height, Cell cell, SceneObject? list) =>
        Kit.Picture("Cushion", Grounds.Cushion(width, height, cell.Colour)).OnSheet(Sheets.List - 1)
            .With(new BoxCollider(width, height), new ScrollHandle { View = list?.Require<ScrollView>() });

    static SceneObject TabButton(Tab tab, SceneObject page)
    {
        var chosen = Kit.Button("Chosen", Faces.Tile(tab.Glyph, Palette.Gold, TabSize + 10, TabSize + 6)).With<ScrollHandle>().At(-3, 0)
            .Inactive();
        var other = Kit.Button("Other", Faces.Tile(tab.Glyph, Palette.Violet, TabSize, TabSize)).With<ScrollHandle>();
        return Kit.Group(tab.Type, other, chosen).With(new ScrollCheckBox
        {
            ScrollItemKey = tab.Type,
            TargetPage = page,
            SelectedButton = chosen.Require<Button>(),
            UnSelectedButton = other.Require<Button>(),
        });
    }
}
