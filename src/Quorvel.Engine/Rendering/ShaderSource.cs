/*
 * Holds the GLSL that goes ahead of a shader's own source, as constant strings joined at compile
 * time. A vertex main calls place, whose outputs uv, tint, worldNormal and toEye reach the
 * fragment stage by name, so their declarations in Vertex and Fragment must change together. Since
 * place premultiplies tint, the vec4 form of lit divides by alpha, lights the straight colour,
 * caps it at 1 and multiplies alpha back in. OutlineVertex declares neither place, position nor
 * normal, so it compiles only after Vertex.
 */
namespace Quorvel.Engine.Rendering;

/// <summary>What every shader's source can use without declaring it.</summary>
public static class ShaderSource
{
    /// <summary>
    /// Starts both stages, because GLSL allows nothing but comments and blank space before the
    /// version directive, and a uniform used in both must have one type or the program will not
    /// link. The w of eye lets one formula serve both cameras: at 1 the point is subtracted, at 0
    /// toEye is the same direction everywhere. The outline pass divides clip w by pixelsPerUnit: w
    /// 4 and 800 give 0.005 units a pixel, and a view 1080 high caps the swelling at 3 pixels,
    /// 0.015 units.
    /// </summary>
    const string Common = """
        #version 330 core
        uniform mat4 objectToClip, objectToWorld, normalToWorld;
        uniform vec4 eye;           // the camera's position and 1, or the direction towards an orthographic one and 0
        uniform vec3 toLight, lightColour;
        uniform vec2 viewSize;      // pixels
        uniform float pixelsPerUnit; // of the object's units, at a distance of 1
        uniform float time;         // seconds of game time, starting again every hour
        uniform vec4 _Color, _MainTile;
        uniform sampler2D _MainTex;

        """;

    /// <summary><c>place</c> sets the vertex's position and everything that fragments are handed.</summary>
    public const string Vertex = Common + """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 texturePosition;
        layout(location = 3) in vec4 vertexColour;
        invariant gl_Position;
        out vec2 uv;
        out vec4 tint;
        out vec3 worldNormal, toEye;

        void place(vec3 point) {
            gl_Position = objectToClip * vec4(point, 1);
            uv = texturePosition * _MainTile.xy + _MainTile.zw;
            tint = vertexColour * _Color;
            tint.rgb *= tint.a;
            worldNormal = mat3(normalToWorld) * normal;
            toEye = eye.xyz - eye.w * (objectToWorld * vec4(point, 1)).xyz;
        }

        """;

    /// <summary><c>tint</c> is the vertex colour times "_Color", premultiplied; <c>lit</c> is the game's one way of lighting.</summary>
    public const string Fragment = Common + """
        in vec2 uv;
        in vec4 tint;
        in vec3 worldNormal, toEye;
        out vec4 result;
        uniform float _Gloss, _Flat; // a highlight's strength; how much of the shade and rim is left out
        float glossShare = 1.;       // a surface may dull its highlight in places, before it is lit

        vec3 straight(vec4 colour) { return colour.rgb / max(colour.a, 1e-4); }

        // Two soft tones, the darker one warm and a little richer, with a highlight and a rim.
        vec3 lit(vec3 base) {
            vec3 n = normalize(gl_FrontFacing ? worldNormal : -worldNormal), v = normalize(toEye);
            float facing = dot(n, toLight), edge = 1. - abs(dot(n, v));
            vec3 shade = base * mix(base, vec3(1), .6) * vec3(.9, .76, .86);
            vec3 colour = mix(shade, base, smoothstep(-.05, .6, facing));
            colour += vec3(.3, .24, .28) * edge * edge * edge * (1. - smoothstep(-.4, .5, facing)) * .6;
            return (mix(colour, base, _Flat) + _Gloss * glossShare * smoothstep(.86, 1., dot(n, normalize(toLight + v)))) * lightColour;
        }

        vec4 lit(vec4 base) { return vec4(min(lit(straight(base)), 1.) * base.a, base.a); }

        // An outline is a deeper tone of the colour that it surrounds, never black.
        vec4 ink(vec3 base) { return vec4(base * base * vec3(.62, .42, .5) * lightColour, 1); }

        """;

    /// <summary>Swells a mesh by "_Outline" of its units, but never by more than a thin line however near it comes.</summary>
    public const string OutlineVertex = """
        uniform float _Outline;
        void main() {
            float unitsPerPixel = (objectToClip * vec4(position, 1)).w / pixelsPerUnit;
            place(position + normal * min(_Outline, unitsPerPixel * viewSize.y / 360.));
        }
        """;
}
