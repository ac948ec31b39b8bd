using System.Text;

namespace Vorla;

/// <summary>
/// The pack files on their own, reached as <see cref="AssetsBundleUpdater"/>'s own: which stored packs differ from a manifest, the
/// packaged copies and their manifest, and unpacking in place.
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

        /// <summary>The manifest of the packaged copies, which must be there.</summary>
        public static string PackagedManifest() => Encoding.UTF8.GetString(ReadAllBytesFromPackagedAssets(AssetsBundleManifest.FileName)
            ?? throw new FileNotFoundException("There is no packaged manifest."));

        /// <summary>What is reported of a packaged copy that could not be copied.</summary>
        public static string CopyFailed(string key) => $"从安装包目录复制 {key} 失败";

        /// <summary>Runs the work and gives what it threw, or null.</summary>
        internal static Exception? Attempt(System.Action work)
        {
            try
            {
                work();
                return null;
            }
            catch (Exception error)
            {
                return error;
            }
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
                callback(error ?? PackFiles.Attempt(() => Saves.Files.MoveNow(filePath + Unpacked, filePath)));
        }
    }
}
