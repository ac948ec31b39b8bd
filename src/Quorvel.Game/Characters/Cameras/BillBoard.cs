namespace Quorvel.Game.Characters.Cameras;

/// <summary>Keeps its object facing the same way as the main camera.</summary>
public class BillBoard : Component
{
    protected override void OnUpdate()
    {
        if (Camera.Main is { } camera) Owner.Face(Owner.Position + camera.Owner.Forward);
    }
}
