/*
 * Draws the decorations of a leotard's front at the paper doll's own coordinates, with x = 0 down
 * her middle and y growing downwards. The methods that take a canvas and a scheme can serve as
 * motifs as they stand, while Badge makes one out of an emblem. BothSides mirrors one painted
 * half, and centred pieces are drawn once, outside it. Order matters, because later bows, jewels
 * and hearts cover what lies beneath.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Wardrobe.Leotards;

/// <summary>What is worked on the front of a leotard, between the neckline and the waist.</summary>
static class Embroidery
{
    /// <summary>
    /// The emblem is drawn about its own origin, so the canvas is first moved to the chest. The
    /// default scale comes to 1.3 * 1.15 = 1.495.
    /// </summary>
    public static Motif Badge(Motif emblem, float size = 1.3f) => (canvas, scheme) =>
    {
        using var chest = canvas.At(0, 190, size * 1.15f);
        emblem(canvas, scheme);
    };

    /// <summary>A heart of scrolls round a jewel, under a crystal necklace.</summary>
    public static void Filigree(SKCanvas canvas, Scheme scheme)
    {
        canvas.BothSides(() =>
        {
            // Both scrolls start on the middle line at (0, 268), where they meet their mirror
            // images to close the point of the heart.
            canvas.Piping("M0 268 C30 236 76 212 70 168 C64 134 18 132 12 164 C10 184 38 188 40 168", scheme, 5.5f);
            canvas.Piping("M0 268 C24 290 70 282 78 254 C80 236 58 234 58 250", scheme, 4);
            canvas.Fill(Shapes.Leaf.At(88, 204, 0.26f, 40), scheme.Trim);
            canvas.Fill(Shapes.Leaf.At(88, 146, 0.22f, 30), scheme.Trim);
            canvas.Crystals("M0 60 Q44 56 66 10", White, 7);
            canvas.Glint(48, 116, 22);
        });
        canvas.Applique(Needlework.Heart.At(0, 212, 0.36f), White, scheme.Trim, 3);
        canvas.Jewel(0, 114, 40, Cream, scheme.Trim);
    }

    public static void Necklace(SKCanvas canvas, Scheme scheme)
    {
        // Strands are stretched before they are moved, so their ends stay at y = 20 while their
        // lowest points drop to about 103, 137 and 172, above the jewel's centre at 206.
        for (int strand = 0; strand < 3; strand++)
            canvas.Crystals(
                Shapes.Of("M-92 0 C-70 110 70 110 92 0").Scaled(1, 1 + strand * 0.42f).At(0, 20), strand == 1 ? scheme.Trim : White, 9);
        canvas.Jewel(0, 206, 62, scheme.Accent, scheme.Trim);
    }

    public static void Lacing(SKCanvas canvas, Scheme scheme)
    {
        canvas.Applique("M-54 100 Q0 120 54 100 L24 290 L0 314 L-24 290Z", scheme.Light, scheme.Trim, 6);
        canvas.BothSides(() => canvas.Stroke("M46 130 L-40 166 L34 202 L-29 238 L24 274", scheme.Deep, 5));
        canvas.Bow(0, 120, 72, scheme.Accent);
    }

    public static void Sailor(SKCanvas canvas, Scheme scheme)
    {
        canvas.BothSides(() =>
        {
            canvas.Applique("M56 -14 L112 20 Q80 100 0 138 V56Z", scheme.Deep, White, 5);
            canvas.Stroke("M96 20 Q70 86 4 118", White, 4);
        });
        canvas.Bow(0, 146, 96, scheme.Accent);
    }

    public static void Tuxedo(SKCanvas canvas, Scheme scheme)
    {
        canvas.Fill("M-66 -20 L-52 150 L0 290 L52 150 L66 -20Z", White);
        canvas.BothSides(() => canvas.Applique("M62 -10 L92 70 L70 92 L84 112 L0 290 L50 130Z", scheme.Deep, scheme.Trim));
        // A dash of 0 makes dots instead of stitches: four buttons, 30 apart, from y = 136 to 226.
        canvas.Stitch("M0 136 V232", scheme.Trim, 13, dash: 0, gap: 30);
        canvas.Bow(0, 88, 76, scheme.Accent);
    }

    public static void Collar(SKCanvas canvas, Scheme scheme)
    {
        canvas.Applique(Shape.Rect(-13, 60, 26, 230), scheme.Light, scheme.Trim, 3);
        canvas.Stitch("M0 126 V280", scheme.Deep, 14, dash: 0, gap: 36);
        canvas.BothSides(() => canvas.Applique("M0 50 C4 112 84 110 90 50 Q88 10 62 -12Z", White, scheme.Line, 3));
    }

    public static void Vine(SKCanvas canvas, Scheme scheme)
    {
        Shape stem = "M-84 330 C-60 230 60 250 62 96";
        canvas.Stroke(stem, Leaf.Darker(0.3f), 5);
        foreach (var (step, point) in stem.Points(7).Index())
        {
            // The leaf is shifted before it is turned, so that it swings about the point on the
            // stem, where the daisy then covers it. Shapes.Leaf is the outline; Leaf alone is the
            // palette's colour.
            canvas.Solid(Shapes.Leaf.At(0, -60).At(point.X, point.Y, 0.42f, step % 2 == 0 ? 110 : -30), Leaf);
            canvas.Daisy(point.X, point.Y, step % 2 == 0 ? 62 : 40, step % 2 == 0 ? White : scheme.Accent, step * 25);
        }
    }

    public static void Wings(SKCanvas canvas, Scheme scheme)
    {
        // Counts down so that the shortest feather, at scale 0.76 and turned 110 degrees, lies
        // under the longest, at 1.15 and 44 degrees.
        for (int feather = 3; feather >= 0; feather--)
        {
            var plume = Shapes.Leaf.At(0, -50).Scaled(0.55f, 1).At(8, 190, 1.15f - feather * 0.13f, 44 + feather * 22);
            canvas.BothSides(() => canvas.Applique(plume, White, scheme.Trim.Darker(0.15f), 3));
        }
        canvas.Applique(Needlework.Heart.At(0, 188, 0.5f), scheme.Accent, scheme.Trim);
    }

    public static void Comet(SKCanvas canvas, Scheme scheme)
    {
        foreach (var (trail, colour) in new[] { scheme.Accent, White, scheme.Trim }.Index())
            canvas.Fill(Shapes.Of("M0 -10 Q-90 40 -130 200 Q-70 60 10 10Z").At(36, 156, turn: 14 - trail * 16), colour);
        using var head = canvas.At(36, 156, 0.9f, 15);
        Emblems.Star(canvas, scheme);
    }

    public static void Fireworks(SKCanvas canvas, Scheme scheme)
    {
        (Vector2 Centre, float Size, Colour Colour)[] bursts =
            [(new(-30, 160), 1.1f, scheme.Trim), (new(52, 236), 0.8f, scheme.Accent), (new(-44, 300), 0.7f, White)];
        foreach (var (centre, size, colour) in bursts)
            for (int spark = 0; spark < 12; spark++)
            {
                // Undone at the end of each pass, so the turns do not add up: twelve sparks, 30
                // degrees apart, fill the circle.
                using var place = canvas.At(centre.X, centre.Y, size, spark * 30);
                canvas.Fill("M0 -8 L5 -42 Q0 -50 -5 -42Z", colour);
                canvas.Fill(Shape.Circle(0, -56, 3.5f), White);
            }
    }

    /// <summary>A gymnast's ribbon, twirling down from a star.</summary>
    public static void Ribbon(SKCanvas canvas, Scheme scheme)
    {
        // One edge of the ribbon: side -1 is the upper, 1 the lower. It swings with the cosine and
        // its width follows the sine, so it pinches to nothing every 12 steps: step 0 is the point
        // (52, 126), step 6 spans y = 139 to 150, and step 12 is a point again, near (-38, 163).
        Vector2 Edge(int step, int side) => new(
            Scalar.Cos(step * 15) * (40 + step * 0.8f) + 12,
            126 + step * 3.1f + side * (4 + step * 0.26f) * MathF.Abs(Scalar.Sin(step * 15)));
        for (int sweep = 0; sweep < 5; sweep++)
        {
            // Thirteen steps, not twelve, so that a sweep ends at the very point where the next
            // begins.
            var steps = Enumerable.Range(sweep * 12, 13).ToArray();
            var outline = Shape.Polygon([.. steps.Select(step => Edge(step, -1)), .. steps.Select(step => Edge(step, 1)).Reverse()]);
            canvas.Applique(outline, sweep % 2 == 0 ? scheme.Accent : White, scheme.Trim, 2.5f);
        }
        canvas.Fill(Needlework.Star.At(56, 122, 0.44f, 15), scheme.Trim);
    }
}
