/*
 * Fills one atlas with the picker's frames and cards, then with icons for each catalogue row that
 * has a dress-up entry. Register passes each row and its resource name to Add, which picks a
 * painter by the row's type: hair and headwear are portraits taken of a built Bust, while dyes are
 * drawn as vector shapes by Tress, Pot and Head. Digits at the end of a resource name or key
 * choose the model or the ribbon, so the naming of the data matters here.
 */
using System.Globalization;
using Quorvel.Content.Gymnast;
using Quorvel.Game.Characters.Paint;
using Quorvel.Game.Data;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.HairSalon;

/// <summary>Registers every sprite that the catalogue and the rules name for the salon's picker.</summary>
static class HairIcons
{
    public const string AtlasPath = "UI/Hair/Atlas/Hair";
    /// <summary>
    /// HairScene also sizes the picker's cells and the icons' colliders by this width.
    /// </summary>
    public const float CardWidth = 136;
    const float CardHeight = 134, DyeWidth = 160, DyeHeight = 206;

    /// <summary>How tall a dye's card is painted, inside a picture with more room below it for the rules' lift.</summary>
    public const float DyeCardSeen = DyeHeight;

    static readonly Shape Lock = "M-14 -70 C-58 -30 -52 10 -26 40 Q-10 62 -30 84 Q10 76 14 52 Q24 68 18 82 C66 40 44 -20 14 -70Z";
    /// <summary>
    /// The straight edge at x = 20 is where a ferrule covers it; Pot's shift of -75 brings it to
    /// -55, under the gold box round -45.
    /// </summary>
    static readonly Shape Bristles = "M20 -14 Q-6 -30 -24 -4 Q-10 24 20 16Z";

    public static void Register()
    {
        var atlas = Atlas.Named(AtlasPath);
        atlas.Add("frame02_bg", () => Grounds.Cell(CardWidth, CardHeight, Blush));
        atlas.Add("003_partcolor_bg", () => Grounds.Cell(CardWidth, CardHeight + 10, Blush));
        atlas.Add("gfxstyleframe", () => Grounds.Chosen(CardWidth, CardHeight));
        atlas.Add("003_color_ch", () => Grounds.Chosen(DyeWidth, DyeHeight));

        // The rules lift this card by 20.
        atlas.Add("003_color_bg", () => Art.Centred(DyeWidth + 20, DyeHeight + 60, canvas =>
            canvas.Place(Grounds.Cell(DyeWidth, DyeHeight, Blush), 0, 20)));
        atlas.Add("003_partcolorc_bg", () => Art.Centred(200, 90, Handle));
        // The key joins the two tables, and an item without a dress-up row gets no icon.
        foreach (var item in ScrollItemTemplate.Lis())
            if (DressupTemplate.Tem(item.key) is { } row) Add(atlas, item, row.ResName);
    }

    static void Add(Atlas atlas, ScrollItemTemplate item, string resource)
    {
        // A type not listed here adds nothing.
        switch (item.Type)
        {
            case "Hair":
                AddPortrait(atlas, item.Icon, new() { Hair = Number() }, size: 104, middle: 50, field: 430);
                break;
            case "Headwear":
                // Every headwear is shown on hair 1, in a narrower and higher view than hair gets:
                // 80 ± 175, so from -95 to 255 millimetres about her eyes.
                AddPortrait(atlas, item.Icon, new() { Hair = 1, Headwear = Number() }, size: 122, middle: 80, field: 350);
                break;
            case "FullColor":
                atlas.Add(item.Icon, () => Art.Centred(130, 186, canvas => Tress(canvas, Dye(), Ribbon())));
                break;
            case "ChooseColor":
                atlas.Add(item.Icon, () => Art.Centred(124, 122, canvas => Pot(canvas, Dye(), Ribbon())));
                // Only the name before the first '|' is registered, or the whole text if there is
                // none.
                atlas.Add(item.CollisionIcon.Split('|')[0], () => Art.Centred(60, 60, canvas => Head(canvas, Dye(), Ribbon())));
                break;
        }

        int Number() => LastDigits(resource);

        // Some dyes are alike, and their ribbons tell them apart.
        Colour Ribbon() => Rainbow[LastDigits(item.key) % Rainbow.Count];

        // As soft as the hair's shader makes it.
        Colour Dye() => HairCanvas.StringToColor(resource).Lighter(0.14f);
    }

    /// <summary>
    /// Takes exactly two characters, so "x07" and "x207" both give 7, while "x_7" throws.
    /// </summary>
    static int LastDigits(string name) => int.Parse(name[^2..], CultureInfo.InvariantCulture);

    /// <param name="middle">Millimetres from her eyes up to the middle of the picture.</param>
    /// <param name="field">The millimetres that it spans.</param>
    static void AddPortrait(Atlas atlas, string name, Bust look, float size, float middle, float field) =>
        atlas.Add(name, new Vector2(size), (across, down) =>
            new Portrait(across, down) { Angles = new(0, 165, 0), Framing = Bust.Around(new(0, middle), new(field)), Margin = 0 }
                .Take(look.Build));

    /// <summary>
    /// The strands are clipped to the lock, but the bow comes after the clip ends, so that it can
    /// overhang the sides.
    /// </summary>
    static void Tress(SKCanvas canvas, Colour dye, Colour ribbon)
    {
        canvas.Solid(Lock, dye);
        using (canvas.Within(Lock))
        {
            canvas.Stroke("M-6 -66 C-34 -20 -26 10 -8 36 Q4 56 -8 74 M6 -66 C16 -20 34 20 20 60", dye.Darker(0.25f), 2.5f);
            canvas.Stroke("M-26 -26 Q-36 -6 -30 12 M-2 -30 Q-6 -10 0 8 M22 -24 Q30 -8 32 8", White.WithAlpha(0.5f), 5);
        }
        canvas.Bow(0, -64, 66, ribbon);
    }

    /// <summary>
    /// Painted from back to front: the brush first, so that the pot hides what dips into it, then a
    /// cream oval whose rim shows round the smaller oval of dye.
    /// </summary>
    static void Pot(SKCanvas canvas, Colour dye, Colour ribbon)
    {
        using (canvas.At(14, -20, scale: 0.5f, turn: -62))
        {
            Handle(canvas);
            canvas.Solid(Bristles.At(-75, -20), dye);
        }
        canvas.Solid("M-48 8 H48 Q46 54 0 54 Q-46 54 -48 8Z", dye);
        canvas.Solid(Shape.Oval(0, 8, 50, 14), Cream);
        canvas.Jelly(Shape.Oval(0, 7, 42, 10), dye);
        canvas.Bow(0, 35, 36, ribbon);
    }

    static void Head(SKCanvas canvas, Colour dye, Colour ribbon)
    {
        canvas.Solid(Bristles, dye);
        canvas.Solid(Shape.Box(0, 0, 9, 36, 4).At(19, 2, turn: 10), ribbon);
    }

    /// <summary>
    /// Shared by the card in Register and by Pot, which halves and turns it through the canvas, so
    /// a change here shows in both.
    /// </summary>
    static void Handle(SKCanvas canvas)
    {
        canvas.Solid("M-34 -24 Q40 -14 90 16 Q98 30 82 32 Q24 24 -38 -2Z", Violet);
        canvas.Solid(Shape.Box(0, 0, 28, 32, 5).At(-45, -16, turn: 10), Gold);
        canvas.Fill(Shapes.Star.At(22, 5, 0.17f), White);
    }
}
