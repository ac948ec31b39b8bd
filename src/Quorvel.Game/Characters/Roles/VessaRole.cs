/*
 * Dresses the gymnast from saved keys, or from a rival's template through DressAs. Clothes, face
 * and make-up go on at wake, hair and then headwear at start. RemoveDress and LoadDress clear and
 * fill a slot, and pieces holds the objects made for garments, hair and headwear. Hair paint is
 * saved as a picture under the hair object's name: LoadHair restores it or starts a first colour,
 * and RemoveHair deletes it. While isBorrowing is set, both leave the saved pictures alone.
 */
namespace Quorvel.Game.Characters.Roles;

/// <summary>The gymnast. She puts her saved clothes and face on when she wakes, and her hair and headwear when she starts.</summary>
public class VessaRole : DressableRole<VessaRole.E_DressUpTye>
{
    protected const string Garments = "Entities/DressUp/Prefab/";
    /// <summary>
    /// On the head, 0 is skin, 1 to 3 are brows, eyes and lashes, and 4 is face paint. NailSlot
    /// belongs to the body mesh, so it does not clash with BrowSlot.
    /// </summary>
    protected const int SkinSlot = 0, BrowSlot = 1, FacePaintSlot = 4, NailSlot = 1;

    /// <summary>Ends the name of a make-up picture or garment painted at half the size, for a rival who is never seen up close.</summary>
    public const string FromAfar = "_far";

    const int HairStyles = 14;

    static readonly Colour FirstHairColour = Colour.Bytes(255, 110, 0);
    static readonly Vector2 HairBrushScale = new(0.1f);

    /// <summary>
    /// An entry may outlive its object, for instance after RemoveHair, so read it through Piece,
    /// which turns a destroyed object into null.
    /// </summary>
    readonly Dictionary<E_DressUpTye, SceneObject> pieces = [];

    /// <summary>For the brows, eyes and lashes, the mesh whose material slot each of them sets.</summary>
    readonly Dictionary<E_DressUpTye, MeshRenderer> mLocationMaterialObject = [];
    /// <summary>
    /// True only while Borrow runs. LoadHair and RemoveHair check it before they write or delete
    /// paint.
    /// </summary>
    bool isBorrowing;

    /// <summary>
    /// The order carries meaning. LoadDress tests ranges (garments up to Ankle, make-up from
    /// Eyeline to Lipgloss) and counts material slots from Brow, InitDresses takes what stands
    /// before Hair, and DressAs fills the first slots in turn. Moving a member changes all of
    /// these.
    /// </summary>
    public enum E_DressUpTye
    {
        Clothes = 1, Skirt, Socks, Cuff, Ankle,
        Brow, Eyes, Eyelash,
        Eyeline, Eyeshadow, Blusher, Lipstick, Lipgloss,
        Facepaint, Skin, Hair, FullColor, ChooseColor, Headwear,
        Count,
    }

    public SceneObject? mClothes => Piece(E_DressUpTye.Clothes);

    public SceneObject? mSkirt => Piece(E_DressUpTye.Skirt);

    public SceneObject? mSocks => Piece(E_DressUpTye.Socks);

    public SceneObject? mCuff => Piece(E_DressUpTye.Cuff);

    public SceneObject? mAnkle => Piece(E_DressUpTye.Ankle);

    public SceneObject? mHair => Piece(E_DressUpTye.Hair);

    public SceneObject? mDecorate => Piece(E_DressUpTye.Headwear);

    public SceneObject mHairRoot => field ??= Owner.Part("location_hair");

    public HairCanvas? HairCanvas => mHair?.Get<HairCanvas>();

    protected MeshRenderer Head => field ??= Owner.Part<MeshRenderer>("head");

    protected MeshRenderer Body => field ??= Owner.Part<MeshRenderer>("body");

    protected Material mFacePaint => Head.OwnMaterial(FacePaintSlot);

    protected static PBase? curGame => SceneTree.Find("PBase")?.Get<PBase>();

    public static VessaRole Create(string key, SceneObject? parent) => Create<VessaRole>(key, parent);

    /// <summary>Gives a model one of the three skins, from 1.</summary>
    public static void SetSkin(SceneObject model, int skin)
    {
        // Any number other than 1 or 2 gives the third skin.
        string suffix = skin switch { 1 => "_d", 2 => "_02_d", _ => "_03_d" };
        foreach (string part in new[] { "head", "body" })
            model.Part<MeshRenderer>(part).OwnMaterial(SkinSlot).Texture = Assets.Load<Texture>($"{Textures}Vess_{part}{suffix}");
    }

    public void InitHands() => Body.OwnMaterial(NailSlot).Texture =
        Assets.Load<Texture>(Textures + "P007_PR_Hand_" + (GameProgressData.Instance.GetRoleSkin() == 3 ? "Unclean_d" : "d"));

    public void SaveHairPaint()
    {
        if (HairCanvas?.Board.ToPicture() is not { } paint) return;
        // Two files get the same picture, one named after the hair object and one named "save".
        // The PNG is encoded when a write first asks for it, and then reused.
        var png = new Lazy<byte[]>(paint.ToPng);
        foreach (string name in new[] { mHair!.Name, "save" }) Saves.Files.Write(GameUtils.TexturePath(name), () => png.Value);
    }

    /// <summary>Shows the paint that is saved for this hair style; false when there is none.</summary>
    public bool GetSaveTex()
    {
        if (HairCanvas is not { } canvas || GameUtils.GetTextureFrom(canvas.Owner.Name) is not { } paint) return false;
        canvas.SaveTextureToRenderTexture(paint);
        paint.Destroy();
        return true;
    }

    /// <summary>The hair salon's fresh start: the first style, with no paint and no headwear.</summary>
    public void FirstInstantiateHair()
    {
        // Paint is filed under the hair object's name, hence the "(Clone)" ending. It must be gone
        // before the hair is put on below, or LoadHair would find the first style's old paint and
        // show it again.
        for (int style = 1; style <= HairStyles; style++) ForgetPaint(FormattableString.Invariant($"CH_Hair_{style:00}(Clone)"));
        GameProgressData.Instance.SetDress(mRoleKey, nameof(E_DressUpTye.Headwear), "");
        PutonDress(E_DressUpTye.Hair, "Hair_01");
    }

    protected override void SuperAwake()
    {
        InitBones();
        // Has to come before InitDresses: LoadDress finds the brow, eye and lash materials through
        // this dictionary and passes over a slot that is not in it.
        InitLocationMaterialDic();
        InitMakeUp();
        InitDresses();
        InitHands();
        ChangeHairMaterial();
        InitSkin();
    }

    /// <summary>
    /// Hair goes first because headwear hangs from an anchor inside the hair; without one LoadDress
    /// puts nothing on.
    /// </summary>
    protected override void SuperStart() => PutOnSaved(E_DressUpTye.Hair, E_DressUpTye.Headwear);

    protected virtual void ChangeHairMaterial()
    {
    }

    protected void InitLocationMaterialDic()
    {
        foreach (var slot in new[] { E_DressUpTye.Brow, E_DressUpTye.Eyes, E_DressUpTye.Eyelash }) mLocationMaterialObject[slot] = Head;
    }

    protected void InitMakeUp() =>
        InitMakeUp(E_DressUpTye.Eyeline, E_DressUpTye.Eyeshadow, E_DressUpTye.Blusher, E_DressUpTye.Lipstick, E_DressUpTye.Lipgloss);

    protected void InitDresses() => PutOnSaved(Slots.Where(slot => slot < E_DressUpTye.Hair));

    protected void InitSkin() => SetSkin(Owner, GameProgressData.Instance.GetRoleSkin());

    protected void InitShadow() => InitShadow(new(0.71f, 1, 0.72f), alpha: 0.4f);

    protected override void RemoveDress(E_DressUpTye slot)
    {
        if (mLocationMaterialObject.TryGetValue(slot, out var face)) face.Owner.Active = false;
        if (slot == E_DressUpTye.Facepaint) mFacePaint.Texture = Assets.Load<Texture>(NoPaint);
        if (slot == E_DressUpTye.Hair) RemoveHair();
        if (pieces.Remove(slot, out var piece)) piece.DestroyNow();
    }

    protected override void LoadDress(E_DressUpTye slot, string dressKey, string resName, string locationAdjust)
    {
        // Make-up is tested first because it is loaded even for an empty name. Brow, Eyes and
        // Eyelash map to materials 1, 2 and 3. A skirt gets the ending "_a" on the performing
        // pages. Headwear takes its anchor from the fourth part of its name, so "a_b_c_07" looks
        // for location_Hea_07; slots with no branch, such as Skin, do nothing.
        if (slot is >= E_DressUpTye.Eyeline and <= E_DressUpTye.Lipgloss) LoadMakeUp(slot, resName);
        else if (resName == "") return;
        else if (slot <= E_DressUpTye.Ankle) PutOnGarment(slot, resName + (slot == E_DressUpTye.Skirt && IsPerforming() ? "_a" : ""));
        else if (mLocationMaterialObject.TryGetValue(slot, out var face)) SetMaterial(face, BrowSlot + (slot - E_DressUpTye.Brow), resName);
        else if (slot == E_DressUpTye.Facepaint) mFacePaint.Texture = Assets.Load<Texture>(resName);
        else if (slot == E_DressUpTye.Hair) LoadHair(resName);
        else if (slot == E_DressUpTye.Headwear
            && mHair?.Descendant("location_Hea_" + resName.Split('_').ElementAtOrDefault(3)) is { } anchor)
            pieces[slot] = TZUtils.InstantiateTemplate(resName, anchor);
    }

    /// <summary>The player's own hair paint is neither deleted nor written for a replay.</summary>
    protected override void Borrow(E_DressUpTye slot, string dressKey)
    {
        isBorrowing = true;
        try
        {
            base.Borrow(slot, dressKey);
        }
        finally
        {
            // Reset even when the change throws, or later hair paint would no longer be saved or
            // deleted.
            isBorrowing = false;
        }
    }

    protected override bool Paint(E_DressUpTye slot, Vector3 worldPoint) => slot == E_DressUpTye.ChooseColor
        ? HairCanvas is { } hair && hair.DrawPoint(worldPoint, hair.DrawColor, HairBrushScale)
        : base.Paint(slot, worldPoint);

    /// <summary>Dresses her as a rival, without reading or writing anything that is saved.</summary>
    /// <param name="isSeenFromAfar">Her make-up, leotard and legwear are the smaller copies, which is all that a distant figure
    /// shows.</param>
    protected void DressAs(VirtualCharacterTemplate rival, bool isSeenFromAfar = false)
    {
        // Hair comes before the dye, which needs that hair's canvas. PutOnHair is called directly
        // because LoadHair would look up and save the player's paint. Empty fields leave their
        // slot alone.
        if (rival.hair_01 != "") PutOnHair(Garments + rival.hair_01);
        if (DressupTemplate.Tem(rival.hair_02) is { } dye) HairCanvas?.Recolour(HairCanvas.StringToColor(dye.ResName));
        foreach (var (slot, garment) in Slots.Zip([rival.dress_01, rival.dress_02, rival.dress_03]))
            if (garment != "") PutOnGarment(slot, FarCopy(garment, isSeenFromAfar));
        if (rival.makeup_01 != "")
            foreach (string lid in new[] { "eyeshadow_L", "eyeshadow_R" })
                Owner.Part<MeshRenderer>(lid).Material.Texture = MakeUp(rival.makeup_01, isSeenFromAfar);
        if (rival.makeup_02 != "") mFacePaint.Texture = MakeUp(rival.makeup_02, isSeenFromAfar);
    }

    /// <summary>
    /// The check uses the full path, but the bare name is returned, since PutOnGarment adds the
    /// folder itself. Without a smaller copy the full-size garment is used.
    /// </summary>
    static string FarCopy(string garment, bool isSeenFromAfar) =>
        isSeenFromAfar && Assets.Has(Garments + garment + FromAfar) ? garment + FromAfar : garment;

    static Texture? MakeUp(string name, bool isSeenFromAfar) =>
        (isSeenFromAfar ? Assets.Load<Texture>(Textures + name + FromAfar) : null) ?? Assets.Load<Texture>(Textures + name);

    // Where she tumbles, a skirt is its twin that is made to follow her.
    static bool IsPerforming() => curGame?.QueryCurrentPage() is nameof(PageNumber.P001) or nameof(PageNumber.P008);

    static void ForgetPaint(string hairName)
    {
        if (Saves.Files.Exists(GameUtils.TexturePath(hairName))) Saves.Files.Delete(GameUtils.TexturePath(hairName));
    }

    SceneObject? Piece(E_DressUpTye slot) => pieces.GetValueOrDefault(slot).IfExists();

    /// <summary>
    /// The entry is overwritten without destroying the old garment, so the slot must have been
    /// cleared first.
    /// </summary>
    void PutOnGarment(E_DressUpTye slot, string name) => pieces[slot] = Wear(Garments + name).Named("New" + slot);

    void PutOnHair(string path) => pieces[E_DressUpTye.Hair] = TZUtils.InstantiateTemplate(path, mHairRoot);

    void LoadHair(string path)
    {
        PutOnHair(path);
        // Only hair tagged P003Hair carries paint. If a saved picture is found it is shown and
        // nothing is written; otherwise the first colour is applied and saved, though a borrowed
        // style is coloured without saving.
        if (mHair!.Tag != "P003Hair" || GetSaveTex()) return;
        HairCanvas?.Recolour(FirstHairColour);
        if (!isBorrowing) SaveHairPaint();
    }

    /// <summary>A style's paint goes with it, so the next one starts fresh.</summary>
    void RemoveHair()
    {
        // Copied to an array because the loop destroys children of the list that it walks. Paint
        // is forgotten for each child, but only objects named CH_Hair are destroyed, so other
        // things under the root stay.
        foreach (var hair in mHairRoot.Children.ToArray())
        {
            if (!isBorrowing) ForgetPaint(hair.Name);
            if (hair.Name.StartsWith("CH_Hair", StringComparison.Ordinal)) hair.DestroyNow();
        }
    }
}
