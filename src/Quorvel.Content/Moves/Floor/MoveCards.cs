using Quorvel.Content.Gymnast;
using Quorvel.Content.Moves.Posing;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Moves.Floor;

/// <summary>
/// The cards from which a routine is built: each move's key pose, seen from the side as in a coaching chart. The figure is no one
/// in particular, drawn in shades of the card's colour, so that the chart fits whichever gymnast was chosen.
/// </summary>
static class MoveCards
{
    const float Size = 104, Window = 94, MatTop = 41;

    /// <summary>The camera's bearings that show her facing the right of the card, turned a little to us, and from the front.</summary>
    const float Profile = 262, HalfProfile = 215, Front = 180;

    static readonly SKSamplingOptions Smoothly = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    static readonly Colour[] GroupColours = [Sky, Violet, Pink, Mint];

    static readonly Card[] Cards =
    [
        new(Leaps.SplitInFlight, 91, Hint.Flying),
        new(Leaps.KneesUp, 68, Hint.Flying),
        new(Leaps.Stag, 70, Hint.Flying),
        new(Leaps.Pike, 60, Hint.Flying),
        new(Balances.Turning, 88, Hint.Spinning) { Bearing = HalfProfile },
        new(Balances.Scale, 86),
        new(Balances.Wolf with { RightLeg = new(100, 6), Arms = Arms.Ahead with { Lift = 104 } }, 64, Hint.SpinningLow),
        new(Balances.OnHands, 88) { Bearing = HalfProfile },
        new(Wheels.Spokes with { Tilt = new(0, 158), Shift = new(-0.27f, 0), LeftArm = Arms.High }, 86, Hint.Over) { Bearing = Front },
        new(Acrobatics.SplitOnHands with { RightLeg = new(88), LeftLeg = new(56, 180) }, 90, Hint.Over),
        new(Acrobatics.Arched with { Tilt = new(258), Spine = new(-56), Arms = Arms.Up }, 88, Hint.Flying),
        new(Acrobatics.Tucked with { Tilt = new(125) }, 50, Hint.Round),
        new(FloorWork.Splits, 88),
        new(FloorWork.Backbend, 74),
        new(FloorWork.Vee, 78),
        new(FloorWork.Candle, 84),
    ];

    /// <summary>What the chart adds to a still pose, to say how she moves.</summary>
    enum Hint { None, Flying, Spinning, SpinningLow, Over, Round }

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
        float side = card.Span, middle = card.IsInFlight ? -9 : MatTop + 2 + side * (ClearBelow(portrait) - 0.5f);
        using var figure = portrait.ToImage();
        portrait.Destroy();
        return Picture.Paint(width, height, canvas =>
        {
            using var centred = canvas.At(width / 2f, height / 2f, width / Size);
            PaintGround(canvas, colour);
            PaintHint(canvas, card, colour.Darker(0.1f));
            PaintOutlined(canvas, figure, SKRect.Create(-side / 2, middle - side / 2, side, side), colour);
        });
    }

    /// <summary>
    /// On so small a card her arms and legs would be lost without a line round them: a plum one, and outside it a white one that
    /// lifts her off the card like a sticker, so that the pose reads at a glance.
    /// </summary>
    static void PaintOutlined(SKCanvas canvas, SKImage figure, SKRect place, Colour colour)
    {
        Ring(canvas, figure, place, White, 2.4f, 16);
        Ring(canvas, figure, place, Plum, 0.9f, 8);
        using var chart = Shades(colour);
        using var shaded = new SKPaint { ColorFilter = chart };
        canvas.DrawImage(figure, place, Smoothly, shaded);
    }

    /// <summary>Her silhouette in one colour, drawn round her at a distance, in units of the card.</summary>
    static void Ring(SKCanvas canvas, SKImage figure, SKRect place, Colour colour, float distance, int steps)
    {
        using var filter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        using var silhouette = new SKPaint { ColorFilter = filter };
        for (int step = 0; step < steps; step++)
        {
            float degrees = step * 360f / steps;
            using var aside = canvas.At(distance * Scalar.Cos(degrees), distance * Scalar.Sin(degrees));
            canvas.DrawImage(figure, place, Smoothly, silhouette);
        }
    }

    /// <summary>
    /// Her lightness, stretched from that of her shadows to that of her lit skin, runs from a deep shade of the card's colour to a
    /// light one: darker than the card's window, so that she stands out from it as a figure on a chart does.
    /// </summary>
    static SKColorFilter Shades(Colour colour)
    {
        const float Shadow = 0.3f, Lit = 0.92f;
        var (deep, light) = (colour.Darker(0.68f), colour);
        float[] Channel(float dark, float light)
        {
            float scale = (light - dark) / (Lit - Shadow);
            return [0.3f * scale, 0.59f * scale, 0.11f * scale, 0, dark - Shadow * scale];
        }
        return SKColorFilter.CreateColorMatrix(
            [.. Channel(deep.R, light.R), .. Channel(deep.G, light.G), .. Channel(deep.B, light.B), 0, 0, 0, 1, 0]);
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
        canvas.Fill(window, Ink.Radial(colour.Lighter(0.9f), colour.Lighter(0.72f), colour.Lighter(0.55f)));
        canvas.Fill(window & Shape.Rect(-Size / 2, MatTop - 3, Size, Size), Ink.Down(colour.Lighter(0.4f), colour));
        canvas.Stroke(window, White, 2);
    }

    static void PaintHint(SKCanvas canvas, Card card, Colour colour)
    {
        if (card.IsInFlight) canvas.Glow(Shape.Oval(0, MatTop + 1, 20, 2.5f), Plum.WithAlpha(0.35f), 1.5f);
        switch (card.Hint)
        {
            case Hint.Flying:
                canvas.Stitch("M-36 36 Q0 20 36 36", colour, 2.5f, dash: 3, gap: 5);
                break;
            case Hint.Spinning:
                Arrow(canvas, "M-16 18 C-46 24 -28 36 18 32", new(18, 32), heading: -10, colour);
                break;
            case Hint.SpinningLow:
                Arrow(canvas, "M2 -40 C-46 -40 -40 -24 12 -29", new(12, -29), heading: -10, colour);
                break;
            case Hint.Over:
                Arrow(canvas, "M-35 33 Q-39 22 -35 12", new(-35, 12), heading: -68, colour);
                Arrow(canvas, "M33 8 Q38 18 36 28", new(36, 28), heading: 102, colour);
                break;
            case Hint.Round:
                Arrow(canvas, "M-25 22 A37 37 0 1 1 33 12", new(33, 12), heading: 118, colour);
                break;
        }
    }

    static void Arrow(SKCanvas canvas, Shape shaft, Vector2 end, float heading, Colour colour)
    {
        canvas.Stroke(shaft, colour, 3);
        using var tip = canvas.At(end.X, end.Y, turn: heading);
        canvas.Fill("M-1 -5.5 L8 0 L-1 5.5Z", colour);
    }

    /// <param name="Span">Her height or width on the card, whichever is more.</param>
    sealed record Card(Pose Pose, float Span, Hint Hint = Hint.None)
    {
        public float Bearing { get; init; } = Profile;

        public bool IsInFlight => Hint is Hint.Flying or Hint.Round;
    }
}
