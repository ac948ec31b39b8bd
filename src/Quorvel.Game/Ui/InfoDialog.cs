/*
 * Offers up to three ways of contact in a popup. SuperAwake prepares it: the language decides the
 * icon and the address of the social page, and the channel decides which buttons are hidden. After
 * that, OnButtonClick picks the action by the name of what was clicked.
 */
namespace Quorvel.Game.Ui;

/// <summary>The ways to reach the makers: their social page, a mail and a rating, as far as the distribution channel allows them.</summary>
public sealed class InfoDialog : PopupBoxBase
{
    /// <summary>
    /// These name the button objects in the prefab and are also compared with ClickedName, so a
    /// renamed button needs its constant changed too.
    /// </summary>
    const string Social = "ButtonFacebook", Mail = "ButtonEmail", Rate = "ButtonRate";

    string urlFacebook = "";

    public static void ShowDialog() => Open<InfoDialog>("UI/Base/Prefabs/InfoDialog");

    public void OnButtonClick()
    {
        switch (ClickedName)
        {
            case "ButtonClose":
                Hide(null, autoDestroy: true);
                break;
            case Social:
                TZUtils.OpenURL(urlFacebook, openInApp: false);
                break;
            case Mail:
                TZUtils.SendEMail($"{Addresses.Current.FeedbackMail}|Feedback about Quorvel(Android) V{TZUtils.GetThisAppVerName()}");
                break;
            case Rate:
                TZUtils.PromptForRating("", ApplicationScene.RatingText, Addresses.Current.StorePage, bnewVersionRateAgain: false);
                break;
        }
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Owner.Part(Social).Part(SettingReader.IsChinese ? "icon_Ch" : "icon_Eng").Active = true;
        urlFacebook = SettingReader.IsChinese ? Addresses.Current.ShortVideoPage : Addresses.Current.SocialPage;
        foreach (string button in ForbiddenOn(TZUtils.GetChannelName())) Owner.Part(button).Active = false;
    }

    /// <summary>
    /// The first group keeps only the mail button, the second only the rating; a channel not listed
    /// keeps all three.
    /// </summary>
    static string[] ForbiddenOn(string channel) => channel switch
    {
        "GOOGLE_PLAY" or "OPPO" or "VIVO" or "XYX233" or "CHUANYIN" or "TOUTIAO" or "TELECOM" or "AUDIT" => [Social, Rate],
        "HUAWEI" or "HUAWEI_GAME" => [Social, Mail],
        _ => [],
    };
}
