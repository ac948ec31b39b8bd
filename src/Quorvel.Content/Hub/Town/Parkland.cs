/*
 * Models the land around the street as a line of meshes, made once and shared by later calls of
 * Build. Flowers, trees and cottages are stripped of unseen faces and lit, then merged with the
 * ground, walk and ripples, which keep their plain colours. Heights and the line of the bank
 * depend on x along the whole street and not on the stretch, so neighbours meet without a step.
 * The scatter comes from Chance, so the town looks the same at every start.
 */
using static Quorvel.Content.Hub.Town.Masonry;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub.Town;

/// <summary>
/// What the buildings stand among, from the front: a stream, flower beds, a paved walk, lawns, and hills with trees and cottages.
/// It is made in stretches, so that only those in view are drawn.
/// </summary>
static class Parkland
{
    /// <summary>How far before the buildings the middle of the stream is.</summary>
    public const float StreamZ = -1.52f;

    /// <summary>
    /// Fourteen stretches of 1.5 cover x from -6 to 15 in the street's own space. The walk is 0.42
    /// deep, which makes its three rows of tiles 0.14 each.
    /// </summary>
    const float Start = -6, Stretch = 1.5f, WalkBack = -0.52f, WalkFront = -0.94f, HillsZ = 2.2f;
    const int Stretches = 14, TilesAlong = 10, TilesAcross = 3;

    static readonly Colour Grass = Colour.Hex(0x8FE07A), FarGrass = Colour.Hex(0xC4F2A0);
    static readonly Colour Bark = Colour.Hex(0xB9805E), Water = Colour.Hex(0x7FD8FA);
    static readonly Colour[] Paving = [Colour.Hex(0xFFF3E0), Colour.Hex(0xFFD9E8), Colour.Hex(0xFFF3E0), Colour.Hex(0xFFE9C4)];
    static readonly Colour[] Crowns = [Blush.Lighter(0.2f), Leaf.Lighter(0.2f), Lilac, Mint.Lighter(0.3f), Blush.Lighter(0.4f)];

    /// <summary>
    /// Keep this below the colours and paving: static fields are filled in the order of the text,
    /// and Make reads them.
    /// </summary>
    static readonly Mesh[] Meshes = [.. Enumerable.Range(0, Stretches).Select(Make)];

    public static SceneObject Build()
    {
        var paint = new Material(Shaders.Flat);
        return Kit.Group("Parkland", Meshes.Select(mesh => new SceneObject("Stretch").With(new MeshRenderer(mesh, paint))));
    }

    public static Mesh Tree(Colour crown, int sides = 8) => MeshJoining.Merge(
        Drum(0.035f, 0.26f, Bark, 0.025f, sides: 5),
        Ball(0.17f, crown, sides + 4).At(0, 0.42f),
        Ball(0.11f, crown, sides + 2).At(0.12f, 0.31f, -0.03f).Paired());

    static Mesh Make(int number)
    {
        float left = Start + number * Stretch;
        var things = Daylight.On(MeshJoining.Merge([.. Flowerbeds(left, number), .. Woods(left, number)]).WithoutBack());
        return MeshJoining.Merge([things, .. Walk(left), .. Ripples(left, number), .. Ground(left)]);
    }

    /// <summary>From 0 to 1, and always the same for the same numbers.</summary>
    static float Chance(int a, int b) => Scalar.Wrap(MathF.Sin(a * 12.99f + b * 78.23f) * 43.758f, 1);

    /// <summary>
    /// The bank wavers between z -1.39 and -1.31. Flowers come no nearer than -1.26, so they stay
    /// on the grass.
    /// </summary>
    static float Bank(float x) => StreamZ + 0.17f + 0.04f * MathF.Sin(x * 2.4f);

    /// <summary>
    /// It is flat up to z 0.7, where the buildings stand, and rises to full height at HillsZ. The
    /// waves add up to 0.15 at most against a base of 0.2, so the full height stays between 0.05
    /// and 0.35.
    /// </summary>
    static float HillHeight(float x, float z) =>
        Scalar.SmoothShare(0.7f, HillsZ, z) * (0.2f + 0.1f * MathF.Sin(x * 1.5f) + 0.05f * MathF.Sin(x * 2.9f + 1));

    static IEnumerable<Mesh> Ground(float left)
    {
        // Neighbouring bands use the same expression for their common edge, so no gap opens. The
        // space between WalkFront and WalkBack is left to the tiles.
        yield return Band(x => Bank(x) - 0.6f, x => Bank(x) - 0.03f, Sky.Lighter(0.1f), Water.Lighter(0.3f));
        yield return Band(x => Bank(x) - 0.03f, Bank, White, Cream);
        yield return Band(Bank, _ => WalkFront - 0.03f, Grass.Darker(0.12f), Grass);
        yield return Band(_ => WalkFront - 0.03f, _ => WalkFront, Blush, White);
        yield return Band(_ => WalkBack, _ => WalkBack + 0.03f, White, Blush);
        yield return Surfaces.Sheet(8, 6, (u, v) =>
        {
            float x = left + u * Stretch, z = float.Lerp(WalkBack + 0.03f, HillsZ, v);
            return new(x, HillHeight(x, z), z);
        }).Coloured(point => Grass.Mix(FarGrass, Scalar.Share(0, 0.3f, point.Y)));

        // The near edge must have the smaller z. A sheet of one row has points just at its two
        // edges, so comparing them with the halfway line gives either edge its colour.
        Mesh Band(Func<float, float> near, Func<float, float> far, Colour nearColour, Colour farColour) =>
            Surfaces.Sheet(8, 1, (u, v) => new(left + u * Stretch, 0, float.Lerp(near(left + u * Stretch), far(left + u * Stretch), v)))
                .Coloured(point => point.Z < (near(point.X) + far(point.X)) / 2 ? nearColour : farColour);
    }

    /// <summary>
    /// Rows 0 and 2 alternate the first two paving colours and row 1 the last two. TilesAlong has
    /// to be even for the pattern to run on into the next stretch.
    /// </summary>
    static IEnumerable<Mesh> Walk(float left) =>
        from along in Enumerable.Range(0, TilesAlong)
        from across in Enumerable.Range(0, TilesAcross)
        select Surfaces.Sheet(1, 1, (u, v) =>
            new(left + (along + u) * Stretch / TilesAlong, 0, float.Lerp(WalkFront, WalkBack, (across + v) / TilesAcross)))
            .Coloured(Paving[(along + across) % 2 + across % 2 * 2]);

    static IEnumerable<Mesh> Flowerbeds(float left, int number)
    {
        // A flower is placed at random within its own ninth of the stretch, about 0.17 m, so they
        // spread evenly. The differing numbers given to Chance keep size and place from varying
        // together.
        for (int i = 0; i < 9; i++)
        {
            var colour = i % 3 == 0 ? White : Rainbow[(i + number) % Rainbow.Count].Mix(Pink, 0.15f);
            yield return Flower(colour).Scaled(0.8f + 0.4f * Chance(number, i + 20))
                .At(left + (i + Chance(number, i)) * Stretch / 9, 0, -1.06f - 0.2f * Chance(i, number + 5));
        }
        yield return Toadstool().Add(Toadstool().Scaled(0.65f).At(0.07f, 0, -0.03f)).At(left + Stretch * Chance(number, 40), 0, -1.27f);
        // The flower is lowered by 0.035 so that its stalk goes under the lily pad and its head
        // rests near the water.
        yield return Drum(0.055f, 0.004f, Leaf, sides: 8).Add(Flower(Blush).At(0, -0.035f))
            .At(left + Stretch * Chance(number, 41), 0, StreamZ + 0.06f);
    }

    static IEnumerable<Mesh> Woods(float left, int number)
    {
        for (int i = 0; i < 3; i++)
        {
            // A tree uses 0.6 of its 0.5 m slot, so trunks are at least 0.2 m apart along x. The
            // middle one stands 0.7 further back, at z 1.3 to 1.8.
            float x = left + (i + 0.6f * Chance(number, i + 50)) * Stretch / 3, z = 0.6f + 0.5f * Chance(number, i + 60) + i % 2 * 0.7f;
            yield return Tree(Crowns[(number * 3 + i) % Crowns.Length]).Scaled(1 + 0.35f * Chance(i, number))
                .At(x, HillHeight(x, z) - 0.01f, z);
        }
        // The cottage is sunk by 0.03 so that its floor does not show a gap on the slope.
        float cottage = left + Stretch * Chance(number, 70);
        yield return Cottage(Rainbow[number % Rainbow.Count].Lighter(0.35f)).Turned(y: 20).At(cottage, HillHeight(cottage, 2) - 0.03f, 2);
    }

    /// <summary>
    /// The disc is flattened while upright and then laid down, so its short side runs across the
    /// stream. Places from z -1.76 to -1.46 stay within the water.
    /// </summary>
    static IEnumerable<Mesh> Ripples(float left, int number) => Enumerable.Range(0, 8).Select(i =>
        Disc(8, _ => 0.05f + 0.06f * Chance(i, number + 80)).Scaled(1, 0.08f, 1).Turned(x: 90).Coloured(Water.Lighter(0.75f))
            .At(left + (i + Chance(number, i + 81)) * Stretch / 8, 0.002f, StreamZ + 0.06f - 0.3f * Chance(number + 82, i)));

    static Mesh Toadstool() => MeshJoining.Merge(
        Drum(0.016f, 0.05f, Cream, sides: 6),
        Vase(Cherry, 10, new(0.05f, 0.04f), new(0.036f, 0.075f), new(0, 0.088f)),
        Disc(6, _ => 0.008f).Coloured(White).Turned(x: 30).At(0.018f, 0.064f, -0.043f).Paired());

    /// <summary>
    /// The roof is a cone of four sides, turned by 45 degrees to line up with the walls.
    /// </summary>
    static Mesh Cottage(Colour roof) => MeshJoining.Merge(
        Box(0.26f, 0.22f, 0.26f, Cream),
        Drum(0.23f, 0.17f, roof, top: 0, sides: 4).Turned(y: 45).At(0, 0.22f),
        Box(0.055f, 0.07f, 0.01f, Sky.Lighter(0.3f)).At(0.06f, 0.1f, -0.13f).Paired());

    /// <summary>It looks up at the street's camera.</summary>
    static Mesh Flower(Colour petals) => MeshJoining.Merge(
        Disc(15, corner => corner % 3 == 0 ? 0.016f : 0.036f).Coloured(petals),
        Disc(6, _ => 0.012f).Coloured(petals == Gold ? Coral : Gold).At(0, 0, -0.003f)).Turned(x: 30).At(0, 0.06f)
        .Add(Mesh.Quad(0.007f, 0.05f).At(0, 0.025f, 0.005f).Coloured(Leaf.Darker(0.25f)));

    /// <summary>
    /// Rounding gives back the whole corner number from u. Corner 0 and the last one fall on the
    /// same spot, so reach must agree for both: with 15 corners and a notch at multiples of 3, it
    /// does, and a flower gets five petals.
    /// </summary>
    static Mesh Disc(int corners, Func<int, float> reach) => Surfaces.Sheet(corners, 1, (u, v) =>
        new Vector3(Scalar.Sin(360 * u), Scalar.Cos(360 * u), 0) * v * reach((int)MathF.Round(u * corners)));
}
