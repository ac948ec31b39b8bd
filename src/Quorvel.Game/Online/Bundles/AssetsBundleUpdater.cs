/*
 * Runs an update as a state machine that reads a manifest, compares it with the stored files and
 * takes the differing packs one at a time. OnUpdate drives the machine; states do their main work
 * on entry, and After waits for downloads and file work before the next step. Each pack goes from
 * CopyPack or FetchPack to Store and EndPack, then through an Over state to NextPack, which picks
 * another or calls Finish. The list, index and callbacks of the running update are fields, so
 * mIsUpdating admits one update at a time. ForceReplaceBundleFromPackagedAssets bypasses the
 * machine and does everything in one blocking call.
 */
using Quorvel.Engine.Web;

namespace Vorla;

/// <summary>
/// Brings the stored content packs up to date, from the packaged copies or from a web server. A pack is fetched, unpacked and
/// checked under another name, and replaces the stored one only when it is whole.
/// </summary>
public sealed class AssetsBundleUpdater : Component
{
    /// <summary>
    /// 256 &lt;&lt; 20 is 268,435,456 bytes, or 256 MiB. Fetch passes it for the manifest as well
    /// as for packs.
    /// </summary>
    const int LargestPack = 256 << 20;

    readonly LiteSM mFsm = new();
    readonly AssetsBundleManifest mSourceManifest = new();
    bool mIsUpdating;
    /// <summary>
    /// Points into mFileArray. It is -1 from the comparison until the first NextPack, so Pack must
    /// not be read during the predownload callback.
    /// </summary>
    int mFileIndex;
    DownloadFile[] mFileArray = [];
    string mWebServiceAddress = "";
    EventAssetsBundleDownload? onAssetsDownload;
    EventAssetsBundleDownloadProgress? onAssetsDownloadProgress;
    EventAssetsBundleUpdateFinish? onAssetsUpdateFinish;
    EventAssetsBundlePredownload? onAssetsPredownload;
    Transfer? www;

    /// <summary>
    /// The members' names are the keys of the state machine, both in AddState and wherever
    /// NextState is set. None has no state of its own.
    /// </summary>
    enum UpdaterState
    {
        None,
        DownloadPackagedAssetsManifest,
        DownloadPackagedAssetsBundle,
        DownloadPackagedAssetsBundleOver,
        DownloadWebServiceManifest,
        DownloadWebServiceBundle,
        DownloadWebServiceBundleOver,
    }

    DownloadFile Pack => mFileArray[mFileIndex];

    /// <summary>Ignored while an update is running.</summary>
    public void UpdateBundleFromPackagedAssets(
        EventAssetsBundleDownload? download, EventAssetsBundlePredownload? predownload, EventAssetsBundleUpdateFinish? finish)
    {
        if (!mIsUpdating) Begin(UpdaterState.DownloadPackagedAssetsManifest, download, predownload, finish);
    }

    /// <inheritdoc cref="UpdateBundleFromPackagedAssets"/>
    public void UpdateBundleFromWebService(
        string address,
        EventAssetsBundleDownload? download,
        EventAssetsBundlePredownload? predownload,
        EventAssetsBundleUpdateFinish? finish,
        EventAssetsBundleDownloadProgress? progress)
    {
        // Must come before the assignments, which would otherwise change the address and progress
        // callback of the running update.
        if (mIsUpdating) return;
        (mWebServiceAddress, onAssetsDownloadProgress) = (address is [.., '/' or '\\'] ? address : address + "/", progress);
        Begin(UpdaterState.DownloadWebServiceManifest, download, predownload, finish);
    }

    /// <summary>Replaces every pack by its packaged copy, at once. Errors are raised; a bad manifest changes nothing.</summary>
    public void ForceReplaceBundleFromPackagedAssets()
    {
        mSourceManifest.Serialize(PackFiles.PackagedManifest());
        Saves.Files.Delete(AssetsBundlePathSetting.AssetsBundleRootPath).Wait();
        // The deletion took the folders with it, so they are made again before the copying.
        AssetsBundlePathSetting.EnsureAllPath();
        foreach (string key in mSourceManifest.ResHashValues.Keys)
        {
            if (!PackFiles.CopyPackagedAssetsToPersistent(key, key)) throw new IOException(PackFiles.CopyFailed(key));
            PackFiles.DecompressFile(Saves.PathOf(key));
        }
    }

    protected override void OnWake()
    {
        AddState(UpdaterState.DownloadPackagedAssetsManifest, () =>
            TakeManifest(PackFiles.PackagedManifest(), UpdaterState.DownloadPackagedAssetsBundle));
        AddState(UpdaterState.DownloadPackagedAssetsBundle, CopyPack);
        AddState(UpdaterState.DownloadPackagedAssetsBundleOver, () => NextPack(UpdaterState.DownloadPackagedAssetsBundle));
        AddState(UpdaterState.DownloadWebServiceManifest, () => Fetch(AssetsBundleManifest.FileName, TakeWebManifest));
        AddState(UpdaterState.DownloadWebServiceBundle, FetchPack, ReportProgress);
        AddState(UpdaterState.DownloadWebServiceBundleOver, () => NextPack(UpdaterState.DownloadWebServiceBundle));
    }

    protected override void OnUpdate() => FinishOnError(static updater => updater.mFsm.Update(Clock.Delta));

    void AddState(UpdaterState state, System.Action enter, System.Action? update = null) =>
        mFsm.Add(state.ToString(), _ => enter(), _ => update?.Invoke(), null);

    void Begin(UpdaterState first, EventAssetsBundleDownload? download, EventAssetsBundlePredownload? predownload,
        EventAssetsBundleUpdateFinish? finish)
    {
        // Comes before mIsUpdating is set: if a folder cannot be made and this throws, no update
        // counts as running.
        AssetsBundlePathSetting.EnsureAllPath();
        (onAssetsDownload, onAssetsPredownload, onAssetsUpdateFinish, mIsUpdating) = (download, predownload, finish, true);
        mFsm.NextState = first.ToString();
    }

    void TakeWebManifest(WebAnswer answer)
    {
        if (answer.Error != null) Finish(false);
        else TakeManifest(answer.Text, UpdaterState.DownloadWebServiceBundle);
    }

    void TakeManifest(string json, UpdaterState fetching)
    {
        mSourceManifest.Serialize(json);
        (mFileArray, mFileIndex) = (PackFiles.CompareDiff(mSourceManifest) ?? [], -1);
        // The callback gets the array by reference and may put another in its place. NextPack
        // reads the length afterwards, so a shortened list is respected and an emptied one
        // finishes as a success.
        if (mFileArray.Length > 0) onAssetsPredownload?.Invoke(ref mFileArray);
        NextPack(fetching);
    }

    void NextPack(UpdaterState fetching)
    {
        // With two packs the index goes from -1 to 0, 1 and 2, and at 2 the update finishes. With
        // none it goes to 0 and finishes at once.
        if (++mFileIndex < mFileArray.Length) mFsm.NextState = fetching.ToString();
        else Finish(true);
    }

    void CopyPack()
    {
        const UpdaterState Over = UpdaterState.DownloadPackagedAssetsBundleOver;
        Report(BundleUpdateState.begin);
        // A packaged copy that cannot be read ends only this pack, with an error, and the next one
        // follows. A failed download ends the whole update.
        if (PackFiles.ReadAllBytesFromPackagedAssets(Pack.key) is { } bytes) Store(bytes, Over);
        else EndPack(Over, PackFiles.CopyFailed(Pack.key));
    }

    void FetchPack()
    {
        Report(BundleUpdateState.begin);
        Fetch(Pack.key, answer =>
        {
            if (answer.Error != null) Finish(false, answer.Error);
            else Store(answer.Bytes, UpdaterState.DownloadWebServiceBundleOver);
        });
    }

    void Fetch(string path, Action<WebAnswer> take)
    {
        var transfer = www = new WebCall(mWebServiceAddress + path) { MostBytes = LargestPack }.Start();
        Run(After(transfer.Answer, () => take(transfer.Answer.Result), transfer));
    }

    void Store(byte[] bytes, UpdaterState over)
    {
        // Taken now because the callbacks can replace mFileArray, and later messages must still
        // name this pack.
        string key = Pack.key;
        var staged = new StagedPack(Pack, mSourceManifest);
        var written = staged.Write(bytes);
        Run(After(written, () =>
        {
            if (!written.Result) Conclude(new IOException($"\"{key}\" could not be stored."));
            else
            {
                Report(BundleUpdateState.unzip);
                // Install answers through a callback, with null for success. That may come outside
                // the guarded steps, so it is wrapped in FinishOnError again.
                staged.Install(error => FinishOnError(_ => Conclude(error)));
            }
        }));

        void Conclude(Exception? error)
        {
            if (error == null)
            {
                EndPack(over);
                return;
            }
            // Whoever hears of the failure may look at the folder at once, so the download is gone first.
            var discarded = staged.Discard();
            Run(After(discarded, () =>
            {
                // A failed deletion is only logged; the update ends with the error that led here.
                if (!discarded.Result) Log.Warning($"The download of \"{key}\" could not be deleted.");
                Finish(false, error.Message);
            }));
        }
    }

    IEnumerable<Wait> After(Task work, System.Action then, IDisposable? held = null)
    {
        // The transfer is disposed once the wait is over and before the next step, which therefore
        // uses only the finished answer.
        using (held) yield return Wait.For(work);
        // A task that failed throws when the step reads its Result, so the step runs under the
        // guard.
        FinishOnError(_ => then());
    }

    void ReportProgress()
    {
        // The state lasts while the pack is being stored, but the answer is complete by then and
        // progress is no longer reported.
        if (www is { Answer.IsCompleted: false }) onAssetsDownloadProgress?.Invoke(mFileIndex, ref mFileArray, www.Progress);
    }

    void Report(BundleUpdateState state, string? error = null) => onAssetsDownload?.Invoke(mFileIndex, ref mFileArray, state, error);

    void EndPack(UpdaterState over, string? error = null)
    {
        Report(BundleUpdateState.end, error);
        mFsm.NextState = over.ToString();
    }

    void Finish(bool isSuccess, string? packError = null)
    {
        // Everything is reset before the callbacks run, so a handler can start another update at
        // once. The local copy keeps this update's finish callback even if that new update
        // replaces the field.
        var finish = onAssetsUpdateFinish;
        mIsUpdating = false;
        mFsm.NextState = nameof(UpdaterState.None);
        if (packError != null) Log.Guard(() => Report(BundleUpdateState.end, packError));
        finish?.Invoke(isSuccess);
    }

    /// <summary>An error in any step must end the update, or no other could ever start.</summary>
    void FinishOnError(Action<AssetsBundleUpdater> step)
    {
        try
        {
            step(this);
        }
        catch (Exception error)
        {
            Log.Error($"The content packs could not be updated: {error.Message}");
            // If the finish callback itself threw, mIsUpdating is already false and the callback
            // is not called a second time.
            if (mIsUpdating) Finish(false);
        }
    }

    /// <param name="key">The pack's path in the manifest.</param>
    public sealed record DownloadFile(string key, string filePath, long size);
}
