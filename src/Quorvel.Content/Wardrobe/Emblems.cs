/*
 * Declares the signature that badges share and paints those of things, in layers from back to
 * front, with y growing downwards. A method here can be passed wherever a Motif is wanted, and
 * Brooch takes three of them so. Several badges, such as Star and Cherries, keep colours of their
 * own and leave the scheme unread, but still accept it to fit the delegate. Shapes that stay the
 * same are held in static fields and shared between drawings.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Wardrobe;

/// <summary>Paints a decoration in a scheme's colours.</summary>
delegate void Motif(SKCanvas canvas, Scheme scheme);

/// <summary>Badges of things, each about 100 across, round the origin.</summary>
static class Emblems
{
    static readonly Shape Tiara = Shapes.Crown.Kept(), Puff = Shapes.Cloud.Kept();
    /// <summary>
    /// The second circle's centre is about 25 from the first's, and 25 + 36 is more than 44, so the
    /// bite breaks through the rim at the upper right and leaves a crescent about 33 thick
    /// opposite.
    /// </summary>
    static readonly Shape Crescent = (Shape.Circle(0, 0, 44) - Shape.Circle(22, -12, 36)).Kept();

    public static void Heart(SKCanvas canvas, Scheme scheme)
    {
        // The stones follow a heart of 1.14, outside the filled one of 0.9, so they frame it
        // instead of being covered.
        canvas.Crystals(Needlework.Heart.At(0, 0, 1.14f), White, 4.5f);
        canvas.Applique(Needlework.Heart.At(0, 0, 0.9f), Ink.Down(Blush, Cherry), scheme.Trim);
        canvas.Glint(-20, -18, 24);
    }

    public static void Star(SKCanvas canvas, Scheme scheme)
    {
        canvas.Applique(Needlework.Star, Ink.Shaded(Gold), White);
        canvas.Fill(Needlework.Star.At(0, 2, 0.5f), Gold.Lighter(0.65f));
        canvas.BothSides(() => canvas.Glint(46, -38, 22));
    }

    public static void Crown(SKCanvas canvas, Scheme scheme)
    {
        canvas.Solid(Tiara, Gold, 3);
        canvas.Jewel(0, 12, 30, scheme.Deep, White);
        canvas.BothSides(() => canvas.Applique(Shape.Circle(26, 19, 5), scheme.Accent, White, 2));
    }

    public static void Bow(SKCanvas canvas, Scheme scheme) => canvas.Bow(0, 0, 100, scheme.Accent);

    public static void Flower(SKCanvas canvas, Scheme scheme)
    {
        canvas.BothSides(() => canvas.Solid(Shapes.Leaf.At(38, 30, 0.42f, 125), Leaf));
        // The wider white daisy lies under the coloured one, so its petal tips show round it as a
        // second row.
        canvas.Daisy(0, 0, 92, White, 36);
        canvas.Daisy(0, 0, 62, scheme.Accent);
    }

    public static void Sun(SKCanvas canvas, Scheme scheme)
    {
        canvas.Applique(Shapes.Burst(points: 12, waist: 0.7f).At(0, 0, 1.1f), Coral, White, 3);
        canvas.Solid(Shape.Circle(0, 0, 33), Gold);
        Creatures.Face(canvas, eyesApart: 13, y: -3);
    }

    public static void Moon(SKCanvas canvas, Scheme scheme)
    {
        canvas.Applique(Crescent, Ink.Shaded(Gold.Lighter()), White, 2.5f);
        // The star sits in the bite that was cut from the crescent, not on the gold.
        canvas.Fill(Needlework.Star.At(24, -12, 0.36f, 12), White);
    }

    public static void Planet(SKCanvas canvas, Scheme scheme)
    {
        using var tilt = canvas.At(0, 0, turn: -20);
        // The whole ring is painted first and the globe over it; then only the lower half of the
        // ring is painted again, so that it passes behind the globe and in front of it.
        canvas.Stroke(Shape.Oval(0, 0, 54, 14), Gold, 6);
        canvas.Applique(Shape.Circle(0, 0, 32), Ink.Down(Blush, Pink, Violet), White, 2);
        canvas.Stroke("M-54 0 A54 14 0 0 0 54 0", Gold, 6);
    }

    public static void Rainbow(SKCanvas canvas, Scheme scheme)
    {
        // A white backing from 15 to 53 from the centre. The outermost band ends at 48 + 3 = 51,
        // so a rim of 2 stays white.
        canvas.Stroke(Shape.Arc(0, 18, 34, -90, 90), White, 38);
        // The bands are 6 wide but 5.5 apart, so each overlaps the last and no white shows
        // between.
        foreach (var (band, colour) in Palette.Rainbow.Index()) canvas.Stroke(Shape.Arc(0, 18, 48 - band * 5.5f, -90, 90), colour, 6);
        // The clouds come last to hide the cut ends of the bands.
        canvas.BothSides(() => canvas.Applique(Puff.At(35, 27, 0.52f), White, Lilac, 2));
    }

    public static void Snowflake(SKCanvas canvas, Scheme scheme)
    {
        for (int arm = 0; arm < 6; arm++)
            canvas.Stroke(Shapes.Of("M0 0 V-48 M-13 -40 L0 -27 L13 -40").Turned(arm * 60), White, 7);
        // Covers the point where the six arms cross.
        canvas.Fill(Shape.Circle(0, 0, 9), scheme.Accent);
    }

    public static void Bolt(SKCanvas canvas, Scheme scheme) =>
        canvas.Applique("M-6 -54 H28 L10 -14 H34 L-18 58 L-6 6 H-30Z", Ink.Shaded(Gold), White);

    public static void Notes(SKCanvas canvas, Scheme scheme)
    {
        canvas.Stroke("M-14 28 V-32 L34 -44 V16 M-14 -22 L34 -34", scheme.Trim, 8);
        // Each head lies 13 left of and 3 below the foot of its stem, so moving a stem means
        // moving its head as well.
        canvas.Fill(Shape.Oval(0, 0, 17, 13).At(-27, 31, turn: -20), scheme.Trim);
        canvas.Fill(Shape.Oval(0, 0, 17, 13).At(21, 19, turn: -20), scheme.Trim);
    }

    public static void Shell(SKCanvas canvas, Scheme scheme)
    {
        // Runs from the outside in, so that the middle lobe, rib 0, ends on top. Rib 3 is scaled
        // to 0.79 and turned by 57 degrees. BothSides puts rib 0 on itself, so seven lobes show.
        for (int rib = 3; rib >= 0; rib--)
        {
            var lobe = Shapes.Of("M0 0 L-13 -62 A13.5 14 0 0 1 13 -62Z").At(0, 36, 1 - rib * 0.07f, rib * 19);
            canvas.BothSides(() => canvas.Applique(lobe, Ink.Down(scheme.Accent.Lighter(0.5f), scheme.Accent), White, 3));
        }
        // Hides the point at 36 where the lobes come together.
        canvas.Solid(Shape.Circle(0, 30, 11), Cream);
    }

    public static void Cherries(SKCanvas canvas, Scheme scheme)
    {
        canvas.Stroke("M-24 10 Q-16 -24 6 -42 Q8 -10 24 14", Leaf.Darker(), 5);
        canvas.Fill(Shapes.Leaf.At(24, -40, 0.38f, 85), Leaf);
        // The cherries follow the stalks and cover their lower ends.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(-24, 20), (24, 26)])
        {
            canvas.Applique(Shape.Circle(x, y, 22), 0xF0284E, White, 3);
            canvas.Fill(Shape.Circle(x - 8, y - 8, 5), White);
        }
    }

    public static void Strawberry(SKCanvas canvas, Scheme scheme)
    {
        canvas.Applique("M0 -30 C50 -46 50 18 0 50 C-50 18 -50 -46 0 -30Z", 0xF5365A, White);
        canvas.Crystals("M-21 -6 H24 M-14 11 H18 M-6 28 H10", Gold.Lighter(), 6);
        // The leaves come last, over the top of the berry and any seeds they reach.
        canvas.Fill("M0 -52 L8 -38 L30 -40 L18 -27 L22 -15 L7 -21 L0 -11 L-7 -21 L-22 -15 L-18 -27 L-30 -40 L-8 -38Z", Leaf.Darker(0.1f));
    }

    public static void IceCream(SKCanvas canvas, Scheme scheme)
    {
        canvas.Applique("M-24 4 L0 60 L24 4Z", 0xF5BE72, White, 3);
        canvas.Stroke("M-14 10 L8 36 M2 8 L14 22 M14 10 L-8 36 M-2 8 L-14 22", 0xD08A44, 2);
        // From here up each piece covers the top of the one beneath: this scoop spans -25 to 13
        // and hides the cone's rim at 4.
        canvas.Applique(Shape.Oval(0, -6, 30, 19), Pink.Lighter(), White, 3);
        canvas.Applique(Shape.Oval(0, -28, 23, 17), Cream, Blush, 3);
        canvas.Solid(Shape.Circle(0, -49, 8), Cherry);
    }

    public static void Diamond(SKCanvas canvas, Scheme scheme)
    {
        canvas.Applique(Shapes.Gem, Ink.Down(White, scheme.Accent), scheme.Trim);
        // The facets are written as plain coordinates for the gem at this size, so a change to
        // Shapes.Gem has to be carried over here.
        canvas.Stroke("M-48 -10 H48 M-26 -35 L-18 -10 L0 42 L18 -10 L26 -35 M-18 -10 L0 -35 L18 -10", scheme.Main, 2.2f);
        canvas.Glint(36, -34, 34);
    }

    public static void Medal(SKCanvas canvas, Scheme scheme)
    {
        // The ribbons start at -78, well above the usual reach of about 50, so this badge needs
        // more room overhead. Their lower ends at -6 are hidden by the disc, which begins at 14 -
        // 32 = -18.
        canvas.BothSides(() => canvas.Applique("M22 -78 H44 L10 -6 H-10Z", scheme.Accent, White, 3));
        canvas.Solid(Shape.Circle(0, 14, 32), Gold, 3);
        canvas.Fill(Needlework.Star.At(0, 13, 0.42f), White);
    }
}
