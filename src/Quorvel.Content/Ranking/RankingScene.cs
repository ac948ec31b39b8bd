/*
 * Builds the ranking page and registers it, with the templates of its rows, under the page's name.
 * Build lays the painted hall at the back, then the three champions with their cards, the glitter
 * and the board with its tabs and list. The tabs, title and finger are made first because the
 * controller is given references to the very objects that are then placed in the interface.
 * Positions of the podium come from HallOfFame, so the models stand on the painted steps.
 */
using Quorvel.Content.Flags;
using Quorvel.Content.Gymnast;
using Quorvel.Game.Career.Ranking;
using Quorvel.Game.Ui.Lists;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Ranking;

/// <summary>The hall of fame: the top three on their podium, and beside them the board with the two lists.</summary>
public static class RankingScene
{
    const float BoardX = 232.5f;

    // Small enough that a champion's raised hands stay clear of the back and photo buttons in a 4:3 window.
    const float UnitsPerMetre = 192;

    public static void Register()
    {
        SceneLoader.Register(nameof(PageNumber.P013), Build);
        RankingRows.Register();
    }

    static SceneObject[] Build()
    {
        // Starts inactive, and the controller gets it to show when it is wanted.
        var finger = Hand.Tapping().OnSheet(Sheets.Hint).Inactive();
        SceneObject title = Kit.Banner(Kit.Words("Title_019"), Pink, width: 400),
            roleTab = Tab("RoleRank", Glyphs.Gymnast, "Infor_021"),
            nationTab = Tab("NationRank", Glyphs.Flag, "Infor_022");
        return Skeleton.Scene(
            controller: [new P013Scene { finger = finger, mTitle = title.Part<Label>("title"), roleBtn = roleTab, nationBtn = nationTab }],
            world: [Skeleton.Camera()],
            ui:
            [
                Kit.Picture("Hall", Art.Centred(Backdrop.Width, Backdrop.Height, HallOfFame.Paint)),
                Kit.Group("RankBack", HallOfFame.Steps.Select((step, i) => Champion(i + 1, step))),
                Effect.Of("Glitter", Sparks.Twinkles(460, 420)).At(HallOfFame.Steps[0].X, 100),
                .. Board(title, roleTab, nationTab),
                finger.Pinned(Side.TopLeft, Kit.Corner, -Kit.Corner),
            ]);
    }

    /// <summary>
    /// The place counts from 1 and follows the order of Steps, which is by rank and not from left
    /// to right.
    /// </summary>
    static SceneObject Champion(int place, (float X, float Top, Colour Metal) step)
    {
        var card = Kit.Group("Card",
            Kit.Picture("nation", NationFlags.AtlasPath).Scaled(0.3f).At(-48, -2),
            Kit.Label("nameLabel", "", size: 24, width: 92, height: 30).At(22, 0),
            Kit.Label("fansTitle", "", size: 19, width: 136, height: 26).At(0, -28),
            Kit.Label("videoTitle", "", size: 17, width: 66, height: 44).At(-34, -72),
            Kit.RoundButton("Btn_video", Glyphs.Play, Pink, Kit.Small - 6).At(36, -72));
        // A half turn makes her face the viewer, and the outer two are turned a little more or
        // less: second place by (-426 + 270) / 14, about -11 degrees, and third by about 11.
        var gymnast = GymnastModel.Build().Turned(y: 180 + (step.X - HallOfFame.Steps[0].X) / 14)
            .With(new RoleShow { vessKey = VirtualCharacterTemplate.KeyOf(place), roleInfo = card });
        // The card is beside the model and not inside it, or it would be enlarged 192 times and
        // tilted too. It hangs at the same height for each place, while the model rises with its
        // step.
        return Kit.Group("Place" + place,
            Kit.Group("Role0" + place, gymnast).With<ModelWidget>().Scaled(UnitsPerMetre).Turned(x: -8).At(0, step.Top),
            card.At(0, HallOfFame.CardY)).At(step.X, 0);
    }

    static SceneObject[] Board(SceneObject title, SceneObject roleTab, SceneObject nationTab)
    {
        // The two headers lie on the same spot, and RankingRole is handed both.
        SceneObject roleTitle = RankingRows.Header("roleTitle", hasVideos: true),
            nationTitle = RankingRows.Header("nationTitle", hasVideos: false);
        // The clip's top is at -216 + 240 = 24 above the list's origin, half a row, so the first
        // row is whole if it is centred on the origin. On the page that is 177 + 24 = 201, just
        // under the headers at 222.
        var list = new SceneObject("ItemsList").At(BoardX, 177).With(
            // Ten whole rows, from the first row's top edge down.
            new Panel { Depth = Sheets.List, Clip = new(RankingRows.Width + 8, 480), ClipOffset = new(0, -216) },
            new ScrollView { Axis = ScrollAxis.Vertical, Pitch = RankingRows.Height },
            new ScrollViewSwapper { MaxColumn = 1, CellWidth = RankingRows.Width, CellHeight = RankingRows.Height },
            new RankingRole { roleTitle = roleTitle, nationTitle = nationTitle });
        return
        [
            Kit.Picture("Board", Grounds.Board(524, 612, Violet)).At(BoardX, -28),
            Kit.Group("Types", roleTab.At(-126, 0), nationTab.At(126, 0)).At(BoardX, 290),
            title.Scaled(0.72f).At(BoardX, -338),
            roleTitle.At(BoardX, 222),
            nationTitle.At(BoardX, 222),
            list,
        ];
    }

    /// <summary>
    /// Two pills of one size lie on each other, so a change of state does not shift the tab. It
    /// starts as not chosen. The key both names the object and identifies the tab to its check box.
    /// </summary>
    static SceneObject Tab(string key, Shape glyph, string wordsKey)
    {
        var chosen = Kit.PillButton("Chosen", glyph, Gold, Kit.Words(wordsKey), width: 236).Inactive();
        var other = Kit.PillButton("Other", glyph, Violet, Kit.Words(wordsKey), width: 236);
        return Kit.Group(key, other, chosen).With(new ScrollCheckBox
        {
            ScrollItemKey = key,
            SelectedButton = chosen.Require<Button>(),
            UnSelectedButton = other.Require<Button>(),
        });
    }
}
