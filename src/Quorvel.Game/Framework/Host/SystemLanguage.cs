namespace Quorvel.Game.Framework.Host;

/// <summary>A language of the device or the settings. The game's texts exist in <see cref="English"/> and <see cref="Chinese"/>.</summary>
public enum SystemLanguage
{
    Chinese = 6,
    English = 10,
    ChineseSimplified,
    ChineseTraditional,
    Other,
}
