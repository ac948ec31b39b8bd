namespace Quorvel.Content.Gymnast.Body;

/// <summary>The bones that she and all her garments share. At rest none of them is turned.</summary>
public static class Rig
{
    const int SkirtPanels = 8;

    static readonly List<Bone> Bones = [];

    public static readonly Bone Root = Add("Bip001", null, Physique.Hip with { X = 0 });

    public static readonly Bone Pelvis = Add("Bip001_Pelvis", Root, Root.Place);

    public static readonly Bone Spine = Add("Bip001_Spine", Pelvis, new(0, 0.95f, -0.005f));

    public static readonly Bone Ribs = Add("Bip001_Spine1", Spine, new(0, 1.04f, -0.005f));

    public static readonly Bone Chest = Add("Bip001_Spine2", Ribs, new(0, 1.13f, -0.01f));

    public static readonly Bone Neck = Add("Bip001_Neck", Chest, new(0, Physique.NeckBase, -0.01f));

    public static readonly Bone Head = Add("Bip001_Head", Neck, new(0, 1.37f, 0));

    public static readonly Flank Right = new("R", 1, Add), Left = new("L", -1, Add);

    public static readonly IReadOnlyList<Flank> Flanks = [Right, Left];

    /// <summary>The hinges of a skirt, evenly round her from the front towards her right. Posing lifts them clear of her legs.</summary>
    public static readonly IReadOnlyList<Bone> Skirt = [.. Enumerable.Range(0, SkirtPanels).Select(panel => Add(
        FormattableString.Invariant($"Bip001_Skirt{panel}"),
        Pelvis,
        new(0.105f * Scalar.Sin(360f * panel / SkirtPanels), 0.94f, 0.072f * Scalar.Cos(360f * panel / SkirtPanels))))];

    /// <summary>
    /// A second joint down each panel, where the cloth bends on: a panel that is lifted or flung out curves, rather than standing
    /// out as a plate.
    /// </summary>
    public static readonly IReadOnlyList<Bone> SkirtHems = [.. Skirt.Select(hinge => Add(
        hinge.Name + "_Hem",
        hinge,
        hinge.Place + (hinge.Place with { Y = 0 }).Unit() * 0.03f + new Vector3(0, Physique.SkirtBend - hinge.Place.Y, 0)))];

    /// <summary>In the order of their indices, parents first.</summary>
    public static IReadOnlyList<Bone> All => Bones;

    /// <summary>An object for each bone, joined up; the first is the root.</summary>
    public static SceneObject[] Assemble()
    {
        var objects = Bones.Select(bone => new SceneObject(bone.Name).At(bone.Offset)).ToArray();
        foreach (var bone in Bones.Skip(1)) objects[bone.Index].SetParent(objects[bone.Parent!.Index]);
        return objects;
    }

    /// <summary>
    /// Readies a mesh that was modelled on her at rest for these bones. If it has no weights, it moves as the skin near it does.
    /// </summary>
    public static Mesh Bind(Mesh mesh)
    {
        if (mesh.Weights.Count == 0) mesh.Weighted(Weighting.Skin);
        if (mesh.BindPoses.Count == 0) mesh.BindPoses.AddRange(Bones.Select(bone => Matrix4x4.CreateTranslation(-bone.Place)));
        return mesh;
    }

    static Bone Add(string name, Bone? parent, Vector3 place)
    {
        Bones.Add(new(Bones.Count, name, parent, place));
        return Bones[^1];
    }
}
