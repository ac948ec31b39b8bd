/*
 * Draws gymnastics equipment for painted backdrops, with y 0 as the ground and negative y as up,
 * so a caller first moves the canvas to the spot where a piece is to stand. Pieces are painted
 * from back to front, starting with a soft shadow on the ground. Ball alone takes a centre and a
 * radius, and HoopAndBall uses it for its ball.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Start;

/// <summary>Painted gymnastics things, each standing on the canvas's origin.</summary>
static class Apparatus
{
    static readonly Colour Wood = Colour.Hex(0xF7CE96);

    public static void Beam(SKCanvas canvas)
    {
        Shade(canvas, 130);
        canvas.BothSides(() => canvas.Solid(Shapes.Of("M72 -66 H88 L108 0 H94 L80 -42 L66 0 H52Z").Rounded(3), Pink));
        canvas.Solid(Shape.Box(0, -74, 260, 22, 9), Wood);
        for (int heart = -2; heart <= 2; heart++) canvas.Fill(Shapes.Heart.At(heart * 48, -74, 0.12f), White);
    }

    public static void Bars(SKCanvas canvas)
    {
        Shade(canvas, 125);
        // The taller bar comes first because it stands further back, at y -12, and the lower one
        // must overlap it. A rail's middle lies 10 below the tops of its posts: a height of 190
        // puts it at -180.
        foreach (var (x, y, height, colour) in new[] { (26f, -12f, 190f, Sky), (-26f, 4f, 124f, Mint) })
        {
            using var place = canvas.At(x, y);
            canvas.Solid(Shape.Box(0, 10 - height, 160, 9, 4), Wood);
            canvas.BothSides(() =>
            {
                canvas.Solid(Shape.Rect(70, -height, 11, height, 5) + Shape.Box(75, 0, 36, 10, 5), colour);
                canvas.Solid(Shape.Circle(75.5f, -height, 9), Gold);
            });
        }
    }

    public static void HoopAndBall(SKCanvas canvas)
    {
        var hoop = Shape.Oval(0, 0, 74, 19);
        canvas.Stroke(hoop.At(0, 4), Plum.WithAlpha(0.18f), 9);
        canvas.Stroke(hoop, Coral, 8);
        canvas.Stitch(hoop, White, 7, 5, 24);
        // This second shadow falls on the ground inside the hoop. The ball, centred at -28 with
        // radius 30, then covers its middle.
        Shade(canvas, 30);
        Ball(canvas, 0, -28, 30, Cherry);
    }

    /// <summary>A gym ball with bands round it: a star on a glossy disc is what the buttons look like.</summary>
    public static void Ball(SKCanvas canvas, float x, float y, float radius, Colour colour)
    {
        var ball = Shape.Circle(x, y, radius);
        canvas.Jelly(ball, colour);
        using var inside = canvas.Within(ball);
        // The bands are drawn for a radius of 30 and scaled to fit. Their ends, at 32 and 30,
        // reach the rim or pass it, and the clip trims them.
        using var place = canvas.At(x, y, radius / 30);
        canvas.Stroke("M-32 -8 Q0 16 32 -8", White.WithAlpha(0.9f), 6);
        canvas.Stroke("M-30 8 Q0 30 30 8", Gold.Lighter(0.3f), 5);
    }

    public static void Clubs(SKCanvas canvas)
    {
        Shade(canvas, 56);
        foreach (var (x, colour) in new[] { (-22f, Sky), (20f, Gold) })
        {
            using var place = canvas.At(x, x / 8);
            canvas.Solid(Shapes.Of("M0 0 H8 Q22 -22 4 -52 L3 -84 H0Z").Paired() + Shape.Circle(0, -88, 7), colour);
            canvas.Stroke("M-12 -22 Q0 -17 12 -22", White, 5);
        }
    }

    public static void Trophy(SKCanvas canvas)
    {
        Shade(canvas, 46);
        canvas.BothSides(() => canvas.Stroke("M36 -122 C74 -128 66 -78 24 -74", Gold.Darker(0.12f), 8));
        canvas.Solid(Shapes.Of("M0 -138 H42 Q44 -68 8 -58 Q4 -34 22 -26 H0Z").Paired(), Gold);
        canvas.Solid(Shape.Rect(-36, -28, 72, 28, 6), Violet);
        canvas.Fill(Shapes.Star.At(0, -104, 0.38f), White);
        canvas.Twinkle(-34, -134, 36);
    }

    static void Shade(SKCanvas canvas, float reach) => canvas.Glow(Shape.Oval(0, 2, reach, 5 + reach / 16), Plum.WithAlpha(0.25f), blur: 4);
}
