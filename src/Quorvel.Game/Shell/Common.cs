namespace Quorvel.Game.Shell;

/// <summary>
/// What every scene uses: sounds by their key in the sound table and particles by path; <see cref="CommonBanner"/> and
/// <see cref="CommonAdBreaks"/> add the ads.
/// </summary>
public static class Common
{
    public const string AudioFolder = "Audio/";

    /// <summary>The shade behind the banner, a direct child of the UI root once there has been one.</summary>
    public const string BannerShade = "AdsMask";

    /// <summary>The name of the cross-promotion button.</summary>
    public const string MoreGameButton = "MoreGame";

    public enum AdsPosition { Top, Bottom }

    /// <summary>The id of a sound that did not start.</summary>
    public const int NoSound = TZSound2D.NoEffect;

    static Dictionary<string, int> s_soundIds => World.State<StartedSounds>().Ids;

    /// <summary>
    /// Plays a row of the sound table by its rules, in the settings' language if it is spoken, and gives the effect's id.
    /// </summary>
    public static int PlaySoundEffect(string key)
    {
        if (MakeWayFor(key) is not var (row, clipName)) return NoSound;
        var clip = Assets.Load<SoundClip>($"{AudioFolder}{SettingReader.Asset?.Language}/{clipName}")
            ?? Assets.Load<SoundClip>(AudioFolder + clipName);
        if (clip == null)
        {
            Log.Warning($"The sound \"{key}\" has no clip \"{clipName}\".");
            return NoSound;
        }

        int id = TZSound2D.PlayEffect(clip, row.IsLoop, row.Volume, row.Delay);
        if (id != NoSound) s_soundIds[key] = id;
        return id;
    }

    /// <summary>Plays it on the music source, where it cannot be stopped and outlasts the scene.</summary>
    public static void PlaySoundEffectOneShot(string key)
    {
        if (MakeWayFor(key) is var (row, clipName)) TZSound2D.PlayEffectOneShot(clipName, row.Volume);
    }

    /// <summary>Stops the effect that was last started under a key; earlier ones play on.</summary>
    public static void StopSoundEffect(string key)
    {
        if (s_soundIds.TryGetValue(key, out int id)) StopSoundEffect(id);
    }

    public static void StopSoundEffect(int id) => TZSound2D.StopEffect(id);

    public static bool IsPlaySoundEffect(string key) => s_soundIds.TryGetValue(key, out int id) && IsPlaySoundEffect(id);

    public static bool IsPlaySoundEffect(int id) => TZSound2D.IsPlaying(id);

    /// <param name="parent">Null for the root of the scene.</param>
    /// <param name="destroyDelay">Seconds until it is removed; with none it stays.</param>
    public static ParticleEmitter ShowParticles(string path, SceneObject? parent, float destroyDelay, bool isSoundEffect = false)
    {
        var effect = Assets.Require<Template>(path).Instantiate(parent);
        if (destroyDelay > 0) effect.Add(new TZAutoDestroy { Delay = destroyDelay });
        if (isSoundEffect) PlaySoundEffect("Particles:" + path[(path.LastIndexOf('/') + 1)..]);
        return effect.Require<ParticleEmitter>();
    }

    /// <summary>Picks one of a row's clips and stops the sounds that it replaces; null when it is not to be heard.</summary>
    static (SoundTemplate Row, string Clip)? MakeWayFor(string key)
    {
        if (SoundTemplate.Tem(key) is not { } row)
        {
            Log.Warning("not found SoundEffect key:" + key);
            return null;
        }

        string clip = Dice.Pick(row.Name.Split(':'));
        if (clip == "")
        {
            Log.Warning("没有指定的音效资源-播放失败:" + key);
            return null;
        }

        if (KeysIn(row.MutexSoundID).Any(IsPlaySoundEffect))
        {
            Log.Info("播放声音失败[被互斥掉了!]: " + key);
            return null;
        }

        foreach (string replaced in KeysIn(row.MutexAndStopSoundID)) StopSoundEffect(replaced);
        return (row, clip);
    }

    static string[] KeysIn(string list) => list.Split(',', StringSplitOptions.RemoveEmptyEntries);

    sealed class StartedSounds
    {
        public Dictionary<string, int> Ids { get; } = [];
    }
}
