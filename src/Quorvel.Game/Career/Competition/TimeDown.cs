namespace Quorvel.Game.Career.Competition;

/// <summary>
/// Counts three, two, one to the score. As it is made, it turns the training since the last competition into the score's bars.
/// </summary>
public sealed class TimeDown : PopupBoxBase
{
    public const string TemplatePath = "UI/Prefabs/P001/TimeDown";

    const float FirstDelay = 0.5f, CountSeconds = 1, PopSeconds = 0.1f, PopScale = 1.2f, DialSeconds = 0.15f;

    bool isSecond;
    ScoreWindow scoreWindow = null!;

    /// <summary>The figures, in the order in which they are shown.</summary>
    public Sprite mTime01 { get; set; } = null!;

    public Sprite mTime02 { get; set; } = null!;

    public Sprite mTime03 { get; set; } = null!;

    /// <summary>What the figures stand on. It comes in with the first, so that it is never seen empty.</summary>
    public Sprite? dial { get; set; }

    /// <summary>Goes round once with each figure.</summary>
    public AutoTween ball { get; set; } = null!;

    public PMiniGame? curGame { get; private set; }

    /// <summary>Kept for the caller; the countdown never calls it.</summary>
    public ED_Void_I? clickCallback { get; private set; }

    /// <param name="issecond">The score window is to follow.</param>
    public static void ShowTimeDown(PMiniGame cur, bool issecond, ED_Void_I? callback)
    {
        var countdown = SceneUi.Add(TemplatePath).Require<TimeDown>();
        (countdown.curGame, countdown.isSecond, countdown.clickCallback) = (cur, issecond, callback);
        countdown.Show(null, PopupMode.ScaleOutback);
    }

    /// <summary>Appeal, artistry and fitness. It uses the gains up.</summary>
    public static List<float> GetScoreBarValue()
    {
        var progress = GameProgressData.Instance;
        List<float> bars = [Jury.Bar(progress.GetAddInfection()), Jury.Bar(progress.GetAddArt()), Jury.FitnessBar(progress.GetAddBody())];
        progress.CleanInfo();
        return bars;
    }

    protected override void SuperAwake()
    {
        scoreWindow = SceneUi.Root.Part<ScoreWindow>("ScoreWindow");
        scoreWindow.barValueList = GetScoreBarValue();
        mMaskAlpha = 0;
        base.SuperAwake();

        if (dial != null) dial.Alpha = 0;
        var count = new Sequence(this).Wait(FirstDelay).Call(() =>
        {
            mTime01.Alpha = 1;
            dial?.FadeTo(1, DialSeconds);
        });
        Hold(count, mTime01);
        foreach (var figure in (Sprite[])[mTime02, mTime03])
        {
            count.Call(() => figure.Alpha = 1).Next(Scale(figure, PopScale, PopSeconds)).Next(Scale(figure, 1, PopSeconds));
            Hold(count, figure);
        }
        count.Then(() => Hide(OnCounted, autoDestroy: true));
    }

    /// <summary>It comes without the usual sound.</summary>
    protected override void OnBeginShow()
    {
        mEventMask.Owner.Active = true;
        Owner.Active = true;
    }

    static Tween Scale(Sprite figure, float to, float seconds) => figure.Owner.ScaleTo(to, seconds).Eased(Ease.Linear);

    /// <summary>The last figure stays, and goes away with the dial.</summary>
    void Hold(Sequence count, Sprite figure) => count.Call(Tick).Next(Scale(figure, 1, CountSeconds)).Call(() =>
    {
        if (figure != mTime03) figure.Alpha = 0;
        ball.Owner.Active = false;
    });

    void Tick()
    {
        ball.Owner.Active = true;
        ball.Restart();
        Common.PlaySoundEffect("Common:007");
    }

    void OnCounted()
    {
        Log.Info("3");
        if (!isSecond) return;
        P001Scene.mt_gameStep = P001Scene.GameStep.p001score;
        GameUtils.Instance?.invokEvent("ShowScoreWindow");
    }
}
