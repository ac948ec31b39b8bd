using Quorvel.Content.Arena;
using Quorvel.Content.Gymnast;
using Quorvel.Content.Moves;
using Quorvel.Game.Career.Opening;
using static Quorvel.Content.Arena.Cameras;

namespace Quorvel.Content.Start;

/// <summary>The intro: a champion's leap and her bow, filmed in three shots, and then the stands.</summary>
static class IntroScene
{
    // The dancer is hidden when her ending is over, so the cut to the stands comes a little before that.
    const float EarlyCut = 0.25f;

    static readonly View Opening = new(12, 7, 5), Alongside = new(42, 5, 5.7f);
    static readonly View Landing = new(70, 8, 5.3f), Bowing = new(94, 6, 4.5f);

    static readonly StateChart Shots = new(
        new AnimatorState("Idle", () => Swing(1, Opening, Opening)),
        Shot(1, () => Swing(LengthOf(dance: 1) / 2, Opening, Alongside)),
        Shot(2, () => Swing(LengthOf(dance: 1) / 2, Alongside, Landing)),
        Shot(3, () => Swing(MathF.Min(LengthOf(dance: 25), LengthOf(dance: 26)) - EarlyCut, Landing, Bowing)))
    { BlendTime = 0 };

    // This boom reaches out towards the stands.
    // The rules turn the light 160 degrees from this camera, and then it must fall on the face of the gymnast in the UI.
    static readonly StateChart Stands = new(new AnimatorState("Idle", () => Swing(30, new(22, -4, -5), new(50, -4, -5))));

    public static void Register() => SceneLoader.Register(nameof(PageNumber.TitleCg), () =>
    {
        var champion = GymnastModel.Build("VessRole").With(new ChooseRole { vessKey = Candidates.Rows[0] });
        return Skeleton.Scene(
            controller: [new TitleCgScenes()],
            world:
            [
                Kit.Group("Art",
                    Hall.All[0].Build(),
                    champion,
                    new SceneObject("ShowBegin").At(ArenaSet.PlaceIn(0)).Turned(y: ArenaSet.HeadingIn(0)),
                    Skeleton.Sun("Directional lightt"),
                    Crane("c5_1", Shots).With(new Dolly { Subject = champion }).Inactive(),
                    Crane("c5_3", Stands).At(0, ArenaSet.Level + 1.3f, 0).Inactive()),
            ],
            ui:
            [
                Kit.Veil("click", alpha: 0).With<WidgetEventDelegate>(),
                FrontRow.Window(),
                NextButtonOverTheTalk(),
            ]);
    });

    static SceneObject NextButtonOverTheTalk()
    {
        var corner = Stage.NextButton();
        corner.Part("NextSceneBtn").OnSheet(Sheets.Dialog + 1);
        return corner;
    }

    static float LengthOf(int dance) => Repertoire.Clip(Repertoire.Acts.First(act => act.When.Contains(("dance", dance))).Name).Length;
}
