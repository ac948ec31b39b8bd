/*
 * Adds the banner's calls to Common through an extension block, while the steps that build and
 * size the shade stay private here. ShowAds stores the side before it asks for the ad, and
 * ShowAdsLastPos, the anchors and the shade all read that stored side. The layout moves by
 * repeated calls of SetUIAnchorOffsetByAds, each of which checks anew whether the banner is
 * visible.
 */
namespace Quorvel.Game.Shell;

/// <summary>The banner ad, and the room that the UI makes for it, reached as <see cref="Common"/>'s own.</summary>
public static class CommonBanner
{
    const char BannerSize = TZUtils.ADSIZE_BANNER_AUTO;
    const float ShadeWidth = 1536, ShadeDistance = 400, ShareOfTheWayPerStep = 0.4f;

    static Common.AdsPosition s_lastAdPos { get => World.State<Banner>().Position; set => World.State<Banner>().Position = value; }

    extension(Common)
    {
        public static void ShowAds(Common.AdsPosition position)
        {
            s_lastAdPos = position;
            int y = position == Common.AdsPosition.Bottom ? TZUtils.ADPOS_Y_BOTTOM : TZUtils.ADPOS_Y_TOP;
            TZUtils.ShowAds(Addresses.Current.BannerId, BannerSize, TZUtils.ADPOS_X_CENTER, y);
        }

        public static void ShowAdsLastPos() => Common.ShowAds(s_lastAdPos);

        /// <summary>In pixels.</summary>
        public static Vector2 GetAdsRealSize() => TZUtils.GetAdsRealSize(BannerSize);

        public static Vector2 GetAdsRealSizeUi() => TZUtils.Pixel2Ui(Common.GetAdsRealSize());

        public static bool IsAdsReallyVisible() => TZUtils.IsAdsReallyVisible();

        /// <summary>
        /// Takes the shade, and the named anchors of the UI root, one step towards making room for the banner or giving it back.
        /// </summary>
        public static void SetUIAnchorOffsetByAds(params ReadOnlySpan<string> anchorNames)
        {
            bool isVisible = Common.IsAdsReallyVisible();
            // A shade is made only once a banner is visible; without one, an existing shade
            // shrinks and a missing one is left missing.
            if (isVisible) GrowShade();
            else if (SceneUi.Root.Child(Common.BannerShade) is { } shade) StepShade(shade.Require<Widget>(), height: 0);

            float room = !isVisible ? 0 : s_lastAdPos == Common.AdsPosition.Bottom ? Common.GetAdsRealSize().Y : -Common.GetAdsRealSize().Y;
            foreach (string name in anchorNames)
                if (SceneUi.Root.Child(name)?.Get<Anchor>() is { } anchor)
                    anchor.PixelOffset = anchor.PixelOffset with { Y = StepTowards(anchor.PixelOffset.Y, room) };
        }
    }

    static void GrowShade()
    {
        var shade = SceneUi.Root.Child(Common.BannerShade) ?? NewShade();
        var widget = shade.Require<Widget>();
        StepShade(widget, Common.GetAdsRealSizeUi().Y);
        // Pivot and anchor get the same edge, so the height extends from the banner's side.
        // Setting both at each step lets the shade follow a change of position.
        widget.Pivot = shade.Require<Anchor>().Side = s_lastAdPos == Common.AdsPosition.Bottom ? Side.Bottom : Side.Top;
        shade.Active = true;
    }

    static SceneObject NewShade()
    {
        // The name is what GrowShade searches for, so without it each step would add another
        // shade.
        var shade = SceneUi.Add("UI/Base/Prefabs/AdsMask").Named(Common.BannerShade);
        shade.LocalPosition -= new Vector3(0, 0, ShadeDistance);
        return shade;
    }

    static void StepShade(Widget shade, float height) => shade.Size = new(ShadeWidth, MathF.Truncate(StepTowards(shade.Size.Y, height)));

    /// <summary>
    /// Covers 40% of what is left, so steps get smaller: from 0 towards 100 an anchor goes to 40,
    /// 64, then 78.4.
    /// </summary>
    static float StepTowards(float now, float target) => float.Lerp(now, target, ShareOfTheWayPerStep);

    sealed class Banner
    {
        /// <summary>
        /// Used by ShowAdsLastPos when no position has been chosen yet.
        /// </summary>
        public Common.AdsPosition Position = Common.AdsPosition.Bottom;
    }
}
