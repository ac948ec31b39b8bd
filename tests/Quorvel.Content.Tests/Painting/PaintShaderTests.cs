/*
 * Draws into small render textures with the painting shaders and reads the pixels back. In both
 * tests a board given as _DrawTex says where the paint went, and _TargetTex says what should
 * appear there. The shaders are registered before they are looked up.
 */
using Quorvel.Content.Painting;

namespace Quorvel.Content.Tests.Painting;

public class PaintShaderTests : TestWorld
{
    /// <summary>
    /// The clear target is the telling case: ordinary blending would leave the old colour in place,
    /// whereas replacing it must bring alpha down to 0.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Where_the_board_is_painted_the_target_replaces_colour_and_alpha(float targetAlpha)
    {
        PaintShaders.Register();
        Colour old = new(0, 0, 1, 0.6f), target = new(targetAlpha, 0, 0, targetAlpha);
        RenderTexture board = new(8, 8), canvas = new(8, 8);
        // Paints columns 0 to 3 of 8, so the pixel read at x = 1 lies under paint and the one at x
        // = 6 does not.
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

    [Fact]
    public void The_soft_edge_of_a_rinse_leaves_foam_whole_or_gone_and_never_a_see_through_film()
    {
        PaintShaders.Register();
        const int Side = 20;

        // A board painted from nothing at the left to all at the right, as the edge of a soft brush.
        var edge = new Picture(Side, 1);
        for (int x = 0; x < Side; x++) edge[x, 0] = Colour.White.WithAlpha(x / (Side - 1f)).ToPixel();
        var foam = new Material(PaintShaders.Foam) { Texture = Picture.White };
        foam.Set("_DrawTex", edge);
        foam.Set("_TargetTex", Picture.Clear);
        foam.Set("_BeginDraw", 1);
        var seen = new RenderTexture(Side, 1);
        using (Immediate.Into(seen)) Immediate.DrawTexture(new(0, 0, Side, 1), Picture.White, foam);

        var alphas = Enumerable.Range(0, Side).Select(x => seen.ToPicture()[x, 0].A).ToList();
        // A third of 20 is 6 pixels: here the board's alpha goes from 0 to 5/19, about 0.26, and
        // in the last third from 14/19, about 0.74, to 1. The 8 pixels between are left unchecked,
        // as the change may fall anywhere among them.
        Assert.All(alphas.Take(Side / 3), alpha => Assert.True(alpha > 250, $"Foam that was hardly rinsed shows {alpha} of 255."));
        Assert.All(alphas.Skip(Side - Side / 3), alpha => Assert.True(alpha < 5, $"Foam that was mostly rinsed shows {alpha} of 255."));
    }
}
