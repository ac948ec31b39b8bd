namespace Quorvel.Content.Painting;

/// <summary>
/// The shaders of the paint canvases. A brush is stamped on a board, "_DrawTex". Where the board is painted a canvas shows
/// "_TargetTex" in place of "_MainTex", alpha and all, so that a transparent target erases.
/// </summary>
public static class PaintShaders
{
    const string Board = "_DrawTex", Target = "_TargetTex";

    const string Revealed = """
        uniform sampler2D _TargetTex, _DrawTex;
        uniform float _BeginDraw, _IsBlendToTarget;
        vec4 revealed() {
            float painted = max(texture(_DrawTex, uv).a * _BeginDraw, _IsBlendToTarget);
            return mix(texture(_MainTex, uv), texture(_TargetTex, uv), painted);
        }

        """;

    /// <summary>Make-up, foam and polish: a see-through layer on the skin.</summary>
    public static readonly Shader Canvas = new("Custom/CanvasCleanEffect", Revealed + "void main() { result = lit(revealed() * tint); }")
    {
        IsLayer = true,
        ClearTextures = [Board, Target],
    };

    /// <summary>
    /// Foam on her hair: over every lock, even one that curls out in front of it, and under whatever lies nearer. Foam is either
    /// there or rinsed away: the soft edge of a brush and the edge of her hair leave whole bubbles and no see-through film.
    /// </summary>
    public static readonly Shader Foam = new("Custom/HairFoam", Revealed + FoamBubbles.Fragment)
    {
        Cull = Cull.None,
        TestsDepth = false,
        ClearTextures = [Board, Target],
    };

    /// <inheritdoc cref="HairShader"/>
    public static readonly Shader Hair = HairShader.Make("Custom/HairCanvas");

    static readonly Shader Stamp = new("QVShader/Draw Texture", Shaders.Overlay.Fragment) { TestsDepth = false };

    static readonly Shader HairStamp = new("Custom/DrawHair", Shaders.Overlay.Fragment) { TestsDepth = false };

    static readonly Shader Cover = new("QVShader/CoverDest", Shaders.Replace.Fragment) { TestsDepth = false, Blend = Blend.None };

    static readonly Shader Bake = new("Custom/CanvasCleanEffectSave", Revealed + "void main() { result = revealed(); }")
    {
        TestsDepth = false,
        Blend = Blend.None,
        ClearTextures = [Board, Target],
    };

    public static void Register()
    {
        foreach (var shader in new[] { Canvas, Foam, Hair, Stamp, HairStamp, Cover, Bake }) shader.Register();
        Brushes.Register();
    }
}
