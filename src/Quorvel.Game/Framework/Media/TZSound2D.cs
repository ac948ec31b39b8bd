/*
 * Plays music and effects through static calls that reach one manager, the first to wake. That
 * manager owns a looping source, which carries the music and the one-shots, and an EffectSources,
 * which plays the effects with ids and is checked once a second. Calls by name load the clip under
 * the shared prefix and pass it to the overload that takes a clip. The prefix, the callback, the
 * last music name and the cached mutes lie in the world's state, apart from the manager, so they
 * can be set before one exists.
 */
namespace Quorvel.Game.Framework.Media;

/// <summary>The sound manager: one looping music, effects by id, and three saved mutes. Without a manager nothing plays.</summary>
public sealed class TZSound2D : Component
{
    /// <summary>
    /// Returned when effects are muted, no manager is awake or the clip is not found. It can be
    /// handed to StopEffect, which ignores negative ids.
    /// </summary>
    public const int NoEffect = -1;

    const string MuteKey = "isSound2DMute", MusicMuteKey = "isSound2DMuteBackground", EffectMuteKey = "isSound2DMuteSoundEffect";
    const string NotFound = "TZSound2D: not found audio clip ";

    SoundListener? m_audioListener;
    SoundSource m_bgAudioSource = null!;
    EffectSources effects = null!;

    public delegate void OnMuteDelegate(bool isMute);

    /// <summary>
    /// Returned by reference, so a caller assigns it directly. It is joined to the name as it
    /// stands, so "Audio/" and "click" load "Audio/click"; the slash has to be part of it.
    /// </summary>
    public static ref string audioClipPathPrefix => ref Shared.Prefix;

    /// <summary>Raised each time that <see cref="Mute"/> is set.</summary>
    public static ref OnMuteDelegate? OnMuteCallback => ref Shared.OnMute;

    /// <summary>Silences everything, but stops nothing: effects still get their ids.</summary>
    public static bool Mute
    {
        get => Saves.Store.GetInt(MuteKey) == 1;
        set
        {
            Saves.Store.SetInt(MuteKey, value ? 1 : 0);
            // The volume changes before the callback is raised, so its receivers already find the
            // new state.
            SoundListener.Volume = value ? 0 : 1;
            OnMuteCallback?.Invoke(value);
        }
    }

    /// <summary>The music runs on unheard, and one-shots with it. Read from the store once, then kept.</summary>
    public static bool MuteBackground
    {
        get
        {
            // The second flag is needed because false alone could mean either "not muted" or "not
            // read yet".
            if (!Shared.muteBackgroundGetted)
                (Shared.muteBackground, Shared.muteBackgroundGetted) = (Saves.Store.GetInt(MusicMuteKey) == 1, true);
            return Shared.muteBackground;
        }
        set
        {
            (Shared.muteBackground, Shared.muteBackgroundGetted) = (value, true);
            Saves.Store.SetInt(MusicMuteKey, value ? 1 : 0);
            // With no manager only the stored value changes; OnWake applies it when it makes the
            // music source.
            Music?.IsMuted = value;
        }
    }

    /// <summary>No new effect starts. Read from the store once, then kept.</summary>
    public static bool MuteSoundEffect
    {
        get
        {
            if (!Shared.muteSoundEffectGetted)
                (Shared.muteSoundEffect, Shared.muteSoundEffectGetted) = (Saves.Store.GetInt(EffectMuteKey) == 1, true);
            return Shared.muteSoundEffect;
        }
        // Effects that already play are left alone; use StopAllEffect to silence them.
        set
        {
            (Shared.muteSoundEffect, Shared.muteSoundEffectGetted) = (value, true);
            Saves.Store.SetInt(EffectMuteKey, value ? 1 : 0);
        }
    }

    static Settings Shared => World.State<Settings>();

    /// <summary>The first manager to wake; a destroyed one counts as none.</summary>
    static TZSound2D? s_instance
    {
        get => Remembered<TZSound2D>.Instance;
        set => Remembered<TZSound2D>.Instance = value;
    }

    /// <summary>
    /// Null while there is no manager, which turns the music calls into no-ops.
    /// </summary>
    static SoundSource? Music => s_instance?.m_bgAudioSource;

    /// <summary>The name that was started last is not started again, so music runs on from scene to scene.</summary>
    public static void PlayBackgroundMusic(string clipName, float volume = 1)
    {
        // Asking for the same name again also leaves the volume and a pause as they are;
        // ResumeBackgroundMusic ends a pause.
        if (clipName == Shared.s_lastPlayingBgMusicName) return;
        Log.Info($"PlayBackgroundMusic {audioClipPathPrefix}{clipName}");
        if (Load(clipName, Log.Info) is not { } clip) return;
        // Remembered only after the clip was found, so a name that failed to load can be tried
        // again.
        Shared.s_lastPlayingBgMusicName = clipName;
        PlayBackgroundMusic(clip, volume);
    }

    public static void PlayBackgroundMusic(SoundClip clip, float volume = 1)
    {
        // The mute is applied anew with each clip, so muted music still starts and can be heard
        // later when the mute is lifted.
        if (Music is not { } music) return;
        (music.Clip, music.Volume, music.IsMuted) = (clip, volume, MuteBackground);
        music.Play();
    }

    public static void PauseBackgroundMusic() => Music?.Pause();

    public static void ResumeBackgroundMusic() => Music?.Play();

    public static int PlayEffect(string clipName, bool loop = false, float volume = 1, float delay = 0) =>
        Load(clipName, Log.Warning) is { } clip ? PlayEffect(clip, loop, volume, delay) : NoEffect;

    /// <summary>
    /// The mute is asked first and refuses looping effects too; one refused is not started later
    /// when the mute is lifted.
    /// </summary>
    public static int PlayEffect(SoundClip clip, bool loop = false, float volume = 1, float delay = 0) =>
        MuteSoundEffect ? NoEffect : s_instance?.effects.PlayNewEffect(clip, loop, volume, delay) ?? NoEffect;

    /// <summary>A one-shot has no id, and cannot be stopped.</summary>
    public static void PlayEffectOneShot(string clipName, float volume = 1)
    {
        // The manager and the mute are checked before loading, so no clip is loaded that could not
        // be played.
        if (s_instance != null && !MuteSoundEffect && Load(clipName, Log.Warning) is { } clip) PlayEffectOneShot(clip, volume);
    }

    public static void PlayEffectOneShot(SoundClip clip, float volume = 1)
    {
        // Goes through the music source, so it needs a manager and falls silent with
        // MuteBackground as well as with MuteSoundEffect.
        if (!MuteSoundEffect) Music?.PlayOnce(clip, volume);
    }

    public static void StopEffect(int effectId)
    {
        if (effectId >= 0) s_instance?.effects.StopEffectImmediate(effectId);
    }

    public static void StopAllEffect() => s_instance?.effects.StopAllEffectImmediate();

    public static void StopAllEffectExcept(int effectId) => s_instance?.effects.StopAllEffectImmediateExcept(effectId);

    public static PlayingEffectInfo? FindEffect(int effectId) => s_instance?.effects.QueryEffect(effectId);

    /// <summary>
    /// An id that is not found counts as not playing, so NoEffect needs no check by the caller.
    /// </summary>
    public static bool IsPlaying(int effectId) => FindEffect(effectId)?.Source.IsPlaying ?? false;

    public static void PauseEffect(int effectId) => FindEffect(effectId)?.Pause();

    public static void ResumeEffect(int effectId) => FindEffect(effectId)?.Resume();

    public static void RemoveAudioListener() => s_instance?.DeleteAudioListener();

    public static void CreateAudioListener() => s_instance?.InitAudioListener();

    protected override void OnWake()
    {
        // A later manager stops here and gets no sources or timer; the static calls do not reach
        // it. Once the first is destroyed, the next one to wake takes its place.
        if (s_instance != null) return;
        s_instance = this;
        InitAudioListener();
        // The listener's volume is not stored itself, so the saved mute has to be applied at each
        // start.
        SoundListener.Volume = Mute ? 0 : 1;
        m_bgAudioSource = Owner.Add(new SoundSource { Loops = true, IsMuted = MuteBackground });
        effects = new(Owner);
        CallEvery(effects.CheckEffectAudioSource, firstDelay: 1, interval: 1);
    }

    void InitAudioListener()
    {
        // Calling it repeatedly adds no second listener to this manager.
        if (!m_audioListener.Exists()) m_audioListener = Owner.Add<SoundListener>();
    }

    void DeleteAudioListener()
    {
        // Removed at once, and then forgotten so that InitAudioListener can add a new one.
        m_audioListener?.DestroyNow();
        m_audioListener = null;
    }

    /// <summary>
    /// The caller chooses the log level for a missing clip: information for music, a warning for
    /// effects.
    /// </summary>
    static SoundClip? Load(string clipName, Action<string> complain)
    {
        var clip = Assets.Load<SoundClip>(audioClipPathPrefix + clipName);
        if (clip == null) complain(NotFound + clipName);
        return clip;
    }

    /// <summary>A source, and the effect that it played last.</summary>
    public sealed class PlayingEffectInfo(SoundSource source, bool isInPool)
    {
        public SoundSource Source => source;

        /// <summary>It is kept for the next effect when it falls silent.</summary>
        public bool IsInPool => isInPool;

        public int KeyEffectId { get; internal set; }

        /// <summary>Real time.</summary>
        public double StartTime { get; internal set; }

        public bool IsPause { get; internal set; }

        internal void Pause()
        {
            source.Pause();
            IsPause = true;
        }

        internal void Resume()
        {
            source.Play();
            IsPause = false;
        }
    }

    /// <summary>
    /// The empty last name means that no music has been started by name yet, and the two "Getted"
    /// flags that the mutes are still to be read from the store.
    /// </summary>
    sealed class Settings
    {
        public string Prefix = "Audio/", s_lastPlayingBgMusicName = "";
        public OnMuteDelegate? OnMute;
        public bool muteSoundEffectGetted, muteSoundEffect, muteBackgroundGetted, muteBackground;
    }
}
