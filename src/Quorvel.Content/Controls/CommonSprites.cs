/*
 * Fills the atlas "UI/Common" with drawings under fixed names. Register fetches the atlas by name,
 * then hands it a function per sprite: a plain white square, a spotlight, a button for each row of
 * the table, and the stage emblems.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Controls;

/// <summary>The sprites that the shell asks for by name.</summary>
public static class CommonSprites
{
    public const string Atlas = "UI/Common", Solid = "none", Spotlight = "spotlight";

    /// <summary>A size that covers every window, even from one of its corners.</summary>
    public static readonly Vector2 BeyondTheScreen = new(3600, 1700);

    static readonly (string Name, Shape Glyph, Colour Colour)[] MenuButtons =
    [
        ("menu", Glyphs.Menu, Pink), ("menu_open", Glyphs.Cross, Coral), ("homebutter", Glyphs.Home, Violet), ("shot", Glyphs.Camera, Sky),
        ("vomule_01", Glyphs.Sound, Mint), ("vomule_02", Glyphs.SoundOff, Lilac.Darker()), ("but_info", Glyphs.Info, Gold),
        ("rule", Glyphs.Question, Gold), ("but_mgame", Glyphs.Gift, Cherry), ("more_button", Glyphs.Plus, Cherry),
    ];

    public static void Register()
    {
        // The type is written in full because the constant Atlas hides its name inside this class.
        var atlas = Engine.Widgets.Atlas.Named(Atlas);
        atlas.Add(Solid, () => new Drawing(4, 4, canvas => canvas.Clear(White)));
        // Drawn at a twentieth of the size, 180 by 85. The 400 box overruns that on every side, so
        // the only edge in view is the blurred one round the oval hole.
        atlas.Add(Spotlight, () => Art.Centred(BeyondTheScreen.X / 20, BeyondTheScreen.Y / 20, canvas =>
            canvas.Glow(Shape.Box(0, 0, 400, 400) - Shape.Oval(0, 2, 14, 19), White, blur: 4)));
        foreach (var (name, glyph, colour) in MenuButtons) atlas.Add(name, () => Faces.Round(glyph, colour, Kit.Usual));
        // The index starts at 0 and the names at 1, so the first emblem is bubble_logo01.
        foreach (var (i, emblem) in StageEmblems.All.Index()) atlas.Add(FormattableString.Invariant($"bubble_logo0{i + 1}"), () => emblem);
    }
}
