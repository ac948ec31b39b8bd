namespace Quorvel.Game.Ui.Pickers;

/// <summary>Deals nine cells, which the scene has placed and keyed, out over its list in a random order. A finger shows where they go.</summary>
public sealed class ChooseLayer : ListPicker
{
    const int CellCount = 9, MovesPerRound = 3;
    const float FirstWait = 1.5f, MoveSeconds = 2.5f, PauseSeconds = 0.3f;

    Vector3 mFingerOriginPos;

    /// <summary>The cell that was dealt to each slot.</summary>
    public Dictionary<int, ScrollItem> scrollFirstDic { get; } = [];

    SceneObject mFingerTip => field ??= Owner.Part("finger");

    /// <summary>Starts the hint from where the finger is now, or stops it and puts the finger back.</summary>
    /// <param name="target">An object of the 3D scene; not needed for stopping.</param>
    public void SetFingerTipEnable(bool isEnable, SceneObject? target)
    {
        var finger = mFingerTip;
        finger.KillTweens();
        if (isEnable) mFingerOriginPos = finger.Position;
        RestFinger();
        if (!isEnable || target == null) return;
        var goal = DragHint.Over(target, finger);
        var round = new Sequence(finger).Wait(FirstWait).Forever();
        for (int i = 0; i < MovesPerRound; i++)
            round.Call(() => finger.Active = true).Next(finger.MoveWorldTo(goal, MoveSeconds).Eased(Ease.InOutSine)).Call(RestFinger).Wait(PauseSeconds);
    }

    protected override IEnumerable<ScrollItem> InitItems()
    {
        foreach (var (i, child) in ItemsList.Children.Take(CellCount).Index())
        {
            var cell = Adopt(child.Require<ScrollItem>(), i);
            (cell.Template, cell.MDragValue) = (ScrollItemTemplate.Tem(cell.key)!, ItemDragValue);
            int slot = TZUtils.RandomInt(CellCount);
            while (!scrollFirstDic.TryAdd(slot, cell)) slot = TZUtils.RandomInt(CellCount);
            child.LocalPosition = SlotPosition(slot);
            yield return cell;
        }
    }

    protected override void OnStart()
    {
        mFingerTip.Active = false;
        mFingerOriginPos = mFingerTip.Position;
    }

    void RestFinger() => (mFingerTip.Active, mFingerTip.Position) = (false, mFingerOriginPos);
}
