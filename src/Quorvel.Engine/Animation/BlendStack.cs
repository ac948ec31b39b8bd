namespace Quorvel.Engine.Animation;

/// <summary>
/// The clips of one layer, oldest first. Each fades in over the mix of all before it, which go on playing until it covers them,
/// so a blend can be interrupted at any moment without a jump.
/// </summary>
sealed class BlendStack
{
    readonly List<Entry> entries = [];

    public int Count => entries.Count;

    public Playback this[Index index] => entries[index].Playback;

    public void Push(Playback playback, float blendSeconds) => entries.Add(new(playback, blendSeconds, 0));

    public void Pop() => entries.RemoveAt(entries.Count - 1);

    public void Clear() => entries.Clear();

    public bool Holds(Playback playback)
    {
        foreach (var entry in entries)
            if (entry.Playback == playback) return true;
        return false;
    }

    public void Advance(float seconds)
    {
        int covering = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            var entry = entries[i] = entries[i] with { Age = entries[i].Age + seconds };
            if (entry.Share >= 1) covering = i;

            // A clip that is blended back to before it has gone is here twice, but has one time.
            if (IsLastUse(i)) entry.Playback.Advance(seconds);
        }
        entries.RemoveRange(0, covering);
    }

    public void MixInto(Puppet puppet, float weight)
    {
        for (int i = 0; i < entries.Count; i++)
            puppet.MixClip(entries[i].Playback.Clip, entries[i].Playback.Moment, i == 0 ? 1 : Ease.InOutSine.At(entries[i].Share));
        puppet.EndLayer(weight);
    }

    bool IsLastUse(int index)
    {
        for (int i = index + 1; i < entries.Count; i++)
            if (entries[i].Playback == entries[index].Playback) return false;
        return true;
    }

    readonly record struct Entry(Playback Playback, float BlendSeconds, float Age)
    {
        public float Share => Age >= BlendSeconds - 1e-5f ? 1 : Age / BlendSeconds;
    }
}
