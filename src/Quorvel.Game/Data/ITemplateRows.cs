namespace Quorvel.Game.Data;

/// <summary>Where a catalogue's rows come from.</summary>
public interface ITemplateRows<TRow>
{
    /// <summary>Such a table is filled once a run, in the language that the settings hold at that moment.</summary>
    static virtual bool FollowsLanguage => false;

    /// <summary>What is logged of a key that a reader asked for and that has no row.</summary>
    static virtual string Missing(string key) => $"No {typeof(TRow).Name} row for :{key}";

    /// <summary>Makes the rows, in table order.</summary>
    static abstract IEnumerable<TRow> Rows();
}
