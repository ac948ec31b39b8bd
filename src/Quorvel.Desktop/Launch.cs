using Quorvel.Content;
using Quorvel.Desktop.Host;

namespace Quorvel.Desktop;

/// <summary>Puts the game together in the running world. The program and the tools both start it here.</summary>
public static class Launch
{
    /// <summary>What the program says when its window first shows something, for whoever times a launch.</summary>
    public const string FirstFrameShown = "The first frame was shown";

    /// <param name="scene">A scene to go straight to; without one the game starts as it does for a player.</param>
    public static void Game(string? scene = null) => Game(Surroundings.Sealed, scene);

    /// <inheritdoc cref="Game(string?)"/>
    public static void Game(Surroundings surroundings, string? scene = null)
    {
        Warmup.Start();
        Groundwork.Begin();
        ContentCatalogue.Register();
        DesktopHost.Install(surroundings);
        ApplicationScene.Begin(scene);
    }
}
