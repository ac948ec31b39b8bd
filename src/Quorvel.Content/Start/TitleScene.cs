using Quorvel.Game.Career;

namespace Quorvel.Content.Start;

/// <summary>The title: the logo on its sky, over the button that starts the game.</summary>
static class TitleScene
{
    const float StartButtonSize = 168;

    public static void Register() => SceneLoader.Register(nameof(PageNumber.P022), () =>
    {
        var title = new P022Scenes();
        return Skeleton.Scene(
            controller: [title],
            world: [Kit.Group("Art", Skeleton.Camera(), Skeleton.Backdrop(PaintSky))],
            ui:
            [
                Kit.Picture("P022_SC_Logo", Logo.Local).At(0, 110).Bobbing(),
                Kit.RoundButton("P022_SC_Start", Glyphs.Play, Palette.Mint, StartButtonSize).At(0, -225)
                    .Pulsing().OnClick(title.OnClickStart),
            ]);
    });

    static void PaintSky(SKCanvas canvas) => DreamSky.Paint(canvas, Backdrop.Width, Backdrop.Height);
}
