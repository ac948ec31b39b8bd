namespace Quorvel.Game.Ui;

/// <summary>The bar that a stage fills. It says that it is full once in a scene, however often it gets there.</summary>
public sealed class HeartProgressBar : Component
{
    public const string ObjectName = "HeartProgressBar";

    const float ChangeSeconds = 0.3f, FullAbove = 0.99f;
    const int RateLater = 1, RateNow = 2;

    ParticleEmitter mGeneral_fly = null!, mGeneral_proIdle = null!, mGeneral_down = null!;
    ProgressBar mProgressBar = null!;
    float mWillProgressValue;
    bool hasSoundPlayed;

    /// <summary>Called once, when a <see cref="ChangeValue"/> first fills the bar.</summary>
    public ED_Void? AddFinish { get; set; }

    /// <summary>Called at the end of every <see cref="ChangeValueTo"/>.</summary>
    public ED_Void? changeFinish { get; set; }

    /// <summary>Whether each change is heard. Getting full always is.</summary>
    public bool NeedPlaySound { get; set; } = true;

    bool IsFull => mProgressBar.Value > FullAbove;

    /// <summary>The value as it is shown, which trails a change.</summary>
    public float GetCurProgressBarValue() => mProgressBar.Value;

    public void ResetProgressBar() => mProgressBar.Value = mWillProgressValue = 0;

    public void ChangeValue(float newValue) => Fill(newValue).Then(() =>
    {
        if (!AnnounceIfFull()) return;
        mGeneral_down.Play();
        mGeneral_proIdle.Stop();
        Log.Info("满了");
        AddFinish?.Invoke();
        if (PBase.Instance is { } scene && FinishEvent(scene.GetPageNum()) is { } name) TZUtils.UmengEvent(name, scene.QueryCurrentPage());
        AppraiseStart();
    });

    /// <summary>Adds to the sum of the earlier increases, of which <see cref="ChangeValue"/> knows nothing.</summary>
    public void IncreaseValue(float increase)
    {
        mWillProgressValue = Scalar.Clamp01(mWillProgressValue + increase);
        if (mProgressBar.Value != mWillProgressValue) ChangeValueTo(mWillProgressValue);
        else if (IsFull) mGeneral_down.Play();
    }

    /// <summary>The runner's way to fill the bar.</summary>
    public void ChangeValueTo(float newValue) => Fill(newValue).Then(() =>
    {
        StopEffect();
        if (AnnounceIfFull())
        {
            TZUtils.UmengEvent("gameFinish_free", nameof(PageNumber.P006));
            AppraiseStart();
        }

        changeFinish?.Invoke();
    });

    protected override void OnWake()
    {
        mGeneral_fly = Owner.Part<ParticleEmitter>("general_fly");
        mGeneral_proIdle = Owner.Part<ParticleEmitter>("general_proIdle");
        mGeneral_down = Owner.Part<ParticleEmitter>("general_down");
        mProgressBar = Owner.Require<ProgressBar>();
        ResetProgressBar();
    }

    static string? FinishEvent(PageNumber page) =>
        page.IsFree() ? "gameFinish_free" : page is PageNumber.P002 or PageNumber.P008 ? "gameFinish_pay" : null;

    static void AppraiseStart() =>
        GameProgressData.AppraiseStart = GameProgressData.IsFirstRunMainScene || GameProgressData.AppraiseStart != 0 ? RateLater : RateNow;

    Tween Fill(float value)
    {
        PlayEffect();
        return mProgressBar.FillTo(value, ChangeSeconds).Tagged(this).Eased(Ease.OutExpo).AtStart(() =>
        {
            if (NeedPlaySound) Common.PlaySoundEffect("Common:005");
        });
    }

    bool AnnounceIfFull()
    {
        if (!IsFull || hasSoundPlayed) return false;
        hasSoundPlayed = true;
        Common.PlaySoundEffect("Common:004");
        return true;
    }

    void PlayEffect()
    {
        if (mGeneral_fly.Owner.Active) mGeneral_fly.Play();
        mGeneral_proIdle.Play();
    }

    void StopEffect()
    {
        if (mGeneral_fly.Owner.Active) mGeneral_fly.Stop();
        mGeneral_proIdle.Stop();
        mGeneral_down.Stop();
    }
}
