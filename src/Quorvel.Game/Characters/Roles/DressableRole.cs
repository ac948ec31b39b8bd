namespace Quorvel.Game.Characters.Roles;

/// <summary>A character who wears one catalogue item in each slot, and whose every change of dress is saved at once.</summary>
/// <typeparam name="TSlot">Its names are the catalogue's types; its last value, "Count", is not a slot.</typeparam>
public abstract class DressableRole<TSlot> : Component where TSlot : struct, Enum
{
    protected const string FirstRole = "1001", Textures = "Entities/Character/Texture/", NoPaint = Textures + "clean";

    const float ShownShadowAlpha = 0.2f, ShadowFadeSeconds = 0.3f;

    protected static readonly TSlot[] Slots = Enum.GetValues<TSlot>()[..^1];

    protected readonly Dictionary<TSlot, MakeUpElement[]> mMakeUpElements = [];
    protected SceneObject? mShadow;
    protected List<SceneObject> mBoneArray = [];
    protected int mLastVoiceSoundID = Common.NoSound;

    // Null is a slot with nothing in it; the empty text is one that has never been given anything.
    readonly Dictionary<TSlot, string?> mCurrentDresses = Slots.ToDictionary(slot => slot, string? (_) => "");
    bool hasStarted;

    /// <summary>Every character shares the first role's saved dress.</summary>
    public string mRoleKey => FirstRole;

    public string RoleKey => mRoleKey;

    public SceneObject? BonesRoot { get; set; }

    /// <summary>A name that is not a slot's is an error.</summary>
    public static TSlot ConversionDressUpToEnum(string name) =>
        Array.FindIndex(Slots, slot =>
            slot.ToString() == name) is >= 0 and var index ? Slots[index] : throw new ArgumentException($"\"{name}\" is not a dress slot.");

    public static string ConversionDressUpToString(TSlot slot) => slot.ToString();

    /// <summary>A key that the roles lack, logged once, gives the first role, since a scene cannot do without her.</summary>
    public static T Create<T>(string key, SceneObject? parent) where T : DressableRole<TSlot>, new()
    {
        var role = RoleTemplate.Find(key) ?? RoleTemplate.Tem(FirstRole)!;
        return TZUtils.InstantiateTemplate(role.TemplatePathName, parent).Named(role.key).Add<T>();
    }

    public static T Create<T>(SceneObject? parent) where T : DressableRole<TSlot>, new() => Create<T>(FirstRole, parent);

    /// <summary>Puts a new character in the place of an object, which is destroyed.</summary>
    public static T Replace<T>(string key, SceneObject old) where T : DressableRole<TSlot>, new()
    {
        var role = Create<T>(key, old.Parent);
        (role.Owner.LocalPosition, role.Owner.LocalRotation, role.Owner.LocalScale) =
            (old.LocalPosition, old.LocalRotation, old.LocalScale);
        old.Destroy();
        return role;
    }

    public static T Replace<T>(SceneObject old) where T : DressableRole<TSlot>, new() => Replace<T>(FirstRole, old);

    public string? QueryDress(TSlot slot) => mCurrentDresses.GetValueOrDefault(slot);

    public string? QueryDress(string dressType) => QueryDress(ConversionDressUpToEnum(dressType));

    /// <param name="dressKey">The empty key gives the slot its default, and is what is then saved.</param>
    public virtual void PutonDress(TSlot dressType, string dressKey, bool isParticles = false)
    {
        if (!mCurrentDresses.ContainsKey(dressType)) return;
        RemoveDress(dressType);
        if (dressKey != "") LoadNewDress(dressType, dressKey, isParticles);
        mCurrentDresses[dressType] = dressKey != "" ? dressKey : LoadDefaultDress(dressType);
        GameProgressData.Instance.SetDress(mRoleKey, dressType.ToString(), dressKey);
    }

    public virtual void PutonDress(string dressTypeStr, string dressKey, bool isParticles = false) =>
        PutonDress(ConversionDressUpToEnum(dressTypeStr), dressKey, isParticles);

    public virtual void TakeoffDress(string dressType) => PutonDress(dressType, "");

    /// <summary>Paints at what the main camera shows behind a point of the UI. True if that was on a canvas of the slot.</summary>
    public bool PaintBrush(Vector3 collisionPos, string dressTypeStr, string dressKey = "") => Camera.Main is { } camera
        && Paint(ConversionDressUpToEnum(dressTypeStr),
            camera.ScreenToWorld(SceneUi.Camera.WorldToScreen(collisionPos) with { Z = camera.Near }));

    /// <summary>Bakes the slot's paint into its meshes, so that another colour can go on over it.</summary>
    public void SavePaint(string dressType) => Array.ForEach(MakeUpOf(ConversionDressUpToEnum(dressType)), element => element.Bake());

    /// <summary>Writes what has been baked.</summary>
    public void SaveMakeUp()
    {
        foreach (var element in mMakeUpElements.Values.SelectMany(list => list).Distinct()) element.Save();
    }

    /// <summary>Keeps what she wears in a folder. A failure is raised to the caller.</summary>
    public void SaveRolePList(string destDirectory)
    {
        var folder = new DressFolder(destDirectory);
        folder.Write(mRoleKey, Slots.Select(slot => (slot.ToString(), mMakeUpElements.TryGetValue(slot, out var elements)
            ? folder.CopyIn(elements.Select(element => element.target.Name))
            : DressFolder.KeyEntry(mCurrentDresses[slot]))));
    }

    /// <summary>
    /// Dresses her from a folder, changing nothing that is saved. Slots that it omits stay as they are. A failure is raised.
    /// </summary>
    public void LoadRolePList(string destDirectory)
    {
        StartOnce();
        var folder = new DressFolder(destDirectory);
        foreach (var (name, entry) in folder.Read())
        {
            var slot = ConversionDressUpToEnum(name);
            if (!mMakeUpElements.ContainsKey(slot)) Borrow(slot, (string)entry);
            else foreach (string mesh in ((object[])entry).Cast<string>()) folder.PaintOn(Owner.Part<KDCanvas>(mesh));
        }
    }

    public void DeleteRolePList(string destDirectory) => Saves.Files.Delete(destDirectory);

    public void HideShadow(float duration) => FadeShadow(0, duration)?.Then(() => mShadow!.Active = false);

    public void ShowShadow()
    {
        mShadow?.Active = true;
        FadeShadow(ShownShadowAlpha, ShadowFadeSeconds);
    }

    public void StopLastVoiceSound()
    {
        if (mLastVoiceSoundID != Common.NoSound) Common.StopSoundEffect(mLastVoiceSoundID);
        mLastVoiceSoundID = Common.NoSound;
    }

    protected abstract void SuperAwake();

    protected abstract void SuperStart();

    protected virtual void SuperDestroy() => StopLastVoiceSound();

    protected abstract void RemoveDress(TSlot slot);

    protected abstract void LoadDress(TSlot slot, string dressKey, string resName, string locationAdjust);

    /// <summary>Returns the default's key; null when the slot has no default.</summary>
    protected virtual string? LoadDefaultDress(TSlot slot)
    {
        var row = DefaultDressupTemplate.Tem(mRoleKey, slot.ToString());
        if (row != null) LoadDress(slot, row.DressKey, row.ResName, row.LocationAdjust);
        return row?.DressKey;
    }

    protected virtual void LoadNewDress(TSlot slot, string dressKey, bool isParticles)
    {
        if (DressupTemplate.Tem(dressKey) is { } row) LoadDress(slot, dressKey, row.ResName, row.LocationAdjust);
    }

    /// <summary>Puts something on for a replay only.</summary>
    protected virtual void Borrow(TSlot slot, string dressKey)
    {
        RemoveDress(slot);
        LoadNewDress(slot, dressKey, isParticles: false);
    }

    protected virtual bool Paint(TSlot slot, Vector3 worldPoint)
    {
        bool hasPainted = false;
        foreach (var element in MakeUpOf(slot)) hasPainted |= element.Paint(worldPoint);
        return hasPainted;
    }

    protected string SavedKey(TSlot slot) => GameProgressData.Instance.QueryDress(mRoleKey, slot.ToString());

    protected void PutOnSaved(params IEnumerable<TSlot> slots)
    {
        foreach (var slot in slots) PutonDress(slot, SavedKey(slot));
    }

    protected void InitBones() => mBoneArray = (BonesRoot ??= Owner.Part("Bip001")).Tree();

    /// <summary>The two lip slots share one mesh.</summary>
    protected void InitMakeUp(TSlot eyeline, TSlot eyeshadow, TSlot blusher, TSlot lipstick, TSlot lipgloss)
    {
        (mMakeUpElements[eyeline], mMakeUpElements[eyeshadow], mMakeUpElements[blusher]) =
            (Pair("eyeline"), Pair("eyeshadow"), Pair("blusher"));
        mMakeUpElements[lipstick] = mMakeUpElements[lipgloss] = [new(Owner.Part("lipstick"))];

        MakeUpElement[] Pair(string name) => [new(Owner.Part(name + "_R")), new(Owner.Part(name + "_L"))];
    }

    protected void LoadMakeUp(TSlot slot, string colourPath) =>
        Array.ForEach(MakeUpOf(slot), element => element.Dip(colourPath, SavedKey(slot) != ""));

    protected void InitShadow(Vector3 scale, float alpha)
    {
        mShadow = TZUtils.InstantiateTemplate("Entities/Item/Prefab/shadow", Owner).Scaled(scale.X, scale.Y, scale.Z);
        mShadow.GetInTree<MeshRenderer>()!.Material.Colour = Colour.White.WithAlpha(alpha);
    }

    /// <summary>Binds a garment to her bones, and returns the object that draws it.</summary>
    protected SceneObject Wear(string templatePath) =>
        TZUtils.Skin2Skeleton(TZUtils.InstantiateTemplate(templatePath, Owner), mBoneArray).Owner;

    protected static void SetMaterial(MeshRenderer renderer, int slot, string path)
    {
        var materials = renderer.Materials;
        materials[slot] = Assets.Require<Material>(path);
        renderer.Materials = materials;
        renderer.Owner.Active = true;
    }

    protected sealed override void OnWake() => SuperAwake();

    protected sealed override void OnStart() => StartOnce();

    protected sealed override void OnDestroy() => SuperDestroy();

    // Her own hair must be on before a folder's is, or her start would take the folder's off again.
    void StartOnce()
    {
        if (hasStarted) return;
        hasStarted = true;
        SuperStart();
    }

    MakeUpElement[] MakeUpOf(TSlot slot) => mMakeUpElements.GetValueOrDefault(slot, []);

    Tween? FadeShadow(float alpha, float seconds)
    {
        var material = mShadow.IfExists()?.GetInTree<MeshRenderer>()?.Material;
        material?.KillTweens();
        return material?.FadeTo(alpha, seconds);
    }
}
