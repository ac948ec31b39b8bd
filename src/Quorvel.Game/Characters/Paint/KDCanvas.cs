namespace Quorvel.Game.Characters.Paint;

/// <summary>A canvas whose paint reveals a target texture: make-up, foam and nail polish. Its owner chooses its material.</summary>
public sealed class KDCanvas : PaintCanvas
{
    public int TextureWith { get; set; } = 256;

    public int TextureHeigth { get; set; } = 256;

    public override string PaintShader { get; set; } = "QVShader/Draw Texture";

    protected override (int, int) BoardSize => (TextureWith, TextureHeigth);

    protected override string DefaultBrush => "Effect/Texture/Brush";

    protected override void OnStart() => Clear();

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        (TextureWith, TextureHeigth) = ((KDCanvas)source).BoardSize;
    }
}
