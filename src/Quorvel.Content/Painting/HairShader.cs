/*
 * Builds the hair shader as two passes over the same mesh: an opaque one, and an outline that
 * culls front faces. Both passes put the Dye text before a main of their own, so a stroke on the
 * board colours a lock and its outline by one rule. The main pass gets the vertex colour from its
 * vertex stage as comb and shapes strands, grooves and shine from it. The outline's main reads no
 * comb and gives dye a fixed value instead.
 */
namespace Quorvel.Content.Painting;

/// <summary>
/// Hair takes its colour from its board, "_DrawTex", or from "_Color" where that is bare. Vertex colours say how it is combed:
/// red runs across a lock, green is the light that reaches it, blue tells locks apart, and alpha 1 smooths their edges away.
/// </summary>
static class HairShader
{
    /// <summary>
    /// The board's colour is divided by its alpha to undo premultiplying, with 1e-3 guarding bare
    /// spots against division by zero. At strands 0 paint shows from alpha 0 to .4, at strands 1
    /// from .5 to .9, so alpha .45 covers the first wholly and the second not at all.
    /// </summary>
    const string Dye = """
        uniform sampler2D _DrawTex;
        uniform float _BeginDraw;

        // Thin paint shows on some strands and not on others, as "strands" (0 to 1) says, and thick paint on every strand: so the
        // edge of a stroke runs along the hair and breaks up into strands, and is never a smudge across it.
        vec3 dye(float strands) {
            vec4 paint = texture(_DrawTex, uv) * _BeginDraw;
            float needs = .2 + .5 * strands, shown = smoothstep(needs - .2, needs + .2, paint.a);
            vec3 pure = mix(_Color.rgb, min(paint.rgb / max(paint.a, 1e-3), vec3(1)), shown);

            // The salon's colours are as pure as ink, and would leave no room for shade or shine.
            return (mix(pure, vec3(dot(pure, vec3(.4, .45, .15))), .2) * .9 + vec3(.08, .06, .07)) * texture(_MainTex, uv).rgb;
        }

        """;

    /// <summary>
    /// Fine waves fade out as one pixel spans .1 to .35 of across, or they would shimmer at a
    /// distance. The .99 keeps up from shrinking to zero length, which normalize cannot take, when
    /// the eye is straight above.
    /// </summary>
    const string Combed = """
        in vec4 comb;
        void main() {
            float across = comb.r * 2. - 1., strand = comb.r * 2.3 + comb.b * 40., pixel = fwidth(across), defined = 1. - comb.a;
            float sharp = 1. - smoothstep(.1, .35, pixel);
            float wave = sin(strand * 7.3 + 1.) * sharp, fine = sin(strand * 17.) * wave;

            // Which strands thin paint shows on: the same wave as the strands' own, and a step from one lock to the next.
            vec3 base = dye(clamp(.5 + .3 * wave + .4 * fract(comb.b * 23.) - .2, 0., 1.));
            vec3 deep = base * mix(base, vec3(1), .45) * vec3(.78, .6, .68), pale = mix(base, vec3(1, .92, .76), .42) + base * .18;
            float groove = smoothstep(.35, 1., abs(across)) * .34 + smoothstep(.95 - pixel, .97 + pixel, abs(across)) * .5 * sharp;
            vec3 colour = mix(base, deep, clamp(groove * defined + (1. - comb.g) + smoothstep(.2, .9, fine) * .16, 0., 1.));

            // A ring of light lies round the upper part of every curve, broken up by the strands.
            vec3 n = normalize(worldNormal), v = normalize(toEye), up = normalize(vec3(0, 1, 0) - v * v.y * .99);
            float band = abs(dot(n, up) - .47 + fine * .045 + sin(strand * 3.1) * .02);
            float ring = (1. - smoothstep(.035, .11, band)) * .62 + (1. - smoothstep(0., .36, band)) * .3;
            colour = mix(colour, pale, ring * smoothstep(.15, .7, dot(n, v)) * (1. - groove * defined) * comb.g * comb.g);
            result = vec4(lit(colour), 1);
        }
        """;

    /// <summary>
    /// Vertex must write comb under the name and type that Combed reads. The square root lifts dark
    /// dyes before ink: .25 becomes about .36.
    /// </summary>
    public static Shader Make(string name) => new(name, Dye + Combed)
    {
        Vertex = "out vec4 comb; void main() { place(position); comb = vertexColour; }",
        Blend = Blend.None,
        Queue = Shader.OpaqueQueue,
        WritesDepth = true,
        ClearTextures = ["_DrawTex"],
        Outline = new(name + " (outline)", Dye + "void main() { vec3 d = dye(.5); result = ink(mix(d, sqrt(d), .45)); }")
        {
            Vertex = ShaderSource.OutlineVertex,
            Blend = Blend.None,
            Cull = Cull.Front,
            WritesDepth = true,
            ClearTextures = ["_DrawTex"],
        },
    };
}
