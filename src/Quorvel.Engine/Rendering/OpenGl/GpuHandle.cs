using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>One OpenGL object. It is deleted when disposed, or after the garbage collector has found it abandoned.</summary>
sealed class GpuHandle(uint id, Action<GL, uint> delete) : IDisposable
{
    // Finalizers run on a thread that has no context.
    static readonly ConcurrentQueue<(uint Id, Action<GL, uint> Delete)> Abandoned = [];

    ~GpuHandle() => Abandoned.Enqueue((Id, delete));

    public uint Id { get; private set; } = id;

    public static GpuHandle Texture() => new(Gpu.Gl.GenTexture(), static (gl, id) => gl.DeleteTexture(id));

    public static GpuHandle Buffer() => new(Gpu.Gl.GenBuffer(), static (gl, id) => gl.DeleteBuffer(id));

    public static GpuHandle VertexArray() => new(Gpu.Gl.GenVertexArray(), static (gl, id) => gl.DeleteVertexArray(id));

    public static GpuHandle Framebuffer() => new(Gpu.Gl.GenFramebuffer(), static (gl, id) => gl.DeleteFramebuffer(id));

    public static GpuHandle Renderbuffer() => new(Gpu.Gl.GenRenderbuffer(), static (gl, id) => gl.DeleteRenderbuffer(id));

    public static GpuHandle Program() => new(Gpu.Gl.CreateProgram(), static (gl, id) => gl.DeleteProgram(id));

    public static void DeleteAbandoned()
    {
        while (Gpu.IsOpen && Abandoned.TryDequeue(out var handle)) handle.Delete(Gpu.Gl, handle.Id);
    }

    public void Dispose()
    {
        if (Id == 0) return;
        Abandoned.Enqueue((Id, delete));
        Id = 0;
        GC.SuppressFinalize(this);
        DeleteAbandoned();
    }
}
