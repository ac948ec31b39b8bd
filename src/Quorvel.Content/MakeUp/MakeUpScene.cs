using Quorvel.Content.Gymnast;
using Quorvel.Game.Stages.MakeUp;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.MakeUp;

/// <summary>The vanity: the gymnast's head and shoulders before a lit mirror, and the picker of make-up beside her.</summary>
public static class MakeUpScene
{
    const float FieldOfView = 22, WallBehind = 1.5f, WallHeight = 1.28f;

    // The rules make some cells a fifth larger, so the cards leave room between them.
    const float CardWidth = 144, CardHeight = 108, Pitch = 138;

    // From each of them her face is in the middle of what the picker leaves free.
    static readonly Vector3 Eye = new(0.125f, 1.5f, -1.72f), AtEyes = new(0.075f, 1.46f, -1.1f), AtMouth = new(0.06f, 1.425f, -0.92f);

    // Her face, about which a close-up is drawn back in a narrow window; how wide her head is with its hair, in metres; the share of
    // the room beside the picker that it may take; and the UI units that the picker takes at the right.
    static readonly Vector3 Face = new(0, 0, -0.11f);
    const float HeadWidth = 0.3f, MostOfRoom = 0.7f, PickerTakes = 300;

    static readonly Drawing Beads = Art.Centred(CardWidth, 14, canvas =>
    {
        canvas.Stitch(Shapes.Of("M16 0 H58").Scaled(-1, 1), White, 4, dash: 0, gap: 10);
        canvas.Stitch("M16 0 H58", White, 4, dash: 0, gap: 10);
        canvas.Fill(Shapes.Heart.At(0, 0, 0.13f), White);
    });

    public static void Register()
    {
        SceneLoader.Register(nameof(PageNumber.P005), () => Skeleton.Scene(
            controller: [new RandomIdleController(), new P005Scenes()],
            world:
            [
                Kit.Group("Art",
                    Skeleton.Camera(fieldOfView: FieldOfView).At(Eye),
                    new SceneObject("Camera1").At(CloseUp(AtEyes)),
                    new SceneObject("Camera2").At(CloseUp(AtMouth)),
                    Skeleton.Sun().Turned(16, 14),
                    Wall().At(Eye with { Z = WallBehind }),
                    Effect.InScene("Glitter", 0.45f, Sparks.Twinkles(1500, 760, perSecond: 6)).At(Eye with { Z = 0.6f }),
                    GymnastModel.Build(chart: VanityMoves.Chart).Turned(y: 176)),
            ],
            ui: [.. Stage.Furniture(), Cosmetics().Pinned(Side.Right)]));
        Assets.RegisterTemplate("Particles/P005/P005_Down", () => Effect.Of("", Sparks.Trail with { Rate = 12 }));
        Assets.RegisterTemplate("Particles/P005/eyeregion", () => Effect.InScene("", 0.16f, Sparks.Stars, Sparks.Glints));
        Atlas.Named("UI/Other/Other").Add("005_Icon_bg_ch", () => Art.Centred(151, 123, canvas =>
            canvas.Place(Grounds.Chosen(CardWidth - 2, CardHeight), 0, -3)));
        MakeUpIcons.Register();
    }

    /// <summary>
    /// Where a close-up is taken from in this window. A narrower one leaves less room beside the picker, so there the close-up is
    /// drawn back until her head takes no more of that room than it does in a window of 16:9.
    /// </summary>
    static Vector3 CloseUp(Vector3 at)
    {
        float room = UiRoot.Width - PickerTakes, halfView = MathF.Tan(FieldOfView / 2 * Scalar.ToRadians);
        float nearest = HeadWidth * UiRoot.Height / 2 / (halfView * MostOfRoom * room), distance = at.Z - Face.Z;
        var drawn = Face + (at - Face) * MathF.Max(1, nearest / -distance);
        return drawn with { Y = at.Y };
    }

    static SceneObject Wall() => new SceneObject("BackGround").With(
        new Backdrop(VanityRoom.Paint) { StandingHeight = WallHeight },
        new BoxCollider { Size = new(WallHeight * Backdrop.Width / Backdrop.Height, WallHeight, 0.01f) },
        new WidgetEventDelegate());

    static SceneObject Cosmetics()
    {
        var cell = new Cell(MakeUpIcons.AtlasPath, CardWidth, CardHeight) { Trim = Space, Pitch = Pitch, ShadesHeldIcon = true };
        var picker = Picker.Tabbed("MakeUpScrollContainer", cell, twoColumns: false,
            new("Facepaint", Shapes.Flower.At(0, 0, 0.9f) - Shape.Circle(0, 0, 11)), new("Eyeshadow", Glyphs.Paints),
            new("Lipgloss", Glyphs.Lipstick), new("Blusher", Glyphs.Brush), new("Eyes", Glyphs.Eye), new("Eyelash", Glyphs.Lashes),
            new("Eyeline", Glyphs.Pencil), new("Lipstick", Glyphs.Lips), new("Brow", Glyphs.Brow));
        picker.Require<ScrollContainer>().ItemSpace = Pitch;
        return picker.Holding(Hand.Dragging("finger_01").At(picker.Child("finger")!.LocalPosition).Inactive());
    }

    static void Space(SceneObject cell)
    {
        cell.Child("Icon")!.Require<BoxCollider>().Size = new(CardWidth + Cell.Gap, Pitch, 0);
        cell.Holding(Kit.Picture("Split", Beads).At(0, -Pitch / 2 - 2).Inactive());
    }
}
