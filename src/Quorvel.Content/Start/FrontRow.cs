using Quorvel.Content.Gymnast;
using Quorvel.Game.Characters.Animation;
using static Quorvel.Content.Painting.Palette;

namespace Quorvel.Content.Start;

/// <summary>The player's gymnast at the rail of the front row, and what she says there.</summary>
static class FrontRow
{
    const float Across = -270, UnitsPerMetre = 560, Soles = -720, RailWidth = Backdrop.Width + 200, RailHeight = 230, WidePool = 5f;

    static readonly Drawing Rail = Art.Centred(RailWidth, RailHeight, PaintRail);

    static ParticleStyle Confetti => Sparks.Confetti with
    {
        Bursts = [],
        Loops = true,
        StartsFull = true,
        Rate = 5,
        Shape = EmitterShape.Box(new(Backdrop.Width, 0, 0)),
        Speed = 0,
        Life = 6,
    };

    public static SceneObject Window()
    {
        // A figure is drawn with depth, so she stands well behind the plane of the widgets.
        var speaker = GymnastModel.Build().At(Across, Soles, 300).Turned(y: 168).Scaled(UnitsPerMetre)
            .With(new ModelWidget(), new CustomAnimator(), new PopoRole());
        var window = Speech.Window(at: new(190, 140), mouth: new(Across + 130, 66));
        window.Require<SpeakWindow>().isDelay = false;
        // Her pool of light is wide enough to take in the stands behind her, so that what passes there keeps its colours.
        window.Part("mask").At(Across, 0).Scaled(WidePool);

        // Only the bubble pops up; she and her rail are simply there when the picture cuts to them.
        var confetti = Effect.Of("Confetti", Confetti).With(new ModelWidget { Depth = -1 }).At(0, 400);
        return window.Holding(speaker, Kit.Picture("Rail", Rail).At(0, -320), confetti).OnLayer(Layers.Ui);
    }

    static void PaintRail(SKCanvas canvas)
    {
        const float Top = 20 - RailHeight / 2, Pitch = 92;
        canvas.Fill(Shape.Rect(-RailWidth / 2, Top, RailWidth, RailHeight), Ink.Down(Violet.Darker(0.15f), Violet.Lighter(0.2f), Violet));
        for (int flag = -10; flag <= 10; flag++)
        {
            using var place = canvas.At(flag * Pitch, Top + 10);
            var pennant = Shapes.Of("M-42 0 H42 L0 98Z").Rounded(9);
            canvas.Shadow(pennant);
            canvas.Solid(pennant, Rainbow[(flag + 10) % (Rainbow.Count - 1)].Lighter(0.15f));
            canvas.Fill((flag % 2 == 0 ? Shapes.Star : Shapes.Heart).At(0, 34, 0.3f), White);
        }
        var bar = Shape.Box(0, Top, RailWidth, 30, 15);
        canvas.Shadow(bar);
        canvas.Jelly(bar, Gold);
    }
}
