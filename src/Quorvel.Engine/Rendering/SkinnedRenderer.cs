namespace Quorvel.Engine.Rendering;

/// <summary>Draws a mesh as its morphs and bones shape it.</summary>
public sealed class SkinnedRenderer : MeshRenderer
{
    Dictionary<string, float> morphs = [];
    Skin? skin;

    public SkinnedRenderer()
    {
    }

    public SkinnedRenderer(Mesh mesh, SceneObject[] bones, params Material[] materials) : base(mesh, materials) =>
        (Bones, RootBone) = (bones, bones.FirstOrDefault());

    /// <summary>One for each of the mesh's bind poses. A vertex whose bone is missing stays where it was made.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>The top of the skeleton that the bones belong to.</summary>
    public SceneObject? RootBone { get; set; }

    /// <summary>The mesh in its present pose, in this object's space. It is reused for the next pose; see <see cref="Bake"/>.</summary>
    public override Mesh? Shape
    {
        get
        {
            if (!Mesh.Exists()) return null;
            if (skin?.Fits(Mesh) != true) skin = new(Mesh);
            return skin.Pose(Bones, Owner, morphs);
        }
    }

    /// <param name="weight">0 leaves the morph out, 1 is all of it. A name that the mesh lacks does nothing.</param>
    public void SetMorph(string name, float weight) => morphs[name] = weight;

    public float GetMorph(string name) => morphs.GetValueOrDefault(name);

    /// <summary>A mesh that keeps the present pose, in this object's space.</summary>
    public Mesh Bake() => Shape?.Copy() ?? new();

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        var from = (SkinnedRenderer)source;
        (Bones, RootBone, morphs) = ([.. from.Bones.Select(bone => copies.Of(bone))], copies.Of(from.RootBone), new(from.morphs));
    }
}
