namespace Quorvel.Game.Framework.Host;

/// <summary>A promoted game.</summary>
/// <param name="key">The name of its icon up to the first "_"; somewhere in it, in any case, the channel that it is meant for.</param>
/// <param name="value">Its link.</param>
public sealed record keyValuePair(string key, string value);
