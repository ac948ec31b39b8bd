namespace Quorvel.Tools.Audio;

/// <summary>The game plays everything at full volume, so the balance of voice, effects and music is set here.</summary>
/// <param name="Loudness">In decibels, as the meter reads it.</param>
sealed record ClipKind(string Name, double Loudness)
{
    public static readonly ClipKind Voice = new("voice", -18);
    public static readonly ClipKind Effect = new("effect", -22);
    public static readonly ClipKind Music = new("music", -28);
    public static readonly ClipKind Silent = new("silent", double.NegativeInfinity);
}
