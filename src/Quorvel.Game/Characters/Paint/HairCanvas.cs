namespace Quorvel.Game.Characters.Paint;

/// <summary>A canvas whose board is the hair's colour itself.</summary>
public sealed class HairCanvas : PaintCanvas
{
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
