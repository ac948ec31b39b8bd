namespace Quorvel.Engine.Widgets.Batching;

/// <summary>A texture that many small pictures share, standing side by side on shelves.</summary>
sealed class RasterPage
{
    public const int Side = 2048;

    // A picture goes on a shelf that is at most this much higher than itself.
    const float Headroom = 1.3f;

    readonly List<(int Bottom, int Height, int Used)> shelves = [];
    int top;

    public Patchwork Texture { get; } = new(Side, Side);

    /// <summary>Null when there is no room for it.</summary>
    public Raster? Add(Picture picture)
    {
        if (Reserve(picture.Width + 2, picture.Height + 2) is not var (left, bottom)) return null;
        Texture.Put(Padded(picture), left, bottom);
        Vector2 corner = new(left + 1, bottom + 1), size = new(picture.Width, picture.Height);
        return new(Texture, Area.Between(corner / Side, (corner + size) / Side), size);
    }

    // The edge is repeated once all round, so that a stretched picture does not blend with its neighbours.
    static Picture Padded(Picture picture)
    {
        var padded = new Picture(picture.Width + 2, picture.Height + 2);
        for (int y = 0; y < padded.Height; y++)
        {
            var row = picture.Pixels.Slice(Math.Clamp(y - 1, 0, picture.Height - 1) * picture.Width, picture.Width);
            var place = padded.Pixels.Slice(y * padded.Width, padded.Width);
            row.CopyTo(place[1..]);
            (place[0], place[^1]) = (row[0], row[^1]);
        }
        return padded;
    }

    (int Left, int Bottom)? Reserve(int width, int height)
    {
        int index = shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * Headroom + 4 && shelf.Used + width <= Side);
        if (index < 0)
        {
            if (top + height > Side) return null;
            index = shelves.Count;
            shelves.Add((top, height, 0));
            top += height;
        }
        var found = shelves[index];
        shelves[index] = found with { Used = found.Used + width };
        return (found.Used, found.Bottom);
    }
}
