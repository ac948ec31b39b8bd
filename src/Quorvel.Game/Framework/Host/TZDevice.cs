/*
 * Answers questions about the program, the device and the network, mostly by passing them to the
 * host as numbered actions. Device type, store name and channel name are asked for once and then
 * kept for the run; the other host questions are asked again on each call. The checks for
 * particular devices never reach the host and return constants.
 */
using static Quorvel.Game.Framework.TZHostBridge;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>What the host says about the program, the device and the network, reached as <see cref="TZUtils"/>'s own.</summary>
public static class TZDevice
{
    /// <summary>
    /// Null means not asked yet. An empty answer is not null, so it is kept like any other and the
    /// question is not repeated.
    /// </summary>
    sealed class DeviceFacts
    {
        public string? s_deviceType, s_storeName, sChannelName;
    }

    extension(TZUtils)
    {
        public static string GetThisAppVerName() => CallAction_Retstr(ACTION_RETSTR_GET_THISAPP_VERSION_NAME);

        public static string GetAppBundleID() => CallAction_Retstr(_ACTION_RETSTR_GET_ANDROID_PACKAGENAME);

        /// <summary>It ends with a separator.</summary>
        public static string GetTemporaryFolderPath() => CallAction_Retstr(ACTION_RETSTR_TEMPORARY_PATH);

        public static string GetDeviceType() =>
            World.State<DeviceFacts>().s_deviceType ??= CallAction_Retstr(ACTION_RETSTR_GET_DEVICE_TYPE);

        public static string GetPlatformStoreName() =>
            World.State<DeviceFacts>().s_storeName ??= CallAction_Retstr(_ACTION_RETSTR_GET_PLATFORM_STORE_NAME);

        public static string GetChannelName() =>
            World.State<DeviceFacts>().sChannelName ??= CallAction_Retstr(_ACTION_RETSTR_GET_VORLA_CHANNEL_NAME);

        public static string GetTarvexStyleDeviceType() => CallAction_Retstr(_ACTION_RETSTR_GET_TARVEX_STYLE_DEVICE);

        public static string GetDeviceOSFullname() => CallAction_Retstr(_ACTION_RETSTR_GET_DEVICE_OS_FULLNAME);

        // The second id is asked for only when the first answer is empty or null: answers of ""
        // and then "B" give "B". If both are empty, so is the result.
        public static string GetDeviceUID() =>
            CallAction_Retstr(ACTION_RETSTR_GET_IDFA_ORIGINAL) is { Length: > 0 } id
                ? id
                : CallAction_Retstr(ACTION_RETSTR_GET_IDFV_ORIGINAL);

        public static string GetLocaleCountryCode() => CallAction_Retstr(_ACTION_RETSTR_LOCALE_COUNTRY_CODE);

        public static bool IsNetworkAvailable() => AnswersYes(_ACTION_RETSTR_CHECK_NETWORK_AVAILABLE);

        public static bool IsWifiNetworkAvailable() => AnswersYes(_ACTION_RETSTR_CHECK_WIFI_AVAILABLE);

        // The rest ask about devices that this host never is.
        public static bool IsIPhone() => false;

        public static bool IsIPad() => false;

        public static bool IsIPhone5() => false;

        public static bool IsIosLowPerformanceDevice() => false;

        public static bool IsIosLowPerformanceDeviceIPad2() => false;

        public static bool IsIosLowPerformanceDeviceIPad2Mini1() => false;

        public static bool IsIosRetina() => false;

        public static bool HasIDFA() => false;

        // A factor of 1 leaves a size unchanged, so callers can multiply by it without checking
        // the device.
        public static float getIOSDisplayScaleTimes() => 1;

        // Being 0, it fails a check for any positive minimum version.
        public static float GetDeviceOSVersion() => 0;
    }
}
