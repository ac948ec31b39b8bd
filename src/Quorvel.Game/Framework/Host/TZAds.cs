/*
 * Turns calls about ads, cross-promotion, offers and ratings into numbered host actions, each with
 * at most one text. Commands pack their arguments into that text by position and return nothing,
 * while questions read the host's text answer back as a flag, a status or a size. The calls can be
 * made in any order as far as this code goes, because it keeps no record of what has been shown or
 * prepared. Two members work on the game's side instead: one saves a first-play flag, and one
 * starts the promotion client.
 */
using static Quorvel.Game.Framework.TZHostBridge;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>The host's ads, cross-promotion and rating prompts, reached as <see cref="TZUtils"/>'s own.</summary>
public static class TZAds
{
    /// <summary>
    /// Shared by CheckRatingOnStartup and PromptForRating, which send the same four fields in the
    /// same order and differ only in the action number. A change to the fields here therefore
    /// reaches both actions.
    /// </summary>
    static void CallRating(bool prompt, string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
        CallAction_Void(prompt ? _ACTION_VOID_RATE_PROMPT : _ACTION_VOID_RATE_CHECK_ONSTARTUP,
            Fields(title, msg, rateUrl, bnewVersionRateAgain));

    /// <summary>
    /// The block names a type and no receiver, so its members are static and are called as
    /// TZUtils.ShowAds(...). A matching method declared by TZUtils itself would be chosen before
    /// one from here.
    /// </summary>
    extension(TZUtils)
    {
        // The fields are positional and not in parameter order: adsId comes first here but is sent
        // sixth. ShowAds("a", 'b', 1, 2) sends b, 1, 2, 0, 0, a, 0, 0, so leaving out a zero would
        // move the id to another place.
        public static void ShowAds(string adsId, char adSize, int x, int y) =>
            CallAction_Void(_ACTION_VOID_SHOW_ADS, Fields(adSize, x, y, 0, 0, adsId, 0, 0));

        public static void HideAds() => CallAction_Void(_ACTION_VOID_HIDE_ADS);

        public static bool IsAdsVisible() => AnswersYes(_ACTION_RETSTR_ADS_VISIBLE);

        public static bool IsAdsReallyVisible() => AnswersYes(_ACTION_RETSTR_ADS_REALLY_VISIBLE);

        /// <summary>The banner's size in pixels.</summary>
        public static Vector2 GetAdsRealSize(char adSize) =>
            TZUtils.ParsePositionString(CallAction_Retstr(_ACTION_RETSTR_GET_ADS_REAL_SIZE, adSize.ToString()));

        public static void StartBanner() => CallAction_Void(_ACTION_VOID_START_BANNER);

        // The id travels only with this call, as the bare text; ShowAdsFullScreen names no ad.
        public static void PrepareAdsFullScreen(string interstitialId) =>
            CallAction_Void(_ACTION_VOID_PREPARE_ADS_FULLSCREEN, interstitialId);

        public static void ShowAdsFullScreen() => CallAction_Void(_ACTION_VOID_SHOW_ADS_FULLSCREEN);

        // Only the exact text 1 means ready, so an empty answer reads as not ready.
        public static bool IsInterstitialReady() => CallAction_Retstr(ACTION_RETSTR_INTERSTITIAL_READY) == "1";

        // The location is sent as its enum number, so reordering the members of ChartboostLocation
        // changes what the host is told.
        public static void ShowChartboost(ChartboostLocation location) => CallAction_Void(ACTION_VOID_CHARTBOOST, Fields((int)location));

        /// <summary>Shows nothing; it only remembers that the play button has been used.</summary>
        public static void ShowChartboostOnPlayButton()
        {
            // CanClick is asked first, even when the flag is already 0. A flag that was never
            // stored reads as 1, so the first accepted click writes 0 and later ones write
            // nothing.
            if (TZUtils.CanClick("playClick", 3) && Saves.Store.GetInt("isFirstPlay", 1) == 1) Saves.Store.SetInt("isFirstPlay", 0);
        }

        public static void ShowVorlaCrossInterstitial() => CallAction_Void(_ACTION_VOID_VORLA_CROSS_INTERSTITIAL);

        public static void ChartboostParentControlPass(bool didPass) =>
            CallAction_Void(_ACTION_VOID_CB_PARENTCONTROL_RESULT, Fields(didPass));

        public static void setGDPRAdsConsent(bool consent) => CallAction_Void(_ACTION_VOID_SET_GDPR_CONSENT, Fields(consent));

        // In the texts 00 and 01 the second digit makes no difference. Every text without an arm
        // of its own takes the last one, so a further status from the host needs its own arm above
        // it.
        public static GDPRConsentStatus GetGDPRAdsConsent() => CallAction_Retstr(_ACTION_RETSTR_GDPR_CONSENT) switch
        {
            "00" or "01" => GDPRConsentStatus.SDK_NOT_INITIALIZED,
            "10" => GDPRConsentStatus.NO_USER_CONSENT,
            _ => GDPRConsentStatus.HAS_USER_CONSENT,
        };

        public static bool IsOfferwallReady() => CallAction_Retstr(_ACTION_RETSTR_IS_OFFERWALL_READY) == "1";

        public static void ShowOfferwall() => CallAction_Void(_ACTION_VOID_SHOW_OFFERWALL);

        public static void CheckOfferwallRewardOnStartup() => CallAction_Void(_ACTION_VOID_CHECK_OFFERWALL_REWARD);

        // Counts subscriptions, not distinct handlers: one method added twice gives 2. With no
        // subscriber the event is null and the result is 0.
        public static int GetOnOfferwallCallbackInvokeListCount() => TZUtils.OnOfferwallCallback?.GetInvocationList().Length ?? 0;

        public static void StartFeedList() => CallAction_Void(_ACTION_VOID_START_FEEDLIST);

        // The text carries no names, so the order x, y, width, height is what gives each number
        // its meaning.
        public static void ShowFeedList(float x, float y, float width, float height) =>
            CallAction_Void(
                _ACTION_VOID_SHOW_FEEDLIST, Joined("|||", TwoDecimals(x), TwoDecimals(y), TwoDecimals(width), TwoDecimals(height)));

        public static void HideFeedList() => CallAction_Void(_ACTION_VOID_HIDE_FEEDLIST);

        /// <summary>The size is in UI units; a negative x or y counts from the right or the bottom.</summary>
        public static void ShowMoreGameButton(
            int x, int y, int w, int h, string thisAppId, string defUrl, char textColor, bool clickCallback) =>
            CallAction_Void(_ACTION_VOID_MOREGAME_SHOW_BUTTON,
                Fields(x, y, (int)TZUtils.Ui2Pixel(w), (int)TZUtils.Ui2Pixel(h), textColor, thisAppId, defUrl, clickCallback));

        // Uses the same action as the longer overload but sends four fields, not eight. The third
        // and fourth are alignments here and a pixel size there, so only the number of fields
        // tells the two forms apart.
        public static void ShowMoreGameButton(int marginX, int marginY, int horizontalAlignment, int verticalAlignment) =>
            CallAction_Void(_ACTION_VOID_MOREGAME_SHOW_BUTTON, Fields(marginX, marginY, horizontalAlignment, verticalAlignment));

        public static void HideMoreGameButton() => CallAction_Void(_ACTION_VOID_MOREGAME_HIDE_BUTTON);

        // The id belongs in the third place, after an empty one and a 0: the id app is sent as
        // ",0,app".
        public static void UpdateMoreGameData(string thisAppId) => CallAction_Void(_ACTION_VOID_MOREGAME_UPDATE, ",0," + thisAppId);

        public static void ShowMoreGameDialog(string thisAppId, string defUrl) =>
            CallAction_Void(_ACTION_VOID_MOREGAME_SHOW_DIALOG, Fields(thisAppId, defUrl));

        // The test is the reverse of the readiness checks: only the text 0 means disabled, and
        // every other answer, an empty one included, means enabled.
        public static bool IsMoreGameEnabled() => CallAction_Retstr(_ACTION_RETSTR_GET_MOREGAME_ENABLED) != "0";

        public static void SetMoreGameDialogClickCallbackEnabled(bool enabled) =>
            CallAction_Void(_ACTION_VOID_MOREGAME_DIALOG_SET_CLICK_CALLBACK, Fields(enabled));

        public static void MoreGameDialogClickContinue() => CallAction_Void(_ACTION_VOID_MOREGAME_DIALOG_CLICK_CONTINUE);

        // The text is passed on as it is, so the caller has to put it in the form that the host
        // expects.
        public static void ReportMoreGameShow(string param) => CallAction_Void(_ACTION_VOID_MOREGAME_BUTTON_SHOW, param);

        public static void ReportMoreGameClick(string param) => CallAction_Void(_ACTION_VOID_MOREGAME_BUTTON_CLICK, param);

        public static void RequestMoreGameData() => CallAction_Void(_ACTION_VOID_CALLBACK_MOREGAME_DATA_READY);

        public static void NativeGamePromotion() => CallAction_Void(ACTION_VOID_PLATFORM_GAME_PROMOTION);

        /// <summary>Starts the game's own promotion client; only the first call of a run does anything.</summary>
        public static void InitPromote() => MoreGame.PromoteManager.Instance?.DoInit();

        public static void CheckRatingOnStartup(string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
            CallRating(prompt: false, title, msg, rateUrl, bnewVersionRateAgain);

        public static void PromptForRating(string title, string msg, string rateUrl, bool bnewVersionRateAgain) =>
            CallRating(prompt: true, title, msg, rateUrl, bnewVersionRateAgain);

        // Has no flag for asking again after a new version, so it sends three fields and does not
        // go through CallRating.
        public static void FirstTimeRating(string title, string msg, string rateUrl) =>
            CallAction_Void(_ACTION_VOID_FIRST_TIME_RATE, Fields(title, msg, rateUrl));

        public static void SetRateClickCallbackEnabled(bool enabled) =>
            CallAction_Void(_ACTION_VOID_RATE_SET_CLICK_CALLBACK, Fields(enabled));

        // Two empty places come first, so that the address is third, where FirstTimeRating also
        // puts it.
        public static void RateDoRating(string rateUrl) => CallAction_Void(_ACTION_VOID_RATE_DO_RATING, ",," + rateUrl);
    }
}
