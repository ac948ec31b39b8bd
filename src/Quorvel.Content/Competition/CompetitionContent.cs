using Quorvel.Game.Career.Competition;
using Quorvel.Game.Career.Routines;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Competition;

/// <summary>What the competition's rules ask for by name.</summary>
public static class CompetitionContent
{
    public static void Register()
    {
        Heads.Register();
        EffectIcons.Register();
        Phone.Register();
        RoutineBars.Register();
        Assets.RegisterTemplate(TimeDown.TemplatePath, Countdown.Build);
        Assets.RegisterTemplate(SceneAuto.NextButtonPath, ReplayNextButton);
        SceneLoader.Register(nameof(PageNumber.P001), CompetitionScene.Build);
    }

    /// <summary>The rules put it nearer the corner than it has room for, so its face is set in from there.</summary>
    static SceneObject ReplayNextButton() =>
        Kit.Group("NextSceneBtn", Kit.Picture("Face", Faces.Round(Glyphs.Next, Mint, 92)).At(-22, -18).Pulsing())
            .With(new BoxCollider(112, 112) { Centre = new(-22, -18, 0) }, new Button()).OnLayer(Layers.Ui);
}
