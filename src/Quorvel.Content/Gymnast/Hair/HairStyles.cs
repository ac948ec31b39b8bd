/*
 * Holds a recipe for each style and makes its Hairdo once, when its number is first asked for.
 * Recipes comb or part the hair towards a knot or lay it loose, and add fringes, tails, buns,
 * braids or curls to the same Hairdo. Pairs of numbers are angles on the scalp in degrees, round
 * from the face and then up, so (180, 70) is at the back near the crown. Triples are places in
 * space, with x to the side, y up and z forwards.
 */
using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>The fourteen styles, in the order of their numbers.</summary>
static class HairStyles
{
    /// <summary>
    /// An entry's place here is its style's number less one, so moving an entry changes what the
    /// template paths yield.
    /// </summary>
    static readonly Action<Hairdo>[] Recipes =
    [
        Chignon, Bunches, Bob, HighPonytail, TwoBraids, TopKnot, LongAndStraight,
        SidePonytail, Puffs, HalfUpWaves, CrownBraid, SideBraid, CloudOfCurls, SpaceBuns,
    ];

    /// <summary>
    /// This must stay below Recipes, because static fields are set in the order they are written.
    /// Lazy lets one thread make a style while others wait, and then hands the same Hairdo to later
    /// callers. OverTheEars may come further down, since it is not read until a style is made.
    /// </summary>
    static readonly Lazy<Hairdo>[] Made = [.. Recipes.Select(recipe => new Lazy<Hairdo>(() => Make(recipe)))];

    static readonly int[] Sides = [1, -1];

    public static int Count => Recipes.Length;

    public static Hairdo Numbered(int number) => Made[number - 1].Value;

    /// <summary>The styles whose loose hair falls past her ears.</summary>
    static readonly Action<Hairdo>[] OverTheEars = [Bob, LongAndStraight, HalfUpWaves, CloudOfCurls, SpaceBuns];

    static Hairdo Make(Action<Hairdo> recipe)
    {
        // Delegates made from the same static method compare equal, which is how a recipe is found
        // in the other list.
        var hair = new Hairdo { CoversEars = OverTheEars.Contains(recipe) };
        recipe(hair);
        return hair;
    }

    /// <summary>
    /// Paths are written for the side of positive x; the other side gets a mirrored copy.
    /// </summary>
    static Vector3[] OnSide(int side, params Vector3[] path) => side > 0 ? path : [.. path.Select(Combing.Mirrored)];

    static void Chignon(Hairdo hair)
    {
        Vector2 knot = new(152, -26);
        hair.CombTo(knot);
        hair.Curtains(fullness: 23);
        hair.Bun(knot with { X = 136 }, 70, Violet, locks: 8);
    }

    static void Bunches(Hairdo hair)
    {
        Vector2 knot = new(104, 34);
        hair.PartTo(knot);
        hair.Wispy(lean: 22);
        Vector3[] path =
            [Scalp.Above(knot, 0), new(165, 168, -48), new(216, 130, -52), new(228, 40, -50), new(208, -50, -44), new(232, -125, -40)];
        // The girths are spread evenly along the path, from 17 at the tie through 41 to 6 at the
        // tip. The twist changes sign with the side, so that the two tails wind as mirror images.
        foreach (int side in Sides) hair.Tail(OnSide(side, path), [17, 27, 41, 41, 28, 6], Sky, locks: 5, rows: 11, twist: 60 * side);
    }

    static void Bob(Hairdo hair)
    {
        // The locks keep their full width for nine tenths of their length. A low Point keeps the
        // ends blunt: halfway through the narrowing the width is still 0.75 ^ 0.25 = 0.93.
        hair.Add(hair.Loose([new(175, -25), new(167, -78), new(126, -108)], opening: 58) with { Point = 0.25f, PartsAt = 0.9f });
        hair.Blunt();
    }

    static void HighPonytail(Hairdo hair)
    {
        Vector2 knot = new(180, 56);
        hair.CombTo(knot);
        hair.SideSweep(side: -1);
        hair.Tail(
            [
                Scalp.Above(knot, 0), new(4, 244, -128), new(22, 236, -198), new(50, 140, -232),
                new(72, 20, -205), new(92, -90, -178), new(128, -170, -186),
            ],
            [20, 35, 50, 54, 47, 32, 6],
            Mint,
            locks: 7,
            rows: 15);
    }

    static void TwoBraids(Hairdo hair)
    {
        Vector2 knot = new(116, -28);
        hair.PartTo(knot);
        hair.Curtains();
        // They come forward round the jaw and hang over her chest, inside the line of a raised arm.
        Vector3[] path = [new(112, 10, -62), new(130, -62, -26), new(120, -125, 38), new(102, -185, 74), new(92, -255, 90)];
        // The facing turns outwards with the side, so that the pattern of both braids shows from
        // the front.
        foreach (int side in Sides) hair.Braid(OnSide(side, path), 28, links: 8, new(side * 0.5f, 0, 1), Pink);
    }

    static void TopKnot(Hairdo hair)
    {
        Vector2 knot = new(180, 70);
        hair.CombTo(knot);
        hair.SideSweep();
        hair.Tendrils();
        hair.Bun(knot, 68, Pink, locks: 8);
    }

    static void LongAndStraight(Hairdo hair)
    {
        var fall = hair.Loose([new(171, -40), new(170, -120), new(168, -205), new(163, -285), new(140, -340)], gathered: 60);
        // The lengths are dealt out to the locks in turn and start again if they run out; a lock
        // given 0.93 stops at 93% of the fall.
        hair.Add(fall with { Lengths = [0.93f, 0.96f, 0.98f, 0.99f, 1, 1, 0.99f, 0.98f, 0.96f, 0.93f], PartsAt = 0.88f, Point = 0.45f });
        hair.Curtains(fullness: 22);
    }

    static void SidePonytail(Hairdo hair)
    {
        Vector2 knot = new(-106, 38);
        hair.CombTo(knot);
        hair.SideSweep();
        hair.Tail(
            [
                Scalp.Above(knot, 0), new(-160, 192, -50), new(-226, 160, -52), new(-240, 60, -44),
                new(-212, -40, -32), new(-226, -120, -26), new(-268, -150, -24),
            ],
            [20, 34, 50, 52, 42, 26, 5],
            Gold,
            locks: 7,
            rows: 15,
            twist: 150);
    }

    static void Puffs(Hairdo hair)
    {
        Vector2 knot = new(100, 44);
        hair.PartTo(knot);
        foreach (int side in Sides)
        {
            var axis = Scalp.Direction(knot * new Vector2(side, 1));
            // Leaves out the curls that point back at the scalp, those more than about 143 degrees
            // from the axis (cos 143 = -0.8), where the head and the band lie.
            hair.Curls(Scalp.Above(axis, 72), 52, count: 20, way => Vector3.Dot(way, axis) > -0.8f);
            hair.Scrunchie(Scalp.Above(axis, 19), axis, 43, Gold);
        }
    }

    static void HalfUpWaves(Hairdo hair)
    {
        Vector2[] fall = [new(172, -20), new(160, -70), new(184, -125), new(166, -180), new(186, -235), new(168, -290)];
        // Two lengths repeat from lock to lock, so that neighbours end at different heights.
        hair.Add(hair.Loose(fall, gathered: 54, wave: 9) with { Rows = 16, Locks = 9, Bulge = 11, Lengths = [0.96f, 1] });
        hair.SideSweep(side: -1, fullness: 23);
        hair.Bun(new(180, 70), 48, Sky, locks: 5, lift: 19);
    }

    static void CrownBraid(Hairdo hair)
    {
        hair.CombTo(new(180, -35));
        hair.Curtains(fullness: 19);
        // The angle runs from -125 to 125 degrees as t goes from 0 to 1, so the braid climbs from
        // low on one side, passes over the top at t = 0.5 and comes down on the other. The turn
        // about x tips the whole arc.
        Vector3 Way(float t) => Rotations.About(Vector3.UnitX, 17).Apply(new(Scalar.Sin(250 * t - 125), Scalar.Cos(250 * t - 125), -0.12f));
        Vector3 Path(float t) => Scalp.Above(Way(t), 10 + 24 * MathF.Sqrt(Strokes.Swell(t)));
        // Without weights the plait is fixed to the head bone and counts as a surface that
        // headwear rests on, unlike the braids that swing.
        hair.Plait(Path, _ => 31, links: 17, t => Way(t) * 0.6f + Vector3.UnitZ, weights: null);
    }

    static void SideBraid(Hairdo hair)
    {
        hair.CombTo(new(122, -30));
        hair.SideSweep();
        hair.Tendrils(length: 0.8f);
        Vector3[] path =
            [new(96, 20, -80), new(130, -62, -40), new(122, -130, 38), new(98, -200, 82), new(80, -280, 102), new(72, -350, 104)];
        hair.Braid(path, 38, links: 11, new(0.4f, 0, 1), Violet);
    }

    static void CloudOfCurls(Hairdo hair)
    {
        hair.CombTo(new(180, 45));
        // Keeps curls out of a cone of 69 degrees about a point 32 degrees below straight ahead,
        // and drops those that point steeply down, more than about 46 degrees below level.
        bool ClearsTheFace(Vector3 way) => Vectors.Angle(way, Scalp.Direction(new(0, -32))) > 69 && way.Y > -0.72f;
        // The curls bear, so headwear is seated on the cloud and not sunk into it. Each has a
        // radius of 166 * 2.85 / sqrt(80), about 53, wide enough to overlap its neighbours.
        hair.Curls(Skull.Centre + new Vector3(0, 4, -8), 166, count: 80, ClearsTheFace, bears: true);
    }

    static void SpaceBuns(Hairdo hair)
    {
        Vector2 knot = new(98, 47);
        Vector2[] fall = [new(164, -15), new(158, -55), new(172, -88), new(200, -104)];
        hair.Add(hair.Loose(fall, opening: 66) with { Locks = 9, PartsAt = 0.86f });
        hair.Wispy(lean: -24);
        // Negating the first angle moves the knot to the other side of the head at the same
        // height.
        foreach (int side in Sides) hair.Bun(knot * new Vector2(side, 1), 50, Mint, locks: 5, lift: 21);
    }
}
