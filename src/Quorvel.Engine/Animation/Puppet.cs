namespace Quorvel.Engine.Animation;

/// <summary>Poses a tree by clips. It needs no tick and no woken component, so it also serves for still pictures.</summary>
public sealed class Puppet(SceneObject root)
{
    readonly Dictionary<(SceneObject Part, string Property), DrivenValue> targets = [];
    readonly Dictionary<MotionClip, (Track Track, DrivenValue Target)[]> connections = [];

    /// <summary>Shows one moment of a clip, without its events and travel. What only earlier clips had moved is put back.</summary>
    public void Show(MotionClip clip, float time)
    {
        MixClip(clip, time, share: 1);
        EndLayer(weight: 1);
        EndPose();
    }

    /// <summary>Looks for the clips' parts again, after the tree has changed.</summary>
    public void Reconnect()
    {
        EndPose();
        targets.Clear();
        connections.Clear();
    }

    /// <summary>Blends a clip over those that are in the present layer so far. No clip stands for what lies beneath the layer.</summary>
    internal void MixClip(MotionClip? clip, float time, float share)
    {
        foreach (var (track, target) in clip == null ? [] : Connections(clip)) target.Offer(track.ValueAt(time));
        foreach (var target in targets.Values) target.EndClip(share);
    }

    internal void EndLayer(float weight)
    {
        foreach (var target in targets.Values) target.EndLayer(weight);
    }

    internal void EndPose()
    {
        foreach (var target in targets.Values) target.EndPose();
    }

    (Track Track, DrivenValue Target)[] Connections(MotionClip clip)
    {
        if (connections.TryGetValue(clip, out var known)) return known;
        var parts = PartsByName();
        var found = new List<(Track, DrivenValue)>();
        foreach (var track in clip.Tracks)
        {
            string[] path = track.Part.Split('/', 2);
            var part = parts.GetValueOrDefault(path[0]);
            if (path.Length > 1) part = part?.Child(path[1]);
            if (part == null) continue;
            if ((targets.GetValueOrDefault((part, track.Property)) ?? track.Connect(part, root)) is not { } target) continue;
            targets[(part, track.Property)] = target;
            found.Add((track, target));
        }
        return connections[clip] = [.. found];
    }

    /// <summary>The nearest object of a name wins: a garment brings a copy of the skeleton along, but deeper down.</summary>
    Dictionary<string, SceneObject> PartsByName()
    {
        var parts = new Dictionary<string, SceneObject> { [ClipTracks.Root] = root };
        var waiting = new Queue<SceneObject>(root.Children);
        while (waiting.TryDequeue(out var node))
        {
            parts.TryAdd(node.Name, node);
            foreach (var child in node.Children) waiting.Enqueue(child);
        }
        return parts;
    }
}
