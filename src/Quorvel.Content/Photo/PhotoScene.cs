/*
 * Registers the photo studio's scene, its effects and the photographer, and has Magazines register
 * its popup. All of it is handed over as lambdas, so registering builds no scene objects. The
 * camera, the painted screens and the cover frames share Eye, Pitch and FieldOfView, and the
 * prints share Aspect with the screens; that is what makes a painting fill the view and a photo
 * keep its proportions. Change these constants together or not at all.
 */
using Quorvel.Content.Gymnast;
using Quorvel.Game.Stages.Photo;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Photo;

/// <summary>The photo studio: the gymnast before a screen that is just what a photo shows, between the album and the poses.</summary>
public static class PhotoScene
{
    /// <summary>
    /// Both distances reach past the origin, which is 6.9 in front of the eye, and the cover frame
    /// is the nearer, so it lies over the screen.
    /// </summary>
    const float FieldOfView = 22, Pitch = 5.2f, ScreenDistance = 12, CoverDistance = 11, Sharpness = 1.5f;
    /// <summary>
    /// Large and Small are heights, and Aspect gives the widths. SlotPitch leaves 8 between slots
    /// that are 135 high.
    /// </summary>
    const float Aspect = Sceneries.Width / Sceneries.Height, Large = 500, Small = 135, SlotPitch = 143;
    const string Effects = "Particles/P008/p008_";

    // From here the splits fit across a photo, and her feet are on the painted mat.
    static readonly Vector3 Eye = new(0, 1.58f, -6.9f);

    static readonly Drawing Slot = Faces.Spilling(Small, Small, canvas =>
    {
        canvas.Candy(Shape.Box(0, 0, Small * Aspect + 6, Small - 2, 8), Blush, rim: 3);
        canvas.Fill(Shape.Box(0, 0, Small * Aspect - 6, Small - 14, 6), Ink.Down(Cream, Blush.Lighter(0.6f)));
        canvas.Fill(Glyphs.Camera.At(0, 0, 0.55f), Blush);
    });

    static readonly Drawing Shelf = Faces.Spilling(520, 110, canvas =>
    {
        canvas.Solid(Shapes.Frill(-230, -8, 460, 12), Pink);
        // Painted after the frill, because its lower edge at y = -7 hides the frill's level top at
        // -8.
        canvas.Solid(Shape.Box(0, -24, 500, 34, 14), Gold);
        canvas.Bow(0, 0, 84, Cherry);
    });

    static readonly Drawing Praise = Art.Centred(200, 90, canvas =>
    {
        canvas.BothSides(() => canvas.Solid(Shapes.Star.At(66, 6, 0.5f, turn: 14), Gold));
        canvas.Solid(Shapes.Heart.At(0, 0, 0.72f), Cherry);
    });

    public static void Register()
    {
        // Studios and screens are numbered from 1, and each number yields a pair. The cover frames
        // start inactive twice over, as a group and one by one, so showing one means switching on
        // both the group and the frame for the language.
        SceneLoader.Register(nameof(PageNumber.P008), () => Skeleton.Scene(
            controller: [new RandomIdleController(), new P008Scenes { actionList = StudioPoses.Names }],
            world:
            [
                Kit.Group("Art",
                    Skeleton.Camera(fieldOfView: FieldOfView).At(Eye).Turned(x: Pitch),
                    Skeleton.Sun(),
                    Kit.Group("P008_BackGround", Enumerable.Range(1, StudioSets.Count).SelectMany(Set)),
                    Kit.Group("P008_PR_ScreenFro",
                        Flat("P008_PR_ScreenFro_Ch", CoverDistance, canvas => CoverFrame(canvas, Logo.Chinese)).Inactive(),
                        Flat("P008_PR_ScreenFro_Eng", CoverDistance, canvas => CoverFrame(canvas, Logo.English)).Inactive()).Inactive(),
                    GymnastModel.Build(chart: StudioPoses.Chart).Turned(y: 180)),
            ],
            ui:
            [
                Kit.Group("ProductionShow", Kit.Veil("mask", alpha: 0).Inactive(), Kit.Picture("shelf", Shelf).At(0, -480)),
                Kit.Group("PictureShow", Enumerable.Range(0, 4).Select(AlbumSlot)).Pinned(Side.Left, -92, 205),
                Picker.Strip("ScrollLayer", "Photo", new Cell("Gym")).Pinned(Side.Right, 280),
                Shutter().Pinned(Side.Bottom, 250, -90),
                new SceneObject("TemporaryTexture").With(Print(Large)).OnSheet(Sheets.PulledOut + 1).Pinned(Side.Center),
                Stage.NextButton(),
                Stage.Reward(),
            ]));
        Magazines.Register();
        Assets.RegisterTemplate("UI/Prefabs/P008/cameraman", () => Photographer.Build(
            Kit.Picture("bubble", Grounds.Bubble(240, 120, new(-10, -95))).Holding(Kit.Picture("Praise", Praise)).At(10, 325))
            .OnSheet(Sheets.List).OnLayer(Layers.Ui));
        Assets.RegisterTemplate(Effects + "Decorate", () => Effect.Of("", Sparks.Twinkles(1300, 740, perSecond: 5)));
        Assets.RegisterTemplate(Effects + "Click", () => Effect.Of("", Sparks.Ripple, Sparks.Glints));
        Assets.RegisterTemplate(Effects + "Shot", () =>
            Effect.Of("", Sparks.Bloom with { Size = 1400, Colours = [White] }, Sparks.Stars with { Speed = (600, 900) }));
    }

    /// <summary>
    /// Names count from 1 but the sceneries from 0, so set 2 is painted with All[1], and
    /// StudioSets.Count must not exceed the length of that list. Only the first pair starts active.
    /// The magazine covers index the same list, so cover 1 shows the scenery of set 1.
    /// </summary>
    static SceneObject[] Set(int number)
    {
        var (paint, colour) = Sceneries.All[number - 1];
        var studio = Skeleton.Backdrop(canvas => StudioRoom.Paint(canvas, colour), StudioSets.studioName + number);
        var screen = Flat(StudioSets.screenName + number, ScreenDistance, paint);
        studio.Active = screen.Active = number == 1;
        return [studio, screen];
    }

    /// <summary>A painting behind her that exactly fills a photo.</summary>
    static SceneObject Flat(string name, float distance, Action<SKCanvas> paint)
    {
        // Half the height is the distance times the tangent of half the angle: 12 × tan 11° is
        // about 2.33, so the screen is 4.67 high. A cover frame at 11 comes out at 4.28, and the
        // two coincide as seen from the camera.
        float height = 2 * distance * MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);
        // Transparent, because a cover frame leaves its window unpainted and the screen behind
        // must show through.
        var material = new Material(Shaders.Transparent)
        {
            Texture = Art.Centred(Sceneries.Width, Sceneries.Height, paint).Rasterise(Sharpness).Seal(),
        };
        // The vector is the camera's line of sight, of length 1 and tipped down by Pitch, so the
        // painting's middle lies on that line. The same turn sets it square to the view; otherwise
        // it would look like a trapezium and miss the edges. The screen's middle comes to about y
        // = 0.49, z = 5.05.
        return new SceneObject(name).With(new MeshRenderer(Mesh.Quad(height * Aspect, height), material))
            .At(Eye + distance * new Vector3(0, -Scalar.Sin(Pitch), Scalar.Cos(Pitch))).Turned(x: Pitch);
    }

    static void CoverFrame(SKCanvas canvas, Drawing logo)
    {
        // Taking 28 off each side leaves a white border 14 wide all round.
        var window = Shape.Box(0, 0, Sceneries.Width - 28, Sceneries.Height - 28, 22);
        canvas.Fill(Sceneries.Whole - window, White);
        canvas.Stroke(window, Gold, 4);
        canvas.Place(logo, 0, -290, scale: 150 / Logo.Height);
        canvas.BothSides(() => canvas.Solid(Shapes.Star.At(256, -318, 0.55f, turn: 14), Gold));
        // A prize ribbon with its tails, printed flat, so that it reads as part of the cover rather than as a button.
        var tail = Shape.Polygon(new(-11, 0), new(11, 0), new(13, 74), new(0, 60), new(-13, 74));
        // The tails go on before the rosette, which covers their upper ends, and opposite turns
        // spread them apart.
        canvas.Fill(tail.At(-272, 214, turn: 16), Cherry.Darker(0.2f));
        canvas.Fill(tail.At(-240, 214, turn: -16), Cherry.Darker(0.2f));
        canvas.Fill(Shapes.Rosette(14).At(-256, 200, 0.85f), Cherry);
        canvas.Stroke(Shape.Circle(-256, 200, 30), White.WithAlpha(0.7f), 2);
        canvas.Fill(Glyphs.Trophy.At(-256, 200, 0.4f), White);
    }

    /// <summary>
    /// The large print and the album's small ones share one aspect, so a photo fits either without
    /// stretching.
    /// </summary>
    static TextureWidget Print(float height) => new() { Size = new(height * Aspect, height) };

    /// <summary>
    /// Slots run downwards from 0 to -429. Only the first picture can be touched at the start, and
    /// the hint hand sits on the second slot.
    /// </summary>
    static SceneObject AlbumSlot(int index)
    {
        var picture = Kit.Group("Picture", Effect.Of("p008_Fly", Sparks.Trail).Waiting())
            .With(Print(Small), new BoxCollider(Small * Aspect, Small) { Enabled = index == 0 }).OnSheet(Sheets.PulledOut);
        var slot = Kit.Picture($"Slot{index + 1}", Slot).Holding(picture).At(0, -index * SlotPitch);
        return index == 1 ? slot.Holding(Hand.Tip()) : slot;
    }

    /// <summary>
    /// Starts with its tween disabled, so the button stays where Register pins it, at -90, until
    /// the tween is enabled and brings it up to 70.
    /// </summary>
    static SceneObject Shutter() => Kit.RoundButton("Photo", Glyphs.Camera, Mint, 116)
        .With(new AutoTween(it => it.MoveYTo(70, 0.6f).Eased(Ease.OutBack).After(0.4f)) { Enabled = false });
}
