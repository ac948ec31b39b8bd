namespace Quorvel.Game.Ui.Lists.Categories;

/// <summary>Cells whose icons have a pressed look and a plain one.</summary>
public interface ILoadIcon
{
    /// <param name="fix">What the sprite's name begins with.</param>
    void Load(string fix, bool press);

    /// <summary>Whether a tap may change the look.</summary>
    void EnableReplace(bool enable);
}
