namespace Quorvel.Game.Data;

/// <summary>A sound that the game plays by key.</summary>
/// <param name="SoundType">"BGM" for music, "SFX" for an effect, "VO" for a voice line.</param>
public sealed record SoundTemplate(string key, string SoundType) : Template<SoundTemplate>(key), ITemplateRows<SoundTemplate>
{
    /// <summary>Keys joined by ",": this sound is skipped while one of them plays.</summary>
    public string MutexSoundID { get; init; } = "";

    /// <summary>Keys joined by ",": they are stopped before this sound plays.</summary>
    public string MutexAndStopSoundID { get; init; } = "";

    /// <summary>Clip names joined by ":"; each play picks one at random. Empty for a silent row.</summary>
    public string Name { get; init; } = "";

    /// <summary>In seconds.</summary>
    public float Delay { get; init; }

    public bool IsLoop { get; init; }

    public float Volume { get; init; } = 1;

    static IEnumerable<SoundTemplate> ITemplateRows<SoundTemplate>.Rows() => SoundRows.All();
}
