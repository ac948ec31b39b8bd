namespace Quorvel.Game.Shell;

/// <summary>Keeps the game playable when a button leads to a scene that the content does not have.</summary>
static class UnbuiltScenes
{
    /// <summary>The scene itself if there is one; otherwise, with a warning, the hub, or failing that the title.</summary>
    public static string OrStandIn(string scene)
    {
        if (SceneLoader.Has(scene)) return scene;
        string standIn = SceneLoader.Has(nameof(PageNumber.Main)) ? nameof(PageNumber.Main) : nameof(PageNumber.P022);
        Log.Warning($"The scene \"{scene}\" is not built; going to \"{standIn}\" instead.");
        return standIn;
    }
}
