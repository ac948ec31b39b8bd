using Quorvel.Desktop;
using Quorvel.Game.Ui.Pickers;
using Quorvel.Tools.Journeys;

namespace Quorvel.Tools.Checking;

/// <summary>Starts a scene in the real game, and follows every name that it and its pickers use.</summary>
static class SceneCheck
{
    const float SecondsToSettle = 2;

    public static List<string> Faults(string scene)
    {
        var faults = new List<string>();
        using var rehearsal = new Rehearsal(WindowSize.Usual);
        var player = new Player(rehearsal, Launch.Game);
        player.Give("IsFirstRunMainScene", "0");
        player.Start(scene);
        player.Wait(SecondsToSettle);
        Display.Draw();
        faults.AddRange(SceneTree.Roots.SelectMany(ResourceCheck.MissingSprites));
        faults.AddRange(SceneTree.Roots.SelectMany(root => root.GetAllInTree<ScrollItem>()).SelectMany(MissingForItem));
        rehearsal.Quit();
        return [.. faults.Concat(rehearsal.Errors).Select(fault => $"{scene}: {fault}")];
    }

    /// <summary>Every page the game can go to, and the scenes that the first launch and each change of scene pass through.</summary>
    public static IEnumerable<string> Missing() =>
        Enum.GetValues<PageNumber>().Where(Pages.HasScene).Select(page => $"{page}")
            .Concat([ApplicationScene.SceneName, LoadingScene.SceneName, LoadingBlankScene.SceneName])
            .Where(scene => !SceneLoader.Has(scene))
            .Select(scene => $"There is no scene \"{scene}\".");

    static IEnumerable<string> MissingForItem(ScrollItem cell)
    {
        if (ScrollItemTemplate.Tem(cell.key) is not { } item) return [];
        var atlas = cell.Owner.Child("Icon")?.Get<Sprite>()?.Atlas;
        string[] sprites = [item.Icon, item.CanDrag ? item.IconDrag : "", item.CollisionIcon.Split('|')[0], item.DesignIcon.Split('|')[0]];
        return sprites.Where(name => name != "" && atlas?.Has(name) != true)
            .Concat(ResourcesOf(DressupTemplate.Tem(cell.key)).Where(path => !Assets.Has(path)))
            .Select(name => $"the item \"{cell.key}\" needs \"{name}\", which is missing.");
    }

    /// <summary>A garment is named without its folder; colours and nail shapes are not resources at all.</summary>
    static string[] ResourcesOf(DressupTemplate? row) => row switch
    {
        { Type: "Skirt" } => [Garment(row.ResName), Garment(row.ResName + "_a")],
        { Type: "Clothes" or "Socks" or "Cuff" or "Ankle" } => [Garment(row.ResName)],
        not null when row.ResName.Contains('/') => [row.ResName],
        _ => [],
    };

    static string Garment(string name) => "Entities/DressUp/Prefab/" + name;
}
