namespace Quorvel.Game.Data;

/// <summary>The resource folders of the things that a character wears.</summary>
public static class DressupFolders
{
    public const string Materials = "Entities/Character/Materials/";
    public const string Textures = "Entities/Character/Texture/";
    public const string Wearables = "Entities/DressUp/Prefab/";
}
