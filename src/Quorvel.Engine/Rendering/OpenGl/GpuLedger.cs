namespace Quorvel.Engine.Rendering.OpenGl;

enum GpuKind
{
    Texture,
    Buffer,
    VertexArray,
    Framebuffer,
    Renderbuffer,
    Program,
}

/// <summary>Counts the OpenGL objects that have been made and not yet deleted, and the bytes of their storage, for each kind.</summary>
static class GpuLedger
{
    static readonly int[] Counts = new int[Enum.GetValues<GpuKind>().Length];
    static readonly long[] Bytes = new long[Counts.Length];

    public static GpuResources Now => new(
        Counts[(int)GpuKind.Texture], Bytes[(int)GpuKind.Texture] + Bytes[(int)GpuKind.Renderbuffer],
        Counts[(int)GpuKind.Buffer], Bytes[(int)GpuKind.Buffer],
        Counts[(int)GpuKind.Framebuffer] + Counts[(int)GpuKind.Renderbuffer] + Counts[(int)GpuKind.VertexArray],
        Counts[(int)GpuKind.Program]);

    public static void Add(GpuKind kind, long bytes, int count)
    {
        Interlocked.Add(ref Counts[(int)kind], count);
        Interlocked.Add(ref Bytes[(int)kind], bytes);
    }
}
