/*
 * Paints the patterns that give leotards their look, each from the colours of the scheme it is
 * handed. Most fit Motif as they stand, while Printed wraps a repeating print to make one. Leotard
 * calls them after the ombré, on a canvas that it has widened by 1.12 and clipped, so shapes here
 * may run past the trunk. What is painted later lies on top, and many patterns rely on that order
 * to hide edges. They keep no state between calls.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Wardrobe.Leotards;

/// <summary>Bold panels that cover a leotard's trunk, over its ombré. A skirt hides what is below 300.</summary>
static class Patterns
{
    /// <summary>
    /// Spans x -200 to 200 and y -70 to 650. Widened by 1.12 it reaches 224, just past the 220 at
    /// which Leotard clips, so no bare strip is left at the sides.
    /// </summary>
    public static readonly Shape Whole = Shape.Rect(-200, -70, 400, 720);

    static readonly SKRect Trunk = new(-180, -20, 180, 640);

    /// <summary>
    /// Returns a new delegate at each call, and two of them are not equal even for the same print.
    /// </summary>
    public static Motif Printed(Print print) => (canvas, scheme) => print(canvas, Trunk, scheme);

    public static void Stardust(SKCanvas canvas, Scheme scheme)
    {
        canvas.Sequins(Trunk, new(0, 70), new(0, 520), scheme.Trim);
        foreach (var (x, y, chance) in Brushwork.Scatter(new(-110, 100, 110, 420), 80)) canvas.Glint(x, y, 14 + 14 * chance);
    }

    public static void Belted(SKCanvas canvas, Scheme scheme)
    {
        canvas.Fill(Shape.Rect(-180, -70, 360, 350), Ink.Down(scheme.Light, scheme.Light, scheme.Main));
        canvas.Sequins(new(-150, 0, 150, 270), new(0, 300), new(0, 40), scheme.Trim);
        // The light panel ends at -70 + 350 = 280, and the belt covers that edge.
        canvas.Applique(Shape.Box(0, 280, 400, 22), scheme.Accent, scheme.Trim);
    }

    public static void Swoosh(SKCanvas canvas, Scheme scheme)
    {
        canvas.Fill("M180 40 C60 110 20 260 -180 310 V640 H180Z", scheme.Deep);
        canvas.Applique("M180 30 C40 80 0 230 -180 270 V330 C30 290 70 130 180 90Z", scheme.Accent, scheme.Trim, 5);
        canvas.Applique("M180 150 C90 200 40 350 -180 400 C60 380 110 250 180 200Z", scheme.Light, scheme.Trim, 3);
        canvas.Crystals("M150 10 C20 70 -10 200 -180 240", White, 7);
    }

    public static void Chevrons(SKCanvas canvas, Scheme scheme)
    {
        // Bands are 34 deep but only 33 apart, so each laps 1 over the last and no seam shows. The
        // fourth starts at 119 and ends at 153 by the sides, 17 above the crystals.
        foreach (var (row, colour) in new[] { scheme.Trim, scheme.Accent, scheme.Light, scheme.Deep }.Index())
            canvas.Fill(Shapes.Of("M-180 0 L0 130 L180 0 V34 L0 164 L-180 34Z").At(0, 20 + row * 33), colour);
        canvas.Crystals("M-180 170 L0 300 L180 170", White, 7);
    }

    public static void Rays(SKCanvas canvas, Scheme scheme)
    {
        for (int ray = 0; ray < 12; ray++)
        {
            canvas.Fill(Shapes.Of("M0 0 L-62 -480 H62Z").At(0, 172, turn: ray * 30), scheme.Light.WithAlpha(0.6f));
            // A ray is about 15 degrees wide (62 either side at 480) and they come every 30, so a
            // half step of 15 puts the crystals down the middle of each gap.
            canvas.Crystals(Shape.Line(0, -70, 0, -260).At(0, 172, turn: ray * 30 + 15), scheme.Trim, 5);
        }
    }

    public static void Sash(SKCanvas canvas, Scheme scheme)
    {
        canvas.Applique("M-180 -20 L180 330 V410 L-180 60Z", scheme.Accent, scheme.Trim, 7);
        // Steps of 44 across and 43 down keep to the middle of the sash, from (-88, 109) to (88,
        // 281).
        for (int star = -2; star <= 2; star++)
            canvas.Applique(Needlework.Star.At(star * 44, 195 + star * 43, 0.38f, 20), White, scheme.Line, 1.5f);
    }

    public static void Racer(SKCanvas canvas, Scheme scheme) => canvas.BothSides(() =>
    {
        canvas.Applique("M190 70 C70 110 40 280 120 440 V640 H190Z", scheme.Accent, scheme.Trim, 7);
        canvas.Stroke("M150 56 C46 110 24 280 98 440 V640", scheme.Light, 6);
    });

    public static void Waves(SKCanvas canvas, Scheme scheme)
    {
        Shape wave = "M-240 0 q30 -30 60 0 t60 0 t60 0 t60 0 t60 0 t60 0 t60 0 t60 0 V420 H-240Z";
        // Each wave is filled far below its crest, and the next covers all but 36 of it, so the
        // rows must go from the top down. The shape is 480 wide, which lets odd rows move 40 to
        // the right and still start at -200.
        foreach (var (row, colour) in new[] { scheme.Light, scheme.Accent, scheme.Main, scheme.Deep }.Index())
            canvas.Applique(wave.At(row % 2 * 40, 232 + row * 36), colour, White);
    }

    public static void Flames(SKCanvas canvas, Scheme scheme)
    {
        Shape flame = "M-180 40 Q-130 0 -120 -110 Q-90 -60 -84 -10 Q-50 -60 -64 -150 Q-24 -100 -26 -50 Q14 -110 0 -200 Q52 -120 34 -40 " +
                      "Q74 -80 70 -150 Q106 -80 90 -10 Q126 -50 126 -110 Q150 -20 180 40 V400 H-180Z";
        canvas.Fill(Whole, Ink.Down(scheme.Accent, scheme.Deep));
        foreach (var (row, colour) in new[] { scheme.Deep, scheme.Main, scheme.Light }.Index())
            canvas.Applique(flame.At(0, 290 + row * 62), colour, scheme.Trim, 3);
    }

    public static void Spectrum(SKCanvas canvas, Scheme scheme)
    {
        // Bands are 25 wide and 27 apart straight down: a thin gap shows where they run level at
        // the left, but they overlap where they climb at the right.
        foreach (var (band, colour) in Rainbow.Index())
            canvas.Stroke(Shapes.Of("M-190 250 C-60 240 40 160 190 20").At(0, band * 27), colour.Lighter(0.1f), 25);
        canvas.Crystals("M-190 224 C-60 214 40 134 190 -6", White, 8);
    }

    /// <summary>A water lily, open wide.</summary>
    public static void Lily(SKCanvas canvas, Scheme scheme)
    {
        Shape petal = "M0 0 C-40 -36 -26 -84 0 -124 C26 -84 40 -36 0 0Z";
        // Back to front: 84 and 28 leave 28 over 56 and are pale, then 56 and 0 go over them in
        // the full accent. Upright petals are the largest, 1.1 against 0.82 at 84.
        foreach (int turn in (int[])[84, 28, 56, 0])
        {
            var colour = turn % 56 == 0 ? scheme.Accent : scheme.Accent.Lighter(0.55f);
            canvas.BothSides(
                () => canvas.Applique(petal.At(0, 268, 1.1f - turn / 300f, turn), Ink.Down(White, colour, colour), scheme.Trim, 3));
        }
        canvas.Jewel(0, 262, 46, Gold, White);
    }

    public static void Flounces(SKCanvas canvas, Scheme scheme)
    {
        Colour[] colours = [scheme.Deep, scheme.Main, scheme.Accent, scheme.Light, scheme.Main, scheme.Accent];
        foreach (var (row, colour) in colours.Index())
        {
            // Rows climb from 320 to 100, so each frill hangs over the plain cloth of the row
            // below. That cloth reaches 70 up, more than the 44 between rows, and leaves no gap.
            float top = 320 - row * 44;
            canvas.Applique(Shapes.Frill(-225 + row % 2 * 25, top, 450, 9), colour, White, 3);
            canvas.Fill(Shape.Rect(-200, top - 70, 400, 72), colour);
        }
    }

    public static void Crossover(SKCanvas canvas, Scheme scheme) => canvas.BothSides(() =>
    {
        canvas.Applique(
            "M-150 -20 C-90 120 40 240 200 290 V340 C20 300 -120 160 -200 20Z", Ink.Down(scheme.Light, scheme.Accent), scheme.Trim);
        canvas.Crystals("M-116 -20 C-60 110 50 210 200 262", White, 7);
    });

    public static void Feathers(SKCanvas canvas, Scheme scheme)
    {
        // The lower feathers come first, so that the upper ones overlap them.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(74, 350), (0, 370), (40, 270), (84, 200), (0, 176)])
            canvas.BothSides(() =>
            {
                using var place = canvas.At(x, y, turn: x / 4);
                canvas.Applique(Shapes.Drop.At(0, 0, 1, 180), scheme.Accent, scheme.Trim, 3);
                canvas.Applique(Shape.Oval(0, -14, 18, 21), scheme.Light, scheme.Trim, 3);
                canvas.Fill(Needlework.Heart.At(0, -12, 0.22f), scheme.Deep);
            });
    }

    public static void Icicles(SKCanvas canvas, Scheme scheme)
    {
        Shape shards = "M-180 -70 V150 L-120 260 L-96 150 L-66 290 L-40 170 L0 340 L40 170 L66 290 L96 150 L120 260 L180 150 V-70Z";
        canvas.Applique(shards, Ink.Down(scheme.Main, scheme.Accent, scheme.Light), scheme.Trim);
        canvas.BothSides(() => canvas.Crystals("M0 120 V300 M66 120 V250", White, 7));
    }

    public static void Lattice(SKCanvas canvas, Scheme scheme)
    {
        for (int row = -4; row < 10; row++)
        {
            var line = Shape.Line(-180, row * 70 - 40, 180, row * 70 + 380);
            canvas.BothSides(() => canvas.Stroke(line, scheme.Trim, 2.5f));
        }
        // The dots sit where the lines cross. Line -1 and its mirror meet at (0, 100), which is
        // row 2 here; a row further down is 35 lower and 30 to the side, hence the shift on odd
        // rows. Changing the slope or the spacing of the lines moves the crossings off the dots.
        for (int row = 2; row < 14; row++)
            for (float x = row % 2 * 30 - 120; x <= 120; x += 60) canvas.Fill(Shape.Circle(x, row * 35 + 30, 6), White);
    }

    public static void Melon(SKCanvas canvas, Scheme scheme)
    {
        Prints.Pips(canvas, new(-140, 100, 140, 220), scheme);
        canvas.Fill("M-180 220 Q0 310 180 220 V640 H-180Z", White);
        // Lies 18 lower than the white, which leaves a rim of it showing.
        canvas.Fill("M-180 238 Q0 328 180 238 V640 H-180Z", scheme.Accent);
        Shape wiggle = "M0 0 q10 30 0 60 t0 60 t0 60 t0 60 t0 60 t0 60";
        // The square lifts the outer stripes, by 32 at the ends, to follow the curve of the rim.
        for (int stripe = -4; stripe <= 4; stripe++)
            canvas.Stroke(wiggle.At(stripe * 42, 300 - stripe * stripe * 2), scheme.Accent.Darker(0.4f), 13);
    }
}
