/*
 * Defines the vocabulary shared with the host: action and reply numbers, answer letters, layout
 * codes and the delegates for replies. The numbers must be constants, because TZHostBridge matches
 * replies against them in patterns and switch cases, which also need them to be distinct. Requests
 * and replies draw on the same range, and the class that sends an action decides how its text is
 * laid out. Changing a value here breaks the agreement with the host without any compile error.
 */
namespace Quorvel.Game.Framework;

/// <summary>
/// The framework's facade: the host, the scene tree, units, geometry, files and photos. This holds its names and numbers; the
/// operations of each topic are in a static class of their own that extends it (<see cref="TZHostBridge"/>, <see cref="TZAds"/>,
/// <see cref="TZServices"/>, <see cref="TZDevice"/>, <see cref="TZReminders"/>, <see cref="TZHostEvents"/>, <see cref="TZCapture"/>,
/// <see cref="TZTree"/>, <see cref="TZHits"/>, <see cref="TZUnits"/>, <see cref="TZGeometry"/>, <see cref="TZPolygons"/>,
/// <see cref="TZFiles"/>).
/// </summary>
public static class TZUtils
{
    /// <summary>
    /// Answers are compared with these exactly, in case too, so "y" is not a yes.
    /// </summary>
    public const string ACTION_RESULT_YES = "Y", ACTION_RESULT_NO = "N", ACTION_RESULT_OK = "O";

    /// <summary>
    /// Native_Callback invokes this with the tag and value of a reply that has no case in
    /// HandleActionCallback.
    /// </summary>
    public delegate void OnActionCallbackDelegate(int callbackTag, string callbackValue);

    /// <summary>
    /// The amount is the reply's tag, already parsed; a tag that is no number never gets this far.
    /// </summary>
    public delegate void OfferwallCallback(int credits);

    /// <summary>
    /// These are characters, not numbers: Joined writes '1' as "1", but a conversion to int would
    /// give 49.
    /// </summary>
    public const char ADSIZE_BANNER = '1', ADSIZE_IAB_MRECT = '2', ADSIZE_IAB_BANNER = '3';
    public const char ADSIZE_IAB_LEADERBOARD = '4', ADSIZE_BANNER_AUTO = '5';
    /// <summary>
    /// Codes are distinct only within their own group: -1 is left, top or full screen, depending on
    /// the field that it is put in.
    /// </summary>
    public const int ADPOS_X_LEFT = -1, ADPOS_X_CENTER = -2, ADPOS_Y_TOP = -1, ADPOS_Y_BOTTOM = -2, ADWH_AUTO = 0, ADWH_FULLSCREEN = -1;
    public const char MOREGAME_TEXT_HIDE = '0', MOREGAME_TEXT_COLOR_WHITE = '1', MOREGAME_TEXT_COLOR_BLACK = '2';
    /// <summary>
    /// Here -1 is the right edge, whereas ADPOS_X_LEFT gives -1 to the left, so the two sets must
    /// not be mixed.
    /// </summary>
    public const int MOREGAME_BUTTON_POS_X_RIGHT = -1, MOREGAME_BUTTON_POS_Y_BOTTOM = -1;

    /// <summary>
    /// Joined would write a member by its name, not its number, so a request that needs the number
    /// has to cast it.
    /// </summary>
    public enum ChartboostLocation { Default, Startup, HomeScreen, LevelComplete }

    /// <summary>
    /// An unset variable of this type is SDK_NOT_INITIALIZED, the member with value 0, so that
    /// member must stay first.
    /// </summary>
    public enum GDPRConsentStatus { SDK_NOT_INITIALIZED, HAS_USER_CONSENT, NO_USER_CONSENT }

    /// <summary>
    /// Digits held as text, to be compared with strings; the landscape values 3 and 4 come before
    /// the portrait ones.
    /// </summary>
    public const string DEVICE_ORIENTATION_UNKNOWN = "0", DEVICE_ORIENTATION_FACEUP = "1", DEVICE_ORIENTATION_FACEDOWN = "2";
    public const string DEVICE_ORIENTATION_LandscapeLeft = "3", DEVICE_ORIENTATION_LandscapeRight = "4";
    public const string DEVICE_ORIENTATION_Portrait = "5", DEVICE_ORIENTATION_PortraitUpsideDown = "6";

    /// <summary>
    /// OpenURL appends this after trimming the address; it must stay at the very end of the text.
    /// </summary>
    public const string InAppSuffix = "|||1";

    public const string WaterMark3DPath = "Prefabs/WaterMark3D";

    // The numbers of the host's actions and replies. They are the protocol, and never change.
    public const int ACTION_VOID_OPENURL = 1;
    /// <summary>
    /// Carries address, subject, content and attachment, joined by "|".
    /// </summary>
    public const int ACTION_VOID_SENDMAIL = 2;
    /// <summary>
    /// Its reply has no case in HandleActionCallback, which is how it reaches the callback given
    /// with the request. Adding a case there would cut that callback off.
    /// </summary>
    public const int ACTION_VOID_CALLBACK_DIALOG_YESNO = 3;
    public const int ACTION_VOID_SHOWINFO = 4;
    public const int ACTION_RETSTR_GET_ALBUM_PATH = 5;
    public const int ACTION_VOID_RESCAN_ALBUM = 6;
    public const int ACTION_VOID_CALLBACK_DIALOG_OK = 7;
    public const int ACTION_VOID_UPLOAD_PHOTO_FACEBOOK = 8;
    public const int ACTION_VOID_DIALOG_SHOW_WAITING = 9;
    public const int ACTION_VOID_DIALOG_HIDE_WAITING = 10;
    /// <summary>
    /// The sequence has gaps, such as 11 before this one. A new action takes the number that the
    /// host knows it by, not the next free one.
    /// </summary>
    public const int _ACTION_VOID_SHOW_ADS = 12;
    public const int _ACTION_VOID_HIDE_ADS = 13;
    public const int ACTION_VOID_GAME_INIT_COMPLETE = 14;
    public const int _ACTION_VOID_REMOVE_UNUSED_TEXTURES = 15;
    /// <summary>
    /// When this arrives as a reply, the bridge quits the game at once, without asking any handler.
    /// </summary>
    public const int ACTION_VOID_CONFIRM_QUIT = 16;
    public const int ACTION_VOID_RESCAN_MEDIA_FILE = 17;
    public const int ACTION_RETSTR_GET_THISAPP_VERSION_NAME = 18;
    public const int _ACTION_VOID_MOREGAME_SHOW_BUTTON = 19;
    public const int _ACTION_VOID_MOREGAME_HIDE_BUTTON = 20;
    public const int _ACTION_VOID_MOREGAME_UPDATE = 21;
    public const int _ACTION_VOID_RATE_CHECK_ONSTARTUP = 22;
    public const int _ACTION_VOID_RATE_PROMPT = 23;
    public const int _ACTION_VOID_MOREGAME_SET_FOLDER = 24;
    public const int _ACTION_VOID_MOREGAME_SHOW_DIALOG = 25;
    public const int ACTION_RETSTR_GET_DEVICE_MODEL = 26;
    public const int ACTION_VOID_CALLBACK_DIALOG_3BUTTONS = 27;
    public const int _ACTION_RETSTR_GET_ASSETS_FOLDER_FILES = 28;
    public const int ACTION_VOID_AWARD_SHOW_DIALOG = 29;
    public const int _ACTION_VOID_CALLBACK_ARCAMERA = 30;
    public const int ACTION_VOID_CHARTBOOST = 31;
    public const int _ACTION_RETSTR_BACK_PRESSED = 32;
    public const int ACTION_RETSTR_GET_DEVICE_TYPE = 33;
    public const int ACTION_IOS_SAVEPHOTO_TO_ALBUM = 34;
    public const int _ACTION_RETSTR_ADS_VISIBLE = 36;
    public const int ACTION_RETSTR_GET_DEVICE_ORIENTATION = 38;
    public const int ACTION_RETSTR_TEMPORARY_PATH = 40;
    public const int _ACTION_VOID_PREPARE_ADS_FULLSCREEN = 41;
    public const int _ACTION_VOID_SHOW_ADS_FULLSCREEN = 42;
    /// <summary>
    /// Its fields are separated by commas, not by "|".
    /// </summary>
    public const int ACTION_VOID_UMENG = 43;
    public const int ACTION_RETSTR_IOS_CACHE_PATH = 44;
    public const int ACTION_VOID_CALLBACK_TALKING_START_RECORD = 45;
    public const int ACTION_VOID_TALKING_STOP_RECORD = 46;
    public const int ACTION_VOID_CALLBACK_TALKING_START_PLAY = 47;
    public const int ACTION_VOID_TALKING_STOP_PLAYING = 48;
    public const int _ACTION_VOID_LOCAL_NOTIFI_CLEARALL = 49;
    /// <summary>
    /// Carries the text, the delay in seconds, the flag that clears earlier ones and the sound
    /// file, joined by "|".
    /// </summary>
    public const int _ACTION_VOID_LOCAL_NOTIFI_ADD = 50;
    /// <summary>
    /// Silences the game and raises no event; the matching stop restores the volume unless the
    /// player has muted the sound.
    /// </summary>
    public const int _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_START = 54;
    public const int _ACTION_VOID_CALLBACK_ADCOLONY_VIDEO_STOP = 55;
    /// <summary>
    /// Handled before all other replies: its value is "name,argument", broadcast to the receivers
    /// in the scene tree, and its tag is ignored, though it must still be a number.
    /// </summary>
    public const int _ACTION_BACK_WITH_NOTIFICATION = 56;
    public const int _ACTION_RETSTR_ADS_REALLY_VISIBLE = 57;
    public const int _ACTION_VOID_GAMECENTER_LOGIN = 58;
    public const int _ACTION_VOID_GAMECENTER_SHOW_LEADERBOARD = 59;
    public const int _ACTION_VOID_GAMECENTER_SHOW_ACHIEVEMENT = 60;
    public const int _ACTION_VOID_GAMECENTER_SUBMIT_SCORE = 61;
    public const int _ACTION_VOID_GAMECENTER_SUBMIT_ACHIEVEMENT = 62;
    public const int _ACTION_VOID_FORPARENTS_SHOW_DIALOG = 63;
    public const int _ACTION_RETSTR_CHECK_NETWORK_AVAILABLE = 64;
    public const int ACTION_RETSTR_GET_IFA = 65;
    public const int ACTION_RETSTR_GET_MAC = 66;
    public const int ACTION_RETSTR_GET_UDID = 67;
    /// <summary>
    /// This and the next two go to the running TZApplication as MoreGameEvent values; without an
    /// instance they are dropped.
    /// </summary>
    public const int _ACTION_VOID_CALLBACK_MOREGAME_SHOW = 68;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_CLOSE = 69;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_SELECTED = 70;
    public const int ACTION_VOID_IOS_SHARE_PHOTO = 71;
    public const int ACTION_RETSTR_GET_DEVICE_OS_VERSION = 72;
    public const int _ACTION_RETSTR_GET_ANDROID_PACKAGENAME = 73;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_BUTTON_CLICKED = 74;
    public const int _ACTION_RETSTR_GET_PLATFORM_STORE_NAME = 78;
    public const int _ACTION_RETSTR_GET_MOREGAME_ENABLED = 79;
    public const int _ACTION_RETSTR_SYSTEM_UPTIME = 80;
    public const int _ACTION_VOID_CALLBACK_CB_SHOWPARENTCONTROL = 81;
    public const int _ACTION_VOID_CB_PARENTCONTROL_RESULT = 82;
    public const int _ACTION_VOID_MOREGAME_DIALOG_SET_CLICK_CALLBACK = 83;
    public const int _ACTION_VOID_CALLBACK_MOREGAME_DIALOG_CLICKED = 84;
    public const int _ACTION_VOID_MOREGAME_DIALOG_CLICK_CONTINUE = 85;
    public const int _ACTION_VOID_RATE_SET_CLICK_CALLBACK = 86;
    public const int _ACTION_VOID_CALLBACK_RATE_CLICKED = 87;
    public const int _ACTION_VOID_RATE_DO_RATING = 88;
    /// <summary>
    /// A reply, whereas _ACTION_VOID_SHOW_OFFERWALL is another number; its credits travel as the
    /// tag.
    /// </summary>
    public const int _ACTION_VOID_CALLBACK_OFFERWALL = 91;
    public const int _ACTION_VOID_SHOW_OFFERWALL = 92;
    public const int _ACTION_RETSTR_IS_OFFERWALL_READY = 93;
    public const int _ACTION_VOID_CALLBACK_PAUSE_SOUND = 94;
    public const int _ACTION_VOID_CALLBACK_RESUME_SOUND = 95;
    public const int _ACTION_VOID_CHECK_OFFERWALL_REWARD = 96;
    public const int _ACTION_RETSTR_GET_ADS_REAL_SIZE = 102;
    public const int _ACTION_RETSTR_CHECK_WIFI_AVAILABLE = 104;
    public const int ACTION_RETSTR_GET_IDFA_ORIGINAL = 105;
    public const int _ACTION_RETSTR_GET_DEVICE_OS_FULLNAME = 106;
    public const int _ACTION_RETSTR_GET_TARVEX_STYLE_DEVICE = 107;
    public const int _ACTION_RETSTR_GET_TIME_ZONE = 111;
    public const int ACTION_RETSTR_GET_IDFV_ORIGINAL = 112;
    public const int _ACTION_RETSTR_GET_SYSTEM_LANGUAGE = 113;
    public const int _ACTION_RETSTR_GET_LOCALIZED_STR = 114;
    public const int _ACTION_VOID_SHOW_HUAWEI_SIGNIN_BUTTON = 115;
    public const int _ACTION_VOID_HIDE_HUAWEI_SIGNIN_BUTTON = 116;
    public const int ACTION_VOID_VIBRATE = 117;
    public const int ACTION_RETSTR_INTERSTITIAL_READY = 118;
    /// <summary>
    /// Start sets the volume to 0 and stop brings it back, while fail leaves the volume alone and
    /// just raises its event.
    /// </summary>
    public const int _ACTION_VOID_CALLBACK_INTERSTITIAL_START = 119;
    public const int _ACTION_VOID_CALLBACK_INTERSTITIAL_STOP = 120;
    public const int _ACTION_VOID_CALLBACK_INTERSTITIAL_FAIL = 121;
    /// <summary>
    /// The click type travels as a number in the value, unlike the credits of an offerwall.
    /// </summary>
    public const int _ACTION_VOID_CALLBACK_ADS_CLICK = 122;
    public const int ACTION_VOID_REGISTER_NOFITIFCATION = 123;
    public const int _ACTION_VOID_FIRST_TIME_RATE = 124;
    public const int ACTION_VOID_IOS_RICH_SHARE_PHOTO = 125;
    public const int _ACTION_RETSTR_GET_VORLA_CHANNEL_NAME = 126;
    public const int _ACTION_VOID_CALLBACK_SHOW_GDPR_DIALOG = 131;
    public const int _ACTION_VOID_SET_GDPR_CONSENT = 132;
    public const int _ACTION_VOID_UI_IMPACT_FEEDBACK = 133;
    public const int _ACTION_RETSTR_LOCALE_COUNTRY_CODE = 134;
    public const int _ACTION_VOID_VORLA_CROSS_INTERSTITIAL = 135;
    /// <summary>
    /// The request carries a version number; a yes is remembered in the saves and read by
    /// IsUseNewAndroidAdRule.
    /// </summary>
    public const int _ACTION_RETSTR_VORLA_ANDROID_NATIVE_VERSION = 136;
    public const int _ACTION_RETSTR_GDPR_CONSENT = 138;
    public const int _ACTION_VOID_SHOW_FEEDLIST = 139;
    public const int _ACTION_VOID_HIDE_FEEDLIST = 140;
    /// <summary>
    /// Accepted and ignored by the bridge, so it does not reach the last callback.
    /// </summary>
    public const int _ACTION_VOID_CALLBACK_MOREGAME_DATA_READY = 144;
    public const int _ACTION_VOID_MOREGAME_BUTTON_SHOW = 145;
    public const int _ACTION_VOID_MOREGAME_BUTTON_CLICK = 146;
    public const int _ACTION_RETSTR_GET_ALL_PREFS_KEY = 147;
    public const int _ACTION_GET_PRAISE_REWARD_PARAMS = 148;
    public const int _ACTION_VOID_SHOW_ICON_BUTTON = 153;
    public const int _ACTION_VOID_HIDE_ICON_BUTTON = 154;
    /// <summary>
    /// A tag of 1 reports true to the share handlers and any other tag false; the value is passed
    /// on as it came.
    /// </summary>
    public const int ACTION_VOID_CALLBACK_SHARE_RESULT = 999;
    public const int ACTION_VOID_PLATFORM_GAME_PROMOTION = 7000;
    public const int _ACTION_VOID_START_FEEDLIST = 7004;
    public const int _ACTION_VOID_START_BANNER = 7010;
    public const int _ACTION_RETSTR_MAX_SDK_INITED = 7050;
}
