namespace Quorvel.Engine.Animation;

/// <summary>
/// Runs a <see cref="StateChart"/> for each layer, and poses its object's tree by the mix. Requests do nothing while the object is
/// inactive, and it comes back in its first states.
/// </summary>
public sealed class Animator() : Animated
{
    readonly Dictionary<string, float> parameters = [];
    readonly List<string> justSet = [];
    AnimatorLayer[] layers = [];

    public Animator(params IEnumerable<StateChart> charts) : this() => Charts = charts;

    /// <summary>One for each layer; later ones cover earlier ones.</summary>
    public IEnumerable<StateChart> Charts
    {
        get => layers.Select(layer => layer.Chart);
        set => layers = [.. value.Select(chart => new AnimatorLayer(chart))];
    }

    public IReadOnlyList<AnimatorLayer> Layers => layers;

    /// <summary>1 is normal, and 0 stands still.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The first layer's state; during a blend still the old one.</summary>
    public StateInfo Current => layers[0].Current;

    bool TakesRequests => Owner?.ActiveInTree != false;

    /// <summary>
    /// Sets a parameter. In this tick each layer then blends to the state that the parameter's last value leads to, unless it is
    /// there already. A value that leads nowhere changes nothing.
    /// </summary>
    public void Set(string parameter, float value)
    {
        parameters[parameter] = value;
        justSet.Remove(parameter);
        if (TakesRequests) justSet.Add(parameter);
    }

    /// <inheritdoc cref="Set(string, float)"/>
    public void Set(string parameter, bool value) => Set(parameter, value ? 1 : 0);

    public float Get(string parameter) => parameters.GetValueOrDefault(parameter);

    /// <summary>
    /// Makes a state current at once, and starts it afresh, on a layer or on the first that has it. The pose cuts to it, unless the
    /// state asks for a <see cref="AnimatorState.BlendIn"/>.
    /// </summary>
    /// <param name="progress">Where to start, in lengths of the clip.</param>
    public void Play(string state, int? layer = null, float progress = 0)
    {
        if (Locate(state, layer) is var (holder, found)) holder.Cut(found, progress);
    }

    /// <summary>Blends to the start of a state, on a layer or on the first that has it.</summary>
    /// <param name="share">How long the blend takes, in lengths of the state that it leaves.</param>
    public void BlendTo(string state, float share, int? layer = null)
    {
        if (Locate(state, layer) is var (holder, found)) holder.BlendTo(found, share);
    }

    /// <summary>Whether a state is the current or the next one of a layer.</summary>
    public bool IsIn(string state, int layer = 0) => layer >= 0 && layer < layers.Length && layers[layer].IsIn(state);

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (Owner.ActiveInTree) return;
        justSet.Clear();
        foreach (var layer in layers) layer.Restart();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        (Charts, Speed) = (((Animator)source).Charts, ((Animator)source).Speed);
    }

    private protected override void Advance(float seconds)
    {
        foreach (string parameter in justSet)
            foreach (var layer in layers) layer.Follow(parameter, parameters[parameter]);
        justSet.Clear();
        foreach (var layer in layers) layer.Advance(seconds * Speed, Puppet);
        Puppet.EndPose();
        foreach (var layer in layers) layer.Deliver(Owner, Travels);
    }

    (AnimatorLayer, AnimatorState)? Locate(string state, int? layer)
    {
        if (!TakesRequests) return null;
        for (int i = 0; i < layers.Length; i++)
            if ((layer ?? i) == i && layers[i].Chart.Find(state) is { } found) return (layers[i], found);
        Log.Warning($"{this} has no state \"{state}\".");
        return null;
    }
}
