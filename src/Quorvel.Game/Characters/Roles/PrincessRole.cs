/*
 * Dresses the princess model slot by slot from saved keys. SuperAwake finds the model's anchors,
 * meshes and necklaces and then puts on what is saved, which leaves nothing for start to do.
 * RemoveDress clears a slot; LoadDress fills one by setting a material or texture, switching on a
 * part that the model already has, or instantiating a prefab. Hair and crown are tied together
 * through hairKey, because the style decides where a crown sits: removing hair removes the crown
 * too, and loading hair seats the chosen crown again.
 */
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Characters.Roles;

/// <summary>The older dressable character, made for a princess model. She shares the gymnast's saved keys and make-up pictures.</summary>
public class PrincessRole : DressableRole<PrincessRole.E_DressUpType>
{
    /// <summary>
    /// On princess_01 the skins take materials 0 and 1, MaterialPlaces takes 2 to 4, 6 and 7, and
    /// face paint takes 5, so none overlap. Fingers is also the distance from a finger's decal to
    /// its polish.
    /// </summary>
    const int FacePaintSlot = 5, Fingers = 5;
    const float HairSettleSeconds = 0.8f, EffectSeconds = 5;

    /// <summary>For each slot that is a material of a mesh, that mesh and the material's slot.</summary>
    static readonly Dictionary<E_DressUpType, (string Mesh, int Slot)> MaterialPlaces = new()
    {
        [E_DressUpType.Eyes] = ("princess_01", 2),
        [E_DressUpType.Brow] = ("princess_01", 3),
        [E_DressUpType.Eyelash] = ("princess_01", 4),
        [E_DressUpType.Glove] = ("princess_01", 6),
        [E_DressUpType.Shoes] = ("princess_01", 7),
        [E_DressUpType.Earring] = ("eraringMesh", 0),
    };

    static readonly string[] MakeUpMeshes = ["eyeline_R", "eyeline_L", "eyeshadow_R", "eyeshadow_L", "blusher_R", "blusher_L", "lipstick"];

    // Found at wake: where hair and crowns go, the meshes whose materials the slots set, the bracelets, and each necklace by its key.
    readonly Dictionary<E_DressUpType, SceneObject[]> mBindLocations = [];
    readonly Dictionary<E_DressUpType, MeshRenderer> mLocationMaterialsObject = [];
    readonly Dictionary<string, SceneObject> mNecklaces = [];
    SceneObject[] mBracelets = [];

    SceneObject? mClothObj;
    SpringSkeleton? mHairSpringSkeleton;
    /// <summary>
    /// Key of the hair last loaded. While it is empty LoadCrown finds no ending to look for and
    /// seats nothing.
    /// </summary>
    string hairKey = "";

    /// <summary>
    /// The names are data as well: ClearDress receives them as text and necklace rows are matched
    /// by nameof, so renaming a member loses touch with its saves or rows.
    /// </summary>
    public enum E_DressUpType
    {
        Brow = 1, Eyes, Eyelash,
        Eyeline, Eyeshadow, Blusher, Lipstick, Lipgloss,
        Facepaint, Hair, Earring, Crown, Necklace, Dress, Glove, Bracelets, Shoes, Skin,
        Count,
    }

    public bool NeedVoice { get; set; } = true;

    MeshRenderer Figure => Owner.Part<MeshRenderer>("princess_01");

    Material[] mSkins => Figure.Materials[..2];

    /// <summary>Forgets a role's dress, and the make-up pictures.</summary>
    public static void ClearDressSave(string roleKey)
    {
        foreach (var slot in Slots) GameProgressData.Instance.ClearDress(roleKey, slot.ToString());
        // Pictures are stored by mesh name without the role key, so clearing one role removes them
        // for any other that uses these meshes.
        foreach (string mesh in MakeUpMeshes) GameUtils.RemoveTextureToPersistent(mesh);
    }

    public virtual void TakeoffDress(E_DressUpType slot) => PutonDress(slot, "");

    /// <summary>Lets new hair swing, once it has settled.</summary>
    public void ChangeHair() => mHairSpringSkeleton.IfExists()?.Enabled = true;

    /// <summary>Her dresses have no materials to add to.</summary>
    public void InsertMaterialInDressesMaterial(string dressKey, Material material)
    {
    }

    protected override void SuperAwake()
    {
        InitBones();
        InitShadow(new(1.2f, 1, 1.6f), alpha: 0);
        // The lookups must be filled before PutOnSaved: RemoveDress and LoadHair index
        // mBindLocations directly, which throws on a missing key, while a missing material or
        // necklace entry would be passed over in silence.
        mBindLocations[E_DressUpType.Crown] = [Owner.Part("location_crown")];
        mBindLocations[E_DressUpType.Hair] = [Owner.Part("location_hair")];
        foreach (var (slot, place) in MaterialPlaces) mLocationMaterialsObject[slot] = Owner.Part<MeshRenderer>(place.Mesh);
        foreach (var row in DressupTemplate.Dic().Values.Where(row => row.Type == nameof(E_DressUpType.Necklace)))
            if (Owner.Descendant(row.ResName) is { } necklace) mNecklaces[row.key] = necklace;
        mBracelets = [Owner.Part("bracelet_L"), Owner.Part("bracelet_R")];
        InitMakeUp(E_DressUpType.Eyeline, E_DressUpType.Eyeshadow, E_DressUpType.Blusher, E_DressUpType.Lipstick, E_DressUpType.Lipgloss);
        PutOnSaved(Slots);
        for (int finger = 0; finger < Fingers; finger++) DecorateFinger(finger);
    }

    protected override void SuperStart()
    {
    }

    protected override string LoadDefaultDress(E_DressUpType slot) => base.LoadDefaultDress(slot) ?? "";

    protected override void LoadNewDress(E_DressUpType slot, string dressKey, bool isParticles)
    {
        base.LoadNewDress(slot, dressKey, isParticles);
        // Particles need both the flag and a row that names an effect. Points and effects are then
        // paired by position and the longer list is cut: points "a,b" with the effect "x" show x
        // at a and nothing at b. A point that the model lacks is skipped.
        if (!isParticles || DressupTemplate.Tem(dressKey) is not { EffectName: not "" } row) return;
        foreach (var (point, effect) in row.EffectPoint.Split(',').Zip(row.EffectName.Split(',')))
            if (Owner.Descendant(point) is { } place) Common.ShowParticles(effect, place, EffectSeconds, isSoundEffect: true);
    }

    protected override void RemoveDress(E_DressUpType slot)
    {
        if (mLocationMaterialsObject.TryGetValue(slot, out var mesh)) mesh.Owner.Active = false;
        switch (slot)
        {
            case E_DressUpType.Facepaint:
                Figure.OwnMaterial(FacePaintSlot).Texture = Assets.Load<Texture>(NoPaint);
                break;
            case E_DressUpType.Hair:
                // The crown sits in the old style's seat, so it has to go before another style is
                // loaded.
                RemoveDress(E_DressUpType.Crown);
                foreach (var location in mBindLocations[E_DressUpType.Hair]) Empty(location);
                break;
            case E_DressUpType.Crown:
                // The children of a location are the seats, which stay; what is destroyed is the
                // crown inside a seat.
                foreach (var seat in mBindLocations[E_DressUpType.Crown].SelectMany(location => location.Children)) Empty(seat);
                break;
            case E_DressUpType.Necklace:
                foreach (var necklace in mNecklaces.Values) necklace.Active = false;
                break;
            case E_DressUpType.Dress:
                mClothObj?.DestroyNow();
                break;
            case E_DressUpType.Bracelets:
                foreach (var bracelet in mBracelets) bracelet.Active = false;
                break;
            case E_DressUpType.Skin:
                foreach (var skin in mSkins) skin.Texture = Assets.Load<Texture>(NoPaint);
                break;
        }
    }

    protected override void LoadDress(E_DressUpType slot, string dressKey, string resName, string locationAdjust)
    {
        // Make-up is loaded even for an empty name, so this has to stand before the return that
        // ends the other slots.
        if (mMakeUpElements.ContainsKey(slot)) LoadMakeUp(slot, resName);
        if (resName == "") return;
        if (mLocationMaterialsObject.TryGetValue(slot, out var mesh)) SetMaterial(mesh, MaterialPlaces[slot].Slot, resName);
        switch (slot)
        {
            case E_DressUpType.Facepaint:
                Figure.OwnMaterial(FacePaintSlot).Texture = Assets.Load<Texture>(resName);
                break;
            case E_DressUpType.Hair:
                LoadHair(dressKey, resName);
                break;
            case E_DressUpType.Crown:
                LoadCrown(resName);
                break;
            case E_DressUpType.Necklace when mNecklaces.TryGetValue(dressKey, out var necklace):
                necklace.Active = true;
                break;
            case E_DressUpType.Dress when dressKey != "":
                mClothObj = Wear("Entities/Character/Prefab/" + resName);
                // For a dress the adjustment is the scale of her shadow, not a position. It needs
                // the shadow that InitShadow makes at wake.
                if (locationAdjust != "") mShadow!.LocalScale = TZUtils.ParseVector3String(locationAdjust);
                break;
            case E_DressUpType.Bracelets:
                // The name holds one material for each wrist, left first. With a single name the
                // right bracelet is left as it is.
                foreach (var (bracelet, material) in mBracelets.Zip(resName.Split(',')))
                    SetMaterial(bracelet.Require<MeshRenderer>(), 0, material);
                break;
            case E_DressUpType.Skin:
                foreach (var (skin, texture) in mSkins.Zip(resName.Split(','))) skin.Texture = Assets.Load<Texture>(texture);
                break;
        }
    }

    static void Empty(SceneObject place) => place.Children.FirstOrDefault()?.DestroyNow();

    void LoadHair(string dressKey, string path)
    {
        // Set before LoadCrown runs below, which would otherwise pick the previous style's seat.
        hairKey = dressKey;
        foreach (var location in mBindLocations[E_DressUpType.Hair])
        {
            mHairSpringSkeleton = TZUtils.InstantiateTemplate(path, location).GetInTree<SpringSkeleton>();
            mHairSpringSkeleton?.Enabled = false;
        }
        // Restarts the wait for the newest hair. After changes at 0 and 0.5 seconds, the first
        // call would free the second hair at 0.8, only 0.3 after it was put on; now that happens
        // at 1.3.
        CancelCalls(ChangeHair);
        CallLater(ChangeHair, HairSettleSeconds);
        if (DressupTemplate.Tem(QueryDress(E_DressUpType.Crown) ?? "") is { } crown) LoadCrown(crown.ResName);
    }

    /// <summary>Each hair style has its own seat for a crown, named like the end of its key: "_05".</summary>
    void LoadCrown(string path)
    {
        if (hairKey.LastIndexOf('_') is not (>= 0 and var end)) return;
        foreach (var location in mBindLocations[E_DressUpType.Crown])
            if (location.Child(hairKey.AsSpan(end)) is { } seat) TZUtils.InstantiateTemplate(path, seat);
    }

    /// <summary>Puts on what the nail stage has saved.</summary>
    void DecorateFinger(int finger)
    {
        // The nail mesh keeps decals in materials 0 to 4 and polish in 5 to 9, so finger 2 uses 2
        // and 7. Its ring goes on both hands, at Bip001_L_Finger_ring02 and
        // Bip001_R_Finger_ring02. Nothing is removed first, so a second call for the same finger
        // would add another pair of rings.
        var (progress, nails) = (GameProgressData.Instance, Owner.Part<MeshRenderer>("polySurface24"));
        if (progress.QueryHands(mRoleKey, "Chartlet" + finger) is not "" and var decal)
            nails.OwnMaterial(finger).Texture = Assets.Load<Texture>(decal);
        if (GameUtils.GetTextureFrom("Fingernail" + finger) is { } polish) nails.OwnMaterial(finger + Fingers).Texture = polish;
        if (progress.QueryHands(mRoleKey, "Ring" + finger) is not "" and var ring)
            foreach (char side in "LR") TZUtils.InstantiateTemplate(ring, Owner.Part($"Bip001_{side}_Finger_ring0{finger}"));
    }
}
