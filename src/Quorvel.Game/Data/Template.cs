namespace Quorvel.Game.Data;

/// <summary>A row of a catalogue, and the look-ups that every catalogue offers. Empty cells hold "", never null.</summary>
/// <param name="key">Unique in its table, and compared exactly.</param>
public abstract record Template<TRow>(string key) where TRow : Template<TRow>, ITemplateRows<TRow>
{
    const char Separator = ':';

    static readonly Table Constant = new();

    /// <summary>Every row by key, in table order. The first use fills the table, and nothing changes it afterwards.</summary>
    public static IReadOnlyDictionary<string, TRow> Dic() => (TRow.FollowsLanguage ? World.State<Table>() : Constant).Rows;

    /// <summary>The row whose key is these parts joined by ":", or null.</summary>
    public static TRow? Tem(string first, params ReadOnlySpan<string> further)
    {
        ArgumentNullException.ThrowIfNull(first);
        var key = first;
        foreach (var part in further)
        {
            ArgumentNullException.ThrowIfNull(part, nameof(further));
            key += Separator + part;
        }
        return Dic().GetValueOrDefault(key);
    }

    /// <summary>
    /// The row under a whole key, for a reader that shows what it finds: a key without a row gives null and is logged, once in a run
    /// for each key however often it is asked for.
    /// </summary>
    public static TRow? Find(string key)
    {
        var row = Tem(key);
        if (row == null && World.State<Missed>().Keys.Add(key)) Log.Warning(TRow.Missing(key));
        return row;
    }

    /// <summary>The rows whose keys begin with these whole parts, in table order.</summary>
    public static List<TRow> Lis(params string[] parts)
    {
        var prefix = string.Concat(parts.Select(part => part + Separator));
        return [.. Dic().Values.Where(row => (row.key + Separator).StartsWith(prefix, StringComparison.Ordinal))];
    }

    sealed class Missed
    {
        public HashSet<string> Keys { get; } = [];
    }

    sealed class Table
    {
        readonly OrderedDictionary<string, TRow> msData = [];
        bool msIsInit;

        /// <summary>
        /// The flag is set before the first row goes in, so a row that reads its own table meets no second fill. The tables that
        /// do not follow the language are shared by every world, so another thread waits for the fill.
        /// </summary>
        public OrderedDictionary<string, TRow> Rows
        {
            get
            {
                lock (msData)
                {
                    if (msIsInit) return msData;
                    msIsInit = true;
                    foreach (var row in TRow.Rows()) msData.Add(row.key, row);
                    return msData;
                }
            }
        }
    }
}
