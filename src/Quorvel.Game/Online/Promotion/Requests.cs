using Quorvel.Engine.Web;
using Vorla;

namespace MoreGame;

/// <summary>Requests to the promotion services, which may be signed.</summary>
public static class Requests
{
    public static string GetSignValue(string? appKey, string body) => TZUtils.Md5(body + appKey).ToLowerInvariant();

    /// <param name="url">Empty for a service that has not been set up, to which nothing is sent.</param>
    /// <param name="appKey">Without one the post is not signed.</param>
    public static IEnumerable<Wait> RequestInfo<T>(string url, string data, Action<WebAnswer, T>? callback, string? appKey) =>
        url == "" ? [] : CommonRequests.RequestInfo(
            url, data, "sign", string.IsNullOrEmpty(appKey) ? null : GetSignValue(appKey, data), callback);

    /// <summary>Downloads each item's icon and banner, one after the other.</summary>
    public static IEnumerable<Wait> RequestAppImages(IEnumerable<MoreGameBaseItem> items, Action<Picture, string> callback)
    {
        string[] urls = [.. items.SelectMany(item => new[] { item.icon, item.banPic }).Where(url => url != "")];
        if (!CommonRequests.IsOnline(urls.FirstOrDefault())) yield break;
        foreach (var wait in urls.SelectMany(url => CommonRequests.RequestImage(url, callback))) yield return wait;
    }
}
