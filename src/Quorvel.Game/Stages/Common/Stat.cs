namespace Quorvel.Game.Stages;

/// <summary>Her three stats, which the stages grow and the competition's score bars show.</summary>
public enum Stat { Appeal, Artistry, Fitness }
