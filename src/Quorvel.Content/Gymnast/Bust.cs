using Quorvel.Content.Gymnast.Face;
using Quorvel.Content.Gymnast.Hair;

namespace Quorvel.Content.Gymnast;

/// <summary>Her head by itself, for icons and contact sheets. Numbers are those of the resources, and 0 is none.</summary>
public sealed record Bust
{
    public SkinTone Skin { get; init; } = SkinTone.Light;

    public int Brows { get; init; } = 1;

    public int Eyes { get; init; } = 1;

    public int Lashes { get; init; } = 1;

    public int Hair { get; init; } = 6;

    public Colour HairColour { get; init; } = Colour.Hex(0xB04D00);

    public int Headwear { get; init; }

    /// <summary>The families and numbers of the make-up that is fully on, as for <see cref="FaceCatalogue.MakeUp"/>.</summary>
    public IReadOnlyList<(string Family, int Number)> MakeUp { get; init; } = [];

    public Expression Expression { get; init; } = Expression.Friendly;

    /// <summary>A box in the world, for a portrait's framing, that holds a part of the face given in the skull's millimetres.</summary>
    public static Box Around(Vector2 place, Vector2 size) => Box.Around(Skull.ToBone(Skull.Front(place)), size.WithZ() * Skull.Metres);

    /// <summary>
    /// Builds it facing +z, with the head bone at the origin. It is meant for <see cref="Portrait.Take"/>, where nothing wakes.
    /// </summary>
    public SceneObject Build() => Dress(GymnastHead.AddTo(new SceneObject("Bust").Holding(new SceneObject(GymnastHead.BoneName))));

    /// <summary>Gives this look to a model that has a head.</summary>
    internal SceneObject Dress(SceneObject model)
    {
        var head = model.Child("head")!.Require<SkinnedRenderer>();
        var materials = head.Materials;
        materials[GymnastHead.SkinSlot].Texture = FaceCatalogue.Skin(Skin);
        materials[GymnastHead.BrowSlot] = FaceCatalogue.Material("brow", Brows);
        materials[GymnastHead.EyesSlot] = FaceCatalogue.Material("eyes", Eyes);
        materials[GymnastHead.LashSlot] = FaceCatalogue.Material("eyelash", Lashes);
        head.Materials = materials;
        foreach (var (family, number) in MakeUp)
            foreach (var material in Wearers(model, family)) material.Texture = FaceCatalogue.MakeUp(family, number);
        if (Hair > 0) AddHair(model);
        model.Require<FaceMotion>().Strike(Expression);
        return model;
    }

    static IEnumerable<Material> Wearers(SceneObject model, string family) => family == "facepaint"
        ? [model.Child("head")!.Require<SkinnedRenderer>().OwnMaterial(GymnastHead.FacePaintSlot)]
        : model.GetAllInTree<SkinnedRenderer>()
            .Where(layer => layer.Owner.Name.StartsWith(family == "lipgloss" ? "lipstick" : family, StringComparison.Ordinal))
            .Select(layer => layer.Material);

    void AddHair(SceneObject model)
    {
        var hair = Assets.Require<Template>(HairCatalogue.StylePath(Hair)).Instantiate(model.Descendant(GymnastHead.HairRoot));
        hair.Require<SkinnedRenderer>().Material.Colour = HairColour;
        if (Headwear == 0) return;
        Assets.Require<Template>(HairCatalogue.HeadwearPath(Headwear)).Instantiate(hair.Child(HairCatalogue.AnchorName(Headwear)));
    }
}
