using static Quorvel.Game.Shell.PageNumber;

namespace Quorvel.Game.Shell;

/// <summary>The families that pages fall into.</summary>
public static class Pages
{
    /// <summary>The page that a scene shows; none for the first scene and those of the loading page.</summary>
    public static PageNumber Of(string scene) => Array.Find(Enum.GetValues<PageNumber>(), page => page.ToString() == scene);

    /// <summary>Whether the page is shown by a scene of its own name, which the content must have.</summary>
    public static bool HasScene(this PageNumber page) => page is not (None or P010);

    public static bool IsStage(this PageNumber page) => page is >= P002 and <= P009;

    public static bool IsStageOrCompetition(this PageNumber page) => page == P001 || page.IsStage();

    public static bool HasBanner(this PageNumber page) => page is not (Main or P022 or P013 or P001 or TitleCg or P015);

    /// <summary>The pages whose analytics events end in "_free".</summary>
    public static bool IsFree(this PageNumber page) => page is P001 or P003 or P004 or P005 or P006 or P009;

    /// <summary>The key of its music in the sound table, or null. The competition's is drawn afresh each time.</summary>
    public static string? MusicKey(this PageNumber page) => page switch
    {
        TitleCg or P015 or P022 => "BGM:003_3",
        P001 => Dice.Pick(["BGM:003_1", "BGM:003_2", "BGM:003_3"]),
        P006 => "BGM:004",
        P013 or Main => "BGM:001",
        _ => page.IsStage() ? "BGM:002" : null,
    };
}
