/*
 * Answers the game's requests to its platform: numbered actions with a text parameter, some only
 * carried out, others answered with text. Install sets the addresses before it registers the host,
 * and passes the window's hiding and showing on as background and foreground. Web pages and mails
 * leave through the surroundings' Open, while messages and the quit question share one dialog
 * slot. Results that come later, such as a confirmed quit, go back through HostLink's Reply.
 */
using Quorvel.Content.Framework;
using Quorvel.Engine.Web;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Desktop.Host;

/// <summary>
/// The host of a computer. It tells the truth: there are no ads, no store, no reminders and no analytics, and the machine has no
/// identifier. An action that is not named here does nothing, and is answered with the empty text.
/// </summary>
public sealed class DesktopHost(Surroundings surroundings) : IHost
{
    const string ApplicationId = "app.quorvel.desktop", ChannelName = "DESKTOP";
    const string NoRateReward = """{"ifButtShow":false,"buttCloseCountdown":0}""";

    readonly HostFolders folders = new(surroundings.Pictures);
    SceneObject? dialog;
    /// <summary>
    /// True only while the dialog last shown is the quit question. It stays true after that dialog
    /// is gone, so it is read together with Exists.
    /// </summary>
    bool isAskingToQuit;

    static bool HasPromotionService => Addresses.Current.PromotionService != "";

    /// <summary>Reads the settings and becomes the running world's host.</summary>
    public static void Install(Surroundings surroundings)
    {
        Addresses.Current = SettingsFile.Read();
        HostLink.Current.Host = new DesktopHost(surroundings);
        Display.HiddenChanged += isHidden =>
        {
            if (isHidden) HostLink.Current.EnterBackground();
            else HostLink.Current.EnterForeground();
        };
    }

    public void Do(int action, string param)
    {
        switch (action)
        {
            case ACTION_VOID_OPENURL:
                // The suffix is a marker for the game and no part of the address, so it is cut off
                // before the page is looked up.
                OpenPage(param.EndsWith(InAppSuffix, StringComparison.Ordinal) ? param[..^InAppSuffix.Length] : param);
                break;
            case _ACTION_VOID_MOREGAME_SHOW_DIALOG:
                OpenPage(Addresses.Current.MoreGamesPage);
                break;
            case ACTION_VOID_SENDMAIL:
                WriteMail(param.Split('|'));
                break;
            case ACTION_VOID_CONFIRM_QUIT:
                AskToQuit();
                break;
            case ACTION_VOID_CHARTBOOST:
                // With no ads to show, the request is answered as a failed interstitial, so that a
                // caller waiting for the outcome gets one.
                HostLink.Current.Reply(0, "", _ACTION_VOID_CALLBACK_INTERSTITIAL_FAIL);
                break;
        }
    }

    public void DoAndReply(int action, int callbackTag, string param)
    {
        if (action != ACTION_VOID_CALLBACK_DIALOG_OK) return;
        // Only the first bar divides, so "A|B|C" gives the title "A" and the message "B|C".
        // Without a bar the whole text is the message.
        Show(param.Split('|', 2) is [var title, var message] ? HostDialog.Message(title, message) : HostDialog.Message("", param));
    }

    public string Answer(int action, string param) => action switch
    {
        ACTION_RETSTR_GET_ALBUM_PATH => folders.Album(param),
        ACTION_RETSTR_TEMPORARY_PATH => HostFolders.Temporary(),
        ACTION_RETSTR_GET_THISAPP_VERSION_NAME => typeof(DesktopHost).Assembly.GetName().Version!.ToString(fieldCount: 3),
        _ACTION_RETSTR_GET_ANDROID_PACKAGENAME => ApplicationId,
        _ACTION_RETSTR_GET_VORLA_CHANNEL_NAME => ChannelName,
        _ACTION_RETSTR_CHECK_NETWORK_AVAILABLE when HasPromotionService && Network.CanReach(Addresses.Current.PromotionService)
            => ACTION_RESULT_YES,
        _ACTION_RETSTR_CHECK_NETWORK_AVAILABLE or _ACTION_RETSTR_ADS_REALLY_VISIBLE => ACTION_RESULT_NO,
        _ACTION_RETSTR_VORLA_ANDROID_NATIVE_VERSION => ACTION_RESULT_NO,
        _ACTION_RETSTR_GET_MOREGAME_ENABLED => HasPromotionService && Addresses.Current.MoreGamesPage != "" ? "1" : "0",
        _ACTION_RETSTR_GET_ADS_REAL_SIZE => "(0,0)",
        ACTION_RETSTR_INTERSTITIAL_READY => "0",
        _ACTION_RETSTR_GDPR_CONSENT => "00",
        _ACTION_GET_PRAISE_REWARD_PARAMS => NoRateReward,
        _ => "",
    };

    public string AnswerForChannel(int action, string param) => action switch
    {
        TZChannelUtils.ACTION_RETURN_STR_GET_SYSTEM_LANGUAGE => "english",
        TZChannelUtils.ACTION_RETURN_STR_GET_NOTCH_WIDTH => "0",
        _ => ACTION_RESULT_NO,
    };

    void OpenPage(string address)
    {
        if (Addresses.Current.HasPage(address)) surroundings.Open(new(address));
    }

    /// <summary>Whoever the fields name, a mail goes only to the feedback address, and without an attachment.</summary>
    void WriteMail(string[] fields)
    {
        if (Addresses.Current.FeedbackMail == "") return;
        string to = Uri.EscapeDataString(Addresses.Current.FeedbackMail).Replace("%40", "@", StringComparison.Ordinal);
        surroundings.Open(new($"mailto:{to}?subject={Field(1)}&body={Field(2)}"));

        // A missing field becomes empty text, so a short parameter still gives a valid mail.
        string Field(int index) => Uri.EscapeDataString(fields.ElementAtOrDefault(index) ?? "");
    }

    /// <summary>The key that asks also takes the question back.</summary>
    void AskToQuit()
    {
        // A question that was closed some other way no longer exists, so the key then asks anew.
        if (isAskingToQuit && dialog.Exists())
        {
            dialog.DestroyNow();
            return;
        }
        Show(HostDialog.QuitQuestion(yes: () => HostLink.Current.Reply(0, "", ACTION_VOID_CONFIRM_QUIT)));
        // This must follow Show, which clears the flag for whatever dialog it puts up.
        isAskingToQuit = true;
    }

    void Show(SceneObject next)
    {
        // A new dialog replaces the old one, so two are never held at once.
        dialog?.DestroyNow();
        (dialog, isAskingToQuit) = (next, false);
    }
}
