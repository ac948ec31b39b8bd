using Quorvel.Content.Gymnast;
using Quorvel.Content.Gymnast.Body;
using Quorvel.Content.Gymnast.Face;

namespace Quorvel.Content.Photo;

/// <summary>
/// The photographer: a grown-up in a beret, round glasses and a striped smock, with her camera. She is built on the gymnast's
/// body and face with a smaller head, shown a little taller than the gymnast, and stands among the widgets.
/// </summary>
static class Photographer
{
    /// <summary>UI units to the metre, and so her height on the screen.</summary>
    public const float Scale = 285;

    /// <summary>Her turn among the widgets, in degrees: towards the player and a little towards the gymnast.</summary>
    public const float Facing = 196;

    /// <summary>A grown-up's head is smaller for her height than a girl's.</summary>
    const float HeadScale = 0.88f;

    /// <summary>Where her feet are, below the middle of the group.</summary>
    const float Feet = -240;

    static readonly Bust Look = new()
    {
        Skin = SkinTone.Tan,
        Hair = 3,
        HairColour = Colour.Hex(0x5A3222),
        Brows = 2,
        Eyes = 3,
        MakeUp = [("lipstick", 2)],
        Expression = Expression.Friendly,
    };

    // The camera's middle, from her right wrist: beyond the palm, and up along the fingers.
    static readonly Vector3 InHand = new(0.05f, -0.09f, 0);

    /// <param name="bubble">What she says. It is unseen until the rules blow it up.</param>
    public static SceneObject Build(SceneObject bubble) =>
        Kit.Group("cameraman", Figure().At(0, Feet).Turned(y: Facing).Scaled(Scale).With<ModelWidget>(), bubble.Scaled(0));

    static SceneObject Figure()
    {
        var model = Look.Dress(GymnastModel.Build("Figure", PhotographerMoves.Chart));
        var body = model.Child("body")!.Require<SkinnedRenderer>();
        (body.OwnMaterial(0).Texture, body.OwnMaterial(1).Texture) = (GymnastModel.Skin(Look.Skin), GymnastModel.Nails(Look.Skin));
        foreach (var garment in PhotographerClothes.Make())
        {
            garment.SetParent(model);
            TZUtils.Skin2Skeleton(garment, body.Bones);
        }
        var head = model.Descendant(GymnastHead.BoneName)!;
        head.LocalScale = new(HeadScale);
        head.Holding(PhotographerProps.Glasses(), PhotographerProps.Hat());
        var camera = PhotographerProps.Camera().At(InHand);
        camera.LocalRotation = Grip;
        model.Descendant(Rig.Right.Hand.Name)!.Holding(camera);
        return model;
    }

    /// <summary>The camera's axes in her hand: its width across the palm, its top along the fingers, its lens ahead of her.</summary>
    static Quaternion Grip => Quaternion.CreateFromRotationMatrix(new Matrix4x4(
        0, 1, 0, 0,
        1, 0, 0, 0,
        0, 0, -1, 0,
        0, 0, 0, 1));
}
