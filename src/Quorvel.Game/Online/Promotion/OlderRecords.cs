/*
 * Gives the shapes of two exchanges, the list of games and the full-screen promotion, each with a
 * request, an answer and the data inside it. PromoteManager holds the two data models, and
 * OlderPromotions reads them from there.
 */
namespace MoreGame;

// The service's older list of games and its full-screen promotion. Field names and their order are the wire format.

public sealed class MoreGameRequestModel
{
    public string channel = "", appId = "", language = "", deviceType = "", udid = "";
    public string[] installList = [];
}

public sealed class MoreGameResponseModel
{
    public int act;
    public string msg = "";
    public MoreGameDataModel? data;
}

public sealed class MoreGameDataModel
{
    public bool ifMoreGameOpen;
    public int bannerRolliInterval, jumpOutTime;
    /// <summary>
    /// Starts empty, so an answer without the list reads as no banners.
    /// </summary>
    public List<BannerItem> appBannerData = [];
    public List<TableItem> appTableData = [];
}

/// <summary>
/// Shared by both kinds of item, so that Describe and RequestAppImages can handle either.
/// </summary>
public class MoreGameBaseItem
{
    public string desc = "", appName = "", icon = "", banPic = "", launchUrl = "", link = "", appId = "", isNew = "", linkType = "";
}

public sealed class BannerItem : MoreGameBaseItem;

public sealed class TableItem : MoreGameBaseItem;

public sealed class InterstitialRequestModel
{
    public string appId = "", channel = "", deviceType = "", udid = "", launchTime = "", language = "";
    public string[] installList = [];
}

public sealed class InterstitialResponseModel
{
    public int act;
    public string msg = "";
    public InterstitialDataModel? data;
}

public sealed class InterstitialDataModel
{
    /// <summary>
    /// GetInterstitialInfo reads the addresses inside without a null check, so this must hold an
    /// object.
    /// </summary>
    public InterstitialImageModel image = new();
    public bool ifAdOpen;
    public string appLink = "", appName = "", appId = "", appLaunchUrl = "", linkType = "";
}

public sealed class InterstitialImageModel
{
    public string portraitUrl = "", landscapeUrl = "";
}
