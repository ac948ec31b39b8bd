namespace Quorvel.Game.Data;

/// <summary>Where a catalogue's rows come from.</summary>
public interface ITemplateRows<TRow>
{
    /// <summary>Such a table is filled once a run, in the language that the settings hold at that moment.</summary>
    static virtual bool FollowsLanguage => false;

    /// <summary>Makes the rows, in table order.</summary>
    static abstract IEnumerable<TRow> Rows();
}
