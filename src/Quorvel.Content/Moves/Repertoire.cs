namespace Quorvel.Content.Moves;

/// <summary>Everything that she can do: the states of her animator. A move is worked out when it is first played.</summary>
public static class Repertoire
{
    /// <summary>Where the moves are registered, for contact sheets and for pictures of their poses.</summary>
    public const string Folder = "Moves/";

    /// <summary>She starts in the first. A scene's own moves are one more line here.</summary>
    public static readonly IReadOnlyList<Act> Acts =
    [
        .. Everyday.Acts,
        .. Greetings.Acts,
        .. Floor.FloorMoves.Acts,
        .. Runner.Running.Acts,
    ];

    public static readonly StateChart Chart = new(Acts.Select(act => act.State));

    public static void Register()
    {
        foreach (var act in Acts) Assets.Register(Folder + act.Name, act.Make);
    }

    public static MotionClip Clip(string name) =>
        Chart.Find(name)?.Clip ?? throw new ArgumentException($"She has no move \"{name}\".", nameof(name));
}
