/*
 * Rebuilds a mesh of textured rectangles from the particles on each call of Fill. For each
 * particle Fill finds a centre, two half-edge vectors, a colour and a strip of the texture, and
 * AddQuad appends these as four corners and two triangles. Nothing is kept between calls: sway,
 * spin and tumble are worked out afresh from the particle's age.
 */
namespace Quorvel.Engine.Particles;

/// <summary>Lays particles out as quads for one camera.</summary>
static class ParticleMesh
{
    public const string GlowName = "_Glow";

    /// <summary>A tumbling particle never quite vanishes when it is seen on edge.</summary>
    const float Thinnest = 0.12f;

    /// <summary>
    /// At a _Glow of 1 the alpha falls to 0 while the colour stays; the tint's alpha scales both.
    /// </summary>
    public static readonly Shader Shader = new("Particles", """
        uniform vec4 _TintColor;
        uniform float _Glow;
        void main() { result = texture(_MainTex, uv) * tint * vec4(_TintColor.rgb, 1. - _Glow) * _TintColor.a; }
        """)
    {
        Cull = Cull.None,
        IsLayer = true,
        Defaults = { [ParticleEmitter.TintName] = Vector4.One },
    };

    /// <summary>The length in the world of one unit of a space. Depth is left out, since the UI often leaves it unscaled.</summary>
    public static float UnitOf(in Matrix4x4 space) => MathF.Sqrt(space.X.Length() * space.Y.Length());

    /// <summary>The mesh has the world's axes and units, and the emitter's place for its origin.</summary>
    public static void Fill(Mesh mesh, ReadOnlySpan<Particle> particles, ParticleStyle style, SceneObject emitter, SceneObject camera)
    {
        mesh.Clear();
        var (spaceNow, view) = (emitter.LocalToWorld, camera.Rotation);
        var (right, up) = style.Facing == ParticleFacing.Ground
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (view.Apply(Vector3.UnitX), view.Apply(Vector3.UnitY));
        foreach (ref readonly var particle in particles)
        {
            var space = style.StaysInWorld ? particle.BirthSpace : spaceNow;
            // Axes scaled by 2 and 8 give a unit of 4, used for both width and height.
            float unit = UnitOf(space), life = particle.Age / particle.Life;
            // A particle left in its birth space shifts back here by as far as the emitter has
            // since moved.
            var centre = space.Translation - spaceNow.Translation + Vector3.TransformNormal(particle.Position, space);
            centre += right * (unit * SwayOf(particle, style));

            float angle = particle.Angle + particle.Spin * particle.Age;
            // Motion straight along right gives a Heading of -90, which swings the quad's top from
            // up to right.
            if (style.Facing == ParticleFacing.Motion) angle += Heading(Vector3.TransformNormal(particle.Velocity, space), right, up);
            float halfWidth = unit * particle.Size * (style.SizeOverLife?.At(life) ?? 1) / 2;
            var across = (right * Scalar.Cos(angle) + up * Scalar.Sin(angle)) * (halfWidth * Foreshortening(particle));
            var along = (up * Scalar.Cos(angle) - right * Scalar.Sin(angle)) * (halfWidth * style.Aspect);

            // With 4 frames, a life of 0.6 shows picture 2; the Min keeps a life of 1 on the last
            // one.
            int frame = style.PlaysFrames ? Math.Min((int)(life * style.Frames), style.Frames - 1) : particle.Frame;
            AddQuad(mesh, centre, across, along, ColourOf(particle, style, life), (float)frame / style.Frames, (frame + 1f) / style.Frames);
        }
    }

    /// <summary>
    /// Taking off the sine at birth starts the offset at 0; from phase 90, half a cycle gives -2
    /// times Sway.
    /// </summary>
    static float SwayOf(in Particle particle, ParticleStyle style) =>
        particle.Sway * (Scalar.Sin(particle.Phase + 360 * style.SwaysPerSecond * particle.Age) - Scalar.Sin(particle.Phase));

    static float Heading(Vector3 motion, Vector3 right, Vector3 up) =>
        MathF.Atan2(-Vector3.Dot(motion, right), Vector3.Dot(motion, up)) * Scalar.ToDegrees;

    /// <summary>
    /// Without tumble the phase must not narrow the quad.
    /// </summary>
    static float Foreshortening(in Particle particle) =>
        particle.Tumble == 0 ? 1 : MathF.Max(MathF.Abs(Scalar.Cos(particle.Phase + particle.Tumble * particle.Age)), Thinnest);

    static Pixel ColourOf(in Particle particle, ParticleStyle style, float life)
    {
        var colour = particle.Colour * (style.ColourOverLife?.At(life) ?? Colour.White);
        return colour.WithAlpha(colour.A * (style.AlphaOverLife?.At(life) ?? 1)).ToPixel();
    }

    static void AddQuad(Mesh mesh, Vector3 centre, Vector3 across, Vector3 along, Pixel colour, float leftU, float rightU)
    {
        // Taken before the corners are added, as indices count through the whole mesh.
        int first = mesh.Positions.Count;
        mesh.Positions.AddRange(centre - across - along, centre - across + along, centre + across + along, centre + across - along);
        mesh.Uvs.AddRange(new(leftU, 0), new(leftU, 1), new(rightU, 1), new Vector2(rightU, 0));
        mesh.Colours.AddRange(colour, colour, colour, colour);
        mesh.Triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }
}
