using Quorvel.Content.Gymnast;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Moves.Floor;

/// <summary>The cards from which a routine is built: each move's key pose, seen from the side as in a coaching chart.</summary>
static class MoveCards
{
    const float Size = 104, Window = 94, MatTop = 41;

    /// <summary>The camera's bearings that show her facing the right of the card, turned a little to us, and from the front.</summary>
    const float Profile = 262, HalfProfile = 215, Front = 180;

    static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    static readonly Colour[] GroupColours = [Sky, Violet, Pink, Mint];

    static readonly Card[] Cards =
    [
        new(Leaps.SplitInFlight, Hint.Flying), new(Leaps.KneesUp, Hint.Flying),
        new(Leaps.Stag, Hint.Flying), new(Leaps.Pike, Hint.Flying),
        new(Balances.Turning, Hint.Spinning, HalfProfile), new(Balances.Scale),
        new(Balances.Wolf, Hint.Spinning, HalfProfile - 15), new(Balances.OnHands),
        new(Wheels.Spokes, Hint.Over, Front), new(Acrobatics.SplitOnHands, Hint.Over),
        new(Acrobatics.Arched, Hint.Over), new(Acrobatics.Tucked with { Tilt = new(125) }, Hint.Round),
        new(FloorWork.Splits), new(FloorWork.Backbend), new(FloorWork.Vee), new(FloorWork.Candle),
    ];

    /// <summary>What the chart adds to a still pose, to say how she moves.</summary>
    enum Hint { None, Flying, Spinning, Over, Round }

    public static void Register()
    {
        foreach (var (index, card) in Cards.Index())
        {
            var colour = GroupColours[index * GroupColours.Length / Cards.Length];
            Atlas.Named("Gym").Add(FormattableString.Invariant($"gym_{index + 1:00}"), new(Size, Size),
                (width, height) => Paint(card, colour, width, height));
        }
    }

    static Picture Paint(Card card, Colour colour, int width, int height)
    {
        // She is pictured at twice the size, so that her thin limbs come out smooth.
        var portrait = new Portrait(width * 2, height * 2) { Angles = new(0, card.Bearing, 0), Margin = 0, FieldOfView = 10 }
            .Take(new Figurine { Pose = card.Pose }.Build);
        float side = card.Hint switch { Hint.Round => 58, Hint.Flying => 78, _ => 86 };
        float bottom = card.Hint switch { Hint.Round => 26, Hint.Flying => 28, _ => MatTop + 2 };
        float middle = MathF.Max(bottom + side * (ClearBelow(portrait) - 0.5f), side / 2 - Window / 2 - side * ClearBelow(portrait) + 2);
        using var figure = portrait.ToImage();
        portrait.Destroy();
        return Picture.Paint(width, height, canvas =>
        {
            using var centred = canvas.At(width / 2f, height / 2f, width / Size);
            PaintGround(canvas, colour);
            PaintHint(canvas, card.Hint, colour.Darker(0.1f));
            canvas.DrawImage(figure, SKRect.Create(-side / 2, middle - side / 2, side, side), Smoothly);
        });
    }

    /// <summary>The share of a picture's height that is empty under her.</summary>
    static float ClearBelow(Picture picture)
    {
        int pixel = 0;
        while (pixel < picture.Pixels.Length && picture.Pixels[pixel].A == 0) pixel++;
        return (float)(pixel / picture.Width) / picture.Height;
    }

    static void PaintGround(SKCanvas canvas, Colour colour)
    {
        var window = Shape.Box(0, 0, Window, Window, round: 16);
        canvas.Fill(Shape.Box(0, 0, Size - 1, Size - 1, round: 20), Ink.Shaded(colour));
        canvas.Fill(window, Ink.Radial(White, colour.Lighter(0.85f), colour.Lighter(0.62f)));
        canvas.Fill(window & Shape.Rect(-Size / 2, MatTop - 3, Size, Size), Ink.Down(colour.Lighter(0.4f), colour));
        canvas.Stroke(window, White, 2);
    }

    static void PaintHint(SKCanvas canvas, Hint hint, Colour colour)
    {
        if (hint is Hint.Flying or Hint.Round) canvas.Glow(Shape.Oval(0, MatTop + 1, 20, 2.5f), Plum.WithAlpha(0.35f), 1.5f);
        switch (hint)
        {
            case Hint.Flying:
                canvas.Stitch("M-36 36 Q0 20 36 36", colour, 2.5f, dash: 3, gap: 5);
                break;
            case Hint.Spinning:
                Arrow(canvas, "M-16 18 C-46 24 -28 36 18 32", new(18, 32), heading: -10, colour);
                break;
            case Hint.Over:
                Arrow(canvas, "M-39 28 Q-42 12 -34 -2", new(-34, -2), heading: -62, colour);
                Arrow(canvas, "M34 0 Q41 12 39 24", new(39, 24), heading: 98, colour);
                break;
            case Hint.Round:
                Arrow(canvas, "M-27 23 A37 37 0 1 1 30 19", new(30, 19), heading: 128, colour);
                break;
        }
    }

    static void Arrow(SKCanvas canvas, Shape shaft, Vector2 end, float heading, Colour colour)
    {
        canvas.Stroke(shaft, colour, 3);
        using var tip = canvas.At(end.X, end.Y, turn: heading);
        canvas.Fill("M-1 -5.5 L8 0 L-1 5.5Z", colour);
    }

    sealed record Card(Pose Pose, Hint Hint = Hint.None, float Bearing = Profile);
}
