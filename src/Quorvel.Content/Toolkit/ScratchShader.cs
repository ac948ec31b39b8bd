namespace Quorvel.Content.Toolkit;

/// <summary>Draws scratches: their corners' colours over the camera's picture, from both sides, whatever lies nearer.</summary>
public static class ScratchShader
{
    static readonly Shader Scratch = new("QVShader/Scratch", "void main() { result = tint; }")
    {
        Cull = Cull.None,
        TestsDepth = false,
    };

    public static void Register() => Scratch.Register();
}
