namespace Quorvel.Content;

/// <summary>
/// What the content check would take for a mistake, but is meant. Each entry is a resource path or its end, with * and ?.
/// </summary>
public static class Deliberate
{
    /// <summary>Nothing of these can be seen.</summary>
    public static readonly string[] Blanks =
    [
        "Clean",
        "Spa/null",
    ];

    /// <summary>These may look exactly like another in their folder.</summary>
    public static readonly string[] Twins =
    [
        "CH_Skirt_*_a",
        "princess_*",
        "Splash/*",
    ];
}
