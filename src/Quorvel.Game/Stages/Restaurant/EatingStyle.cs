namespace Quorvel.Game.Stages.Restaurant;

/// <summary>How a dish is eaten, by the values of the animator's parameter.</summary>
public enum EatingStyle { None = -1, LeftHand = 1, Fingers, Fork, Spoon, Glass, Handle }
