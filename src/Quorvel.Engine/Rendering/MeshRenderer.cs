namespace Quorvel.Engine.Rendering;

/// <summary>Draws a mesh: each part with its own material, and the last part again with each material that is left over.</summary>
public class MeshRenderer : Drawable
{
    readonly HashSet<Material> own = [];
    Material[] materials = [];

    public MeshRenderer()
    {
    }

    public MeshRenderer(Mesh mesh, params Material[] materials) => (Mesh, Materials) = (mesh, materials);

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// This renderer's own copies of its materials, which can be changed without changing any other's. The array is new each
    /// time; when it is assigned back, the materials that were left in it stay the ones in use.
    /// </summary>
    public Material[] Materials
    {
        get => [.. Enumerable.Range(0, materials.Length).Select(OwnMaterial)];
        set
        {
            materials = [.. value];
            own.IntersectWith(materials);
        }
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material
    {
        get => OwnMaterial(0);
        set => Materials = [value, .. materials.Skip(1)];
    }

    /// <summary>The materials as they are, which other renderers may be using too.</summary>
    public IReadOnlyList<Material> SharedMaterials => materials;

    /// <summary>The box in the world that holds what is drawn.</summary>
    public Box Bounds => (Shape?.Bounds ?? default).Moved(Owner.LocalToWorld);

    /// <summary>The mesh as it is drawn now.</summary>
    public virtual Mesh? Shape => Mesh.IfExists();

    /// <summary>One of <see cref="Materials"/>, without making an array.</summary>
    public Material OwnMaterial(int slot)
    {
        if (!own.Contains(materials[slot])) own.Add(materials[slot] = materials[slot].Copy());
        return materials[slot];
    }

    protected override void Submit(DrawList list)
    {
        if (Shape is not { Parts.Count: > 0 } shape) return;
        var matrix = Owner.LocalToWorld;
        for (int slot = 0; slot < materials.Length; slot++)
            list.Add(shape, Math.Min(slot, shape.Parts.Count - 1), materials[slot], matrix, Order);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        var from = (MeshRenderer)source;
        Mesh = from.Mesh;
        Materials = [.. from.materials.Select(material => from.own.Contains(material) ? material.Copy() : material)];
    }
}
