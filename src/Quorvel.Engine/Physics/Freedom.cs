namespace Quorvel.Engine.Physics;

/// <summary>The ways in which a body may go, along and about the world's axes.</summary>
[Flags]
public enum Freedom
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Move = MoveX | MoveY | MoveZ,
    Turn = TurnX | TurnY | TurnZ,
    All = Move | Turn,
}
