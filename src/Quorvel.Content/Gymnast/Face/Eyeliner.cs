/*
 * Paints eyeliner as filled shapes placed by their bearing around the usual lids and their
 * distance beyond them. Bearings run from 0 at the temple over the upper lid to 180 at the nose,
 * and negative ones follow the lower lid. Paint lays down the upper band for every cut, then adds
 * what the cut and the charm call for, later shapes covering earlier ones.
 */
using static Quorvel.Content.Gymnast.Face.Strokes;

namespace Quorvel.Content.Gymnast.Face;

public enum LinerCut { Fine, Wing, DoubleWing, Curl, Dots, AllRound }

/// <summary>A line along the lids, wide enough to show beyond the lashes.</summary>
public sealed record Eyeliner(uint Main, uint Second, LinerCut Cut, Charm Charm = Charm.None) : IMakeUp
{
    public static readonly IReadOnlyList<Eyeliner> All =
    [
        new(0x38182A, 0x38182A, LinerCut.Wing),
        new(0x7A4020, 0xB87038, LinerCut.Fine),
        new(0xFF4C9C, 0xFFA3D1, LinerCut.Wing, Charm.Heart),
        new(0x2080F0, 0x70E0FF, LinerCut.DoubleWing),
        new(0x8A48E8, 0xE090FF, LinerCut.Curl),
        new(0xF0A818, 0xFFE880, LinerCut.Wing, Charm.Star),
        new(0x10B088, 0xB0F070, LinerCut.Dots),
        new(0x242870, 0x5868E0, LinerCut.AllRound),
        new(0xFFFFFF, 0xB0E8FF, LinerCut.Wing, Charm.Twinkle),
        new(0xFF6830, 0xFFD040, LinerCut.DoubleWing),
        new(0xD82070, 0xFF90C0, LinerCut.Dots),
        new(0x08A0B8, 0x80FFE0, LinerCut.Curl, Charm.Drop),
        new(0x60208C, 0xFFC83A, LinerCut.Fine, Charm.Moon),
        new(0x48B838, 0xFF8CC8, LinerCut.Curl, Charm.Flower),
        new(0xC0C8E0, 0xFFFFFF, LinerCut.AllRound, Charm.Twinkle),
        new(0xE82840, 0xFF9078, LinerCut.Wing),
        new(0x38182A, 0xFFC83A, LinerCut.DoubleWing),
        new(0xB890FF, 0xFFFFFF, LinerCut.Dots, Charm.Star),
        new(0x30C0FF, 0xFF60C0, LinerCut.AllRound),
        new(0xFF58B0, 0x8060FF, LinerCut.DoubleWing, Charm.Heart),
    ];

    /// <summary>
    /// The property shares its type's name: Colour.Hex here is the type's static method, while
    /// Colour.Mix in Paint works on this property's value.
    /// </summary>
    public Colour Colour => Colour.Hex(Main);

    public Colour Accent => Colour.Hex(Second);

    public Patch Patch => Patch.Eye;

    public void Paint(SKCanvas canvas)
    {
        var lids = Lids.Usual;
        var ink = Ink.Between(new(-30, 0), new(40, 0), Colour.Mix(Accent, 0.7f), Colour, Colour);
        // The second of the two lists is thicker, above all towards the temple, where the wings
        // set off.
        canvas.Fill(Band(182, -14, Cut == LinerCut.Fine ? [1, 5, 6.4f, 7, 7, 1] : [1, 5.4f, 7, 8, 9, 1]), ink);
        if (Cut is LinerCut.Wing or LinerCut.DoubleWing) canvas.Fill(Flick(lids.Beyond(22, 2), new(37, 13), new(42, 24), 11), ink);
        if (Cut == LinerCut.DoubleWing) canvas.Fill(Flick(lids.Beyond(-30, 1), new(36, -3), new(44, 3), 5), Accent);
        if (Cut is LinerCut.AllRound or LinerCut.DoubleWing)
            canvas.Fill(Band(5, Cut == LinerCut.AllRound ? -180 : -110, [4, 3.2f, 2.4f, 0]), Accent);
        if (Cut == LinerCut.Curl) canvas.Fill(Swelling(Spiral, t => 3.4f - 2.2f * t), ink);
        // Eight dots run from bearing -8 to 111, shrinking from 2.2 to about 1. Other cuts fail
        // the condition at once and draw none.
        for (int dot = 0; Cut == LinerCut.Dots && dot < 8; dot++) canvas.Dot(lids.Beyond(-8 + 17 * dot, 12), 2.2f - 0.17f * dot, Accent);
        if (Charm != Charm.None) canvas.Sticker(Charm, lids.Beyond(-48, 10), 4.6f, Accent, -15);
    }

    /// <summary>
    /// One and a third turns clockwise about (35, -3), while the radius shrinks from 9 to 1.5.
    /// </summary>
    static Vector2 Spiral(float t) => new Vector2(35, -3) + Towards(150 - 480 * t) * (9 - 7.5f * t);

    /// <summary>
    /// The inner edge lies 1 mm inside the lid, so that no skin shows between; a width of 9 thus
    /// gives a band 10 mm thick.
    /// </summary>
    static Shape Band(float from, float to, float[] widths) => Between(
        t => Lids.Usual.Beyond(float.Lerp(from, to, t), -1),
        t => Lids.Usual.Beyond(float.Lerp(from, to, t), Spline.Through(widths, t)));
}
