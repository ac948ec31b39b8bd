using System.Globalization;
using System.Text.Json;

namespace Quorvel.Tools.Kills;

/// <summary>
/// What a store holds, as texts that are the same in play and for those values read back from the disk; and the changes between two
/// such, as one line of JSON.
/// </summary>
static class StoreValues
{
    public static Dictionary<string, string> Of(KeyValueStore store) => store.Keys.ToDictionary(key => key, key =>
    {
        // Numbers reach the disk as single precision, unless they are whole.
        float number = store.GetFloat(key, float.NaN);
        return float.IsNaN(number)
            ? '"' + store.GetText(key)
            : string.Create(CultureInfo.InvariantCulture, $"{store.GetInt(key)}:{number:R}");
    });

    /// <summary>Null for a key that has gone; empty when nothing has changed.</summary>
    public static string Changes(IReadOnlyDictionary<string, string> from, IReadOnlyDictionary<string, string> to)
    {
        var changes = to.Where(entry => from.GetValueOrDefault(entry.Key) != entry.Value)
            .ToDictionary(entry => entry.Key, entry => (string?)entry.Value);
        foreach (string gone in from.Keys.Where(key => !to.ContainsKey(key))) changes[gone] = null;
        return changes.Count == 0 ? "" : JsonSerializer.Serialize(changes);
    }

    public static Dictionary<string, string> Changed(IReadOnlyDictionary<string, string> from, string changes)
    {
        var to = new Dictionary<string, string>(from);
        foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<string, string?>>(changes)!)
        {
            if (value == null) to.Remove(key);
            else to[key] = value;
        }
        return to;
    }

    public static bool Same(IReadOnlyDictionary<string, string> one, IReadOnlyDictionary<string, string> other) =>
        one.Count == other.Count && one.All(entry => other.GetValueOrDefault(entry.Key) == entry.Value);

    /// <summary>
    /// Whether each value is that of one or the other: the game saves as soon as it changes something, so what is on the disk may lie
    /// between the states at the ends of two ticks.
    /// </summary>
    public static bool Between(IReadOnlyDictionary<string, string> found, IReadOnlyDictionary<string, string> before,
        IReadOnlyDictionary<string, string> after) =>
        found.Keys.Concat(before.Keys).Concat(after.Keys).All(key =>
            found.GetValueOrDefault(key) == before.GetValueOrDefault(key) || found.GetValueOrDefault(key) == after.GetValueOrDefault(key));
}
