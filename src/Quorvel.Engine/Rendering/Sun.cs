namespace Quorvel.Engine.Rendering;

/// <summary>
/// The scene's one light, which shines along its object's forward axis. Without it things are lit from beside the camera.
/// </summary>
public sealed class Sun : Component
{
    public Colour Colour { get; set; } = Colour.White;

    internal static Sun? Shining => World.State<Roster>().Running is [.., var newest] ? newest : null;

    protected override void OnEnabled() => World.State<Roster>().Running.Add(this);

    protected override void OnDisabled() => World.State<Roster>().Running.Remove(this);

    protected override void CopySettings(Component source, CloneMap copies) => Colour = ((Sun)source).Colour;

    sealed class Roster
    {
        public List<Sun> Running { get; } = [];
    }
}
