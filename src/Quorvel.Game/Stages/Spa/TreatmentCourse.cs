using Quorvel.Game.Stages.Spa.Treatments;

namespace Quorvel.Game.Stages.Spa;

/// <summary>The second half of the spa: five tools, of which only the one in work can be touched.</summary>
sealed class TreatmentCourse
{
    const float UncoverSeconds = 0.5f, MoveSeconds = 0.5f;

    readonly ChooseLayer list;
    readonly SceneObject bodyPos;
    readonly ItemProgress progress;
    readonly List<Treatment> tools = [];
    readonly List<RayHit> hits = [];
    int mCurIndex;

    // A press on the icon in work arms it; the first return of that icon then moves the list on, and only once.
    bool isSign = true;

    public TreatmentCourse(ChooseLayer list, SceneObject bodyPos, ItemProgress progress, IReadOnlyList<int> groups, SpaGuest guest)
    {
        (this.list, this.bodyPos, this.progress, Guest) = (list, bodyPos, progress, guest);
        InitToolsWork();
        foreach (var cell in list.mScrollItems)
        {
            cell.Owner.Active = groups.Contains(cell.index / 2 + 1);
            if (!cell.Owner.Active) continue;
            cell.Owner.LocalPosition = list.SlotPosition(tools.Count);
            if (tools.Count > 0) Cover(cell);
            tools.Add(TreatmentOf(cell));
        }
        Current.Begin();
        list.OnItemTouchBegin += OnTouchBeginItemSecond;
        list.OnItemTouchEnd += OnTouchEndItemSecond;
        list.OnItemDragOut += OnDragOutItemSecond;
        list.OnItemDraMove += OnDragMoveItemSecond;
        list.OnItemMoveEnd += OnMoveEndItemSecond;
        list.OnItemBack += OnReturnBackItemSecond;
    }

    public event Action? Finished;

    public SpaGuest Guest { get; }

    public SceneObject mToolsWork { get; private set; } = null!;

    /// <summary>The work objects by name, which is also the name of their tool's cell.</summary>
    public Dictionary<string, SceneObject> mToolsWorkDic { get; } = [];

    public FingerToolsWork mFingerToolsWork { get; private set; } = null!;

    public List<IceInformation> iceList { get; } = [];

    /// <summary>The spots, which the needle and then the spray work on.</summary>
    public List<TextureWidget> needleList { get; } = [];

    public List<StoneInformation> stoneList { get; } = [];

    /// <summary>The five cells of this visit, in working order.</summary>
    public IEnumerable<ScrollItem> lastScrollItemList => tools.Select(tool => tool.Cell);

    Treatment Current => tools[mCurIndex];

    /// <summary>Whether a point of the UI lies over her face.</summary>
    public bool IsOverFace(Vector3 point)
    {
        Rays.CastAll(Camera.Main!.RayThrough(SceneUi.Camera.WorldToScreen(point).XY()), hits);
        return hits.Exists(static hit => hit.Owner.Tag == "Player");
    }

    /// <summary>
    /// The tool in work moves the list on to the next one, the first time that its icon comes back after it has done its part.
    /// A tool whose work goes on over her face after that stays in the hand of the player, but not in the list.
    /// </summary>
    public void ScrollItemBackDo(ScrollItem cell)
    {
        // A tool that has moved the list on already is not the one in work; a press on it must not move it again.
        if (!isSign || cell != Current.Cell || mCurIndex == tools.Count - 1) return;
        isSign = false;
        cell.mIcon.Owner.Require<Collider>().Enabled = false;
        mCurIndex++;
        Log.Info($"selectedList[mCurIndex].name: {Current.Cell.Owner.Name}");
    }

    /// <summary>Marks a tool as done, and uncovers the one after it.</summary>
    public void Advance(Treatment done, string key)
    {
        done.Cell.Owner.Part("mask").Active = true;
        progress.CheckGameFinish(key);
        Guest.Beam();
        if (done == tools[^1])
        {
            Finished?.Invoke();
            return;
        }
        ScrollItemBackDo(done.Cell);
        HideShade(Current.Cell);
        Current.Begin();
        list.SetFingerTipEnable(false, null);
        MoveScrollView();
        list.SetFingerTipEnable(true, bodyPos);
    }

    void InitToolsWork()
    {
        mToolsWork = SceneUi.Root.Part("ToolsWork");
        mFingerToolsWork = mToolsWork.Part<FingerToolsWork>("finger");
        foreach (var work in mToolsWork.Children) mToolsWorkDic[work.Name] = work;
        iceList.AddRange(mToolsWorkDic["SpaTool02"].GetAllInTree<IceInformation>());
        needleList.AddRange(mToolsWorkDic["SpaTool03"].Children.Select(spot => spot.Require<TextureWidget>()));
        stoneList.AddRange(mToolsWorkDic["SpaTool05"].GetAllInTree<StoneInformation>());
    }

    void OnTouchBeginItemSecond(ScrollItem _)
    {
        isSign = true;
        list.SetFingerTipEnable(false, null);
    }

    // A tap on a tool that stays in its cell asks for nothing: the tool shows its use only once it is pulled out.
    static void OnTouchEndItemSecond(ScrollItem _) { }

    void OnDragOutItemSecond(ScrollItem cell) => ToolOf(cell).PickUp();

    void OnDragMoveItemSecond(ScrollItem cell, Vector3 point) => ToolOf(cell).Move(point);

    void OnReturnBackItemSecond(ScrollItem cell) => ToolOf(cell).Return();

    static void Cover(ScrollItem cell)
    {
        cell.mIcon.Owner.Require<Collider>().Enabled = false;
        var shadow = cell.Owner.Part<Sprite>("shadow");
        ItemIcon.Show(SceneUi.Add("UI/Prefabs/P002/shade", cell.Owner).Require<Sprite>(), cell.Template.Icon);
        ItemIcon.Show(SceneUi.Add("UI/Prefabs/P002/shadow_m", cell.Owner).At(shadow.Owner.LocalPosition).Require<Sprite>(),
            shadow.SpriteName);
    }

    static void HideShade(ScrollItem cell)
    {
        cell.Owner.Part<Sprite>("shade(Clone)").FadeTo(0, UncoverSeconds);
        cell.Owner.Part<Sprite>("shadow_m(Clone)").FadeTo(0, UncoverSeconds);
    }

    /// <summary>From the second tool on, the one in work is kept in the second row, and the hint starts from there.</summary>
    void MoveScrollView()
    {
        var row = Vector3.UnitY * list.ItemSpace;
        if (mCurIndex == 1) list.Owner.Part("finger").LocalPosition -= row;
        else tools.ForEach(tool => tool.Cell.Owner.MoveBy(row, MoveSeconds).Eased(Ease.OutCirc));
    }

    bool OnMoveEndItemSecond(ScrollItem cell, Vector3 point)
    {
        ToolOf(cell).Drop(point);
        return false;
    }

    /// <summary>The tool of a cell, by its place in the list, whatever was dragged last.</summary>
    Treatment ToolOf(ScrollItem cell)
    {
        foreach (var tool in tools)
            if (tool.Cell == cell) return tool;
        throw new InvalidOperationException($"\"{cell.key}\" is not part of this visit.");
    }

    Treatment TreatmentOf(ScrollItem cell) => (P002Scenes.E_P002State)cell.index switch
    {
        P002Scenes.E_P002State.towel => new Towel(this, cell),
        P002Scenes.E_P002State.ice => new Ice(this, cell),
        P002Scenes.E_P002State.needle => new Needle(this, cell),
        P002Scenes.E_P002State.pimpleoil => new Spray(this, cell),
        P002Scenes.E_P002State.stone => new Stones(this, cell),
        P002Scenes.E_P002State.attar => new Essence(this, cell),
        P002Scenes.E_P002State.oil => new Oil(this, cell),
        P002Scenes.E_P002State.clean => new Cleanser(this, cell),
        _ => new Milk(this, cell),
    };
}
