/*
 * Paints whole-face disguises straight onto a canvas, in the face's millimetres with y up and x =
 * 0 down the middle. Shapes for one side are given once, and BothSides or Paired supplies the
 * other. Each painting works from the back forwards, with broad washes of colour first and
 * markings and nose later, so reordering the calls would bury details. Muzzle and Whiskers are
 * shared between the animals, and all colours but a few fixed ones come from the caller.
 */
using static Quorvel.Content.Gymnast.Face.Strokes;

namespace Quorvel.Content.Gymnast.Face;

/// <summary>The face paintings that turn her into something else. They lie under her eyes, brows and lips.</summary>
static class MaskPaintings
{
    /// <summary>
    /// Its lowest point, at -45, meets the top of the line that Muzzle draws down towards the
    /// mouth.
    /// </summary>
    static readonly Shape Nose = "M0 -45 C6 -41 12 -35 11 -31 C9 -25 -9 -25 -11 -31 C-12 -35 -6 -41 0 -45Z";

    public static void Kitten(SKCanvas canvas, Colour nose, Colour line)
    {
        Muzzle(canvas, nose, line);
        Whiskers(canvas, line);
    }

    public static void Bunny(SKCanvas canvas, Colour pink, Colour line)
    {
        canvas.BothSides(() =>
        {
            canvas.Haze(56, 22, 50, 44, Colour.White.WithAlpha(0.85f));
            canvas.Sticker(Charm.Dot, new(76, -50), 13, pink);
        });
        Muzzle(canvas, pink.Darker(0.12f), line);
        Whiskers(canvas, Colour.White);
    }

    public static void Tiger(SKCanvas canvas, Colour fur, Colour stripe)
    {
        // The fur is nearly opaque, so it has to go down before the white round the eyes and the
        // stripes.
        canvas.Glow(Shape.Oval(0, 12, 112, 92), fur.WithAlpha(0.92f), blur: 7);
        canvas.BothSides(() =>
        {
            canvas.Haze(58, 22, 44, 36, Colour.White);
            for (int i = 0; i < 3; i++)
            {
                canvas.Fill(Flick(new(114 - 8 * i, -20 - 17 * i), new(92 - 7 * i, -26 - 20 * i), new(68 - 6 * i, -34 - 15 * i), 9), stripe);
                // Forehead stripes start at x = 0, at heights 42, 62 and 82, so that each joins
                // its mirrored half in the middle.
                canvas.Fill(Flick(new(0, 42 + 20 * i), new(10 + 4 * i, 44 + 20 * i), new(18 + 12 * i, 54 + 20 * i), 8), stripe);
            }
        });
        Muzzle(canvas, stripe, stripe);
    }

    public static void Fawn(SKCanvas canvas, Colour spot, Colour nose)
    {
        canvas.BothSides(() =>
        {
            canvas.Haze(78, -42, 46, 26, Colour.Hex(0xB8601C, 0.85f));
            canvas.Haze(22, 78, 46, 28, Colour.Hex(0xB8601C, 0.6f));
            for (int i = 0; i < 7; i++)
                canvas.Dot(new Vector2(76, -44) + Seed(i) * new Vector2(10, 5.5f), 3.4f - 0.25f * i, spot);
            // The remainder makes a zigzag: the spots fall at (9, 72), (20, 81) and (31, 72),
            // shrinking outwards.
            for (int i = 0; i < 3; i++) canvas.Dot(new(9 + 11 * i, 72 + 9 * (i % 2)), 3 - 0.5f * i, spot);
        });
        canvas.Haze(0, -8, 10, 34, spot.WithAlpha(0.7f));
        canvas.Solid(Nose, nose, outline: 0.4f);
        canvas.Dot(new(3, -30), 2, spot);
    }

    public static void Butterfly(SKCanvas canvas, Colour inner, Colour outer)
    {
        Shape wing = "M7 4 C14 50 70 88 108 76 C122 60 112 40 116 22 C118 4 108 -12 100 -18 C112 -36 100 -52 94 -70 C60 -74 20 -44 7 4Z";
        canvas.BothSides(() =>
        {
            canvas.Fill(wing, Ink.Across(Palette.Gold.Lighter(0.5f), inner.Lighter(), inner, outer));
            canvas.Stroke(wing, outer.Darker(0.4f), 2.4f);
            foreach (var (x, y, size) in new[] { (101, 65, 5), (105, 49, 3.4f), (86, 68, 3), (88, -59, 5), (96, -42, 3.4f), (72, -57, 3) })
                canvas.Dot(new(x, y), size, Colour.White);
            canvas.Stroke("M0 38 Q3 66 16 72 Q24 72 21 65", Palette.Plum, 1.8f);
        });
        // The body comes last, over the inner ends of the wings and the feet of the feelers at
        // height 38. Its dots climb from -6 to 36 and grow from 3 to 6.2.
        for (int i = 0; i < 5; i++) canvas.Sticker(Charm.Dot, new(0, -6 + 10.5f * i), 3 + 0.8f * i, outer.Darker(0.2f));
    }

    public static void HeroMask(SKCanvas canvas, Colour colour, Colour trim)
    {
        // The half mask begins and ends at x = -1, so the two halves overlap at the middle instead
        // of leaving a seam.
        var mask = Shapes.Of("M-1 40 C30 44 50 74 116 66 C112 40 122 0 100 -26 C76 -48 34 -38 16 -18 Q8 -11 -1 -11Z").Paired();
        canvas.Fill(mask, Ink.Down(colour, colour.Lighter(0.25f), colour.Mix(Palette.Pink, 0.5f).Lighter()));
        canvas.Stroke(mask, trim, 3.2f);
        // As along runs from 0 to 1 the glitter sweeps from -130 to 70 degrees, which is from
        // below the inner corner of the eye, past the temple and up. Its base radius of 36 clears
        // the usual eye, whose half width is about 32.
        canvas.BothSides(() =>
            canvas.Glitter(20, Colour.White, (along, off) => new Vector2(58, 4) + Towards(200 * along - 130) * (36 + 8 * off)));
        canvas.Sticker(Charm.Star, new(0, 42), 15, trim);
    }

    public static void Scales(SKCanvas canvas, Colour near, Colour far) => canvas.BothSides(() =>
    {
        // Outer rows go first, so that each nearer row overlaps the one beyond. Rows 0 to 3 hold
        // 7, 6, 4 and 3 scales, and each is turned back half a step of 7.5 degrees to sit in the
        // gaps of its neighbour. Steps of 8.5 between rows are less than a scale's width of 13.6,
        // which leaves no skin between them.
        for (int row = 3; row >= 0; row--)
            for (int i = row; i < 7 - row / 2; i++)
            {
                var place = new Vector2(58, 2) + Towards(-112 + 15 * i - 7.5f * row) * (40 + 8.5f * row);
                var scale = Shape.Circle(place.X, place.Y, 6.8f);
                var colour = near.Mix(far, i / 6f);
                canvas.Fill(scale, Ink.Down(colour.Lighter(0.55f), colour));
                canvas.Stroke(scale, Colour.White, 0.8f);
            }
        canvas.Sticker(Charm.Dot, new(9, 58), 3, near);
        canvas.Sticker(Charm.Dot, new(0, 62), 5, far.Lighter(0.5f));
    });

    static void Muzzle(SKCanvas canvas, Colour nose, Colour line)
    {
        canvas.Glow(Shape.Oval(17, -53, 21, 13).Paired(), Colour.White.WithAlpha(0.92f), blur: 2.2f);
        // Drawn before the nose, which then covers its upper end; it stops at -63, short of the
        // mouth at -68.
        canvas.Stroke(Shape.Line(0, -44, 0, -63), line, 1.5f);
        canvas.Fill((Shape.Circle(14, -51, 1.1f) + Shape.Circle(22, -48, 1.1f) + Shape.Circle(21, -55, 1.1f)).Paired(), line);
        canvas.Solid(Nose, nose, outline: 0.4f);
        canvas.Dot(new(3, -30), 2, Colour.White);
    }

    static void Whiskers(SKCanvas canvas, Colour colour) => canvas.BothSides(() =>
    {
        // The roots start at x = 40, just outside the white of the muzzle, and the tips fan out to
        // heights -65, -49 and -33.
        for (int i = -1; i <= 1; i++)
            canvas.Fill(Flick(new(40, -50 + 5 * i), new(68, -44 + 10 * i), new(98 + 4 * i, -49 + 16 * i), 2.6f), colour);
    });
}
