using System.Diagnostics;
using Quorvel.Engine.Particles;
using Quorvel.Engine.Rendering.OpenGl;

namespace Quorvel.Engine.Rendering;

/// <summary>
/// Draws a tiny, unseen triangle with each shader, its outline pass too, into targets like those that the game draws into, with the
/// kinds of texture and mesh that materials give it, so that a software renderer builds its code for those states while little is on
/// screen, and not in the first frame that uses them. Elsewhere it only links the shaders early.
/// </summary>
public sealed class ShaderWarmer
{
    const int Side = 8;

    // A software renderer builds code for the kind of buffers drawn into as well: a texture's, for portraits and painted faces, and
    // the window's, when the frame is drawn straight into it. The frame is drawn over the few pixels of the window used here.
    readonly RenderTexture[] targets =
        Display.DrawsIntoWindow ? [Target("Warming"), Target("Warming (window)", isWindow: true)] : [Target("Warming")];

    readonly Mesh triangle = Triangle(), bare = Triangle(isBare: true);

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

    // One draw at a time, since on a cold cache a shader's draws take a software renderer about half a second in all.
    readonly Queue<Warming> waiting;
    readonly int count;
    TimeSpan spent;

    public ShaderWarmer(IEnumerable<Shader> shaders)
    {
        var all = shaders.ToList();
        count = all.Count;
        waiting = new(
            from shader in all
            from target in targets
            from mesh in new[] { triangle, bare }
            from texture in kinds
            select new Warming(shader, target, mesh, texture));
    }

    public bool IsDone => waiting.Count == 0;

    /// <summary>The engine's shaders and every one that content has registered, each once.</summary>
    public static IReadOnlyList<Shader> Known() =>
    [
        .. Shaders.All.Append(ParticleMesh.Shader)
            .Concat(Assets.All.Where(entry => entry.Type == typeof(Shader)).Select(entry => Assets.Require<Shader>(entry.Path)))
            .Distinct(),
    ];

    /// <summary>Warms until the time is up, at least one draw; then, when all are done, frees what it drew with.</summary>
    public void Step(TimeSpan budget)
    {
        var clock = Stopwatch.StartNew();
        do
        {
            if (waiting.TryDequeue(out var warming)) Draw(warming);
        }
        while (waiting.Count > 0 && clock.Elapsed < budget);
        spent += clock.Elapsed;
        if (waiting.Count == 0) Free();
    }

    static void Draw(Warming warming)
    {
        var (shader, target, mesh, texture) = warming;
        var material = new Material(shader) { Outline = 1 };

        // Materials give a shader its main texture, and leave the others, if it has more, mostly blank.
        if (texture != null && shader.Program.Samplers.FirstOrDefault() is { } main) material.Set(main, texture);
        GpuDraw.Draw(View.OfPixels(target), mesh, 0, material, Matrix4x4.Identity);
    }

    void Free()
    {
        if (triangle.IsDestroyed) return;
        Log.Info($"Warmed {count} shaders in {spent.TotalMilliseconds:0} ms");
        foreach (var target in targets) target.Destroy();
        bare.Destroy();
        foreach (var texture in kinds) texture?.Destroy();
        triangle.Destroy();
    }

    static RenderTexture Target(string name, bool isWindow = false) =>
        new(Side, Side) { Name = name, HasDepth = true, IsSmooth = !Gpu.IsSoftware, IsWindow = isWindow };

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

    readonly record struct Warming(Shader Shader, RenderTexture Target, Mesh Mesh, Texture? Texture);
}
