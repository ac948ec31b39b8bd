using Quorvel.Game.Career.Hub;
using Quorvel.Game.Ui.Lists;

namespace Quorvel.Game.Tests.Career.Hub;

/// <summary>The real hub, from which every other page is an empty scene.</summary>
public abstract class HubWorld : HostedWorld
{
    protected static P021Scenes Hub => (P021Scenes)PBase.Instance!;

    protected static GameProgressData Progress => GameProgressData.Instance;

    protected static float RowX => Hub.scroll.Owner.Position.X;

    protected static SceneObject Ui(string name) => SceneUi.Root.Part(name);

    protected static SceneObject BuildingOf(PageNumber page) => Hub.scroll.objs[Street.IndexOf(page)].Owner;

    /// <summary>The page of the building that is seen at a pixel, whatever lies over it.</summary>
    protected static PageNumber SeenAt(Vector2 pixel) =>
        Rays.Cast(Camera.Main!.RayThrough(pixel), out var hit) && hit.Owner.Get<ScrollItem3D>() is { } item
            ? Street.Stages[item.index]
            : PageNumber.None;

    protected void Enter(PageNumber from = PageNumber.P022, bool isFirstRun = false, int width = 1366)
    {
        foreach (var page in Street.Stages.Append(PageNumber.P013).Append(PageNumber.P015))
        {
            SceneLoader.Unregister($"{page}");
            SceneLoader.Register($"{page}", () => []);
        }
        Display.Fit(width, 768);
        if (!isFirstRun) Progress.DisenableFirstRunMainScene();
        GameProgressData.SceneIndex = (int)from;
        ApplicationScene.Begin(nameof(PageNumber.Main));
        PlayUntil(() => GameProgressData.SceneIndex == (int)PageNumber.Main);
    }

    /// <summary>Enters, and waits for the street to come to rest.</summary>
    protected void Settle(int width = 1366)
    {
        Enter(width: width);
        Play(3.2f);
    }

    protected PageNumber Destination()
    {
        PlayUntil(() => Pages.Of(SceneLoader.Current) is not (PageNumber.Main or PageNumber.None), mostSeconds: 10);
        return Pages.Of(SceneLoader.Current);
    }
}
