/*
 * Sends numbered actions to the host and turns its replies into events. A request goes through
 * HostLink.Current.Host in one of three forms: without a reply, with an answer as the call's
 * result, or with a reply that arrives later through Native_Callback. Native_Callback parses the
 * reply, broadcasts a notification to the scene, and hands other actions to HandleActionCallback.
 * What that does not recognise goes to the delegate that the latest CallAction_Void_Callback
 * stored, a single slot which those calls share.
 */
using System.Globalization;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>The three ways of asking the host, and the handling of its replies, reached as <see cref="TZUtils"/>'s own.</summary>
public static class TZHostBridge
{
    /// <summary>
    /// SetVorlaNativeAndroidVersion writes 1 under this key and IsUseNewAndroidAdRule looks for it,
    /// so changing the text would lose a flag that is already saved.
    /// </summary>
    const string NativeVersionKey = "IsNewVorlaAndroidNativeVersion";

    /// <summary>What parts a reply's tag, value and action.</summary>
    static readonly string[] ACTION_MESSAGE_SEPARATOR = [HostLink.Separator];

    /// <summary>
    /// Returns true for an action that has a case here, even when no handler is attached, which
    /// keeps such a reply away from the last callback. The volume is set before the switch, so
    /// interstitial handlers run with the sound already changed.
    /// </summary>
    static bool HandleActionCallback(int tag, string value, int action)
    {
        if (action is _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START or _ACTION_VOID_CALLBACK_PAUSE_SOUND
            or _ACTION_VOID_CALLBACK_INTERSTITIAL_START)
            SoundListener.Volume = 0;
        // The pattern's alternatives bind before the &&, so the mute check covers all three
        // actions: while Mute is set, none of them raises the volume.
        if (action is _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP or _ACTION_VOID_CALLBACK_RESUME_SOUND
            or _ACTION_VOID_CALLBACK_INTERSTITIAL_STOP
            && !TZSound2D.Mute)
            SoundListener.Volume = 1;

        switch (action)
        {
            case ACTION_VOID_CONFIRM_QUIT: World.Quit(); break;
            case _ACTION_VOID_CALLBACK_MOREGAME_SHOW: TZApplication.AppInstance?.OnMoreGameEvent(TZApplication.MoreGameEvent.Show); break;
            case _ACTION_VOID_CALLBACK_MOREGAME_CLOSE: TZApplication.AppInstance?.OnMoreGameEvent(TZApplication.MoreGameEvent.Close); break;
            case _ACTION_VOID_CALLBACK_MOREGAME_SELECTED:
                TZApplication.AppInstance?.OnMoreGameEvent(TZApplication.MoreGameEvent.Selected);
                break;
            case _ACTION_VOID_CALLBACK_MOREGAME_BUTTON_CLICKED: TZUtils.OnMoreGameButtonClickedCallback?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_CB_SHOWPARENTCONTROL: TZUtils.OnChartboostParentControlCallback?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_MOREGAME_DIALOG_CLICKED: TZUtils.OnMoreGameDialogClickedCallback?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_RATE_CLICKED: TZUtils.OnRateClickedCallback?.Invoke(); break;
            // The credits arrive in the reply's tag, not in its value.
            case _ACTION_VOID_CALLBACK_OFFERWALL: TZUtils.OnOfferwallCallback?.Invoke(tag); break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_START: TZUtils.onInterstitialStart?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_STOP: TZUtils.onInterstitialStop?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_INTERSTITIAL_FAIL: TZUtils.onInterstitialFail?.Invoke(); break;
            case _ACTION_VOID_CALLBACK_SHOW_GDPR_DIALOG: TZUtils.OnShowGDPRDialog?.Invoke(); break;
            case ACTION_VOID_CALLBACK_SHARE_RESULT: TZUtils.OnShareResultCallback?.Invoke(tag == 1, value); break;
            // ReadNumber runs only if a handler is attached. Without one, or when the value is no
            // number, the reply drops to the next case and still counts as handled.
            case _ACTION_VOID_CALLBACK_ADS_CLICK when TZUtils.onAdsClick is { } clicked && ReadNumber(value, out int clickType):
                clicked(clickType);
                break;
            case _ACTION_VOID_CALLBACK_ADS_CLICK or _ACTION_VOID_CALLBACK_MOREGAME_DATA_READY:
            case _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START or _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP:
            case _ACTION_VOID_CALLBACK_PAUSE_SOUND or _ACTION_VOID_CALLBACK_RESUME_SOUND: break;
            default: return false;
        }
        return true;
    }

    /// <summary>
    /// Accepts a sign and surrounding spaces but no thousands separator, so "-1" passes and "1,000"
    /// is logged and refused. On failure the number is 0, and callers must go by the result.
    /// </summary>
    static bool ReadNumber(string text, out int number)
    {
        bool isNumber = int.TryParse(text, CultureInfo.InvariantCulture, out number);
        if (!isNumber) Log.Error($"The host's reply holds \"{text}\" where a number belongs.");
        return isNumber;
    }

    internal static bool AnswersYes(int action) => CallAction_Retstr(action) == ACTION_RESULT_YES;

    /// <summary>
    /// Fields("level", 3, true) gives "level,3,1".
    /// </summary>
    internal static string Fields(params object[] fields) => Joined(",", fields);

    /// <summary>The protocol escapes nothing, and sends a flag as 1 or 0.</summary>
    internal static string Joined(string separator, params object[] fields) =>
        string.Join(separator, fields.Select(field =>
            field is bool flag ? flag ? "1" : "0" : Convert.ToString(field, CultureInfo.InvariantCulture)));

    /// <summary>
    /// The invariant culture keeps the decimal point a point; a decimal comma would split the
    /// number in two when it is sent through Fields.
    /// </summary>
    internal static string TwoDecimals(float number) => number.ToString("F2", CultureInfo.InvariantCulture);

    extension(TZUtils)
    {
        public static void CallAction_Void(int actiontype, string param = "")
        {
            Log.Info($"CallAction_Void: {actiontype}, param:{param}");
            HostLink.Current.Host?.Do(actiontype, param);
        }

        public static string CallAction_Retstr(int actiontype, string param = "") => HostLink.Current.Host?.Answer(actiontype, param) ?? "";

        /// <summary>The callback gets every reply that has no event of its own, until the next such call replaces it.</summary>
        public static void CallAction_Void_Callback(
            int actiontype, int callbackTag, string param, OnActionCallbackDelegate? callbackDelegate)
        {
            // Stored before the host is called, so that a reply arriving during the call already
            // finds its delegate. A null here also clears the previous one.
            TZHostEvents.Events.last_callback_delegate = callbackDelegate;
            HostLink.Current.Host?.DoAndReply(actiontype, callbackTag, param);
        }

        /// <summary>Takes a reply of tag, value and action. One with any other number of pieces is dropped.</summary>
        public static void Native_Callback(string param)
        {
            // None keeps empty entries, so an empty value still counts as a piece. A value that
            // itself holds the separator makes a fourth, and the reply is dropped.
            if (param.Split(ACTION_MESSAGE_SEPARATOR, StringSplitOptions.None) is not [var tagText, var value, var actionText]) return;
            if (!ReadNumber(tagText, out int tag) || !ReadNumber(actionText, out int action)) return;
            if (action == _ACTION_BACK_WITH_NOTIFICATION)
            {
                // The limit of 2 splits at the first comma only: "open,a,b" gives the name "open"
                // and the argument "a,b". Without a comma nothing is broadcast.
                if (value.Split(',', 2) is [var name, var argument])
                    SceneTree.Broadcast<IHostMessageReceiver>(receiver => receiver.OnHostMessage(name, argument));
            }
            else if (!HandleActionCallback(tag, value, action)) TZHostEvents.Events.last_callback_delegate?.Invoke(tag, value);
        }

        public static void SetVorlaNativeAndroidVersion(int version)
        {
            // Any answer but yes leaves the stored flag as it was; nothing here resets it.
            if (CallAction_Retstr(_ACTION_RETSTR_VORLA_ANDROID_NATIVE_VERSION, Fields(version)) == ACTION_RESULT_YES)
                Saves.Store.SetInt(NativeVersionKey, 1);
        }

        public static bool IsUseNewAndroidAdRule() => Saves.Store.GetInt(NativeVersionKey) == 1;
    }
}
