namespace Quorvel.Game.Framework.Media;

/// <summary>As <see cref="ShowSplash"/>, but choosing among the landscape pictures by the sizes of tablets and wide phones.</summary>
public sealed class StaticSplash() : Splash<StaticSplash>(LaunchImages)
{
    public static readonly IReadOnlyList<LaunchImage> LaunchImages = LaunchImage.Table(
        new("Default-Landscape", 1024, 768),
        new("Default-Landscape@2x", 2048, 1536),
        new("Default-Landscape@3x", 2048, 1152),
        new("Default-Landscape@4x", 2436, 1125));
}
