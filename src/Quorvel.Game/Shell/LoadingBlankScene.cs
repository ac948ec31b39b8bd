namespace Quorvel.Game.Shell;

/// <summary>All that there is in the empty scene between two others: it frees what the old one held.</summary>
public sealed class LoadingBlankScene : Component
{
    public const string SceneName = "LoadingBlankScene";

    protected override void OnWake() => Assets.UnloadUnused();
}
