using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Photo;

/// <summary>The photographer, in a beret and a striped jumper, waving over her camera.</summary>
static class Photographer
{
    static readonly Colour Skin = Colour.Hex(0xF3BE98), Hair = Colour.Hex(0x7A4632);

    static readonly Drawing Figure = Art.Centred(300, 480, canvas =>
    {
        canvas.Glow(Shape.Oval(0, 222, 80, 10), Night.WithAlpha(0.35f), 4);
        canvas.Solid(Shape.Circle(0, -118, 76) + Shape.Circle(62, -66, 30).Paired(), Hair);
        Body(canvas);
        using (canvas.At(0, -112, turn: -5)) Head(canvas);
        using (canvas.At(4, 30, turn: -6)) Camera(canvas);
    });

    /// <param name="bubble">What she says. It is unseen until the rules blow it up.</param>
    public static SceneObject Build(SceneObject bubble) => Kit.Group("cameraman", Kit.Picture("Figure", Figure), bubble.Scaled(0));

    static void Body(SKCanvas canvas)
    {
        canvas.BothSides(() =>
        {
            canvas.Solid(Shapes.Of("M0 80 H52 L46 202 H10Z").Rounded(8), Sky.Darker(0.2f));
            canvas.Solid(Shapes.Of("M8 196 H44 Q72 204 70 224 H8Z").Rounded(7), Cherry);
        });
        canvas.Solid(Shape.Circle(-112, -80, 18) + Shape.Oval(-93, -80, 10, 7), Skin);
        canvas.Solid(Shape.Box(0, -42, 28, 36, 8), Skin);
        var jumper = Shapes.Of("M-42 -36 H42 L58 96 H-58Z").Rounded(16)
            + Shapes.Of("M-36 -18 Q-96 8 -108 -50 M36 -18 Q98 20 76 50").Stroked(30);
        canvas.Solid(jumper, Cream);
        using (canvas.Within(jumper))
            for (float y = -52; y < 100; y += 24) canvas.Fill(Shape.Box(0, y, 300, 10), Mint);
        canvas.Bow(0, -28, 52, Gold);
    }

    static void Head(SKCanvas canvas)
    {
        canvas.Solid(Shape.Oval(0, 6, 62, 60), Skin);
        canvas.Solid("M-66 4 Q-72 -66 0 -66 Q72 -66 66 4 Q46 -12 26 -36 Q-10 -8 -66 4Z", Hair);
        canvas.Solid(Shape.Oval(-8, -62, 76, 30).Turned(-8) + Shape.Box(-20, -94, 10, 20, 5), Cherry);
        canvas.BothSides(() =>
        {
            canvas.Glow(Shape.Oval(40, 34, 13, 8), Pink.WithAlpha(0.6f), 3);
            canvas.Fill(Shape.Oval(25, 11, 9, 12), Plum);
            canvas.Fill(Shape.Circle(22, 6, 3.5f), White);
            canvas.Stroke(Shape.Circle(25, 11, 20), Gold, 3.5f);
        });
        canvas.Fill("M-16 38 Q0 42 16 38 Q13 57 0 57 Q-13 57 -16 38Z", Plum);
        canvas.Fill(Shape.Oval(0, 52, 8, 4.5f), Pink);
    }

    static void Camera(SKCanvas canvas)
    {
        canvas.Solid(Shape.Box(0, 6, 112, 72, 14) + Shape.Box(0, -32, 44, 22, 7), Violet);
        canvas.Solid(Shape.Circle(0, 8, 30), Cream);
        canvas.Jelly(Shape.Circle(0, 8, 21), Sky);
        canvas.Solid(Shape.Oval(58, 16, 15, 19), Skin);
        canvas.Solid(Shape.Box(-38, -14, 18, 12, 4), Gold, 1.5f);
        canvas.Twinkle(-44, -24, 36);
    }
}
