namespace Quorvel.Tools.Journeys;

/// <summary>What a player can tell by looking at the screen.</summary>
static class Sight
{
    public static bool IsInScene(string scene) => SceneLoader.Current == scene && !SceneLoader.IsLoadPending;
}
