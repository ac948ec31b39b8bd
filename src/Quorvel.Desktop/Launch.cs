using Quorvel.Content;
using Quorvel.Content.Ribbon;

namespace Quorvel.Desktop;

/// <summary>Puts the game together in the running world. The program and the tools both start it here.</summary>
public static class Launch
{
    /// <param name="scene">A scene to go straight to; without one the game starts as it does for a player.</param>
    public static void Game(string? scene = null)
    {
        ContentCatalogue.Register();
        SceneLoader.Load(scene ?? RibbonScene.Name);
    }
}
