/*
 * Turns the answers that PromoteManager holds into DisplayModels, keeping no state of its own.
 * Pictures come from the client's GetTexture, which gives null and starts a download when there is
 * no usable copy, so a model can arrive without its pictures and a later call can fill them.
 * Textures that do arrive are new ones that belong to the caller.
 */
namespace MoreGame;

/// <summary>The service's older list of games and its full-screen promotion, as models for the screen.</summary>
public static class OlderPromotions
{
    const int MostBanners = 5;

    /// <summary>
    /// Take comes before Describe, so with seven banners the last two start no downloads.
    /// </summary>
    public static List<DisplayModel> GetBanners(this PromoteManager client) =>
        [.. (client.mMoreGameData?.appBannerData ?? []).Take(MostBanners).Select(item => Describe(client, item, buttonText: ""))];

    public static List<DisplayModel> GetTables(this PromoteManager client) =>
        [.. (client.mMoreGameData?.appTableData ?? []).Select(item => Describe(client, item, client.isChinese ? "安装" : "Install"))];

    /// <summary>
    /// A square screen gets the portrait picture, as the width must be strictly greater.
    /// </summary>
    public static DisplayModel? GetInterstitialInfo(this PromoteManager client) => client.mInterstitialData is not { } data ? null : new()
    {
        appName = data.appName,
        interstitial = client.GetTexture(Display.Width > Display.Height ? data.image.landscapeUrl : data.image.portraitUrl),
        launchUrl = data.appLaunchUrl,
        packageName = data.appId,
        link = data.appLink,
    };

    public static DisplayModel? GetTexAction(this PromoteManager client)
    {
        if (client.mMoreGameData?.appTableData is not { } items) return null;
        // The cache also holds pictures from elsewhere, so the chosen one may match no item here;
        // item is then null and the link stays empty.
        var (url, item) = client.ChooseIcon(items, item => [item.icon], item => item.link);
        return new() { icon = client.GetTexture(url), textureId = IconCache.NameIn(url), link = item?.link ?? "" };
    }

    /// <summary>
    /// textureId names the banner here, whereas GetTexAction names the icon.
    /// </summary>
    static DisplayModel Describe(PromoteManager client, MoreGameBaseItem item, string buttonText) => new()
    {
        appName = item.appName,
        icon = client.GetTexture(item.icon),
        desc = item.desc,
        banner = client.GetTexture(item.banPic),
        textureId = IconCache.NameIn(item.banPic),
        launchUrl = item.launchUrl,
        packageName = item.appId,
        link = item.link,
        buttonText = buttonText,
    };
}
