/*
 * Hands a rival's code to the director and, half a second after DanceEnd, loads the ranking. The
 * base Start runs Init, which wires the director's events before starting it.
 */
namespace Quorvel.Game.Career.Routines;

/// <summary>A rival's routine, watched from the ranking, to which it returns.</summary>
public sealed class PlayRankVideoManual : ReplayScene
{
    const float Breath = 0.5f;

    public PlayRankvideoAuto roleController { get; set; } = null!;

    protected override bool IsRankVideo => true;

    protected override void PauseDirector(bool isPaused) => roleController.pauseDance(isPaused);

    protected override void Start()
    {
        GameUtils.ASSERT(roleController != null, "bar null");
        base.Start();
        SceneTree.Find("Art")?.Child("Camera")?.Active = false;
    }

    protected override void Init()
    {
        On("autoDance", () => After(Breath, roleController.AutoStartDance));
        On("ShowPause", ShowPlayingButtons);
        On("DanceEnd", () => After(Breath, () =>
        {
            if (!LoadingScene.IsLoading) LoadingScene.LoadDirectly(nameof(PageNumber.P013));
        }));
        // Comes last, so the handlers above are ready for whatever it raises; code -103, for
        // instance, plays row 003.
        roleController.startDance(null, TakeVideoIndex());
    }
}
