namespace Vorla;

/// <summary>Where content packs are kept. Asking for a folder makes it.</summary>
public static class AssetsBundlePathSetting
{
    public const string RootName = "AssetsBundle";

    public static string AssetsBundleRootPath => EnsurePath(Saves.PathOf(RootName));

    public static string ModelPath => EnsurePath(Saves.PathOf(RootName, "Model"));

    public static string UIPath => EnsurePath(Saves.PathOf(RootName, "UI"));

    public static string ScenePath => EnsurePath(Saves.PathOf(RootName, "Scene"));

    public static string ConfigDataFilePath => Saves.PathOf(RootName, "ConfigData.assetbundle");

    /// <summary>The folder of the copies that ship with the program.</summary>
    public static ref string PackagedPath => ref World.State<Shipped>().Folder;

    public static string EnsurePath(string path)
    {
        Saves.Files.CreateFolder(path);
        return path;
    }

    public static void EnsureAllPath() => _ = (ModelPath, UIPath, ScenePath);

    /// <summary>Whether a path from a manifest is one of plain names that stays inside the packs' own folder, on every system.</summary>
    public static bool IsPackPath(string path) =>
        path.Split('/') is [RootName, _, ..] names && names.All(Saves.IsPlainName);

    sealed class Shipped
    {
        public string Folder = AssetFolder.Root;
    }
}
