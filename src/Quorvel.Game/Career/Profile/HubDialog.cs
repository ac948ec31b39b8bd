using Quorvel.Game.Career.Hub;

namespace Quorvel.Game.Career.Profile;

/// <summary>The profile and the two dialogs that edit it, which take turns over the hub.</summary>
public abstract class HubDialog : PopupBoxBase
{
    public P021Scenes curGame { get; private set; } = null!;

    /// <summary>Kept for the opener; none of these dialogs has a result to call it with.</summary>
    public ED_Void_I? clickCallback { get; private set; }

    protected static void OpenOver<T>(P021Scenes hub, string templatePath, ED_Void_I? callback) where T : HubDialog
    {
        var dialog = SceneUi.Add(templatePath, SceneUi.At(Side.Center)).Require<T>();
        (dialog.curGame, dialog.clickCallback) = (hub, callback);
        dialog.Show(null, PopupMode.ScaleOutbackWithAlpha);
    }

    protected static string Words(string key) => StringsTemplate.Text(key);

    protected void Write(string label, string text) => Owner.Part<Label>(label).Text = text;

    /// <summary>The profile is made anew, so it shows what was changed.</summary>
    protected void BackToProfile() => Hide(() => RoleInfo.ShowRoleInfo(curGame, null), autoDestroy: true, handsOn: true);
}
