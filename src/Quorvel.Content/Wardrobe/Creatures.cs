/*
 * Paints animal badges on a canvas whose y grows downwards, each from the back to the front, since
 * later shapes cover earlier ones. BothSides mirrors what it is given across x = 0, so symmetrical
 * animals state only their right half. The animals share the signature of a Motif and can stand as
 * a brooch's drawing, though only Butterfly takes colours from the scheme. Face and Wader hold
 * what several of them share.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Wardrobe;

/// <summary>Badges of animals, each about 100 across, round the origin.</summary>
static class Creatures
{
    static readonly Colour Sooty = Colour.Hex(0x43305A), Ginger = Colour.Hex(0xFFB066);

    public static void Butterfly(SKCanvas canvas, Scheme scheme)
    {
        canvas.BothSides(() =>
        {
            // The lower wing goes first, so the upper one overlaps it.
            canvas.Applique("M2 2 C30 -4 48 16 38 34 C28 50 6 36 2 2Z", scheme.Light, White, 3.5f);
            canvas.Applique("M2 2 C8 -34 40 -52 52 -38 C60 -18 40 6 2 2Z", scheme.Accent, White, 3.5f);
            canvas.Fill(Shape.Circle(34, -22, 8), White);
            canvas.Fill(Shape.Circle(24, 22, 6), scheme.Deep);
        });
        // The body comes after the wings to cover the gap where the two sides meet.
        canvas.Stroke("M0 26 V-14", Plum, 8);
        canvas.Stroke("M-10 -36 Q-2 -30 0 -14 Q2 -30 10 -36", Plum, 2.5f);
    }

    public static void Kitten(SKCanvas canvas, Scheme scheme)
    {
        canvas.BothSides(() => canvas.Applique("M12 -28 L41 -45 L42 -6Z", Blush, Ginger, 7));
        canvas.Fill(Shape.Oval(0, 4, 46, 40), Ginger);
        canvas.Fill(Shape.Oval(0, 24, 24, 18), White);
        canvas.Stroke("M0 -33 V-18 M-13 -31 L-10 -20 M13 -31 L10 -20", Ginger.Darker(0.3f), 5);
        Face(canvas, eyesApart: 19, y: 2);
        canvas.BothSides(() => canvas.Stroke("M38 8 L57 4 M38 16 L56 19", Plum, 2));
        // The nose spans 8 to 14 and must follow Face, whose smile starts at 2 + 9 = 11, so that
        // it covers the top of the mouth.
        canvas.Fill("M-5 8 H5 L0 14Z", Cherry);
    }

    public static void Bunny(SKCanvas canvas, Scheme scheme)
    {
        // The ears reach down to about -6 while the head begins at 20 - 33 = -13, so the head,
        // painted next, hides their roots.
        canvas.BothSides(() => canvas.Applique(Shape.Oval(0, 0, 9, 26).At(19, -32, turn: 12), Blush, White, 7));
        canvas.Fill(Shape.Oval(0, 20, 40, 33), White);
        Face(canvas, eyesApart: 16, y: 17);
    }

    public static void Panda(SKCanvas canvas, Scheme scheme)
    {
        canvas.BothSides(() => canvas.Applique(Shape.Circle(33, -28, 16), Sooty, White, 2));
        canvas.Fill(Shape.Oval(0, 4, 47, 40), White);
        canvas.BothSides(() =>
        {
            // The dark patches are the eyes themselves, with a white glint over each, so Face
            // isn't used here.
            canvas.Fill(Shape.Oval(0, 0, 11, 14).At(19, 1, turn: -25), Sooty);
            canvas.Fill(Shape.Circle(17, -2, 4), White);
            canvas.Fill(Shape.Oval(31, 21, 7, 5), Blush);
        });
        canvas.Fill(Shape.Oval(0, 16, 6, 4), Sooty);
        canvas.Stroke("M-8 24 Q0 32 8 24", Sooty, 2.5f);
    }

    public static void Fox(SKCanvas canvas, Scheme scheme)
    {
        // The head is one closed outline rather than two mirrored halves, which would leave their
        // white edging down the middle.
        canvas.Applique("M0 -24 L16 -24 L42 -48 L44 -10 L54 12 L0 44 L-54 12 L-44 -10 L-42 -48 L-16 -24Z", 0xFF8A3C, White, 3);
        canvas.BothSides(() =>
        {
            canvas.Fill("M53 12 Q16 -6 2 42Z", White);
            canvas.Fill("M25 -23 L37 -35 L38 -15Z", Sooty);
            canvas.Fill(Shape.Oval(20, 6, 4.5f, 6), Sooty);
        });
        canvas.Fill(Shape.Oval(0, 38, 7, 5.5f), Sooty);
    }

    public static void Unicorn(SKCanvas canvas, Scheme scheme)
    {
        canvas.BothSides(() => canvas.Applique("M18 -18 Q24 -38 38 -40 Q42 -22 32 -8Z", Blush, White, 5));
        canvas.Fill(Shape.Box(0, 14, 72, 76, 34), White);
        canvas.Fill(Shape.Oval(0, 38, 29, 16), Blush.Lighter());
        canvas.Solid("M-9 -22 L0 -66 L9 -22Z", Gold);
        canvas.BothSides(() =>
        {
            canvas.Stroke("M10 10 Q18 18 26 10 L30 13", Plum, 3);
            canvas.Fill(Shape.Circle(10, 38, 2.5f), Pink);
        });
        // The index sets the flowers at -20, 0 and 20. They follow the horn so that the middle one
        // covers its base at -22.
        foreach (var (flower, colour) in new[] { Sky, Pink, Violet }.Index())
            canvas.Daisy(flower * 20 - 20, -16, 25, colour.Lighter(0.15f));
    }

    public static void Swan(SKCanvas canvas, Scheme scheme) => Wader(canvas, White, Coral);

    public static void Flamingo(SKCanvas canvas, Scheme scheme)
    {
        // The legs are drawn before the body, which hides their tops, and outside the scaled
        // placement below, so they keep their full size. The body's lowest point comes to 42 * 0.9
        // - 6, about 32, just past the 30 where the legs begin.
        canvas.Stroke("M4 30 V76 M12 30 L28 52 L4 56", Cherry, 3.5f);
        using var raised = canvas.At(0, -6, 0.9f);
        Wader(canvas, Pink, Sooty);
    }

    public static void Dolphin(SKCanvas canvas, Scheme scheme)
    {
        // A side view, so the outline is written whole and nothing is mirrored.
        canvas.Solid(
            "M54 2 Q44 -4 44 -12 Q34 -34 6 -34 Q-4 -50 -20 -46 Q-12 -38 -14 -30 Q-44 -14 -42 22 Q-56 28 -56 44 Q-44 40 -37 33 " +
            "Q-30 42 -18 42 Q-20 28 -31 22 Q-22 0 4 -1 Q2 12 -2 18 Q16 14 20 1 Q40 10 54 2Z",
            Cream);
        canvas.Fill(Shape.Circle(29, -14, 3.5f), Plum);
        canvas.Crystals("M10 44 Q28 24 46 40", White);
    }

    public static void Ladybird(SKCanvas canvas, Scheme scheme)
    {
        canvas.Stroke("M-18 -52 L-6 -36 M18 -52 L6 -36", Sooty, 3);
        canvas.Fill(Shape.Circle(0, -24, 21), Sooty);
        canvas.Applique(Shape.Oval(0, 12, 41, 38), 0xF5364E, White, 3);
        canvas.Stroke("M0 -24 V48", Sooty, 3);
        canvas.BothSides(() =>
        {
            // A dash of 0 leaves round spots as wide as the line, 21.6 apart. The first stretch is
            // about 21.6 long too, so the second spot falls on the bend and the third near the
            // end.
            canvas.Stitch("M15 -6 L27 12 L14 32", Sooty, 13, dash: 0, gap: 21.6f);
            canvas.Fill(Shape.Circle(8, -34, 4), White);
        });
    }

    /// <summary>Eyes, cheeks and a smile.</summary>
    public static void Face(SKCanvas canvas, float eyesApart, float y) => canvas.BothSides(() =>
    {
        // The parts keep their distances from the eyes: with 16 and 17, as for Bunny, the eyes are
        // at 16 on either side and the cheeks at 24, 13 lower.
        canvas.Fill(Shape.Oval(eyesApart, y, 4.5f, 6), Plum);
        canvas.Fill(Shape.Circle(eyesApart - 1, y - 2, 1.8f), White);
        canvas.Fill(Shape.Oval(eyesApart + 8, y + 13, 7, 4.5f), Blush);
        // Half a smile that starts on the middle line, so its mirror image joins it there.
        canvas.Stroke(Shapes.Of("M0 9 Q4 18 9 12").At(0, y), Plum, 2.4f);
    });

    /// <summary>
    /// A bird seen from the side, facing left. The neck covers the root of the beak, the body the
    /// foot of the neck, and the wing lies on the body, so the order matters.
    /// </summary>
    static void Wader(SKCanvas canvas, Colour plumage, Colour beak)
    {
        canvas.Fill("M-36 -44 L-56 -28 L-34 -32Z", beak);
        canvas.Stroke("M-32 -39 C-22 -56 -2 -40 -18 -18 C-34 2 -36 22 -16 28", plumage, 12);
        canvas.Fill("M-30 14 Q10 -6 54 4 Q48 42 4 42 Q-28 42 -30 14Z", plumage);
        canvas.Applique(
            "M-10 18 Q0 -14 46 -20 Q44 -8 36 -4 Q44 0 32 10 Q36 18 20 24 Q0 32 -10 18Z", plumage.Lighter(), plumage.Darker(0.2f), 2);
        canvas.Fill(Shape.Circle(-28, -42, 2.4f), Plum);
    }
}
