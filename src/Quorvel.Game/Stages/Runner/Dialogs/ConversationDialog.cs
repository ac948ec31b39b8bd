namespace Quorvel.Game.Stages.Runner.Dialogs;

/// <summary>A line of hers in a bubble. A tap closes it and leads on to the next scene, or only calls back.</summary>
public sealed class ConversationDialog : TappedDialog
{
    ED_Void_I? onShowed;

    public bool CanGotoNextScene { get; set; } = true;

    public static ConversationDialog ShowDialog(
        PMiniGame? cur, ED_Void_I? callback, string text, ED_Void_I? OnShowed, bool canGotoNextScene) =>
        Open<ConversationDialog>("UI/Base/Prefabs/ConversationDialog", dialog =>
        {
            (dialog.curGame, dialog.clickCallback, dialog.onShowed, dialog.CanGotoNextScene) = (cur, callback, OnShowed, canGotoNextScene);
            dialog.ShowText(text);
        });

    /// <summary>Shows another line, and takes one more tap, which only calls back.</summary>
    public void ChangeText(string text)
    {
        CanGotoNextScene = Clicked = false;
        ShowText(text);
    }

    /// <summary>For timers: counts as a tap, unless that would leave the scene.</summary>
    public void OnTimeUpMaskClick()
    {
        if (!CanGotoNextScene) OnMaskClick(null);
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Common.PlaySoundEffect("Common:012");
    }

    protected override void OnShowedOver()
    {
        base.OnShowedOver();
        onShowed?.Invoke(1);
    }

    protected override void OnTap()
    {
        if (CanGotoNextScene) Hide(LeadOn, autoDestroy: true);
        else clickCallback?.Invoke(1);
    }

    void LeadOn()
    {
        clickCallback?.Invoke(1);
        curGame.IfExists()?.OnClickConversationMask();
    }

    void ShowText(string text) => Owner.Part<Label>("Chatbubble_021").Text = text;
}
