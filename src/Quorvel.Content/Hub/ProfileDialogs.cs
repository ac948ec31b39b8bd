/*
 * Builds the profile, the naming dialog, the nation dialog and the nation dialog's flag cell, and
 * registers each builder under the path that its game class gives. A builder makes a new game
 * component, lays out the board, and ties the clicks to that same component, so each built dialog
 * has a state of its own. Fact, Stat, Field, Flag and Ok are the parts that they share. Texts are
 * left empty here, and the nation list is built without cells.
 */
using Quorvel.Content.Competition;
using Quorvel.Content.Flags;
using Quorvel.Game.Career.Profile;
using Quorvel.Game.Ui.Dragging;
using Quorvel.Game.Ui.Lists;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub;

/// <summary>The profile, and the dialogs for the gymnast's name and nation.</summary>
static class ProfileDialogs
{
    /// <summary>
    /// The cell's size is used for the grid's steps, the list's width and each cell's collider, so
    /// that these change together.
    /// </summary>
    const float BarWidth = 380, BarHeight = 36, CellWidth = 176, CellHeight = 146;
    const int Columns = 4, LongestName = 16;

    public static void Register()
    {
        Assets.RegisterTemplate(RoleInfo.TemplatePath, Profile);
        Assets.RegisterTemplate(ResetName.TemplatePath, Naming);
        Assets.RegisterTemplate(ResetNation.TemplatePath, Nations);
        Assets.RegisterTemplate(ResetNation.CellPath, FlagCell);
    }

    static SceneObject Profile()
    {
        // Made before the board, because the board's clicks and those of the test buttons are
        // bound to methods of this very object.
        var profile = new RoleInfo { IsTest = false };
        var board = Dialog.Board(840, 620, Kit.Words("Title_007"),
            Heads.Framed("Portrait", 200).At(-262, 120),
            Kit.RoundButton("change_role", Glyphs.Friends, Mint).At(-180, 36),
            Fact("name", y: 196, Value("nameString"), Kit.RoundButton("resetName", Glyphs.Pencil, Sky, Kit.Small)),
            Fact("nation", y: 126, Flag("nationString").Scaled(0.62f), Kit.RoundButton("resetNation", Glyphs.Flag, Sky, Kit.Small)),
            Fact("rank", y: 56, Value("rankString"), Kit.Picture("Sign", Faces.Charm(Glyphs.Trophy, Gold, 42))),
            Fact("fans", y: -14, Value("fansString"), Kit.Picture("Sign", Faces.Charm(Shapes.Heart, Cherry, 42))),
            Stat("infection", y: -96, Shapes.Gem, Pink),
            Stat("art", y: -162, Glyphs.Music, Sky),
            Stat("body", y: -228, Glyphs.Dumbbell, Mint)).Closable("close").OnClick(profile.OnButtonClick);
        // The buttons are 66 apart, as the three rows of Stat are (-96, -162, -228), and the
        // column is placed at the height of the middle one. It stands past the board's right edge,
        // at 420, and starts inactive.
        var test = Kit.Column(66, Gift("infact", Pink), Gift("art", Sky), Gift("body", Mint)).Named("Test").At(450, -162);
        return Dialog.Of(profile, board.At(0, -16), test.OnClick(profile.OnBtnClickTest).Inactive());

        static SceneObject Value(string name) => Kit.Label(name, "", 34, width: 220, height: 48);
        static SceneObject Gift(string name, Colour colour) => Kit.RoundButton(name, Glyphs.Plus, colour, Kit.Small);
    }

    /// <summary>
    /// One name makes both the row and its label: "fans" gives "fansRow" and "fansLabel". The row
    /// places the value and the sign itself, so callers choose only what they are; the sign's
    /// middle is 26 from the right end, at 230.
    /// </summary>
    static SceneObject Fact(string name, float y, SceneObject value, SceneObject sign) =>
        Kit.Picture(name + "Row", Field(460, 58)).At(130, y).Holding(
            Kit.Label(name + "Label", "", 28, width: 140, height: 44, Side.Left).At(-138, 0),
            value.At(48, 0),
            sign.At(204, 0));

    /// <summary>
    /// The bar has the groove's size and place, so that it covers it when full. "level" and
    /// "level_full" share one spot and both start hidden; showing both would print one over the
    /// other. Their names are the same in each row, so they can only be told apart by way of the
    /// row.
    /// </summary>
    static SceneObject Stat(string name, float y, Shape sign, Colour colour) => Kit.Group(name + "Row",
        Kit.Picture("Sign", Faces.Charm(sign, colour, 48)).At(-330, 0),
        Kit.Label(name + "Label", "", 30, width: 130, height: 44, Side.Left).At(-224, 0),
        Kit.Picture("Groove", Grounds.Groove(BarWidth, BarHeight)).At(36, 0),
        Kit.Picture(name + "Bar", Grounds.Filling(BarWidth, BarHeight, colour)).At(36, 0),
        Kit.Label("level", "", 28, width: 130, height: 44).At(304, 0).Inactive(),
        Kit.Title("level_full", "", Gold, size: 28, width: 124).At(304, 0).Inactive()).At(0, y);

    static SceneObject Naming()
    {
        var dialog = new ResetName();
        // The label reaches from -146 to 194 and so stays clear of the pencil, which ends at about
        // -159.
        var input = Kit.Picture("input", Field(440, 84)).With(new TextEntry { MaxLength = LongestName }).Holding(
            Kit.Label("text", "", 44, width: 340, height: 64).At(24, 0),
            Kit.Picture("Sign", Faces.Charm(Glyphs.Pencil, Sky, 46)).At(-182, 0));
        return Dialog.Of(dialog, Dialog.Board(600, 350, Kit.Words("Title_008"), input.At(0, 44), Ok().At(0, -78)).Closable("Btn_Close"))
            .OnClick(dialog.OnButtonClick);
    }

    static SceneObject Nations()
    {
        var dialog = new ResetNation();
        // The grid starts at the middle of its first column: (1 - 4) * 176 / 2 = -264, which puts
        // the four columns at -264, -88, 88 and 264, even about the middle of the list.
        var list = Picker.List("Window", new(Columns * CellWidth + 24, 480), ScrollAxis.Vertical).At(0, 14).Holding(
            new SceneObject("ItemsList").At((1 - Columns) * CellWidth / 2, 0)
                .With(new ScrollViewSwapper { MaxColumn = Columns, CellWidth = CellWidth, CellHeight = CellHeight }));
        list.Require<Panel>().Depth = Sheets.Dialog + 1;
        var board = Dialog.Board(820, 620, Sky, Kit.Words("Title_008"), list, Ok().At(0, -292));
        var whole = Dialog.Of(dialog, board.Closable("Btn_Close").At(0, 4)).OnClick(dialog.OnButtonClick);

        // The blocker that guards its coming and going is on the dialog's own sheet, which has to lie over the list's.
        foreach (var part in whole.Children) part.OnSheet(Sheets.Dialog);
        // From back to front this leaves the board, the list one step above it, and the dialog's
        // own panel above both.
        whole.Require<Panel>().Depth = Sheets.Dialog + 2;
        return whole;
    }

    static SceneObject FlagCell()
    {
        // The picture is 164 by 134, which leaves a gap of 12 between neighbours, but the collider
        // keeps the full 176 by 146, so a touch in the gap still meets a cell.
        const float Width = CellWidth - 12, Height = CellHeight - 12;
        return Kit.Picture("flagItem", Grounds.Cell(Width, Height, Sky)).Holding(
            Flag("Icon").At(0, 16),
            Kit.Label("Country", "", 22, width: Width - 14, height: 34).At(0, -44),
            Kit.Picture("Selected", Grounds.Chosen(Width, Height)).Inactive())
            .With(new BoxCollider(CellWidth, CellHeight), new DragObject { CanDragMove = false, NoTouchEffect = true }, new ScrollHandle())
            .OnLayer(Layers.Ui);
    }

    /// <summary>
    /// Only the atlas is named, so no nation is chosen here.
    /// </summary>
    static SceneObject Flag(string name) => Kit.Picture(name, NationFlags.AtlasPath);

    static SceneObject Ok() => Kit.RoundButton("Btn_ok", Glyphs.Tick, Mint, 100);

    /// <summary>
    /// The corners are half the height up to 30: a row of 58 gets 29 and round ends, the input of
    /// 84 gets 30. The 6 added to each side's length leave room for the half of the outline that
    /// lies outside the box. The key holds all that the picture depends on; a new parameter that
    /// changes it must be added there.
    /// </summary>
    static Drawing Field(float width, float height) => Art.Centred(width + 6, height + 6, canvas =>
    {
        var field = Shape.Box(0, 0, width, height, Math.Min(height / 2, 30));
        canvas.Fill(field, White);
        canvas.Stroke(field, Lilac, 3);
    }).SharedBy((nameof(Field), width, height));
}
