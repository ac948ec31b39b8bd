using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Moves;
using Quorvel.Content.Moves.Posing;
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Content.Gymnast;

/// <summary>The whole gymnast, dressed and posed without the rules, for pictures: cards, icons and contact sheets.</summary>
public sealed record Figurine
{
    /// <summary>Her skin, face and hair.</summary>
    public Bust Look { get; init; } = new();

    /// <summary>The names of templates in <see cref="Garment.Folder"/>.</summary>
    public IReadOnlyList<string> Garments { get; init; } = [];

    public Pose Pose { get; init; } = Poses.Stand;

    /// <summary>Builds her facing +z. It is meant for <see cref="Portrait.Take"/>, where nothing wakes.</summary>
    public SceneObject Build()
    {
        var model = Look.Dress(GymnastModel.Build());
        var body = model.Child("body")!.Require<SkinnedRenderer>();
        (body.OwnMaterial(0).Texture, body.OwnMaterial(1).Texture) = (GymnastModel.Skin(Look.Skin), GymnastModel.Nails(Look.Skin));
        foreach (string name in Garments)
            TZUtils.Skin2Skeleton(Assets.Require<Template>(Garment.Folder + name).Instantiate(model), body.Bones);
        foreach (var cover in model.GetAllInTree<SkinCover>()) cover.Apply();
        Pose.Strike(model);
        foreach (var room in model.GetAllInTree<Wardrobe.Skirts.ArmRoom>()) room.Press();
        foreach (var springs in model.GetAllInTree<SpringSkeleton>()) springs.Settle();
        return model;
    }
}
