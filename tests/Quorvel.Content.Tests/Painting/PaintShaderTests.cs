using Quorvel.Content.Painting;

namespace Quorvel.Content.Tests.Painting;

public class PaintShaderTests : TestWorld
{
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Where_the_board_is_painted_the_target_replaces_colour_and_alpha(float targetAlpha)
    {
        PaintShaders.Register();
        Colour old = new(0, 0, 1, 0.6f), target = new(targetAlpha, 0, 0, targetAlpha);
        RenderTexture board = new(8, 8), canvas = new(8, 8);
        using (Immediate.Into(board)) Immediate.DrawTexture(new(0, 0, 4, 8), Picture.White, new(Shader.Find("QVShader/Draw Texture")!));
        var bake = new Material(Shader.Find("Custom/CanvasCleanEffectSave")!);
        bake.Set("_DrawTex", board);
        bake.Set("_TargetTex", Picture.Filled(1, 1, target));
        bake.Set("_BeginDraw", 1);
        using (Immediate.Into(canvas))
        {
            Immediate.DrawTexture(new(0, 0, 8, 8), Picture.White, new(Shader.Find("QVShader/CoverDest")!) { Colour = old });
            Immediate.DrawTexture(new(0, 0, 8, 8), canvas, bake);
        }
        Near.Equal(target, canvas.ToPicture()[1, 4].ToColour());
        Near.Equal(old, canvas.ToPicture()[6, 4].ToColour());
    }
}
