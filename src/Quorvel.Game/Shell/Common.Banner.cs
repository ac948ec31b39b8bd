/*
 * Shows the banner ad and moves the UI aside for it. ShowAds records the side in the world's
 * Banner state, and the layout code reads it back to choose a direction and an edge.
 * SetUIAnchorOffsetByAds follows what is really on screen, not what was asked for, and goes only
 * part of the way per call, so it must be called repeatedly until things settle.
 */
namespace Quorvel.Game.Shell;

public static partial class Common
{
    /// <summary>The shade behind the banner, a direct child of the UI root once there has been one.</summary>
    public const string BannerShade = "AdsMask";

    const char BannerSize = TZUtils.ADSIZE_BANNER_AUTO;
    const float ShadeWidth = 1536, ShadeDistance = 400, ShareOfTheWayPerStep = 0.4f;

    public enum AdsPosition { Top, Bottom }

    static AdsPosition s_lastAdPos { get => World.State<Banner>().Position; set => World.State<Banner>().Position = value; }

    public static void ShowAds(AdsPosition position)
    {
        s_lastAdPos = position;
        int y = position == AdsPosition.Bottom ? TZUtils.ADPOS_Y_BOTTOM : TZUtils.ADPOS_Y_TOP;
        TZUtils.ShowAds(Addresses.Current.BannerId, BannerSize, TZUtils.ADPOS_X_CENTER, y);
    }

    public static void ShowAdsLastPos() => ShowAds(s_lastAdPos);

    /// <summary>In pixels.</summary>
    public static Vector2 GetAdsRealSize() => TZUtils.GetAdsRealSize(BannerSize);

    public static Vector2 GetAdsRealSizeUi() => TZUtils.Pixel2Ui(GetAdsRealSize());

    public static bool IsAdsReallyVisible() => TZUtils.IsAdsReallyVisible();

    /// <summary>
    /// Takes the shade, and the named anchors of the UI root, one step towards making room for the banner or giving it back.
    /// </summary>
    public static void SetUIAnchorOffsetByAds(params ReadOnlySpan<string> anchorNames)
    {
        bool isVisible = IsAdsReallyVisible();
        if (isVisible) GrowShade();
        else if (SceneUi.Root.Child(BannerShade) is { } shade) StepShade(shade.Require<Widget>(), height: 0);

        // Positive for a banner at the bottom, negative for one at the top, and 0 to bring the
        // anchors back. It is in pixels because it goes into PixelOffset, while the shade's height
        // is in UI units.
        float room = !isVisible ? 0 : s_lastAdPos == AdsPosition.Bottom ? GetAdsRealSize().Y : -GetAdsRealSize().Y;
        foreach (string name in anchorNames)
            if (SceneUi.Root.Child(name)?.Get<Anchor>() is { } anchor)
                anchor.PixelOffset = anchor.PixelOffset with { Y = StepTowards(anchor.PixelOffset.Y, room) };
    }

    static void GrowShade()
    {
        var shade = SceneUi.Root.Child(BannerShade) ?? NewShade();
        var widget = shade.Require<Widget>();
        StepShade(widget, GetAdsRealSizeUi().Y);
        widget.Pivot = shade.Require<Anchor>().Side = s_lastAdPos == AdsPosition.Bottom ? Side.Bottom : Side.Top;
        shade.Active = true;
    }

    static SceneObject NewShade()
    {
        var shade = SceneUi.Add("UI/Base/Prefabs/AdsMask").Named(BannerShade);
        shade.LocalPosition -= new Vector3(0, 0, ShadeDistance);
        return shade;
    }

    /// <summary>
    /// Truncating lets the shade shrink to exactly 0: from 2 it goes to 1.2, kept as 1, then to
    /// 0.6, kept as 0. Growing towards 100 it passes 40, 64 and 78 and rests at 98, since 98.8 is
    /// cut back to 98.
    /// </summary>
    static void StepShade(Widget shade, float height) => shade.Size = new(ShadeWidth, MathF.Truncate(StepTowards(shade.Size.Y, height)));

    static float StepTowards(float now, float target) => float.Lerp(now, target, ShareOfTheWayPerStep);

    sealed class Banner
    {
        public AdsPosition Position = AdsPosition.Bottom;
    }
}
