namespace Quorvel.Game.Ui;

/// <summary>
/// How the content of a <see cref="PopupBoxBase"/> comes and goes: it grows from small, grows and fades in, or swings up from below
/// while it fades in, and leaves the same way back. Without content it only takes the same time, for as long as the dialog is there.
/// </summary>
public sealed class PopupMotion(SceneObject? content, Widget? contentWidget, SceneObject dialog)
{
    const float MoveSeconds = 0.6f, FadeSeconds = 0.5f, SmallScale = 0.3f, TurnSeconds = 0.3f;

    static readonly Vector3 Tilt = new(0, 0, -5), Rise = new(0, 220, 0);

    /// <summary>What its running motion is found by: the content, or else the waits that stand for it.</summary>
    object Moving => (object?)content ?? this;

    public void Show(PopupBoxBase.PopupMode mode, ED_Void completed)
    {
        Moving.KillTweens();
        switch (mode)
        {
            case PopupBoxBase.PopupMode.ScaleOutback: Show_ScaleOutback(completed); break;
            case PopupBoxBase.PopupMode.ScaleOutbackWithAlpha: Show_ScaleOutbackWithAlpha(completed); break;
            default: Show_RotateMoveWithAlpha(completed); break;
        }
    }

    public void Hide(PopupBoxBase.PopupMode mode, ED_Void completed)
    {
        Moving.KillTweens();
        switch (mode)
        {
            case PopupBoxBase.PopupMode.ScaleOutback: Hide_ScaleOutback(completed); break;
            case PopupBoxBase.PopupMode.ScaleOutbackWithAlpha: Hide_ScaleOutbackWithAlpha(completed); break;
            default: Hide_RotateMoveWithAlpha(completed); break;
        }
    }

    public void Show_ScaleOutback(ED_Void completed) => Grow().Then(() => completed());

    public void Hide_ScaleOutback(ED_Void completed) => Shrink().Then(() => completed());

    public void Show_ScaleOutbackWithAlpha(ED_Void completed)
    {
        Show_ScaleOutback(completed);
        FadeContent(from: 0, to: 1);
    }

    public void Hide_ScaleOutbackWithAlpha(ED_Void completed)
    {
        Hide_ScaleOutback(completed);
        FadeContent(from: null, to: 0);
    }

    public void Show_RotateMoveWithAlpha(ED_Void completed)
    {
        SwingIn().Then(() => completed());
        FadeContent(from: 0, to: 1);
    }

    public void Hide_RotateMoveWithAlpha(ED_Void completed)
    {
        SwingOut().Then(() => completed());
        FadeContent(from: null, to: 0);
    }

    Tween Grow()
    {
        if (content == null) return Wait();
        content.LocalScale = new(SmallScale);
        return content.ScaleTo(1, MoveSeconds).Eased(Ease.OutBack);
    }

    Tween Shrink() => content == null ? Wait() : content.ScaleTo(SmallScale, MoveSeconds).Eased(Ease.InBack);

    Tween SwingIn()
    {
        if (content == null) return Wait();
        content.LocalAngles = Tilt;
        content.LocalPosition -= Rise;
        return Swing(content, Rise, Vector3.Zero);
    }

    // It is put back once it is out of sight, or every further show would end lower.
    Tween SwingOut() => content == null ? Wait() : Swing(content, -Rise, Tilt).Then(() => content.LocalPosition += Rise);

    static Tween Swing(SceneObject content, Vector3 by, Vector3 angles)
    {
        content.MoveBy(by, MoveSeconds).Eased(Ease.InOutSine);
        return content.TurnTo(angles, TurnSeconds).Eased(Ease.InOutSine).After(MoveSeconds - TurnSeconds);
    }

    /// <summary>Stands for the motion of content that is missing.</summary>
    Tween Wait() => Tween.Pause(dialog, MoveSeconds).Tagged(this);

    void FadeContent(float? from, float to)
    {
        if (contentWidget is not { } widget)
        {
            Log.Error("Need ContentWidget!!!!");
            return;
        }

        widget.KillTweens();
        widget.Alpha = from ?? widget.Alpha;
        widget.FadeTo(to, FadeSeconds).Eased(Ease.Linear);
    }
}
