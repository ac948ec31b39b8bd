/*
 * Paints the small things of the vanity, each by its own method and with nothing kept between
 * calls. The foot is at y 0 and heights are negative, so a caller moves the canvas to where the
 * thing should stand. Within each method the parts go from back to front, and later ones hide the
 * loose ends of earlier ones.
 */
using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Outfit.DressingRoom;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.MakeUp;

/// <summary>What stands on the vanity and its shelves. Each is painted with the middle of its foot at the origin.</summary>
static class Toiletries
{
    public static void Perfume(SKCanvas canvas, Colour scent)
    {
        // The tube comes first, so that the cap covers one end of it and the bulb the other.
        canvas.Stroke("M0 -82 Q24 -90 36 -76", Brass.Darker(0.15f), 4);
        canvas.Solid(Shape.Oval(0, 0, 15, 11).At(44, -68, turn: 45), Blush, outline: 1.5f);
        canvas.Solid(Shape.Box(0, -76, 18, 22, 4), Brass, outline: 1.5f);
        canvas.Solid(Shape.Circle(0, -36, 34) + Shape.Box(0, -4, 40, 8, 3), scent.Lighter(0.45f), outline: 1.5f);
        canvas.Fill(Shapes.Heart.At(0, -34, 0.3f), White);
        canvas.Twinkle(-18, -54, 22);
    }

    public static void Jar(SKCanvas canvas, Colour colour)
    {
        canvas.Solid(Shape.Box(0, -19, 62, 38, 11), colour.Lighter(0.5f), outline: 1.5f);
        canvas.Solid(Shape.Box(0, -44, 66, 16, 5), Brass, outline: 1.5f);
        canvas.Flower(0, -18, 24, White);
    }

    public static void Polish(SKCanvas canvas, Colour colour)
    {
        // The cap ends at y -36, 2 units below the top of the bottle, which is painted over it and
        // closes the joint.
        canvas.Solid("M-6 -76 H6 L9 -36 H-9Z", Cream, outline: 1.5f);
        canvas.Solid(Shape.Box(0, -19, 38, 38, 12), colour.Lighter(0.25f), outline: 1.5f);
        canvas.Fill(Shapes.Star.At(0, -19, 0.2f), White);
    }

    public static void Vase(SKCanvas canvas)
    {
        // The stems all start at (0, -60), behind the vase that is painted after them.
        foreach (var (index, (x, y)) in new[] { (-48, -140), (46, -146), (0, -180), (-16, -126), (20, -112) }.Index())
        {
            canvas.Stroke(Shape.Line(0, -60, x, y), Leaf.Darker(0.2f), 4);
            // The flower's x also serves as the leaf's turn in degrees, so leaves lean further the
            // further out their flower stands.
            canvas.Solid(Shapes.Leaf.At(x * 0.8f, y * 0.72f, 0.36f, turn: x), Leaf.Mix(Mint, 0.5f), outline: 1);
            canvas.Flower(x, y, 52, Rainbow[index * 5 % Rainbow.Count].Lighter(0.3f), turn: index * 20);
        }
        // Only the right half is drawn; Paired mirrors it at x 0.
        canvas.Solid(Shapes.Of("M0 -86 H22 Q10 -66 28 -46 Q42 -20 20 0 H0Z").Paired(), Sky.Lighter(0.45f));
        canvas.Bow(0, -62, 38, Pink);
    }

    public static void BrushPot(SKCanvas canvas)
    {
        foreach (var (tool, shade, lean) in new (Applicator, IMakeUp, float)[]
            { (Applicator.Sponge, Eyeshadow.All[2], -16), (Applicator.Pen, Eyeliner.All[3], 17), (Applicator.Puff, Blusher.All[0], 0) })
        {
            using var standing = canvas.At(0, -14, scale: 0.62f, turn: lean);
            // Puts the foot 20 units above the point about which the tool leans, whatever its
            // length. At a scale of 0.62 an upright foot ends at y -26.4, hidden by the pot, whose
            // rim is at -66.
            canvas.Translate(0, -tool.Foot - 20);
            tool.Handle(canvas);
            tool.PaintHead(canvas, shade);
        }
        canvas.Solid(Shapes.Of("M-36 -66 H36 L30 0 H-30Z").Rounded(6), Mint.Lighter(0.4f));
        canvas.Solid(Shape.Box(0, -65, 78, 10, 5), Brass, outline: 1.5f);
        canvas.Fill(Shapes.Star.At(0, -30, 0.32f), White);
    }

    /// <summary>An open box of eye shadows.</summary>
    public static void PaintBox(SKCanvas canvas)
    {
        canvas.Solid(Shape.Box(0, -76, 132, 72, 10), Pink.Lighter(0.3f));
        canvas.Fill(Shape.Box(0, -77, 114, 54, 6), Ink.Down(Sky.Lighter(0.55f), White));
        canvas.Twinkle(-30, -86, 28);
        canvas.Solid(Shapes.Of("M-66 -40 H66 L80 0 H-80Z").Rounded(6), Pink.Lighter(0.45f));
        // Pans stand in rows of three, the next row wider and lower because the tray widens
        // towards the front. Pan 5 is in column 1 of row 1, at x 47, y -12.
        for (int pan = 0; pan < Rainbow.Count; pan++)
            canvas.Solid(Shape.Oval((pan % 3 - 1) * (40 + pan / 3 * 7), -29 + pan / 3 * 17, 16, 6.5f), Rainbow[pan], outline: 1);
    }
}
