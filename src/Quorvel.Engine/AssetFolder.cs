namespace Quorvel.Engine;

/// <summary>The files that ship beside the program: drawings, sounds and typefaces. Content registers them as resources.</summary>
public static class AssetFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

#pragma warning disable RS0030 // Shipped files are only ever read.
    public static byte[] Read(string name) => File.ReadAllBytes(Path.Combine(Root, name));
#pragma warning restore RS0030

    /// <summary>The names, as <see cref="Read"/> takes them, of the files of one kind in a folder and below it.</summary>
    public static IEnumerable<string> List(string folder, string extension) =>
        Directory.Exists(Path.Combine(Root, folder))
            ? Directory.EnumerateFiles(Path.Combine(Root, folder), "*" + extension, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
