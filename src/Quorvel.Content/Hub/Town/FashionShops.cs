/*
 * Describes three shops as plain data, from which Building makes the scene objects. What goes
 * under Walls is merged into one still mesh that loses its unseen back, Posters are flat
 * paintings, and Movers are meshes kept apart so that clips can turn and lift them. Lengths of the
 * solid parts are in metres with the street towards -z, while drawings use their own units, 325 to
 * the metre. A poster therefore needs a z slightly less than that of the wall behind it.
 */
using static Quorvel.Content.Hub.Town.BeautyShops;
using static Quorvel.Content.Hub.Town.Masonry;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub.Town;

/// <summary>The buildings in which she is made to shine: a dress on its hanger, a bottle of nail polish and a camera.</summary>
static class FashionShops
{
    /// <summary>
    /// The wall is 0.52 deep, so its face is at z -0.26 and the posters stand 0.005 before it. Nine
    /// stripes, being an odd number, give the awning gold at both ends. The dress turns about a
    /// pivot at 0.54, which leaves its lowest hem, 0.02 under the pivot, just clear of the roof
    /// slab that ends at 0.495.
    /// </summary>
    public static Building Boutique() => new("Boutique", new(0.98f, 1.2f),
        Walls:
        [
            Box(0.84f, 0.46f, 0.52f, Blush.Lighter(0.3f), 0.03f),
            Box(0.9f, 0.045f, 0.58f, White, 0.02f).At(0, 0.45f),
            Awning(0.84f, Gold, 9).At(0, 0.46f, -0.27f),
        ],
        Posters:
        [
            Door(Violet, z: -0.265f, x: -0.24f),
            new(Fronts.Showcase((Glyphs.Leotard, Sky), (Glyphs.Skirt, Pink), (Glyphs.Leotard, Mint)), new(0.15f, 0.18f, -0.265f), 0.92f),
        ],
        Movers: [new("Dress", Dress(), new(0, 0.54f, 0)) { Hop = new(0, 0.05f, 0), Rock = new(0, 55, 5) }])
    { Aura = () => Sparks.Twinkles(300, 200, 3) };

    /// <summary>
    /// The gold neck ends at 0.61 + 0.08 = 0.69, which is also the pivot of the cap. The cap's
    /// brush reaches 0.2 below that pivot, so at the top of a 0.16 hop its tip is at 0.65, still
    /// inside the neck. A higher hop needs a longer brush.
    /// </summary>
    public static Building NailBar() => new("NailBar", new(0.9f, 1.2f),
        Walls:
        [
            Solids.Block(0.7f, 0.62f, 0.5f, 0.14f, steps: 2).At(0, 0.31f).Graded(Cherry, Coral.Lighter(0.15f)),
            Box(0.62f, 0.04f, 0.46f, White, 0.015f),
            Drum(0.15f, 0.08f, Gold).At(0, 0.61f),
            Hoop(0.155f, 0.04f, White).At(0, 0.63f),
            Bottle(Mint).At(-0.37f, 0, -0.33f),
            Bottle(Violet).Scaled(0.8f).At(-0.25f, 0, -0.42f),
            Hoop(0.085f, 0.03f, Gold, 16).Turned(x: 90).Add(Biscuit(Shapes.Gem, 0.16f, Sky.Lighter(0.4f), sides: 20).At(0, 0.14f))
                .Turned(z: -22).At(0.28f, 0.69f, -0.05f),
        ],
        Posters: [Door(Gold, z: -0.255f), new(NailSign, new(0, 0.46f, -0.256f))],
        Movers: [new("Cap", Cap(), new(0, 0.69f, 0)) { Hop = new(0, 0.16f, 0), Rock = new(0, 0, 7) }]);

    /// <summary>
    /// The lens barrel lies on its side and ends at z -0.22 - 0.14 = -0.36, so its painted glass is
    /// set at -0.365. The shutter hops by a negative amount: its top sinks from 0.86 to 0.79 and
    /// stays above the casing, which ends at 0.77.
    /// </summary>
    public static Building Studio() => new("Studio", new(1, 1.1f),
        Walls:
        [
            Box(0.92f, 0.74f, 0.46f, Sky, 0.08f),
            Box(0.935f, 0.17f, 0.475f, Cream, 0.07f).At(0, 0.6f),
            Box(0.34f, 0.16f, 0.3f, Cream, 0.05f).At(0.1f, 0.73f),
            Box(0.16f, 0.08f, 0.02f, Violet, 0.01f).At(0.1f, 0.78f, -0.15f),
            Drum(0.27f, 0.07f, White, sides: 24).Add(Drum(0.225f, 0.14f, Violet, sides: 24)).Add(Hoop(0.21f, 0.04f, Gold, 24).At(0, 0.14f))
                .Turned(x: -90).At(0.14f, 0.39f, -0.22f),
            Drum(0.02f, 0.2f, Lilac, sides: 6).At(0.36f, 0.75f),
        ],
        Posters:
        [
            Door(Pink, z: -0.235f, x: -0.27f),
            new(Lens, new(0.14f, 0.39f, -0.365f)),
            new(Snap(Pink, Glyphs.Gymnast), new(-0.28f, 0.53f, -0.245f), Tilt: 10),
            new(Snap(Mint, Shapes.Heart), new(-0.1f, 0.99f, 0.05f), 1.15f, Tilt: 12),
        ],
        Movers:
        [
            new("Shutter", Drum(0.075f, 0.1f, Cherry, sides: 12), new(-0.3f, 0.76f, -0.05f)) { Hop = new(0, -0.07f, 0) },
            new("Flash", Biscuit(Shapes.Star, 0.3f, Gold, sides: 40), new(0.36f, 1.02f, -0.03f)) { Rock = new(0, 0, 40) },
        ]);

    /// <summary>Five painted nails on a white ground.</summary>
    static Drawing NailSign => Art.Centred(170, 84, canvas =>
    {
        canvas.Solid(Shape.Box(0, 0, 150, 66, 26), White, 1.5f);
        // The nails fan out from the middle: at i = 2 one is 52 to the right, 6 lower than the
        // middle one and turned by 14.
        for (int i = -2; i <= 2; i++)
        {
            using var place = canvas.At(i * 26, Math.Abs(i) * 3 - 2, turn: i * 7);
            // Adding 6 keeps the index from going below zero, since a remainder in C# takes the
            // sign of i; i = -2 starts from 4.
            canvas.Solid("M0 -23 C9 -20 11 -8 10 12 Q0 24 -10 12 C-11 -8 -9 -20 0 -23Z", Rainbow[(i + 6) % Rainbow.Count], 1.2f);
            canvas.Fill((i % 2 == 0 ? Shapes.Heart : Shapes.Star).At(0, 0, 0.12f), White);
        }
    });

    /// <summary>
    /// The disc's radius of 64 units comes to 0.197 m, just within the barrel's gold hoop of 0.21.
    /// </summary>
    static Drawing Lens => Art.Centred(132, 132, canvas =>
    {
        canvas.Fill(Shape.Circle(0, 0, 64), Ink.Radial(Sky.Lighter(0.3f), Violet, Plum));
        canvas.Stroke(Shape.Circle(0, 0, 40), Sky.Lighter(0.5f), 3);
        canvas.Fill(Shape.Circle(0, 0, 24), Plum);
        canvas.Fill(Shape.Circle(-22, -24, 14) + Shape.Circle(24, 26, 6), White.WithAlpha(0.9f));
    });

    /// <summary>
    /// The picture sits 6 above the middle of the card, which leaves a border of 7 at the top and
    /// 19 at the foot, as on an instant photo.
    /// </summary>
    static Drawing Snap(Colour colour, Shape subject) => Art.Centred(76, 86, canvas =>
    {
        canvas.Solid(Shape.Box(0, 0, 68, 78, 5), White, 1.5f);
        canvas.Fill(Shape.Box(0, -6, 54, 52, 3), Ink.Shaded(colour));
        canvas.Fill(subject.At(0, -6, 0.44f), White);
    });

    static Mesh Dress() => MeshJoining.Merge(
        Frill(0.44f, Violet),
        Frill(0.36f, Pink).At(0, 0.085f),
        Frill(0.26f, Blush).At(0, 0.17f),
        Vase(Pink, 14, new(0.11f, 0.28f), new(0.13f, 0.4f), new(0.16f, 0.52f), new(0.05f, 0.57f)).Scaled(1.1f, 1, 0.7f),
        Drum(0.04f, 0.24f, Blush, top: 0.055f, sides: 10).Add(Hoop(0.04f, 0.025f, White, 10)).Turned(z: 48).At(0.32f, 0.35f).Paired(),
        Hoop(0.06f, 0.03f, White, 12).Turned(x: -25).At(0, 0.56f, -0.02f),
        Hoop(0.115f, 0.04f, Gold, 14).Scaled(1.1f, 1, 0.8f).At(0, 0.31f),
        Biscuit(Shapes.Star, 0.13f, Gold, sides: 20).At(0, 0.44f, -0.1f),
        Pipe(0.013f, Gold, new(0, 0.56f, 0), new(0, 0.64f, 0), new(0.045f, 0.69f, 0), new(0, 0.74f, 0), new(-0.045f, 0.7f, 0)));

    /// <summary>
    /// A straight white hem 0.02 high, then a skirt that draws in by 0.16 towards its top, so the
    /// radius must be more than that. Folds are pressed in while the form is still round, and
    /// squashing it to 0.7 comes after; the other way about, they would be unevenly spaced.
    /// </summary>
    static Mesh Frill(float radius, Colour colour) => MeshJoining.Merge(
        Surfaces.Lathe(48, 1, v => new(radius, 0.02f * (v - 1))).Coloured(White),
        Surfaces.Lathe(48, 2, v => new(radius - 0.16f * v * v, 0.14f * v)).Graded(colour.Lighter(0.15f), colour.Darker(0.15f)))
        .Pleated(12, 0.06f).Scaled(1, 1, 0.7f);

    /// <summary>
    /// The heart leans by 5 degrees to lie along the cap, which narrows by 0.035 over a height of
    /// 0.42.
    /// </summary>
    static Mesh Cap() => MeshJoining.Merge(
        Drum(0.145f, 0.42f, Violet, top: 0.11f).Add(Egg(0.11f, 0.04f, 0.11f, Violet.Lighter(0.2f), 16).At(0, 0.42f)),
        Biscuit(Shapes.Heart, 0.13f, White, thickness: 0.1f, sides: 20).Turned(x: 5).At(0, 0.22f, -0.13f),
        Hoop(0.145f, 0.035f, Gold).At(0, 0.01f),
        Drum(0.05f, 0.2f, Cherry, top: 0.025f, sides: 8).At(0, -0.2f));

    static Mesh Bottle(Colour colour) =>
        Egg(0.08f, 0.08f, 0.06f, colour, 10).At(0, 0.07f).Add(Drum(0.035f, 0.14f, White, 0.025f, 8).At(0, 0.14f));
}
