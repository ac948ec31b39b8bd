/*
 * Plays the intro in two parts, a filmed dance and a talk in four bubbles, and then opens the hub.
 * BeginAnimation starts the camera clips and the dance as two chains of callbacks that do not wait
 * for each other; the end of the dance starts the talk through EndDance and ShowTalk. From there
 * timers and taps both move the talk on by ChangeContent, and share speakNum, which ShowBubble
 * sets to the bubble after the one shown. The last bubble stays until a tap or the next button
 * leaves for the hub.
 */
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Career.Opening;

/// <summary>The intro: a champion performs, and then the chosen gymnast, who has watched from the front row, tells of her dream.</summary>
public sealed class TitleCgScenes : PMiniGame
{
    const string Shot = "camera", Dance = "dance", Speak = "speak", RoutineSound = "P001:002_1";
    const int OpeningMove = 1, FirstEnding = 25, FirstGesture = 1, Variants = 2, AtEase = 100;

    static readonly Vector3 TalkLightAngles = new(0, 160, 0);

    static readonly (string Text, string Voice)[] Bubbles =
    [
        ("Chatbubble_028", "Common:018"),
        ("Chatbubble_029", "Common:019"),
        ("Chatbubble_030", "Common:020"),
        ("Chatbubble_031", "Common:021"),
    ];

    /// <summary>The seconds after which bubbles 1 to 3 follow, from the start of the talk or from the latest tap.</summary>
    readonly List<float> timeList = [];

    ChooseRole mRole = null!;
    CustomAnimator camera_01 = null!, camera_02 = null!, roleAni = null!;
    SceneObject sceneLight = null!;
    SpeakWindow dialog = null!;

    /// <summary>A tap anywhere moves the talk on.</summary>
    WidgetEventDelegate clickDel = null!;

    /// <summary>The next bubble; 0 until the talk begins.</summary>
    int speakNum;

    public override PageNumber GetPageNum() => PageNumber.TitleCg;

    public override void OnClickNextBtn()
    {
        Common.PlaySoundEffect("Common:002");
        OnClickJumpsSpeak(null);
    }

    public void BeginAnimation()
    {
        SetLight(camera_01.Owner);
        // Clips 1 to 3 of the first camera follow one another, and the end of the third cuts to
        // the second camera.
        camera_01.PlayAnimation(Shot, 1, rig => rig.PlayAnimation(Shot, 2, _ => rig.PlayAnimation(Shot, 3, _ => CutToTheStands())));
        Common.PlaySoundEffect(RoutineSound);
        mRole.MAnimator.PlayAnimation(Dance, OpeningMove, dancer =>
        {
            Common.StopSoundEffect(RoutineSound);
            Common.PlaySoundEffect("P001:001_3");
            dancer.PlayAnimation(Dance, FirstEnding + Dice.Below(Variants), _ => EndDance());
        });
    }

    public void SetLight(SceneObject parentObj)
    {
        // Hangs the light on the object named Camera_01 where the rig has one, and otherwise on
        // the rig itself. Offset and turn are cleared afterwards, so that it takes up its new
        // parent's place and direction.
        sceneLight.SetParent(parentObj.Descendant("Camera_01") ?? parentObj);
        (sceneLight.LocalPosition, sceneLight.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void ShowTalk()
    {
        // SetLight clears this angle, so it lasts only if the cut to the stands has come before
        // the talk.
        sceneLight.LocalAngles = TalkLightAngles;
        dialog.Owner.Part<BoxCollider>("mask").Enabled = false;
        roleAni = dialog.Owner.Part<CustomAnimator>("Vess");
        ShowBubble(0);
        ScheduleLaterBubbles();
    }

    public void ChangeContent(int num)
    {
        // Needs a bubble before this one, so num is at least 1; ShowTalk shows bubble 0 directly.
        Common.StopSoundEffect(Bubbles[num - 1].Voice);
        ShowBubble(num);
        RandomAnimation();
    }

    public void RandomAnimation() =>
        roleAni.PlayAnimation(Speak, FirstGesture + Dice.Below(Variants), speaker => speaker.PlayAnimation(Speak, AtEase));

    public void OnClickJumpsSpeak(WidgetEventDelegate? sender)
    {
        // Still 0 during the dance, when a tap does nothing.
        if (speakNum <= 0) return;
        if (speakNum >= Bubbles.Length)
        {
            dialog.Owner.Active = nextButton.Active = false;
            GotoScene(nameof(PageNumber.Main));
            return;
        }

        // Timers that are still waiting go first, or they would show bubbles again that the tap
        // has already reached.
        Schedule.stopAllSchedule(Owner);
        ChangeContent(speakNum);
        ScheduleLaterBubbles();
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        var art = SceneTree.Find("Art")!;
        (camera_01, camera_02) = (art.Part<CustomAnimator>("c5_1"), art.Part<CustomAnimator>("c5_3"));
        sceneLight = art.Part("Directional lightt");
        dialog = SceneUi.Root.Part<SpeakWindow>("SpeakWindow");
        mRole = art.Part<ChooseRole>("VessRole");

        // Until a gymnast has been chosen the saved key names nobody, and the dancer stays who she is.
        if (VirtualCharacterTemplate.Tem(GameProgressData.SelectVessaKey) != null) mRole.vessKey = GameProgressData.SelectVessaKey;
        Log.Info($"{GameProgressData.SelectRoleKey}:{mRole.vessKey}");

        var showPos = art.Part("ShowBegin");
        (mRole.Owner.Position, mRole.Owner.Rotation) = (showPos.Position, showPos.Rotation);
        camera_01.Owner.Active = true;
        clickDel = SceneUi.Root.Part<WidgetEventDelegate>("click");
        clickDel.OnTouchEnd += OnClickJumpsSpeak;
        timeList.AddRange(6, 13, 18);
        AutoInitRightTopButton();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        BeginAnimation();
    }

    /// <summary>The intro has no corner menu.</summary>
    protected override void AutoInitLeftTopButton() { }

    void CutToTheStands()
    {
        camera_01.Owner.Active = false;
        SetLight(camera_02.Owner);
        camera_02.Owner.Active = true;
    }

    void EndDance()
    {
        mRole.Owner.Active = false;
        GameUtils.Instance?.invokEvent("ShowSpeakWindow");
        ShowTalk();
        nextButton.Active = true;
    }

    void ShowBubble(int number)
    {
        speakNum = number + 1;
        dialog.contentLabel.Text = StringsTemplate.Text(Bubbles[number].Text);
        Common.PlaySoundEffect(Bubbles[number].Voice);
    }

    void ScheduleLaterBubbles()
    {
        // The times are not shortened after a tap. At the start speakNum is 1, and bubbles 1, 2
        // and 3 follow after 6, 13 and 18 seconds; a tap then shows bubble 1, and 2 and 3 follow
        // 13 and 18 seconds after it. With speakNum at 4 the range is empty.
        foreach (int number in Enumerable.Range(speakNum, Bubbles.Length - speakNum))
            Schedule.scheduleOnce(Owner, _ => ChangeContent(number), timeList[number - 1]);
    }
}
