/*
 * Exposes the delegate fields of one HostEvents object as static ref properties of TZUtils, so
 * that += on a property changes the stored field. The object comes from World.State on each
 * access, and a field stays null until a handler is added, so whoever raises one must check for
 * null.
 */
namespace Quorvel.Game.Framework;

// What the host's replies raise. Handlers are added with += and last for the run.
public static partial class TZUtils
{
    public static ref Action? onInterstitialStart => ref Events.onInterstitialStart;

    public static ref Action? onInterstitialStop => ref Events.onInterstitialStop;

    public static ref Action? onInterstitialFail => ref Events.onInterstitialFail;

    public static ref Action<int>? onAdsClick => ref Events.onAdsClick;

    public static ref Action? OnShowGDPRDialog => ref Events.OnShowGDPRDialog;

    public static ref Action? OnChartboostParentControlCallback => ref Events.OnChartboostParentControlCallback;

    public static ref Action? OnMoreGameButtonClickedCallback => ref Events.OnMoreGameButtonClickedCallback;

    public static ref Action? OnMoreGameDialogClickedCallback => ref Events.OnMoreGameDialogClickedCallback;

    public static ref Action? OnRateClickedCallback => ref Events.OnRateClickedCallback;

    /// <summary>
    /// The bridge fills credits from the reply's tag, not from its value.
    /// </summary>
    public delegate void OfferwallCallback(int credits);

    public static ref OfferwallCallback? OnOfferwallCallback => ref Events.OnOfferwallCallback;

    /// <summary>
    /// The flag is true when the reply's tag is 1, and the text is the reply's value.
    /// </summary>
    public static ref Action<bool, string>? OnShareResultCallback => ref Events.OnShareResultCallback;

    /// <summary>
    /// Private, so outside the class the fields are reached through the ref properties.
    /// </summary>
    static HostEvents Events => World.State<HostEvents>();

    sealed class HostEvents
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
        /// Has no ref property, unlike the other fields, since it belongs to a single pending
        /// request and not to lasting handlers.
        /// </summary>
        public OnActionCallbackDelegate? last_callback_delegate;
    }
}
