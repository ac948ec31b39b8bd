/*
 * Builds three town buildings out of coloured meshes, flat drawings and moving parts. Arena, Track
 * and Restaurant each return a Building with its Walls, the Posters that lie just in front of them
 * and the Movers that hop, rock or spin. The private methods supply the larger pieces, made round
 * their own origin and put in place by the caller. The street is on the side of negative z, so a
 * poster needs a slightly smaller z than the wall behind it.
 */
using static Quorvel.Content.Hub.Town.BeautyShops;
using static Quorvel.Content.Hub.Town.Masonry;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub.Town;

/// <summary>The buildings in which she competes, trains and eats: an arena under a cup, a running shoe and a cupcake.</summary>
static class Venues
{
    /// <summary>
    /// Squashes the arena's round parts in depth: a radius of 0.68 reaches only 0.38 towards the
    /// street. Parts listed after the merged group are not squashed, so their z is given as it ends
    /// up.
    /// </summary>
    const float Oval = 0.56f;

    static readonly Colour Clay = Colour.Hex(0xFF8F7A), Sponge = Colour.Hex(0xFFD98A);

    /// <summary>
    /// The round parts are merged before they are scaled, so that drums, arches and dome keep one
    /// common oval. The gate's box is 0.12 deep round z -0.35, which puts its front at -0.41; the
    /// stars sit there and the poster at -0.415, clear of the surface. The flags share the x and z
    /// of their poles, so moving a pole means moving its flag too.
    /// </summary>
    public static Building Arena() => new("Arena", new(1.36f, 1.25f),
        Walls:
        [
            MeshJoining.Merge(
                Drum(0.68f, 0.05f, White, sides: 28),
                Drum(0.63f, 0.44f, Pink.Lighter(0.2f), sides: 28),
                Arcade(),
                Drum(0.66f, 0.025f, White, sides: 28).At(0, 0.23f),
                Drum(0.68f, 0.05f, Cream, sides: 28).At(0, 0.43f),
                Hoop(0.68f, 0.035f, Gold, 28).At(0, 0.48f),
                GlassDome().At(0, 0.48f)).Scaled(1, 1, Oval),
            Drum(0.15f, 0.06f, Violet).At(0, 0.77f),
            Box(0.5f, 0.5f, 0.12f, Cream, 0.03f).At(0, 0, -0.35f),
            Biscuit(Shapes.Star, 0.26f, Gold, sides: 40).At(0, 0.58f, -0.41f),
            Biscuit(Shapes.Star, 0.14f, Gold, sides: 20).At(0.2f, 0.54f, -0.41f).Paired(),
            Box(0.26f, 0.012f, 0.5f, Cherry).At(0, 0, -0.65f),
            Drum(0.012f, 0.11f, Gold, sides: 6).Add(Ball(0.024f, Gold, 6).At(0, 0.12f))
                .At(0.16f, 0, -0.5f).Repeated(3, new(0, 0, -0.16f)).Paired(),
            Drum(0.01f, 0.46f, White, sides: 6).Add(Ball(0.024f, Gold, 6).At(0, 0.47f)).At(0.58f, 0.48f, -0.12f).Paired(),
        ],
        Posters: [new(Gateway, new(0, 0.225f, -0.415f))],
        Movers:
        [
            new("Cup", Cup(), new(0, 0.82f, 0)) { Hop = new(0, 0.08f, 0), Rock = new(0, 40, 8) },
            new("Flag", Pennant(Pink), new(-0.58f, 0.86f, -0.12f)) { Rock = new(0, 60, 0) },
            new("OtherFlag", Pennant(Violet).Mirrored(), new(0.58f, 0.86f, -0.12f)) { Rock = new(0, 60, 0) },
        ])
    { Aura = () => Sparks.Twinkles(300, 260, 4) };

    /// <summary>
    /// The laces step 0.085 across and 0.062 down, which is the 36 degree slope of the turned block
    /// beneath them, so change the two together. The watch is a drum laid on its back with its face
    /// at z -0.04; the dial lies at -0.045 and the hand at -0.06, so that neither sinks into what
    /// is behind it.
    /// </summary>
    public static Building Track() => new("Track", new(1.05f, 1.1f),
        Walls:
        [
            Drum(0.56f, 0.008f, Clay, sides: 24).Add(Hoop(0.53f, 0.012f, White, 24).Add(Hoop(0.45f, 0.012f, White, 24)).At(0, 0.008f))
                .Scaled(1, 1, 0.9f),
            Box(0.98f, 0.1f, 0.46f, White, 0.048f),
            Box(0.99f, 0.022f, 0.47f, Pink, 0.01f).At(0, 0.04f),
            Solids.Block(0.46f, 0.62f, 0.42f, 0.12f, steps: 2).At(-0.23f, 0.35f).Graded(Mint.Darker(0.1f), Mint.Lighter(0.2f)),
            Solids.Block(0.62f, 0.3f, 0.38f, 0.12f, steps: 2).Turned(z: -36).At(0.06f, 0.31f).Graded(Mint.Darker(0.1f), Mint.Lighter(0.1f)),
            Egg(0.24f, 0.17f, 0.21f, White).At(0.25f, 0.14f),
            Hoop(0.17f, 0.08f, White, 16).At(-0.23f, 0.65f),
            .. Enumerable.Range(0, 3).Select(lace =>
                Pipe(0.018f, White, new(0, -0.08f, -0.2f), new(0.04f, 0.02f, -0.14f), new(0.04f, 0.02f, 0.14f))
                .At(0.04f + lace * 0.085f, 0.5f - lace * 0.062f)),
            Bow(0.24f, Pink).Turned(z: -30).At(0.06f, 0.6f, -0.16f),
            Biscuit(Shapes.Star, 0.17f, Gold, sides: 30).At(0.06f, 0.26f, -0.205f),
            Drum(0.2f, 0.08f, Coral, sides: 20).Add(Hoop(0.19f, 0.045f, Coral).At(0, 0.08f)).Turned(x: -90).At(-0.2f, 0.88f, 0.04f),
            Drum(0.03f, 0.06f, Gold, sides: 8).Add(Egg(0.055f, 0.03f, 0.05f, Gold, 8).At(0, 0.07f)).At(-0.2f, 1.08f),
            Hurdle(Cherry).At(0.12f, 0, -0.46f),
        ],
        Posters: [new(Fronts.Door(Violet), new(-0.24f, 0.26f, -0.215f), 0.92f), new(Dial, new(-0.2f, 0.88f, -0.045f))],
        Movers:
        [
            new("Hand", WatchHand(), new(-0.2f, 0.88f, -0.06f)) { Spin = new(0, 0, -360) },
            new("Dumbbell", Dumbbell().Scaled(0.7f), new(-0.42f, 0.065f, -0.38f)) { Hop = new(0, 0.14f, 0), Rock = new(0, 0, 16) },
        ]);

    /// <summary>
    /// Cup and icing are both squashed to 0.7 in depth, while the sprinkles join the list unscaled
    /// because Sprinkle works that factor into its own z. A change to one 0.7 has to be made in the
    /// other places as well, or the sprinkles float or sink.
    /// </summary>
    public static Building Restaurant() => new("Restaurant", new(1, 1.2f),
        Walls:
        [
            Surfaces.Lathe(64, 1, v => new(0.36f + 0.06f * v, 0.46f * v)).Pleated(16, 0.03f)
                .Graded(Sky, Sky.Lighter(0.5f)).Scaled(1, 1, 0.7f),
            MeshJoining.Merge(
                Egg(0.44f, 0.1f, 0.44f, Sponge, 20).At(0, 0.48f),
                Hoop(0.3f, 0.21f, Blush, 20).At(0, 0.6f),
                Hoop(0.19f, 0.19f, Cream, 20).At(0, 0.74f),
                Egg(0.18f, 0.13f, 0.18f, Blush).At(0, 0.86f)).Scaled(1, 1, 0.7f),
            .. Enumerable.Range(0, 14).Select(Sprinkle),
            Awning(0.34f, Cherry, 5).Scaled(1, 0.7f, 0.7f).At(0, 0.44f, -0.29f),
        ],
        Posters: [Door(Cherry, z: -0.29f), .. Windows(Cherry, x: 0.245f, z: -0.25f, y: 0.26f).Select(it => it with { Scale = 0.72f })],
        Movers:
        [
            new("Cherry", CherryOnTop(), new(0, 1.04f, 0)) { Hop = new(0, 0.16f, 0), Rock = new(0, 0, 20) },
            new("Fork", Fork().Turned(z: 6), new(-0.45f, 0, -0.15f)) { Rock = new(0, 0, 6) },
            new("Spoon", Spoon().Turned(z: -6), new(0.45f, 0, -0.15f)) { Rock = new(0, 0, -6) },
        ]);

    /// <summary>Curtains drawn back from a gymnast in the spotlight.</summary>
    static Drawing Gateway => Art.Centred(150, 150, canvas =>
    {
        // Used twice: as the lit background and as the edge at which the curtains are cut.
        var opening = Fronts.Arch(118, 130).At(0, 8);
        canvas.Solid(Fronts.Arch(138, 142).At(0, 2), Gold, 1.5f);
        canvas.Fill(opening, Ink.Radial(White, Gold.Lighter(0.6f), Coral.Lighter(0.3f)));
        canvas.Fill(Glyphs.Gymnast.At(0, 24, 0.8f), Violet.Darker(0.1f));
        // The curtains are drawn wider than the arch and clipped to it. They come after the
        // gymnast, so they would cover her if they reached the middle.
        using (canvas.Within(opening))
            canvas.BothSides(() => canvas.Solid("M0 -60 C6 -26 34 -6 50 8 C44 30 44 56 46 76 H62 V-60Z", Cherry, 1.5f));
        // Ten bulbs, 20 degrees apart, follow the upper half of a circle; the sine is negated
        // because y points down here.
        for (int angle = 0; angle <= 180; angle += 20)
            canvas.Fill(Shape.Circle(64 * Scalar.Cos(angle), -64 * Scalar.Sin(angle), 3.4f), White);
    });

    static Drawing Dial => Art.Centred(120, 120, canvas =>
    {
        canvas.Fill(Shape.Circle(0, 0, 57), Ink.Radial(White, Cream));
        // The overlap of circle and square leaves the quarter of the dial between twelve and
        // three.
        canvas.Fill(Shape.Circle(0, 0, 42) & Shape.Rect(0, -50, 50, 50), Gold.Lighter(0.4f));
        canvas.Fill(Shape.Box(0, -47, 4, 10, 2).Around(12), Plum);
    });

    /// <summary>Two storeys of lit arches round the side that faces the street.</summary>
    static Mesh Arcade()
    {
        // As u runs from 0 to 1, x goes from -0.04 to 0.04 and the top rises from 0.085 to 0.125
        // and back, which gives a round-headed arch.
        var arch = Surfaces.Sheet(6, 1, (u, v) => new(-0.04f * Scalar.Cos(180 * u), v * (0.085f + 0.04f * Scalar.Sin(180 * u)), 0));
        // The frame is scaled from a copy, so the pane keeps the plain size; the pane's z is 0.004
        // smaller, which sets it in front of the frame.
        var framed = arch.Copy().Scaled(1.35f, 1.15f, 1).Coloured(White)
            .Add(arch.Graded(Violet.Lighter(0.2f), Plum).At(0, 0.006f, -0.004f));
        // The arches are pushed out to 0.635, just beyond the wall's 0.63, and then turned by 29
        // to 94 degrees in steps of 13. That leaves the middle free for the gate; Paired fills the
        // other side.
        return MeshJoining.Merge(Enumerable.Range(2, 6).Select(i => framed.Copy().At(0, 0.07f, -0.635f).Turned(y: i * 13 + 3)))
            .Paired().Repeated(2, new(0, 0.2f, 0));
    }

    static Mesh GlassDome()
    {
        // A quarter of an ellipse from the rim (t = 0) to the crown (t = 1). Glass, ribs and hoop
        // all take their shape from it, so they stay together when it changes. At t = 0.4 the
        // angle is 36 degrees, which puts the hoop at radius 0.50 and height 0.18.
        static Vector3 Rib(float t) => new(0.62f * Scalar.Cos(90 * t), 0.31f * Scalar.Sin(90 * t), 0);
        return MeshJoining.Merge(
            Surfaces.Lathe(24, 5, v => Rib(v).XY()).Graded(Sky, Sky.Lighter(0.65f)),
            Surfaces.Sweep(Rib, _ => 0.012f, rows: 5, sides: 4).Coloured(White).Turned(y: 15).Around(12),
            Hoop(Rib(0.4f).X, 0.02f, White, 24).At(0, Rib(0.4f).Y));
    }

    /// <summary>
    /// The dark disc lies 0.01 below the rim and is what shows as the inside of the bowl.
    /// </summary>
    static Mesh Cup() => MeshJoining.Merge(
        Vase(Gold, 16, new(0.11f, 0), new(0.04f, 0.05f), new(0.035f, 0.12f), new(0.13f, 0.2f), new(0.165f, 0.38f)),
        Drum(0.16f, 0.005f, Gold.Darker(0.3f)).At(0, 0.37f),
        Hoop(0.165f, 0.03f, Gold.Lighter(0.5f), 16).At(0, 0.38f),
        Pipe(0.018f, Gold, new(0.15f, 0.33f, 0), new(0.25f, 0.33f, 0), new(0.23f, 0.22f, 0), new(0.11f, 0.18f, 0)).Paired(),
        Biscuit(Shapes.Heart, 0.12f, Cherry, sides: 20).Turned(x: -10).At(0, 0.28f, -0.155f));

    /// <summary>
    /// The edge at u = 0 lies on the origin, where the pole stands. The height shrinks from 0.143
    /// there to 0.003 at the tip.
    /// </summary>
    static Mesh Pennant(Colour colour) =>
        Surfaces.Sheet(6, 1, (u, v) => new(0.22f * u, (v - 0.5f) * 0.14f * (1.02f - u), 0.02f * Scalar.Sin(360 * u)))
            .Coloured(colour).TwoSided();

    static Mesh WatchHand() => Drum(0.016f, 0.14f, Cherry, 0.004f, 6).Add(Ball(0.024f, Plum, 8));

    static Mesh Hurdle(Colour colour) =>
        Box(0.016f, 0.13f, 0.016f, White).At(0.09f, 0).Paired().Add(Box(0.22f, 0.04f, 0.02f, colour).At(0, 0.11f));

    /// <summary>
    /// Only half is modelled, upright from the origin; it is laid on its side and then paired, so
    /// the two bars meet in the middle.
    /// </summary>
    static Mesh Dumbbell() =>
        Drum(0.02f, 0.1f, White, sides: 8).Add(Egg(0.085f, 0.045f, 0.085f, Violet, 10).At(0, 0.12f)).Turned(z: 90).Paired();

    static Mesh Sprinkle(int i)
    {
        // Even sprinkles go on the lower ring of icing and odd ones on the upper.
        var (radius, height) = i % 2 == 0 ? (0.39f, 0.64f) : (0.275f, 0.775f);
        // Runs from -72 to 71 degrees for the 14 sprinkles, with 0 facing the street. Sprinkle 3
        // is odd and gets -39, so it lands at x -0.17, z -0.15.
        float angle = i * 11 - 72;
        return Egg(0.028f, 0.012f, 0.012f, Rainbow[i % Rainbow.Count], 6).Turned(z: i * 67)
            .At(radius * Scalar.Sin(angle), height, -radius * 0.7f * Scalar.Cos(angle));
    }

    static Mesh CherryOnTop() =>
        Ball(0.085f, Cherry, 12).Add(Pipe(0.009f, Leaf, new(0, 0.07f, 0), new(0.015f, 0.14f, 0), new(0.06f, 0.19f, 0)));

    static Mesh Handle() => Drum(0.028f, 0.65f, Gold, top: 0.016f, sides: 8);

    static Mesh Spoon() => Handle().Add(Egg(0.075f, 0.12f, 0.025f, Gold).At(0, 0.74f));

    /// <summary>
    /// The prongs stand at -0.05, 0 and 0.05; with their radius of 0.017 the outer ones end just
    /// inside the crossbar's half width of 0.0675.
    /// </summary>
    static Mesh Fork() => MeshJoining.Merge(
        Handle(),
        Box(0.135f, 0.075f, 0.03f, Gold, 0.014f).At(0, 0.63f),
        Drum(0.017f, 0.17f, Gold, 0.008f, 6).At(-0.05f, 0.69f).Repeated(3, new(0.05f, 0, 0)));
}
