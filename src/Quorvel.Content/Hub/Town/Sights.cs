/*
 * Makes the ornaments of the street from meshes that are lit once and kept, so the five swans
 * share one. Build wraps them in new scene objects and adds the bobbing, the spinning and the
 * fountain's spray. The fountain stands 1.05 before the first building and the mill 0.95 past the
 * last, so both follow when the row's ends move.
 */
using static Quorvel.Content.Hub.Town.Masonry;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub.Town;

/// <summary>What brings the town to life but leads nowhere: balloons, swans, and a fountain and a windmill at the street's ends.</summary>
static class Sights
{
    static readonly Mesh[] Balloons = [Balloon(Pink), Balloon(Gold), Balloon(Violet)];

    /// <summary>
    /// It swims towards -x. The wing and the eye are modelled just on the side towards the street.
    /// </summary>
    static readonly Mesh Swan = Lit(
        Egg(0.085f, 0.05f, 0.05f, White).At(0, 0.025f),
        Egg(0.07f, 0.035f, 0.02f, Blush.Lighter(0.5f), 8).Turned(z: 25).At(0.025f, 0.055f, -0.04f),
        Pipe(0.013f, White, new(-0.06f, 0.04f, 0), new(-0.075f, 0.08f, 0), new(-0.055f, 0.125f, 0), new(-0.07f, 0.15f, 0)),
        Ball(0.022f, White, 8).At(-0.078f, 0.15f),
        Drum(0.011f, 0.035f, Coral, top: 0, sides: 5).Turned(z: 105).At(-0.094f, 0.147f),
        Ball(0.005f, Plum, 4).At(-0.084f, 0.156f, -0.02f));

    /// <summary>
    /// The pale blue drum is 0.005 higher than the basin, so its top shows as the water. In the
    /// upper bowl the water ends at 0.33, level with the rim.
    /// </summary>
    static readonly Mesh Fountain = Lit(
        Drum(0.32f, 0.08f, Lilac, sides: 20),
        Hoop(0.32f, 0.05f, White).At(0, 0.08f),
        Drum(0.3f, 0.085f, Sky.Lighter(0.35f), sides: 20),
        Vase(White, 14, new(0.07f, 0.08f), new(0.035f, 0.18f), new(0.06f, 0.27f), new(0.17f, 0.33f)),
        Drum(0.165f, 0.005f, Sky.Lighter(0.35f)).At(0, 0.325f),
        Biscuit(Shapes.Heart, 0.17f, Pink, sides: 20).At(0, 0.41f),
        Parkland.Tree(Blush, 10).Scaled(1.5f).At(-0.75f, 0, 0.1f));

    static readonly Mesh Mill = Lit(
        Drum(0.2f, 0.6f, Cream, top: 0.13f),
        Drum(0.18f, 0.2f, Violet, top: 0).At(0, 0.6f),
        Biscuit(Fronts.Arch(60, 100), 0.2f, Coral, sides: 16).At(0, 0.09f, -0.18f),
        Parkland.Tree(Leaf, 10).Scaled(1.4f).At(0.6f, 0, -0.1f));

    /// <summary>
    /// A sail is lifted by 0.18 before it is turned, which swings it round the hub. Steps of 60
    /// degrees close the circle with six colours.
    /// </summary>
    static readonly Mesh Sails =
        Lit([Ball(0.04f, White), .. Rainbow.Select((colour, i) => Egg(0.065f, 0.15f, 0.012f, colour, 8).At(0, 0.18f).Turned(z: i * 60))]);

    // The balloons drift in the strip of sky between the roofs and the top bar, which would hide them.
    public static SceneObject Build(float firstDoor, float lastDoor) => Kit.Group("Sights",
    [
        .. Balloons.Select((mesh, i) =>
            Shown("Balloon", mesh).At(i * 4.6f - 0.3f, 0.5f + i % 2 * 0.06f, 3).Scaled(0.75f).Bobbing(0.06f, 2.6f + i * 0.4f)),
        .. Enumerable.Range(0, 5).Select(i =>
            Shown("Swan", Swan).At(i * 2.3f + 0.6f, 0, Parkland.StreamZ).Bobbing(-0.008f, 0.9f + i * 0.1f)),
        Shown("Fountain", Fountain).At(firstDoor - 1.05f, 0).Holding(Effect.InScene("Spray", 1, Spray).At(0, 0.48f)),
        Shown("Mill", Mill).At(lastDoor + 0.95f, 0, 0.2f).Holding(Shown("Sails", Sails).At(0, 0.58f, -0.2f).Spinning(seconds: 9)),
    ]);

    /// <summary>
    /// Lengths are in UI units. A drop going straight up rises by speed² / (2 * 700), about 38 to
    /// 64.
    /// </summary>
    static ParticleStyle Spray => new()
    {
        Texture = Motes.Drop,
        Colours = [White, Sky.Lighter(0.5f)],
        Loops = true,
        StartsFull = true,
        Rate = 26,
        Shape = EmitterShape.Fan(22),
        Speed = (230, 300),
        Gravity = 700,
        Size = (10, 16),
        Facing = ParticleFacing.Motion,
    };

    /// <summary>
    /// The origin is the mouth of the balloon, with ropes and basket below it. An even number of
    /// gores keeps two of one colour from meeting where the circle closes.
    /// </summary>
    static Mesh Balloon(Colour colour) => Lit(
        Gored(10, 7, [colour.Lighter(0.15f), White], new(0.05f, 0), new(0.17f, 0.16f), new(0.2f, 0.3f), new(0.13f, 0.42f), new(0, 0.46f)),
        Pipe(0.005f, Cream, new(0.045f, 0, 0), new(0.035f, -0.07f, 0)).Paired(),
        Drum(0.04f, 0.055f, Coral, top: 0.05f, sides: 8).At(0, -0.12f));

    /// <summary>
    /// The backs are kept here, unlike those of the walls, which the sails need because they turn.
    /// </summary>
    static Mesh Lit(params Mesh[] parts) => Daylight.On(MeshJoining.Merge(parts));

    static SceneObject Shown(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(mesh, new Material(Shaders.Flat)));
}
