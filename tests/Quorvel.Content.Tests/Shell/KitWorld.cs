/*
 * Gives the shell tests a small stage to run on, made of the kit's camera, a plain green backdrop
 * and the stage furniture. The constructor registers the content, then a test calls Enter, which
 * sizes the display, registers the scene and starts it. The flat wall colour lets ShareOfWall
 * measure how much of a picture is left uncovered.
 */
using Quorvel.Content.Controls;
using Quorvel.Content.Painting;
using Quorvel.Content.Shell;

namespace Quorvel.Content.Tests.Shell;

/// <summary>The real shell and templates, on a stage that is built from the kit and has no rules of its own.</summary>
public abstract class KitWorld : TestWorld
{
    protected const string StageName = "Sample";
    protected static readonly Colour Wall = Colour.Hex(0x00FF00);

    protected KitWorld() => ContentCatalogue.Register();

    public static TheoryData<int> Widths => [1024, 1690];

    /// <summary>
    /// Read afresh on each use, so after a scene change it gives the new stage. Keep a copy to
    /// compare with the old one.
    /// </summary>
    protected static PMiniGame Game => (PMiniGame)PBase.Instance!;

    protected void Enter(int width, Func<SceneObject>? thing = null)
    {
        Display.Fit(width, 768);
        SceneLoader.Register(StageName, () => Skeleton.Scene(
            controller: [new SampleStage()],
            world: [Kit.Group("Art", Skeleton.Camera(), Skeleton.Backdrop(canvas => canvas.Fill(Backdrop.Whole, Wall)))],
            ui: [.. Stage.Furniture(), thing?.Invoke() ?? new SceneObject()]));
        ApplicationScene.Begin(StageName);
        Play(1);
    }

    /// <summary>How much of the screen shows the backdrop.</summary>
    protected static float ShareOfWall(Picture picture) =>
        (float)picture.Pixels.Count(Wall.ToPixel()) / picture.Pixels.Length;

    sealed class SampleStage : PMiniGame
    {
        public override PageNumber GetPageNum() => PageNumber.P004;

        protected override void SuperAwake()
        {
            base.SuperAwake();
            AutoInitRightTopButton();
            AddNextBtnFinger();
            AutoInitFrameNews();
            ShowFrameNews(null, 0);
        }
    }
}
