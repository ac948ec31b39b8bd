using Quorvel.Content.Moves.Posing;

namespace Quorvel.Content.Moves;

/// <summary>A move under the name of its state, and the settings of the animator's parameters that start it.</summary>
public sealed record Act(string Name, Func<Move> Make, params (string Parameter, float Value)[] When)
{
    /// <inheritdoc cref="AnimatorState.BlendIn"/>
    public float? BlendIn { get; init; }

    /// <inheritdoc cref="AnimatorState.Then"/>
    public string? Then { get; init; }

    internal AnimatorState State => new(Name, () => Make().Bake(Name)) { When = When, BlendIn = BlendIn, Then = Then };
}
