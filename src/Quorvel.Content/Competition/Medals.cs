/*
 * Builds the window in which a medal is dragged, with three medals that differ in number, metal
 * and ribbon. Window makes them from Looks and adds the pointing hand, and Medal wraps the picture
 * from Paint with rays, sparkles and a collider. The disc hangs below the middle of its picture,
 * so whatever belongs to it is shifted by DiscY.
 */
using System.Globalization;
using Quorvel.Game.Career.Competition;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>The medals that the player carries to the gymnast.</summary>
static class Medals
{
    const float DiscY = 42, Radius = 62;

    /// <summary>
    /// The position gives the place: the first look becomes "medal_01" and bears a 1.
    /// </summary>
    static readonly (Colour Metal, Colour Ribbon)[] Looks = [(Gold, Pink), (Colour.Hex(0xC9D3EA), Sky), (Colour.Hex(0xE59A5E), Mint)];

    static readonly Drawing Rays = Art.Centred(300, 300, canvas =>
        canvas.Fill(Shapes.Of("M0 0 L-20 -148 H20Z").Around(12), Ink.Radial(White, White.WithAlpha(0.8f), White.WithAlpha(0))));

    public static SceneObject Window(Camera awardCamera) => Dialog.Of(
        new MedalWindow { awardCamera = awardCamera },
        [.. Looks.Select((look, i) => Medal(i + 1, look.Metal, look.Ribbon)),
            Hand.Dragging().At(MedalWindow.MedalRest - new Vector3(0, DiscY, 0))])
        .Named("MedalWindow");

    /// <summary>
    /// Paint puts the disc at +DiscY, as y grows downwards on a canvas, while scene objects need
    /// -DiscY to reach the same spot.
    /// </summary>
    static SceneObject Medal(int place, Colour metal, Colour ribbon) => Kit.Group(FormattableString.Invariant($"medal_0{place}"),
            Kit.Picture("Rays", Rays).At(0, -DiscY).Spinning(seconds: 10),
            Kit.Picture("Face", Faces.Spilling(150, 220, canvas => Paint(canvas, place, metal, ribbon))).Pulsing(0.05f),
            Effect.Of("Twinkles", Sparks.Twinkles(150, 150)).At(0, -DiscY),
            new SceneObject("CollisionPos").At(0, -DiscY))
        .With(new BoxCollider(200, 250), new DragObject()).At(-160, 120).Scaled(0.05f).Inactive();

    static void Paint(SKCanvas canvas, int place, Colour metal, Colour ribbon)
    {
        canvas.BothSides(() =>
        {
            var band = Shapes.Of("M-20 -4 L26 -104 H70 L20 4Z").Rounded(5);
            canvas.Rim(band, 4);
            canvas.Fill(band, Ink.Shaded(ribbon));
            canvas.Stroke("M0 0 L47 -100", White, 9);
        });
        // The origin moves to the disc only after the ribbons are done, so the disc covers their
        // lower ends.
        using var middle = canvas.At(0, DiscY);
        canvas.Candy(Shapes.Rosette(18).At(0, 0, Radius / 50), metal, rim: 5);
        canvas.Fill(Shape.Circle(0, 0, Radius - 17), Ink.Down(metal.Darker(0.12f), metal.Lighter(0.4f)));
        canvas.Stroke(Shape.Circle(0, 0, Radius - 17), metal.Darker(0.25f), 2.5f);
        canvas.Emboss(Lettering.Of(place.ToString(CultureInfo.InvariantCulture), 76), metal, edge: 3);
        canvas.Twinkle(-34, -36, 30);
    }
}
