namespace Quorvel.Content.Controls;

/// <summary>The parts of dialogs. A whole one is <c>Dialog.Of(component, Dialog.Board(width, height, title, ...))</c>.</summary>
public static class Dialog
{
    /// <summary>A "mask" over the screen and, on it, the "content" that the component shows and hides.</summary>
    public static SceneObject Of(Component component, params SceneObject[] content) =>
        Kit.Group("Dialog", Kit.Veil("mask"), Kit.Group("content", content).With(new Widget { Size = Vector2.Zero }))
            .OnSheet(Sheets.Dialog).With(component).OnLayer(Layers.Ui);

    /// <summary>A framed board with things on it and, unless the title is null, a ribbon across its top edge.</summary>
    public static SceneObject Board(float width, float height, string? title, params SceneObject[] things) =>
        Board(width, height, Palette.Pink, title, things);

    /// <inheritdoc cref="Board(float, float, string?, SceneObject[])"/>
    public static SceneObject Board(float width, float height, Colour colour, string? title, params SceneObject[] things)
    {
        var board = Kit.Picture("Board", Grounds.Board(width, height, colour));
        if (title == null) return board.Holding(things);

        var ribbon = colour == Palette.Violet ? Palette.Pink : Palette.Violet;
        float ribbonWidth = Math.Max(Math.Min(Lettering.Width(title, 44) + 130, width - 240), 260);
        return board.Holding(Kit.Banner(title, ribbon, ribbonWidth).At(0, height / 2)).Holding(things);
    }

    /// <summary>Adds the cross at a board's top right corner.</summary>
    public static SceneObject Closable(this SceneObject board, string buttonName)
    {
        var corner = board.Require<Sprite>().Size / 2 - new Vector2(Faces.Spill + 18);
        return board.Holding(Kit.RoundButton(buttonName, Glyphs.Cross, Palette.Coral, 72).At(corner.X, corner.Y));
    }
}
