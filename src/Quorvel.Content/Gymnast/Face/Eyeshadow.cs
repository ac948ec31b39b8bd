/*
 * Paints eyeshadow on the eye patch in layers: a blended area over the upper lid, a faint smudge
 * under the lower one, then glitter and charms on top. Bearing gives both edges of the upper area
 * the same course from nose to temple, and OnLid scatters the glitter between the lowered lid and
 * a line above the open one.
 */
using static Quorvel.Content.Gymnast.Face.Strokes;

namespace Quorvel.Content.Gymnast.Face;

public enum ShadowBlend { Soft, Glitter, Halo, Swept, Rainbow }

/// <summary>Colour on the upper lid, from <see cref="Accent"/> by the nose to <see cref="Colour"/> by the temple.</summary>
public sealed record Eyeshadow(uint Main, uint Second, ShadowBlend Blend, Charm Charm = Charm.None) : IMakeUp
{
    public static readonly IReadOnlyList<Eyeshadow> All =
    [
        new(0xFF68A8, 0xFFC0D8, ShadowBlend.Soft),
        new(0x38A8F8, 0xB0ECFF, ShadowBlend.Glitter),
        new(0x9A60F0, 0xE8B8FF, ShadowBlend.Swept),
        new(0xF0A020, 0xFFEC98, ShadowBlend.Glitter),
        new(0x28C898, 0xD0FFB8, ShadowBlend.Soft),
        new(0xFF7848, 0xFFD868, ShadowBlend.Halo),
        new(0xE840B0, 0xFFA8E0, ShadowBlend.Glitter),
        new(0xFF5FA8, 0x45B4F5, ShadowBlend.Rainbow),
        new(0x4858E0, 0xC0A0FF, ShadowBlend.Soft, Charm.Star),
        new(0xFF8C88, 0xFFE4C0, ShadowBlend.Swept),
        new(0x10A8C0, 0x98FFD8, ShadowBlend.Swept, Charm.Dot),
        new(0xB86838, 0xFFD098, ShadowBlend.Halo),
        new(0xF83868, 0xFFB8C8, ShadowBlend.Soft, Charm.Heart),
        new(0x70C830, 0xFFF070, ShadowBlend.Swept, Charm.Flower),
        new(0xB890FF, 0xFFE0F8, ShadowBlend.Halo),
        new(0xA8B8E0, 0xFFFFFF, ShadowBlend.Glitter),
        new(0x8038C0, 0xFFC848, ShadowBlend.Halo, Charm.Moon),
        new(0x58C8FF, 0xFF98D0, ShadowBlend.Swept),
        new(0xFFD030, 0xFF90A8, ShadowBlend.Soft, Charm.Twinkle),
        new(0x7048E8, 0x48E8E0, ShadowBlend.Glitter, Charm.Star),
    ];

    public Colour Colour => Colour.Hex(Main);

    public Colour Accent => Colour.Hex(Second);

    public Patch Patch => Patch.Eye;

    public void Paint(SKCanvas canvas)
    {
        var lids = Lids.Usual;
        // Distances beyond the lid, from nose to temple. The swept list peaks later and stays
        // high, 15 against 11 just before the end, which draws the colour outwards.
        float[] reach = Blend == ShadowBlend.Swept ? [2, 8, 11, 14, 16.5f, 15, 2] : [2, 10, 14, 15, 14.5f, 11, 2];
        // The lower edge follows the lowered lid, so the paint also covers skin that shows only
        // when the eye closes. While it is open, the eyes are drawn later and hide that part.
        var lid = Between(t => Lids.Lowered.Beyond(Bearing(t), -4), t => lids.Beyond(Bearing(t), Spline.Through(reach, t)));
        // Soft, Glitter and Swept share the last case, as would any new blend. Rainbow replaces
        // both colours here, but the smudge and charms below still use them.
        Colour[] colours = Blend switch
        {
            ShadowBlend.Rainbow => [.. Palette.Rainbow],
            ShadowBlend.Halo => [Colour, Accent, Colour, Colour],
            _ => [Accent, Colour.Mix(Accent, 0.3f), Colour],
        };
        var ink = Ink.Across([.. colours.Select(colour => (Ink)colour.WithAlpha(0.8f))]);
        canvas.Fill(lid, ink.Soft(Blend == ShadowBlend.Swept ? 1.6f : 2.6f));
        // The smudge thins from 7 mm at the temple to 2 mm at bearing -120, short of the nose.
        canvas.Glow(Between(t => lids.Beyond(-120 * t, -2), t => lids.Beyond(-120 * t, 5 - 5 * t)), Colour.WithAlpha(0.6f), blur: 1.5f);
        if (Blend == ShadowBlend.Glitter) canvas.Glitter(70, Colour.White, OnLid);
        for (int i = 0; Charm != Charm.None && i < 3; i++)
            canvas.Stamp(Charm, lids.Beyond(58 + 22 * i, 12.5f), 3.4f - 0.7f * i, Accent.Lighter(0.6f), 22 * i - 30);
    }

    /// <summary>
    /// The root pushes flecks upwards: an up of 0.25 already lands halfway between the two lines.
    /// </summary>
    static Vector2 OnLid(float along, float up) =>
        Vector2.Lerp(Lids.Lowered.Rim(15 + 140 * along), Lids.Usual.Beyond(15 + 140 * along, 13), MathF.Sqrt(up));

    static float Bearing(float t) => float.Lerp(178, -14, t);
}
