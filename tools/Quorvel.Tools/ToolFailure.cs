namespace Quorvel.Tools;

/// <summary>A verb has failed in a way that it expects. The message is its last line.</summary>
sealed class ToolFailure(string message) : Exception(message);
