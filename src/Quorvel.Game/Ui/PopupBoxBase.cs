namespace Quorvel.Game.Ui;

/// <summary>
/// The base of every dialog: its child "content" comes and goes over its child "mask", and meanwhile no touch gets through.
/// It hides itself on waking. A second show or hide replaces the one that is running, whose callback is then never called.
/// A template without either child is logged, and the dialog comes and goes without it, in the same time.
/// </summary>
public class PopupBoxBase : Component
{
    const float MaskInSeconds = 1, MaskOutSeconds = 0.3f;

    // What stands for the fade of a missing mask.
    readonly object maskless = new();

    Action? leaveEvents;

    public enum PopupMode { ScaleOutback, ScaleOutbackWithAlpha, RotateMoveWithAlpha }

    /// <summary>Whether it is ready to be shown: false from the start of a show until the mask has faded in a hide.</summary>
    public bool canClick { get; set; } = true;

    public SceneObject? mContent { get; private set; }

    /// <summary>From the end of a show to the end of the next hide.</summary>
    public bool mIsShowed { get; private set; }

    protected Sprite? mMask { get; private set; }

    protected Widget mEventMask { get; private set; } = null!;

    protected Widget? mContentWidget { get; private set; }

    protected float mMaskAlpha { get; set; } = 0.45f;

    protected PopupMode mPopupMode { get; private set; }

    /// <summary>How its content comes and goes.</summary>
    protected PopupMotion Motion { get; private set; } = null!;

    /// <summary>The name of the button whose click is being handled.</summary>
    protected static string? ClickedName => Button.Current?.Owner.Name;

    public void Show(ED_Void? onshowed, PopupMode mode)
    {
        mPopupMode = mode;
        OnBeginShow();
        FadeinMask(MaskInSeconds);
        Motion.Show(mode, () =>
        {
            OnShowedOver();
            onshowed?.Invoke();
        });
    }

    public void Show(float delay, ED_Void? onshowed, PopupMode mode) => Tween.Pause(this, delay).Then(() => Show(onshowed, mode));

    /// <summary>Leaves the way that it came.</summary>
    /// <param name="handsOn">
    /// Whether <paramref name="onhide"/> opens another dialog in its place: then the veil stays until that one takes it over, rather
    /// than clearing and dimming again.
    /// </param>
    public void Hide(ED_Void? onhide, bool autoDestroy, bool handsOn = false)
    {
        OnBeginHide();
        if (handsOn) mMask?.KillTweens();
        else FadeoutMask(MaskOutSeconds);
        Motion.Hide(mPopupMode, () =>
        {
            OnHidedOver();
            var handed = World.State<HandedVeil>();
            if (handsOn) (handed.Alpha, canClick) = (mMask?.Alpha ?? 0, true);
            onhide?.Invoke();
            handed.Alpha = 0;
            if (autoDestroy) Owner.Destroy();
        });
    }

    /// <summary>
    /// Makes a dialog under the UI root and shows it. It has woken, but not started, when <paramref name="prepare"/> gets it.
    /// </summary>
    protected static T Open<T>(string templatePath, Action<T>? prepare = null) where T : PopupBoxBase
    {
        var dialog = SceneUi.Add(templatePath).Require<T>();
        prepare?.Invoke(dialog);
        dialog.Show(null, PopupMode.ScaleOutbackWithAlpha);
        return dialog;
    }

    /// <summary>Lets the scene's event "Show" + the object's name reach this dialog, for as long as the dialog is there.</summary>
    protected void ShowOnEvent(ED_Void request)
    {
        string name = "Show" + Owner.Name;
        if (GameUtils.Instance is { } events && events.addEvent(name, request)) leaveEvents = () => events.removeEvent(name);
    }

    protected sealed override void OnWake() => SuperAwake();

    protected sealed override void OnStart() => SuperStart();

    protected sealed override void OnDestroy()
    {
        leaveEvents?.Invoke();
        SuperDestroy();
    }

    protected virtual void SuperAwake()
    {
        mContent = Owner.Child("content");
        if (mContent == null) Log.Error($"The dialog \"{Owner.Name}\" has no content.");
        mMask = Owner.Child("mask")?.Get<Sprite>();
        if (mMask == null) Log.Error($"The dialog \"{Owner.Name}\" has no mask.");
        mContentWidget = mContent?.Get<Widget>();
        Motion = new(mContent, mContentWidget, Owner);
        Owner.Active = false;
        mEventMask = SceneUi.AddBlocker("PopupMenu Event Mask", Owner);
    }

    /// <summary>Called in the frame of its first show.</summary>
    protected virtual void SuperStart() { }

    protected virtual void SuperDestroy() { }

    protected virtual void OnBeginShow()
    {
        Common.PlaySoundEffect("Common:012");
        mEventMask.Owner.Active = true;
        Owner.Active = true;
    }

    protected virtual void OnShowedOver()
    {
        mEventMask.Owner.Active = false;
        mIsShowed = true;
    }

    protected virtual void OnBeginHide()
    {
        Common.PlaySoundEffect("Common:002");
        mEventMask.Owner.Active = true;
    }

    protected virtual void OnHidedOver()
    {
        Owner.Active = false;
        mEventMask.Owner.Active = false;
        mIsShowed = false;
    }

    /// <summary>What a running fade of the mask is found by: the mask, or else the wait that stands for its fade.</summary>
    object MaskFade => (object?)mMask ?? maskless;

    protected void FadeinMask(float duration)
    {
        canClick = false;
        MaskFade.KillTweens();
        if (mMask == null) return;
        mMask.Alpha = World.State<HandedVeil>().Alpha;
        mMask.FadeTo(mMaskAlpha, duration).Eased(Ease.InOutSine);
    }

    /// <summary>Without a mask the dialog still becomes ready again after the same time.</summary>
    protected void FadeoutMask(float duration)
    {
        MaskFade.KillTweens();
        var fade = mMask == null ? Tween.Pause(Owner, duration).Tagged(maskless) : mMask.FadeTo(0, duration).Eased(Ease.Linear);
        fade.Then(() => canClick = true);
    }

    /// <summary>The veil of a dialog that is closing to open another, while it does so.</summary>
    sealed class HandedVeil
    {
        public float Alpha;
    }
}
