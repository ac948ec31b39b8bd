namespace Quorvel.Game.Stages.Hands;

/// <summary>The five nails, from the thumb to the little finger, and what is saved of them. Shapes last only for the visit.</summary>
public sealed class FingernailManager
{
    public const int Fingers = 5;
    public const string Textures = "Entities/Character/Texture/";

    const string RoleKey = "1001", FirstShape = "shape_01", DefaultDecal = Textures + "chartlet_d_10";

    readonly SceneObject mFingerRoot;

    public FingernailManager(SceneObject root)
    {
        mFingerRoot = root;
        for (int finger = 0; finger < Fingers; finger++)
        {
            foreach (var shape in ShapesOf(finger)) shape.Add<KDCanvas>();
            Restore(Elements[finger] = ShowFinger(finger, FirstShape));
        }
    }

    public FingernailElement[] Elements { get; } = new FingernailElement[Fingers];

    public static void SaveDecal(int finger, string resName) => GameProgressData.Instance.SetHands(RoleKey, DecalSlot(finger), resName);

    public static void DeleteSaved()
    {
        for (int finger = 0; finger < Fingers; finger++)
        {
            GameProgressData.Instance.ClearHands(RoleKey, DecalSlot(finger));
            GameUtils.RemoveTextureToPersistent(PictureName(finger));
        }
    }

    public IReadOnlyList<SceneObject> ShapesOf(int finger) => mFingerRoot.Part($"A_{finger}").Children;

    /// <summary>The nail of the finger that a ray has hit, if it is a finger.</summary>
    public FingernailElement? NailAt(RayHit hit) => Array.Find(Elements, nail => nail.ParticleObject == hit.Owner);

    public void ChangeShape(FingernailElement nail, string shape) =>
        (Elements[nail.FingerType] = ShowFinger(nail.FingerType, shape)).TakeOver(nail);

    public void SaveFingerMakeUp()
    {
        foreach (var nail in Elements.Where(nail => nail.isSaved))
            GameUtils.SaveTextureInBackground(nail.saveTexture, GameUtils.TexturePath(PictureName(nail.FingerType)));
    }

    static string DecalSlot(int finger) => $"Chartlet{finger}";

    static string PictureName(int finger) => $"Fingernail{finger}";

    static void Restore(FingernailElement nail)
    {
        string decal = GameProgressData.Instance.QueryHands(RoleKey, DecalSlot(nail.FingerType));
        nail.FingerChartlet.Texture = Assets.Load<Texture>(decal == "" ? DefaultDecal : decal) ?? Picture.Clear;
        if (GameUtils.GetTextureFrom(PictureName(nail.FingerType)) is { } polish) nail.Paintwork.Texture = polish;
    }

    FingernailElement ShowFinger(int finger, string shapeName)
    {
        foreach (var shape in ShapesOf(finger)) shape.Active = shape.Name == shapeName;
        return new(ShapesOf(finger).Single(shape => shape.Active), finger, mFingerRoot.Part($"finger_{finger}"));
    }
}
