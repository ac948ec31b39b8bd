using System.Collections.Concurrent;

namespace Quorvel.Content;

/// <summary>
/// What is made from a key by art that reaches nothing of the running world, and may be made ahead on another thread, before any
/// scene asks. What is made ahead is handed whole to the first that takes it, who waits for it if it is not done; whoever takes it
/// after that has it made anew, since a world frees what it was given. A key already taken is not made ahead again.
/// </summary>
public sealed class Premade<TKey, T>(Func<TKey, T> make) where TKey : notnull
{
    /// <summary>A null value: taken before it was made ahead.</summary>
    readonly ConcurrentDictionary<TKey, Lazy<T>?> ahead = new();

    /// <summary>Makes it on this thread, unless it has been taken already. Art that fails is left for its taker to fail in.</summary>
    public void MakeAhead(TKey key)
    {
        if (ahead.GetOrAdd(key, _ => new(() => make(key))) is not { } made) return;
        try
        {
            _ = made.Value;
        }
        catch (Exception)
        {
        }
    }

    public T Take(TKey key)
    {
        if (!ahead.TryRemove(key, out var made)) ahead.TryAdd(key, null);
        if (made != null)
            try
            {
                return made.Value;
            }
            catch (Exception)
            {
            }
        return make(key);
    }
}
