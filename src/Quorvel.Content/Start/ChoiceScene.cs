/*
 * Registers the builder of scene P015, which runs when that scene is loaded. The builder makes a
 * name plate for each of the theatre's arch colours, then a candidate for each plate, who is
 * handed that plate's label. Plates are laid out in UI units and candidates in world units, so the
 * camera, Spacing and Theatre.ArchSpacing have to change together to stay lined up.
 */
using Quorvel.Game.Career.Opening;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Start;

/// <summary>The three candidates on a theatre's stage, each under an arch that bears her name.</summary>
static class ChoiceScene
{
    const float Spacing = 1.13f, Step = 1.2f, BeamHeight = 3;

    // It puts the candidates' feet in their painted arches, and keeps the one who steps forward in the picture.
    static readonly Vector3 Eye = new(0, 2, -7.6f);

    static readonly Colour Lamplight = Colour.Hex(0xFFF0C0);

    static readonly Drawing Pool = Art.Centred(280, 280, canvas =>
    {
        canvas.Glow(Shape.Circle(0, 0, 120), Lamplight.WithAlpha(0.85f), blur: 7);
        canvas.Fill(Shapes.Star.At(0, 0, 1.9f), Gold.WithAlpha(0.55f));
        canvas.Stitch(Shape.Circle(0, 0, 110), White, 8, 0, 23);
    });

    /// <summary>
    /// The drawing is 300 high and is scaled by BeamHeight / 300, so it stands 3 world units high
    /// and 1.4 wide.
    /// </summary>
    static readonly Drawing Beam = Art.Centred(140, 300, canvas => canvas.Fill("M-14 -150 H14 L60 140 Q0 150 -60 140Z",
        Ink.Down(Lamplight.WithAlpha(0.9f), Lamplight.WithAlpha(0.5f), Lamplight.WithAlpha(0.3f)).Soft(2.5f)));

    public static void Register() => SceneLoader.Register(nameof(PageNumber.P015), () =>
    {
        // The plates are made first because the candidates need their labels, and the same objects
        // then go into the UI. A further arch colour would need a further entry in
        // Candidates.Rows, which is indexed by number - 1.
        SceneObject[] plates = [.. Theatre.ArchColours.Select(NamePlate)];
        return Skeleton.Scene(
            controller: [new P015Scenes()],
            world:
            [
                Kit.Group("Art",
                    Skeleton.Camera(fieldOfView: 22).At(Eye).Turned(x: 8.5f),
                    Skeleton.Sun(),
                    Skeleton.Backdrop(Theatre.Paint),
                    Effect.InScene("Glitter", 1.3f, Sparks.Twinkles(1500, 620, perSecond: 8)).At(0, 1.1f, 0.8f))
                    .Holding(plates.Select((plate, i) => Candidate(i + 1, plate.Part<Label>("Name")))),
            ],
            ui: [.. plates, Hand.Tip().At(62, 96), Stage.NextButton()]);
    });

    static SceneObject NamePlate(Colour colour, int index) => Kit.Picture("NamePlate", Faces.Pill(colour, 176, 54))
        .Holding(Kit.Title("Name", "", colour, size: 36, width: 150).At(0, 3)).At((index - 1) * Theatre.ArchSpacing, 278);

    /// <summary>
    /// The box reaches from z 0.15 to -1.35, so it takes in both her place and the spot a Step
    /// nearer the camera. At 0.95 wide it stays clear of her neighbours, who are 1.13 away.
    /// </summary>
    static SceneObject Candidate(int number, Label namePlate) => Candidates.Build(number, namePlate).Holding(Spotlight())
        .With(new BoxCollider(0.95f, 2.2f, Step + 0.3f) { Centre = new(0, 1.1f, -Step / 2) }, new WidgetEventDelegate())
        .At((number - 2) * Spacing, 0);

    // The beam stands behind her, so that it does not wash her out.
    static SceneObject Spotlight() => Kit.Group("p015_landlight",
            Cutout.Of("Pool", Pool).Turned(x: 90).Scaled(0.0048f),
            Cutout.Of("Beam", Beam).At(0, BeamHeight / 2 - 0.1f, 0.3f).Scaled(BeamHeight / Beam.Height),
            Effect.InScene("Cheer", 1, Sparks.Bloom, Sparks.Stars, Sparks.Hearts).At(0, 1.1f, 0.25f),
            Effect.InScene("Shimmer", 1, Sparks.Twinkles(340, 620, perSecond: 9)).At(0, 0.9f, 0.2f))
        .At(0, 0, -Step).Inactive();
}
