using Quorvel.Engine.Web;

namespace MoreGame;

/// <summary>The reports that wait to be posted, kept from run to run.</summary>
sealed class ReportQueue
{
    const string MORE_GAME_REPORT_EVENT = "MORE_GAME_REPORT_EVENT", Separator = "+++";
    const int SaveMaxNum = 2000, SendNumPer = 5;

    readonly Queue<string> mReportLog = new(64);
    bool mNeedToSave, isLoaded;

    public void Add(string report)
    {
        Load();
        if (mReportLog.Count >= SaveMaxNum) mReportLog.Dequeue();

        // The same JSON, spelt so that it cannot be taken for two reports.
        mReportLog.Enqueue(report.Replace(Separator, @"\u002B\u002B\u002B"));
        mNeedToSave = true;
    }

    public void Load()
    {
        if (isLoaded) return;
        isLoaded = true;
        foreach (string report in Saves.Store.GetText(MORE_GAME_REPORT_EVENT).Split(Separator, StringSplitOptions.RemoveEmptyEntries))
            mReportLog.Enqueue(report);
    }

    public void Save()
    {
        Load();
        mNeedToSave = false;
        Saves.Store.SetText(MORE_GAME_REPORT_EVENT, string.Concat(mReportLog.Select(report => report + Separator)));
    }

    /// <summary>Posts the oldest few. One whose post fails is lost, so that a bad report cannot hold up the rest.</summary>
    public IEnumerable<Wait> ResendSome(string appKey)
    {
        if (mReportLog.Count > 0 && C.REPORT_URL_AD != "" && Network.CanReach(C.REPORT_URL_AD))
            for (int left = Math.Min(mReportLog.Count, SendNumPer); left > 0; left--)
            {
                mNeedToSave = true;
                foreach (var wait in Report.Resend(appKey, mReportLog.Dequeue())) yield return wait;
            }
        if (mNeedToSave) Save();
    }
}
