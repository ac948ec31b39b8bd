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
    static readonly string[] SparkNames = ["idle_03", "idle_02", "idle_01"];

    P001Scene? curGame;
    bool isClosing;

    public Label title { get; set; } = null!;

    /// <summary>Appeal, artistry and fitness.</summary>
    public IReadOnlyList<Sprite> Bars { get; set; } = [];

    public Panel jury { get; set; } = null!;

    /// <summary>The judges' bubbles, each with a label for its mark.</summary>
    public IReadOnlyList<SceneObject> Bubbles { get; set; } = [];

    public SceneObject btn_Close { get; set; } = null!;

    /// <summary>How full the bars are to be; set by the countdown.</summary>
    public List<float> barValueList { get; set; } = [0, 0, 0];

    int KindNum => curGame!.manualMode.KindNum;

    public float CalculateScore() => Jury.Mark(KindNum);

    public void ShowScore()
    {
        Log.Info("ShowScore: " + string.Join(' ', barValueList.Select(value => value.ToString(CultureInfo.InvariantCulture))));
        var sparks = SparkNames.Select(Owner.Part<ParticleEmitter>).ToList();
        var filling = new Sequence(this);
        foreach (var (bar, spark, value) in Bars.Zip(sparks, Jury.Shown(barValueList)))
        {
            filling.Call(() =>
            {
                Common.PlaySoundEffect("Common:011");
                spark.Play();
            });
            filling.Next(bar.FillTo(value, FillSeconds)).Alongside(spark.Owner.MoveXTo(BarStart + value * BarLength, FillSeconds));
            filling.Call(() => Common.StopSoundEffect("Common:011"));
        }
        filling.Wait(LookSeconds).Then(() =>
        {
            foreach (var part in Bars.Concat<Component>(sparks)) part.Owner.Active = false;
            JuryShow();
        });
    }

    public void JuryShow()
    {
        var verdict = new Sequence(this).Next(Fade(Owner.Part<Panel>("Bar"), 0)).Next(Fade(jury, 1));
        foreach (var bubble in Bubbles) verdict.Call(() => bubble.Active = true).Next(bubble.MoveYTo(BubbleHeight, RiseSeconds));
        verdict.Then(() =>
        {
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
        title.Text = StringsTemplate.Tem("Title_002")?.text ?? "";
        btn_Close.Active = false;
        ShowOnEvent(() =>
        {
            if (canClick) Show(ShowScore, PopupMode.ScaleOutback);
        });
    }

    protected override void SuperStart()
    {
        curGame = SceneTree.Find<P001Scene>();
        foreach (var bubble in Bubbles) bubble.GetInTree<Label>()!.Text = CalculateScore().ToString("0.0", CultureInfo.InvariantCulture);
    }

    static Tween Fade(Panel panel, float alpha) => Tween.Value(panel, () => panel.Alpha, value => panel.Alpha = value, alpha, FadeSeconds);

    void Close()
    {
        if (isClosing) return;
        isClosing = true;
        Common.PlaySoundEffect("Common:002");
        mContent.ScaleTo(0, CloseSeconds).Then(() =>
        {
            curGame!.Ceremony(Jury.Place(KindNum, GameProgressData.IsFirstRunMainScene));
            Owner.Destroy();
        });
    }
}
