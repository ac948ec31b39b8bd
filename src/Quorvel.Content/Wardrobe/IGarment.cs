namespace Quorvel.Content.Wardrobe;

/// <summary>The design of something that she wears, from which both the thing and its icon are made.</summary>
interface IGarment
{
    SceneObject Make();

    SpriteArt Icon();
}
