namespace Vorla;

/// <summary>
/// The pack files on their own, reached as <see cref="AssetsBundleUpdater"/>'s own: which stored packs differ from a manifest, the
/// packaged copies, and unpacking in place.
/// </summary>
public static class PackFiles
{
    const string Unpacked = "_temp_uncompress";

    extension(AssetsBundleUpdater)
    {
        /// <summary>The packs that are missing or differ; null when there are none.</summary>
        public static AssetsBundleUpdater.DownloadFile[]? CompareDiff(AssetsBundleManifest manifest)
        {
            AssetsBundleUpdater.DownloadFile[] wanted =
            [
                .. manifest.ResHashValues
                    .Select(pack => new AssetsBundleUpdater.DownloadFile(pack.Key, Saves.PathOf(pack.Key), pack.Value.size))
                    .Where(pack => !Saves.Files.Exists(pack.filePath)
                        || CryptUtils.Md5FromFile(pack.filePath) != manifest.ResHashValues[pack.key].hash),
            ];
            return wanted.Length > 0 ? wanted : null;
        }

        public static byte[]? ReadAllBytesFromPackagedAssets(string path) =>
            Saves.Files.Read(Path.Combine(AssetsBundlePathSetting.PackagedPath, path));

        public static bool CopyPackagedAssetsToPersistent(string source, string destination) =>
            ReadAllBytesFromPackagedAssets(source) is { } bytes && Saves.Files.Write(Saves.PathOf(destination), bytes).Result;

        /// <summary>Unpacks a file in place, if it is packed.</summary>
        public static void DecompressFile(string filePath)
        {
            if (!CryptUtils.IsLZMACompressFile(filePath)) return;
            CryptUtils.DecompressFileLZMA(filePath, filePath + Unpacked);
            Saves.Files.MoveNow(filePath + Unpacked, filePath);
        }

        /// <param name="callback">Gets what went wrong, if anything did. For a file that is not packed it is called at once.</param>
        public static void DecompressFileAsyn(string filePath, Action<Exception?> callback)
        {
            if (!CryptUtils.IsLZMACompressFile(filePath)) callback(null);
            else CryptUtils.DecompressFileLZMAAsyn(filePath, filePath + Unpacked, "", Move).Owner.SurvivesLoads = true;

            void Move(string key, Exception? error) =>
                callback(error ?? AssetsBundleUpdater.Attempt(() => Saves.Files.MoveNow(filePath + Unpacked, filePath)));
        }
    }
}
