using System.Text;

namespace Quorvel.Engine.Web;

/// <param name="Status">0 when no answer came.</param>
/// <param name="Error">Null on success; set for an error status too.</param>
public sealed record WebAnswer(int Status, string? Error, byte[] Bytes, IReadOnlyDictionary<string, string> Headers)
{
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    internal static WebAnswer Failure(string error) => new(0, error, [], new Dictionary<string, string>());
}
