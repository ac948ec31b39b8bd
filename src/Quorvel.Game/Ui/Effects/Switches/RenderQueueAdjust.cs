namespace Quorvel.Game.Ui.Effects.Switches;

/// <summary>Sets, once, the queue of the materials on and below its object, and so for everything else that shares them.</summary>
public sealed class RenderQueueAdjust : Component
{
    public int RenderQueue { get; set; } = 3000;

    /// <summary>Sets all the materials of a renderer, not only its first.</summary>
    public bool IsMultiMat { get; set; }

    protected override void OnStart()
    {
        foreach (var renderer in Owner.GetAllInTree<MeshRenderer>())
            foreach (var material in renderer.SharedMaterials.Take(IsMultiMat ? int.MaxValue : 1)) material.Queue = RenderQueue;
        foreach (var emitter in Owner.GetAllInTree<ParticleEmitter>()) emitter.Material.Queue = RenderQueue;
        Enabled = false;
    }
}
