/*
 * Draws animals as marks about the origin, for the flag lists and Arms to place and scale.
 * Matching halves go through Symmetric or Paired, and one-sided parts such as a turned head are
 * added as plain shapes. What lies behind is listed first, as marks are painted in order.
 */
using static Quorvel.Content.Flags.Dyes;
using static Quorvel.Content.Flags.Marks;

namespace Quorvel.Content.Flags;

/// <summary>The birds and beasts of the flags, drawn about the origin.</summary>
static class Creatures
{
    /// <summary>
    /// Around sets a ray every 360 / 32 = 11.25 degrees. The rays reach from 9.5 to 14.1, which
    /// leaves a gap of 1 around the disc. The head is added last and apart, because it faces one
    /// way.
    /// </summary>
    public static Mark SteppeEagleAndSun() => Group(
        At(0, -5, Disc(Gold, 0, 0, 8.5f), Around(32, Oval(Gold, 0, -11.8f, 0.7f, 2.3f))),
        Symmetric(Gold,
            "M0 12Q12 12.5 21-1L20.5 3.5 22.5 2.5 19.5 7.5 21 7.2 16.5 11.5 18 11.8 12 14.8 13 15.6 3 17.2" +
            "L4.5 20.5 0 21.3Z"),
        Shape(Gold, "M-2 13Q-1 10 2 10.3L4.6 11.2 2 11.8V13Z"));

    public static Mark ThunderDragon()
    {
        // Stroked twice, broad in white and thin in silver, so that the fine line keeps to the
        // middle of the body.
        const string body = "M-17 1C-13-9-7-5-6 0S2 7 4 0 12-6 17-3";
        // One mark can serve all four legs, since At and Turned restore the canvas after each use.
        var claw = Group(Line(White, 2, "M0 0L-2 4.5 1 7"), Star(White, 1.5f, 7.5f, 2.8f, waist: 0.5f), Disc(Silver, 2, 8, 1.1f));
        // Tail, legs and spines go before the body, whose stroke of 5.4 hides their roots, and the
        // head then covers its end. The figure is laid out level and tilted 30 degrees
        // anticlockwise as a whole.
        return Turned(-30,
            Shape(White, "M-15.5 2Q-20 9-28 4L-32-1-27 1-28-4-24 1.5Q-21 3.5-19-1Z"),
            At(-14, -2, claw),
            At(-3, 3, claw),
            At(7, -2, claw),
            At(12, -4, Turned(-40, claw)),
            Shape(White, "M-17-4L-17-8.5-14-7-12-10.5-10-7.5-6.5-9-6-5-2.5-4.5-4-1Z"),
            Shape(White, "M2-2L1.5-6.5 4.5-5.5 6-9.5 8.5-7 11.5-10 13-6.5Z"),
            Line(White, 5.4f, body),
            Line(Silver, 0.5f, body),
            Shape(White, "M14-5L11.5-12 16.5-8.5 16.5-13.5 20-8.5Q23-9 24-6.5L28.5-7.5 29-4.5 22.5-2.8 27.5-1" +
                "Q24 2 20 .5L17 3 15.5-1Z"),
            Disc(Black, 21, -5.8f, 0.7f));
    }

    /// <summary>
    /// The wreath starts at 85 degrees, so it rings roughly the lower half. The beak is painted
    /// after the snake, to overlap it.
    /// </summary>
    public static Mark EagleOnCactus() => Group(
        Arms.Wreath(10.5f, from: 85),
        Oval(Aqua, 0, 8.2f, 5.5f, 1.2f),
        Oval(Forest, 0, 6, 1.6f, 2.2f),
        Paired(Oval(Green, 3.2f, 5, 2.3f, 1.3f), Disc(Red, 5.6f, 4.2f, 0.6f)),
        Line(Amber, 0.9f, "M0 1V4.2M-1.5-.5L-5-1.2"),
        Shape(Umber, "M-1-5Q-1-11 4-10.5Q9.5-7 9.5 1.5L7.8-.5 7.5 2.5 5.8 0 7 4.5 2 1.5Z"),
        Shape(Brown, "M-4-7.5Q-1-8-.5-4.5Q4-2 4.5 3Q-3 3-3.6-2.5Z"),
        Oval(Brown, -4, -6.6f, 2.1f, 1.7f),
        Line(Bronze, 0.5f, "M2-8.5Q6-6 7-2M1-6Q4-4.5 5-1.5"),
        Line(Lime, 0.9f, "M-9.5-8Q-7-7-7.5-4.5T-6.5-2-6 1-8.5 2"),
        Shape(Amber, "M-5.4-7.5Q-8-7.2-7.8-4.8L-5.2-5.4Z"),
        Disc(White, -4.5f, -7, 0.4f));

    /// <summary>
    /// The head is a shape of its own, as it looks left while the body and wings are symmetrical.
    /// </summary>
    public static Mark EagleOfSaladin() => Group(
        Symmetric(Bronze, "M0-5H1.8Q3-4.5 4-5.3Q6-6 6-3.5V6L2.6 2.8 3.4 6.5H0Z"),
        Shape(Bronze, "M-1.7-4.5L-1.3-7-3-7Q-2.6-8.8 0-8.8Q1.4-8.5 1.8-4.5Z"),
        Paired(Line(White, 0.3f, "M3.8-3V3M4.9-3V4.2")),
        Symmetric(White, "M0-3.6L2.3-3Q2.6 1.5 0 3.6Z"),
        Line(Bronze, 0.4f, "M-.75-3.5V3M.75-3.5V3"),
        Block(Bronze, -5, 7, 10, 1.7f));

    /// <summary>With spread wings, standing at the origin.</summary>
    public static Mark Condor() => Group(
        Symmetric(Umber, "M0-3Q3-5.5 10-4.5L8.5-3.5 9-3 6.5-2.2 6.8-1.6 2-1 1 .5H0Z"),
        Oval(White, 0, -3.3f, 1.1f, 0.7f),
        Oval(Red, 0.4f, -4.5f, 1, 0.7f));

    /// <summary>A heraldic lion, about four units long.</summary>
    public static Mark Lion(uint colour) => Group(
        Oval(colour, 0, 0, 1.6f, 0.65f),
        Disc(colour, -1.5f, -0.6f, 0.8f),
        Line(colour, 0.4f, "M-1 0L-2 1.3M-.6 0V1.3M1 0L.6 1.3M1.2 0L1.9 1.3M1.4-.2Q2.6-1.4 1-1.2"));
}
