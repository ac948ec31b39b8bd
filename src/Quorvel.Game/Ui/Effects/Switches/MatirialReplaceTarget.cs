namespace Quorvel.Game.Ui.Effects.Switches;

/// <summary>Toggles every renderer on and below its object between its own materials and one for all.</summary>
public sealed class MatirialReplaceTarget : MaterialReplace
{
    public Material? targetMaterial { get; set; }

    /// <summary>The objects whose renderers are left alone.</summary>
    public RObjectList notReplaceList { get; } = new();

    protected override void OnStart()
    {
        if (!GameUtils.ASSERT(targetMaterial != null, "TargetMaterial null")) return;
        foreach (var renderer in Owner.GetAllInTree<MeshRenderer>())
        {
            if (!renderer.Owner.ActiveInTree || notReplaceList.List.Contains(renderer.Owner)) continue;
            Material[] targets = [.. renderer.SharedMaterials.Select(_ => targetMaterial!)];
            replacementList.List.Add(new() { render = renderer, replaceMaterial = targets });
        }
        base.OnStart();
    }
}
