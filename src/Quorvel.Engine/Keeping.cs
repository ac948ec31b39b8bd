namespace Quorvel.Engine;

/// <summary>What becomes of a registered resource that nothing holds when the scene changes.</summary>
public enum Keeping
{
    /// <summary>It is freed, and made anew for the next scene that asks.</summary>
    None,

    /// <summary>
    /// It is kept for as long as the scenes go on asking for it, and freed once a whole scene has passed without asking: for what is
    /// slow to make and wanted in most scenes but not everywhere, such as the skin of the gymnast that the player chose, which the
    /// skins of the two she did not choose should not outlive.
    /// </summary>
    WhileAskedFor,

    /// <summary>It is never freed: it holds state, or is slow to make and wanted everywhere.</summary>
    Always,
}
