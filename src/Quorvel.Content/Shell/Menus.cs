/*
 * Registers four templates, each with a method that builds one object for the UI layer: a pair of
 * back and photo buttons, a popup menu, a news strip and a shade at the bottom of the screen.
 * Register ties each to an asset path, so a path must change together with whatever asks for it.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Shell;

/// <summary>What the shell puts in the corners of scenes.</summary>
public static class Menus
{
    const float NewsWidth = 400, NewsHeight = 64;

    static readonly Drawing NewsStrip = Faces.Spilling(NewsWidth, NewsHeight, canvas =>
    {
        // Rounding by half the height makes the ends semicircles.
        var strip = Shape.Box(0, 0, NewsWidth, NewsHeight, NewsHeight / 2);
        canvas.Rim(strip);
        canvas.Fill(strip, Ink.Down(White, Lilac.Lighter(0.6f)));
        canvas.Stroke(strip, Lilac, 2.5f);
    });

    public static void Register()
    {
        Assets.RegisterTemplate("UI/Base/Prefabs/MiniGameGoback", GameMenu);
        Assets.RegisterTemplate("UI/Base/Prefabs/PopupMenu", CornerMenu);
        Assets.RegisterTemplate("UI/Utils/Label/Decorate/framenews", News);
        Assets.RegisterTemplate("UI/Base/Prefabs/AdsMask", BannerShade);
    }

    /// <summary>
    /// Places count from the group itself, with y upward; no anchor is set here, unlike in
    /// CornerMenu.
    /// </summary>
    static SceneObject GameMenu() => Kit.Group("GameMenu",
        Kit.RoundButton("Goback", Glyphs.Back, Violet).At(Kit.Corner, -Kit.Corner),
        Kit.RoundButton("Photo", Glyphs.Camera, Sky).At(Kit.Corner + 102, -Kit.Corner)).OnLayer(Layers.Ui);

    // The information button is left out when the dialog that it opens would have nothing in it to touch.
    static SceneObject CornerMenu() => new SceneObject("PopupMenu").OnSheet(Sheets.Menu).OnLayer(Layers.Ui).With(
        new Anchor(Side.TopLeft),
        new QVPopupMenu
        {
            ButtonAtlas = Atlas.Named(CommonSprites.Atlas),
            ButtonPosition = new(Kit.Corner, -Kit.Corner),
            ButtonSpace = -12, // The sprites have room for their shadows all round.
            ButtonMain = "menu",
            ButtonMainOpened = "menu_open",
            ButtonVertical = ["homebutter", "shot", "vomule_01", .. Dialogs.HasLinks ? ["but_info"] : Array.Empty<string>()],
            ButtonMusic = "vomule_01",
            ButtonMusicMute = "vomule_02",
        },
        new PopupMenu());

    /// <summary>
    /// Holds all ten items at once, each inactive until it is switched on. Items 1 to 4 get a
    /// trophy, 5 to 7 a heart and 8 to 10 a music note. The badge ends at -140 and the text box
    /// starts at -126, which leaves 14 between them.
    /// </summary>
    static SceneObject News() => Kit.Picture("framenews", NewsStrip).Holding(Enumerable.Range(1, 10).Select(number =>
    {
        // Number 7 gives "News_007", which both names the item and finds its words; invariant
        // formatting keeps the key the same in every culture.
        string key = FormattableString.Invariant($"News_{number:000}");
        var (glyph, colour) = number switch { <= 4 => (Glyphs.Trophy, Sky), <= 7 => (Shapes.Heart, Mint), _ => (Glyphs.Music, Pink) };
        return Kit.Group(key,
            Kit.Picture("Badge", Faces.Round(glyph, colour, 56)).At(32 - NewsWidth / 2, 0),
            Kit.Label("text", Kit.Words(key), size: 21, width: NewsWidth - 96, height: NewsHeight - 8, Side.Left).At(26, 0)).Inactive();
    })).OnLayer(Layers.Ui);

    static SceneObject BannerShade() => new SceneObject("AdsMask").OnLayer(Layers.Ui).With(
        new Sprite(CommonSprites.Atlas, CommonSprites.Solid) { Colour = Night.WithAlpha(0.5f) }, new Anchor(Side.Bottom));
}
