/*
 * Turns the picker's events into changes on the five nails. OnMovingItem casts a ray through the
 * dragged item at each move: a brush offers its stroke to every nail, while a shape or decal goes
 * to the one nail that is hit. The polish must be loaded first, which OnSelectedItem does on a tap
 * or when the brush is pulled out. OnMovingEnd bakes and saves the strokes. ScrollContainerMoveIn
 * brings the picker in from the side.
 */
namespace Quorvel.Game.Stages.Hands;

/// <summary>The nail salon: shapes and decals go on as they pass over a finger, and polish is painted on with a brush.</summary>
sealed class Manicure
{
    const float PickerHiddenBy = 500, SlideSeconds = 0.3f, SlideDelay = 1.6f, PauseAfterChoice = 0.3f, HintWait = 1.5f;
    const float ThumbTilt = -16.74f, ExtraSpace = 20, Larger = 1.2f, Smaller = 0.8f;
    const string PickSound = "P005:002", ChangeSound = "P007:001";

    readonly ScrollContainer picker;
    readonly CloseUpHand hand;
    readonly ItemProgress progress;
    readonly RandomIdleController idleTimer;
    readonly DragHint mFingerTip;
    readonly Vector3 mScrollContainerPos;
    ScrollItem? curItem;
    /// <summary>
    /// isPaint is true from the first stroke that lands until OnMovingEnd has baked it.
    /// </summary>
    bool mCanMakeUp = true, isPaint;

    public Manicure(ScrollContainer picker, CloseUpHand hand, ItemProgress progress, RandomIdleController idleTimer)
    {
        (this.picker, this.hand, this.progress, this.idleTimer) = (picker, hand, progress, idleTimer);
        mFingerTip = new(picker.Owner.Part("finger"));
        BrushPickUp.AddTo(picker);
        picker.OnItemTouchBegin += _ => ShowWhereItGoes(isHeld: true);
        picker.OnItemTouchEnd += _ => ShowWhereItGoes(isHeld: false);
        picker.OnItemClick += OnSelectedItem;
        picker.OnItemDragOut += OnDragOutItem;
        picker.OnItemDraMove += OnMovingItem;
        picker.OnItemMoveEnd += OnMovingEnd;
        picker.OnItemBack += cell => ShowCap(cell, true);
        picker.OnTypeChange += _ => SetFingerTipEnable(true);
        picker.ResolveDifferentType += OnLoadDifferentType;
        // Recorded before the shift below, since the slide in has to end here.
        mScrollContainerPos = picker.Owner.LocalPosition;
        picker.Owner.LocalPosition += Vector3.UnitX * PickerHiddenBy;
    }

    FingernailManager Nails => hand.Nails;

    public void ScrollContainerMoveIn()
    {
        Common.PlaySoundEffect("Common:016");
        picker.Owner.MoveTo(mScrollContainerPos, SlideSeconds).Eased(Ease.OutSine).After(SlideDelay).Then(() =>
        {
            picker.MoveComplete();
            SetFingerTipEnable(true);
            // Tilts the hidden thumb shapes too, so that a later change of shape keeps the tilt.
            foreach (var shape in Nails.ShapesOf(FingernailManager.E_FingernailType.eThumb)) shape.Turned(x: ThumbTilt);
        });
    }

    public void SetFingerTipEnable(bool isEnable)
    {
        // Stopping first also makes a repeated call begin the 1.5 s wait afresh.
        mFingerTip.Stop();
        if (isEnable) mFingerTip.Start(hand.Hand_Root.Part("HintTarget"), HintWait, ofEachMove: Ease.OutQuad, ofTheRound: Ease.InOutSine);
    }

    /// <summary>
    /// Removers differ here only in having no cap and in being drawn larger; they are applied like
    /// any other item of their type.
    /// </summary>
    static bool IsRemover(ScrollItem cell) => cell.key is "shade21" or "polish21" or "chartlet21";

    /// <summary>Nothing for an item that the dress catalogue lacks, which then changes nothing.</summary>
    static string ResNameOf(ScrollItem cell) => DressupTemplate.Find(cell.key)?.ResName ?? "";

    static void ShowCap(ScrollItem cell, bool isShown) =>
        cell.Owner.Part("cup").Active = isShown && cell.Template.IsPaintbrush && !IsRemover(cell);

    static void OnLoadDifferentType(ScrollItem cell)
    {
        if (cell.Template.Type == "Shape") return;
        // The shift grows with the index: cell 1 moves by 20 and cell 3 by 60, which widens each
        // gap by 20. It adds to the present position, so a second run on the same cell would
        // spread it further.
        cell.Owner.LocalPosition -= Vector3.UnitY * ExtraSpace * cell.index;
        cell.Owner.Scaled(cell.Template.IsPaintbrush || IsRemover(cell) ? Larger : Smaller);
        ShowCap(cell, true);
    }

    void ShowWhereItGoes(bool isHeld)
    {
        // The two hints take turns: the picker's finger while nothing is held, the blinking
        // fingertips while an item is.
        SetFingerTipEnable(!isHeld);
        hand.TipAnimation(isHeld);
    }

    void OnSelectedItem(ScrollItem cell)
    {
        if (!mCanMakeUp) return;
        picker.RefreshCurScrollList();
        if (cell.CurState is ScrollItem.State.Normal or ScrollItem.State.New)
        {
            if (!cell.Template.IsPaintbrush) Common.PlaySoundEffect(PickSound);
            else if (ResNameOf(cell) is { Length: > 0 } polish) SelectFingernailCanvas(polish);
        }
        // Set even when the tap changed nothing. Only OnDragOutItem lifts the pause early, and
        // only for a brush.
        mCanMakeUp = false;
        picker.CallLater(OnChangeToCanDressup, PauseAfterChoice);
    }

    void OnChangeToCanDressup() => mCanMakeUp = true;

    /// <summary>Every nail takes up a new polish, over what has been painted and baked so far.</summary>
    void SelectFingernailCanvas(string resName)
    {
        foreach (var nail in Nails.mFingernailElementArray) nail.Dip(resName);
    }

    void OnDragOutItem(ScrollItem cell)
    {
        Common.PlaySoundEffect(PickSound);

        // However soon after another choice it is pulled out, a brush paints in its own colour.
        mCanMakeUp |= cell.Template.IsPaintbrush;
        OnSelectedItem(cell);
        ShowCap(cell, false);
    }

    void OnMovingItem(ScrollItem cell, Vector3 collisionPos)
    {
        // The item lies in the UI and the hand in the scene, so its position becomes a pixel
        // through the UI camera and then a ray through the main one.
        var ray = Camera.Main!.RayThrough(SceneUi.Camera.WorldToScreen(collisionPos).XY());
        if (cell.Template.IsPaintbrush ? PaintBrush(cell, ray) : ChangeFingernailDeco(cell, ray))
        {
            idleTimer.isEnable = false;
            progress.CheckGameFinish(cell.key);
            hand.TipAnimation(false);
        }
        // Comes last because PaintBrush compares the cell with that of the move before.
        curItem = cell;
    }

    bool PaintBrush(ScrollItem cell, Ray ray)
    {
        bool painted = false;
        // The |= still calls Paint after one nail has taken the stroke, so no nail is passed over.
        foreach (var nail in Nails.mFingernailElementArray) painted |= nail.Paint(ray);
        if (painted && cell != curItem) Common.PlaySoundEffect("P007:003");
        isPaint |= painted;
        return painted;
    }

    bool ChangeFingernailDeco(ScrollItem cell, Ray ray)
    {
        if (!Rays.Cast(ray, out var hit) || Nails.NailAt(hit) is not { } nail || ResNameOf(cell) is not { Length: > 0 } resName)
            return false;
        if (cell.Template.Type == "Shape")
        {
            var shape = FingernailManager.ShapeOf(resName);
            // True without any effect, because the item is on the nail as wanted: progress still
            // counts it, but sound and sparkle do not repeat at each move over the finger.
            if (nail.FingerShape == shape) return true;
            Nails.ChangeShape(nail, shape);
        }
        else
        {
            // Saved before the comparison, so the choice is recorded even if the nail already
            // shows this decal. A shape is not saved.
            FingernailManager.SaveDecal(nail.FingerType, resName);
            var decal = Assets.Load<Texture>(resName);
            if (nail.FingerChartlet.Texture == decal) return true;
            nail.FingerChartlet.Texture = decal;
        }
        Common.PlaySoundEffect(ChangeSound);
        nail.Sparkle();
        return true;
    }

    /// <summary>Never accepts the item, so that it flies back to its cell.</summary>
    bool OnMovingEnd(ScrollItem cell, Vector3 collisionPos)
    {
        idleTimer.isEnable = true;
        // Shapes and decals leave no strokes, so there is nothing to bake after them.
        if (!isPaint) return false;
        isPaint = false;
        // Baking comes first because SaveFingerMakeUp writes only nails that have a baked picture,
        // and the next Dip clears the canvas.
        foreach (var nail in Nails.mFingernailElementArray) nail.Bake();
        Nails.SaveFingerMakeUp();
        return false;
    }
}
