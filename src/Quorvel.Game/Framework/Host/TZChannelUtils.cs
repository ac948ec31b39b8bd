/*
 * Asks the distribution channel what the game may show, how wide the screen's notch is and which
 * language to use. Everything goes through CallAction_RetStr, and the other methods turn its text
 * into a flag, a number or a language. No answer is kept, so a result can change between two
 * calls.
 */
using System.Globalization;

namespace Quorvel.Game.Framework.Host;

/// <summary>What the distribution channel allows, and its language. Every call asks anew.</summary>
public static class TZChannelUtils
{
    /// <summary>
    /// These numbers are the questions as the host knows them, so a changed value asks something
    /// else.
    /// </summary>
    public const int ACTION_RETURN_STR_IS_ALLOW_INFO = 1101, ACTION_RETURN_STR_IS_ALLOW_LIKEUS = 1102;
    public const int ACTION_RETURN_STR_IS_ALLOW_CONTACTUS = 1103, ACTION_RETURN_STR_IS_ALLOW_RATEUS = 1104;
    public const int ACTION_RETURN_STR_IS_ALLOW_READ_BTN = 1106, ACTION_RETURN_STR_IS_ALLOW_MOREGAME = 1107;
    public const int ACTION_RETURN_STR_IS_ALLOW_FORPARENT = 1108, ACTION_RETURN_STR_GET_SYSTEM_LANGUAGE = 1402;
    public const int ACTION_RETURN_STR_IS_NOTCHSCREEN = 1501, ACTION_RETURN_STR_GET_NOTCH_WIDTH = 1502;

    /// <summary>
    /// Gives an empty text when there is no host or the host answers null, so callers need no null
    /// check. The notch width then becomes 0 and the language comes from the device.
    /// </summary>
    public static string CallAction_RetStr(int actiontype, string param = "") =>
        HostLink.Current.Host?.AnswerForChannel(actiontype, param) ?? "";

    /// <summary>The text is not sent.</summary>
    public static bool CallAction_RetBool(int actiontype, string param = "") => CallAction_RetStr(actiontype) == TZUtils.ACTION_RESULT_YES;

    /// <summary>
    /// This and the other flags are true only when the answer equals TZUtils.ACTION_RESULT_YES
    /// exactly, case included.
    /// </summary>
    public static bool IsAllowInfo() => CallAction_RetBool(ACTION_RETURN_STR_IS_ALLOW_INFO);

    public static bool IsAllowLikeUs() => CallAction_RetBool(ACTION_RETURN_STR_IS_ALLOW_LIKEUS);

    public static bool IsAllowContactUs() => CallAction_RetBool(ACTION_RETURN_STR_IS_ALLOW_CONTACTUS);

    public static bool IsAllowRateUs() => CallAction_RetBool(ACTION_RETURN_STR_IS_ALLOW_RATEUS);

    public static bool IsAllowReadBtn() => CallAction_RetBool(ACTION_RETURN_STR_IS_ALLOW_READ_BTN);

    public static bool IsAllowMoreGame() => CallAction_RetBool(ACTION_RETURN_STR_IS_ALLOW_MOREGAME);

    public static bool IsAllowForParent() => CallAction_RetBool(ACTION_RETURN_STR_IS_ALLOW_FORPARENT);

    public static bool IsNotchScreen() => CallAction_RetBool(ACTION_RETURN_STR_IS_NOTCHSCREEN);

    /// <summary>
    /// The whole answer must be an integer: "80" gives 80, while "80px", an empty text or a number
    /// too large for an int gives 0. A negative number is returned as it is.
    /// </summary>
    public static int GetNotchWidth() =>
        int.TryParse(CallAction_RetStr(ACTION_RETURN_STR_GET_NOTCH_WIDTH), CultureInfo.InvariantCulture, out int width) ? width : 0;

    /// <summary>Chinese or English; the device's own language decides when the channel names neither.</summary>
    public static SystemLanguage GetLanguageByChannel() => CallAction_RetStr(ACTION_RETURN_STR_GET_SYSTEM_LANGUAGE) switch
    {
        "chinese" => SystemLanguage.Chinese,
        "english" => SystemLanguage.English,
        _ => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName == "zh" ? SystemLanguage.Chinese : SystemLanguage.English,
    };
}
