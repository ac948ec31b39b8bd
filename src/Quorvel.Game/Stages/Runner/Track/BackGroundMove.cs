namespace Quorvel.Game.Stages.Runner.Track;

/// <summary>Scrolls the park, whose three tiles leapfrog: when she reaches one, the one before it goes to the front.</summary>
public sealed class BackGroundMove : MovingBG
{
    public const int Tiles = 3;
    public const float TileWidth = 15;

    int checkIndex = 1;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mRole.Position.X < Owner.Children[checkIndex].Position.X) return;
        Owner.Children[(checkIndex + Tiles - 1) % Tiles].LocalPosition += Vector3.UnitX * Tiles * TileWidth;
        checkIndex = (checkIndex + 1) % Tiles;
    }
}
