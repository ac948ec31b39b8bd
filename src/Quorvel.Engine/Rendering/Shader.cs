namespace Quorvel.Engine.Rendering;

public enum Blend
{
    /// <summary>Replaces what is there, alpha included.</summary>
    None,

    /// <summary>Lays a premultiplied colour over what is there; with an alpha of 0 that adds light.</summary>
    Over,
}

public enum Cull { Back, Front, None }

/// <summary>
/// A way of drawing, in GLSL 3.30. The sources follow the declarations of <see cref="ShaderSource"/>. A uniform whose name
/// starts with an underscore is set from the material. The fragment source writes a premultiplied colour to <c>result</c>.
/// </summary>
public sealed class Shader(string name, string fragment)
{
    /// <summary>
    /// Materials are drawn in the order of their queues; those from <see cref="FirstSortedQueue"/> on, the farthest first.
    /// </summary>
    public const int OpaqueQueue = 2000, FirstSortedQueue = 2500, TransparentQueue = 3000;

    const string Folder = "Shaders/";

    public string Name => name;

    public string Fragment => fragment;

    public string Vertex { get; init; } = "void main() { place(position); }";

    public Blend Blend { get; init; } = Blend.Over;

    public Cull Cull { get; init; } = Cull.Back;

    public int Queue { get; init; } = TransparentQueue;

    public bool TestsDepth { get; init; } = true;

    public bool WritesDepth { get; init; }

    /// <summary>Lies on another surface, and is drawn a hair nearer so that the two do not fight.</summary>
    public bool IsLayer { get; init; }

    /// <summary>A second pass, drawn for materials whose "_Outline" is above 0.</summary>
    public Shader? Outline { get; init; }

    /// <summary>Values for materials that set none. Others are 0, except "_Color" (white) and "_MainTile" (untiled).</summary>
    public Dictionary<string, Vector4> Defaults { get; init; } = [];

    /// <summary>The textures that are transparent while a material has none. Others are white.</summary>
    public string[] ClearTextures { get; init; } = [];

    internal OpenGl.GpuProgram Program => field ??= new(this);

    /// <summary>A shader of the engine's, or one that content has registered; null when there is none.</summary>
    public static Shader? Find(string name) => Array.Find(Shaders.All, shader => shader.Name == name) ?? Assets.Load<Shader>(Folder + name);

    public void Register() => Assets.Register(Folder + name, () => this);
}
