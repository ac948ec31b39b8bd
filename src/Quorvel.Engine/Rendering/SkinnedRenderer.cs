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
    public override Mesh? Shape => Fitted()?.Pose(Bones, Owner, morphs);

    Skin? Fitted()
    {
        if (!Mesh.Exists()) return null;
        if (skin?.Fits(Mesh) != true) skin = new(Mesh);
        return skin;
    }

    /// <summary>The skin, if it must be bent to the pose that it has now.</summary>
    Skin? ReadPose() => Fitted() is { } fitted && fitted.Read(Bones, Owner, morphs) ? fitted : null;

    /// <summary>
    /// Poses, side by side on the processor's cores, every running skinned mesh on a layer that <paramref name="mask"/> draws, so
    /// that drawing them finds them posed. One that is moved again before it is drawn is posed again then.
    /// </summary>
    internal static void PoseAll(List<Drawable> running, int mask)
    {
        var posing = World.State<Posing>();
        posing.Due.Clear();
        foreach (var drawable in running)
            if (drawable is SkinnedRenderer renderer && Layers.Includes(mask, renderer.Owner.Layer) && renderer.ReadPose() is { } due)
                posing.Due.Add(due);
        posing.Cores.Run(posing.Due.Count, posing.Bend);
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

    sealed class Posing
    {
        // Two gymnasts have about eight meshes to pose; more helpers than that wait for nothing.
        public readonly SideBySide Cores = new(Math.Clamp(Environment.ProcessorCount - 1, 0, 3));
        public readonly List<Skin> Due = [];
        public readonly Action<int> Bend;

        public Posing() => Bend = index => Due[index].Bend();
    }
}
