/*
 * Plays the end of a competition as one timed chain: ShowScore fills the bars, JuryShow swaps them
 * for the judges, and Close hands over to the ceremony and destroys the window. TimeDown puts the
 * bar values into barValueList before an event opens the window. The marks and the final place
 * come from Jury and KindNum, not from those bars. SuperStart must have found the scene and the
 * sparks before ShowScore or Close runs.
 */
using System.Globalization;

namespace Quorvel.Game.Career.Competition;

/// <summary>The result: three bars fill, three judges give their marks, and then it makes way for the ceremony.</summary>
public sealed class ScoreWindow : PopupBoxBase
{
    /// <summary>The x at which a bar begins, and its length.</summary>
    public const float BarStart = -215, BarLength = 514;

    /// <summary>The y that the judges' bubbles rise to.</summary>
    public const float BubbleHeight = 160;

    const float FillSeconds = 1, LookSeconds = 1.2f, FadeSeconds = 0.3f, RiseSeconds = 0.8f, StaySeconds = 3, CloseSeconds = 0.8f;

    P001Scene? curGame;
    bool isClosing;

    public Label title { get; set; } = null!;

    /// <summary>Appeal.</summary>
    public Sprite infectionBar { get; set; } = null!;

    /// <summary>Artistry.</summary>
    public Sprite artBar { get; set; } = null!;

    /// <summary>Fitness.</summary>
    public Sprite bodyBar { get; set; } = null!;

    public Panel jury { get; set; } = null!;

    /// <summary>The judges' bubbles.</summary>
    public SceneObject popo01 { get; set; } = null!;

    public SceneObject popo02 { get; set; } = null!;

    public SceneObject popo03 { get; set; } = null!;

    /// <summary>The marks in the bubbles.</summary>
    public Label speak01 { get; set; } = null!;

    public Label speak02 { get; set; } = null!;

    public Label speak03 { get; set; } = null!;

    // The sparks that run along the bars, found once the window is first shown.
    ParticleEmitter idle01 = null!, idle02 = null!, idle03 = null!;

    public SceneObject btn_Close { get; set; } = null!;

    /// <summary>How full the bars are to be; set by the countdown.</summary>
    public List<float> barValueList { get; set; } = [0, 0, 0];

    /// <summary>
    /// Throws until SuperStart has set curGame, so neither the marks nor the place can be had
    /// earlier.
    /// </summary>
    int KindNum => curGame!.manualMode.KindNum;

    public float CalculateScore() => Jury.Mark(KindNum);

    public void ShowScore()
    {
        Log.Info("ShowScore: " + string.Join(' ', barValueList.Select(value => value.ToString(CultureInfo.InvariantCulture))));
        Sprite[] bars = [infectionBar, artBar, bodyBar];
        // Matched to the bars by position; idle01 holds the part named idle_03, and idle03 the one
        // named idle_01.
        ParticleEmitter[] sparks = [idle01, idle02, idle03];
        var filling = new Sequence(this);
        foreach (var (bar, spark, value) in bars.Zip(sparks, Jury.Shown(barValueList)))
        {
            filling.Call(() =>
            {
                Common.PlaySoundEffect("Common:011");
                spark.Play();
            });
            // The spark ends where the fill ends: a value of 0.5 takes it to -215 + 0.5 * 514 =
            // 42, a full bar to 299. Both tweens last FillSeconds, so they arrive together.
            filling.Next(bar.FillTo(value, FillSeconds)).Alongside(spark.Owner.MoveXTo(BarStart + value * BarLength, FillSeconds));
            filling.Call(() => Common.StopSoundEffect("Common:011"));
        }
        filling.Wait(LookSeconds).Then(() =>
        {
            foreach (var part in bars.Concat<Component>(sparks)) part.Owner.Active = false;
            JuryShow();
        });
    }

    public void JuryShow()
    {
        var verdict = new Sequence(this).Next(Fade(Owner.Part<Panel>("Bar"), 0)).Next(Fade(jury, 1));
        foreach (var bubble in new[] { popo01, popo02, popo03 })
            verdict.Call(() => bubble.Active = true).Next(bubble.MoveYTo(BubbleHeight, RiseSeconds));
        verdict.Then(() =>
        {
            // The button appears only after the last bubble has risen; without a tap, the timer
            // closes the window StaySeconds later.
            btn_Close.Active = true;
            Schedule.scheduleOnce(Owner, _ => Close(), StaySeconds);
        });
    }

    public void OnButtonClick()
    {
        if (ClickedName == "Btn_Close") Close();
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        title.Text = StringsTemplate.Text("Title_002");
        btn_Close.Active = false;
        ShowOnEvent(() =>
        {
            if (canClick) Show(ShowScore, PopupMode.ScaleOutback);
        });
    }

    protected override void SuperStart()
    {
        // Must come before the marks, since CalculateScore reads KindNum through curGame.
        curGame = SceneTree.Find<P001Scene>();
        foreach (var mark in new[] { speak01, speak02, speak03 })
            mark.Text = CalculateScore().ToString("0.0", CultureInfo.InvariantCulture);
        (idle01, idle02, idle03) =
            (Owner.Part<ParticleEmitter>("idle_03"), Owner.Part<ParticleEmitter>("idle_02"), Owner.Part<ParticleEmitter>("idle_01"));
    }

    static Tween Fade(Panel panel, float alpha) => Tween.Value(panel, () => panel.Alpha, value => panel.Alpha = value, alpha, FadeSeconds);

    void Close()
    {
        // The button and the timer can both get here, as a tap doesn't cancel the timer. Without
        // this check the ceremony could be started twice.
        if (isClosing) return;
        isClosing = true;
        Common.PlaySoundEffect("Common:002");
        // Without content to shrink, a pause of the same length keeps the ceremony's timing.
        var close = mContent?.ScaleTo(0, CloseSeconds) ?? Tween.Pause(Owner, CloseSeconds);
        close.Then(() =>
        {
            curGame!.Ceremony(Jury.Place(KindNum, GameProgressData.IsFirstRunMainScene));
            Owner.Destroy();
        });
    }
}
