/*
 * Builds the countdown dialog: a painted dial, three figures and a star that circles them. The
 * figures start transparent and the star inactive, and the TimeDown component receives references
 * to all of these parts.
 */
using Quorvel.Game.Career.Competition;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>Three, two, one on a rosette, round which a star runs once a second.</summary>
static class Countdown
{
    /// <summary>
    /// Track is both the radius of the dotted ring and the star's distance from the centre, so the
    /// star runs along the dots.
    /// </summary>
    const float Radius = 150, Track = 124, Aside = 330, Up = 60;

    static readonly Drawing Dial = Faces.Spilling(Radius * 2 + 8, Radius * 2 + 8, canvas =>
    {
        canvas.Candy(Shapes.Rosette(20).At(0, 0, Radius / 50), Violet, rim: 7);
        canvas.Stitch(Shape.Circle(0, 0, Track), White.WithAlpha(0.85f), 8, dash: 0, gap: 26);
        canvas.Fill(Shape.Circle(0, 0, 104), Ink.Down(White, Lilac.Lighter(0.5f)));
        canvas.Hollow(Shape.Circle(0, 0, 104), depth: 6);
    });

    public static SceneObject Build()
    {
        var (three, two, one) = (Figure("3", Sky), Figure("2", Pink), Figure("1", Gold));
        three.Owner.Scaled(1.2f);
        // The group at the centre does the spinning. The star is set off from it by Track and is
        // carried round.
        var ball = Kit.Group("ball", Kit.Picture("Star", Faces.Charm(Shapes.Star, Gold, 62)).At(0, Track)).Spinning(seconds: 1).Inactive();
        var dial = Kit.Picture("Dial", Dial);
        var countdown = new TimeDown
        {
            mTime01 = three,
            mTime02 = two,
            mTime03 = one,
            dial = dial.Require<Sprite>(),
            ball = ball.Require<AutoTween>(),
        };
        var dialog = Dialog.Of(countdown, dial, three.Owner, two.Owner, one.Owner, ball);

        // She stands in the middle of the picture, so the dial keeps to the side of her.
        dialog.Child("content")!.At(Aside, Up);
        return dialog;
    }

    /// <summary>
    /// The digit names the object as well as being drawn on it, so "3" gives Time3. The figure is
    /// hidden by its alpha and stays active.
    /// </summary>
    static Sprite Figure(string digit, Colour colour)
    {
        var figure =
            Kit.Picture("Time" + digit, Faces.Spilling(130, 170, canvas => canvas.Candy(Lettering.Of(digit, 190), colour, rim: 6)));
        var sprite = figure.Require<Sprite>();
        sprite.Alpha = 0;
        return sprite;
    }
}
