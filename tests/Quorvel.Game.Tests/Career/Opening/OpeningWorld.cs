namespace Quorvel.Game.Tests.Career.Opening;

/// <summary>The real game, entered at one of the scenes that come before the hub.</summary>
public abstract class OpeningWorld : HostedWorld
{
    protected static GameProgressData Progress => GameProgressData.Instance;

    protected static bool IsShown(string name) => SceneTree.Find(name) != null;

    protected void Enter(PageNumber page)
    {
        ApplicationScene.Begin($"{page}");
        ArriveAt(page);
    }

    protected void ArriveAt(PageNumber page) =>
        PlayUntil(() => PBase.Instance is { IsSceneTouchEnabled: true } scene && scene.GetPageNum() == page);
}
