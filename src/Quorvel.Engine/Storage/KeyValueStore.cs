namespace Quorvel.Engine.Storage;

/// <summary>Saved numbers and texts by key. Reading, and setting what is there already, cost a look-up and no more.</summary>
public sealed class KeyValueStore
{
    readonly StoreFile file;
    readonly Dictionary<string, object> values;
    Task<bool> lastWrite = Task.FromResult(true);
    bool hasChanges;

    public KeyValueStore(SafeFiles files, string folder)
    {
        file = new(files, folder);
        values = file.Load(out hasChanges);
    }

    public IEnumerable<string> Keys => values.Keys;

    /// <summary>
    /// Raised on the thread that saves, as each write is queued, while the store holds just what that write takes; so a watcher knows
    /// every state that may reach the disk, even one saved in the middle of a tick.
    /// </summary>
    public event Action? Writing;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The fallback is also given when the key holds a text.</summary>
    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key) is double number ? (float)number : fallback;

    public string GetText(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public void SetInt(string key, int value) => SetNumber(key, value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) SetNumber(key, value);
        else Log.Error($"\"{key}\" keeps its value: only a finite number can be saved.");
    }

    public void SetText(string key, string value)
    {
        if (values.GetValueOrDefault(key) as string != value) Change(key, value);
    }

    public void Remove(string key) => hasChanges |= values.Remove(key);

    public void Clear()
    {
        hasChanges |= values.Count > 0;
        values.Clear();
    }

    /// <summary>
    /// Queues a write now, if anything has changed or the last one failed. The game does this by itself several times a second, so
    /// only a caller who needs the result has to.
    /// </summary>
    public Task<bool> Save() => hasChanges || lastWrite is { IsCompleted: true, Result: false } ? Write() : lastWrite;

    /// <summary>As <see cref="Save"/>, but a full disk is not tried again, and logged again, until there is something new.</summary>
    internal void SaveChanges()
    {
        if (hasChanges) Write();
    }

    Task<bool> Write()
    {
        hasChanges = false;
        Writing?.Invoke();
        return lastWrite = file.Save([.. values]);
    }

    void SetNumber(string key, double value)
    {
        if (values.GetValueOrDefault(key) is not double old || old != value) Change(key, value);
    }

    void Change(string key, object value)
    {
        values[key] = value;
        hasChanges = true;
    }
}
