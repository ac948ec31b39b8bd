namespace Quorvel.Content.Painting;

/// <summary>What the canvases stamp and clear their boards with.</summary>
public static class Brushes
{
    public static void Register()
    {
        Assets.Register("Textures/none_texture", () => Picture.Filled(4, 4, Colour.White));
        Assets.Register("Effect/Texture/Brush", () => Round(side: 96, hardness: 0.55f));

        // Hair is painted with a tenth of this size: a lock some 120 mm long and 40 mm wide.
        Assets.Register("Effect/Texture/brush 3", () => Lock(length: 640, width: 224));
    }

    /// <summary>
    /// A lock of dyed hair, from its root at the left to its tip at the right: soft at either side, it narrows and its strands begin
    /// and end one by one, so that neither of its ends nor its edge is a line.
    /// </summary>
    static Picture Lock(int length, int width)
    {
        const int Strands = 9;
        var chance = new Random(Strands);
        var strands = Enumerable.Range(0, Strands + 1)
            .Select(_ => (Start: 0.18f * chance.NextSingle(), End: 0.72f + 0.28f * chance.NextSingle())).ToArray();
        var brush = new Picture(length, width) { HasMipmaps = true };
        for (int x = 0; x < length; x++)
            for (int y = 0; y < width; y++)
            {
                float along = (x + 0.5f) / length, across = (y + 0.5f) / width * 2 - 1;
                float side = MathF.Abs(across) / (1 - 0.3f * along);

                // Where the strands here begin and end, eased from one strand's to the next's.
                float strand = (across + 1) / 2 * (Strands - 1), next = strand - MathF.Floor(strand);
                var (here, after) = (strands[(int)strand], strands[(int)strand + 1]);
                float eased = next * next * (3 - 2 * next);
                float start = float.Lerp(here.Start, after.Start, eased), end = float.Lerp(here.End, after.End, eased);
                float alpha = Scalar.SmoothShare(start, start + 0.14f, along) * (1 - Scalar.SmoothShare(end - 0.28f, end, along))
                    * (1 - Scalar.SmoothShare(0.55f, 1, side));
                brush[x, y] = Colour.White.WithAlpha(alpha).ToPixel();
            }
        return brush;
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
