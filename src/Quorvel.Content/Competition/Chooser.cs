/*
 * Builds the menu in which a competition is picked: a dimming wash, a banner, the player's plate
 * and one card per contest. The menu is created inactive and 1500 to the side. A card is a painted
 * face with separate objects for its twinkles, shade and lock, and the contest's number chooses
 * its look, its position and its count of stars.
 */
using System.Globalization;
using Quorvel.Game.Career.Competition;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>The three cards that offer the competitions, under the gymnast's own ranking.</summary>
static class Chooser
{
    const float Width = 280, Height = 390, Pitch = 320, OffScreen = 1500, PictureY = -48;
    const int UnderTheMenu = -1;

    /// <summary>
    /// Indexed by contest number less one, so a number outside 1 to 3 throws when its card is
    /// painted.
    /// </summary>
    static readonly (Colour Colour, Action<SKCanvas> Venue)[] Looks = [(Sky, Venues.Club), (Pink, Venues.National), (Violet, Venues.World)];

    // It calms the hall behind the cards, and is wide enough to do so while they are still off the screen.
    static readonly Vector2 WashSize = CommonSprites.BeyondTheScreen + new Vector2(OffScreen * 2, 0);

    /// <summary>
    /// The painted face and the shade over it use the same outline, so the shade fits the card
    /// exactly.
    /// </summary>
    static readonly Shape Outline = Shape.Box(0, 0, Width, Height, 36);
    static readonly Drawing Dimming = Art.Centred(Width, Height, canvas => canvas.Fill(Outline, Night.WithAlpha(0.3f)));

    static readonly Drawing Plate = Faces.Spilling(300, 62, canvas =>
    {
        var plate = Shape.Box(0, 0, 300, 62, 31);
        canvas.Rim(plate);
        canvas.Fill(plate, Ink.Down(White, Gold.Lighter(0.7f)));
        canvas.Stroke(plate, Gold, 3);
    });

    /// <summary>
    /// Contests 1, 2 and 3 stand at x = -320, 0 and 320, and the hint's hand at 30 - Pitch points
    /// at the first. The wash has a lower sheet than the rest, which keeps it beneath the cards.
    /// </summary>
    public static SceneObject Build() => Kit.Group("ChooseCompetition",
            new SceneObject("Wash").OnSheet(UnderTheMenu)
                .With(new Sprite(CommonSprites.Atlas, CommonSprites.Solid) { Size = WashSize, Colour = Violet.Darker().WithAlpha(0.42f) }),
            Kit.Banner(Kit.Words("Title_001"), Violet, 480).At(0, 306),
            RoleInfo().At(10, 192),
            Kit.Group("content", Contest.All.Select(contest => Card(contest).At((contest.Number - 2) * Pitch, ChooseCompetition.CardRest))),
            Hand.Tip().At(30 - Pitch, -90))
        .OnSheet(Sheets.List).With<ChooseCompetition>().At(OffScreen, 0).Inactive();

    static SceneObject RoleInfo() => Kit.Group("roleInfo",
        Kit.Picture("Plate", Plate).At(10, -3),
        Heads.Framed("info_head", size: 104).At(-116, 0),
        Kit.Label("Infor_031", Kit.Words("Infor_031"), size: 34, width: 200, height: 48),
        Kit.Label("Infor_032", Kit.Words("Infor_032"), size: 24).Inactive());

    /// <summary>
    /// PictureY is measured on the canvas, where y runs down, while objects have y upwards. Hence
    /// the minus sign: -48 in the painting is 48 in the scene, and the twinkles fall on the
    /// picture.
    /// </summary>
    static SceneObject Card(Contest contest) => Kit.Group(contest.CardName,
            Kit.Picture("Face", Faces.Spilling(Width + 8, Height + 8, canvas => PaintCard(canvas, contest))),
            Effect.Of("Twinkles", Sparks.Twinkles(Width - 60, 180, perSecond: contest.Number)).At(0, -PictureY),
            Kit.Picture("mask", Dimming),
            Kit.Picture("Lock", Faces.Round(Glyphs.Lock, Gold, 96)).At(Width / 2 - 36, Height / 2 - 36))
        .With(new BoxCollider(Width + 16, Height + 16),
            new DragObject { CanDragMove = false, TouchEffectScaleBy = new(-0.05f, -0.05f, 0) });

    static void PaintCard(SKCanvas canvas, Contest contest)
    {
        var (colour, venue) = Looks[contest.Number - 1];
        canvas.Candy(Outline, colour, rim: 6);
        using (canvas.At(0, PictureY))
        {
            var window = Shape.Box(0, 0, Venues.Width, Venues.Height, 24);
            // Half of this stroke is covered by the picture, which is clipped to the same shape,
            // and the outer 4.5 remains as a white frame.
            canvas.Stroke(window, White, 9);
            using (canvas.Within(window)) venue(canvas);
            canvas.Hollow(window, strength: 0.18f);
        }

        // Centres the row of stars: two stand at -29 and 29, three at -58, 0 and 58. The 2f
        // matters, since whole-number division would turn the half step for two stars into 0 and
        // push them to the right.
        for (int star = 0; star < contest.Number; star++)
            canvas.Candy(Shapes.Star.At((star - (contest.Number - 1) / 2f) * 58, 86, 0.5f), Gold, rim: 4);

        var ticket = Shape.Box(0, 150, 210, 56, 28);
        canvas.Fill(ticket, colour.Darker(0.28f));
        canvas.Hollow(ticket);
        canvas.Fill(Glyphs.Podium.At(-58, 149, 0.4f), Gold.Lighter());
        canvas.Write(contest.Figure.ToString(CultureInfo.InvariantCulture), 26, 150, 42, White);
    }
}
