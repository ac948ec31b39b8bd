/*
 * Paints the title's backdrop around an origin at the middle of the canvas, with y growing
 * downwards. Paint goes from far to near: sky, hills, hall, trees, floor, equipment, mats and
 * flowers. Later layers hide the unfinished lower edges of earlier ones, so the order of the calls
 * matters. Balloons is separate from the painting: it describes particles whose picture comes from
 * PaintBalloon.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Start;

/// <summary>The title's picture: a gymnastics floor laid out on a meadow, under a rainbow.</summary>
static class Fairground
{
    /// <summary>Where a gymnast stands, to either side of the middle of the canvas and below it.</summary>
    public const float MatAcross = 335, MatDown = 318;

    /// <summary>
    /// FloorEdge is the y of the floor's far edge. Heavens stops its sky there, and Floor derives
    /// its height from it.
    /// </summary>
    const float Bottom = Backdrop.Height / 2, FloorEdge = 196;

    static readonly (float X, float Y, float Size)[] Clouds =
        [(-690, -230, 2.1f), (610, -280, 1.6f), (770, -120, 2), (-590, 30, 2.9f), (590, 34, 3)];

    /// <summary>
    /// Only the right-hand trees are listed, as Paint runs Grove through BothSides. The lower a
    /// tree stands, the larger it is, which makes it look nearer: 0.5 at y 134, but 1.2 at y 176.
    /// </summary>
    static readonly (float X, float Y, float Size, bool IsInBloom)[] Trees =
        [(250, 134, 0.5f, false), (470, 150, 0.75f, true), (690, 140, 0.7f, false), (800, 176, 1.2f, true)];

    /// <summary>
    /// At 0.7 a second and a life of 14 seconds, about ten balloons are in the air at once. They
    /// fade in over the first 12% of that life, some 1.7 seconds.
    /// </summary>
    public static ParticleStyle Balloons => new()
    {
        Loops = true,
        StartsFull = true,
        Rate = 0.7f,
        Life = 14,
        Shape = EmitterShape.Box(new(1900, 60, 0)),
        Gravity = -6,
        Sway = (8, 20),
        SwaysPerSecond = 0.2f,
        Size = (84, 130),
        SizeOverLife = [(0, 0.2f), (0.3f, 0.9f), (1, 1.1f)],
        AlphaOverLife = [(0, 0), (0.12f, 1)],
        Colours = [.. Rainbow.Select(colour => colour.Lighter(0.2f))],
        Texture = Motes.Made("Balloon", PaintBalloon),
    };

    public static void Paint(SKCanvas canvas)
    {
        Heavens(canvas);
        Hills(canvas);
        using (canvas.At(0, 132)) Hall(canvas);
        canvas.BothSides(() => Grove(canvas));
        Floor(canvas);
        // A 4:3 screen ends 512 from the middle: the beam and the hoop stand clear beyond it, rather than show a sliver at its edges.
        using (canvas.At(-652, 280)) Apparatus.Beam(canvas);
        using (canvas.At(650, 284)) Apparatus.Bars(canvas);
        // The hoop's left edge lies at 598 - 74 - 4 = 520, counting half its stroke, so moving it
        // more than 8 towards the middle would bring it into a 4:3 picture.
        using (canvas.At(598, 340)) Apparatus.HoopAndBall(canvas);
        using (canvas.At(-600, 362, 0.85f)) Apparatus.Clubs(canvas);
        Mat(canvas, -MatAcross, Pink);
        Mat(canvas, MatAcross, Gold);
        canvas.BothSides(() => FlowerBed(canvas));
    }

    static void Heavens(SKCanvas canvas)
    {
        canvas.Fill(Backdrop.Band(Backdrop.Top, FloorEdge), Ink.Down(0x6FC0FA, 0xA9D9FD, 0xF3D9F8, 0xFFE9DC));
        // One thin wedge is repeated 18 times round a point, one every 20 degrees. Each is a
        // little over 9 degrees wide, which leaves slightly wider gaps between the rays.
        canvas.Fill(Shapes.Of("M0 0 L-90 -1100 H90Z").Around(18).At(0, -120),
            Ink.Radial(White.WithAlpha(0.5f), White.WithAlpha(0.1f), White.WithAlpha(0)));
        // Each band lies 24 inside the one before but is 25 wide, so neighbours overlap by 1 and
        // no sky shows between them. The ovals are whole; the hills painted later cover them below
        // the ridge.
        using (canvas.Faded(0.8f))
            foreach (var (band, colour) in Rainbow.Index())
                canvas.Stroke(Shape.Oval(0, 170, 640 - band * 24, 520 - band * 24), colour.Lighter(0.35f), 25);
        canvas.Fill(Shape.Oval(0, -140, 480, 300), Ink.Radial(White.WithAlpha(0.8f), White.WithAlpha(0.4f), White.WithAlpha(0)));
        foreach (var (x, y, size) in Clouds)
            canvas.Fill(Shapes.Cloud.At(x, y, size), Ink.Down(White, White, 0xE9DDF9));
    }

    static void Hills(SKCanvas canvas)
    {
        canvas.Fill("M-845 60 Q-700 10 -520 76 Q-330 20 -120 90 Q150 30 380 70 Q640 0 845 70 V384 H-845Z", Ink.Down(0xB5E8D0, 0xD6F3D2));
        canvas.Fill("M-845 110 Q-560 70 -300 128 Q0 104 300 128 Q600 76 845 116 V384 H-845Z", Ink.Down(0xB4EC8F, 0x6FD088, 0x54C286));
        // Flowers grow with y, from 7 at 140 to about 21 at 340, so that the lower ones look
        // nearer. The floor later hides those that fall beneath it.
        foreach (var (x, y, chance) in Brushwork.Scatter(SKRect.Create(Backdrop.Left, 140, Backdrop.Width, 200), 46))
            canvas.Flower(x, y, 7 + (y - 140) / 14, chance < 0.5f ? White : chance < 0.8f ? Blush : Gold.Lighter());
    }

    /// <summary>The arena of her dreams, far off.</summary>
    static void Hall(SKCanvas canvas)
    {
        // The path ends 70 below the hall's foot. With the hall placed at y 132 that is 202, just
        // past FloorEdge, so the floor covers its end and no gap shows.
        canvas.Fill("M-26 0 H26 L96 70 H-96Z", Ink.Down(0xFFF0DC, 0xFFDDBB));
        canvas.BothSides(() =>
        {
            canvas.Stroke(Shape.Line(158, -100, 158, -132), Plum.Lighter(0.5f), 2);
            canvas.Fill("M158 -132 l24 7 l-24 8Z", Pink);
            canvas.Solid(Shape.Rect(138, -70, 40, 70, 3), Cream, 1.2f);
            canvas.Solid("M132 -68 Q150 -82 158 -108 Q166 -82 184 -68Z", Violet.Lighter(), 1.2f);
            canvas.Fill(Shape.Box(158, -42, 14, 26, 7), Sky.Lighter());
        });
        var dome = Shapes.Of("M-132 -52 Q-110 -122 0 -122 Q110 -122 132 -52Z");
        canvas.Solid(dome, Blush, 1.2f);
        // The ribs fan out from a point above the dome, and the outermost reach x 139 where the
        // dome ends at 132, so the clip cuts them to its outline.
        using (canvas.Within(dome))
            for (int rib = -2; rib <= 2; rib++)
                canvas.Fill(Shape.Polygon(new(0, -130), new(rib * 62 - 15, -50), new(rib * 62 + 15, -50)), Cream);
        // The wall is painted after the dome and the towers because its top, at -54, hides the
        // dome's flat base at -52, and its ends overlap the towers by 2.
        canvas.Solid(Shape.Rect(-140, -54, 280, 54, 4), Cream, 1.2f);
        for (int arch = -3; arch <= 3; arch++) canvas.Fill(Shape.Box(arch * 38, -22, 20, 34, 10), Ink.Down(Sky.Lighter(), Lilac));
        canvas.Solid(Shapes.Star.At(0, -130, 0.3f), Gold, 1.2f);
    }

    static void Grove(SKCanvas canvas)
    {
        foreach (var (x, y, size, isInBloom) in Trees)
        {
            using var place = canvas.At(x, y, size);
            var colour = isInBloom ? Blush : Leaf.Mix(Mint, 0.4f);
            canvas.Fill(Shape.Oval(0, 0, 48, 9), Mint.Darker().WithAlpha(0.35f));
            canvas.Solid("M-11 0 Q-4 -30 -7 -70 H7 Q4 -30 11 0Z", Colour.Hex(0xC58C73), 1.5f);
            canvas.Solid(Shapes.Rosette(9).Scaled(1.3f, 1.12f).At(0, -104), colour, 1.5f);
            foreach (var (across, down, _) in Brushwork.Scatter(SKRect.Create(-44, -140, 88, 72), 28))
                canvas.Fill(Shapes.Flower.At(across, down, 0.14f), colour.Lighter(0.65f));
        }
    }

    static void Floor(SKCanvas canvas)
    {
        // Centred at 400 with a half-height of 400 - 196 = 204, the oval has its top exactly at
        // FloorEdge.
        var floor = Shape.Oval(0, 400, 900, 400 - FloorEdge);
        canvas.Shadow(floor, drop: -3, blur: 6, strength: 0.2f);
        canvas.Fill(floor, Ink.Down(Violet.Lighter(0.25f), Violet));
        // This inner oval starts at 216, which leaves a violet border 20 deep at the back. The
        // gradient's ends are given outright because the oval itself runs on down to 604.
        canvas.Fill(Shape.Oval(0, 410, 850, 194), Ink.Between(new(0, FloorEdge), new(0, Bottom), 0xE9DAFC, 0xC9ABF8));
        canvas.Stroke(Shape.Oval(0, 410, 850, 194), White, 5);
        canvas.Stitch(Shape.Oval(0, 416, 800, 184), White.WithAlpha(0.7f), 4, 0, 16);
        canvas.Fill(Shapes.Star.Scaled(4.4f, 0.9f).At(0, 330), White.WithAlpha(0.4f));
    }

    static void Mat(SKCanvas canvas, float x, Colour colour)
    {
        using var place = canvas.At(x, MatDown + 2);
        var top = Shape.Oval(0, 0, 132, 27);
        // The mat's side is the top's oval lowered by 20, joined to a rectangle that fills the
        // space between. The top is painted later and covers the part of this shape that lies
        // beneath it.
        var side = top.At(0, 20) + Shape.Rect(-132, 0, 264, 20);
        canvas.Shadow(side, drop: 7, blur: 7);
        canvas.Fill(side, Ink.Across(colour.Darker(0.2f), colour.Lighter(0.15f), colour, colour.Darker(0.3f)));
        // The square term bends the row of stars along the mat's curved front: y is 37 in the
        // middle and about 25 at either end, halfway down the side.
        for (int star = -3; star <= 3; star++) canvas.Fill(Shapes.Star.At(star * 37, 37 - star * star * 1.35f, 0.12f), White);
        canvas.Fill(top, Ink.Down(colour.Lighter(0.45f), colour.Lighter(0.72f)));
        canvas.Stroke(top, White, 4);
    }

    static void FlowerBed(SKCanvas canvas)
    {
        // The leaves climb outwards from (700, 386) to (844, 344). The remainders vary them: turns
        // repeat as -48, -14 and 20, and the two greens alternate.
        for (int leaf = 0; leaf < 7; leaf++)
            canvas.Solid(Shapes.Leaf.At(700 + leaf * 24, 386 - leaf * 7, 0.9f, leaf % 3 * 34 - 48), Leaf.Mix(Mint, leaf % 2 * 0.6f), 1.5f);
        foreach (var (x, y, size, colour) in new[] { (722f, 368f, 44f, White), (778f, 352f, 58f, Pink), (830f, 316f, 48f, Gold.Lighter()) })
            canvas.Flower(x, y, size, colour, turn: x);
    }

    static void PaintBalloon(SKCanvas canvas)
    {
        // The string goes first so that the knot, which reaches down to 21, covers its upper end
        // at 18. The balloon is kept near white for the style's Colours to tint.
        canvas.Stroke("M0 18 Q-7 30 0 40 T0 59", White, 1.5f);
        canvas.Fill("M0 -57 C36 -57 38 -5 3 14 L6 21 H-6 L-3 14 C-38 -5 -36 -57 0 -57Z", Ink.Down(White, 0xF2ECF4, 0xCDBFD6));
        canvas.Stroke("M-17 -29 Q-17 -43 -6 -48", White, 5);
    }
}
