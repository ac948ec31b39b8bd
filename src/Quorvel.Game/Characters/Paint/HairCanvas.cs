namespace Quorvel.Game.Characters.Paint;

/// <summary>A canvas whose board is the hair's colour itself. A stamp of its brush, a lock, is turned to run along the strands.</summary>
public sealed class HairCanvas : PaintCanvas
{
    // The share of a lock that lies above the brush, towards the crown: the rest runs down from it, as a dye is combed through.
    const float Above = 0.2f;

    // A change across a triangle smaller than this, of a colour's 255, is no more than rounding.
    const float Slight = 1.5f;

    /// <summary>The colour that the brush is dipped in.</summary>
    public Colour DrawColor { get; set; } = Colour.White;

    public int TextureWide { get; set; } = 256;

    public int TextureHeight { get; set; } = 256;

    public override string PaintShader { get; set; } = "Custom/DrawHair";

    protected override (int, int) BoardSize => (TextureWide, TextureHeight);

    protected override string DefaultBrush => "Effect/Texture/brush 3";

    protected override Texture BakedFrom => Board;

    /// <summary>Reads "red_green_blue", each from 0 to 255.</summary>
    public static Colour StringToColor(string text) => Vorla.StringUtils.ToFloatArray(text, '_') is [var r, var g, var b]
        ? new(r / 255, g / 255, b / 255)
        : throw new FormatException($"\"{text}\" is not a colour.");

    /// <summary>Dyes all of the hair.</summary>
    public void Recolour(Colour colour)
    {
        ClearColor = colour;
        CreateBoard();
        Clear();
    }

    /// <summary>One stamp of the clear colour on the board's corner.</summary>
    public void RenderToTexture() => RenderToTexture(Vector2.Zero, ClearColor, Vector2.One);

    /// <summary>Replaces the paint by a saved picture, stretched over the whole board.</summary>
    public void SaveTextureToRenderTexture(Texture saveTexture)
    {
        Log.Info("TextureToRenderTexture:" + saveTexture.Name);
        CreateBoard();
        using (Immediate.Into(Board))
            Immediate.DrawTexture(new(0, 0, Board.Width, Board.Height), saveTexture, new(Shader.Find("QVShader/CoverDest")!));
    }

    /// <summary>
    /// The lock's length, its x, runs along the strands where it is put on, from its root nearer the crown. The hair's vertex colours
    /// tell the strands: their red is the share of the way across a lock, and is the same all along each strand.
    /// </summary>
    protected override (Vector2 Middle, float Turn) Lay(Vector2 pixel, Vector2 size, RayHit hit)
    {
        Vector2 board = new(Board.Width, Board.Height);
        if (hit.Corners is not var (a, b, c) || (hit.Collider as MeshCollider)?.Mesh is not { } mesh
            || Math.Max(a, Math.Max(b, c)) >= Math.Min(mesh.Uvs.Count, mesh.Colours.Count))
            return LockAt(pixel, size, board, strand: null);
        (Vector2, float) Corner(int vertex) => (OnBoard(mesh.Uvs[vertex]), mesh.Colours[vertex].R);
        return LockAt(pixel, size, board, StrandWay(Corner(a), Corner(b), Corner(c)));
    }

    /// <summary>
    /// Where the middle of a lock stamped about a pixel lies, and the degrees by which it is turned. The board is laid out round the
    /// crown, its middle, so a lock runs straight out from there where the strands' way is not known, and up under the crown itself.
    /// </summary>
    /// <param name="strand">The way of the strands there, either way along them.</param>
    public static (Vector2 Middle, float Turn) LockAt(Vector2 pixel, Vector2 size, Vector2 board, Vector2? strand)
    {
        var outwards = pixel - board / 2;
        var along = outwards.LengthSquared() > 1 ? Vector2.Normalize(outwards) : -Vector2.UnitY;
        if (strand is { } way) along = Vector2.Dot(way, along) < 0 ? -way : way;
        return (pixel + along * size.X * (0.5f - Above), MathF.Atan2(along.Y, along.X) * Scalar.ToDegrees);
    }

    /// <summary>
    /// The way, on the board, along which a value that is the same all along a strand stays the same over a triangle; none where it
    /// hardly changes there, as on a tie, or where the triangle has no area.
    /// </summary>
    public static Vector2? StrandWay((Vector2 At, float Across) a, (Vector2 At, float Across) b, (Vector2 At, float Across) c)
    {
        // Across changes at a rate that is the same over the triangle, and the strands run at right angles to it.
        Vector2 ab = b.At - a.At, ac = c.At - a.At;
        float area = ab.X * ac.Y - ab.Y * ac.X, toB = b.Across - a.Across, toC = c.Across - a.Across;
        if (MathF.Abs(area) < 1e-4f || MathF.Max(MathF.Abs(toB), MathF.Max(MathF.Abs(toC), MathF.Abs(toC - toB))) < Slight) return null;
        var rate = new Vector2(toB * ac.Y - toC * ab.Y, toC * ab.X - toB * ac.X) / area;
        return Vector2.Normalize(new(-rate.Y, rate.X));
    }

    protected override void OnWake()
    {
        SetDefaultCanvasMaterial();
        Clear();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        ((TextureWide, TextureHeight), DrawColor) = (((HairCanvas)source).BoardSize, ((HairCanvas)source).DrawColor);
    }
}
