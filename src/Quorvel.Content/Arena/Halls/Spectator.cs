/*
 * Paints one person from a number, for the crowd's sheet and for the judges. The caller first
 * moves the canvas origin to between the eyes; from there a cell runs from -64 to 64 across and
 * from -70 to 90 down. Paint and PaintAsJudge share Body, Head and Arm, and layer them from back
 * to front, so the order of calls decides what covers what. Looks come from remainders of the
 * number, which must not be negative, as it indexes the tables.
 */
using Quorvel.Content.Gymnast.Face;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Arena.Halls;

/// <summary>Someone seated, from the waist up, in a cell whose origin is between the eyes. The number decides the looks.</summary>
sealed class Spectator(int number)
{
    public const int Wide = 128, High = 160, EyeLevel = 70;

    /// <summary>
    /// Seven entries against five hairdos, so the same pair of indexes returns only after 35
    /// numbers. One colour is listed twice and so turns up twice as often.
    /// </summary>
    static readonly uint[] HairColours = [0x6B3F2A, 0xF2BE5C, 0x41284A, 0xC8622F, 0x8A5634, 0x41284A, 0xDAD2E4];

    /// <summary>What shows behind the head, and the fringe.</summary>
    static readonly (string Back, string Fringe)[] Hairdos =
    [
        ("M-30 0 C-36 -44 36 -44 30 0 L33 38 H-33Z", "M-28 2 C-32 -42 32 -42 28 2 Q16 -6 6 -19 Q-8 -4 -28 2Z"),
        ("M-26 0 C-32 -42 32 -42 26 0Z", "M-27 -2 C-34 -44 34 -44 27 -2 Q22 -14 16 -17 Q-6 -8 -20 -15Z"),
        ("M0 -54 A14 14 0 1 0 0.1 -54Z", "M-28 2 C-32 -42 32 -42 28 2 Q12 -6 0 -19 Q-12 -6 -28 2Z"),
        ("M-30 14 A36 36 0 1 1 30 14Z", "M-27 -4 C-30 -40 30 -40 27 -4 Q0 -26 -27 -4Z"),
        ("M-22 -20 C-52 -26 -46 16 -38 24 C-28 12 -28 0 0 0 C28 0 28 12 38 24 C46 16 52 -26 22 -20Z",
            "M-28 0 C-32 -42 32 -42 28 0 L22 -11 Q0 -15 -22 -11Z"),
    ];

    /// <summary>
    /// Adding number / 3 skips a tone after every third number: 0, 1, 2 give 0, 1, 2, but 3, 4, 5
    /// give 4, 5, 6, before the remainder is taken. This keeps skin from running in step with shirt
    /// and hair.
    /// </summary>
    readonly Colour skin = SkinTone.All[(number + number / 3) % SkinTone.All.Count].Base;
    readonly Colour hair = Colour.Hex(HairColours[number % HairColours.Length]);

    /// <summary>
    /// The number gives a default, lightened by 0 to 0.3, which an initialiser can replace, as the
    /// jury does.
    /// </summary>
    public Colour Shirt { get; init; } = Rainbow[number % Rainbow.Count].Lighter(number % 4 * 0.1f);

    /// <summary>With hands together, or with them in the air and maybe something in them.</summary>
    public void Paint(SKCanvas canvas, bool cheering)
    {
        Body(canvas);
        canvas.Fill((number % 2 == 0 ? Shapes.Heart : Shapes.Star).At(0, 52, 0.2f), Cream);
        Head(canvas, cheering);
        if (cheering) Favour(canvas);
        // Arms come last, so that the hands cover the lower ends of whatever Favour has drawn.
        canvas.BothSides(() => Arm(canvas, cheering ? "M22 40 Q44 28 47 -6" : "M24 42 Q38 76 10 64", cheering ? new(47, -12) : new(7, 61)));
    }

    /// <summary>In a blazer, with a badge and glasses.</summary>
    public void PaintAsJudge(SKCanvas canvas)
    {
        Body(canvas);
        canvas.Fill("M-12 29 H12 L0 64Z", White);
        canvas.Fill("M0 36 L-10 31 V43 L10 31 V43Z", Cherry);
        canvas.Fill(Shapes.Star.At(15, 54, 0.11f), Gold);
        Head(canvas, cheering: false);
        // Drawn after the head, to lie over the eyes. The arc ends 0.1 short of its start, because
        // an arc between equal points draws nothing; its circle of radius 8 centres near (11, 1),
        // round the eye.
        if (number % 2 == 0) canvas.BothSides(() => canvas.Stroke("M0 1 H3 A8 8 0 1 0 3 0.9", Plum, 1.6f));
        canvas.BothSides(() => Arm(canvas, "M24 42 Q42 84 16 80", new(11, 80)));
    }

    void Body(SKCanvas canvas)
    {
        // The back hair goes first, so that body and face cover its middle; Head paints the fringe
        // last, over the forehead.
        canvas.Solid(Hairdos[number % Hairdos.Length].Back, hair.Darker(0.12f), 1.2f);
        canvas.Solid("M-28 88 V48 Q-28 29 -8 28 H8 Q28 29 28 48 V88Z", Shirt, 1.2f);
        canvas.Fill(Shape.Oval(0, 27, 9, 8), skin.Darker(0.12f));
    }

    void Head(SKCanvas canvas, bool cheering)
    {
        canvas.Fill(Shape.Oval(0, 0, 27, 27), skin.Darker(0.25f));
        canvas.Fill(Shape.Oval(0, 0, 26, 26), skin);
        canvas.BothSides(() =>
        {
            canvas.Fill(Shape.Oval(16, 11, 5.5f, 3.6f), Pink.WithAlpha(0.35f));
            canvas.Fill(Shape.Oval(10.5f, 1, 3.6f, 4.8f), Night);
            canvas.Fill(Shape.Circle(10, -1, 1.4f), White);
        });
        if (cheering) canvas.Fill("M-7 11 H7 C7 23 -7 23 -7 11Z", Cherry.Darker(0.4f));
        else canvas.Stroke("M-6 13 Q0 19 6 13", Cherry.Darker(0.6f), 2.2f);
        canvas.Solid(Hairdos[number % Hairdos.Length].Fringe, hair, 1.2f);
    }

    void Arm(SKCanvas canvas, string path, Vector2 hand)
    {
        // The wider, darker stroke below leaves an outline of 1.25 on either side of the sleeve.
        // The path must end within 7.5 of the hand, or a gap shows.
        canvas.Stroke(path, Shirt.Darker(0.3f), 14);
        canvas.Stroke(path, Shirt.Lighter(0.1f), 11.5f);
        canvas.Fill(Shape.Circle(hand.X, hand.Y, 7.5f), skin);
    }

    void Favour(SKCanvas canvas)
    {
        // Two steps on from the default shirt's place in the rainbow, so the two differ.
        var colour = Rainbow[(number + 2) % Rainbow.Count];
        // A remainder of 3 has no case, so a quarter of the numbers cheer empty-handed.
        switch (number % 4)
        {
            case 0:
                canvas.Stroke("M47 -10 L52 -62", Cream, 3);
                canvas.Solid("M52 -64 L12 -54 L50 -38Z", colour, 1.2f);
                break;
            case 1:
                canvas.BothSides(() => canvas.Solid(Shapes.Burst(12, 0.7f).At(45, -24, 0.3f), colour, 1.2f));
                break;
            case 2:
                canvas.Stroke("M-47 -10 L-44 -40", Cream, 3);
                canvas.Solid(Shapes.Star.At(-43, -48, 0.3f), Gold, 1.2f);
                break;
        }
    }
}
