namespace Quorvel.Game.Shell;

/// <summary>Covers the screen and uncovers it again, as a change of scene would, and loads nothing.</summary>
public sealed class SimulateLoading : Component
{
    const float CoveredSeconds = 0.3f;

    public float FadeDuration { get; set; }

    public LoadingFade? loadingFade { get; set; }

    /// <summary>Says which kind <see cref="loadingFade"/> is; the fade itself decides what happens.</summary>
    public LoadingScene.FadeType LoadingFadeType { get; set; } = LoadingScene.FadeType.Fade_01;

    protected override void OnWake() => GameUtils.ASSERT(loadingFade.Exists(), "loadingFade null");

    protected override void OnStart()
    {
        Owner.SurvivesLoads = true;
        loadingFade?.FadeIn(FadeDuration, () => CallLater(Uncover, CoveredSeconds));
    }

    void Uncover() => loadingFade?.FadeOut(FadeDuration, Owner.DestroyNow);
}
