/*
 * Offers the splash landscape pictures near the shapes 5:3 and 8:5; a 1280 by 720 screen matches
 * none and gets Default-Landscape.
 */
namespace Quorvel.Game.Framework.Media;

/// <summary>The splash that the game starts behind.</summary>
public sealed class ShowSplash() : Splash<ShowSplash>(LaunchImages)
{
    public static readonly IReadOnlyList<LaunchImage> LaunchImages = LaunchImage.Table(
        new("Default-Landscape", 800, 480),
        new("Default-Landscape@2x", 1024, 600),
        new("Default-Landscape@3x", 1920, 1200),
        new("Default-Landscape@4x", 1280, 800));
}
