namespace Quorvel.Engine.Animation;

/// <summary>
/// The states of one layer of an <see cref="Animator"/>, which starts in the first. Any number of animators can share it.
/// </summary>
public sealed class StateChart
{
    readonly Dictionary<string, AnimatorState> byName;
    readonly Dictionary<(string, float), AnimatorState> bySetting;

    public StateChart(params IEnumerable<AnimatorState> states)
    {
        States = [.. states];
        if (States.Count == 0) throw new ArgumentException("A chart needs at least one state.", nameof(states));
        byName = States.ToDictionary(state => state.Name);
        bySetting = States.SelectMany(state => state.When, (state, setting) => (setting, state)).ToDictionary();
        if (States.FirstOrDefault(state => state.Then != null && !byName.ContainsKey(state.Then)) is { } lost)
            throw new ArgumentException($"\"{lost.Name}\" leads to \"{lost.Then}\", which is not in the chart.", nameof(states));
    }

    public IReadOnlyList<AnimatorState> States { get; }

    /// <summary>The seconds that a blend takes when a parameter or an exit starts it; 0 for cuts, as between camera shots.</summary>
    public float BlendTime { get; init; } = 0.2f;

    /// <summary>How much this layer covers those before it, wherever its clips have tracks.</summary>
    public float Weight { get; init; } = 1;

    public AnimatorState? Find(string name) => byName.GetValueOrDefault(name);

    /// <summary>The state that a value of a parameter leads to, if any.</summary>
    public AnimatorState? Find(string parameter, float value) => bySetting.GetValueOrDefault((parameter, value));
}
