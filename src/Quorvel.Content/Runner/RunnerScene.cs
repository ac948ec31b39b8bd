using Quorvel.Content.Gymnast;
using Quorvel.Game.Stages.Runner;
using Quorvel.Game.Stages.Runner.Track;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Runner;

/// <summary>The training track: mats on legs over a ball pit, in a park, seen from the side.</summary>
public static class RunnerScene
{
    const string Markers = "UI/P006";
    const float PitFloor = -1, OutOfReach = -200;

    public static void Register()
    {
        SceneLoader.Register(nameof(PageNumber.P006), () => Skeleton.Scene(controller: [new P006Scenes()], world: [World()], ui: Screen()));
        Atlas.Named(Markers)
            .Add("progress_star", () => Faces.Charm(Shapes.Star, Lilac, 44))
            .Add("progress_star_l", () => Faces.Charm(Shapes.Star, Gold, 52));
        Roads.Register();
        Apparatus.Register();
        Pickups.Register();
        RunnerDialogs.Register();
    }

    static SceneObject World() => Kit.Group("Art",
        Skeleton.Camera(fieldOfView: 27).At(2.7f, 3, -13).Turned(x: 6.2f)
            .With(new ShakeCamera { MaxOffset = new(0, 0.03f, 0), Speed = 1.4f }),
        Skeleton.Sun(),
        Skeleton.Backdrop(Park.PaintSky, "Sky"),
        Kit.Group("BackGround",
            Enumerable.Range(0, BackGroundMove.Tiles).Select(tile => Park.Tile(tile).At(tile * BackGroundMove.TileWidth, 0)))
            .With<BackGroundMove>(),
        Kit.Group("RoadRoot",
            Roads.Plain("FirstRoad", RoadSpawn.FirstRoadWidth, Pink).At(19, 0),

            // She leaves it just where a jump clears the horse that stands five metres on.
            Trigger(RoadSpawn.JumpGuide, new(2.65f, 9, 1), ahead: 1.225f).At(OutOfReach, 0),
            Trigger(RoadSpawn.BarsGuide, new(2, 9, 1)).At(OutOfReach, 0)).With<RoadRootMove>(),
        // The label follows its point across the screen, so the point stands as deep as the pole, or the label would drift off it.
        Trigger("MostDistance", new(0.2f, 9, 1)).Holding(Apparatus.RecordFlag(), new SceneObject("DistancePos").At(0, 1.45f, 0.9f)),
        Roads.RainbowBridge("InvincibleRoad").Inactive(),
        new SceneObject("GoDie").At(0, PitFloor - 1).With(new BoxCollider(8, 2, 8)),
        new SceneObject("ClickEvent").At(0, 0, -4).With(new BoxCollider(60, 40, 0.1f) { IsTrigger = true }, new WidgetEventDelegate()),
        new SceneObject("ParticalsRoot"),
        GymnastModel.Build().Turned(y: 102).Holding(new SceneObject("ParticalsPos").At(0, 0.9f))
            .With(new BoxCollider(0.36f, 1.6f, 0.36f) { Centre = new(0, 0.8f, 0) }, new RigidBody { Freedom = Freedom.MoveY }));

    static SceneObject Trigger(string name, Vector3 size, float ahead = 0) =>
        new SceneObject(name).With(new BoxCollider { Size = size, Centre = new(ahead, 0, 0), IsTrigger = true });

    static SceneObject[] Screen() =>
    [
        BarWithCheckpoints().Pinned(Side.Top, -90, -Kit.Corner),
        Kit.RoundButton("PauseButton", Glyphs.Pause, Violet).Pinned(Side.TopLeft, Kit.Corner, -Kit.Corner),
        Kit.Group("Hearts",
            Kit.Picture("Plate", Faces.Pill(Violet, 170, 56)).At(52, 0),
            Kit.Picture("Heart", Faces.Charm(Shapes.Heart, Cherry, 68)).At(-26, 0),
            Kit.Title("Infor_035", "", Violet, size: 36, width: 112).At(70, 1)).Pinned(Side.Top, 254, -Kit.Corner),
        Kit.Title("Infor_025", "", Pink, size: 72, width: 600).At(0, 200),
        Kit.Group("Goods_001",
            Kit.Title("MostDisEnglish", "Best", Violet, size: 38, width: 160).At(0, 190),
            Kit.Title("MostDisChinese", "最远", Violet, size: 38, width: 160).At(0, 190),
            Effect.Of("P006_Get", Sparks.Stars, Sparks.Glints).Waiting()).Pinned(Side.Left),
        Effect.Of("P006_Disable", Sparks.Glints, Sparks.Stars).Waiting().Pinned(Side.Left),
        Hand.Tapping().OnSheet(Sheets.Hint).Scaled(1.3f).At(190, 40),
        Stage.NextButton(),
        Stage.Reward(),
    ];

    /// <summary>
    /// The heart rides over the stars, and the goal's star lies over the last: the first star lies under the heart at the start and the
    /// last at the goal, and neither is drawn on top of them.
    /// </summary>
    static SceneObject BarWithCheckpoints()
    {
        var bar = Stage.HeartBar(playsSound: false);
        var checkpoints = Checkpoints();
        bar.Holding(checkpoints);
        checkpoints.SiblingIndex = bar.Child("Goal")!.SiblingIndex;
        return bar;
    }

    /// <summary>
    /// The rules spread the stars from -90 to 160, 20 below the bar's line; their holder stretches that over the bar and lifts them
    /// onto it, so that none hangs over its edge.
    /// </summary>
    static SceneObject Checkpoints()
    {
        const float Stretch = 360 / 250f;
        return Kit.Group("Checkpoints", Enumerable.Range(0, 3).Select(index =>
            Kit.Picture(FormattableString.Invariant($"Heart0{index}"), Markers, "progress_star").Scaled(1 / Stretch)))
            .Scaled(Stretch).At(-35 * Stretch, 20 * Stretch);
    }
}
