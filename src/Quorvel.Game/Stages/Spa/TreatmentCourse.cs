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

    public TreatmentCourse(ChooseLayer list, SceneObject bodyPos, ItemProgress progress, IReadOnlyList<int> groups, SpaGuest guest)
    {
        (this.list, this.bodyPos, this.progress, Guest) = (list, bodyPos, progress, guest);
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
        list.OnItemDragOut += OnDragOutItemSecond;
        list.OnItemDraMove += OnDragMoveItemSecond;
        list.OnItemMoveEnd += OnMoveEndItemSecond;
        list.OnItemBack += OnReturnBackItemSecond;
    }

    public event Action? Finished;

    public SpaGuest Guest { get; }

    public SceneObject ToolsWork { get; } = SceneUi.Root.Part("ToolsWork");

    /// <summary>The five cells of this visit, in working order.</summary>
    public IEnumerable<ScrollItem> lastScrollItemList => tools.Select(tool => tool.Cell);

    public FingerToolsWork SlidingHint => field ??= ToolsWork.Part<FingerToolsWork>("finger");

    Treatment Current => tools[mCurIndex];

    /// <summary>Whether a point of the UI lies over her face.</summary>
    public bool IsOverFace(Vector3 point)
    {
        Rays.CastAll(Camera.Main!.RayThrough(SceneUi.Camera.WorldToScreen(point).XY()), hits);
        return hits.Exists(static hit => hit.Owner.Tag == "Player");
    }

    /// <summary>Marks the tool in work as done, and uncovers the next.</summary>
    public void Advance(string key)
    {
        Current.Cell.Owner.Part("mask").Active = true;
        progress.CheckGameFinish(key);
        Guest.Beam();
        if (mCurIndex == tools.Count - 1)
        {
            Finished?.Invoke();
            return;
        }
        ScrollItemBackDo();
        HideShade(Current.Cell);
        Current.Begin();
        list.SetFingerTipEnable(false, null);
        MoveScrollView();
        list.SetFingerTipEnable(true, bodyPos);
    }

    /// <summary>The next tool is the one in work.</summary>
    void ScrollItemBackDo()
    {
        mCurIndex++;
        Log.Info($"selectedList[mCurIndex].name: {Current.Cell.Owner.Name}");
    }

    void OnTouchBeginItemSecond(ScrollItem _) => list.SetFingerTipEnable(false, null);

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
