namespace Quorvel.Engine.Rendering;

/// <summary>
/// Something that a material can show. Rows and texture coordinates start at the bottom left. Shaders see its colours
/// premultiplied by alpha, which keeps the edges of transparent things clean.
/// </summary>
public abstract class Texture(int width, int height) : Asset
{
    public int Width { get; } = width > 0 ? width : throw new ArgumentOutOfRangeException(nameof(width));

    public int Height { get; } = height > 0 ? height : throw new ArgumentOutOfRangeException(nameof(height));

    /// <summary>Tiles beyond 0..1, instead of stretching its edge. Read when the texture is first drawn.</summary>
    public bool Repeats { get; set; }

    /// <summary>How many of its pixels make one UI unit when a widget shows it at its native size.</summary>
    public float PixelsPerUnit { get; set; } = 1;

    /// <summary>The graphics card's copy, brought up to date.</summary>
    internal abstract uint Prepare();
}
