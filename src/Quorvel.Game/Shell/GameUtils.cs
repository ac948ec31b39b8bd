namespace Quorvel.Game.Shell;

/// <summary>
/// The scene's named events, by which its objects reach each other without knowing each other; every scene starts with none.
/// Its static side holds the game's small shared utilities.
/// </summary>
public sealed class GameUtils : TemplateSingleton<GameUtils>
{
    readonly OrderedDictionary<string, ED_Void> eventTable = [];

    /// <summary>The registered names, the oldest first.</summary>
    public IReadOnlyList<string> eventName => eventTable.Keys;

    /// <summary>Answers false, and keeps the first, when the name is taken.</summary>
    public bool addEvent(string eName, ED_Void action) =>
        ASSERT(eventTable.TryAdd(eName, action), $"The event \"{eName}\" is registered already.");

    public void invokEvent(string eName)
    {
        if (eventTable.TryGetValue(eName, out var action)) action();
        else Log.Error("No Action " + eName);
    }

    public void removeEvent(string eName) => eventTable.Remove(eName);

    public void clearEvent() => eventTable.Clear();

    /// <summary>Logs <paramref name="info"/> when a check fails, and never stops the game.</summary>
    public static bool ASSERT(bool check, string info, bool warning = false)
    {
        if (check) return true;
        if (warning) Log.Warning(info);
        else Log.Error(info);
        return false;
    }

    public static void LogList(IReadOnlyList<int> list, string info)
    {
        if (list.Count == 0) Log.Info("list count is 0");
        foreach (int element in list) Log.Info($"{info} {element}");
    }

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    public static bool IsMoreGameEnable() => TZUtils.IsMoreGameEnabled();

    /// <summary>Whether the screen's shape, to two decimals, is nearer a phone's 1.8 than a tablet's 1.3.</summary>
    public static bool JudgeIsIphone()
    {
        const int Phone = 180, Tablet = 130;
        double hundredths = Math.Round(100.0 * Display.Width / Display.Height);
        return Math.Abs(hundredths - Phone) < Math.Abs(hundredths - Tablet);
    }
}
