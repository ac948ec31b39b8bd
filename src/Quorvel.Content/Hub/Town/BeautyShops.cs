/*
 * Models three shops of the street, each as a Building of fixed wall meshes, flat painted posters
 * and movers, which are meshes with a place and a motion of their own. The street side is towards
 * -z, so posters stand slightly in front of the wall or mesh that they belong to. Door and Windows
 * make the posters that the shops share, and the private methods below make the painted faces and
 * the moving or repeated meshes. Places are written out as numbers, so a part that is moved has to
 * take along whatever rests on it.
 */
using static Quorvel.Content.Hub.Town.Masonry;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub.Town;

/// <summary>The buildings in which she is pampered: a bath, a vanity case and a head of hair.</summary>
static class BeautyShops
{
    static readonly Colour Blonde = Colour.Hex(0xFFAE3D), Steel = Colour.Hex(0xE4ECFF), Peach = Colour.Hex(0xFFE2CF);

    /// <summary>
    /// The tub and its white rim are stretched by the same 1.6 and 0.9, without which the rim would
    /// not follow the tub's edge. The shower head is placed at the last point of the pipe, (-0.24,
    /// 1.14, 0.05), so the two have to be moved together.
    /// </summary>
    public static Building Spa() => new("Spa", new(1, 1.15f),
        Walls:
        [
            Box(0.86f, 0.44f, 0.52f, Mint.Lighter(0.3f), 0.03f),
            Box(0.94f, 0.05f, 0.6f, White, 0.02f).At(0, 0.43f),
            Drum(0.03f, 0.44f, White, sides: 8).At(0.42f, 0, -0.26f).Paired(),
            Egg(0.05f, 0.075f, 0.05f, Gold, 8).Turned(z: 20).At(0.25f, 0.53f, -0.125f).Paired(),
            Vase(Sky.Lighter(0.2f), 20, new(0.05f, 0.52f), new(0.21f, 0.55f), new(0.265f, 0.66f), new(0.28f, 0.8f)).Scaled(1.6f, 1, 0.9f),
            Hoop(0.285f, 0.055f, White, 24).Scaled(1.6f, 1, 0.9f).At(0, 0.8f),
            Biscuit(Shapes.Heart, 0.15f, Pink, sides: 20).Turned(x: -12).At(0, 0.66f, -0.245f),
            .. Foam(),
            Pipe(0.018f, Gold, new(-0.42f, 0.78f, 0.05f), new(-0.43f, 1.08f, 0.05f), new(-0.34f, 1.19f, 0.05f), new(-0.24f, 1.14f, 0.05f)),
            Vase(Gold, 12, new(0, -0.07f), new(0.085f, -0.07f), new(0.05f, -0.02f), new(0, 0.01f)).Turned(z: 30).At(-0.24f, 1.14f, 0.05f),
        ],
        Posters: [Door(Sky, z: -0.265f), .. Windows(Sky, x: 0.27f, z: -0.265f)],
        Movers: [new("Duck", Duck(), new(0.14f, 0.93f, -0.08f)) { Hop = new(0, 0.1f, 0), Rock = new(0, 0, 18) }])
    { Aura = () => Sparks.Bubbles(260, 40, 3) };

    /// <summary>
    /// The lipstick's foot is at 0.7, inside a gold tube that reaches from 0.67 to 0.8. Its hop of
    /// 0.09 lifts the foot to 0.79, still within the tube; a hop of more than 0.1 would show it
    /// floating. The round mirror is a drum laid on its side, with its front at z 0.15, and the
    /// painted glass hangs just before it at 0.14.
    /// </summary>
    public static Building MakeUp() => new("MakeUp", new(1, 1.15f),
        Walls:
        [
            Box(0.9f, 0.52f, 0.52f, Pink.Lighter(0.15f), 0.06f),
            Box(0.93f, 0.045f, 0.55f, Gold, 0.02f).At(0, 0.47f),
            Awning(0.86f, Cherry, 9).At(0, 0.48f, -0.27f),
            Drum(0.33f, 0.05f, Violet, sides: 28).Add(Hoop(0.325f, 0.05f, Gold, 28).At(0, 0.05f)).Turned(x: -90).At(0, 0.82f, 0.2f),
            Drum(0.115f, 0.16f, Violet.Darker(0.1f)).At(-0.31f, 0.51f, -0.08f),
            Drum(0.1f, 0.13f, Gold).At(-0.31f, 0.67f, -0.08f),
            Hoop(0.11f, 0.03f, White, 16).At(-0.31f, 0.67f, -0.08f),
            .. new[] { Mint, Gold, Sky }.Select((shade, i) =>
                Drum(0.07f, 0.04f, White, sides: 10).Add(Egg(0.06f, 0.045f, 0.06f, shade, 10).At(0, 0.04f))
                    .At(i * 0.15f - 0.1f, 0.52f, -0.14f)),
        ],
        Posters:
        [
            Door(Violet, z: -0.265f, x: 0.22f),
            new(Fronts.Showcase((Glyphs.Lipstick, Cherry), (Glyphs.Brush, Violet)), new(-0.16f, 0.2f, -0.265f)),
            new(Mirror, new(0, 0.82f, 0.14f)),
        ],
        Movers:
        [
            new("Lipstick", Lipstick(), new(-0.31f, 0.7f, -0.08f)) { Hop = new(0, 0.09f, 0), Spin = new(0, 360, 0) },
            new("Brush", PowderBrush().Turned(z: -12), new(0.33f, 0.5f, -0.04f)) { Rock = new(0, 0, 20) },
        ]);

    /// <summary>
    /// The head's front is at -0.04 - 0.2 = -0.24 and the face is painted on a poster at -0.26, so
    /// that the curve does not swallow it. The two blades share one pivot and rock in opposite
    /// directions, which opens and closes the scissors; they are 0.02 apart in depth so as not to
    /// cut through each other.
    /// </summary>
    public static Building Salon() => new("Salon", new(1, 1.2f),
        Walls:
        [
            Box(0.76f, 0.44f, 0.52f, Violet.Lighter(0.3f), 0.03f),
            Box(0.82f, 0.045f, 0.58f, White, 0.02f).At(0, 0.42f),
            Egg(0.27f, 0.25f, 0.2f, Peach, 16).At(0, 0.67f, -0.04f),
            Egg(0.32f, 0.29f, 0.22f, Blonde, 16).At(0, 0.73f, 0.05f),
            Egg(0.2f, 0.095f, 0.11f, Blonde).Turned(z: -32).At(0.135f, 0.85f, -0.14f).Paired(),
            Ball(0.095f, Blonde).At(0.29f, 0.66f, -0.04f).Add(Ball(0.08f, Blonde).At(0.31f, 0.53f, -0.09f)).Paired(),
            Ball(0.135f, Blonde, 14).At(0, 1.09f, 0.04f),
            Bow(0.36f, Pink).At(0, 1, -0.12f),
            Comb().Turned(z: 10).At(-0.4f, 0.02f, -0.3f),
        ],
        Posters: [Door(Pink, z: -0.265f), .. Windows(Pink, x: 0.255f, z: -0.265f), new(Face, new(0, 0.665f, -0.26f))],
        Movers:
        [
            new("Blade", Blade().Turned(z: 4), new(0.4f, 0.86f, -0.2f)) { Rock = new(0, 0, -16) },
            new("OtherBlade", Blade().Mirrored().Turned(z: -40), new(0.4f, 0.86f, -0.22f)) { Rock = new(0, 0, 16) },
        ]);

    /// <summary>
    /// The height is fixed by Fronts, so a shop gives only the depth and the shift to the side. The
    /// shops here have walls 0.52 deep, with their front at -0.26, and pass -0.265: at the same
    /// depth door and wall would flicker through each other.
    /// </summary>
    public static Poster Door(Colour colour, float z, float x = 0) => new(Fronts.Door(colour), new(x, Fronts.DoorHeight, z));

    /// <summary>
    /// Both windows show one drawing, placed at -x and x, so x is the distance of each from the
    /// middle of the front.
    /// </summary>
    public static Poster[] Windows(Colour curtains, float x, float z, float y = 0.23f)
    {
        var window = Fronts.Window(curtains);
        return [new(window, new(-x, y, z), 0.9f), new(window, new(x, y, z), 0.9f)];
    }

    static Drawing Mirror => Art.Centred(200, 200, canvas =>
    {
        // The streak of light runs to (10, -100), which is outside the radius of 96, so it is
        // clipped to the glass. The lips and the twinkle come after the clip has ended and lie on
        // top.
        var glass = Shape.Circle(0, 0, 96);
        canvas.Fill(glass, Ink.Down(Sky.Lighter(0.55f), White));
        using (canvas.Within(glass)) canvas.Stroke(Shape.Line(-90, 20, 10, -100), White.WithAlpha(0.7f), 22);
        canvas.Solid(Glyphs.Lips.At(0, 4, 1.05f, turn: -8), Cherry);
        canvas.Twinkle(52, -46, 40);
    });

    static Drawing Face => Art.Centred(150, 110, canvas =>
    {
        // One eye and cheek are given, for positive x, and painted on both sides; the mouth
        // crosses the middle and so is painted once, outside this.
        canvas.BothSides(() =>
        {
            canvas.Glow(Shape.Oval(48, 18, 15, 10), Pink.WithAlpha(0.6f), 3);
            canvas.Stroke("M18 -6 Q33 10 49 -7 M47 -4 L56 -1 M41 1 L46 8", Plum, 4);
        });
        canvas.Solid("M-16 24 Q0 30 16 24 Q13 43 0 43 Q-13 43 -16 24Z", Cherry, 1.2f);
    });

    /// <summary>
    /// The foam follows from the index alone and is the same each time: eleven balls from x -0.36
    /// to 0.36, which alternate in height and depth so that they look heaped.
    /// </summary>
    static IEnumerable<Mesh> Foam() => Enumerable.Range(0, 11).Select(i =>
    {
        // The remainder runs 0, 1, 2 and over again, which gives radii of 0.075, 0.095 and 0.115.
        float radius = 0.075f + 0.02f * (i * 7 % 3);
        return Ball(radius, i % 4 == 1 ? Blush.Lighter(0.6f) : White).At(i * 0.072f - 0.36f, 0.83f + i % 2 * 0.05f, i % 2 * 0.2f - 0.13f);
    });

    /// <summary>
    /// It swims towards -x. The wing and the eye are only on the side of the street, so turning it
    /// round would show a side without them.
    /// </summary>
    static Mesh Duck() => MeshJoining.Merge(
        Egg(0.16f, 0.11f, 0.11f, Gold),
        Drum(0.07f, 0.13f, Gold, top: 0, sides: 8).Turned(z: -45).At(0.11f, 0.02f),
        Egg(0.08f, 0.05f, 0.03f, Gold.Darker(0.12f), 8).Turned(z: 15).At(0.03f, 0.01f, -0.1f),
        Ball(0.09f, Gold, 12).At(-0.08f, 0.15f),
        Egg(0.055f, 0.022f, 0.05f, Coral, 8).At(-0.17f, 0.135f, -0.03f),
        Ball(0.016f, Plum, 6).At(-0.105f, 0.18f, -0.078f));

    /// <summary>
    /// The warp slants the top: at the height of 0.3 it gives about 0.35 at x 0.07 and 0.25 at x
    /// -0.07. The foot stays flat, because its height of 0 is multiplied.
    /// </summary>
    static Mesh Lipstick() => Surfaces.Lathe(14, new(0.08f, 0), new(0.08f, 0.2f), new(0.07f, 0.3f), new(0, 0.33f))
        .Warped(point => point with { Y = point.Y * (1 + 2.2f * point.X) }).Graded(Cherry.Darker(0.15f), Cherry.Lighter(0.15f));

    /// <summary>
    /// The parts are stacked from 0: the handle to 0.26, the gold ring to 0.34, then the hair. A
    /// change of one length has to move those above it. The brush rocks about its foot, which is
    /// the origin.
    /// </summary>
    static Mesh PowderBrush() => MeshJoining.Merge(
        Drum(0.025f, 0.26f, Sky, top: 0.04f, sides: 10),
        Drum(0.043f, 0.08f, Gold, sides: 10).At(0, 0.26f),
        Vase(Blush, 12, new(0.04f, 0.34f), new(0.1f, 0.46f), new(0.09f, 0.54f), new(0, 0.58f)).Graded(Peach, Pink));

    /// <summary>
    /// Ten teeth, 0.043 apart, go from 0.36 to 0.747, just under the top at 0.78; the part below
    /// them is left bare as a handle.
    /// </summary>
    static Mesh Comb() =>
        Box(0.05f, 0.78f, 0.035f, Mint, 0.015f).Add(Box(0.09f, 0.02f, 0.02f, Mint).At(-0.06f, 0.36f).Repeated(10, new(0, 0.043f, 0)));

    /// <summary>
    /// The origin is at the screw, with the blade above and the ring for the finger below, because
    /// that is the point about which the mover rocks it.
    /// </summary>
    static Mesh Blade() => MeshJoining.Merge(
        Egg(0.032f, 0.19f, 0.012f, Steel, 8).At(0, 0.12f),
        Pipe(0.016f, Sky, new(0, -0.02f, 0), new(0.01f, -0.1f, 0)),
        Hoop(0.052f, 0.032f, Sky, 12).Turned(x: 90).At(0.025f, -0.15f),
        Ball(0.02f, Gold, 6).At(0, 0, -0.01f));
}
