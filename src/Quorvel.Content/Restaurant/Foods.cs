/*
 * Builds the food meshes that Dishes scales and serves, by merging simple coloured solids. Plated
 * foods return one mesh, and those held upright return three bites from the top down, each already
 * at its height so that together they make the whole. Small helpers give the shapes that several
 * foods share. Parts are mostly placed once and then copied round the upright axis, so a change to
 * one offset moves the whole ring.
 */
using static Quorvel.Content.Hub.Town.Masonry;
using static Quorvel.Content.Modelling.MeshJoining;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Restaurant;

/// <summary>The things to eat, in centimetres. Each stands on its origin and shows its best side towards +z.</summary>
static class Foods
{
    public static readonly Colour Chocolate = Colour.Hex(0x7A4026), Orange = Colour.Hex(0xFF9F1C), Red = Colour.Hex(0xF5303F);

    static readonly Colour Dough = Colour.Hex(0xE8A552), Cheese = Colour.Hex(0xFFD84D), Green = Colour.Hex(0x2F9E44);

    /// <summary>
    /// The three rings of seeds follow the outline: at height 2.2 the body is about 2.5 wide from
    /// its axis, which is where the seeds are put.
    /// </summary>
    public static Mesh Strawberry() => Merge(
        Vase(Red, 16, new(0, 0), new(2.2f, 1.6f), new(3.6f, 4.8f), new(2.6f, 6.8f), new(0, 7)),
        Ball(0.25f, Cheese, 6).At(0, 2.2f, 2.5f).Around(7),
        Ball(0.25f, Cheese, 6).At(0, 3.7f, 3.25f).Around(9),
        Ball(0.25f, Cheese, 6).At(0, 5.3f, 3.55f).Around(8),
        Egg(0.9f, 0.35f, 1.9f, Green).At(0, 7.2f, 1.5f).Around(6),
        Drum(0.3f, 1.4f, Green).At(0, 7));

    /// <summary>
    /// Modelled lying flat, then tipped up by Propped to show its top.
    /// </summary>
    public static Mesh Cookie() => Propped(Merge(
        Egg(4.4f, 1.1f, 4.4f, Dough, 20),
        Ball(0.7f, Chocolate).At(0, 0.65f, 2.9f).Around(6),
        Ball(0.65f, Chocolate).At(0.8f, 0.85f, 0.8f).Around(3)));

    /// <summary>
    /// The turn before the move spins a sprinkle where it lies, and the one after carries it round
    /// the ring: the third colour is spun 100 degrees and carried 60. The set is then repeated on
    /// the opposite side.
    /// </summary>
    public static Mesh Doughnut() => Propped(Merge(
        Hoop(2.9f, 3.2f, Dough),
        Hoop(2.9f, 2.8f, Pink).At(0, 0.55f),
        Merge(Rainbow.Select((colour, i) => Egg(0.6f, 0.22f, 0.22f, colour.Lighter(0.5f), 6).Turned(y: i * 50).At(0, 1.9f, 2.9f)
            .Turned(y: i * 30))).Around(2)));

    /// <summary>
    /// 48 sides give each of the 12 pleats four, as a fold needs several sides to show.
    /// </summary>
    public static Mesh Cupcake() => Merge(
        Drum(2.4f, 3.4f, Sky, top: 3.4f, sides: 48).Pleated(12, 0.05f),
        Egg(3.8f, 1.4f, 3.8f, Blush).At(0, 4),
        Egg(2.8f, 1.3f, 2.8f, Cream).At(0, 5.4f),
        Egg(1.8f, 1.1f, 1.8f, Blush).At(0, 6.6f),
        Ball(1, Red).At(0, 8.2f));

    public static Mesh Watermelon() => Merge(
        Wedge(Red.Lighter(0.12f)),
        Pipe(0.9f, Cream, new(-4, 2, 0), new(0, 1.3f, 0), new(4, 2, 0)),
        Pipe(1.05f, Green, new(-4.4f, 1.4f, 0), new(0, 0.6f, 0), new(4.4f, 1.4f, 0)),
        Toppings(() => Egg(0.28f, 0.45f, 0.3f, Night)));

    /// <summary>
    /// Turned the opposite way to the sushi, so that the slice leans back and its face looks up a
    /// little.
    /// </summary>
    public static Mesh Pizza() => Merge(
        Wedge(Cheese),
        Pipe(1.2f, Dough, new(-4.4f, 1.5f, 0), new(0, 1, 0), new(4.4f, 1.5f, 0)),
        Toppings(() => Egg(1, 1, 0.35f, Red))).Turned(x: -25);

    public static Mesh Sushi() => Merge(
        Drum(3.4f, 4, Colour.Hex(0x24553C), sides: 20),
        Egg(3.1f, 0.7f, 3.1f, White).At(0, 4),
        Ball(1.2f, Coral).At(0.6f, 4.2f),
        Ball(0.9f, Leaf).At(-1, 4.3f, 0.4f)).Turned(x: 25).At(0, 1);

    public static Mesh Broccoli() => Merge(
        Drum(1.2f, 4.5f, Leaf.Lighter(), top: 1.6f),
        Ball(1.7f, Green).At(0, 4.8f, 2.2f).Around(6),
        Ball(1.6f, Green.Lighter(0.12f)).At(0, 6.2f, 1).Around(4));

    /// <summary>
    /// Balls of the tube's own radius round off its ends. The mustard has seven points from x = -3
    /// to 3: it rises from 3 in the middle to 3.9 at the ends, as the sausage curves, and swings
    /// between 1.2 and 0.1 in depth for its zigzag.
    /// </summary>
    public static Mesh Sausage()
    {
        var skin = Colour.Hex(0xC9502E);
        return Merge(
            Surfaces.Tube(1.6f, new(-3.4f, 2.6f, 0), new(0, 1.6f, 0), new(3.4f, 2.6f, 0)).Coloured(skin),
            Ball(1.6f, skin).At(3.4f, 2.6f).Paired(),
            Pipe(0.3f, Cheese, [.. Enumerable.Range(-3, 7).Select(x => new Vector3(x, 3 + x * x * 0.1f, x % 2 == 0 ? 1.2f : 0.1f))]));
    }

    /// <summary>
    /// Layers 1.35 thick are set 1.25 apart, so they overlap by 0.1 and no gap shows.
    /// </summary>
    public static Mesh Cake() => Merge(
        Merge(new[] { Chocolate, Cream, Chocolate, Blush }
            .Select((colour, layer) => Box(6.4f, 1.35f, 5, colour, 0.4f).At(0, layer * 1.25f))),
        Ball(1.2f, White).At(0, 5.4f),
        Ball(0.95f, Red).At(0, 6.9f)).Turned(y: 25);

    /// <summary>
    /// The pancakes are centred at 0.8, 2 and 3.2, and the syrup at 3.7 spreads over the topmost.
    /// </summary>
    public static Mesh Pancakes() => Merge(
        Egg(4, 0.9f, 4, Dough.Lighter(0.2f), 20).At(0, 0.8f).Repeated(3, Vector3.UnitY * 1.2f),
        Egg(2.8f, 0.6f, 2.8f, Orange.Darker(), 24).Pleated(5, 0.12f).At(0, 3.7f),
        Box(1.8f, 1, 1.8f, Cheese, 0.3f).Turned(y: 30).At(0, 4.1f));

    public static Mesh Jelly() => Merge(
        Drum(3.5f, 2.4f, Leaf, top: 3, sides: 48).Pleated(8, 0.08f),
        Drum(2.6f, 2.2f, Cherry, top: 2, sides: 48).Pleated(8, 0.08f).At(0, 2.4f),
        Ball(1.2f, White).At(0, 5));

    /// <summary>This and the others that she holds upright are three bites, from the top down.</summary>
    public static Mesh[] IceCream() =>
    [
        Scoop(Blush).Add(Ball(1, Red).At(0, 3.8f)).At(0, 17),
        Scoop(Mint.Lighter()).At(0, 12.6f),
        Drum(0.4f, 11, Dough, top: 3.1f, sides: 40).Pleated(10, 0.05f),
    ];

    /// <summary>
    /// The sections start at 16, 11.2 and 6.4, which is 4.8 apart, or four rows of 1.2, so the rows
    /// of kernels run on evenly across the bites. The leaves belong to the last bite and remain
    /// until it goes.
    /// </summary>
    public static Mesh[] Corn() =>
    [
        Kernels().Add(Egg(2.3f, 1.6f, 2.3f, Cheese).At(0, 3.6f)).At(0, 16),
        Kernels().At(0, 11.2f),
        Merge(Kernels().At(0, 6.4f), Drum(0.6f, 6, Leaf), Egg(1.5f, 3.8f, 0.5f, Leaf).Turned(x: 24).At(0, 6.4f, 2.7f).Around(4)),
    ];

    /// <summary>
    /// The stick is part of the last bite, so it is still there when the upper two are gone. Its
    /// top at 14 is hidden in the cheese.
    /// </summary>
    public static Mesh[] Skewer() =>
    [
        Strawberry().Scaled(0.8f).At(0, 15),
        Box(4.6f, 3.8f, 4.6f, Cheese, 0.9f).Turned(y: 30).At(0, 11.4f),
        Merge(Drum(0.35f, 14, Dough), Ball(2.3f, Violet, 16).At(0, 9.3f)),
    ];

    /// <summary>
    /// The ring of ten small balls low on the scoop makes its ragged edge.
    /// </summary>
    static Mesh Scoop(Colour colour) => Ball(3.3f, colour, 16).Add(Ball(1.1f, colour).At(0, -1.6f, 2.6f).Around(10));

    static Mesh Kernels() => Ball(0.8f, Gold, 6).At(0, 0, 2).Around(11).Repeated(4, Vector3.UnitY * 1.2f);

    /// <summary>
    /// Tipping a cookie of radius 4.4 by 48 degrees drops its edge by about 3.3, so it is raised
    /// 3.6 to stay above the origin.
    /// </summary>
    static Mesh Propped(Mesh flat) => flat.Turned(x: 48).At(0, 3.6f);

    /// <summary>
    /// The slice stands with its point up, which is why Toppings puts one piece high in the middle
    /// and a pair lower, where it is wider.
    /// </summary>
    static Mesh Wedge(Colour colour) => Biscuit(Shapes.Of("M0 -50 L46 34 Q0 48 -46 34Z").Rounded(6), 9, colour, 0.08f).At(0, 4.9f);

    static Mesh Toppings(Func<Mesh> one) => Merge(one().At(0, 5.8f, 0.85f), one().At(1.5f, 3.4f, 0.85f).Paired());
}
