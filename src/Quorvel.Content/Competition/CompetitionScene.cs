/*
 * Assembles the competition scene. Build makes the arena and the shared screens, then three modes
 * (playing by hand, automatic replay and a rival's replay), each with its own director and
 * gymnast. The directors use the same marks and cameras, taken from the one arena, and the modes
 * share one progress bar. The views start inactive, and the scene's controller holds the manual
 * and automatic modes.
 */
using Quorvel.Content.Arena;
using Quorvel.Content.Gymnast;
using Quorvel.Content.Moves.Floor;
using Quorvel.Game.Career.Competition;
using Quorvel.Game.Career.Routines;
using Quorvel.Game.Characters.Animation;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>The competition: the arenas, its screens, and the three views of a routine, of which the controller switches one on.</summary>
static class CompetitionScene
{
    public static SceneObject[] Build()
    {
        var art = ArenaSet.Art(FloorMoves.ClipList);
        // The rivals go inside the awards group, so they appear and vanish with the podium.
        var awards = art.Part("Awards").Holding(Rival("Vess01"), Rival("Vess02"));
        var (wheel, slots, progress, effects) = (CardWheel.Build(), RoutineBars.Slots(), RoutineBars.Progress(), EffectStrip());
        var playing = PlayingButtons();

        var manual = new SceneManual
        {
            roleController = Director<DirectorManual>(art, Performer(new ChooseAniRole())),
            rotateContainer = wheel.Require<RotateContainer>(),
            container = effects.Require<ScrollLayer>(),
            bar = slots.Require<DisplayBar>(),
        };
        var auto = new SceneAuto { roleController = Director<DirectorAuto>(art, Performer(new ChooseAniRole())) };
        var rival = new PlayRankVideoManual { roleController = Director<PlayRankvideoAuto>(art, Performer(new ChooseRole()).Inactive()) };
        // One progress bar serves the three modes, and the two replays also share the pause and
        // photo buttons. A change that one mode makes to them is therefore seen by the next.
        foreach (var view in (SceneBase[])[manual, auto, rival]) view.danceProgressBar = progress.Require<DanceProgressBar>();
        foreach (var replay in (ReplayScene[])[auto, rival]) (replay.PlayingButton, replay.pause) = (playing, playing.Part("Btn_stop"));
        // The views must be made before the scene is put together: the follower below needs the
        // owners of manual and auto, and a component has an owner only once View has attached it.
        SceneObject[] views =
        [
            View("SceneManual", manual, manual.roleController),
            View("SceneAuto", auto, auto.roleController),
            View("PlayRankVideo", rival, rival.roleController),
        ];

        var roots = Skeleton.Scene(
            controller: [new P001Scene { manualMode = manual, autoMode = auto }],
            world: [art, ArenaSet.Follower(manual.Owner, auto.Owner)],
            ui:
            [
                Chooser.Build(),
                Speech.Window(at: new(130, 60), mouth: new(-190, -90), Heads.Framed("Speaker", size: 250).At(-320, -130)),
                slots.Pinned(Side.Top),
                progress.Pinned(Side.Top),
                wheel.Pinned(Side.BottomLeft),
                effects.Pinned(Side.Bottom),
                playing.Pinned(Side.TopLeft),
                Stage.NextButton(),
                ScoreBoard.Build(),
                Medals.Window(awards.Child("Camera")!.GetInTree<Camera>()!),
            ]);
        // The views are hung under the last root that the skeleton returns, so the order of its
        // roots matters here.
        roots[^1].Holding(views);
        return roots;
    }

    /// <summary>
    /// Gathers a mode under one object: the gymnast's holder becomes its child, and the role data,
    /// director and mode become its components. Switching that object on or off thus affects the
    /// whole mode.
    /// </summary>
    static SceneObject View(string name, SceneBase view, DirectorBase director) =>
        Kit.Group(name, director.mRole.Owner).With(director.roleXML, director, view).Inactive();

    /// <summary>
    /// Moves the performer to the show mark at once, then hands the director both marks, start
    /// first and show second. The parts are looked up by name, so the arena must contain the marks
    /// and the four cameras c5_1 to c5_4.
    /// </summary>
    static T Director<T>(SceneObject art, SceneObject performer) where T : DirectorBase, new()
    {
        var (start, show) = (art.Part(DirectorBase.StartMark), art.Part(DirectorBase.ShowMark));
        (performer.Position, performer.Rotation) = (show.Position, show.Rotation);
        return new()
        {
            mRole = performer.Require<UserControlAI>(),
            roleXML = new(),
            cameraRole_1 = art.Part<CustomAnimator>("c5_1"),
            cameraRole_2 = art.Part<CustomAnimator>("c5_2"),
            cameraRole_3 = art.Part<CustomAnimator>("c5_3"),
            cameraRole_4 = art.Part<CustomAnimator>("c5_4"),
            clipList = FloorMoves.ClipList,
            infoList = [start, show],
        };
    }

    /// <summary>The holder that a director places, with the gymnast in it, turned to the audience.</summary>
    static SceneObject Performer(Component role)
    {
        // The turn to the audience is on the model and not on its holder, because Director
        // overwrites the holder's rotation with that of the show mark.
        var model = GymnastModel.Build("1001").With(new CustomAnimator(), new Swivel(), role).Turned(y: FloorBearings.Presenting);
        ArenaSet.FitFeet(model);
        return Kit.Group("Role", model).With(new UserControlAI { rolePairs = [model] });
    }

    static SceneObject Rival(string name) => GymnastModel.Build(name).With(new ChooseRole { isSeenFromAfar = true });

    static SceneObject EffectStrip()
    {
        // The bounds are measured before the widget is added, and their middle and lower edge
        // become its offset. Bounds from x = -460 to 500, for instance, would give an offset of
        // 20.
        var strip = Picker.Shelf("EffectList", "GymEffect", new Cell(CardWheel.Atlas, 96, 96) { Colour = Lilac }, length: 920);

        // It is placed by its bounds, which the hint's hand sticks out of.
        var bounds = strip.WidgetArea();
        return strip.With(new KeepSideWidget { side = Side.Bottom, offset = new(bounds.Centre.X, bounds.Min.Y) }).Inactive();
    }

    /// <summary>
    /// The group is pinned to the top left, so positive x and negative y lead into the screen.
    /// Build finds the pause button by the name "Btn_stop".
    /// </summary>
    static SceneObject PlayingButtons() => Kit.Group("PlayingButton",
        Kit.RoundButton("Btn_stop", Glyphs.Pause, Violet).At(Kit.Corner, -Kit.Corner),
        Kit.RoundButton("Btn_photo", Glyphs.Camera, Sky).At(Kit.Corner + 102, -Kit.Corner)).Inactive();
}
