using static Quorvel.Content.Gymnast.Face.Strokes;

namespace Quorvel.Content.Gymnast.Face;

public enum LashTip { Plain, Forked, Beaded, Starred, Hearted }

/// <summary>A set of lashes, with the dark line of the lid that they grow from.</summary>
/// <param name="Count">Of the upper lashes. They fan out from the outer corner over <paramref name="Spread"/> degrees.</param>
/// <param name="Length">Of the outermost, in millimetres; <paramref name="Width"/> is that of their roots.</param>
/// <param name="Curl">Degrees by which their tips turn up.</param>
/// <param name="Below">The number of lower lashes.</param>
public sealed record LashStyle(int Count, float Spread, float Length, float Width, float Curl, int Below, uint Dye = 0x38182A)
{
    public static readonly IReadOnlyList<LashStyle> All =
    [
        new(3, 34, 14, 4.4f, 44, 0),
        new(2, 18, 10, 4.6f, 30, 0, 0x4A2418),
        new(5, 66, 13, 3.6f, 40, 2),
        new(9, 120, 10, 2.4f, 25, 0),
        new(1, 0, 16, 7, 42, 0),
        new(4, 54, 15.5f, 4.4f, 60, 3),
        new(14, 112, 13, 1.9f, 40, 6),
        new(3, 44, 13, 3.8f, 35, 2) { Tip = LashTip.Forked },
        new(6, 118, 12.5f, 5.2f, 5, 4),
        new(7, 52, 15, 2.4f, 30, 0, 0x5C2C18),
        new(4, 60, 12, 3.4f, 40, 0, 0x54208C) { Tip = LashTip.Beaded, Accent = 0xFF8CD0 },
        new(5, 100, 7, 3.4f, 20, 5, 0x68381C),
        new(6, 84, 14, 3.6f, 50, 3, 0x1C3890),
        new(3, 46, 13, 3.6f, 35, 0) { Tip = LashTip.Starred, Accent = 0xFFC83A },
        new(5, 96, 13.5f, 3.4f, 25, 4, 0x241424) { Tip = LashTip.Forked },
        new(3, 50, 12.5f, 3.8f, 45, 2, 0x84184C) { Tip = LashTip.Hearted, Accent = 0xFF4C88 },
        new(10, 90, 14.5f, 2.8f, 62, 0, 0x0C5458),
        new(2, 26, 16, 5.4f, 75, 1, 0x44206C),
        new(7, 116, 11.5f, 2.6f, 15, 3, 0x203058) { Tip = LashTip.Beaded, Accent = 0xA8ECFF },
        new(8, 105, 15, 4, 42, 5, 0x6C1C78) { Tip = LashTip.Starred, Accent = 0xFFFFFF },
    ];

    public LashTip Tip { get; init; }

    public uint Accent { get; init; }

    internal static readonly Premade<LashStyle, Picture> Pictures =
        new(style => (Patch.Eye with { PixelsPerMillimetre = 8 }).Paint(style.Paint));

    public Material Material() => new(Shaders.Transparent) { Queue = FaceQueues.Lashes, Texture = Pictures.Take(this) };

    /// <summary>Paints them round <see cref="Lids.Usual"/>, as in <see cref="Patch.Eye"/>.</summary>
    public void Paint(SKCanvas canvas)
    {
        var (lids, ink) = (Lids.Usual, Colour.Hex(Dye));
        float Bearing(float t) => float.Lerp(181, -16, t);
        float Thickness(float t) => Spline.Through([0, 2, 3.2f, 4, 4.6f, 4.8f, 3.8f, 0], t);
        canvas.Fill(Between(t => lids.Beyond(Bearing(t), -MathF.Min(0.9f, Thickness(t))), t => lids.Beyond(Bearing(t), Thickness(t))), ink);
        for (int i = 0; i < Count; i++)
        {
            float inwards = Count == 1 ? 0 : i / (Count - 1f);
            Lash(canvas, 16 + Spread * inwards, Length * (1 - 0.3f * inwards), i);
        }
        for (int i = 0; i < Below; i++)
        {
            float bearing = -28 - 15 * i, length = 5.8f - 0.45f * i;
            var (root, way) = (lids.Rim(bearing), Towards(bearing));
            canvas.Fill(Flick(root, root + way * length / 2, root + Towards(bearing - 12) * length, 1.6f), ink.Lighter(0.1f));
        }
    }

    void Lash(SKCanvas canvas, float bearing, float length, int index)
    {
        // Each leaves the lid leaning towards the temple, and then curls up.
        float lean = bearing * 0.92f - 24;
        var root = Lids.Usual.Beyond(bearing, 2);
        Vector2 bend = root + Towards(lean) * length * 0.58f, tip = bend + Towards(lean + Curl) * length * 0.55f;
        canvas.Fill(Flick(root, bend, tip, Width), Colour.Hex(Dye));
        var accent = Colour.Hex(Accent);
        if (Tip == LashTip.Forked) canvas.Fill(Flick(root, bend, bend + Towards(lean - 5) * length * 0.45f, Width * 0.8f), Colour.Hex(Dye));
        if (Tip == LashTip.Beaded) canvas.Dot(tip, 1.4f, accent);
        if (Tip == LashTip.Starred && (Count < 5 || index % 2 == 0)) canvas.Stamp(Charm.Star, tip, 2.5f, accent, bearing);
        if (Tip == LashTip.Hearted) canvas.Stamp(Charm.Heart, tip, 2.3f, accent, lean + Curl - 90);
    }
}
