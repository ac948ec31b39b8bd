namespace Quorvel.Engine.Rendering;

/// <summary>The engine's own shaders. Each shows "_MainTex" times "_Color" times the vertex colour.</summary>
public static class Shaders
{
    const string Surface = "vec4 surface() { return texture(_MainTex, uv) * tint; }\n";

    /// <summary>Solid and lit, with "_Gloss", "_Flat" and "_Outline".</summary>
    public static readonly Shader Lit = Solid("Lit", Surface);

    /// <summary>
    /// As <see cref="Lit"/>, but with holes wherever the alpha is under a half. An alpha just short of whole, from 0.9 up, dulls
    /// the highlight instead, down to none at 0.9: where cloth folds, its gloss would otherwise streak.
    /// </summary>
    public static readonly Shader LitCutOut = Solid("Lit/Cut Out", """
        vec4 surface() {
            vec4 colour = texture(_MainTex, uv) * tint;
            if (colour.a < .5) discard;
            glossShare = smoothstep(.9, 1., colour.a);
            return colour / colour.a;
        }

        """);

    /// <summary>
    /// Lit and see-through. It can lie right on another surface, as the layers of a face do; their queues give their order.
    /// </summary>
    public static readonly Shader LitLayer = new("Lit/Layer", Surface + "void main() { result = lit(surface()); }") { IsLayer = true };

    /// <summary>Solid and unlit: backdrops, and places whose light is baked into their colours.</summary>
    public static readonly Shader Flat = new("Flat", Surface + "void main() { result = vec4(surface().rgb, 1); }")
    {
        Blend = Blend.None,
        Queue = Shader.OpaqueQueue,
        WritesDepth = true,
    };

    /// <summary>Unlit, see-through and two-sided.</summary>
    public static readonly Shader Transparent =
        new("Transparent", Surface + "void main() { result = surface(); }") { Cull = Cull.None, IsLayer = true };

    /// <summary>Adds light: glows, beams and sparkles.</summary>
    public static readonly Shader Glow = new("Glow", Surface + "void main() { result = vec4(surface().rgb, 0); }") { Cull = Cull.None };

    /// <summary>As <see cref="Transparent"/>, over whatever has been drawn, however near that is.</summary>
    public static readonly Shader Overlay = new("Overlay", Transparent.Fragment) { Cull = Cull.None, TestsDepth = false };

    /// <summary>Replaces what is there, alpha included.</summary>
    public static readonly Shader Replace =
        new("Replace", Transparent.Fragment) { Cull = Cull.None, TestsDepth = false, Blend = Blend.None };

    internal static readonly Shader[] All = [Lit, LitCutOut, LitLayer, Flat, Transparent, Glow, Overlay, Replace];

    /// <summary>A solid, lit, outlined shader.</summary>
    /// <param name="surface">GLSL that defines <c>vec4 surface()</c>, the colour before it is lit.</param>
    public static Shader Solid(string name, string surface, params string[] clearTextures) =>
        new(name, surface + "void main() { result = vec4(lit(surface().rgb), 1); }")
        {
            Blend = Blend.None,
            Queue = Shader.OpaqueQueue,
            WritesDepth = true,
            ClearTextures = clearTextures,
            Outline = new(name + " (outline)", surface + "void main() { result = ink(surface().rgb); }")
            {
                Vertex = ShaderSource.OutlineVertex,
                Blend = Blend.None,
                Cull = Cull.Front,
                WritesDepth = true,
                ClearTextures = clearTextures,
            },
        };
}
