namespace Quorvel.Engine.Widgets;

/// <summary>
/// Gives the figures and particles on its object and below it a depth among the widgets. They hide one another as in a scene,
/// are clipped by the panel, and are not drawn while its alpha is nothing. Those without one are drawn over the rest of their
/// panel, and those below the UI camera over everything.
/// </summary>
public sealed class ModelWidget : Widget
{
    public override Vector2 NativeSize => Vector2.Zero;
}
