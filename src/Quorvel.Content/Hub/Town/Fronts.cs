/*
 * Paints flat fronts that a Poster turns into pictures and sets before the walls. Coordinates run
 * from the middle of the drawing with y growing downwards, and later strokes cover earlier ones,
 * so the order of calls is the order of layers from back to front. Arch is shared by doors and
 * windows here and also gives the windmill its modelled door.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub.Town;

/// <summary>The painted doors, windows and signs of the buildings.</summary>
static class Fronts
{
    /// <summary>The height of the middle of a door that stands on the ground.</summary>
    public const float DoorHeight = 0.175f;

    static readonly Colour Lamplight = Colour.Hex(0xFFF0B0);

    /// <summary>
    /// Frame and leaf both end 57 units below the middle. At scale 1 that is 57 / 325 = 0.175 m,
    /// the value of DoorHeight, so moving either foot lifts the door off the ground or sinks it.
    /// </summary>
    public static Drawing Door(Colour colour) => Art.Centred(96, 120, canvas =>
    {
        var leaf = Arch(68, 98).At(0, 8);
        canvas.Solid(Arch(86, 110).At(0, 2), White, 1.5f);
        canvas.Solid(leaf, colour, 1.5f);
        canvas.Hollow(leaf, 5);
        canvas.Stroke(Shape.Box(0, 36, 44, 26, 6), colour.Lighter(0.45f), 2.5f);
        canvas.Fill(Shapes.Heart.At(0, -12, 0.46f), White);
        canvas.Fill(Shapes.Heart.At(0, -12, 0.35f), Ink.Down(Lamplight, Gold));
        canvas.Solid(Shape.Circle(24, 14, 4.5f), Gold, 1);
    });

    public static Drawing Window(Colour curtains) => Art.Centred(76, 96, canvas =>
    {
        var glass = Arch(48, 62).At(0, -6);
        canvas.Solid(Arch(60, 74).At(0, -6), White, 1.5f);
        canvas.Fill(glass, Ink.Down(Gold.Lighter(0.3f), Lamplight));
        // One curtain is drawn for the right half and repeated on the left. It reaches x = 26
        // while the glass ends at 24, so it is clipped to the glass.
        using (canvas.Within(glass)) canvas.BothSides(() => canvas.Solid("M0 -40 C2 -18 14 -4 26 0 L26 -40Z", curtains, 1));
        canvas.Stroke(Shape.Line(0, -36, 0, 24), White, 3);
        canvas.Stroke(Shape.Line(-24, 2, 24, 2), White, 3);
        canvas.Solid(Shape.Box(0, 26, 62, 14, 7), Leaf, 1);
        canvas.Solid(Shape.Box(0, 37, 66, 15, 4), curtains, 1.5f);
        for (int i = -1; i <= 1; i++) canvas.Flower(i * 20, 23, 18, i == 0 ? White : Pink);
    });

    /// <summary>A lit window with wares on a shelf.</summary>
    public static Drawing Showcase(params (Shape Glyph, Colour Colour)[] wares) => Art.Centred(wares.Length * 46 + 28, 90, canvas =>
    {
        // A ware takes 46 units. Three give glass 146 wide, a frame of 158 and a shelf of 162,
        // within a drawing of 166.
        float width = wares.Length * 46 + 8;
        var glass = Shape.Box(0, -2, width, 68, 10);
        canvas.Solid(glass.Grown(6), White, 1.5f);
        canvas.Fill(glass, Ink.Down(Lamplight, Cream));
        canvas.Hollow(glass);
        // Wares are centred as a row: three stand at -46, 0 and 46. Dividing by 2f matters for
        // even numbers, where two stand at -23 and 23.
        foreach (var (i, (glyph, colour)) in wares.Index())
            canvas.Solid(glyph.At((i - (wares.Length - 1) / 2f) * 46, 4, 0.44f), colour, 1.2f);
        canvas.Solid(Shape.Box(0, 37, width + 16, 10, 5), Gold, 1.2f);
    });

    /// <summary>The stage's emblem on a rosette, on a post.</summary>
    public static Drawing Signpost(Drawing emblem, Colour colour) => Art.Centred(108, 140, canvas =>
    {
        canvas.Fill(Shape.Oval(0, 63, 24, 6), Plum.WithAlpha(0.2f));
        canvas.Solid(Shape.Box(0, 40, 10, 46, 4), White, 1.5f);
        var rosette = Shapes.Rosette(14).At(0, -17, 0.96f);
        canvas.Fill(rosette.Grown(3), White);
        canvas.Solid(rosette, colour, 1);
        canvas.Fill(Shape.Circle(0, -17, 38), Ink.Radial(White, colour.Lighter(0.75f)));
        // At 0.66 an emblem 112 across becomes 74, which fits the pale disc of 76.
        canvas.Place(emblem, 0, -17, 0.66f);
    });

    /// <summary>Round at the top and square at the foot, about its middle.</summary>
    public static Shape Arch(float width, float height) =>
        Shape.Circle(0, (width - height) / 2, width / 2) + Shape.Rect(-width / 2, (width - height) / 2, width, height - width / 2);
}
