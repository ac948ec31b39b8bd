/*
 * Builds emblems from vector marks that a flag puts straight on its field or moves with At. Later
 * marks in a group cover earlier ones, so the order of the arguments is part of the picture. Paths
 * give one half, ray or sign, and Paired, Symmetric, Around and Repeat make the rest, so a changed
 * coordinate shows in every copy.
 */
using static Quorvel.Content.Flags.Dyes;
using static Quorvel.Content.Flags.Marks;

namespace Quorvel.Content.Flags;

/// <summary>Suns, wheels and signs, each drawn about the origin unless it says otherwise.</summary>
static class Symbols
{
    public static Mark MapleLeaf() => Symmetric(Scarlet,
        "M0-22L3.7-14.7 8-16.6 5.8-3.4 11.6-8.8 12.8-5.6 19.2-6.7 17.2 .6 20 2.2 10 10.7 11 14.6 .8 13.2 1 22H0Z");

    public static Mark AshokaWheel() => Group(
        Ring(Navy, 0, 0, 8.4f, 1.1f),
        Around(24, Shape(Navy, "M0 0L.35-3.4 0-8.2-.35-3.4Z")),
        Disc(Navy, 0, 0, 1.7f));

    /// <summary>
    /// The wavy rays are turned by 11.25 degrees, half the 22.5 between straight ones, to fall in
    /// the gaps. The bronze disc shows only as a 0.4 rim around the gold one.
    /// </summary>
    public static Mark SunOfMay() => Group(
        Around(16, Shape(Amber, "M-.9-3L0-9.2 .9-3Z"), Turned(11.25f, Shape(Bronze, "M-.5-3Q.6-5.5-.3-6.5L0-8.4Q1.2-5.5 .5-3Z"))),
        Disc(Bronze, 0, 0, 4.2f),
        Disc(Gold, 0, 0, 3.8f),
        Paired(Disc(Brown, 1.4f, -0.7f, 0.45f), Line(Brown, 0.3f, "M.6-1.5Q1.4-2.1 2.3-1.4")),
        Line(Brown, 0.4f, "M-1.4 1.4Q0 2.5 1.4 1.4"));

    public static Mark PhilippineSun() => Group(
        Around(8, Shape(Gold, "M0 0L-.8-10 0-11 .8-10Z"), Paired(Shape(Gold, "M0 0L1.3-9.6 2.1-8.7Z"))),
        Disc(Gold, 0, 0, 5.2f));

    /// <summary>
    /// The blue shape covers the lower half of the red disc, with an S-shaped border of two half
    /// circles. The trigrams stand at 56.3 degrees, which is 90 less the disc's tilt of 33.7, and
    /// at its supplement, 123.7.
    /// </summary>
    public static Mark Taegeuk() => Group(
        Turned(33.7f,
            Disc(Red, 0, 0, 15),
            Shape(Blue, "M-15 0A7.5 7.5 0 0 0 0 0A7.5 7.5 0 0 1 15 0A15 15 0 0 1-15 0Z")),
        Trigram(-56.3f, false, false, false),
        Trigram(56.3f, true, false, true),
        Trigram(123.7f, true, true, true),
        Trigram(-123.7f, false, true, false));

    /// <summary>
    /// The flags run from the innermost bar outwards: three bars lie 23.75, 27.5 and 31.25 from the
    /// origin, and a thickness of 2.5 leaves gaps of 1.25.
    /// </summary>
    static Mark Trigram(float turn, params bool[] isBroken) => Turned(turn, Times(isBroken.Length, bar =>
        At(0, -23.75f - bar * 3.75f, Line(Black, 2.5f, isBroken[bar] ? "M-7.5 0H-.7M.7 0H7.5" : "M-7.5 0H7.5"))));

    /// <summary>
    /// Parts are stacked by height: triangles start at -4 and 17, bars at 0 and 14, and the disc
    /// fills 3 to 13 between the bars.
    /// </summary>
    public static Mark Soyombo() => Group(
        Symmetric(Gold, "M0-23Q.3-21 1.2-19.5L2-21Q4-15.5 0-15.2Z"),
        Disc(Gold, 0, -11.2f, 3.3f),
        Shape(Gold, "M-5.3-10.5A5.3 5.3 0 0 0 5.3-10.5A5.9 5.9 0 0 1-5.3-10.5Z"),
        Paired(Block(Gold, 6, -4, 4, 24)),
        Repeat(2, 0, 21, Shape(Gold, "M-5-4H5L0-1Z")),
        Repeat(2, 0, 14, Block(Gold, -5, 0, 10, 2)),
        At(0, 8,
            Disc(Gold, 0, 0, 5),
            Line(Red, 0.6f, "M0-5A2.5 2.5 0 0 1 0 0A2.5 2.5 0 0 0 0 5"),
            Around(2, Disc(Red, 0, 2.5f, 0.9f))));

    public static Mark StarOfDavid() => Around(2, Line(Royal, 1.9f, "M0-11.5L10 5.75H-10Z"));

    /// <summary>
    /// One closed line draws the star by going to every second point of a pentagon. The rays start
    /// downwards, opposite the top point, so they fall between the points.
    /// </summary>
    public static Mark EthiopianStar() => Group(
        Disc(Blue, 0, 0, 17),
        Line(Yellow, 1.2f, "M0-12L7.05 9.7-11.4-3.7H11.4L-7.05 9.7Z"),
        Around(5, Line(Yellow, 0.9f, "M0 7V13.5")));

    /// <summary>
    /// The clip is the whole disc and trims only the band. The green blocks, 1.2 high from -37.7,
    /// are centred on its radius of 37.1.
    /// </summary>
    public static Mark BrazilianSky() => Group(
        Disc(Navy, 0, 0, 15.75f),
        Within("M-15.75 0A15.75 15.75 0 0 1 15.75 0A15.75 15.75 0 0 1-15.75 0Z",
            At(-9, 31.5f, Ring(White, 0, 0, 37.1f, 2.8f), Fan(13, -4, 36, Block(Green, -0.6f, -37.7f, 1.2f, 1.2f)))),
        Group([.. SouthernStars.Select(star => Star(White, star.X, star.Y, star.Radius))]));

    /// <summary>
    /// Stars are not clipped, so distance from the centre plus radius must stay below 15.75; the
    /// outermost, at (13, 5.6), reaches about 14.9.
    /// </summary>
    static readonly (float X, float Y, float Radius)[] SouthernStars =
    [
        (5.6f, -6.2f, 1), (-12.6f, -1.6f, 1), (-11.2f, 4.6f, 1.1f), (-8.4f, 3.2f, 0.6f), (-8.6f, 8.2f, 0.8f), (-6.2f, 10.6f, 1),
        (-5.2f, -0.4f, 0.8f), (0, 2.2f, 0.9f), (-2, 4.6f, 0.7f), (2, 4.4f, 0.8f), (0, 7.8f, 1), (0, 13.6f, 0.5f), (4.4f, 11.8f, 0.8f),
        (5.4f, 9.2f, 0.7f), (4.2f, 0.6f, 0.7f), (10.8f, 5, 1), (13, 5.6f, 0.7f), (9.8f, 8.2f, 0.8f), (8, 11, 0.7f),
    ];

    /// <summary>The five stars of Australia's Southern Cross.</summary>
    public static Mark SouthernCross() => Group(
        SevenPointed(0, -20, 4.3f),
        SevenPointed(-12.5f, -3.7f, 4.3f),
        SevenPointed(11.5f, -7.7f, 4.3f),
        SevenPointed(0, 20, 4.3f),
        Star(White, 5.5f, 2.5f, 2.5f, waist: 0.44f));

    public static Mark SevenPointed(float x, float y, float radius) => Star(White, x, y, radius, points: 7, waist: 0.44f);

    /// <summary>
    /// The white star must come first. It is 1.7 larger whatever the radius, so a red star of 3
    /// lies on a white one of 4.7.
    /// </summary>
    public static Mark EdgedStar(float x, float y, float radius) => Group(Star(White, x, y, radius + 1.7f), Star(Red, x, y, radius));

    /// <summary>The woven strip down the hoist of Belarus, in place.</summary>
    public static Mark BelarusianWeave() => Group(
        Block(White, 0, 0, 11, 60),
        At(5.5f, 6, Repeat(5, 0, 12,
            Line(Red, 1.1f, "M0-4.2L4.2 0 0 4.2-4.2 0Z"),
            Shape(Red, "M0-1.6L1.6 0 0 1.6-1.6 0Z"))),
        At(5.5f, 0, Repeat(6, 0, 12, Paired(Shape(Red, "M3.6-2L5.5 0 3.6 2 1.7 0Z")))));

    /// <summary>The ram's-horn pattern down the hoist of Kazakhstan, in place.</summary>
    public static Mark KazakhHorns() => At(7, 8, Repeat(5, 0, 11,
        Around(2, Paired(Line(Gold, 0.9f, "M0 0Q0-4.4 2.2-4.4T3.4-2 1.8-2.2"))),
        Shape(Gold, "M0-1.4L2 0 0 1.4-2 0Z")));
}
