/*
 * Supplies the addresses that promotion requests are sent to, the words that name ad and game
 * events, and the age limit of cached icons. An address property takes its host from
 * Addresses.Current and passes through Address, so an unset host comes out as an empty string.
 * Requests, ReportQueue and PromoteManager compare with that empty string before they send.
 * IconCache relies on IsCacheValid to decide between its copy and a new download.
 */
namespace MoreGame;

/// <summary>The addresses and the vocabulary of the promotion services.</summary>
public static class C
{
    public const string AD_ACTION_GET = "get", AD_ACTION_BUFFER = "buffer", AD_ACTION_SHOW = "show", AD_ACTION_CLICK = "click",
        AD_ACTION_INSTALL = "install";
    public const string GAME_ACTION_LAUNCH = "launch", GAME_ACTION_INSTALL = "install", GAME_ACTION_ACTIVE = "active";
    public const string GAME_ACTION_SESSION_IN = "sessionIn", GAME_ACTION_SESSION_OUT = "sessionOut";
    public const string AD_SOURCE_INNER = "inner", AD_SOURCE_OUTER = "outer", AD_SOURCE_MOREGAME = "moregame";
    public const string AD_SHOW_TYPE_SPLASH = "splash", AD_SHOW_TYPE_BANNER = "banner", AD_SHOW_TYPE_INTER = "inter";
    public const string AD_SHOW_TYPE_VIDEO = "video", AD_SHOW_TYPE_FLOAT = "float";
    public const string AD_SHOW_TYPE_MOREGAME_BUTTON_MAIN_ENTRY = "moregame_butt_main_entry";
    public const string AD_SHOW_TYPE_MOREGAME_BUTTON_GAME_OWN = "moregame_butt_game_own";
    public const string AD_SHOW_TYPE_MOREGAME_PROMOTION = "moregame_promotion";
    public const int CACHE_DATA_HOURS = 24;

    public static string BASE_PROMOTE_URL => Secure(Hosts.PromotionService, "/promote_app");

    public static string AD_ICON_ENTRY_URL => Secure(Hosts.PromotionService, "/promote_app/more/icon_info/v1");

    public static string BASE_URL => Secure(Hosts.MoreGameService, "");

    public static string AD_URL_MANAGE_INFO => Secure(Hosts.MoreGameService, "/moregame_manage/app/an/ad_manage_info/v0827");

    public static string AD_URL_INTERSITIAL => Secure(Hosts.PromotionManagementService, "/cross_promote_manage/app/an/ad_manage_info");

    public static string REPORT_BASE_URL => Address(Uri.UriSchemeHttp, Hosts.TrackingService, "/v2");

    public static string REPORT_URL_AD => Address(Uri.UriSchemeHttp, Hosts.TrackingService, "/v2/promo");

    /// <summary>
    /// Read again at each use, so a change of Addresses.Current shows in the next address asked
    /// for.
    /// </summary>
    static Addresses Hosts => Addresses.Current;

    /// <summary>
    /// A file without a write time gives null, and null &lt;= 24 is false, so it counts as stale.
    /// Exactly 24 hours is still valid, 24.1 is not.
    /// </summary>
    public static bool IsCacheValid(string path) => (Clock.UtcNow - Saves.Files.WrittenAt(path))?.TotalHours <= CACHE_DATA_HOURS;

    /// <summary>
    /// Address keeps just the host and port of the setting: a path in it is dropped in favour of
    /// the one given here.
    /// </summary>
    static string Secure(string host, string path) => Address(Uri.UriSchemeHttps, host, path);

    /// <summary>
    /// Empty for a service that is not set. Only this machine itself may have plain HTTP in place of HTTPS, for trying things out.
    /// </summary>
    static string Address(string scheme, string service, string path) => Uri.TryCreate(service, UriKind.Absolute, out var given)
        ? $"{(given.IsLoopback && given.Scheme == Uri.UriSchemeHttp ? given.Scheme : scheme)}://{given.Authority}{path}"
        : "";
}
