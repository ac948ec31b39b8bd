/*
 * Steers the first run as a small state machine kept in GameProgressData.FirstTime. InitGuide
 * moves the step on by the page the player came from, then pans the street, launches the waiting
 * hearts or starts the speech. Each path ends with the guide shown and touch freed, and a touch on
 * the finger opens the building for the current step. All delays are scheduled on hub.Owner, which
 * is what lets a tap cancel a pending one.
 */
namespace Quorvel.Game.Career.Hub;

/// <summary>
/// The tour of a first run, in which only the building under the finger opens: the outfit stage, the competition and, after the ranking
/// and a little speech, the runner. The saved "FirstTime" says how far it has come.
/// </summary>
public sealed class HubGuide
{
    // The values of "FirstTime". The competition writes its own page when it is left early.
    const int NotBegun = 1, ToOutfit = (int)PageNumber.P004, ToCompetition = (int)PageNumber.P013;
    /// <summary>
    /// A step's number need not be the page that the finger opens: ToCompetition holds P013, whose
    /// visit completes it, while the finger leads to P001.
    /// </summary>
    const int BackToCompetition = (int)PageNumber.P001, ToRunner = (int)PageNumber.P006;

    const float PanBackSeconds = 1.8f, HeartsDelay = 0.2f, FirstLineSeconds = 8, SecondLineSeconds = 7;
    const string FirstLine = "P022:002", SecondLine = "P022:003";

    static readonly Vector3 AfterHeartsPlace = new(-30, 0, 0), RunnerPlace = new(180, 120, 0);

    readonly P021Scenes hub;
    readonly SceneObject guide;
    readonly WidgetEventDelegate guideFinger, clickChangeSpeakDelegate;
    readonly SpeakWindow speakWindow;

    /// <summary>
    /// Only looks up parts and subscribes. InitGuide is a separate call because Speak needs
    /// hub.mRole, which the hub sets before it makes the guide.
    /// </summary>
    public HubGuide(P021Scenes hub)
    {
        this.hub = hub;
        guide = SceneUi.Root.Part("Guide");
        guideFinger = guide.Part<WidgetEventDelegate>("finger");
        guideFinger.OnTouchEnd += OnTouchEndGuideFinger;
        clickChangeSpeakDelegate = SceneUi.Root.Part<WidgetEventDelegate>("clickChangeSpeak");
        clickChangeSpeakDelegate.OnTouchEnd += ChangeSpeaking;
        speakWindow = SceneUi.Root.Part<SpeakWindow>("SpeakWindow");
        speakWindow.clickCallback += HideSpeakGuide;
    }

    /// <summary>The speech is tapped through, so it needs touch from the start.</summary>
    public static bool IsSpeechDue => GameProgressData.FirstTime == ToRunner;

    public bool IsPointing => guide.Active;

    /// <summary>Moves the tour on if the player has come from where it sent her, and shows the step that she is at.</summary>
    public void InitGuide()
    {
        // A step is completed only by returning from its own page. At ToOutfit, coming from P004
        // gives ToCompetition; coming from elsewhere leaves the step as it is, so the same
        // building is pointed out again.
        GameProgressData.FirstTime = (GameProgressData.FirstTime, (PageNumber)GameProgressData.SceneIndex) switch
        {
            (NotBegun, _) => ToOutfit,
            (ToOutfit, PageNumber.P004) => ToCompetition,
            (ToCompetition, PageNumber.P013) => ToRunner,
            var (step, _) => step,
        };
        Log.Info(FormattableString.Invariant($"______FirstTime_______: {GameProgressData.FirstTime}"));
        switch (GameProgressData.FirstTime)
        {
            case ToOutfit:
                PanTo(Street.OutfitStop);
                break;
            // The hub skips Arrival.Scroll while there is a guide, so waiting hearts are launched
            // from here. This case must stand before the plain ToCompetition, which would
            // otherwise take it.
            case ToCompetition when PMiniGame.sGameEnterTimes == 0 && GameProgressData.Instance.GetRewardHeart() >= 1:
                hub.scroll.Owner.LocalPosition = hub.scroll.Owner.LocalPosition with { X = Street.FirstHeartsStop };
                After(HeartsDelay, () => hub.Arrival.CreateHeart(Street.IndexOf(PageNumber.P004)));
                break;
            case ToCompetition or BackToCompetition:
                PanTo(Street.CompetitionStop);
                break;
            case ToRunner:
                Speak();
                break;
        }
    }

    /// <summary>
    /// Called by HubArrival once the street has glided to the competition; it frees touch itself,
    /// so only the guide is left to place and show.
    /// </summary>
    public void PointAfterHearts() => guide.At(AfterHeartsPlace).Active = true;

    void PanTo(float stop) => Street.Tour(hub.scroll.Owner, stop, PanBackSeconds, () =>
    {
        guide.Active = true;
        hub.FreeTouch();
    });

    void Speak()
    {
        GameUtils.Instance?.invokEvent("ShowSpeakWindow");
        hub.mRole.Owner.Active = false;
        Say(FirstLine, "Chatbubble_002");
        clickChangeSpeakDelegate.Owner.Active = true;
        // The timer takes the same path as a tap, so the second line comes either way.
        After(FirstLineSeconds, () => ChangeSpeaking(clickChangeSpeakDelegate));
    }

    void ChangeSpeaking(WidgetEventDelegate sender)
    {
        // Cancels the first line's timer, which would otherwise start the second line again after
        // a tap. Whatever else is scheduled on hub.Owner is dropped too.
        Schedule.stopAllSchedule(hub.Owner);
        Common.StopSoundEffect(FirstLine);
        Say(SecondLine, "Chatbubble_003");
        clickChangeSpeakDelegate.Owner.Active = false;
        After(SecondLineSeconds, () => speakWindow.Hide(HideSpeakGuide, autoDestroy: true));
    }

    void HideSpeakGuide()
    {
        Schedule.stopAllSchedule(hub.Owner);
        Common.StopSoundEffect(SecondLine);
        // Touch was on for the speech; it goes off for the pan, and PanTo frees it at the end.
        hub.SetSceneTouchEnable(false);
        hub.mRole.Owner.Active = true;
        guide.LocalPosition = RunnerPlace;
        PanTo(Street.RunnerStop);
    }

    void OnTouchEndGuideFinger(WidgetEventDelegate sender)
    {
        Log.Info(FormattableString.Invariant($"______FirstTime 2_______: {GameProgressData.FirstTime}"));
        var goal = GameProgressData.FirstTime switch
        {
            ToOutfit => PageNumber.P004,
            ToCompetition or BackToCompetition => PageNumber.P001,
            ToRunner => PageNumber.P006,
            _ => PageNumber.None,
        };
        // A step without a building, such as NotBegun, opens nothing.
        if (goal == PageNumber.None) return;
        // Only the finger turns transparent; guide stays active, so IsPointing remains true.
        guideFinger.Owner.Require<Widget>().Alpha = 0;
        hub.ClickEvent(Street.IndexOf(goal));
    }

    void Say(string soundKey, string textKey)
    {
        Common.PlaySoundEffect(soundKey);
        speakWindow.contentLabel.Text = StringsTemplate.Text(textKey);
    }

    void After(float seconds, Action step) => Schedule.scheduleOnce(hub.Owner, _ => step(), seconds);
}
