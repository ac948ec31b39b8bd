/*
 * Renders a quad into a texture that keeps its depth, then draws that depth as a picture to read
 * it back.
 */
namespace Quorvel.Engine.Tests.Rendering;

public class DepthTextureTests : TestWorld
{
    [Theory]
    [InlineData(false, 234)] // perspective, 1 to 11: 0.5 + (1.2 - 22 / 60) / 2 = 0.917
    [InlineData(true, 128)]  // orthographic: halfway
    public void A_render_texture_can_keep_the_depth_that_a_camera_left_for_shaders_to_read(bool isOrthographic, int expected)
    {
        var camera = new SceneObject().Add(new Camera { Near = 1, Far = 11, HalfHeight = isOrthographic ? 1 : null });
        // The quad is 20 wide around x -10, so it fills only the left half of the view.
        new SceneObject().At(-10, 0, 6).With(new MeshRenderer(Mesh.Quad(20, 20), new Material(Shaders.Flat)));
        var target = new RenderTexture(64, 32) { KeepsDepth = true, IsSmooth = true };
        camera.Render(target);

        var seen = new RenderTexture(64, 32);
        using (Immediate.Into(seen)) Immediate.DrawTexture(new Area(0, 0, 64, 32), target.Depth!);
        var depth = seen.ToPicture(opaque: true);
        Assert.InRange(depth[8, 16].R, expected - 2, expected + 2);
        // Nothing was drawn on the right, where the depth stays at its farthest.
        Assert.Equal(255, depth[56, 16].R);

        target.Destroy();
        Assert.True(target.Depth is null);
        // Having depth for drawing is not enough; only KeepsDepth makes it readable as a texture.
        Assert.Null(new RenderTexture(4, 4) { HasDepth = true }.Depth);
    }
}
