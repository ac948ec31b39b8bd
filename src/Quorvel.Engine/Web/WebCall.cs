namespace Quorvel.Engine.Web;

/// <summary>A request over HTTP or HTTPS, and the limits within which it must be answered. No cookies are kept.</summary>
public sealed record WebCall(string Url)
{
    /// <summary>Makes it a POST.</summary>
    public byte[]? Body { get; init; }

    /// <summary>Sent exactly as written, and only to the host that <see cref="Url"/> names.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>For the whole exchange.</summary>
    public TimeSpan TimeLimit { get; init; } = Timeout.InfiniteTimeSpan;

    /// <summary>For any one silence of the server.</summary>
    public TimeSpan StallLimit { get; init; } = Network.StallLimit;

    public int MostRedirects { get; init; } = 20;

    public int MostBytes { get; init; } = 4 << 20;

    /// <summary>Starts it in the background.</summary>
    public Transfer Start() => new(this);
}
