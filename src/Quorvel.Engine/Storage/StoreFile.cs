/*
 * Keeps a store's values in two JSON files of the same content. Load takes the main file and turns
 * to the copy only when that yields nothing. A file that cannot be decoded is moved aside before a
 * save can overwrite it; if the move fails, Save skips its path for as long as this object lives,
 * so Load has to come before the first Save.
 */
using System.Text.Json;

namespace Quorvel.Engine.Storage;

/// <summary>The store on the disk: one flat JSON object of numbers and strings, and beside it its last good copy.</summary>
sealed class StoreFile(SafeFiles files, string folder)
{
    readonly string main = Path.Combine(folder, "progress.json"), copy = Path.Combine(folder, "progress.backup.json");

    // A file that could be neither read nor set aside may still hold the player's progress.
    readonly HashSet<string> untouchable = [];

    /// <param name="isRecovered">The values came from the copy, so the main file wants writing again.</param>
    public Dictionary<string, object> Load(out bool isRecovered)
    {
        var values = ReadOrSetAside(main);
        // A missing main file counts like a damaged one. With no usable copy either, the store
        // starts empty and isRecovered is false.
        isRecovered = values == null && (values = ReadOrSetAside(copy)) != null;
        return values ?? [];
    }

    public Task<bool> Save(KeyValuePair<string, object>[] snapshot)
    {
        var bytes = new Lazy<byte[]>(() => Encode(snapshot));
        var results = new[] { main, copy }.Except(untouchable).Select(path => files.Write(path, () => bytes.Value)).ToArray();
        // Main comes first, so its outcome is the answer; the copy's counts only when main is
        // untouchable.
        return results.FirstOrDefault() ?? Task.FromResult(false);
    }

    Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!files.Exists(path)) return null;
        if (files.Read(path) is { } bytes && Decode(bytes) is { } values) return values;
        // Takes the first free number, so earlier damaged files survive: progress.json becomes
        // progress.damaged-1.json, then progress.damaged-2.json.
        string aside = Enumerable.Range(1, int.MaxValue)
            .Select(n => Path.ChangeExtension(path, $"damaged-{n}.json")).First(name => !files.Exists(name));
        try
        {
            files.MoveNow(path, aside);
            Log.Warning($"\"{path}\" could not be read, and is kept as \"{aside}\".");
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            untouchable.Add(path);
            Log.Error($"\"{path}\" could not be read, and is left as it is: {error.Message}");
        }
        return null;
    }

    static Dictionary<string, object>? Decode(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            // A root that is no object, or a value such as true or null, throws here and so
            // rejects the whole file.
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind == JsonValueKind.String ? entry.Value.GetString()! : entry.Value.GetDouble();
            return values.Values.OfType<double>().All(double.IsFinite) ? values : null;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static byte[] Encode(KeyValuePair<string, object>[] snapshot)
    {
        using var bytes = new MemoryStream();
        // The writer has to be disposed, and so flushed, before the bytes are taken.
        using (var json = new Utf8JsonWriter(bytes, new() { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in snapshot.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            {
                // Fractions are written at float precision: 0.10000000149011612, which is 0.1f as
                // a double, becomes 0.1.
                if (value is string text) json.WriteString(key, text);
                else if (value is double number && double.IsInteger(number)) json.WriteNumber(key, number);
                else json.WriteNumber(key, (float)(double)value);
            }
            json.WriteEndObject();
        }
        return bytes.ToArray();
    }
}
