/*
 * Defines two liquid shaders as GLSL source text together with the render settings and default
 * uniform values each one starts from. Fluid supplies fragment code and a single default, while
 * Water adds its own vertex code that moves the surface and works out the normal its fragment code
 * then bends and lights by. Both are built once as static fields, and Register hands them over
 * under their names.
 */
namespace Quorvel.Content.Toolkit;

/// <summary>
/// The liquids' shaders. A liquid in a container is its colour, see-through, with a shine whose sharpness is "_Smooth". Open
/// water rolls with up to four waves and shows, bent by them, what a camera saw below it, "_RefractionTex", clouded by its
/// colour the farther that lay below the surface by "_RefractionDepth".
/// </summary>
public static class FluidShaders
{
    /// <summary>
    /// The normal is flipped on back faces, so the inside of the liquid is lit like its outside.
    /// The default "_Smooth" of 5 gives the sharp shine a power of 8 + 24 * 5 = 128, and a negative
    /// value is held at 8. The colour is multiplied by alpha before it is written, so it must be
    /// blended as premultiplied.
    /// </summary>
    public static readonly Shader Fluid = new("QVShader/Fluid Wave", """
        uniform float _Smooth;
        void main() {
            vec3 n = normalize(gl_FrontFacing ? worldNormal : -worldNormal), v = normalize(toEye);
            vec3 colour = straight(tint);
            float facing = dot(n, toLight), edge = pow(1. - max(dot(n, v), 0.), 3.);

            // The light is mirrored in a soft spot and a sharp one, whose size "_Smooth" sets, so ripples show as rings of light.
            float mirrored = max(dot(reflect(-v, n), toLight), 0.);
            float shine = pow(mirrored, 8. + 24. * max(_Smooth, 0.)), glow = pow(mirrored, 6.);
            vec3 deep = colour * colour * vec3(.75, .85, 1);
            vec3 body = mix(deep, colour, smoothstep(-.4, .9, facing)) + vec3(.9, .97, 1) * (.3 * edge + .25 * glow + .9 * shine);
            float alpha = clamp(tint.a + .3 * edge + .6 * shine, 0., 1.);
            result = vec4(min(body, 1.) * lightColour * alpha, alpha);
        }
        """)
    {
        Defaults = { ["_Smooth"] = new(5) },
    };

    /// <summary>
    /// Water's thickness is the distance to what the depth picture holds less the distance to the
    /// surface, never below 0. A far plane of 0 makes it 1 without reading the depth picture. Murk
    /// grows with it: at thickness 0 the water's colour weighs .15 of its alpha, at 1 about .62.
    /// Alpha is written as 1 because what lies below is already mixed in, which is why Blend is
    /// None.
    /// </summary>
    public static readonly Shader Water = new("QVShader/Water", """
        uniform sampler2D _RefractionTex, _RefractionDepth;
        uniform vec4 _RefractionPlanes; // near, far, and 1 for an orthographic camera

        // Distance in front of the camera of a depth as cameras keep it.
        float distanceAt(float depth) {
            float near = _RefractionPlanes.x, far = _RefractionPlanes.y;
            return _RefractionPlanes.z > .5 ? mix(near, far, depth) : 2. * near * far / (far + near - (2. * depth - 1.) * (far - near));
        }

        void main() {
            vec3 n = normalize(worldNormal), v = normalize(toEye), mirrored = reflect(-v, n);

            // What lies below, bent by the slope of the surface, and clouded by the water's colour the deeper it lies.
            vec2 screen = clamp(gl_FragCoord.xy / viewSize + n.xz * .08, .001, .999);
            float thickness = _RefractionPlanes.y > 0.
                ? max(distanceAt(texture(_RefractionDepth, screen).r) - distanceAt(gl_FragCoord.z), 0.)
                : 1.;
            float murk = (.15 + .85 * (1. - exp(-.8 * thickness))) * tint.a;
            vec3 below = mix(texture(_RefractionTex, screen).rgb, straight(tint), murk);

            // Above, a soft sky, more of it at a glancing look, and the sun's glint.
            vec3 sky = mix(vec3(.86, .94, 1), vec3(.55, .75, .95), clamp(mirrored.y, 0., 1.));
            float edge = .08 + .8 * pow(1. - max(dot(n, v), 0.), 4.);
            float glint = pow(max(dot(mirrored, toLight), 0.), 160.);
            result = vec4(min(mix(below, sky, edge) + .8 * glint * lightColour, 1.), 1);
        }
        """)
    {
        // Adds up the waves from the undisturbed position, so their order doesn't matter. A wave
        // without length, frequency or amplitude is skipped, which also keeps normalize and the
        // division by k away from zero. Steepness 1 gathers by 0.1 / k, and 10 or more by 1 / k.
        // Capping slope.y at .95 keeps the normal's upward part at .05 or more before it is
        // normalised, so the normal can't tip over at a sharp crest.
        Vertex = """
            uniform vec4 _GDirectionAB, _GDirectionCD, _GAmplitude, _GFrequency, _GSteepness, _GSpeed;
            void main() {
                vec2 directions[4] = vec2[4](_GDirectionAB.xy, _GDirectionAB.zw, _GDirectionCD.xy, _GDirectionCD.zw);
                vec3 point = position, slope = vec3(0);
                for (int i = 0; i < 4; i++) {
                    // A direction's length is its share of the frequency: a wave number, per unit of distance.
                    float k = _GFrequency[i] * length(directions[i]);
                    if (k <= 0. || _GAmplitude[i] == 0.) continue;
                    vec2 along = normalize(directions[i]);
                    float phase = k * dot(along, position.xz) + _GSpeed[i] * time, amplitude = _GAmplitude[i];

                    // Steepness gathers the water towards the crests; from 10 on they are as sharp as they can be without folding.
                    float gather = clamp(_GSteepness[i] * .1, 0., 1.) / k;
                    point += vec3(along.x * gather * cos(phase), amplitude * sin(phase), along.y * gather * cos(phase));
                    slope += vec3(along.x * amplitude * k * cos(phase), gather * k * sin(phase), along.y * amplitude * k * cos(phase));
                }
                place(point);
                worldNormal = mat3(normalToWorld) * normalize(vec3(-slope.x, 1. - min(slope.y, .95), -slope.z));
            }
            """,
        Blend = Blend.None,
        Cull = Cull.None,
        Queue = Shader.TransparentQueue,
        WritesDepth = true,
        Defaults = { ["_GAmplitude"] = new(0.1f, 0, 0, 0), ["_GFrequency"] = new(1, 0, 0, 0), ["_GSteepness"] = new(1, 0, 0, 0) },
    };

    /// <summary>
    /// Reading the fields runs the static initialisers first, so both shaders have their defaults
    /// before either is registered.
    /// </summary>
    public static void Register()
    {
        Fluid.Register();
        Water.Register();
    }
}
