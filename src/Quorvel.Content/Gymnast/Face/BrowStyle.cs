using static Quorvel.Content.Gymnast.Face.Strokes;

namespace Quorvel.Content.Gymnast.Face;

/// <summary>A pair of brows. Lengths are millimetres.</summary>
/// <param name="Arch">How far the middle rises above the line between the ends.</param>
/// <param name="Peak">Where it is highest: 0 at the nose's end, 1 at the temple's.</param>
/// <param name="Droop">How much lower than the inner end the outer one is.</param>
public sealed record BrowStyle(float Length, float Thickness, float Arch, float Peak, float Droop, uint Dye)
{
    public static readonly IReadOnlyList<BrowStyle> All =
    [
        new(52, 5.6f, 7, 0.55f, 4, 0x64321E),
        new(55, 3.2f, 10, 0.5f, 4, 0x4A2418),
        new(52, 5.2f, 8, 0.5f, 6, 0x8C4822),
        new(50, 7.4f, 2.5f, 0.6f, 1, 0x38202A),
        new(58, 5.4f, 9, 0.72f, 0, 0x5A2C1C),
        new(54, 6.6f, 6.5f, 0.6f, 3, 0x48241C),
        new(34, 8.4f, 4, 0.45f, 3, 0x74401E),
        new(56, 8.6f, 7, 0.62f, 4, 0x583018) { IsFeathered = true },
        new(50, 4.2f, 3, 0.4f, 10, 0x7C4428),
        new(56, 4.8f, 5, 0.7f, -5, 0x2C1824),
        new(46, 4.4f, 12, 0.5f, 2, 0x84380C),
        new(56, 6.4f, 4, 0.55f, 5, 0xA87428) { IsFeathered = true },
        new(60, 2.8f, 6, 0.66f, 7, 0x302030),
        new(42, 6.8f, 8, 0.5f, 7, 0xA43420),
        new(57, 9.4f, 8, 0.7f, 2, 0x281820) { IsFeathered = true },
        new(55, 6, 7.5f, 0.58f, 5, 0x381C1C),
        new(52, 6, 9, 0.6f, 3, 0xE0489C) { Jewel = Charm.Heart },
        new(54, 5.4f, 6, 0.68f, -2, 0x7440C8) { Jewel = Charm.Star },
        new(48, 6.6f, 5, 0.45f, 7, 0x2878C8) { Jewel = Charm.Dot },
        new(50, 5, 10.5f, 0.55f, 6, 0x188C74) { Jewel = Charm.Flower },
    ];

    public bool IsFeathered { get; init; }

    /// <summary>Worn at the outer end.</summary>
    public Charm Jewel { get; init; }

    internal static readonly Premade<BrowStyle, Picture> Pictures = new(style => Patch.Brow.Paint(style.Paint));

    public Material Material() => new(Shaders.LitLayer) { Queue = FaceQueues.Brows, Texture = Pictures.Take(this) };

    /// <summary>Paints her right brow, as in <see cref="Patch.Brow"/>.</summary>
    public void Paint(SKCanvas canvas)
    {
        var ink = Colour.Hex(Dye);
        canvas.Fill(Swelling(Spine, Width), Ink.Across(ink.WithAlpha(0.72f), ink, ink, ink).Soft(0.15f));
        for (float t = 0.03f; IsFeathered && t < 0.85f; t += 0.055f)
        {
            var root = Spine(t) - Vector2.UnitY * Width(t) * 0.3f;
            var tip = root + new Vector2(2 + 9 * t, Width(t) * 0.8f + 1.6f - 2.5f * t);
            canvas.Fill(Flick(root, Vector2.Lerp(root, tip, 0.5f) + new Vector2(-1, 1), tip, 1.2f), ink.Inked(0.25f));
        }
        if (Jewel != Charm.None) canvas.Sticker(Jewel, Spine(1) + new Vector2(3, 1), 4, ink.Lighter(0.25f), -15);
    }

    Vector2 Spine(float t)
    {
        Vector2 inner = new(58 - Length / 2, 52), outer = new(62 + Length / 2, 50 - Droop);
        var bend = Vector2.Lerp(inner, outer, 2 * Peak - 0.5f) + Vector2.UnitY * 2 * Arch;
        return Vector2.Lerp(Vector2.Lerp(inner, bend, t), Vector2.Lerp(bend, outer, t), t);
    }

    /// <summary>Round at the nose's end, and fine at the temple's.</summary>
    float Width(float t) => Thickness * MathF.Sqrt(1 - MathF.Pow(1 - Scalar.Share(0, 0.07f, t), 2)) * (1 - 0.94f * MathF.Pow(t, 2.2f));
}
