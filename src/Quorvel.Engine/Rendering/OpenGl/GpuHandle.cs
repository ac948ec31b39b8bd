using System.Collections.Concurrent;
using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>One OpenGL object. It is deleted when disposed, or after the garbage collector has found it abandoned.</summary>
sealed class GpuHandle : IDisposable
{
    // Finalizers run on a thread that has no context.
    static readonly ConcurrentQueue<GpuHandleRecord> Abandoned = [];

    readonly GpuKind kind;
    readonly Action<GL, uint> delete;
    long bytes;

    GpuHandle(GpuKind kind, uint id, Action<GL, uint> delete)
    {
        (this.kind, Id, this.delete) = (kind, id, delete);
        GpuLedger.Add(kind, 0, 1);
    }

    ~GpuHandle() => Abandoned.Enqueue(new(Id, kind, bytes, delete));

    public uint Id { get; private set; }

    public static GpuHandle Texture() => new(GpuKind.Texture, Gpu.Gl.GenTexture(), static (gl, id) => gl.DeleteTexture(id));

    public static GpuHandle Buffer() => new(GpuKind.Buffer, Gpu.Gl.GenBuffer(), static (gl, id) => gl.DeleteBuffer(id));

    public static GpuHandle VertexArray() =>
        new(GpuKind.VertexArray, Gpu.Gl.GenVertexArray(), static (gl, id) => gl.DeleteVertexArray(id));

    public static GpuHandle Framebuffer() =>
        new(GpuKind.Framebuffer, Gpu.Gl.GenFramebuffer(), static (gl, id) => gl.DeleteFramebuffer(id));

    public static GpuHandle Renderbuffer() =>
        new(GpuKind.Renderbuffer, Gpu.Gl.GenRenderbuffer(), static (gl, id) => gl.DeleteRenderbuffer(id));

    public static GpuHandle Program() => new(GpuKind.Program, Gpu.Gl.CreateProgram(), static (gl, id) => gl.DeleteProgram(id));

    public static void DeleteAbandoned()
    {
        while (Gpu.IsOpen && Abandoned.TryDequeue(out var handle))
        {
            handle.Delete(Gpu.Gl, handle.Id);
            GpuLedger.Add(handle.Kind, -handle.Bytes, -1);
        }
    }

    /// <summary>Says how many bytes the object's storage now takes, in place of what was said before.</summary>
    public void Weigh(long storage)
    {
        GpuLedger.Add(kind, storage - bytes, 0);
        bytes = storage;
    }

    public void Dispose()
    {
        if (Id == 0) return;
        Abandoned.Enqueue(new(Id, kind, bytes, delete));
        Id = 0;
        GC.SuppressFinalize(this);
        DeleteAbandoned();
    }
}
