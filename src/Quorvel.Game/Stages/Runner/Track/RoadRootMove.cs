namespace Quorvel.Game.Stages.Runner.Track;

/// <summary>Scrolls the track, and takes away the roads that she has left far behind.</summary>
public sealed class RoadRootMove : MovingBG
{
    public float DestroyDistance { get; set; } = 45;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        for (int i = 0; i < Owner.Children.Count; i++)
        {
            var oldest = Owner.Children[i];
            if (oldest.Name is "MostDistance" or RoadSpawn.BarsGuide or RoadSpawn.JumpGuide) continue;
            if (MathF.Abs(oldest.Position.X - mRole.Position.X) > DestroyDistance) oldest.Destroy();
            return;
        }
    }
}
