namespace Quorvel.Content.Gymnast.Face;

/// <summary>The rectangle of the face, in millimetres, that a family of textures covers.</summary>
public sealed record Patch(float Left, float Bottom, float Width, float Height, float PixelsPerMillimetre)
{
    /// <summary>The whole face: skin and face paint.</summary>
    public static readonly Patch Face = new(-144, -128, 288, 288, 1024 / 288f);

    /// <summary>
    /// About the middle of an eye, in the units of <see cref="Lids"/>, with x towards the temple: lashes, liner and shadow.
    /// </summary>
    public static readonly Patch Eye = new(-48, -42, 102, 93, 5);

    /// <summary>Her right brow; the left is its mirror image.</summary>
    public static readonly Patch Brow = new(20, 31, 84, 42, 512 / 84f);

    /// <summary>About the middle of her right cheek.</summary>
    public static readonly Patch Cheek = new(-36, -30, 72, 60, 16 / 3f);

    /// <summary>About the middle of the closed lips.</summary>
    public static readonly Patch Mouth = new(-36, -18, 72, 36, 64 / 9f);

    public int PixelsAcross => (int)MathF.Round(Width * PixelsPerMillimetre);

    public int PixelsDown => (int)MathF.Round(Height * PixelsPerMillimetre);

    public Vector2 Uv(Vector2 place) => new((place.X - Left) / Width, (place.Y - Bottom) / Height);

    /// <summary>The place that lies some shares of the way across and up.</summary>
    public Vector2 Place(float across, float up) => new(Left + across * Width, Bottom + up * Height);

    /// <summary>Vector art for icons. The painter works in millimetres, with y up.</summary>
    public Drawing Draw(Action<SKCanvas> paint) => new(Width, Height, canvas =>
    {
        canvas.Scale(1, -1);
        canvas.Translate(-Left, -Bottom - Height);
        paint(canvas);
    });

    /// <summary>A texture. The painter works in millimetres, with y up.</summary>
    public Picture Paint(Action<SKCanvas> paint) => Draw(paint).Rasterise(PixelsPerMillimetre);
}
