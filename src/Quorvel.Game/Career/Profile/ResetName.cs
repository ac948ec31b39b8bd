using Quorvel.Game.Career.Hub;

namespace Quorvel.Game.Career.Profile;

/// <summary>The dialog in which the gymnast is given another name.</summary>
public sealed class ResetName : HubDialog
{
    public const string TemplatePath = "UI/Prefabs/P021/ResetName";

    TextEntry input = null!;

    public static void ShowResetName(P021Scenes cur, ED_Void_I? callback) => OpenOver<ResetName>(cur, TemplatePath, callback);

    public void OnButtonClick()
    {
        if (ClickedName == "Btn_ok") Confirm();
        else if (ClickedName == "Btn_Close") BackToProfile();
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Write("title", Words("Title_008"));
        input = Owner.Part<TextEntry>("input");
        input.Submitted += Confirm;
    }

    // With a keyboard at hand there is no reason to wait for a tap on the field.
    protected override void OnShowedOver()
    {
        base.OnShowedOver();
        input.IsFocused = true;
    }

    void Confirm()
    {
        if (input.Text != "") GameProgressData.Instance.SaveRoleName(input.Text);
        curGame.mMainButton.UpdateInfo();
        BackToProfile();
    }
}
