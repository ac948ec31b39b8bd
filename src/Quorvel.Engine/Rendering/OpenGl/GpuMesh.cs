using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Quorvel.Engine.Rendering.OpenGl;

/// <summary>The graphics card's copy of a mesh: one buffer for each kind of vertex value, and one for all the indices.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    const uint PositionSlot = 0, NormalSlot = 1, UvSlot = 2, ColourSlot = 3;

    readonly GpuHandle array = GpuHandle.VertexArray(), indices = GpuHandle.Buffer();
    readonly GpuHandle[] buffers = [GpuHandle.Buffer(), GpuHandle.Buffer(), GpuHandle.Buffer(), GpuHandle.Buffer()];
    readonly List<(int First, int Count)> parts = [];
    int version = -1, layoutVersion = -1;

    // Positions and normals again, written instead when draws asked for since the renderer last finished may still read the others,
    // as when a mesh is drawn, changed and drawn again in one frame: a software renderer would wait for those draws first.
    GpuHandle[]? spare;
    long drawnIn = -1;

    static GL Gl => Gpu.Gl;

    public GpuMesh Refreshed(Mesh mesh)
    {
        if (version == mesh.Version) return this;
        if (drawnIn == Gpu.Finishes) SwapSpare();
        Gl.BindVertexArray(array.Id);
        int vertices = mesh.Positions.Count;
        Upload(PositionSlot, mesh.Positions, vertices, 3, VertexAttribPointerType.Float);
        Upload(NormalSlot, mesh.Normals, vertices, 3, VertexAttribPointerType.Float);
        if (layoutVersion != mesh.LayoutVersion)
        {
            Upload(UvSlot, mesh.Uvs, vertices, 2, VertexAttribPointerType.Float);
            Upload(ColourSlot, mesh.Colours, vertices, 4, VertexAttribPointerType.UnsignedByte);
            UploadIndices(mesh);
        }
        (version, layoutVersion) = (mesh.Version, mesh.LayoutVersion);
        return this;
    }

    /// <summary>Returns the number of triangles.</summary>
    public int Draw(int part)
    {
        drawnIn = Gpu.Finishes;
        Gl.BindVertexArray(array.Id);

        // What a mesh without normals or colours gets. These belong to the context, and a draw may leave them undefined.
        Gl.VertexAttrib3(NormalSlot, 0f, 0, -1);
        Gl.VertexAttrib4(ColourSlot, 1f, 1, 1, 1);
        Gl.DrawElements(
            PrimitiveType.Triangles, (uint)parts[part].Count, DrawElementsType.UnsignedInt, (void*)(parts[part].First * sizeof(int)));
        return parts[part].Count / 3;
    }

    public void Dispose()
    {
        foreach (var handle in buffers.Concat(spare ?? []).Append(indices).Append(array)) handle.Dispose();
    }

    void SwapSpare()
    {
        spare ??= [GpuHandle.Buffer(), GpuHandle.Buffer()];
        (buffers[PositionSlot], spare[0]) = (spare[0], buffers[PositionSlot]);
        (buffers[NormalSlot], spare[1]) = (spare[1], buffers[NormalSlot]);
    }

    void Upload<T>(uint slot, List<T> values, int vertices, int channels, VertexAttribPointerType type) where T : unmanaged
    {
        if (values.Count == 0)
        {
            Gl.DisableVertexAttribArray(slot);
            return;
        }
        if (values.Count != vertices)
            throw new InvalidOperationException($"A mesh has {vertices} positions but {values.Count} values of another kind.");
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffers[slot].Id);
        var usage = version < 0 ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;
        Gl.BufferData<T>(BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(values), usage);
        buffers[slot].Weigh((long)values.Count * Unsafe.SizeOf<T>());
        Gl.EnableVertexAttribArray(slot);
        Gl.VertexAttribPointer(slot, channels, type, normalized: type != VertexAttribPointerType.Float, 0, null);
    }

    void UploadIndices(Mesh mesh)
    {
        parts.Clear();
        int total = 0;
        foreach (var part in mesh.Parts)
        {
            parts.Add((total, part.Count));
            total += part.Count;
        }
        Gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices.Id);
        Gl.BufferData(BufferTargetARB.ElementArrayBuffer, (nuint)(total * sizeof(int)), null, BufferUsageARB.DynamicDraw);
        indices.Weigh((long)total * sizeof(int));
        for (int i = 0; i < parts.Count; i++)
            Gl.BufferSubData<int>(
                BufferTargetARB.ElementArrayBuffer, parts[i].First * sizeof(int), CollectionsMarshal.AsSpan(mesh.Parts[i]));
    }
}
