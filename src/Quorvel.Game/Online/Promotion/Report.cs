/*
 * Turns an event into JSON text and posts such text to the tracking service. PromoteManager puts
 * the text from Write into ReportQueue, which later passes it to Resend; ReportAd joins both steps
 * without the queue. The time is stamped in Write, so a queued report tells when it was written,
 * not when it was posted.
 */
using System.Globalization;
using Vorla;

namespace MoreGame;

/// <summary>Something that happened to a promoted app. Field names and their order are the wire format.</summary>
public sealed class ReportRequestModel
{
    public string udid = "", appId = "", promoteAppId = "", deviceType = "", channel = "", version = "";
    public string actionType = "", adSource = "", adShowType = "", pictureId = "", adLocation = "", localTime = "", localTimeZone = "";
}

public sealed class ReportResponseModel
{
    public int act;
    public string msg = "";
}

/// <summary>Builds reports and posts them, signed, to the tracking service.</summary>
public static class Report
{
    /// <summary>
    /// The text is written at the call itself, but posting goes on only as the caller runs the
    /// returned steps.
    /// </summary>
    public static IEnumerable<Wait> ReportAd(
        string appKey, string udid, string appId, string promoteAppId, string deviceType, string channel, string version,
        string actionType, string adSource, string adShowType, string pictureId, string adLocation) =>
        Resend(appKey,
            Write(udid, appId, promoteAppId, deviceType, channel, version, actionType, adSource, adShowType, pictureId, adLocation));

    /// <summary>
    /// The signature is computed from this exact text and the key. With no callback, the caller
    /// learns nothing of the answer.
    /// </summary>
    public static IEnumerable<Wait> Resend(string appKey, string data) =>
        Requests.RequestInfo<ReportResponseModel>(C.REPORT_URL_AD, data, null, appKey);

    /// <summary>The service expects whole hours, and a minus sign in front of the plus sign.</summary>
    public static string TimeZoneText(TimeSpan offset) => offset.Hours.ToString("+00", CultureInfo.InvariantCulture) + ":00";

    /// <summary>
    /// The clock is read twice for the offset, so eight hours can come out a hair short; rounding
    /// to minutes restores 480, where 7:59:59 would be cut to "+07:00".
    /// </summary>
    internal static string Write(
        string udid, string appId, string promoteAppId, string deviceType, string channel, string version,
        string actionType, string adSource, string adShowType, string pictureId, string adLocation) =>
        RecordJson.Write(new ReportRequestModel
        {
            udid = udid,
            appId = appId,
            promoteAppId = promoteAppId,
            deviceType = deviceType,
            channel = channel,
            version = version,
            actionType = actionType,
            adSource = adSource,
            adShowType = adShowType,
            pictureId = pictureId,
            adLocation = adLocation,
            localTime = Clock.LocalNow.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            localTimeZone = TimeZoneText(TimeSpan.FromMinutes(Math.Round((Clock.LocalNow - Clock.UtcNow).TotalMinutes))),
        });
}
