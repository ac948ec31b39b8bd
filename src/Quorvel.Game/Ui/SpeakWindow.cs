using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Ui;

/// <summary>
/// The gymnast's speech bubble, which a scene places and shows by the event "ShowSpeakWindow". A tap beside it ends it for good, except in
/// the competition, where it tells why a card is locked and is used again.
/// </summary>
public sealed class SpeakWindow : PopupBoxBase
{
    const float DelaySeconds = 3;
    const int CameraAtRest = 100;

    ICompetitionChooser? chooseCompetition;
    WidgetEventDelegate? maskDele;
    int information = -1;

    /// <summary>Whether it waits a few seconds after the request.</summary>
    public bool isDelay { get; set; } = true;

    /// <summary>Called when a tap has closed it, outside the competition.</summary>
    public ED_Void? clickCallback { get; set; }

    public Label contentLabel { get; private set; } = null!;

    public bool isP001Scene => chooseCompetition != null;

    public void OnClickMask(WidgetEventDelegate sender)
    {
        Common.PlaySoundEffect("Common:001");
        if (chooseCompetition == null)
        {
            Hide(() => clickCallback?.Invoke(), autoDestroy: true);
            return;
        }

        chooseCompetition.ResumeChoosing();
        Log.Info($"isP001Scene: {information}");
        Jude();
        Hide(null, autoDestroy: false);
    }

    /// <summary>Brings the competition's chooser back, and its camera to rest.</summary>
    public void Jude()
    {
        Common.PlaySoundEffect("P001:010");
        chooseCompetition?.ShowSelf();
        if (SceneTree.Find("Art/Camera") is not { } camera) return;
        Log.Info("sceneCameraName: " + camera.Parent?.Name);
        camera.Require<CustomAnimator>().PlayAnimation("camera", CameraAtRest, null);
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        ShowOnEvent(OnShowRequest);
        contentLabel = Owner.Part<Label>("Chatbubble_007");
        maskDele = mMask?.Owner.Require<WidgetEventDelegate>();
        maskDele?.OnTouchEnd += OnClickMask;
        chooseCompetition = Owner.Parent?.Descendant("ChooseCompetition")?.Get<ICompetitionChooser>();
    }

    void OnShowRequest()
    {
        if (PBase.Instance is { } scene && scene.GetPageNum() == PageNumber.P001) scene.SetSceneTouchEnable(true);
        if (canClick) Show(isDelay ? DelaySeconds : 0, null, PopupMode.ScaleOutback);
        if (chooseCompetition == null) return;
        information = chooseCompetition.number;
        contentLabel.Text = StringsTemplate.Text($"Remind_00{information}");
    }
}
