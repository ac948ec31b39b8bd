namespace Quorvel.Content.Painting;

/// <summary>The font of every label: Fredoka, then its accented letters, then ZCOOL KuaiLe for Chinese.</summary>
public static class Typefaces
{
    static readonly string[] Files = ["fonts/Fredoka-SemiBold.ttf", "fonts/Fredoka-SemiBold-Extended.ttf", "fonts/ZcoolKuaiLe.ttf"];

    public static void Register() => Font.RegisterDefault(() => new(Array.ConvertAll(Files, AssetFolder.Read)));
}
