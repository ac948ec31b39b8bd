/*
 * Paints the loose pieces of the dressing room, each from the back forwards: mostly a shadow on
 * the floor, then feet or stems, then the body that hides their ends, then trimmings. The caller
 * moves the origin to where the piece stands, and heights are negative because y runs downwards.
 * Private helpers paint what is used inside a piece, such as the dresses in the wardrobe and the
 * teddy on the pouffe, again round an origin that the piece sets.
 */
using static Quorvel.Content.Outfit.DressingRoom;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Outfit;

/// <summary>What stands about in the dressing room. Each is painted with the middle of its foot at the origin.</summary>
static class Furnishings
{
    static readonly Colour Paintwork = Colour.Hex(0xFFF1F9);

    public static void Wardrobe(SKCanvas canvas)
    {
        Shape body = "M-128 -14 V-392 Q-70 -396 -44 -414 Q0 -446 44 -414 Q70 -396 128 -392 V-14Z";
        var inside = Shape.Rect(-110, -376, 220, 268, 12);
        FloorShadow(canvas, 140);
        canvas.BothSides(() => canvas.Solid("M92 -16 H120 L114 4 H100Z", Brass));
        canvas.Solid(body, Paintwork);
        canvas.Solid(Shapes.Heart.At(0, -402, 0.3f), Pink, outline: 1);
        canvas.Fill(inside, Ink.Down(0xB48CE6, 0xD9BDF7));
        canvas.Hollow(inside, depth: 9);
        canvas.Stroke("M-108 -350 H108", Brass, 5);
        Colour[] cloths = [Mint, Gold, Sky, Pink];
        // Each dress has its origin on the rail at -350 and reaches down to about -218, which
        // leaves it clear of the shelf at -176.
        for (int i = 0; i < cloths.Length; i++)
            using (canvas.At(-68 + i * 45, -350)) Dress(canvas, cloths[i].Lighter(0.15f));
        canvas.Solid(Shape.Box(0, -176, 220, 8), Paintwork, outline: 1);
        for (int i = 0; i < 3; i++)
            using (canvas.At(-70 + i * 70, -110)) Slippers(canvas, Rainbow[i * 2].Lighter(0.4f));
        canvas.BothSides(() =>
        {
            canvas.Solid(Shape.Box(56, -60, 104, 66, 9), Blush.Lighter(0.4f), outline: 1.5f);
            canvas.Solid(Shapes.Star.At(56, -60, 0.26f), Brass, outline: 1);
        });
    }

    public static void Plant(SKCanvas canvas)
    {
        FloorShadow(canvas, 50);
        // The widest leans come first, so the upright stems overlap them. Reach shrinks with the
        // lean, from 137 at 10 degrees to about 82 at 52, which rounds off the top of the plant.
        foreach (int lean in new[] { -52, 52, -30, 30, -10, 12 })
            using (canvas.At(0, -64, turn: lean))
            {
                float reach = 150 - Math.Abs(lean) * 1.3f;
                canvas.Stroke(Shape.Line(0, 0, 0, -reach), Leaf.Darker(0.3f), 4);
                canvas.Solid(Shapes.Leaf.At(0, -reach, 1.05f), Leaf.Mix(Mint, 0.5f), outline: 1.5f);
                canvas.Stroke(Shape.Line(0, 30 - reach, 0, -30 - reach), White.WithAlpha(0.4f), 2);
            }
        // The stems start at y = -64, inside the pot, so the pot has to be painted after them to
        // hide their ends.
        canvas.Solid("M-38 -66 H38 L28 0 H-28Z", Violet.Lighter(0.3f));
        canvas.Solid(Shape.Box(0, -68, 88, 18, 7), Paintwork);
        canvas.Fill(Shapes.Heart.At(0, -30, 0.28f), White);
    }

    public static void TrophyShelves(SKCanvas canvas)
    {
        for (int shelf = 0; shelf < 2; shelf++)
            using (canvas.At(0, -shelf * 120))
            {
                // Trophies and medals alternate like a chessboard: a trophy in the middle below, a
                // medal in the middle above. The outer ones take Rainbow entries 3 and 5 below and
                // 2 and 4 above, so Rainbow needs at least six colours.
                for (int i = -1; i <= 1; i++)
                    canvas.Solid(((i + shelf) % 2 == 0 ? Glyphs.Trophy : Glyphs.Medal).At(i * 78, -38, 0.68f),
                        i == 0 ? Brass : Rainbow[4 + i - shelf].Lighter(0.3f));
                canvas.Shadow(Shape.Box(0, 4, 270, 13, 6), drop: 8, strength: 0.2f);
                canvas.Solid(Shape.Box(0, 4, 270, 13, 6), Paintwork, outline: 1.5f);
            }
    }

    public static void Pouffe(SKCanvas canvas)
    {
        var plush = Mint.Lighter(0.4f);
        FloorShadow(canvas, 76);
        canvas.BothSides(() => canvas.Solid("M36 -22 H54 L52 4 H44Z", Brass));
        canvas.Solid(Shape.Box(0, -42, 136, 54, 22), plush);
        canvas.Solid(Shapes.Frill(-68, -36, 136, 7), Paintwork, outline: 1);
        canvas.Solid(Shape.Oval(0, -66, 68, 19), plush.Lighter(0.3f), outline: 1.5f);
        using (canvas.At(0, -64)) Teddy(canvas);
    }

    /// <summary>A hoop and a ball.</summary>
    public static void Apparatus(SKCanvas canvas)
    {
        var hoop = Shape.Oval(0, -84, 62, 84);
        FloorShadow(canvas, 70);
        canvas.Stroke(hoop, Violet.Darker(0.2f), 11);
        // The narrower second stroke leaves 1.5 of the darker one showing on either side as an
        // outline.
        canvas.Stroke(hoop, Violet.Lighter(0.3f), 8);
        canvas.Stitch(hoop, White, 7, dash: 9, gap: 24);
        Start.Apparatus.Ball(canvas, 26, -20, 33, Coral.Lighter(0.15f));
    }

    public static void HatBoxes(SKCanvas canvas)
    {
        FloorShadow(canvas, 64);
        // y is the foot of a box. The lower box's lid is centred on -49 and 15 high, so its top is
        // at -56.5 and the upper box, at -56, stands on it.
        foreach (var (y, width, colour) in new[] { (0, 112, Sky.Lighter(0.4f)), (-56, 82, Gold.Lighter(0.4f)) })
        {
            var box = Shape.Box(0, y - 25, width, 50, 7);
            canvas.Solid(box, colour, outline: 1.5f);
            // The stripes are laid out for the wider box; the clip drops those at -50 and 50 from
            // the narrower one, which ends at 41.
            using (canvas.Within(box))
                for (int x = -50; x < 60; x += 20) canvas.Fill(Shape.Box(x, y - 25, 8, 50), White.WithAlpha(0.5f));
            canvas.Solid(Shape.Box(0, y - 49, width + 10, 15, 5), colour.Darker(0.1f), outline: 1.5f);
        }
        canvas.Bow(0, -116, 50, Pink);
    }

    static void Dress(SKCanvas canvas, Colour cloth)
    {
        canvas.Stroke("M-5 -4 Q0 -12 5 -4 Q5 2 0 6 V14 L-24 28 H24 L0 14", Brass.Darker(0.2f), 2.5f);
        // Only the right half is drawn, from x = 0, and Paired adds its mirror image. The skirt
        // overlaps the bodice between 84 and 88, and the belt covers that seam.
        canvas.Solid(Shapes.Of("M0 36 Q9 36 11 22 L24 26 L34 48 L23 54 L19 46 L15 88 H0Z").Paired(), cloth, outline: 1.5f);
        canvas.Solid(Shapes.Of("M-15 84 H15 L36 132 H-36Z") + Shapes.Frill(-36, 126, 72, 4), cloth.Lighter(0.4f), outline: 1.5f);
        canvas.Fill(Shape.Box(0, 86, 32, 6, 3), White);
        canvas.Twinkle(0, 60, 24);
    }

    static void Slippers(SKCanvas canvas, Colour satin) => canvas.BothSides(() =>
    {
        canvas.Solid(Shape.Oval(12, -25, 11, 25), satin, outline: 1.2f);
        canvas.Fill(Shape.Oval(12, -32, 6.5f, 13), satin.Darker(0.25f));
        canvas.Bow(12, -14, 15, White);
    });

    static void Teddy(SKCanvas canvas)
    {
        Colour fur = Colour.Hex(0xE9B483), muzzle = fur.Lighter(0.6f);
        canvas.BothSides(() =>
            canvas.Solid(Shape.Circle(21, -88, 11) + Shape.Oval(0, 0, 8, 16).At(27, -34, turn: -35), fur, outline: 1.5f));
        canvas.Solid(Shape.Oval(0, -26, 24, 26), fur, outline: 1.5f);
        canvas.Solid(Shape.Oval(0, -69, 28, 24), fur, outline: 1.5f);
        canvas.Fill(Shape.Oval(0, -61, 11, 9), muzzle);
        canvas.Fill(Shape.Oval(0, -65, 4, 3), Plum);
        // The mouth is half a smile that starts at x = 0, so its mirror image completes it. The
        // feet are in this last pass because they have to lie over the body.
        canvas.BothSides(() =>
        {
            canvas.Fill(Shape.Circle(12, -73, 3), Plum);
            canvas.Stroke("M0 -62 Q1 -56 6 -58", Plum, 1.5f);
            canvas.Solid(Shape.Circle(20, -6, 12), fur, outline: 1.5f);
            canvas.Fill(Shape.Circle(20, -5, 6.5f), muzzle);
        });
        canvas.Bow(0, -41, 28, Pink);
    }

    /// <summary>
    /// Has to be called before the piece itself is painted, or the shade would lie over its feet.
    /// The oval is a seventh as high as it is wide: 140 gives 20.
    /// </summary>
    static void FloorShadow(SKCanvas canvas, float reach) => canvas.Glow(Shape.Oval(0, 2, reach, reach / 7), Plum.WithAlpha(0.25f), 6);
}
