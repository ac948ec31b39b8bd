namespace Quorvel.Game.Framework.Media;

/// <summary>The name of a splash picture, and the screen in pixels that it is meant for.</summary>
public sealed record LaunchImage(string Name, float Width, float Height)
{
    const float ShapeTolerance = 0.05f;

    /// <summary>The resource path of a picture, which is a <see cref="Drawing"/>.</summary>
    public static string PathOf(string folder, string name) => $"Splash/{folder}/{name}";

    /// <summary>Of the pictures with the screen's shape, the first that is nearest to its width.</summary>
    public static string Choose(IEnumerable<LaunchImage> table, Vector2 screen) =>
        table.Where(image => MathF.Abs(image.Width / image.Height - screen.X / screen.Y) < ShapeTolerance)
            .MinBy(image => MathF.Abs(image.Width / screen.X - 1))?.Name
        ?? (screen.X > screen.Y ? "Default-Landscape" : "Default-Portrait");

    /// <summary>The phone and portrait pictures, which all tables share, round four landscape ones.</summary>
    internal static LaunchImage[] Table(params LaunchImage[] landscapes) =>
    [
        new("Default", 320, 480),
        new("Default@2x", 640, 960),
        new("Default-568h@2x", 640, 1136),
        new("Default-667h@2x", 750, 1334),
        .. landscapes,
        new("Default-Portrait", 768, 1024),
        new("Default-Portrait@2x", 1536, 2048),
        new("Default-Portrait@3x", 1152, 2048),
    ];
}
