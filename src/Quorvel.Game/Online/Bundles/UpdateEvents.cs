using static Vorla.AssetsBundleUpdater;

namespace Vorla;

public enum BundleUpdateState { begin, unzip, end }

// A callback may replace the array of packs, and the update goes on with the replacement.
public delegate void EventAssetsBundleDownload(int index, ref DownloadFile[] bundles, BundleUpdateState state, string? error);

public delegate void EventAssetsBundleDownloadProgress(int index, ref DownloadFile[] bundles, float progress);

public delegate void EventAssetsBundlePredownload(ref DownloadFile[] prebundles);

public delegate void EventAssetsBundleUpdateFinish(bool IsSuccess);
