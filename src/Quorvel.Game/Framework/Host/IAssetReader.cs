namespace Quorvel.Game.Framework.Host;

/// <summary>Loads one packaged asset on first use and hands out the same object for the rest of the run.</summary>
public abstract class IAssetReader<READER_T, ASSET_T>
    where READER_T : IAssetReader<READER_T, ASSET_T>, new()
    where ASSET_T : class
{
    ASSET_T? s_asset;

    /// <summary>Null, with an error in the log, for as long as the asset is missing.</summary>
    public static ASSET_T? Asset => s_reader.Read();

    /// <summary>This run's reader: the one that keeps the loaded asset.</summary>
    static READER_T s_reader => World.State<READER_T>();

    protected abstract string AssetNameInResources();

    ASSET_T? Read()
    {
        if (s_asset is null or IMortal { IsDestroyed: true }) s_asset = Assets.Load<ASSET_T>(AssetNameInResources());
        if (s_asset is null) Log.Error("Resources 资源目录中无法找到 配置文件 -> " + AssetNameInResources());
        return s_asset;
    }
}
