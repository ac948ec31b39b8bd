/*
 * Starts the director on the stored video, then shows a next button half a second after DanceEnd
 * and leaves three seconds later unless the button is clicked first. A click goes to the hub,
 * while the timed exit may lead to P013 instead.
 */
using Quorvel.Game.Career.Competition;

namespace Quorvel.Game.Career.Routines;

/// <summary>The replay of one of the player's videos, which leaves by itself when it is over.</summary>
public sealed class SceneAuto : ReplayScene
{
    public const string NextButtonPath = "UI/Base/Prefabs/NextSceneBtn";

    const float NextDelay = 0.5f, LeavingDelay = 3;
    static readonly Vector3 NextPlace = new(-44, -44, 0);

    SceneObject mNextBtn = null!;

    public DirectorAuto roleController { get; set; } = null!;

    protected override bool IsRankVideo => false;

    public void NextBtnClick()
    {
        // Drops the pending Leave, scheduled on the same Owner, so that the scene is not left
        // twice.
        Schedule.stopAllSchedule(Owner);
        GoHome();
    }

    protected override void PauseDirector(bool isPaused) => roleController.pauseDance(isPaused);

    protected override void Start()
    {
        GameUtils.ASSERT(roleController != null, "bar null");
        base.Start();
        // Made after Init has run inside base.Start; the DanceEnd handler touches it only after
        // NextDelay.
        mNextBtn = SceneUi.Add(NextButtonPath, SceneUi.At(Side.TopRight)).At(NextPlace).Inactive();
        mNextBtn.Require<Button>().Clicked += NextBtnClick;
    }

    protected override void Init()
    {
        roleController.startDance(null, TakeVideoIndex());
        On("autoDance", roleController.autoDance);
        // The pause button is already showing from the start, so this event has nothing left to
        // do.
        On("ShowPause", static () => { });
        On("DanceEnd", () => After(NextDelay, () =>
        {
            mNextBtn.Active = true;
            After(LeavingDelay, Leave);
        }));
    }

    void Leave()
    {
        if (LoadingScene.IsLoading) return;
        // P013 is reached only when both conditions hold; otherwise she goes to the hub.
        if (GameProgressData.FirstTime != (int)PageNumber.P013 || !GameProgressData.IsFirstRunMainScene)
        {
            GoHome();
            return;
        }

        // The guide leads away from the hub, so the phone is not to open when she next comes there.
        if (GameProgressData.PlayVedioScene == nameof(PageNumber.Main)) GameProgressData.PlayVedioScene = "";
        pbase.GotoScene(nameof(PageNumber.P013));
    }

    void GoHome()
    {
        pbase.GotoScene(nameof(PageNumber.Main));
        P001Scene.ReopenPhoneInHub();
    }
}
