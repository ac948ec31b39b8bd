namespace Quorvel.Game.Ui.Effects.Switches;

/// <summary>A mark for the camera of a UI root.</summary>
public sealed class UIRootCamera : Component;
