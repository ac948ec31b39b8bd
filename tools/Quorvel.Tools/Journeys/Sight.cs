namespace Quorvel.Tools.Journeys;

/// <summary>Something that a player waits for.</summary>
/// <param name="Instead">Says what is so while it is not.</param>
sealed record Condition(Func<bool> IsSo, Func<string> Instead);

/// <summary>What a player can tell by looking at the screen.</summary>
static class Sight
{
    static bool IsSettled => !SceneLoader.IsLoadPending && !LoadingScene.IsLoading && PBase.Instance?.IsSceneTouchEnabled != false;

    /// <summary>The scene is there, uncovered, and takes touches.</summary>
    public static bool IsInScene(string scene) => SceneLoader.Current == scene && IsSettled;

    public static Condition Scene(string scene) =>
        new(() => IsInScene(scene), () => $"the scene is {SceneLoader.Current}{(IsSettled ? "" : ", and takes no touches")}");

    public static Condition Visible(string target) => new(() => IsVisible(target), () => $"\"{target}\" is not to be seen");

    public static Condition Gone(string target) => new(() => !IsVisible(target), () => $"\"{target}\" is still to be seen");

    public static Condition Touchable(string target) =>
        new(() => Targets.Named(target).Any(node => Aim.At(node) != null),
            () => $"\"{target}\" cannot be touched: {Targets.Obstacle(target)}");

    /// <summary>A visible label holds a text. Its line breaks count as blanks.</summary>
    public static Condition Text(string text) => new(
        () => Texts().Any(shown => shown.Contains(text, StringComparison.Ordinal)),
        () => $"the labels say {string.Join(", ", Texts().Select(shown => $"\"{shown}\"").DefaultIfEmpty("nothing"))}");

    static bool IsVisible(string target) => Targets.Named(target).Any(Aim.IsVisible);

    static IEnumerable<string> Texts() => SceneTree.FindAll<Label>().Where(Aim.IsDrawn).Select(label => label.Text.Replace('\n', ' '));
}
