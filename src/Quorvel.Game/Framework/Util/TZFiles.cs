using System.Globalization;
using System.Text;
using Claunia.PropertyList;
using Quorvel.Engine.Web;
using static Quorvel.Game.Framework.TZUtils;

namespace Quorvel.Game.Framework;

/// <summary>
/// Folders, text files and property lists, reached as <see cref="TZUtils"/>'s own. Whatever is missing or malformed is an error to
/// the caller.
/// </summary>
public static class TZFiles
{
    const string CompanionSuffix = ".meta";

    static readonly TimeSpan UrlTimeLimit = TimeSpan.FromSeconds(10);

    static List<string> s_filePaths => World.State<FoundFiles>().Paths;

    /// <summary>A file's stream; an address that cannot be read in time gives nothing, which reads as the empty text.</summary>
    static Stream OpenPathOrUrl(string place)
    {
        if (!place.Contains("://")) return Saves.Files.Open(place);
        string failure;
        if (!Uri.TryCreate(place, UriKind.Absolute, out var address)) failure = "it is no address";
        else if (address.IsFile)
        {
            if (Saves.Files.Exists(address.LocalPath)) return Saves.Files.Open(address.LocalPath);
            failure = "there is no such file";
        }
        else
        {
            using var transfer = new WebCall(place) { TimeLimit = UrlTimeLimit }.Start();
            var answer = transfer.Answer.Result;
            if (answer.Error == null) return new MemoryStream(answer.Bytes);
            failure = answer.Error;
        }
        Log.Warning($"Load Failed: {place} ({failure}); it reads as nothing.");
        return Stream.Null;
    }

    static object? ReadPlist(string path) =>
        XmlPropertyListParser.Parse(Encoding.UTF8.GetBytes(ReadStreamingAssetsFileAllText(path)))?.ToObject();

    static T Exactly<T>(object? value) =>
        value is T exact ? exact : throw new InvalidCastException($"\"{value}\" is not a {typeof(T).Name}.");

    sealed class FoundFiles
    {
        public List<string> Paths { get; } = [];
    }

    extension(TZUtils)
    {
        /// <summary>A folder in the data folder, made if it is missing.</summary>
        public static string GetWritableFolderPath(string folder = "")
        {
            Saves.Files.CreateFolder(folder == "" ? Saves.Folder : Saves.PathOf(folder));
            return $"{Saves.Folder}/{folder}";
        }

        public static string GetCachesFolderPath(string folder = "") => GetWritableFolderPath(folder);

        public static string CreateFileName(string path, int no, string suffix = "", int minDigits = 3) =>
            path + no.ToString($"D{minDigits}", CultureInfo.InvariantCulture) + suffix;

        /// <param name="count">The last number, whatever the first is.</param>
        public static List<string> CreateFileList(string path, int count, string suffix = "", int startNo = 1, int minDigits = 3) =>
            [.. Enumerable.Range(startNo, Math.Max(0, count - startNo + 1)).Select(no => CreateFileName(path, no, suffix, minDigits))];

        /// <summary>
        /// Reads a file, or a web address, for which it holds the game up for at most ten seconds. A missing file is an error to the
        /// caller; an address that fails or does not answer in time gives the empty text, with a warning.
        /// </summary>
        public static string ReadFileAllText(string fullPath, Encoding? encoding = null)
        {
            using var reader = new StreamReader(OpenPathOrUrl(fullPath), encoding ?? Encoding.UTF8);
            return reader.ReadToEnd();
        }

        public static string ReadStreamingAssetsFileAllText(string path) => ReadFileAllText(Path.Combine(AssetFolder.Root, path));

        public static Dictionary<string, object>? ReadStreamingAssetsPlist(string path) => (Dictionary<string, object>?)ReadPlist(path);

        public static object[]? ReadStreamingAssetsPlistArray(string path) => (object[]?)ReadPlist(path);

        /// <summary>Follows keys through nested dictionaries; null when one is missing.</summary>
        public static object? ReadDictObjectByKeys(object? value, params string[] keys)
        {
            foreach (string key in keys)
            {
                var dictionary = value as IDictionary<string, object>
                    ?? throw new InvalidCastException($"What should hold \"{key}\" is not a dictionary.");
                if (!dictionary.TryGetValue(key, out value)) return null;
            }
            return value;
        }

        public static string? ReadDictStringByKeys(object? value, params string[] keys) => (string?)ReadDictObjectByKeys(value, keys);

        public static float ReadDictFloatByKeys(object? value, params string[] keys) => Exactly<float>(ReadDictObjectByKeys(value, keys));

        public static int ReadDictIntByKeys(object? value, params string[] keys) => Exactly<int>(ReadDictObjectByKeys(value, keys));

        /// <summary>Every file below a folder. The list is shared, and the next query refills it.</summary>
        /// <param name="needMeta">Also lists the ".meta" companions of files, though never those of folders.</param>
        public static List<string> QueryAllFilePaths(string rootDir, bool needMeta, string[]? excludeDir)
        {
            s_filePaths.Clear();
            Saves.Files.Drain();
            RecursionDirToFilePaths(rootDir, needMeta, excludeDir);
            return s_filePaths;
        }

        public static void RecursionDirToFilePaths(string rootDir, bool needMeta, string[]? excludeDir)
        {
            if (!Directory.Exists(rootDir) || !IsDirTestPassed(rootDir, excludeDir)) return;
            s_filePaths.AddRange(Directory.GetFiles(rootDir).Where(path => needMeta
                ? !Directory.Exists(path.Replace(CompanionSuffix, ""))
                : !path.EndsWith(CompanionSuffix, StringComparison.Ordinal)));
            foreach (string folder in Directory.GetDirectories(rootDir)) RecursionDirToFilePaths(folder, needMeta, excludeDir);
        }

        /// <summary>False when the path ends with any of the excluded texts.</summary>
        public static bool IsDirTestPassed(string dir, string[]? excludeDir) =>
            !(excludeDir ?? []).Any(end => dir.EndsWith(end, StringComparison.Ordinal));
    }
}
