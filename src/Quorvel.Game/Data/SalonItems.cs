/*
 * Generates the rows of three salon pages, which ScrollItemTemplate joins with the other items
 * into one table. MakeUp, Nails and Hair each list their families in order, and most families come
 * from a numbered run that passes through Tapped, Placed or Brush. Those builders decide whether
 * an item is tapped, dragged as itself or dragged as a tool, and a Grip supplies the tool's sprite
 * and points. The rows share one key space with the other items, so a repeated key throws when the
 * table is first filled.
 */
using static Quorvel.Game.Data.Numbers;

namespace Quorvel.Game.Data;

/// <summary>The items of the make-up table, the nail salon and the hair salon.</summary>
static class SalonItems
{
    /// <summary>
    /// Both points are measured from the icon, so they belong to this sprite alone. Here the finger
    /// is at y -10 and the tip at y 152, so the brush paints 162 units away from the finger.
    /// </summary>
    static readonly Grip ShadowBrush = new("004_eyeshadow_bg", Held: "(0, -10, 0)", Tip: "(0, 152, 0)");
    static readonly Grip LinerPen = new("004_eyeline_bg", Held: "(18, -75, 0)", Tip: "(-2.6, 131, 0)");
    static readonly Grip BlusherBrush = new("004_blusher_bg", Held: "(0, -12, 0)", Tip: "(0, 64.5, 0)");
    static readonly Grip LipstickTube = new("004_lipstick_bg", Held: "(0, -10, 0)", Tip: "(0, 133, 0)");
    static readonly Grip GlossWand = new("004_lipgloss_bg", Held: "(0, -10, 0)", Tip: "(0, 118, 0)");
    // Held by its tip, so that a mouse or a finger aims with it.
    static readonly Grip NailBrush = new("007_color_bg", Held: "(-115, -72, 0)", Tip: "(-115, -72, 0)");
    static readonly Grip HairBrush = new("003_partcolorc_bg", Held: "(17.3, -23, 0)", Tip: "(-85.2, 21.2, 0)");
    static readonly Grip CleaningPad = new("clean02", Held: "(10, -14, 0)", Tip: "(-16, 19, 0)");

    /// <summary>
    /// Skin, brows, lashes, eyes and face paint are tapped. The other lists hold brushes and end in
    /// a cleaner numbered 21, after the run of 20.
    /// </summary>
    public static IEnumerable<ScrollItemTemplate> MakeUp() =>
    [
        .. Each(4, n => Tapped($"Skin_{n}", "Skin", $"skin{n}")),
        .. Each(20, n => Tapped($"Brow_{n}", "Brow", $"Icon_brow_{n}")),
        .. MakeUpBrushes("Eyeshadow", "eyeshadow", ShadowBrush, colourAt: "(-3, 150, 0)", gaps: [16]),
        .. Each(20, n => Tapped($"Eyelash_{n}", "Eyelash", $"Icon_eyelash_{n}")),
        .. Each(20, n => Tapped($"Eyes_{n}", "Eyes", $"Icon_eyes_{n}")),
        .. Each(20, EyeLiner),
        Cleaner("Eyeline_21", "Eyeline"),
        .. MakeUpBrushes("Blusher", "blusher", BlusherBrush, colourAt: "(0, 53.16, 0)"),

        // These two show each other's sprites, as their dress rows name each other's textures.
        .. MakeUpBrushes("Lipgloss", "lipstick", LipstickTube, colourAt: "(-6, 116.6, 0)"),
        .. MakeUpBrushes("Lipstick", "lipgloss", GlossWand, colourAt: "(-3, 96.7, 0)"),

        .. Each(29, n => Tapped($"Facepaint_{n}", "Facepaint", $"Icon_facepaint_{n}"), gaps: [1, 5, 6, 12, 14, 15, 16, 27]),
    ];

    public static IEnumerable<ScrollItemTemplate> Nails() =>
    [
        .. Each(5, n => Placed($"shape{n}", "Shape", $"shape{Exchange(n, "01", "03")}", held: "(10, -35, 0)", tip: "(10, 0, 0)")),
        .. Each(20, n => NailColour($"polish{n}", "Polish", $"deco{Exchange(n, "01", "03")}"), gaps: [2, 4, 7, 8, 11, 15]),
        Cleaner("polish21", "Polish"),
        .. Each(20, n => NailColour($"shade{n}", "Shade", $"color{n}")),
        Cleaner("shade21", "Shade"),
        .. Each(19, n => Placed($"chartlet{n}", "Chartlet", $"chartlet{n}", held: "(20, -40, 0)", tip: "(-12, 0, 0)")),
        Cleaner("chartlet21", "Chartlet") with { IsPaintbrush = false },
    ];

    /// <summary>
    /// Only ChooseColor is dragged, with a brush. The other rows keep CanDrag false, so a tap
    /// applies them.
    /// </summary>
    public static IEnumerable<ScrollItemTemplate> Hair() =>
    [
        .. Each(13, n => new ScrollItemTemplate($"Hair_{n}", "Hair", $"SC_PR_Hair_{Exchange(n, "01", "05")}")),
        .. Each(25, n => new ScrollItemTemplate($"FullColor{n}", "FullColor", $"color_{n}")),
        .. Each(25, n => Brush($"ChooseColor{n}", "ChooseColor", $"partcolor_{n}", HairBrush, $"partcolorc_{n}|(-75, 20, 0)")),
        .. Each(15, n => new ScrollItemTemplate($"Headwear{n}", "Headwear", $"SC_PR_Headwear_{n}")),
    ];

    /// <summary>
    /// The type makes the key and the sprite name makes the pictures, so the two may differ. Type
    /// "Lipgloss" with sprite "lipstick" and number 12 gives the key "Lipgloss_12", the icon
    /// "Icon_lipstick_12" and the tip colour "Icon_lipstick_12a".
    /// </summary>
    static IEnumerable<ScrollItemTemplate> MakeUpBrushes(string type, string sprite, Grip grip, string colourAt, int[]? gaps = null) =>
    [
        .. Each(20, n => Brush($"{type}_{n}", type, $"Icon_{sprite}_{n}", grip, $"Icon_{sprite}_{n}a|{colourAt}"), gaps),
        Cleaner($"{type}_21", type),
    ];

    /// <summary>
    /// Needs its own builder because a liner also sets DesignIcon, which MakeUpBrushes does not;
    /// its cleaner is therefore added in MakeUp.
    /// </summary>
    static ScrollItemTemplate EyeLiner(string n) =>
        Brush($"Eyeline_{n}", "Eyeline", $"Icon_eyeline_{n}", LinerPen, $"Icon_eyeline_{n}a|(-4.4, 119, 0)") with
        {
            DesignIcon = $"Eyeline_middle_{n}|(-6.7, -86.32, 0)",
        };

    /// <summary>
    /// The tip colour follows the icon, not the key, so list and brush agree even where the icon's
    /// number differs: shade12 shows "color12" in its cell and "color12_1" on the brush.
    /// </summary>
    static ScrollItemTemplate NailColour(string key, string type, string icon) =>
        Brush(key, type, icon, NailBrush, $"{icon}_1|(-82, -55, 0)");

    /// <summary>
    /// Built as a brush with no colour on its tip, so it works by dragging. The chartlet cleaner
    /// switches IsPaintbrush off again, like the chartlets that it accompanies.
    /// </summary>
    static ScrollItemTemplate Cleaner(string key, string type) => Brush(key, type, "clean01", CleaningPad, colour: "");

    /// <summary>
    /// The dragged sprite is the same for a whole family, so the colour sprite is what tells one
    /// brush from another in the hand.
    /// </summary>
    static ScrollItemTemplate Brush(string key, string type, string icon, Grip grip, string colour) => new(key, type, icon)
    {
        CanDrag = true,
        IsPaintbrush = true,
        IconDrag = grip.Sprite,
        Offset = grip.Held,
        Collision = grip.Tip,
        CollisionIcon = colour,
    };

    /// <summary>
    /// Keeps its own sprite while dragged and is no paintbrush. A chartlet is held at (20, -40) and
    /// works at (-12, 0), which is (-32, 40) from the finger.
    /// </summary>
    static ScrollItemTemplate Placed(string key, string type, string icon, string held, string tip) =>
        new(key, type, icon) { CanDrag = true, IconDrag = icon, Offset = held, Collision = tip };

    static ScrollItemTemplate Tapped(string key, string type, string icon) => new(key, type, icon) { IconDrag = icon };

    /// <summary>A tool in the hand: its sprite, the point under the finger and the point that paints.</summary>
    sealed record Grip(string Sprite, string Held, string Tip);
}
