namespace Quorvel.Game.Framework.Core;

/// <summary>A component with the two switches that debugging aids look at.</summary>
public class ComponentBase : Component
{
    public bool debugLog { get; set; } = true;

    public bool showGUI { get; set; }
}
