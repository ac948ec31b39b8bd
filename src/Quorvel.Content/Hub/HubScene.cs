using Quorvel.Content.Gymnast;
using Quorvel.Content.Hub.Town;
using Quorvel.Content.Promotion;
using Quorvel.Game.Career.Hub;
using Quorvel.Game.Characters.Animation;
using Quorvel.Game.Characters.Roles;
using Quorvel.Game.Ui.Lists;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Hub;

/// <summary>The scene "Main": the town, with the gymnast on a water lily in front of it.</summary>
public static class HubScene
{
    // At this distance a metre of the street is Poster.UnitsPerMetre on the screen.
    const float FieldOfView = 26, Distance = 5.12f, Pitch = 13, LookHeight = 0.43f;

    // The UI is seen without perspective, so she is tipped a little to match the town.
    const float GymnastScale = 280, GymnastTip = 12;

    // Where she stands in a window of 16:9; in a narrower one she keeps as far in from the edge, which her arabesque's toe stays within.
    const float FromLeftEdge = 280, Across = -470;

    public static void Register()
    {
        SceneLoader.Register(nameof(PageNumber.Main), Build);
        HubEffects.Register();
        ProfileDialogs.Register();
    }

    static SceneObject[] Build()
    {
        var town = HighStreet.Build(out var row);
        var camera = Skeleton.Camera(fieldOfView: FieldOfView).Turned(x: Pitch);
        camera.At(new Vector3(HighStreet.Middle, LookHeight, 0) - camera.Forward * Distance);
        var heartsGoal = new SceneObject("starBarPos").At(SeenAt(camera, TopBar.HeartPlace));
        var hub = new P021Scenes { scroll = row, HeartTemplate = HubEffects.FlyingHeart };
        // The ends of the street and its middle line go along with the camera, so that the view reaches both ends as before.
        var gymnast = Gymnast(row, [camera, heartsGoal, .. new[] { "start", "end", "midLine" }.Select(name => town.Child(name)!)]);
        return Skeleton.Scene(
            controller: [hub],
            world: [Kit.Group("Art", camera, Skeleton.Sun(), Skeleton.Backdrop(TownSky.Paint), town, heartsGoal)],
            ui:
            [
                TopBar.Buttons().OnClick(hub.OnButtonClick),
                TopBar.Hearts(heartsGoal),
                Kit.Group("Screen_Center", gymnast.At(Across, -330, 300)),
                PromotionButton.Build().Pinned(Side.BottomRight, -80, 80),
                Kit.Group("Guide", Finger(row, gymnast.Require<ClearOfEdge>())).At(35, 0).OnSheet(Sheets.Hint).Inactive(),
                Speech.Window(at: new(190, 120), mouth: new(-160, 70), Speaker()),
                Kit.Veil("clickChangeSpeak", alpha: 0).With<WidgetEventDelegate>().OnSheet(Sheets.Dialog + 1).Inactive(),
            ]);
    }

    /// <summary>The point in front of the town that is seen at a place of the UI, in a window of any shape.</summary>
    static Vector3 SeenAt(SceneObject camera, Vector2 place)
    {
        const float Nearer = 0.85f;
        return camera.ToWorld((place / Poster.UnitsPerMetre).WithZ(Distance) * Nearer);
    }

    // She stands well back, because she steps forward for a photo.
    static SceneObject Gymnast(ScrollView3D row, params SceneObject[] lens)
    {
        var gymnast = GymnastModel.Build().Holding(WaterLily().Scaled(1.15f, 1, 1.1f)).Scaled(GymnastScale)
            .With<ModelWidget>().Dragging(row).With(new ClearOfEdge(FromLeftEdge, Across, Poster.UnitsPerMetre, row, lens));
        gymnast.LocalRotation = Rotations.FromAngles(-GymnastTip, 0, 0) * Rotations.FromAngles(0, 168, 0);
        return gymnast;
    }

    /// <summary>It floats on the stream, which is why the town can slide by behind her. She faces +z, so it is lit from there.</summary>
    static SceneObject WaterLily() => (Masonry.Daylight with { From = new(0.3f, 0.8f, 0.6f) }).Scenery("WaterLily",
        Masonry.Egg(0.54f, 0.02f, 0.46f, Leaf, 20).At(0, -0.085f),
        Solids.Egg(0.085f, 0.17f, 0.035f, 8).Graded(White, Pink).At(0, 0.15f).Turned(x: 66).At(0, -0.09f, 0.14f).Around(12),
        Masonry.Egg(0.25f, 0.03f, 0.25f, Gold.Lighter(0.4f), 16).At(0, -0.025f));

    /// <summary>It takes the touches of the whole building that it points at.</summary>
    static SceneObject Finger(ScrollView3D row, ClearOfEdge shift) =>
        Hand.Tapping().At(0, -60).With(new WithTheStreet(row.Owner, Poster.UnitsPerMetre, shift))
        .With(new Widget { Size = Vector2.Zero }, new BoxCollider(340, 460) { Centre = new(0, 60, 0) }, new WidgetEventDelegate());

    static SceneObject Speaker() =>
        GymnastModel.Build("Speaker").At(-280, -860).Turned(y: 165).Scaled(660)
            .With(new ModelWidget(), new CustomAnimator(), new PopoRole());
}
