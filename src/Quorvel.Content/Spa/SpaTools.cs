/*
 * Paints the tool icons and registers them as sprites of the atlas at AtlasPath. Register walks
 * the Icons table and adds two sprites for each entry, the tool itself and a faint ghost of it,
 * both from the same paint routine. Composite icons reuse the simple ones: Beside pairs a vessel
 * with its tool, and the bowls and the stone pile call Bowl, Cube and Stone. FaceWork also borrows
 * Cube, Stone and some colours, so a change to those shows on her face as well.
 */
using static Quorvel.Content.Outfit.DressingRoom;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Spa;

/// <summary>The nine tools, in their cells and in the hand. Each is painted round its middle.</summary>
static class SpaTools
{
    public const string AtlasPath = "UI/Spa/Atlas/Spa";

    const float Size = 152;

    public static readonly Colour Terry = Sky.Lighter(0.5f), Slate = Colour.Hex(0x7C739E), Clay = Colour.Hex(0x9BE08C);

    static readonly Colour Steel = Colour.Hex(0xC5CDEA), Wood = Colour.Hex(0xE9B076);

    /// <summary>
    /// The names are sprite keys, which SpaScene looks up through the icons of the item catalogue.
    /// The painters are stored, not run, when the table is made.
    /// </summary>
    static readonly (string Name, Action<SKCanvas> Paint)[] Icons =
    [
        ("towel", Towels), ("ice", IceBowl), ("needle", Needle), ("pimpleoil", Spray), ("stone", StonePile), ("attar", Flask),
        ("oil", ClayBowl), ("clean", Sponge), ("milk", Milk),
        ("attar_adddropper", canvas => Beside(canvas, Flask, Dropper)), ("oil_addbrush", canvas => Beside(canvas, ClayBowl, Brush)),
        ("pimpleoil02", SprayBottle), ("attar_dropper", Dropper), ("oil_brush", Brush), ("ice02", Cube),
        ("P002_PR_Stone_move", canvas => Stone(canvas, Slate.Mix(Coral, 0.6f))),
    ];

    /// <summary>The sprite of an empty slot on the board.</summary>
    public static string GhostOf(string icon) => icon + "_ghost";

    /// <summary>
    /// The 16 entries give 32 sprites, and "null" and "shadow" make 34. Name and painter are fresh
    /// variables on each pass, so each stored lambda keeps its own pair.
    /// </summary>
    public static void Register()
    {
        var atlas = Atlas.Named(AtlasPath);
        foreach (var (name, paint) in Icons)
        {
            atlas.Add(name, () => Art.Centred(Size, Size, paint));
            atlas.Add(GhostOf(name), () => Art.Centred(Size, Size, canvas =>
            {
                // The dashed frame is drawn before the fade begins, so it stays at full strength
                // while the tool inside it is faint. It is 146 wide in a 152 cell, which leaves 3
                // units a side for the stitches.
                canvas.Stitch(Shape.Box(0, 0, Size - 6, Size - 6, 30), Mint, 3, dash: 9, gap: 9);
                using var faint = canvas.Faded(0.38f);
                paint(canvas);
            }));
        }
        // Paints nothing but has the full cell size, so a widget can show an empty picture by
        // name.
        atlas.Add("null", () => Art.Centred(Size, Size, static _ => { }));
        atlas.Add("shadow", () => Art.Centred(140, 36, canvas => canvas.Glow(Shape.Oval(0, 0, 52, 7), Plum.WithAlpha(0.22f), 4)));
    }

    /// <summary>
    /// Turned by 12 degrees, the 52-unit box reaches at most about 31 from the middle, so it fits
    /// the 72-unit texture that FaceWork makes of it.
    /// </summary>
    public static void Cube(SKCanvas canvas)
    {
        canvas.Solid(Shape.Box(0, 0, 52, 52, 13).Turned(12), Sky.Lighter(0.55f));
        canvas.Fill(Shape.Box(-2, -3, 34, 32, 8).Turned(12), Ink.Down(White, White.WithAlpha(0.1f)));
        // One line through the middle, repeated three times round it, makes a snowflake with six
        // arms.
        canvas.Stroke(Shape.Line(0, -11, 0, 11).Stroked(1).Around(3), Sky, 2);
    }

    /// <summary>
    /// Only the body takes the colour; the shine and the flower are translucent white, so they suit
    /// any heat. The body is about 66 by 48, a little larger than the marker that
    /// FacePictures.StonePlace paints for it.
    /// </summary>
    public static void Stone(SKCanvas canvas, Colour colour)
    {
        canvas.Solid("M-33 2 C-33 -18 -14 -25 4 -24 C24 -23 34 -12 33 3 C32 18 16 24 -2 24 C-20 24 -33 16 -33 2Z", colour);
        canvas.Fill(Shape.Oval(0, 0, 13, 5).At(-10, -12, turn: -14), White.WithAlpha(0.45f));
        canvas.Fill(Shapes.Flower.At(6, 4, 0.22f), White.WithAlpha(0.6f));
    }

    /// <summary>
    /// Each placement is undone before the next begins, so the tool's offset is not added to the
    /// vessel's. The tool comes second and lies in front.
    /// </summary>
    static void Beside(SKCanvas canvas, Action<SKCanvas> vessel, Action<SKCanvas> tool)
    {
        using (canvas.At(-10, 6, scale: 0.88f)) vessel(canvas);
        using (canvas.At(14, -4, scale: 0.85f)) tool(canvas);
    }

    static void Towels(SKCanvas canvas)
    {
        // The lower roll spans y = 9 to 59 and the upper one -39 to 11, so the second overlaps the
        // first by 2 and the pile shows no gap.
        foreach (var (x, y, colour) in new[] { (0, 34, Blush), (-4, -14, Terry) })
        {
            using var roll = canvas.At(x, y);
            canvas.Solid(Shape.Box(0, 0, 126, 50, 24), colour);
            canvas.Stroke("M26 -22 Q34 0 26 22 M38 -22 Q46 0 38 22", White, 4);
            canvas.Solid(Shape.Circle(-39, 0, 24), colour.Lighter(0.4f));
            // The spiral is made of half circles, each with a radius of half its span: 8 units
            // across for radius 4, 18 for 9, and 26 for 13. Moving an end point means changing its
            // radius too.
            canvas.Stroke("M-39 0 A4 4 0 0 1 -31 0 A9 9 0 0 1 -49 0 A13 13 0 0 1 -23 0", colour.Darker(0.25f), 2.5f);
        }
        canvas.Flower(10, -44, 42, Pink);
    }

    /// <summary>
    /// Must be called after the contents are drawn, since its rim, at y = -1 to 11, hides their
    /// lower edges.
    /// </summary>
    static void Bowl(SKCanvas canvas, Colour colour)
    {
        canvas.Solid(Shapes.Of("M-62 4 H62 Q58 46 26 54 V60 H-26 V54 Q-58 46 -62 4Z").Rounded(3), colour);
        canvas.Solid(Shape.Box(0, 5, 132, 12, 6), colour.Lighter(0.5f));
        canvas.Fill(Shapes.Heart.At(0, 33, 0.28f), White);
    }

    static void IceBowl(SKCanvas canvas)
    {
        // These turns come on top of the 12 degrees that Cube gives its own box, so even the cube
        // with 0 is not level.
        foreach (var (x, y, turn) in new[] { (0, -36, -20), (-30, -8, 0), (30, -8, -35) })
            using (canvas.At(x, y, scale: 0.9f, turn: turn)) Cube(canvas);
        Bowl(canvas, Violet.Lighter(0.2f));
    }

    static void ClayBowl(SKCanvas canvas)
    {
        canvas.Solid("M-56 4 C-50 -44 50 -44 56 4Z", Clay);
        canvas.Stroke("M-36 -10 Q-24 -22 -8 -23", Clay.Lighter(0.6f), 4);
        canvas.Flower(14, -34, 38, White);
        Bowl(canvas, Wood);
    }

    /// <summary>A fine steel needle in a soft grip. Its point lies where the catalogue says that it works.</summary>
    static void Needle(SKCanvas canvas)
    {
        // Moves the origin to the needle's point and runs the needle along the x axis, so the
        // twinkle at (0, 0) sits on the tip. The grip ends 151 along, which at 24 degrees is about
        // 72 right of the middle, just inside the cell's half width of 76.
        using var along = canvas.At(-66, -7, turn: 24);
        canvas.Solid("M0 0 L62 -4 L62 4 Z", Steel);
        canvas.Stroke(Shape.Line(12, -1, 60, -2), White.WithAlpha(0.8f), 1.5f);
        canvas.Solid(Shape.Box(68, 0, 13, 16, 4), Brass);
        canvas.Solid(Shape.Box(112, 0, 78, 30, 15), Pink);
        canvas.Fill(Shape.Box(110, -7, 62, 6, 3), White.WithAlpha(0.45f));
        canvas.Fill(Shapes.Heart.At(116, 1, 0.2f), White);
        canvas.Twinkle(0, 0, 18);
    }

    static void SprayBottle(SKCanvas canvas)
    {
        canvas.Solid(Shape.Box(4, -56, 28, 28, 7), Cream);
        canvas.Fill(Shape.Box(-10, -62, 8, 9, 3), Sky.Darker());
        // The collar, at y = -46 to -30, overlaps the head above it by 4 and the body below it by
        // 2, so no joint shows.
        canvas.Solid(Shape.Box(4, -38, 40, 16, 4), Brass);
        canvas.Solid(Shape.Box(4, 15, 68, 94, 22), Sky.Lighter(0.2f));
        canvas.Fill(Shape.Circle(4, 18, 24), White);
        canvas.Solid(Shapes.Leaf.At(4, 18, 0.38f, turn: 30), Leaf, outline: 1);
    }

    static void Spray(SKCanvas canvas)
    {
        SprayBottle(canvas);
        foreach (var (x, y) in new[] { (-26, -62), (-40, -68), (-40, -54), (-54, -62), (-54, -46) })
            canvas.Fill(Shape.Circle(x, y, 3.5f), Sky.Lighter(0.3f));
    }

    static void StonePile(SKCanvas canvas)
    {
        canvas.Solid(Shape.Oval(0, 36, 70, 24), Wood);
        // The back stone comes first and the two front ones overlap it. The wisps below start at y
        // = -42, clear of its top at about -34, and end at -70, inside the cell.
        foreach (var (x, y, colour) in new[] { (2, -10, Coral), (-31, 20, Slate.Lighter(0.2f)), (32, 22, Slate.Mix(Sky, 0.4f)) })
            using (canvas.At(x, y)) Stone(canvas, colour);
        foreach (float x in (float[])[-20, 2, 24])
            canvas.Stroke(Shapes.Of("M0 0 Q-8 -8 0 -14 Q8 -20 0 -28").At(x, -42), Coral.Lighter(0.4f), 4);
    }

    static void Flask(SKCanvas canvas)
    {
        // Bulb and neck are joined into one shape, so that a single outline runs round both with
        // no seam between them.
        canvas.Solid(Shape.Circle(0, 16, 46) + Shape.Box(0, -34, 30, 30), Lilac.Lighter(0.4f));
        // Cutting the circle with a rectangle gives the liquid a flat surface at y = -4. Its
        // radius of 40 inside the bulb's 46 leaves a rim of glass.
        canvas.Fill(Shape.Circle(0, 16, 40) & Shape.Rect(-50, -4, 100, 70), Ink.Down(Pink.Lighter(0.3f), Pink));
        canvas.Solid(Shape.Box(0, -52, 42, 16, 6), Brass);
        canvas.Flower(0, 24, 42, White);
        canvas.Twinkle(-24, -8, 24);
    }

    static void Dropper(SKCanvas canvas)
    {
        using var tilted = canvas.At(10, 0, turn: 30);
        canvas.Solid("M-8 -26 H8 V22 L3 42 H-3 L-8 22Z", Pink.Lighter(0.55f));
        canvas.Solid(Shape.Box(0, -50, 28, 44, 14), Violet);
        // Drawn after the glass and the bulb, because it hides the gap between them at y = -28 to
        // -26.
        canvas.Solid(Shape.Box(0, -27, 32, 12, 4), Brass);
        canvas.Jelly(Shapes.Drop.At(0, 58, 0.22f), Pink);
    }

    static void Brush(SKCanvas canvas)
    {
        using var tilted = canvas.At(10, 0, turn: 35);
        canvas.Solid(Shape.Box(0, -30, 17, 80, 8), Coral);
        canvas.Solid("M-10 14 H10 L24 48 Q0 62 -24 48Z", Cream);
        // The clay follows the bristles' slanted edge, which is about 19 from the middle at y =
        // 36, and shares their corners at y = 48. Reshape the two together.
        canvas.Solid("M-19 36 Q0 44 19 36 L24 48 Q0 64 -24 48Z", Clay);
        // Comes last to cover the gap between the handle's end at y = 10 and the bristles' start
        // at 14.
        canvas.Solid(Shape.Box(0, 10, 24, 16, 4), Brass);
    }

    static void Sponge(SKCanvas canvas)
    {
        canvas.Solid(Shape.Box(0, 18, 122, 80, 32), Gold.Lighter(0.2f));
        foreach (var (x, y, radius) in new[] { (-36, 26, 7), (-10, 40, 5), (12, 22, 8), (38, 36, 6), (42, 12, 4), (-14, 14, 4) })
            canvas.Fill(Shape.Circle(x, y, radius), Gold.Darker(0.14f));
        canvas.Solid(Shapes.Cloud.At(-4, -26, 1.1f), Sky.Lighter(0.85f));
        foreach (var (x, y, radius) in new[] { (48, -50, 13), (-50, -50, 9) }) canvas.Jelly(Shape.Circle(x, y, radius), Sky.Lighter(0.5f));
    }

    static void Milk(SKCanvas canvas)
    {
        // The pump's stem ends at y = -40, behind the collar drawn next, and the bottle then
        // covers the collar's lower edge.
        canvas.Solid(Shapes.Of("M-36 -68 H14 V-56 H6 V-40 H-6 V-56 H-26 V-50 H-36Z").Rounded(3), Pink);
        canvas.Solid(Shape.Box(0, -37, 34, 14, 4), Brass);
        canvas.Solid(Shapes.Of("M-22 -31 H22 Q46 10 36 62 H-36 Q-46 10 -22 -31Z").Rounded(10), Cream);
        canvas.Solid(Shape.Oval(0, 22, 26, 29), Blush, outline: 1);
        canvas.Fill(Shapes.Drop.At(0, 21, 0.38f), White);
    }
}
