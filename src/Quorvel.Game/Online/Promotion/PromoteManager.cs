using System.Globalization;
using Quorvel.Engine.Web;
using Quorvel.Game.Shell;
using Vorla;

namespace MoreGame;

/// <summary>
/// The client of the studio's promotion service: it fetches the promoted apps, caches their icons and re-sends queued reports.
/// While no host is set it sends nothing.
/// </summary>
public sealed class PromoteManager : QVMonoSingleton<PromoteManager>
{
    const float CycleSeconds = 10, SecondsBetweenPreloads = 5;
    const int ListGiven = 1, SwitchedOff = 0, UsualRoundAngle = 30;
    const string SessionKey = "session_id";

    readonly ReportQueue reports = new();
    readonly IconCache icons;
    MoreGameEntryData[] mMoreGameEntryDataList = [];
    bool isInited, isMoreGameEntryDataFetchFinished;
    int _sessionId = -1;
    Texture? mDefaultIcon;

    public PromoteManager() => icons = new(this);

    public MoreGameDataModel? mMoreGameData { get; set; }

    public InterstitialDataModel? mInterstitialData { get; set; }

    public bool IsEntryDataReady => mMoreGameEntryDataList.Length > 0;

    public bool isMoreGameEnabled => IsEntryDataReady;

    /// <summary>Loaded once, unless something has destroyed it since.</summary>
    public Texture? defaultIcon => mDefaultIcon.IfExists() ?? (mDefaultIcon = Assets.Load<Texture>("qvmoregame_button_default"));

    public string channel => TZUtils.GetChannelName();

    public string appId => TZUtils.GetAppBundleID();

    public string appKey => appId;

    public string udid => TZUtils.GetDeviceUID();

    public string version => TZUtils.GetThisAppVerName();

    public bool isChinese => TZChannelUtils.GetLanguageByChannel() == SystemLanguage.Chinese;

    public string language => isChinese ? "cn" : "en";

    /// <summary>What the service expects, whatever the device is.</summary>
    public string deviceModel => "IOS";

    /// <summary>The number of this run, from 1.</summary>
    public int sessionId
    {
        get
        {
            if (_sessionId <= 0) Saves.Store.SetInt(SessionKey, _sessionId = Math.Max(Saves.Store.GetInt(SessionKey), 0) + 1);
            return _sessionId;
        }
    }

    public string sessionFlag => sessionId.ToString(CultureInfo.InvariantCulture);

    public override void Init() => DoInit();

    public void DoInit()
    {
        if (isInited) return;
        isInited = true;
        Display.HiddenChanged += SaveWhenPaused;
        Run(DoWork());
    }

    /// <summary>A promoted app's icon, else that of a game named in the settings, else the built-in one.</summary>
    public DisplayModel GetRandomIcon() =>
        IsEntryDataReady
            && GetEntryTexAction() is { icon: not null } promoted ? promoted : GetRandomDefault() ?? new() { icon = defaultIcon };

    /// <summary>A new texture of a cached picture; null while it is being fetched.</summary>
    public Picture? GetTexture(string url, bool isForFetching = false) => icons.GetTexture(url, isForFetching);

    /// <summary>Fetches a cached picture again if it has gone stale.</summary>
    public IEnumerable<Wait> RequestImage(string url, Action<Picture, string> callback) =>
        (icons.IsStale(url) ? CommonRequests.RequestImage(url, callback) : []).Append(Wait.NextFrame);

    /// <summary>Queues a report; the work cycle posts it.</summary>
    public void ReportAd(string promoteAppId, string actionType, string pictureId, string adSource, string adShowType, string adLocation) =>
        reports.Add(
        Report.Write(udid, appId, promoteAppId, deviceModel, channel, version, actionType, adSource, adShowType, pictureId, adLocation));

    public void InitReportLog() => reports.Load();

    public void SaveReportLog() => reports.Save();

    /// <summary>The client has no sound and no view of its own, so this and <see cref="Hide"/> have nothing to do.</summary>
    public void PlayClickSound()
    {
    }

    public PromoteManager Hide() => this;

    /// <summary>Any cached icon, with the app that it belongs to if that is still listed; with none cached, any app's first icon.</summary>
    internal (string Url, T? App) ChooseIcon<T>(IReadOnlyList<T> apps, Func<T, string[]> iconsOf, Func<T, string> linkOf) where T : class
    {
        string? cached = icons.RandomUrl();
        var app = cached != null ? apps.FirstOrDefault(app => iconsOf(app).Contains(cached)) : apps.Count > 0 ? Dice.Pick(apps) : null;
        if (app != null) Log.Info($"MoreGame Internal Get {(cached != null ? "Cached" : "Random")}:{linkOf(app)}");
        return (cached ?? (app != null ? iconsOf(app)[0] : ""), app);
    }

    protected override void OnStart() => InitReportLog();

    protected override void OnDestroy()
    {
        if (isInited)
        {
            Display.HiddenChanged -= SaveWhenPaused;
            icons.SaveDict();
            SaveReportLog();
        }
        isInited = false;
        base.OnDestroy();
    }

    static DisplayModel? GetRandomDefault() =>
        I18N.GetRandomPromoteGame() is { } game && Assets.Load<Texture>("moregame/defaulticons/" + game.key.Split('_')[0]) is { } icon
            ? new() { icon = icon, link = game.value, roundAngle = UsualRoundAngle, markType = "ad" }
            : null;

    IEnumerable<Wait> DoWork()
    {
        icons.InitDict();
        while (true)
        {
            foreach (var wait in FetchEntries()) yield return wait;
            yield return Wait.Seconds(CycleSeconds);
            foreach (var wait in reports.ResendSome(appKey)) yield return wait;
        }
    }

    IEnumerable<Wait> FetchEntries()
    {
        if (isMoreGameEntryDataFetchFinished || C.AD_ICON_ENTRY_URL == "") return [];
        var request = new MoreGameEntryDataRequestModel { channel = channel, appId = appId, language = isChinese ? "CN" : "EN" };
        return Requests.RequestInfo<MoreGameEntryDataResponseModel>(
            C.AD_ICON_ENTRY_URL, RecordJson.Write(request), TakeEntries, appKey: null);
    }

    void TakeEntries(WebAnswer _, MoreGameEntryDataResponseModel answer)
    {
        isMoreGameEntryDataFetchFinished = answer.act is ListGiven or SwitchedOff;
        if (answer.act == SwitchedOff) Log.Info("Server disable moregame");
        if (answer.act != ListGiven) return;
        mMoreGameEntryDataList = [.. (answer.data?.appInfo ?? []).Where(entry => entry != null)];
        Run(PreloadImages());
    }

    IEnumerable<Wait> PreloadImages()
    {
        foreach (var entry in mMoreGameEntryDataList)
        {
            GetTexture(entry.highIconUrl, isForFetching: true);
            GetTexture(entry.lowIconUrl, isForFetching: true);
            yield return Wait.Seconds(SecondsBetweenPreloads);
        }
    }

    DisplayModel GetEntryTexAction()
    {
        var (url, entry) = ChooseIcon(mMoreGameEntryDataList, entry => [entry.lowIconUrl, entry.highIconUrl], entry => entry.appLaunchUrl);
        return new()
        {
            icon = GetTexture(url),
            textureId = IconCache.NameIn(url),
            link = entry?.appLaunchUrl ?? "",
            markType = entry?.markType ?? "",
            roundAngle = entry?.roundAngle ?? UsualRoundAngle,
        };
    }

    void SaveWhenPaused(bool isPaused)
    {
        if (isPaused) SaveReportLog();
    }
}
