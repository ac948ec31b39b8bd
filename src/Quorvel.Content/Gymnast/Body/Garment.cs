namespace Quorvel.Content.Gymnast.Body;

/// <summary>What she wears on her bones.</summary>
public static class Garment
{
    public const string Folder = "Entities/DressUp/Prefab/";

    /// <summary>
    /// Builds a garment's template from a mesh that was modelled on her at rest: a skinned renderer on a child, and a copy of the
    /// skeleton. Layers over the same place need the same weights; see <see cref="BodyShell"/> and <see cref="Weighting"/>.
    /// </summary>
    public static SceneObject Of(Mesh mesh, params Material[] materials)
    {
        var bones = Rig.Assemble();
        return new SceneObject().Holding(new SceneObject("cloth").With(new SkinnedRenderer(Rig.Bind(mesh), bones, materials)), bones[0]);
    }

    /// <summary>Lets a garment hide the triangles of her skin that it covers wholly; see <see cref="BodyShell.Hides"/>.</summary>
    public static SceneObject Hiding(this SceneObject garment, int[] skin)
    {
        garment.Child("cloth")!.With(new SkinCover { Hidden = skin });
        return garment;
    }
}
