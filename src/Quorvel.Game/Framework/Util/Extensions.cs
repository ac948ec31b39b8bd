using System.Diagnostics.CodeAnalysis;

namespace Vorla;

/// <summary>Small additions to the engine's types and to collections. Filtering by key is .NET's own <c>DistinctBy</c>.</summary>
public static class Extensions
{
    /// <summary>"Root/Camera/Panel".</summary>
    public static string GetHierarchyPath(this SceneObject node) => node.Path;

    /// <summary>"/Root/Camera/Panel".</summary>
    public static string GetHierarchyPath(this Placement place) => "/" + ((SceneObject)place).Path;

    /// <summary>Follows the first object of each name down from the roots, active or not.</summary>
    public static SceneObject? FindByHierarchyPath(this string? path) =>
        string.IsNullOrEmpty(path) || path.Split('/') is not [var top, .. var rest]
        ? null
        : rest.Aggregate(SceneTree.Roots.FirstOrDefault(root => root.Name == top), TZUtils.FindObjectByName);

    /// <summary>
    /// Copies a rectangle of pixels, repeating the last row or column where it reaches beyond them; null when it has no size.
    /// </summary>
    public static Picture? CreateTextureFromAtlas(this Picture atlas, Area rect, int fullWidth, int fullHeight)
    {
        int left = Math.Clamp((int)rect.X, 0, fullWidth), width = Math.Clamp((int)rect.Width, 0, fullWidth);
        int bottom = Math.Clamp((int)rect.Y, 0, fullHeight), height = Math.Clamp((int)rect.Height, 0, fullHeight);
        if (width == 0 || height == 0) return null;
        var piece = new Picture(width, height);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                piece[x, y] = atlas.Pixels[fullWidth * Math.Min(bottom + y, fullHeight - 1) + Math.Min(left + x, fullWidth - 1)];
        return piece;
    }

    /// <summary>The texture's place when it is fitted into the middle of a box. A side of 0 or less sets no limit.</summary>
    public static Area BestFit(this Texture texture, float width, float height, float scale = 1, bool isRotate = false)
    {
        float shape = isRotate ? (float)texture.Height / texture.Width : (float)texture.Width / texture.Height;
        var size = width <= 0 || (height > 0 && width / height >= shape)
            ? new Vector2(height * shape, height)
            : new Vector2(width, width / shape);
        return Area.Around(new Vector2(width, height) / 2, size * scale);
    }

    /// <summary>Dresses an animated cut-out figure in another skin: an atlas with sprites of the same names. Its clip plays on.</summary>
    public static void ChangeSkin(this ClipPlayer graphic, string skinName)
    {
        var skin = Assets.Require<Atlas>(skinName);
        foreach (var sprite in graphic.Owner.GetAllInTree<Sprite>())
            if (skin.Has(sprite.SpriteName)) sprite.Atlas = skin;
    }

    public static Texture?[] ToTextureArray(this IEnumerable<object?> things) => [.. things.Select(thing => thing as Texture)];

    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() => component.Owner.GetOrAdd<T>();

    public static T? GetRandom<T>(this IReadOnlyList<T> list) => list.Count == 0 ? default : Dice.Pick(list);

    public static bool IsEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) => collection is not { Count: > 0 };

    public static bool IsNotEmpty<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? collection) => !collection.IsEmpty();
}
