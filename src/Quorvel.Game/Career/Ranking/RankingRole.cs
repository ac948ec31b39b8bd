/*
 * Loads either the gymnasts' or the nations' rows into one ScrollViewSwapper and scrolls the panel
 * to the player's place. OnWake works out both places, registers the tabs and opens the gymnasts'
 * list. From then on a tap runs through OnClickTypeBtn, LoadRank, ScrollViewMove and Arrive.
 * mCurItemType must be set before cells are created, because CreateSubItem reads it to choose the
 * prefab. CanClick stays false from the accepted tap until the glide ends, so a second load can't
 * start while the panel is moving.
 */
using Quorvel.Game.Ui.Lists;

namespace Quorvel.Game.Career.Ranking;

/// <summary>Runs the two lists, which share one grid. Each glides down to the player's row when its tab is opened.</summary>
public sealed class RankingRole : Component
{
    const string Gymnasts = "RoleRank", CellFolder = "UI/Prefabs/P013/";
    const int PodiumPlaces = 3, RowsAboveHers = 5;
    const float GlideDelay = 0.1f, GlideSeconds = 5, SecondsWithoutGlide = 3, CheerSeconds = 6;

    readonly List<ScrollCheckBox> boxList = [];
    readonly Dictionary<string, ScrollCheckBox> mLocationCheckBoxes = [];
    readonly List<RankRoleItem> roleList = [];
    readonly List<RankNationItem> nationList = [];
    ScrollViewSwapper mSwapper = null!;
    (Vector3 Position, Vector2 ClipOffset) top;
    /// <summary>
    /// Empty until the first tab opens, so that OnClickTypeBtn doesn't take that tab for the one
    /// already shown.
    /// </summary>
    string mCurItemType = "";
    string playerNationName = "";
    bool isP001;

    // Whether each list's arrival has been celebrated, or is not to be.
    bool isPlayParticleRole, isPlayParticleNation;

    public required SceneObject roleTitle { get; init; }

    public required SceneObject nationTitle { get; init; }

    public int playerRank { get; private set; }

    public int playerNationRank { get; private set; }

    /// <summary>The tabs take no taps while a list is gliding.</summary>
    public bool CanClick
    {
        get;
        set
        {
            field = value;
            foreach (var button in boxList.SelectMany(tab => new[] { tab.SelectedButton, tab.UnSelectedButton }))
                button.Owner.Require<Collider>().Enabled = value;
        }
    } = true;

    /// <summary>Works out both places, and saves the player's.</summary>
    public void PlayerRank()
    {
        var progress = GameProgressData.Instance;
        (playerRank, playerNationRank) =
            (Places.OfPlayer(progress.GetFans()), Places.OfNation(playerNationName, progress.GetNationScore()));
        progress.SaveRanking(playerRank);
        Log.Info($"playerFans: {progress.GetFans()}");
        Log.Info($"SeleNation; {playerNationName}__{progress.GetNationScore()}");
        Log.Info($"playerNationRank: {playerNationRank}");
    }

    protected override void OnWake()
    {
        mSwapper = Owner.Require<ScrollViewSwapper>();
        // ScrollBy measures from this resting state, so it has to be stored before the first list
        // is loaded.
        top = (Owner.LocalPosition, Owner.Require<Panel>().ClipOffset);
        // PlayerRank passes this name to Places.OfNation, so it is read first.
        playerNationName = GameProgressData.Instance.GetNation();
        (isP001, GameProgressData.P013PlayParticle) = (GameProgressData.P013PlayParticle, false);
        // Without the flag, which has just been read and cleared, both arrivals count as
        // celebrated and Arrive stops before the cheer.
        if (!isP001) isPlayParticleRole = isPlayParticleNation = true;
        PlayerRank();
        ReplaceShowRole();
        InitCheckBox();
        InitFirstClickType();
        mSwapper.OnCreateSubItem = CreateSubItem;
    }

    /// <summary>On the podium, her place shows her own gymnast.</summary>
    void ReplaceShowRole()
    {
        if (playerRank <= PodiumPlaces) SceneUi.Root.Part("RankBack").Part("Role0" + playerRank).GetInTree<RoleShow>()!.isPlayer = true;
    }

    void InitCheckBox()
    {
        foreach (var tab in SceneUi.Root.Part("Types").Children.Select(child => child.Get<ScrollCheckBox>()).OfType<ScrollCheckBox>())
        {
            tab.OnClick += OnClickTypeBtn;
            mLocationCheckBoxes[tab.ScrollItemKey] = tab;
            boxList.Add(tab);
        }
    }

    void InitFirstClickType()
    {
        // The lookup throws if no tab has this key, so InitCheckBox has to run first.
        var first = mLocationCheckBoxes[Gymnasts];
        OnClickTypeBtn(first);
        first.IsSelected = true;
    }

    void OnClickTypeBtn(ScrollCheckBox tab)
    {
        if (!CanClick || tab.ScrollItemKey == mCurItemType) return;
        mCurItemType = tab.ScrollItemKey;
        Common.PlaySoundEffect("Common:001");
        (roleTitle.Active, nationTitle.Active) = (mCurItemType == Gymnasts, mCurItemType != Gymnasts);
        CanClick = false;
        LoadRank(mCurItemType);
    }

    /// <summary>
    /// The rows are built anew on each load with isP001, which stays as OnWake set it. Reopening a
    /// tab can therefore show the moved-up effect again, although the cheer plays once per list.
    /// </summary>
    void LoadRank(string list)
    {
        int place = list == Gymnasts ? playerRank : playerNationRank;
        mSwapper.mScrollView.Release();
        ScrollBy(0);
        mSwapper.ClearAll();
        // Arrive walks these lists, so cells of the previous load must not stay in them.
        roleList.Clear();
        nationList.Clear();
        IEnumerable<object> rows = list == Gymnasts ? Places.Gymnasts(place, isP001) : Places.Nations(place, isP001);
        foreach (var row in rows) mSwapper.Add(row);
        CallLater(() => ScrollViewMove(place, () => Arrive(list)), GlideDelay);
    }

    void ScrollViewMove(int rank, Action callBack)
    {
        if (rank <= RowsAboveHers)
        {
            CanClick = true;
            CallLater(callBack, SecondsWithoutGlide);
            return;
        }
        // The distance grows with the rank while the time stays the same: rank 187 glides 182 cell
        // heights and rank 6 glides one, each in five seconds. Ranks 1 to 5 returned above without
        // moving.
        Tween.Value(Owner, () => 0f, ScrollBy, (rank - RowsAboveHers) * mSwapper.CellHeight, GlideSeconds).Eased(Ease.OutQuart).Then(() =>
        {
            CanClick = true;
            callBack();
        });
    }

    /// <summary>
    /// Position and clip offset change by equal and opposite amounts, so the visible window stays
    /// put while the rows pass through it. The units count from the top, not from the last call; 0
    /// resets the list.
    /// </summary>
    void ScrollBy(float units) =>
        (Owner.LocalPosition, Owner.Require<Panel>().ClipOffset) =
            (top.Position + Vector3.UnitY * units, top.ClipOffset - Vector2.UnitY * units);

    /// <summary>After a competition, each list celebrates once.</summary>
    void Arrive(string list)
    {
        IEnumerable<RankItem> cells = list == Gymnasts ? roleList : nationList;
        foreach (var cell in cells) cell.Owner.Child(RankItem.MovedEffect)?.Active = false;
        if (list == Gymnasts ? isPlayParticleRole : isPlayParticleNation) return;
        if (list == Gymnasts) isPlayParticleRole = true;
        else isPlayParticleNation = true;
        Common.PlaySoundEffect("P001:001_1");
        Common.ShowParticles("Particles/P013/p013_Movedown", SceneUi.Root, CheerSeconds);
        // Reached only when the gymnasts' arrival is celebrated, so the hint waits for the end of
        // the glide.
        if (list == Gymnasts && GameProgressData.IsFirstRunMainScene) SceneTree.Find<P013Scene>()!.finger.Active = true;
    }

    SceneObject CreateSubItem()
    {
        if (mCurItemType != Gymnasts)
        {
            var nation = TZUtils.InstantiateTemplate(CellFolder + "nationRank").Add<RankNationItem>();
            nationList.Add(nation);
            return nation.Owner;
        }
        var cell = TZUtils.InstantiateTemplate(CellFolder + "roleRank").Add<RankRoleItem>();
        roleList.Add(cell);
        // Subscribed once per new cell; a recycled cell keeps its handler and passes itself as the
        // sender.
        cell.OnClck += SceneTree.Find<P013Scene>()!.OnClickPlayVideo;
        return cell.Owner;
    }
}
