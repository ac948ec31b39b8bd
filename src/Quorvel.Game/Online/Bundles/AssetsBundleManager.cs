/*
 * Serves scenes, models and widget atlases out of the stored content packs, through static methods
 * that forward to one component made on first use. Requests go through LoadBundle, which reads a
 * pack once and caches it by kind and name; what is built from a pack stays bound to it and is
 * destroyed when the pack is unloaded. Updates are handed to an AssetsBundleUpdater on the same
 * scene object once the caches are empty. A caller that keeps a model or an atlas must therefore
 * ask for it again after an unload, a cache clearing or a request for an update.
 */
namespace Vorla;

/// <summary>The one way to the stored content packs: it loads them, keeps them loaded, and unloads them before an update.</summary>
public sealed class AssetsBundleManager : Component
{
    /// <summary>
    /// Holds only packs that loaded. A failure is not remembered, so a pack that arrives later is
    /// found by the next request.
    /// </summary>
    readonly Dictionary<(AssetBundleType, string), ContentPack> mAssetBundles = [];
    /// <summary>
    /// These atlases belong to the UI packs in mAssetBundles, whose Unload destroys them, so both
    /// dictionaries must be emptied together.
    /// </summary>
    readonly Dictionary<string, Atlas> mAtlasDic = [];
    AssetsBundleUpdater mAssetsBundleUpdater = null!;

    /// <summary>The last is the number of kinds.</summary>
    public enum AssetBundleType { Model, Scene, UI, Quantity }

    public static AssetsBundleManager Instance => sInstance ??= new SceneObject().Add<AssetsBundleManager>();

    /// <summary>A destroyed one counts as none, and the next use makes another.</summary>
    static AssetsBundleManager? sInstance
    {
        get => Remembered<AssetsBundleManager>.Instance;
        set => Remembered<AssetsBundleManager>.Instance = value;
    }

    /// <summary>Unloads everything, and deletes every stored pack.</summary>
    public static void ClearCache() => Instance._ClearCache();

    public static void UnloadAllBundles() => Instance.UnloadBundles();

    public static void UpdateBundleFromPackagedAssets(
        EventAssetsBundleDownload? processCallback, EventAssetsBundlePredownload? predownloadCallback,
        EventAssetsBundleUpdateFinish? onFinishCallback) =>
        Instance._UpdateBundleFromPackagedAssets(processCallback, predownloadCallback, onFinishCallback);

    public static void UpdateBundleFromWebService(
        EventAssetsBundleDownload? processCallback,
        EventAssetsBundlePredownload? predownloadCallback,
        EventAssetsBundleUpdateFinish? onFinishCallback,
        EventAssetsBundleDownloadProgress? onDownloadProgressCallback,
        string ipAddress) =>
        Instance._UpdateBundleFromWebService(processCallback, predownloadCallback, onFinishCallback, onDownloadProgressCallback, ipAddress);

    public static void ForceReplaceBundleFromPackagedAssets() => Instance._ForceReplaceBundleFromPackagedAssets();

    /// <summary>Makes a pack's scenes loadable by name.</summary>
    public static bool LoadScene(string sceneBundleName) => Instance._LoadScene(sceneBundleName);

    /// <summary>A new instance each time.</summary>
    public static SceneObject? LoadModel(string modelBundleName, string objectName) => Instance._LoadModel(modelBundleName, objectName);

    /// <summary>The pack, and the template in it, have the atlas's name.</summary>
    public static Atlas? LoadWidgetAtlas(string atlasName) => Instance._LoadWidgetAtlas(atlasName);

    /// <summary>Null, without a word, for a pack that is missing or damaged.</summary>
    public ContentPack? LoadBundle(AssetBundleType kind, string name)
    {
        if (mAssetBundles.TryGetValue((kind, name), out var loaded)) return loaded;
        // The name becomes part of a file path, so one that is not plain gives null before the
        // disk is touched.
        if (!Saves.IsPlainName(name)) return null;
        // The enum member's name is also the folder's name: UI with "Icons" leads to
        // AssetsBundle/UI/Icons.assetbundle. Renaming a member would cut it off from its stored
        // packs.
        var pack = ContentPack.LoadFromFile(Saves.PathOf(AssetsBundlePathSetting.RootName, kind.ToString(), name + ".assetbundle"));
        return pack == null ? null : mAssetBundles[(kind, name)] = pack;
    }

    public void UnloadBundles()
    {
        foreach (var pack in mAssetBundles.Values) pack.Unload();
        mAssetBundles.Clear();
        mAtlasDic.Clear();
    }

    protected override void OnWake()
    {
        (Owner.Name, Owner.SurvivesLoads) = ("_Assets_Bundle_Manager", true);
        mAssetsBundleUpdater = Owner.Add<AssetsBundleUpdater>();
    }

    protected override void OnDestroy() => UnloadBundles();

    void _ClearCache()
    {
        UnloadBundles();
        // Blocks until the deletion is done.
        if (!Saves.Files.Delete(AssetsBundlePathSetting.AssetsBundleRootPath).Result)
            throw new IOException("The content packs could not be deleted.");
    }

    void _UpdateBundleFromPackagedAssets(
        EventAssetsBundleDownload? processCallback, EventAssetsBundlePredownload? predownloadCallback,
        EventAssetsBundleUpdateFinish? onFinishCallback) =>
        UpdaterOnceUnloaded().UpdateBundleFromPackagedAssets(processCallback, predownloadCallback, onFinishCallback);

    void _UpdateBundleFromWebService(
        EventAssetsBundleDownload? processCallback,
        EventAssetsBundlePredownload? predownloadCallback,
        EventAssetsBundleUpdateFinish? onFinishCallback,
        EventAssetsBundleDownloadProgress? onDownloadProgressCallback,
        string ipAddress) =>
        UpdaterOnceUnloaded()
            .UpdateBundleFromWebService(ipAddress, processCallback, predownloadCallback, onFinishCallback, onDownloadProgressCallback);

    void _ForceReplaceBundleFromPackagedAssets() => UpdaterOnceUnloaded().ForceReplaceBundleFromPackagedAssets();

    /// <summary>
    /// Loading is enough, because the pack's constructor registers its scenes. They stay registered
    /// until the pack is unloaded.
    /// </summary>
    bool _LoadScene(string sceneBundleName) => LoadBundle(AssetBundleType.Scene, sceneBundleName) != null;

    /// <summary>
    /// Null if either the pack or the object in it is missing. The pack keeps track of the instance
    /// and destroys it on Unload.
    /// </summary>
    SceneObject? _LoadModel(string modelBundleName, string objectName) =>
        LoadBundle(AssetBundleType.Model, modelBundleName)?.LoadAsset(objectName)?.Instantiate();

    Atlas? _LoadWidgetAtlas(string atlasName)
    {
        if (mAtlasDic.TryGetValue(atlasName, out var atlas)) return atlas;
        var instance = LoadBundle(AssetBundleType.UI, atlasName)?.LoadAsset(atlasName)?.Instantiate();
        if (instance?.Get<ContentPack.AtlasHolder>() is not { } holder)
        {
            // A template without an atlas would leave a stray object behind. Nothing is cached
            // here, so the next call tries again.
            instance?.Destroy();
            return null;
        }
        // The atlas stays cached across scene loads, so the object that carries it has to stay
        // too.
        instance.SurvivesLoads = true;
        return mAtlasDic[atlasName] = holder.Atlas;
    }

    /// <summary>An update must not overwrite packs that are open.</summary>
    AssetsBundleUpdater UpdaterOnceUnloaded()
    {
        // This happens on each request, even if the updater then ignores it because an update is
        // already running.
        UnloadBundles();
        return mAssetsBundleUpdater;
    }
}
