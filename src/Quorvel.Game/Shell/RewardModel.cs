using System.Text.Json;

namespace Quorvel.Game.Shell;

/// <summary>What the host says of the invitation to rate the game.</summary>
/// <param name="buttCloseCountdown">The seconds until its close button appears.</param>
public sealed record RewardModel(bool ifButtShow, int buttCloseCountdown)
{
    /// <summary>Null for anything but a JSON object. A field that is missing, or of another kind, is false or 0.</summary>
    public static RewardModel? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var answer = document.RootElement;
            if (answer.ValueKind != JsonValueKind.Object) return null;
            bool shows = answer.TryGetProperty(nameof(ifButtShow), out var show) && show.ValueKind == JsonValueKind.True;
            bool counts = answer.TryGetProperty(nameof(buttCloseCountdown), out var count) && count.ValueKind == JsonValueKind.Number;
            return new(shows, counts && count.TryGetInt32(out int seconds) ? seconds : 0);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
