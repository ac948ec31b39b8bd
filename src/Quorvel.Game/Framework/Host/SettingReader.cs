namespace Quorvel.Game.Framework.Host;

public sealed class SettingReader : IAssetReader<SettingReader, SettingAsset>
{
    public const string AssetName = "SettingAsset";

    /// <summary>Only plain Chinese selects the Chinese texts; every other language, its two variants included, reads English.</summary>
    public static bool IsChinese => Asset?.Language == SystemLanguage.Chinese;

    protected override string AssetNameInResources() => AssetName;
}
