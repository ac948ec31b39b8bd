using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>The draw call. Each one sets all the state that it depends on, so draws can come in any order and at any time.</summary>
static class GpuDraw
{
    /// <summary>
    /// A software renderer bins triangles on the thread that asks for them and starts drawing them on its own threads only when it
    /// is flushed. Flushing every few thousand triangles lets it draw the frame's first draws while the later ones are binned; see
    /// <see cref="FlushQueue"/> for how far it may fall behind.
    /// </summary>
    const int TrianglesBetweenFlushes = 6000;

    static int sinceFlush;

    public static (int Calls, int Triangles) Tally;

    public static void Draw(in View view, Mesh mesh, int part, Material material, in Matrix4x4 objectToWorld, Cull? cull = null)
    {
        if (mesh.Parts[part].Count == 0) return;
        Pass(material.Shader, cull ?? material.Cull, view, mesh, part, material, objectToWorld);
        if (material.Shader.Outline is { } outline && material.Outline > 0)
            Pass(outline, outline.Cull, view, mesh, part, material, objectToWorld);
    }

    static void Pass(Shader shader, Cull cull, in View view, Mesh mesh, int part, Material material, in Matrix4x4 objectToWorld)
    {
        var gl = Gpu.Gl;
        shader.Program.Use(material, view.Target);
        shader.Program.SetView(view, view.Target.Target.Bind(view.Viewport), objectToWorld);
        if (view.Scissor is { } scissor) view.Target.Target.Scissor(scissor);
        gl.Switch(EnableCap.Blend, shader.Blend == Blend.Over);
        gl.Switch(EnableCap.DepthTest, shader.TestsDepth);
        gl.DepthMask(shader.WritesDepth);
        gl.Switch(EnableCap.PolygonOffsetFill, shader.IsLayer);
        gl.Switch(EnableCap.CullFace, cull != Cull.None);
        gl.CullFace(cull == Cull.Front ? TriangleFace.Front : TriangleFace.Back);

        // A mirrored object's faces wind the other way.
        gl.FrontFace(objectToWorld.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        int triangles = mesh.Uploaded.Draw(part);
        Tally = (Tally.Calls + 1, Tally.Triangles + triangles);
        if ((sinceFlush += triangles) < TrianglesBetweenFlushes || !Gpu.IsSoftware) return;
        FlushQueue.Flush(gl);
        sinceFlush = 0;
    }
}
