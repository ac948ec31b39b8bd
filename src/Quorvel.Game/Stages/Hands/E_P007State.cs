namespace Quorvel.Game.Stages.Hands;

/// <summary>The steps of the hand-care stage. Each before the manicure is served by the tray of its number.</summary>
public enum E_P007State { None = -1, Wash, Scrub, Clean, Exfoliator, Cream, Manicure, StateCount }
