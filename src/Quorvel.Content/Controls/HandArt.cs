/*
 * Paints the tapping hand and the ring as two drawings, each made once when the class is first
 * used and shared after that.
 */
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Controls;

/// <summary>The white glove that shows where to tap. The tip of its finger is the middle of the drawing.</summary>
static class HandArt
{
    const float Lean = -28;

    /// <summary>
    /// It must stay above Glove, since static fields are set in the order they are written and
    /// Glove's painter reads it.
    /// </summary>
    static readonly Shape Outline =
        Shape.Line(0, 10, 0, 66).Stroked(25) + Shape.Line(22, 52, 22, 70).Stroked(23) + Shape.Line(42, 57, 42, 74).Stroked(22)
        + Shape.Line(60, 65, 60, 84).Stroked(20) + Shapes.Of("M-28 64 Q-18 88 4 102").Stroked(23)
        + "M-12 66 H70 V84 Q70 112 50 120 H8 Q-12 108 -12 84Z";

    public static Drawing Glove { get; } = Art.Centred(280, 290, canvas =>
    {
        // The lean turns about the origin, where the fingertip is, so the tip stays put.
        using var lean = canvas.At(0, 0, 0.88f, Lean);
        var cuff = Shape.Box(29, 125, 66, 22, 10);
        canvas.Shadow(Outline + cuff, drop: 8, blur: 5, strength: 0.4f);
        // The fills cover the inner half of this edge, so about 4 of its 8 show.
        canvas.Stroke(Outline + cuff, Plum, 8);
        canvas.Fill(Outline, Ink.Down(White, White, Lilac.Lighter(0.35f)));
        canvas.Stroke("M12 46 V66 M33 52 V70 M52 60 V75 M-12 70 V80", Lilac.Darker(0.2f), 3);
        canvas.Jelly(cuff, Pink);
        canvas.Fill(Shapes.Heart.At(29, 96, 0.2f), Blush);
    });

    public static Drawing Ripple { get; } = Art.Centred(110, 110, canvas =>
    {
        canvas.Stroke(Shape.Circle(0, 0, 44), Gold, 12);
        // White 6 wide over gold 12 leaves 3 of gold on either side.
        canvas.Stroke(Shape.Circle(0, 0, 44), White, 6);
    });
}
