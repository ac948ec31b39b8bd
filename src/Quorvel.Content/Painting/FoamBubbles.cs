namespace Quorvel.Content.Painting;

/// <summary>
/// The fragment shader of foam on her hair. Wherever foam thins out, at the edge of her hair (the vertex colour's alpha falls from
/// 1 inside to 0 at the edge) and where the shower's soft brush stopped, it breaks up into whole round bubbles that shrink towards
/// the edge, each with a darker rim and a glint, and drop out one by one where they would be too small to show those: there is no
/// cut line, no see-through film and no speck.
/// </summary>
static class FoamBubbles
{
    public const string Fragment = """
        // A jittered grid of bubbles, about 12 mm apart on her hair, whose texture spans some 540 mm.
        const float Cells = 46.;

        vec2 jitter(vec2 cell) { return fract(sin(vec2(dot(cell, vec2(127.1, 311.7)), dot(cell, vec2(269.5, 183.3)))) * 43758.5453); }

        void main() {
            vec4 foam = revealed();
            float painted = smoothstep(.35, .6, foam.a), inside = min(tint.a / max(_Color.a, 1e-4), painted);
            vec2 p = uv * Cells, cell = floor(p);
            // A pixel, in cells, as measured on the grid itself, whose cells' own edges would make a bubble's distance jump; no more than
            // a fifth of a cell, so that foam seen from far away is as whole as it is near.
            float w = clamp(length(fwidth(p)) * .5, 1e-3, .2);
            // The smallest bubble that still shows its rim and its glint, some three and a half pixels in radius: a bubble that would be
            // smaller is not there at all, so the foam's edge thins out into fewer bubbles rather than into specks.
            float least = clamp(7. * w, .22, .45);
            float shown = 0., ring = 0., glint = 0., size = 0.;
            for (int j = -1; j <= 1; j++)
                for (int i = -1; i <= 1; i++) {
                    vec2 c = cell + vec2(i, j), h = jitter(c), centre = c + .2 + .6 * h;

                    // A bubble shrinks towards the edge, each at its own pace, until it is gone, and swells to cover all further in.
                    float r = (.4 + .25 * h.x) * clamp((inside - .12 * h.y) / .75, 0., 1.) + smoothstep(.82, 1., inside);
                    r = r < .6 * least ? 0. : max(r, least);
                    vec2 off = p - centre;
                    float d = length(off), disc = 1. - smoothstep(r - w, r + w, d);
                    if (disc > shown) {
                        shown = disc;
                        size = r;
                        ring = smoothstep(.5 * r, r, d);
                        glint = 1. - smoothstep(.06 * r, .22 * r + w, length(off + vec2(.32, -.32) * r));
                    }
                }
            if (inside <= 0.) shown = 0.;
            if (inside >= 1.) shown = 1.;
            float rim = 1. - smoothstep(.8, 1., inside);
            vec3 colour = straight(foam);
            colour = mix(colour, colour * vec3(.84, .78, .9), ring * .55 * rim) + vec3(.4) * glint * rim * smoothstep(.1, .35, size);
            result = lit(vec4(min(colour, 1.) * shown, shown) * vec4(_Color.rgb * _Color.a, _Color.a));
        }
        """;
}
