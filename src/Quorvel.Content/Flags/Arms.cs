/*
 * Composes small coats of arms from marks, for the flag lists to place and scale. Marks are
 * painted in order, as in Spain, where the pillars come first, then the shield, then the crown.
 * Shield clips its charges to an outline and strokes it, while Quarters lays four fields for
 * charges to sit on. Charges are cut to the shield's own coordinates, so resize the whole with
 * Scaled, not the outline alone.
 */
using static Quorvel.Content.Flags.Dyes;
using static Quorvel.Content.Flags.Marks;

namespace Quorvel.Content.Flags;

/// <summary>Coats of arms about the origin, cut down to what can be told at the size of a fingertip.</summary>
static class Arms
{
    // Twelve wide and fifteen high.
    const string RoundShield = "M-6-7H6V2A6 6 0 0 1-6 2Z";
    /// <summary>
    /// The sides bulge to about 6.1 either side of the middle, so fills beneath it run from -7 to
    /// 7.
    /// </summary>
    const string PointedShield = "M-6-7H6Q7 4.5 0 8Q-7 4.5-6-7Z";

    /// <summary>
    /// The pillar is drawn at x = 10 and mirrored to -10, ribbon and all. The four bars, 1.35 apart
    /// from -5.35, end at -0.65 and so stay within the gold quarter.
    /// </summary>
    public static Mark Spain() => Group(
        Paired(At(10, 0,
            Block(Silver, -1, -4.5f, 2, 11),
            Block(Bronze, -1.7f, -5.5f, 3.4f, 1.2f),
            Block(Blue, -2, 6.5f, 4, 1.6f),
            Line(Red, 1.3f, "M-2.4 .8L2.4-.8"),
            At(0, -5.7f, Scaled(0.35f, Crown())))),
        Shield(RoundShield, Bronze,
            Quarters(Red, White, Gold, Red),
            Shape(Gold, "M-4.8-1V-4H-3.9V-5.6H-2.1V-4H-1.2V-1Z"),
            At(3, -3.2f, Turned(50, Creatures.Lion(Rose))),
            Repeat(4, 1.35f, 0, Block(Red, -5.35f, 0.3f, 0.65f, 8)),
            Line(Gold, 0.4f, "M1 1.3H5V5.5H1ZM1 1.3L5 5.5M5 1.3L1 5.5"),
            Oval(Red, 0, 0, 1.7f, 2),
            Oval(Blue, 0, 0, 1.2f, 1.5f)),
        At(0, -7.5f, Crown()));

    public static Mark Andorra() => Group(
        Symmetric(Bronze, "M0-12Q3-9.5 9-11Q7.5-4 9.5 3Q9 10 0 12.5Z"),
        Symmetric(Sand, "M0-10.7Q3-8.7 7.8-9.7Q6.6-4 8.4 3Q8 9 0 11.4Z"),
        Shield(RoundShield, Brown,
            Quarters(Red, Gold, Gold, Gold),
            Shape(White, "M-4.4-1.3V-3.6L-3-5.8-1.6-3.6V-1.3Z"),
            Repeat(3, 1.7f, 0, Block(Red, 0.9f, -7, 0.85f, 7.3f)),
            Repeat(4, 1.35f, 0, Block(Red, -5.35f, 0.3f, 0.65f, 8)),
            Repeat(2, -0.4f, 2.8f, At(3, 2.2f, Scaled(0.8f, Creatures.Lion(Red))))));

    /// <summary>
    /// The white line goes down before the clipped fields, which hide its inner half and leave a
    /// rim of 0.55. Shield would stroke it last, over the charges.
    /// </summary>
    public static Mark Slovakia() => Scaled(2.05f,
        Line(White, 1.1f, PointedShield),
        Within(PointedShield,
            Block(Scarlet, -7, -7, 14, 15),
            Line(White, 1.2f, "M0-5.6V3M-2.7-3.4H2.7M-3.7-.7H3.7"),
            Disc(Blue, 0, 4.6f, 2.5f),
            Paired(Disc(Blue, 3.3f, 5.6f, 2.3f)),
            Block(Blue, -4, 5, 8, 3)));

    /// <summary>
    /// The board is five by five, each square 12 / 5 = 2.4 wide and 15 / 5 = 3 high. As a row has
    /// an odd number of squares, the parity of the index alternates down as well as across: square
    /// 5, below square 0, is odd and stays white. The crests turn about a point 12 below the
    /// origin, from -14.6 to 14.6 degrees, to arch over the top edge.
    /// </summary>
    public static Mark Croatia() => Scaled(1.65f,
        Line(White, 1.3f, RoundShield),
        Shield(RoundShield, Scarlet,
            Block(White, -6, -7, 12, 15),
            Times(25, square => square % 2 == 0 ? Block(Scarlet, -6 + square % 5 * 2.4f, -7 + square / 5 * 3f, 2.4f, 3) : Group())),
        Times(5, crest => At(0, 12, Turned((crest - 2) * 7.3f, At(0, -19.4f,
            Shape(White, "M-1.4 .2L-1.7-3.6 0-4.9 1.7-3.6 1.4 .2Z"),
            Shape(crest % 2 == 0 ? Azure : Navy, "M-1.1-.1L-1.35-3.45 0-4.5 1.35-3.45 1.1-.1Z"),
            Disc(crest == 1 ? Scarlet : Gold, 0, -2.2f, 0.65f))))));

    /// <summary>
    /// The cross starts at -4, inside the red band that ends at -3.2, so no white shows between
    /// them.
    /// </summary>
    public static Mark Fiji() => Scaled(1.75f, Shield(PointedShield, White,
        Block(White, -7, -7, 14, 15),
        Block(Red, -7, -7, 14, 3.8f),
        At(0, -5.1f, Scaled(1.15f, Creatures.Lion(Gold))),
        Line(Red, 1.7f, "M0-4V8M-7 1.7H7"),
        Repeat(3, 1, 0, Line(Green, 0.5f, "M-4.4 .3V-2.5")),
        Line(Brown, 0.4f, "M3.4 .5V-1.5"),
        Star(Green, 3.4f, -1.6f, 1.5f, points: 7),
        Oval(Silver, -2.7f, 4, 1.2f, 0.7f),
        Oval(Gold, 2.5f, 4.2f, 0.8f, 1.1f)));

    /// <summary>
    /// The spears go first, so that the shield covers their middles. Paired makes two white blades,
    /// and Around turns them by 0 and 180 degrees to make four.
    /// </summary>
    public static Mark Kenya() => Group(
        Paired(Turned(30, Line(White, 1, "M0-18V25"), Shape(White, "M0-28Q2.8-21 0-17Q-2.8-21 0-28Z"))),
        Within("M0-19Q17 0 0 19Q-17 0 0-19Z", Block(Crimson, -9, -19, 18, 38), Paired(Oval(Black, 9.5f, 0, 4.2f, 11))),
        Around(2, Paired(Shape(White, "M.4-17Q3.6-9 .4-3.2Z"))),
        Oval(White, 0, 0, 1.6f, 2.2f));

    /// <summary>
    /// Paired makes the two poles four, at 38 and 58 degrees to either side. The flags are painted
    /// from the outer fold inwards, and the shield then covers their inner ends.
    /// </summary>
    public static Mark Ecuador() => Group(
        Paired(Times(2, pole => At(0, 6, Turned(38 + pole * 20, Line(Brown, 0.5f, "M0 0V-17"))))),
        Paired(Shape(Bronze, "M4-5L10-6.5Q13 6 3 10.5Z"), Shape(Gold, "M4-4.5L9.4-5.7Q12 5.5 3 9.7Z")),
        Paired(Shape(Azure, "M4-3L8.3-3Q9.5 5 3 9Z"), Shape(Red, "M4 0H7Q7.5 5 3 8.5Z")),
        Block(Silver, -4.5f, 9.3f, 9, 1.5f),
        Shield("M0-7.5A5.8 7.8 0 0 1 0 8.1A5.8 7.8 0 0 1 0-7.5Z", Bronze,
            Block(PaleBlue, -6, -8, 12, 17),
            Disc(Gold, 0, -4.4f, 1.4f),
            Shape(White, "M-6 2L-2-2.5 3 2Z"),
            Block(Green, -6, 2, 12, 7),
            Shape(Azure, "M-1 2H2L6 5 2 9Q2 4-1 2Z")),
        At(0, -7.7f, Creatures.Condor()));

    public static Mark Haiti() => Group(
        Block(White, -12, -10, 24, 20),
        Shape(Green, "M-12 10V7.5Q0 3.5 12 7.5V10Z"),
        At(0, 4, Paired(Fan(3, 32, 68, Block(Royal, 0, -9, 1.1f, 6), Block(Red, 1.1f, -9, 1.1f, 6), Line(Brown, 0.3f, "M0 0V-10.5")))),
        Paired(Line(Bronze, 1.3f, "M3 5L9 3.8"), Ring(Brown, 5, 6, 1.3f, 0.6f)),
        Line(Bronze, 0.9f, "M0 6V-5"),
        At(0, -4.8f, Fan(6, -110, 110, Oval(Forest, 0, -2.3f, 0.75f, 2.4f))),
        Disc(Red, 0, -8.3f, 0.8f),
        Line(White, 0.9f, "M-6 8.5H6"));

    /// <summary>
    /// Here Wreath gets (175 - 20) / 13, cut down to 11 sprigs a side, 15.5 degrees apart. The
    /// start must leave room for two or more, since Fan divides by the count less one.
    /// </summary>
    public static Mark ElSalvador() => Group(
        Wreath(8.3f, from: 20),
        Ring(Amber, 0, 0, 6.3f, 0.7f),
        Paired(Shape(Royal, "M1-2L4.8-3.2 5.2 2 2 4.5Z"), Line(White, 0.7f, "M3.3-2.8L3.8 3.2")),
        Shield("M0-4.8L4.5 3H-4.5Z", Amber,
            Block(Sand, -5, -5, 10, 8),
            Disc(Red, 0, -1.3f, 0.7f),
            Shape(Green, "M-4 2L-2 0-1 1 0 0 1 1 2 0 4 2Z"),
            Block(Azure, -5, 1.7f, 10, 2)));

    /// <summary>Two branches that meet at the bottom and end <paramref name="from"/> degrees short of the top.</summary>
    public static Mark Wreath(float radius, float from) =>
        Paired(Fan((int)((175 - from) / 13), from, 175, At(0, -radius, Fan(2, -25, 25, Oval(Forest, -0.5f, 0, 1.4f, 0.5f)))));

    /// <summary>
    /// Stands on y = 0, so At places it by its base.
    /// </summary>
    static Mark Crown() => Group(
        Symmetric(Bronze, "M0-4.8Q6-5.5 5-2L4 0H0Z"),
        Paired(Oval(Red, 2.1f, -2.8f, 1.6f, 1.2f)),
        Line(Bronze, 0.6f, "M0-4V-7M-1-6H1"));

    /// <summary>
    /// The line comes last, to cover the cut ends of the charges. Nothing else fills the outline,
    /// so the charges must bring their own background.
    /// </summary>
    static Mark Shield(string outline, uint edge, params Mark[] charges) => Group(Within(outline, charges), Line(edge, 0.5f, outline));

    /// <summary>
    /// Fitted to RoundShield and divided at x = 0 and y = 0.3. The top left colour is laid under
    /// the whole shield and the rest overlap it, so no seam shows between neighbours.
    /// </summary>
    static Mark Quarters(uint topLeft, uint topRight, uint bottomLeft, uint bottomRight) => Group(
        Block(topLeft, -6, -7, 12, 15),
        Block(topRight, 0, -7, 6, 15),
        Block(bottomLeft, -6, 0.3f, 12, 8),
        Block(bottomRight, 0, 0.3f, 6, 8));
}
