namespace Quorvel.Content.Gymnast.Body;

/// <summary>
/// A second skin over a part of her, which bends exactly as she does. Clothes are painted on it, and what is left clear is cut away.
/// </summary>
/// <param name="Window">The part of the <see cref="PaperDoll"/> that it covers.</param>
/// <param name="Lift">How far it lies above her skin, in metres. The shell with more lift is the outer one.</param>
public sealed record BodyShell(SKRect Window, float Lift)
{
    public static readonly BodyShell Sleeved = new(new(-610, -70, 610, 660), 0.003f);

    public static readonly BodyShell Legs = new(new(-200, 400, 200, 1440), 0.0015f);

    public static readonly BodyShell Feet = new(new(-135, 1040, 135, 1440), 0.0015f);

    public static readonly BodyShell Arms = new(new(-690, 0, 690, 110), 0.0045f) { Skips = 360 };

    /// <summary>Her own skin. Her arms lie beyond the window, and take the colour of its edge.</summary>
    internal static readonly BodyShell Skin = new(new(-210, -130, 210, 1440), 0) { IsWhole = true };

    /// <summary>
    /// The alpha of paint that is solid but has no gloss, as the cloth's shader takes it: it still hides the skin beneath.
    /// </summary>
    public const byte Dull = 230;

    /// <summary>Nothing is covered within this distance of her middle line.</summary>
    public float Skips { get; init; }

    bool IsWhole { get; init; }

    /// <summary>The material for a painted shell.</summary>
    public static Material Cloth(Picture picture) => new(Shaders.LitCutOut) { Texture = picture, Outline = 0.002f, Gloss = 0.1f };

    /// <summary>Paints its texture, in the paper doll's millimetres. Paint well beyond her outline, so that no seam shows.</summary>
    /// <param name="back">The same as the front, if none is given.</param>
    public Picture Paint(Action<SKCanvas> front, Action<SKCanvas>? back = null, float pixelsPerMillimetre = 1)
    {
        int across = (int)(Window.Width * pixelsPerMillimetre), down = (int)(Window.Height * pixelsPerMillimetre);
        var picture = Picture.Paint(2 * across, down, canvas =>
        {
            foreach (var (side, paint) in new[] { front, back ?? front }.Index())
            {
                using var saved = new SKAutoCanvasRestore(canvas);
                canvas.Translate(side * across, 0);
                canvas.ClipRect(SKRect.Create(across, down));
                canvas.Scale(across / Window.Width, down / Window.Height);
                canvas.Translate(-Window.Left, -Window.Top);
                paint(canvas);
            }
        });
        picture.HasMipmaps = true;
        return picture;
    }

    /// <summary>A new mesh of it, with weights, to which bows and frills can be added.</summary>
    /// <param name="paintedWith">Leaves out the triangles on which this texture is clear, which makes it cheaper to draw.</param>
    public Mesh Cut(Picture? paintedWith = null)
    {
        var (body, mesh) = (BodyMesh.Panels, new Mesh());
        var kept = new Dictionary<int, int>();
        foreach (var (side, triangles) in body.Parts.Index())
            foreach (int[] corners in triangles.Chunk(3).Where(corners => IsWhole || corners.Any(corner => Covers(body.Uvs[corner]))))
            {
                var uvs = Array.ConvertAll(corners, corner => Uv(body.Uvs[corner], side));
                if (paintedWith != null && !HasPaint(paintedWith, uvs)) continue;
                foreach (var (corner, uv) in corners.Zip(uvs))
                {
                    if (kept.TryAdd(corner, mesh.Positions.Count))
                    {
                        mesh.Positions.Add(body.Positions[corner] + body.Normals[corner] * Lift);
                        mesh.Normals.Add(body.Normals[corner]);
                        mesh.Weights.Add(body.Weights[corner]);
                        mesh.Uvs.Add(uv);
                    }
                    mesh.Triangles.Add(kept[corner]);
                }
            }
        return mesh;
    }

    /// <summary>
    /// The triangles of her skin that lie wholly under paint at least as opaque as <see cref="Dull"/>, counted through the front and
    /// then the back of the paper doll. The paint must reach a few pixels beyond each, so that smaller copies of the texture, far
    /// away, still cover it.
    /// </summary>
    public int[] Hides(Picture paintedWith)
    {
        const int Margin = 4;
        var (body, hidden, index) = (BodyMesh.Panels, new List<int>(), 0);
        var size = new Vector2(paintedWith.Width, paintedWith.Height);
        foreach (var (side, triangles) in body.Parts.Index())
            foreach (int[] corners in triangles.Chunk(3))
            {
                if (!IsWhole && corners.All(corner => Covers(body.Uvs[corner])))
                {
                    var uvs = Array.ConvertAll(corners, corner => Uv(body.Uvs[corner], side) * size);
                    Vector2 low = uvs.Aggregate(Vector2.Min) - new Vector2(Margin), high = uvs.Aggregate(Vector2.Max) + new Vector2(Margin);
                    if (IsOpaque(paintedWith, low, high)) hidden.Add(index);
                }
                index++;
            }
        return [.. hidden];
    }

    static bool IsOpaque(Picture picture, Vector2 low, Vector2 high)
    {
        if (low.X < 0 || low.Y < 0 || high.X >= picture.Width || high.Y >= picture.Height) return false;
        for (int y = (int)low.Y; y <= (int)high.Y; y++)
            for (int x = (int)low.X; x <= (int)high.X; x++)
                if (picture[x, y].A < Dull) return false;
        return true;
    }

    static bool HasPaint(Picture picture, Vector2[] uvs)
    {
        var size = new Vector2(picture.Width, picture.Height);
        Vector2 low = uvs.Aggregate(Vector2.Min) * size, high = uvs.Aggregate(Vector2.Max) * size;
        for (int y = (int)low.Y; y <= (int)high.Y; y++)
            for (int x = (int)low.X; x <= (int)high.X; x++)
                if (picture[x, y].A > 0) return true;
        return false;
    }

    bool Covers(Vector2 place) => Window.Contains(place.X, place.Y) && MathF.Abs(place.X) >= Skips;

    // Kept a little inside the panel, so that the other one cannot bleed in.
    Vector2 Uv(Vector2 place, int side) => new(
        (side + Scalar.Share(Window.Left, Window.Right, Math.Clamp(place.X, Window.Left + 4, Window.Right - 4))) / 2,
        Scalar.Share(Window.Bottom, Window.Top, Math.Clamp(place.Y, Window.Top + 1, Window.Bottom - 1)));
}
