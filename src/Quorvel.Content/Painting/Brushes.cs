namespace Quorvel.Content.Painting;

/// <summary>What the canvases stamp and clear their boards with.</summary>
public static class Brushes
{
    public static void Register()
    {
        Assets.Register("Textures/none_texture", () => Picture.Filled(4, 4, Colour.White));
        Assets.Register("Effect/Texture/Brush", () => Round(side: 96, hardness: 0.55f));

        // Hair is painted with a tenth of this size.
        Assets.Register("Effect/Texture/brush 3", () => Round(side: 320, hardness: 0.45f));
    }

    /// <param name="hardness">The share of the radius that covers fully.</param>
    static Picture Round(int side, float hardness)
    {
        var brush = new Picture(side, side) { HasMipmaps = true };
        for (int y = 0; y < side; y++)
            for (int x = 0; x < side; x++)
            {
                float distance = (new Vector2(x + 0.5f, y + 0.5f) * 2 / side - Vector2.One).Length();
                brush[x, y] = Colour.White.WithAlpha(Scalar.SmoothShare(1, hardness, distance)).ToPixel();
            }
        return brush;
    }
}
