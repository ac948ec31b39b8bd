/*
 * Swaps whole sets of materials on the listed renderers. OnStart records what each renderer wears,
 * and this has to come before the first toggle, which passes the recorded set on as the next one
 * to put on. Each toggle exchanges the two sets, so a second one undoes the first.
 */
namespace Quorvel.Game.Ui.Effects.Switches;

/// <summary>Toggles renderers between their own materials and others.</summary>
public class MaterialReplace : Component
{
    public RReplacementList replacementList { get; } = new();

    public void ReplaceMaterial(int i)
    {
        if (GameUtils.ASSERT(i >= 0 && i < replacementList.List.Count, "Out of list")) replacementList.List[i].Toggle();
    }

    public void ReplaceAllMaterial() => replacementList.List.ForEach(entry => entry.Toggle());

    /// <summary>
    /// A subclass that adds entries must do so before it calls this, or their own materials go
    /// unrecorded.
    /// </summary>
    protected override void OnStart()
    {
        foreach (var entry in replacementList.List)
            if (GameUtils.ASSERT(entry.render.Exists(), "Render null")) entry.originMaterial = [.. entry.render!.SharedMaterials];
    }

    public sealed class Replacement
    {
        public MeshRenderer? render { get; init; }

        /// <summary>What the next toggle puts on.</summary>
        public Material[] replaceMaterial { get; set; } = [];

        /// <summary>What it takes off.</summary>
        public Material[] originMaterial { get; set; } = [];

        internal void Toggle()
        {
            if (!render.Exists()) return;
            render.Materials = replaceMaterial;
            Log.Info(render.Owner.Name + "changed");
            (originMaterial, replaceMaterial) = (replaceMaterial, originMaterial);
        }
    }

    public sealed class RReplacementList : ReorderableList<Replacement>;
}
