namespace Quorvel.Game.Stages.Hands;

/// <summary>The five nails, from the thumb to the little finger, and what is saved of them. Shapes last only for the visit.</summary>
public sealed class FingernailManager
{
    public const int Fingers = (int)E_FingernailType.Count;
    public const string Textures = "Entities/Character/Texture/";

    const string RoleKey = "1001", DefaultDecal = Textures + "chartlet_d_10";

    readonly SceneObject mFingerRoot;

    public FingernailManager(SceneObject root)
    {
        mFingerRoot = root;
        foreach (var finger in Enum.GetValues<E_FingernailType>().SkipLast(1))
        {
            foreach (var shape in ShapesOf(finger)) shape.Add<KDCanvas>();
            Restore(mFingernailElementArray[(int)finger] = ShowFinger(finger, E_FingernailShape.eShape1));
        }
    }

    public enum E_FingernailType { eThumb, eIndex, eMiddle, eFourth, eLittle, Count }

    /// <summary>Shape k is the object "shape_0" followed by k + 1.</summary>
    public enum E_FingernailShape { eShape1, eShape2, eShape3, eShape4, eShape5, Count }

    /// <summary>The nail that each finger has now, from the thumb.</summary>
    public FingernailElement[] mFingernailElementArray { get; } = new FingernailElement[Fingers];

    public static void SaveDecal(E_FingernailType finger, string resName) =>
        GameProgressData.Instance.SetHands(RoleKey, DecalSlot(finger), resName);

    public static void DeleteSaved()
    {
        foreach (var finger in Enum.GetValues<E_FingernailType>().SkipLast(1))
        {
            GameProgressData.Instance.ClearHands(RoleKey, DecalSlot(finger));
            GameUtils.RemoveTextureToPersistent(PictureName(finger));
        }
    }

    public IReadOnlyList<SceneObject> ShapesOf(E_FingernailType finger) => mFingerRoot.Part($"A_{(int)finger}").Children;

    /// <summary>The shape of an object or resource name such as "shape_03".</summary>
    public static E_FingernailShape ShapeOf(string name) =>
        (E_FingernailShape)(int.Parse(name.Split('_')[1], System.Globalization.CultureInfo.InvariantCulture) - 1);

    /// <summary>The nail of the finger that a ray has hit, if it is a finger.</summary>
    public FingernailElement? NailAt(RayHit hit) => Array.Find(mFingernailElementArray, nail => nail.ParticleObject == hit.Owner);

    public void ChangeShape(FingernailElement nail, E_FingernailShape shape) =>
        (mFingernailElementArray[(int)nail.FingerType] = ShowFinger(nail.FingerType, shape)).TakeOver(nail);

    public void SaveFingerMakeUp()
    {
        foreach (var nail in mFingernailElementArray.Where(nail => nail.isSaved))
            GameUtils.SaveTextureInBackground(nail.saveTexture, GameUtils.TexturePath(PictureName(nail.FingerType)));
    }

    static string DecalSlot(E_FingernailType finger) => $"Chartlet{(int)finger}";

    static string PictureName(E_FingernailType finger) => $"Fingernail{(int)finger}";

    static void Restore(FingernailElement nail)
    {
        string decal = GameProgressData.Instance.QueryHands(RoleKey, DecalSlot(nail.FingerType));
        nail.FingerChartlet.Texture = Assets.Load<Texture>(decal == "" ? DefaultDecal : decal) ?? Picture.Clear;
        if (GameUtils.GetTextureFrom(PictureName(nail.FingerType)) is { } polish) nail.Paintwork.Texture = polish;
    }

    FingernailElement ShowFinger(E_FingernailType finger, E_FingernailShape shape)
    {
        var shapes = ShapesOf(finger);
        foreach (var each in shapes) each.Active = ShapeOf(each.Name) == shape;
        return new(shapes.Single(each => each.Active), finger, shape, mFingerRoot.Part($"finger_{(int)finger}"));
    }
}
