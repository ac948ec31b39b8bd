/*
 * Packs the arguments of each service into the single text that a host action takes, and sends it
 * through TZHostBridge. Most payloads are joined with "|", while analytics and Game Center use
 * commas, and the order of the fields is part of the protocol. Message boxes and the AR camera go
 * through CallAction_Void_Callback, so each of them replaces the callback of the one before; the
 * others expect no reply.
 */
using static Quorvel.Game.Framework.TZHostBridge;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>The host's links, mail, message boxes and other services, reached as <see cref="TZUtils"/>'s own.</summary>
public static class TZServices
{
    /// <summary>
    /// The tag for a call that passes no callback, and so has nobody to tell replies apart.
    /// </summary>
    const int NoTag = -1;

    extension(TZUtils)
    {
        // The address is trimmed before the suffix is added, so " page " opened in the app is sent
        // as "page|||1". A null address throws.
        public static void OpenURL(string url, bool openInApp = false) =>
            CallAction_Void(ACTION_VOID_OPENURL, url.Trim() + (openInApp ? InAppSuffix : ""));

        // A null argument becomes an empty field, so the message keeps its four places. A "|"
        // inside the subject or content would shift the fields after it.
        public static void SendEMail(string toAddress, string subject, string content, string attachment) =>
            SendEMail(Joined("|", toAddress, subject, content, attachment));

        // Expects the four fields already joined, in the order that the other overload uses.
        public static void SendEMail(string allInOne) => CallAction_Void(ACTION_VOID_SENDMAIL, allInOne);

        // The id is the last parameter but the first field of the message.
        public static void FacebookUploadPhoto(string photoFileName, string description, string facebookId) =>
            CallAction_Void(ACTION_VOID_UPLOAD_PHOTO_FACEBOOK, Joined("|", facebookId, photoFileName, description));

        public static void SharePhoto(string photoFileName, string description, string facebookId) =>
            FacebookUploadPhoto(photoFileName, description, facebookId);

        /// <summary>The host takes neither the address nor the tag.</summary>
        public static void RichSharePhoto(string photoFileName, string description, string url, string hashTag) =>
            SharePhoto(photoFileName, description, "");

        // Passing null clears the shared callback slot, so showing this box while a yes/no box is
        // still open means that the latter's answer reaches no callback.
        public static void ShowMessageBox(string titleAndMessage) =>
            CallAction_Void_Callback(ACTION_VOID_CALLBACK_DIALOG_OK, NoTag, titleAndMessage, null);

        public static void ShowMessageBox(string title, string message) => ShowMessageBox(Joined("|", title, message));

        // The callback receives the tag and value that stand in the reply. With several boxes
        // sharing one callback, distinct tags let it tell them apart.
        public static void ShowMessageBoxYesNo(string titleAndMessage, int callbackTag, OnActionCallbackDelegate? callback) =>
            CallAction_Void_Callback(ACTION_VOID_CALLBACK_DIALOG_YESNO, callbackTag, titleAndMessage, callback);

        public static void ShowMessageBoxYesNo(string title, string message, int callbackTag, OnActionCallbackDelegate? callback) =>
            ShowMessageBoxYesNo(Joined("|", title, message), callbackTag, callback);

        // The id comes first, then the values in order: ("level", "3", "win") is sent as
        // "level,3,win". Without values the id goes alone.
        public static void UmengEvent(string eventId, params string[] values) =>
            CallAction_Void(ACTION_VOID_UMENG, Fields([eventId, .. values]));

        public static void GameCenterLogin() => CallAction_Void(_ACTION_VOID_GAMECENTER_LOGIN);

        public static void GameCenterShowLeaderBoard() => CallAction_Void(_ACTION_VOID_GAMECENTER_SHOW_LEADERBOARD);

        public static void GameCenterShowAchievement() => CallAction_Void(_ACTION_VOID_GAMECENTER_SHOW_ACHIEVEMENT);

        public static void GameCenterSubmitScore(long score, string category) =>
            CallAction_Void(_ACTION_VOID_GAMECENTER_SUBMIT_SCORE, Fields(score, category));

        // The percentage has two decimals and comes before the name: 50 and "first" give
        // "50.00,first".
        public static void GameCenterSubmitAchievement(float percent, string achievement) =>
            CallAction_Void(_ACTION_VOID_GAMECENTER_SUBMIT_ACHIEVEMENT, Fields(TwoDecimals(percent), achievement));

        public static void ShowHuaweiSignInButton() => CallAction_Void(_ACTION_VOID_SHOW_HUAWEI_SIGNIN_BUTTON);

        public static void HideHuaweiSignInButton() => CallAction_Void(_ACTION_VOID_HIDE_HUAWEI_SIGNIN_BUTTON);

        // Flags travel as 1 or 0, and the callback and tag stay out of the text: "top", true,
        // false, true, false with a frame and "x" gives "top|1|0|1|0|1|x".
        public static void ShowARCamera(
            int callbackTag, string topFileName, bool topTouchAble, bool topFullscreen, bool bgTouchAble, bool bgFullscreen,
            OnActionCallbackDelegate? callback, bool cameraFrame, string otherParams) => CallAction_Void_Callback(
                _ACTION_VOID_CALLBACK_ARCAMERA,
                callbackTag,
                Joined("|", topFileName, topTouchAble, topFullscreen, bgTouchAble, bgFullscreen, cameraFrame, otherParams),
                callback);

        public static void ShowAwardDialog(string thisAppId, string url) =>
            CallAction_Void(ACTION_VOID_AWARD_SHOW_DIALOG, Joined("|", thisAppId, url));

        // Has the same payload as ShowAwardDialog; the action number alone tells the host which
        // dialog to show.
        public static void ShowForParentDialog(string thisAppId, string url) =>
            CallAction_Void(_ACTION_VOID_FORPARENTS_SHOW_DIALOG, Joined("|", thisAppId, url));

        // These four belong to other platforms, and have nothing to ask of this host.
        public static void ShowMoreGame() { }

        public static void HideMoreGame() { }

        public static void ShowPromoteInter() { }

        public static void PlayUIImpactFeedback(int type) { }
    }
}
