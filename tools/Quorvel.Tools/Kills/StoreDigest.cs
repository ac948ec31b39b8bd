using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quorvel.Tools.Kills;

/// <summary>A short name for everything that a store holds: the same in play and for those values read back from the disk.</summary>
static class StoreDigest
{
    public static string Of(KeyValueStore store)
    {
        var text = new StringBuilder();
        foreach (string key in store.Keys.Order(StringComparer.Ordinal))
        {
            // Numbers reach the disk as single precision, unless they are whole.
            float number = store.GetFloat(key, float.NaN);
            string value = float.IsNaN(number)
                ? '"' + store.GetText(key)
                : string.Create(CultureInfo.InvariantCulture, $"{store.GetInt(key)}:{number:R}");
            text.Append(key).Append('\0').Append(value).Append('\n');
        }
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text.ToString())))[..16];
    }
}
