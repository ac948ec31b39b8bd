using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>
/// The window's own buffers, for a software renderer: drawing the frame into a texture and then copying that into the window costs
/// it a millisecond a frame. The frame is the part of the window that the game covers; the rest gets the colour of the bars.
/// </summary>
/// <remarks>The last frame is read back after the window has shown it, which needs a renderer that keeps its buffers.</remarks>
sealed class WindowTarget(RenderTexture owner) : GpuTarget(owner.Width, owner.Height)
{
    protected override uint Drawn => 0;

    protected override (int X, int Y) Origin => ((int)Display.InWindow.X, (int)Display.InWindow.Y);

    public override uint Texture() => throw new InvalidOperationException("The window's frame is not a texture.");

    public override uint DepthTexture() => throw new InvalidOperationException("The window keeps no depth to be read.");

    /// <summary>The frame is there already; the bars are painted round it.</summary>
    public override void Show(int x, int y, Colour bars)
    {
        if (x == 0 && y == 0) return;
        TakeDrawing();
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.ClearColor(bars.R, bars.G, bars.B, 1);
        Gl.Enable(EnableCap.ScissorTest);

        // The frame lies in the middle, so the bars on either side of it are alike, give or take a pixel.
        if (x > 0)
        {
            Fill(0, 0, x, Height + 1);
            Fill(x + Width, 0, x + 1, Height + 1);
        }
        else
        {
            Fill(0, 0, Width + 1, y);
            Fill(0, y + Height, Width + 1, y + 1);
        }
    }

    protected override uint ReadFrom() => 0;

    static void Fill(int left, int bottom, int width, int height)
    {
        Gl.Scissor(left, bottom, (uint)width, (uint)height);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
