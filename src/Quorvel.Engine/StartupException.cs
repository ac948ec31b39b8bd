namespace Quorvel.Engine;

/// <summary>The game cannot start on this machine as it is. The message is one plain sentence for the player's parent.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
