using Quorvel.Game.Framework.Host;

namespace Quorvel.Game.Data;

/// <summary>A rival gymnast of the player ranking.</summary>
/// <param name="country">The sprite of her nation's flag.</param>
/// <param name="moves_01">Her first move, "1" to "16".</param>
/// <param name="moves_02">Her second move.</param>
/// <param name="model">Her head texture.</param>
/// <param name="hair_01">Her hair template.</param>
/// <param name="hair_02">The dress key of her hair colour.</param>
/// <param name="dress_01">Her leotard template.</param>
/// <param name="dress_02">Her skirt template, or empty.</param>
/// <param name="dress_03">Her socks template, or empty.</param>
/// <param name="makeup_01">Her eye-shadow texture, or empty.</param>
/// <param name="makeup_02">Her face-paint texture, or empty.</param>
public sealed record VirtualCharacterTemplate(
    string key, string Chinesename, string Englishname, string country, int rank, int fans, string moves_01, string moves_02,
    string model, string hair_01, string hair_02, string dress_01, string dress_02, string dress_03, string makeup_01, string makeup_02)
    : Template<VirtualCharacterTemplate>(key), ITemplateRows<VirtualCharacterTemplate>
{
    /// <summary>Her name in the language of the settings.</summary>
    public string LocalName => SettingReader.IsChinese ? Chinesename : Englishname;

    /// <summary>The key of the rival at this place, from 1.</summary>
    public static string KeyOf(int rank) => "VCharacter_" + Numbers.ThreeDigits(rank);

    static IEnumerable<VirtualCharacterTemplate> ITemplateRows<VirtualCharacterTemplate>.Rows() => RivalRows.All();
}
