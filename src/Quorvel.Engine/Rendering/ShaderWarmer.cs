using System.Diagnostics;
using Quorvel.Engine.Particles;
using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// Draws a tiny, unseen triangle with each shader, its outline pass too, into a target like the screen's, with the kinds of texture
/// and mesh that materials give it, so that a software renderer builds its code for those states while little is on screen, and not
/// in the first frame that uses them. Elsewhere it only links the shaders early.
/// </summary>
public sealed class ShaderWarmer
{
    const int Side = 8;

    readonly Queue<Shader> waiting;
    readonly RenderTexture target = new(Side, Side) { Name = "Warming", HasDepth = true, IsSmooth = !Gpu.IsSoftware };
    readonly Mesh triangle = Triangle(), bare = Triangle(isBare: true);
    readonly int count;
    TimeSpan spent;

    // A software renderer prepares code for each way of reading a texture: painted pictures have smaller copies and may tile; cut-outs,
    // words and the splash have neither; and sides that are not powers of two are read another way. A null leaves the blank textures
    // that a material without any gets.
    readonly Texture?[] kinds =
    [
        null,
        new Picture(Side, Side) { Name = "Warming (tiled)", HasMipmaps = true, Repeats = true },
        new Picture(Side - 2, Side - 2) { Name = "Warming (painted)", HasMipmaps = true },
        new Picture(Side - 2, Side - 2) { Name = "Warming (plain)" },
    ];

    public ShaderWarmer(IEnumerable<Shader> shaders) => (waiting, count) = (new(shaders), shaders.Count());

    public bool IsDone => waiting.Count == 0;

    /// <summary>The engine's shaders and every one that content has registered, each once.</summary>
    public static IReadOnlyList<Shader> Known() =>
    [
        .. Shaders.All.Append(ParticleMesh.Shader)
            .Concat(Assets.All.Where(entry => entry.Type == typeof(Shader)).Select(entry => Assets.Require<Shader>(entry.Path)))
            .Distinct(),
    ];

    /// <summary>Warms shaders until the time is up, at least one; then, when all are done, frees what it drew with.</summary>
    public void Step(TimeSpan budget)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            if (waiting.TryDequeue(out var shader)) Warm(shader);
        }
        while (waiting.Count > 0 && clock.Elapsed < budget);
        spent += clock.Elapsed;
        if (waiting.Count == 0) Free();
    }

    void Warm(Shader shader)
    {
        foreach (var texture in kinds) Draw(shader, texture, target);
        foreach (var texture in kinds) Draw(shader, texture, target, bare);
    }

    void Draw(Shader shader, Texture? texture, RenderTexture onto, Mesh? mesh = null)
    {
        var material = new Material(shader) { Outline = 1 };

        // Materials give a shader its main texture, and leave the others, if it has more, mostly blank.
        if (texture != null && shader.Program.Samplers.FirstOrDefault() is { } main) material.Set(main, texture);
        GpuDraw.Draw(View.OfPixels(onto), mesh ?? triangle, 0, material, Matrix4x4.Identity);
    }

    void Free()
    {
        if (target.IsDestroyed) return;
        Log.Info($"Warmed {count} shaders in {spent.TotalMilliseconds:0} ms");
        target.Destroy();
        bare.Destroy();
        foreach (var texture in kinds) texture?.Destroy();
        triangle.Destroy();
    }

    // Both windings, so that whichever faces a shader culls, one of them is drawn.
    static Mesh Triangle(bool isBare = false) => new()
    {
        Name = "Warming",
        Positions = [new(1, 1, 0), new(Side - 1, 1, 0), new(1, Side - 1, 0)],
        Normals = isBare ? [] : [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ],
        Uvs = [new(0, 0), new(1, 0), new(0, 1)],
        Colours = isBare ? [] : [new(255, 255, 255), new(255, 255, 255), new(255, 255, 255)],
        Triangles = [0, 1, 2, 0, 2, 1],
    };
}
