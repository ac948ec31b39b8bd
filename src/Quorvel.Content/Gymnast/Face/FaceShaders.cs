namespace Quorvel.Content.Gymnast.Face;

/// <summary>The eyes and the mouth are cut out by their shaders, so that their edges are sharp from any distance and in any pose.</summary>
static class FaceShaders
{
    /// <summary>An eye material's own lids; the lids that show now, on each side; where the irises are; the lips that show now.</summary>
    public const string Shape = "_Shape", RightLids = "_RightLids", LeftLids = "_LeftLids", Gaze = "_Gaze", Mouth = "_Lips";

    /// <summary>Half the side of the square, in millimetres, that an iris's texture covers.</summary>
    public const float IrisReach = 26;

    public static readonly Shader Eyes = new("Face/Eyes", Lids.Source + """
        uniform vec4 _RightLids, _LeftLids;
        uniform vec2 _Gaze;
        void main() {
            vec2 place = (uv - .5) * 200.;
            float side = sign(place.x);
            vec4 lids = side > 0. ? _RightLids : _LeftLids;
            vec2 p = vec2(abs(place.x) - spacing, place.y) / scale;
            float across = p.x / lids.w, height = arch(across), y = p.y - across * lids.z;
            float belowUpper = lids.x * height - y, aboveLower = y - lids.y * height;
            float pixel = length(fwidth(place)) * .6, inside = min(belowUpper, aboveLower), slope = min(fwidth(inside), pixel * 4.);
            float open = smoothstep(0., 1.5, lids.x - lids.y), within = 1. - smoothstep(.97, 1., abs(across));

            // The irises sit a little towards the nose, which makes her look at the player and not through her.
            vec4 iris = texture(_MainTex, (vec2(-side * (p.x + 2.), p.y - 4.) - _Gaze) / 52. + .5); // twice IrisReach
            vec3 colour = vec3(1, .99, .99) * (1. - iris.a) + iris.rgb;
            colour *= mix(vec3(.74, .7, .84), vec3(1), smoothstep(1., 9., belowUpper));
            colour = mix(vec3(.6, .3, .3), colour, smoothstep(.1 - pixel, .9 + pixel, aboveLower));
            vec4 ball = vec4(colour * lightColour, 1) * clamp(inside / slope + .5, 0., 1.) * open * within;

            // The crease of the upper lid smooths away as the lid comes down.
            float crease = (1. - smoothstep(0., .6 + pixel, abs(belowUpper + 8.5))) * (1. - smoothstep(.3, .85, abs(across + .05)));
            result = ball + vec4(.5, .2, .18, 1) * crease * .3 * smoothstep(8., 20., lids.x) * smoothstep(4., 20., lids.x - lids.y);
        }
        """)
    { IsLayer = true };

    public static readonly Shader Opening = new("Face/Mouth", Lips.EdgesSource + """
        uniform vec3 _Lips;
        void main() {
            float across = uv.x / _Lips.x, pixel = length(fwidth(uv)) * .55;
            vec2 edge = edges(_Lips, across);
            float belowUpper = edge.x - uv.y, aboveLower = uv.y - edge.y;
            vec3 colour = vec3(.5, .12, .22);
            float tongue = length((uv - vec2(0, -_Lips.z - 2.)) / vec2(_Lips.x * .62, 3. + _Lips.z * .36));
            colour = mix(vec3(.98, .47, .54), colour, smoothstep(.92, 1.04, tongue));
            float teeth = 5. * sqrt(max(1. - pow(abs(across) / .86, 4.), 0.)) - belowUpper;
            colour = mix(colour, mix(vec3(.9, .82, .87), vec3(1), smoothstep(.5, 2.4, belowUpper)), smoothstep(-pixel, pixel, teeth));

            // A fine line runs round the opening. It is the whole of a closed mouth, and ends in two dimples.
            float inside = min(belowUpper, aboveLower) - max(abs(uv.x) - _Lips.x, 0.) * 2.;
            float width = .45 + .4 * smoothstep(.6, 1., abs(across));
            colour = mix(vec3(.62, .2, .27), colour, smoothstep(.2 - pixel, .2 + pixel, inside));
            result = vec4(colour * lightColour, 1) * smoothstep(-width - pixel, -width + pixel, inside);
        }
        """)
    { IsLayer = true };

    /// <summary>The texture coordinates of a place on the face, for <see cref="Eyes"/>.</summary>
    public static Vector2 EyesUv(Vector2 place) => place / 200 + new Vector2(0.5f);
}
