/*
 * Holds the handlers that host replies raise, in one HostEvents object taken from World.State. The
 * ref properties expose its delegate fields as if they were members of TZUtils: callers attach
 * handlers through them, and TZHostBridge reads and invokes them when a reply arrives.
 */
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>
/// What the host's replies raise, reached as <see cref="TZUtils"/>'s own. Handlers are added with += and last for the run.
/// </summary>
public static class TZHostEvents
{
    /// <summary>
    /// Asks World on each access and keeps no copy, so handlers belong to whichever state World
    /// returns at that moment.
    /// </summary>
    internal static HostEvents Events => World.State<HostEvents>();

    internal sealed class HostEvents
    {
        public Action? onInterstitialStart;
        public Action? onInterstitialStop;
        public Action? onInterstitialFail;
        public Action<int>? onAdsClick;
        public Action? OnShowGDPRDialog;
        public Action? OnChartboostParentControlCallback;
        public Action? OnMoreGameButtonClickedCallback;
        public Action? OnMoreGameDialogClickedCallback;
        public Action? OnRateClickedCallback;
        public OfferwallCallback? OnOfferwallCallback;
        public Action<bool, string>? OnShareResultCallback;
        /// <summary>
        /// One slot, not a list of handlers: CallAction_Void_Callback overwrites it and
        /// Native_Callback invokes it. It has no ref property, so game code sets it through that
        /// call.
        /// </summary>
        public OnActionCallbackDelegate? last_callback_delegate;
    }

    extension(TZUtils)
    {
        // Returning by ref lets += write to the field itself. A plain = through it would discard
        // the handlers that others have added.
        public static ref Action? onInterstitialStart => ref Events.onInterstitialStart;

        public static ref Action? onInterstitialStop => ref Events.onInterstitialStop;

        public static ref Action? onInterstitialFail => ref Events.onInterstitialFail;

        public static ref Action<int>? onAdsClick => ref Events.onAdsClick;

        public static ref Action? OnShowGDPRDialog => ref Events.OnShowGDPRDialog;

        public static ref Action? OnChartboostParentControlCallback => ref Events.OnChartboostParentControlCallback;

        public static ref Action? OnMoreGameButtonClickedCallback => ref Events.OnMoreGameButtonClickedCallback;

        public static ref Action? OnMoreGameDialogClickedCallback => ref Events.OnMoreGameDialogClickedCallback;

        public static ref Action? OnRateClickedCallback => ref Events.OnRateClickedCallback;

        public static ref OfferwallCallback? OnOfferwallCallback => ref Events.OnOfferwallCallback;

        public static ref Action<bool, string>? OnShareResultCallback => ref Events.OnShareResultCallback;
    }
}
