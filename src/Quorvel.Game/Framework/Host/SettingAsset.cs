namespace Quorvel.Game.Framework.Host;

/// <summary>The packaged settings. Everyone shares one; a change lasts for the run and is not stored.</summary>
public sealed class SettingAsset
{
    public SystemLanguage Language { get; set; } = SystemLanguage.English;

    public keyValuePair[] PromoteGames { get; set; } = [];

    /// <summary>Packages the settings that the game ships with: English, and no promoted games.</summary>
    public static void Register() => Assets.Register(SettingReader.AssetName, () => new SettingAsset(), Keeping.Always);
}
