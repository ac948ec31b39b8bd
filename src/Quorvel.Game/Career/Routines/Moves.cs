namespace Quorvel.Game.Career.Routines;

/// <summary>
/// The three ways in which a move is numbered. An <i>entry</i> of a routine is a card's move, 0 to 15, or the negative of a pair move
/// for its second half. The gymnast's animator counts from 1 instead, and the clip list keeps the second halves at its end.
/// </summary>
public static class Moves
{
    public const int Count = 16, PerGroup = 4;

    const int FirstPair = 8, LastPair = 11;

    /// <summary>Whether a card's move comes in two halves.</summary>
    public static bool IsPair(int move) => move is >= FirstPair and <= LastPair;

    public static bool IsEntry(int number) => number is (>= 0 and < Count) or (>= -LastPair and <= -FirstPair);

    public static int GroupOf(int entry) => Math.Abs(entry) / PerGroup;

    public static int AnimatorValue(int entry) => entry >= 0 ? entry + 1 : entry - 1;

    public static int ClipIndex(int entry) => entry >= 0 ? entry : Count - entry - FirstPair;

    public static bool IsFirstHalf(int animatorValue) => IsPair(animatorValue - 1);

    /// <summary>The first and third groups have tunes of their own, which both halves of a pair share.</summary>
    public static string? MusicKey(int animatorValue) => Math.Abs(animatorValue) switch
    {
        >= 1 and <= 4 and var move => FormattableString.Invariant($"P001:002_{move}"),
        >= 9 and <= 12 and var move => FormattableString.Invariant($"P001:002_{move - PerGroup}"),
        _ => null,
    };
}
