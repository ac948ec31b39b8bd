/*
 * Lists the ready-made shades of lipstick and gloss, and paints one as a picture of the mouth. The
 * base colour fills the lips' outline first; haze, glitter, highlights and charms follow in that
 * order, clipped to the same outline so that none spill onto the skin. Everything is placed round
 * Lips.Usual, in millimetres from the middle of the closed lips, and the lip mesh stretches the
 * picture to the mouth's other shapes.
 */
using static Quorvel.Content.Gymnast.Face.Strokes;

namespace Quorvel.Content.Gymnast.Face;

/// <summary>
/// TwoTone and Rainbow swap the base ink in Paint, while Blended and Glitter keep Cream's and add a
/// layer over it.
/// </summary>
public enum LipFinish { Cream, Blended, TwoTone, Glitter, Rainbow }

/// <summary>A lipstick, which covers, or a gloss, which is sheer and shines.</summary>
public sealed record LipColour(uint Main, uint Second, LipFinish Finish, Charm Charm = Charm.None) : IMakeUp
{
    public static readonly IReadOnlyList<LipColour> Lipsticks =
    [
        new(0xF84C8C, 0xFF88B4, LipFinish.Cream),
        new(0xE82440, 0xFF6068, LipFinish.Cream),
        new(0xFF7058, 0xFFB090, LipFinish.Blended),
        new(0xD828A0, 0xFF70D0, LipFinish.Cream),
        new(0xFF98B8, 0xF04880, LipFinish.Blended),
        new(0x9850E0, 0xD0A0FF, LipFinish.Cream),
        new(0xA82050, 0xE85880, LipFinish.Blended),
        new(0xFF8420, 0xFFC848, LipFinish.TwoTone),
        new(0xD87068, 0xF0A090, LipFinish.Cream),
        new(0x3898F0, 0x98E0FF, LipFinish.Blended),
        new(0xFF3C78, 0xFFFFFF, LipFinish.Cream, Charm.Heart),
        new(0xE8A820, 0xFFE888, LipFinish.Glitter),
        new(0xA860F0, 0xFF70B8, LipFinish.TwoTone),
        new(0x28C0A0, 0xA8F8D8, LipFinish.Blended),
        new(0xC81830, 0xFFD060, LipFinish.Glitter),
        new(0xA05038, 0xD08860, LipFinish.Cream),
        new(0xFF5FA8, 0x45B4F5, LipFinish.Rainbow),
        new(0x682CA0, 0xFFE070, LipFinish.Cream, Charm.Star),
        new(0xFF78C0, 0x68C8FF, LipFinish.TwoTone),
        new(0xD8A0F8, 0xFFFFFF, LipFinish.Glitter),
    ];

    /// <summary>
    /// Entries are copied with IsGloss set, so a new one needn't mention it. The flag counts in the
    /// record's equality, which keeps a gloss distinct from a lipstick of the same values.
    /// </summary>
    public static readonly IReadOnlyList<LipColour> Glosses =
    [
        .. new LipColour[]
        {
            new(0xFF6CA0, 0xFFC0D8, LipFinish.Cream),
            new(0xFF3850, 0xFF98A0, LipFinish.Blended),
            new(0xFF9868, 0xFFD8B0, LipFinish.Cream),
            new(0xFF50C0, 0xFFFFFF, LipFinish.Glitter),
            new(0xB878FF, 0xF0D0FF, LipFinish.Blended),
            new(0xFFC040, 0xFFF8C0, LipFinish.Glitter),
            new(0xFFB0C8, 0xFFFFFF, LipFinish.Cream, Charm.Twinkle),
            new(0xD02868, 0xFF80A8, LipFinish.Cream),
            new(0x60C8FF, 0xFFFFFF, LipFinish.Glitter),
            new(0xFF6840, 0xFFD050, LipFinish.Blended),
            new(0xFF5880, 0xFFE0E8, LipFinish.Cream, Charm.Heart),
            new(0x58E0B8, 0xFFA8D0, LipFinish.TwoTone),
            new(0xC87850, 0xFFD8A0, LipFinish.Glitter),
            new(0x8848D8, 0xFF88D8, LipFinish.TwoTone),
            new(0xFF88C8, 0xFFF090, LipFinish.Cream, Charm.Star),
            new(0xF82838, 0xFFE8A0, LipFinish.Glitter),
            new(0xFFD8F0, 0xC8E8FF, LipFinish.Blended),
            new(0xFF7890, 0xFFFFFF, LipFinish.Cream, Charm.Flower),
            new(0x6878F8, 0xD0B0FF, LipFinish.Blended, Charm.Twinkle),
            new(0xFF90B8, 0x9A6BF2, LipFinish.Rainbow),
        }.Select(shade => shade with { IsGloss = true }),
    ];

    public bool IsGloss { get; init; }

    public Colour Colour => Colour.Hex(Main);

    public Colour Accent => Colour.Hex(Second);

    public Patch Patch => Patch.Mouth;

    public void Paint(SKCanvas canvas)
    {
        // Usual has no gap, so the two inner edges coincide and the outline has no hole between
        // the lips.
        var lips = Lips.Outline(fullness: 1.15f);
        var ink = Finish switch
        {
            LipFinish.Rainbow => Ink.Across([.. Palette.Rainbow.Select(colour => (Ink)colour)]),
            LipFinish.TwoTone => Ink.Across(Colour, Colour, Accent, Accent),
            _ => Ink.Down(Colour, Colour.Lighter(0.12f), Colour.Darker(0.12f)),
        };
        // The fade ends with this fill: her own lips show through a gloss, but the highlights
        // added below are not dimmed by it.
        using (canvas.Faded(IsGloss ? 0.78f : 1)) canvas.Fill(lips, ink.Soft(IsGloss ? 0.3f : 0.12f));
        using var onLips = canvas.Within(lips);
        if (Finish == LipFinish.Blended) canvas.Haze(0, -1, 20, 7, Accent);
        // As across runs from 0 to 1 the glitter spans -0.85 to 0.85 of the half width, short of
        // the corners; up runs from 7 below the lip line to 4 above it.
        if (Finish == LipFinish.Glitter)
            canvas.Glitter(54, Accent, (across, up) => Lips.Usual.Upper(1.7f * across - 0.85f) + new Vector2(0, 11 * up - 7));
        canvas.Haze(0, -4, 11, 2.2f, Colour.White.WithAlpha(IsGloss ? 0.55f : 0.3f));
        if (IsGloss) Shine(canvas);
        // Three charms sit on the lower lip at x = -9.36, 0 and 9.36, the outer two smaller and
        // turned by 12 degrees. Shades without a charm come here too, so Stamp has to accept
        // Charm.None.
        for (int i = -1; i <= 1; i++)
            canvas.Stamp(Charm, Lips.Usual.Lower(0.36f * i) - Vector2.UnitY * 4, i == 0 ? 2.5f : 1.7f, Accent, 12 * i);
    }

    /// <summary>
    /// Relies on the caller's clip. Both streaks lie on the side where x is positive, the lower
    /// from 2.08 to 13, and the dot lies just across the middle.
    /// </summary>
    static void Shine(SKCanvas canvas)
    {
        canvas.Fill(Swelling(t => Lips.Usual.Lower(0.08f + 0.42f * t) - Vector2.UnitY * 3, t => 1.9f * Swell(t)), Colour.White);
        canvas.Fill(Swelling(t => Lips.Usual.Upper(0.1f + 0.28f * t) + Vector2.UnitY * 2.8f, t => Swell(t)), Colour.White.WithAlpha(0.8f));
        canvas.Dot(new(-2, -3.2f), 0.8f, Colour.White);
    }
}
