using System.Globalization;
using System.Text.Json;

namespace Vorla;

/// <summary>The list of content packs, by their paths from the data folder.</summary>
public sealed class AssetsBundleManifest
{
    public const string FileName = AssetsBundlePathSetting.RootName + "/Manifest.json";

    public OrderedDictionary<string, BundleInfo> ResHashValues { get; } = [];

    public string ToJson() => RecordJson.Write(ResHashValues.Select(pack =>
        new { path = pack.Key, size = pack.Value.size.ToString(CultureInfo.InvariantCulture), pack.Value.hash }));

    /// <summary>
    /// Replaces the list by that of a JSON text. A text that is malformed, or leads out of the packs' folder, is an error.
    /// </summary>
    public void Serialize(string json)
    {
        ResHashValues.Clear();
        using var document = JsonDocument.Parse(json.TrimStart('\uFEFF'));
        foreach (var pack in document.RootElement.EnumerateArray())
        {
            string path = Text(pack, "path");
            if (!AssetsBundlePathSetting.IsPackPath(path)) throw new InvalidDataException($"\"{path}\" is not the path of a content pack.");
            ResHashValues.Add(path, new(Text(pack, "hash"), long.Parse(Text(pack, "size"), CultureInfo.InvariantCulture)));
        }

        static string Text(JsonElement pack, string key) => pack.GetProperty(key).ToString();
    }

    /// <param name="hash">The MD5 of the unpacked file, in upper case.</param>
    public sealed record BundleInfo(string hash, long size);
}
