using Quorvel.Engine.Platform;

namespace Quorvel.Desktop.Host;

/// <summary>What the host may touch outside the data folder.</summary>
/// <param name="Open">Shows a web page, or starts a mail.</param>
/// <param name="Pictures">The user's pictures, which the album goes under; without them it is in the data folder.</param>
public sealed record Surroundings(Action<Uri> Open, string? Pictures = null)
{
    /// <summary>For the tools and the tests: nothing is opened, and nothing is written anywhere else.</summary>
    public static Surroundings Sealed { get; } = new(address => Log.Info($"Not opening {address.AbsoluteUri}"));

    /// <param name="keepsToDataFolder">The player has chosen a folder for all that is saved.</param>
    public static Surroundings OfPlayer(bool keepsToDataFolder) =>
        new(Browser.Open, keepsToDataFolder ? null : Environment.GetFolderPath(Environment.SpecialFolder.MyPictures));
}
