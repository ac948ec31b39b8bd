namespace Quorvel.Engine.Audio;

/// <summary>The player's ears: sound is heard only while one is running. Where it stands does not matter.</summary>
public sealed class SoundListener : Component
{
    /// <summary>The master volume, 0..1. At 0 everything plays on, unheard.</summary>
    public static float Volume
    {
        get => World.State<Hearing>().Volume;
        set => World.State<Hearing>().Change(Scalar.Clamp01(value), moreListeners: 0);
    }

    protected override void OnEnabled() => World.State<Hearing>().Change(Volume, moreListeners: 1);

    protected override void OnDisabled() => World.State<Hearing>().Change(Volume, moreListeners: -1);

    sealed class Hearing
    {
        int listeners;

        public float Volume { get; private set; } = 1;

        public void Change(float volume, int moreListeners)
        {
            Volume = volume;
            listeners += moreListeners;
            World.State<Mixer>().MasterVolume = listeners > 0 ? Volume : 0;
        }
    }
}
