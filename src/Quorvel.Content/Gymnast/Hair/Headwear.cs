/*
 * Builds the mesh of each piece of headwear from a recipe that draws on a Trinket, and pairs it
 * with the seat where it rests on the hair. A recipe runs when its Mesh is first read, and the
 * result is kept for later reads. Recipes nest: At, Stand and BothSides take a further step and
 * place what is drawn inside it. Flat outlines count y downwards, as SVG paths do, while points in
 * space count it upwards, so a heart at y -80 sits above a cord that climbs to 62.
 */
using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Gymnast.Hair.Trimmings;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>A piece of headwear, and where on the hair it sits.</summary>
sealed class Headwear(Seat seat, Action<Trinket> build)
{
    /// <summary>In the order of their numbers.</summary>
    public static readonly IReadOnlyList<Headwear> All =
    [
        new(Seat.Temple, BigBow),
        new(Seat.Top, HeartTiara),
        new(Seat.Band, KittenEars),
        new(Seat.Temple, Daisy),
        new(Seat.Band, BunnyEars),
        new(Seat.Temple, Butterfly),
        new(Seat.Band, Garland),
        new(Seat.Temple, Stars),
        new(Seat.Top, Crown),
        new(Seat.Band, Unicorn),
        new(Seat.Band, Pearls),
        new(Seat.Band, Boppers),
        new(Seat.Temple, RainbowClip),
        new(Seat.Top, IceTiara),
        new(Seat.Temple, Strawberries),
    ];

    /// <summary>
    /// These are set after All, which does no harm because All only stores the recipes; the colours
    /// are read when a mesh is built.
    /// </summary>
    static readonly Colour Ice = Colour.Hex(0xC8ECFF), Berry = Colour.Hex(0xF83850);

    public Seat Seat => seat;

    public Mesh Mesh => field ??= Build();

    Mesh Build()
    {
        var piece = new Trinket();
        build(piece);
        return piece.Mesh;
    }

    static void BigBow(Trinket piece) => piece.At(default, default, 1.3f, () => piece.Bow(Pink));

    static void HeartTiara(Trinket piece)
    {
        // Maps t from 0..1 to -1.1..1.1, so that the cord runs the whole way round the front, with
        // t = 0.5 at the middle.
        piece.Cord(t => OnTiara(2.2f * t - 1.1f), 5, Gold);
        piece.BothSides(() =>
        {
            // The arches overlap slightly, from 0.6 to 0.62, so that no gap shows between them.
            // BothSides repeats the pair on the other side.
            foreach (var (from, to, height) in new[] { (0.2f, 0.62f, 38f), (0.6f, 0.98f, 25f) })
            {
                Vector3 Arch(float t) => OnTiara(float.Lerp(from, to, t)) + Vector3.UnitY * height * MathF.Sqrt(Strokes.Swell(t));
                piece.Cord(Arch, 3, Gold, steps: 10);
                // The bead crowns the middle of the arch, 7 above its nominal height: at 0.41 and
                // 45 up for the first, at 0.79 and 32 up for the second.
                piece.Bead(OnTiara((from + to) / 2) + Vector3.UnitY * (height + 7), 6.5f, Cream);
                piece.Bead(OnTiara((from + to) / 2) + Vector3.UnitY * height * 0.42f, 6, Sky);
            }
        });
        piece.Cushion(Shapes.Heart.At(0, -32, 0.62f), 6, Gold, corners: 24);
        // The smaller heart is brought forward by its depth, so that the gold one behind shows as
        // a rim.
        piece.Cushion(Shapes.Heart.At(0, -33, 0.44f), 8, Cherry, depth: 5, corners: 24);
    }

    static void KittenEars(Trinket piece)
    {
        // The outline reaches 8 below its origin, so that the foot of the ear sinks into the band,
        // and 62 above it.
        Shape ear = "M-34 8 C-32 -24 -14 -52 0 -62 C14 -52 32 -24 34 8Z";
        piece.Band(Violet);
        piece.BothSides(() => piece.Stand(34, () =>
        {
            piece.Cushion(ear, 11, Violet, corners: 24);
            piece.Cushion(ear.At(0, -8, 0.6f), 5, Blush, depth: 9);
        }));
    }

    static void Daisy(Trinket piece)
    {
        piece.Sprig(115, 76);
        piece.Sprig(-70, 70);
        piece.Blossom(White, petals: 9, eye: Gold);
    }

    static void BunnyEars(Trinket piece)
    {
        Shape ear = "M-11 6 C-36 -50 -26 -112 0 -122 C26 -112 36 -50 11 6Z";
        piece.Band(Blush);
        piece.BothSides(() => piece.Stand(19, () =>
        {
            piece.Cushion(ear, 10, White, corners: 28);
            // Narrowed more than it is shortened, to suit the long ear. Its tip comes to 122 *
            // 0.72 + 17 = 105, which leaves 17 of white above it.
            piece.Cushion(ear.Scaled(0.54f, 0.72f).At(0, -17), 4, Blush, depth: 8);
        }));
    }

    static void Butterfly(Trinket piece)
    {
        // Each half is turned about the upright axis, so that the wings are angled and do not lie
        // in one flat sheet.
        piece.BothSides(() => piece.At(new(0, 0, 8), new(0, -20, 0), 1, () =>
        {
            Shape upper = "M0 0 C6 -34 44 -58 58 -40 C68 -18 40 6 0 0Z", lower = "M0 0 C30 -4 50 14 42 32 C30 48 4 34 0 0Z";
            piece.Cushion(lower, 4, Violet);
            // The growing depths stack the layers from back to front: lower wing, upper wing, then
            // the pale patch on it.
            piece.Cushion(upper, 4, Sky, depth: 3);
            piece.Cushion(upper.At(14, -10, 0.58f), 2, Ice, depth: 7, corners: 14);
            piece.Cushion(Shape.Circle(26, 20, 8), 2, Blush, depth: 4, corners: 10);
            // The feeler bends outwards as it rises, because x grows with the square of t. It ends
            // at (15, 46), where the bead caps it.
            piece.Cord(t => new(2 + 13 * t * t, 16 + 30 * t, 6), 1.5f, Gold, steps: 4);
            piece.Bead(new(15, 47, 6), 4, Gold);
        }));
        piece.Cushion(Shape.Oval(0, 2, 6.5f, 24), 7, Gold, depth: 12, corners: 14);
    }

    static void Garland(Trinket piece)
    {
        Colour[] colours = [Pink, Cream, Lilac, Gold];
        piece.Band(Leaf, radius: 4);
        piece.BothSides(() =>
        {
            // The leaves stand at 11, 31, 51 and 71 on each side, which sets them between the
            // flowers at multiples of 20.
            for (int i = 0; i < colours.Length; i++)
                piece.Stand(11 + 20 * i, () => piece.At(new(0, 4, 4), default, 1, () => piece.Sprig(15, 34)));
        });
        // The colours run outwards from the middle by the distance Math.Abs(i), so the list needs
        // an entry for each of 0 to 3. Flowers at even places are larger than those at odd ones.
        for (int i = -3; i <= 3; i++)
            piece.Stand(20 * i, () =>
                piece.At(new(0, 9, 11), new(-12, 6 * i, 20 * i), i % 2 == 0 ? 0.56f : 0.46f, () => piece.Posy(colours[Math.Abs(i)])));
    }

    static void Stars(Trinket piece)
    {
        piece.Cushion(Shapes.Star.At(-42, 14, 0.44f, -18), 8, Sky, depth: 2, corners: 30);
        piece.Cushion(Shapes.Star.At(44, 10, 0.5f, 20), 8, Pink, depth: 2, corners: 30);
        piece.Cushion(Shapes.Star.At(0, -4, 0.8f), 13, Gold, depth: 11, corners: 40);
    }

    static void Crown(Trinket piece) => piece.At(new(0, -8, -6), new(10, 0, 0), 1, () =>
    {
        const int points = 6;
        // A large bead fills the inside of the crown; its top, at 18 + 33 = 51, stays below the
        // tips of the points.
        piece.Bead(new(0, 18, 0), 33, Cherry);
        piece.Cord(t => new(40 * Scalar.Sin(360 * t), 8, 40 * Scalar.Cos(360 * t)), 8, Cream, steps: 18);
        // Six panels stand 60 degrees apart, 35 from the axis. A closed ring of that size needs
        // panels 2 * 35 * tan 30 = 40.4 wide, and each is 42 at its foot, so that they meet
        // without gaps.
        for (int point = 0; point < points; point++)
            piece.At(default, new(0, 360f * point / points, 0), 1, () => piece.At(new(0, 8, 35), new(14, 0, 0), 1, () =>
            {
                piece.Cushion("M-21 0 L-24 -26 Q-8 -30 0 -58 Q8 -30 24 -26 L21 0Z", 5, Gold, corners: 18);
                piece.Bead(new(0, 58, 0), 6.5f, Cream);
                piece.Bead(new(0, 22, 4), 6.5f, Sky);
            }));
    });

    static void Unicorn(Trinket piece)
    {
        piece.Band(Lilac);
        piece.BothSides(() =>
        {
            piece.Stand(40, () =>
            {
                piece.Cushion(Shapes.Leaf.Scaled(0.85f, 0.66f).At(0, -24), 8, White);
                piece.Cushion(Shapes.Leaf.Scaled(0.46f, 0.4f).At(0, -23), 4, Blush, depth: 6, corners: 12);
            });
            piece.Stand(17, () => piece.At(new(0, 18, 26), new(-10, 10, 20), 1, () => piece.Posy(Pink)), scale: 0.4f);
        });
        const float height = 104, ridges = 5;
        // The radius shrinks to nothing at the tip, while the cosine swells it five times on the
        // way: 21 * 0.84 = 17.6 at the foot, then 21 * 0.9 * 1.16 = 21.9 on the first ridge at t =
        // 0.1. Twenty rows give four to a ridge, enough to catch both crest and groove. The tint
        // uses the same wave, plain gold in the grooves and lightest on the crests.
        var horn = Surfaces.Lathe(sides: 9, rows: 20, t => new(21 * (1 - t) * (1 - 0.16f * Scalar.Cos(360 * ridges * t)), height * t))
            .Coloured(point => Gold.Lighter(0.3f - 0.3f * Scalar.Cos(360 * ridges * point.Y / height)));
        // The horn is turned and moved after it is coloured, since the tint is worked out from its
        // upright height. It starts 4 below the band, so that its foot is hidden.
        piece.Add(horn.Turned(x: -12).At(OnBand(0) - Vector3.UnitY * 4));
    }

    static void Pearls(Trinket piece)
    {
        // Lays 21 beads from -74 to 74, large and small by turns, and pushes them out a little
        // from the surface of the band. They make up the band themselves, with no cord beneath.
        for (int i = -10; i <= 10; i++) piece.Bead(OnBand(i * 7.4f) * 1.03f, 9 + (i % 2 == 0 ? 2.5f : 0), i % 2 == 0 ? Cream : Blush);
        piece.Stand(34, () => piece.At(new(0, 18, 16), default, 1, () => piece.Bow(Mint)), scale: 0.8f);
    }

    static void Boppers(Trinket piece)
    {
        piece.Band(Cherry);
        piece.BothSides(() => piece.Stand(22, () =>
        {
            // A coil of four turns that climbs to 62, drawn with six steps to a turn; fewer would
            // make its corners plain.
            piece.Cord(t => new(6 * Scalar.Sin(t * 360 * 4), 62 * t, 6 * Scalar.Cos(t * 360 * 4)), 2, Gold, steps: 24);
            piece.Cushion(Shapes.Heart.At(0, -80, 0.6f), 14, Cherry, corners: 28);
        }));
    }

    static void RainbowClip(Trinket piece)
    {
        Colour[] colours = [Pink, Gold, Mint, Sky];
        // The radii are 52, 42, 32 and 22. Each cord is 12 thick but only 10 from the next, so the
        // colours touch.
        foreach (var (band, colour) in colours.Index())
            piece.Cord(t => (Strokes.Towards(180 * t) * (52 - 10 * band) - Vector2.UnitY * 14).WithZ(7), 6, colour, steps: 12);
        // The clouds are centred at 37, midway between the outer and inner bands, and so cover the
        // ends of the rainbow.
        piece.BothSides(() => piece.Cushion(Shapes.Cloud.At(37, 16, 0.56f), 10, White, depth: 14, corners: 26));
    }

    static void IceTiara(Trinket piece)
    {
        piece.Cord(t => OnTiara(2.2f * t - 1.1f), 5, Ice);
        for (int i = -3; i <= 3; i++)
        {
            // Dividing by 3f lands on the listed heights: 84 in the middle, then 58, 44 and 30
            // outwards. An integer division would give 84 for all but the outermost.
            float height = Spline.Through([84, 58, 44, 30], Math.Abs(i) / 3f);
            var colour = i % 2 == 0 ? Sky.Lighter(0.2f) : Ice;
            piece.At(OnTiara(i * 0.29f), new(0, i * 8, -i * 9), 1, () =>
            {
                // The leaf is raised by half its height so that it stands on the tiara, and taller
                // ones are also wider.
                piece.Cushion(Shapes.Leaf.Scaled(0.3f + height / 300, height / 100).At(0, -height / 2), 7, colour, corners: 10);
                piece.Bead(new(0, 3, 6), 6.5f, White);
            });
        }
        // Set at 42, half the height of the middle crystal, and deep enough to lie in front of it.
        piece.Cushion(Shapes.Sparkle.At(0, -42, 0.4f), 4, White, depth: 8, corners: 24);
    }

    static void Strawberries(Trinket piece)
    {
        Vector2[] seeds = [new(-14, 6), new(0, 4), new(14, 6), new(-8, -8), new(8, -8), new(0, -20)];
        piece.BothSides(() => piece.At(new(28, -8, 10), new(0, 10, 22), 1, () =>
        {
            piece.Cushion("M0 -24 C34 -34 34 10 0 34 C-34 10 -34 -34 0 -24Z", 15, Berry);
            // The negative height turns the star upside down to make the leaves at the top of the
            // berry.
            piece.Cushion(Shapes.Star.Scaled(0.44f, -0.26f).At(0, -23), 6, Leaf, depth: 9);
            // Seeds are listed with y upwards, hence the change of sign. Their depth falls with
            // distance from the middle to follow the rounded berry: 14.7 for the seed at (0, 4)
            // and 11.5 for the one at (0, -20).
            foreach (var seed in seeds)
                piece.Cushion(Shape.Oval(seed.X, -seed.Y, 1.8f, 2.8f), 1.5f, Cream, 15.5f - seed.Length() * 0.2f, corners: 5);
        }));
        piece.At(new(0, 26, 22), default, 0.42f, () => piece.Posy(White));
    }
}
