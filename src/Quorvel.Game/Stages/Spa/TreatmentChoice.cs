namespace Quorvel.Game.Stages.Spa;

/// <summary>The first half of the spa: five of nine treatments are dragged to their slots on the board.</summary>
sealed class TreatmentChoice
{
    const int Slots = 5;
    const float EffectSeconds = 5, CloseGapSeconds = 0.3f;

    readonly ChooseLayer list;
    readonly SceneObject bodyPos;
    readonly ItemProgress progress;
    readonly List<SceneObject> selectedList = [];
    int choosedNum;
    Action? chosen;

    /// <param name="chosen">Called once, when the last slot is filled and the icon is back.</param>
    public TreatmentChoice(ChooseLayer list, SceneObject bodyPos, ItemProgress progress, Action chosen)
    {
        (this.list, this.bodyPos, this.progress, this.chosen) = (list, bodyPos, progress, chosen);
        list.OnItemTouchBegin += OnTouchBeginItem;
        list.OnItemTouchEnd += OnTouchEndItem;
        list.OnItemDragOut += OnDragOutItem;
        list.OnItemDraMove += OnDragMoveItem;
        list.OnItemMoveEnd += OnMoveEndItem;
        list.OnItemBack += OnReturnBackItem;
    }

    void OnTouchBeginItem(ScrollItem _) => list.SetFingerTipEnable(false, null);

    void OnTouchEndItem(ScrollItem _) => ShowHint();

    static void OnDragOutItem(ScrollItem cell)
    {
        Common.PlaySoundEffect("Common:001");
        cell.Owner.Part("shadow").Active = false;
    }

    // Where a treatment goes is decided only when it is let go over a slot.
    static void OnDragMoveItem(ScrollItem _, Vector3 __) { }

    void ShowHint()
    {
        list.SetFingerTipEnable(false, null);
        list.SetFingerTipEnable(true, bodyPos);
    }

    bool OnMoveEndItem(ScrollItem cell, Vector3 point)
    {
        var eye = SceneUi.Camera;
        var slot = Rays.CastAll(eye.RayThrough(eye.WorldToScreen(point).XY())).Select(hit => hit.Owner)
            .FirstOrDefault(hit => hit.Name.StartsWith(cell.key, StringComparison.Ordinal) && !selectedList.Contains(hit));
        if (slot != null) Fill(slot, cell);
        Common.PlaySoundEffect(slot != null ? "P002:001" : "P002:002");
        return false;
    }

    void Fill(SceneObject slot, ScrollItem cell)
    {
        slot.Require<Sprite>().SpriteName = cell.mIcon.SpriteName;
        selectedList.Add(slot);
        choosedNum++;
        progress.CheckGameFinish(cell.key);
        Common.ShowParticles("Particles/P002/finish", slot, EffectSeconds);
        cell.Owner.Active = false;
        int gap = list.scrollFirstDic.First(place => place.Value == cell).Key;
        Log.Info($"SeleIndex: {gap}");
        foreach (var (place, below) in list.scrollFirstDic)
            if (place > gap) below.Owner.MoveBy(Vector3.UnitY * list.ItemSpace, CloseGapSeconds);
        Tween.Pause(list, CloseGapSeconds).Then(() =>
        {
            // A list that was scrolled to its end would be left showing a blank.
            cell.Owner.Parent!.Require<ScrollView>().RestrictToBounds(atOnce: false);
            // The icon has vanished with its cell, and will not say that it is back.
            OnReturnBackItem(cell);
        });
        if (choosedNum == Slots) list.SetItemsEnable(false);
    }

    void OnReturnBackItem(ScrollItem cell)
    {
        cell.Owner.Part("shadow").Active = true;
        if (choosedNum < Slots) return;
        list.SetItemsEnable(false);
        list.SetFingerTipEnable(false, null);
        chosen?.Invoke();
        chosen = null;
    }
}
