namespace Quorvel.Engine.Particles;

/// <summary>
/// Emits and draws particles of one style. An effect of several styles is an emitter with more of them on or below its object,
/// which are played, paused and stopped with it.
/// </summary>
public sealed class ParticleEmitter : Drawable
{
    /// <summary>A colour of the material that multiplies every particle, born or not.</summary>
    public const string TintName = "_TintColor";

    readonly ParticleSwarm swarm;
    readonly Mesh mesh = new();
    bool isStarted, isPaused, isJustStarted;

    public ParticleEmitter() => swarm = new(this);

    public ParticleEmitter(ParticleStyle style) : this() => Style = style;

    public ParticleStyle Style
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value.Duration);
            (field, Rate, Material.Texture) = (value, value.Rate, value.Texture);
            Material.Set(ParticleMesh.GlowName, value.Glow);
        }
    } = new();

    /// <summary>Its own, which no other emitter uses.</summary>
    public Material Material { get; private set; } = new(ParticleMesh.Shader);

    /// <summary>Plays whenever it starts running, unless it is part of an effect that does not.</summary>
    public bool PlaysAtOnce { get; set; } = true;

    /// <summary>Particles a second; at first the style's.</summary>
    public float Rate { get; set; }

    /// <summary>Multiplies the colour of the particles that are born from now on.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>While this is off nothing is born and the emission's time stands still, but the living go on.</summary>
    public bool Emits { get; set; } = true;

    public int Count => swarm.Particles.Length;

    /// <summary>From <see cref="Play"/> until it is paused or stopped, or has run out and is no longer alive.</summary>
    public bool IsPlaying => isStarted && !isPaused && IsAlive;

    /// <summary>Whether any emitter of the effect has particles, or has more to come.</summary>
    public bool IsAlive => Any(Owner, static it => it.Count > 0 || (it.IsRunning && it.HasMoreToCome));

    bool HasMoreToCome => isStarted && !swarm.HasRunOut;

    /// <summary>Starts the effect, or goes on after a pause. It does not restart an emitter that is still emitting.</summary>
    public void Play() => ForEach(Owner, static it => it.PlayAlone());

    public void Pause() => ForEach(Owner, static it => it.isPaused = true);

    /// <summary>Ends the emission. The particles that are there live out their lives.</summary>
    public void Stop() => ForEach(Owner, static it => it.isStarted = it.isPaused = false);

    /// <summary>Removes the particles that are there.</summary>
    public void Clear() => ForEach(Owner, static it => it.swarm.Clear());

    /// <summary>Adds particles now, to this emitter alone, whether it is playing or not.</summary>
    public void Emit(int count) => swarm.Emit(count);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        var above = Owner.Get<ParticleEmitter>() is { } first && first != this ? first : Owner.Parent?.Get<ParticleEmitter>();
        if (PlaysAtOnce && (above == null || above.isStarted)) PlayAlone();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        isStarted = isPaused = false;
        swarm.Clear();
    }

    protected override void OnLateUpdate()
    {
        if (isPaused) return;
        if (isJustStarted && isStarted && Style.StartsFull)
            for (float time = 0; time < Style.Life.Most; time += Clock.TickLength) swarm.Advance(Clock.TickLength, Emits);
        isJustStarted = false;
        if (Count > 0 || HasMoreToCome) swarm.Advance(Clock.Delta, Emits && HasMoreToCome);
    }

    protected override void OnDestroy() => mesh.Destroy();

    protected override void Submit(DrawList list)
    {
        if (Count == 0) return;
        ParticleMesh.Fill(mesh, swarm.Particles, Style, Owner, list.Camera.Owner);
        list.Add(mesh, 0, Material, Matrix4x4.CreateTranslation(Owner.Position), Order);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        var from = (ParticleEmitter)source;
        Style = from.Style;
        Material = from.Material.Copy();
        (PlaysAtOnce, Rate, StartColour, Emits) = (from.PlaysAtOnce, from.Rate, from.StartColour, from.Emits);
    }

    static void ForEach(SceneObject node, Action<ParticleEmitter> act)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleEmitter emitter) act(emitter);
        for (int i = 0; i < node.Children.Count; i++) ForEach(node.Children[i], act);
    }

    static bool Any(SceneObject node, Func<ParticleEmitter, bool> isSo)
    {
        for (int i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is ParticleEmitter emitter && isSo(emitter)) return true;
        for (int i = 0; i < node.Children.Count; i++)
            if (Any(node.Children[i], isSo)) return true;
        return false;
    }

    void PlayAlone()
    {
        if (!isStarted || (!isPaused && swarm.HasRunOut))
        {
            swarm.Rewind();
            isJustStarted = true;
        }
        (isStarted, isPaused) = (true, false);
    }
}
