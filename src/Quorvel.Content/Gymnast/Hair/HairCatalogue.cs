using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Painting;

namespace Quorvel.Content.Gymnast.Hair;

/// <summary>The templates of the hair styles.</summary>
public static class HairCatalogue
{
    const string Folder = "Entities/DressUp/Prefab/";

    /// <summary>The colour of hair whose board is bare, as in an icon.</summary>
    static readonly Colour Undyed = Colour.Bytes(255, 110, 0);

    public static int StyleCount => HairStyles.Count;

    public static void Register()
    {
        foreach (int number in Enumerable.Range(1, StyleCount)) Assets.RegisterTemplate(StylePath(number), () => Build(HairStyles.Numbered(number)));
    }

    public static string StylePath(int number) => FormattableString.Invariant($"{Folder}CH_Hair_{number:00}");

    static SceneObject Build(Hairdo hair)
    {
        var root = new SceneObject { Tag = "P003Hair" };
        var chains = hair.Swings.Select((swing, index) => Chain(root, swing, index)).ToList();
        return root.With(new SkinnedRenderer(
            hair.Mesh,
            [root, .. chains.SelectMany(chain => chain[..^1])],
            new Material(PaintShaders.Hair) { Colour = Undyed, Outline = 0.002f },
            new Material(Shaders.Lit) { Outline = 0.0015f, Gloss = 0.1f }));
    }

    static SceneObject[] Chain(SceneObject root, Swing swing, int index)
    {
        var (parent, parentPlace) = (root, Vector3.Zero);
        var joints = new SceneObject[swing.Joints.Length];
        for (int i = 0; i < joints.Length; i++)
        {
            var place = Skull.ToBone(swing.Joints[i]);
            joints[i] = new SceneObject(FormattableString.Invariant($"Hair_{index}_{i}")).At(place - parentPlace);
            parent.Holding(joints[i]);
            (parent, parentPlace) = (joints[i], place);
        }
        return joints;
    }
}
