using Quorvel.Content.Moves.Posing;

namespace Quorvel.Content.Moves.Floor;

/// <summary>Her states in a competition, by the value of "dance" that starts each.</summary>
public static class FloorMoves
{
    /// <summary>In seconds. Moves meet in the same stand, so this only matters when one is cut short.</summary>
    const float Join = 0.12f;

    /// <summary>The sixteen cards in their four groups, then the second halves of the third group.</summary>
    static readonly Act[] Routine =
    [
        Dance(1, "SplitLeap", Leaps.SplitLeap),
        Dance(2, "TuckJump", Leaps.TuckJump),
        Dance(3, "StagLeap", Leaps.StagLeap),
        Dance(4, "PikeJump", Leaps.PikeJump),
        Dance(5, "Pirouette", Balances.Pirouette),
        Dance(6, "Arabesque", Balances.HighArabesque),
        Dance(7, "WolfTurn", Balances.WolfTurn),
        Dance(8, "Handstand", Balances.HeldHandstand),
        Dance(9, "Cartwheel", Passes.Cartwheel),
        Dance(10, "Walkover", Passes.Walkover),
        Dance(11, "Handspring", Passes.Handspring),
        Dance(12, "Somersault", Passes.FrontTuck),
        Dance(13, "Splits", FloorWork.FrontSplits),
        Dance(14, "Bridge", FloorWork.DropToBridge),
        Dance(15, "VSit", FloorWork.VSit),
        Dance(16, "Candlestick", FloorWork.Candlestick),
        Dance(-9, "Aerial", Passes.CartwheelAndAerial),
        Dance(-10, "TwoWalkovers", Passes.TwoWalkovers),
        Dance(-11, "BackHandspring", Passes.RoundOffBackHandspring),
        Dance(-12, "BackTuck", Passes.RoundOffBackTuck),
    ];

    public static readonly IReadOnlyList<Act> Acts =
    [
        .. Routine,
        Dance(21, "WalkIn", Ceremony.WalkIn),
        Dance(22, "SaluteJudges", Ceremony.SaluteJudges),
        Dance(23, "GreetCrowd", Ceremony.GreetCrowd),
        Dance(24, "StrikeAPose", Ceremony.StrikeAPose),
        Dance(25, "GrandFinish", Ceremony.GrandFinish),
        Dance(26, "JoyfulFinish", Ceremony.JoyfulFinish),
        Dance(99, "MedalJoy", Ceremony.MedalJoy),
    ];

    /// <summary>The directors' clip list. Asking for it works out every clip here, so that none holds up a performance.</summary>
    public static IReadOnlyList<MotionClip> ClipList => Acts.Select(act => Repertoire.Clip(act.Name)).ToArray()[..Routine.Length];

    static Act Dance(int value, string name, Func<Move> make) => new("Floor_" + name, make, ("dance", value)) { BlendIn = Join };
}
