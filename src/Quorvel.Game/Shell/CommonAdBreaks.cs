namespace Quorvel.Game.Shell;

/// <summary>
/// Full-screen ads between scenes, and the cross-promotion button that hides for them, reached as <see cref="Common"/>'s own.
/// </summary>
public static class CommonAdBreaks
{
    static FullScreenAds Ads => World.State<FullScreenAds>();

    extension(Common)
    {
        /// <summary>Asks for a full-screen ad if there is a network; <paramref name="forceShow"/> makes no difference.</summary>
        public static void ShowChartBoost(bool forceShow, TZUtils.ChartboostLocation location)
        {
            if (!TZUtils.IsNetworkAvailable()) return;
            ListenToAds();
            TZUtils.ShowChartboost(location);
        }

        public static void ChartBoostAddCounter() => Ads.s_chartBoostCount++;

        /// <summary>Shows an ad that is ready, if exactly one scene has been counted since the last or it is forced.</summary>
        public static bool ChartBoostCheckCounterAndShow(bool forceCount, bool forceShow, TZUtils.ChartboostLocation location)
        {
            Log.Info($"+++++++++ Chartboost Counter ++++++++{Ads.s_chartBoostCount}");
            bool isDue = Ads.s_chartBoostCount == 1 || forceCount || forceShow;
            if (!isDue || !TZUtils.IsNetworkAvailable() || !TZUtils.IsInterstitialReady()) return false;
            TZUtils.ShowChartboost(location);
            Ads.s_chartBoostCount = 0;
            return true;
        }

        public static void HideMoreGameBtn()
        {
            // It is remembered, because a search of the scene does not find what is hidden.
            // A second start while it is hidden keeps what the first one saw.
            if (SceneTree.Find(Common.MoreGameButton) is not { } button) return;
            (Ads.mgstate, Ads.HiddenButton) = (true, button);
            button.Active = false;
        }

        public static void ShowMoreGameBtn()
        {
            if (Ads.mgstate) Ads.HiddenButton.IfExists()?.Active = true;
            (Ads.mgstate, Ads.HiddenButton) = (false, null);
        }
    }

    static void ListenToAds()
    {
        if (Ads.IsListening) return;
        Ads.IsListening = true;
        TZUtils.onInterstitialStart += Common.HideMoreGameBtn;
        TZUtils.onInterstitialStop += Common.ShowMoreGameBtn;
        TZUtils.onInterstitialFail += Common.ShowMoreGameBtn;
    }

    sealed class FullScreenAds
    {
        public int s_chartBoostCount;
        public SceneObject? HiddenButton;

        /// <summary>The button was up when the ad began.</summary>
        public bool mgstate;
        public bool IsListening;
    }
}
