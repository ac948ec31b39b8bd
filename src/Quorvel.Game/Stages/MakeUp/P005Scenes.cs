/*
 * Runs the make-up stage: choices in the scroll container dress or paint the role and fill the
 * heart bar. A tapped item goes through OnSelectedItem to PutOn and counts at once. A brush goes
 * through OnDragOutItem, OnMovingItem and OnMovingEnd, and counts when its paint lands.
 * OnTypeChange resets camera, hints and the Sitter's pose for each tab. SuperAwake must finish
 * first, since it creates the objects that the later callbacks use.
 */
namespace Quorvel.Game.Stages.MakeUp;

/// <summary>The make-up stage: ten different items, put on with a tap or painted on with a brush, fill the heart bar.</summary>
public sealed class P005Scenes : PMiniGame
{
    const float PickerHiddenBy = 500, SlideSeconds = 0.3f, SlideDelay = 0.6f, PauseAfterChoice = 0.3f, CameraSeconds = 0.6f;
    const float BrushTilt = 20, EffectSeconds = 5;
    const int Artistry = 20, ChoicesToAPraise = 5;
    const string Greeting = "P005:003", Praise = "Common:022", BrushSound = "P005:001";

    SceneObject art = null!, mSceneCamera = null!;
    P005Role mRole = null!;
    ScrollContainer m_scrollContainer = null!;
    Sitter sitter = null!;
    MakeUpHints hints = null!;
    ItemProgress progress = null!;
    readonly BrushStroke stroke = new();
    /// <summary>
    /// mScrollContainerPos is the picker's resting place. mCamera1 frames eyes and cheeks, mCamera2
    /// the mouth, and mCamera3 is where the camera starts and returns to.
    /// </summary>
    Vector3 mScrollContainerPos, mCamera1, mCamera2, mCamera3;
    E_CameraAniType mCurCameraAniType = E_CameraAniType.Origion;
    /// <summary>
    /// mCanMakeUp is false during the pause after a choice. isPaint is true once the brush in hand
    /// has left paint that is not yet saved.
    /// </summary>
    bool mCanMakeUp = true, isPaint;

    public enum E_CameraAniType { Origion, EyesPos, MouthPos }

    public override PageNumber GetPageNum() => PageNumber.P005;

    public override void OnClickNextBtn() => this.LeaveAfterPraise(() => base.OnClickNextBtn());

    protected override void SuperAwake()
    {
        base.SuperAwake();
        art = SceneTree.Find("Art")!;
        mRole = art.Part("Vess").Add<P005Role>();
        mSceneCamera = art.Part("Camera");
        (mCamera1, mCamera2, mCamera3) = (art.Part("Camera1").Position, art.Part("Camera2").Position, mSceneCamera.Position);
        sitter = new(mRole, Owner.Require<RandomIdleController>());

        var bar = SceneUi.Root.Part<HeartProgressBar>(HeartProgressBar.ObjectName);
        bar.AddFinish += Finish;
        progress = new(bar);
        PreparePicker();
        _ = new TouchTrail(art);    // the backdrop's touch events hold it
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        AutoInitRightTopButton();
        AddNextBtnFinger();
        AutoInitFrameNews();
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        Common.PlaySoundEffect(Greeting);
        Common.PlaySoundEffect("Common:014");
        m_scrollContainer.Owner.MoveTo(mScrollContainerPos, SlideSeconds).Eased(Ease.OutSine).After(SlideDelay).Then(() =>
        {
            m_scrollContainer.MoveComplete();
            // A direct call gives the opening tab its hint and pose once the picker has arrived.
            OnTypeChange(m_scrollContainer.CurItemType);
        });
        ShowFrameNews(null, 0);
    }

    protected override void OnExit()
    {
        base.OnExit();
        mRole.SaveMakeUp();
    }

    void PreparePicker()
    {
        m_scrollContainer = SceneUi.Root.Part<ScrollContainer>("MakeUpScrollContainer");
        hints = new(m_scrollContainer.Owner);
        BrushPickUp.AddTo(m_scrollContainer);
        m_scrollContainer.OnItemTouchBegin += _ => hints.HideBoth();
        m_scrollContainer.OnItemClick += OnSelectedItem;
        m_scrollContainer.OnItemDragOut += OnDragOutItem;
        m_scrollContainer.OnItemDraMove += OnMovingItem;
        m_scrollContainer.OnItemMoveEnd += OnMovingEnd;
        m_scrollContainer.OnTypeChange += OnTypeChange;
        m_scrollContainer.OnQueryItem += type => GameProgressData.Instance.QueryDress(mRole.RoleKey, type);
        m_scrollContainer.ResolveDifferentType += MakeUpCells.OnLoadDifferentType;
        // The resting place is read before the picker is pushed 500 to the right; the other way
        // round, the slide in OnLoaded would end where it began.
        mScrollContainerPos = m_scrollContainer.Owner.LocalPosition;
        m_scrollContainer.Owner.LocalPosition += Vector3.UnitX * PickerHiddenBy;
    }

    void OnTypeChange(string type)
    {
        hints.HideBoth();
        if (PaintArea.Of(type) is { } area) hints.ShowWayTo(mRole.Owner.Part(area.Marker));
        else hints.ShowTap();
        if (mCurCameraAniType != E_CameraAniType.Origion) CameraMove(mCamera3);
        // Back at Origion, the next brush pulled out moves the camera in again.
        mCurCameraAniType = E_CameraAniType.Origion;
        sitter.PrepareFor(type);
    }

    /// <summary>
    /// A Normal or New cell is put on, and a worn tap item comes off. A worn brush stays as it is,
    /// unless it is for the mouth, where its colour is put on again. A call that gets past the
    /// guard starts a new pause, whatever it did.
    /// </summary>
    void OnSelectedItem(ScrollItem cell)
    {
        if (!mCanMakeUp) return;
        var item = cell.Template;
        bool isWorn = cell.CurState == ScrollItem.State.Selected;
        if (cell.CurState is ScrollItem.State.Normal or ScrollItem.State.New) PutOn(item);
        else if (isWorn && !item.IsPaintbrush) mRole.TakeoffDress(item.Type);

        // Lipstick and gloss share one canvas, which may hold the other's colour.
        else if (isWorn && PaintArea.Of(item.Type) == PaintArea.Mouth) PutOn(item);
        mCanMakeUp = false;
        // A brush may cut a pause short. If it comes 0.1 s after a tap, the tap's pending call
        // would end the brush's own 0.3 s pause after 0.2 s.
        CancelCalls(OnChangeToCanDressup);
        CallLater(OnChangeToCanDressup, PauseAfterChoice);
    }

    void OnChangeToCanDressup() => mCanMakeUp = true;

    void PutOn(ScrollItemTemplate item)
    {
        mRole.PutonDress(item.Type, item.key, isParticles: true);
        // Choosing a brush earns nothing yet; OnMovingItem counts it when paint lands.
        if (item.IsPaintbrush) return;
        Common.PlaySoundEffect("P007:001");
        if (TZUtils.RandomInt(ChoicesToAPraise) == 0 && !Common.IsPlaySoundEffect(Praise) && !Common.IsPlaySoundEffect(Greeting))
            Common.PlaySoundEffect(Praise);
        sitter.AdmireItem();
        progress.CheckGameFinish(item.key);
        (string Marker, Vector3 Offset)[] sparkles = item.Type switch
        {
            "Facepaint" => [("cheek_l", default)],
            "Brow" => [("eye_r", new(0, 0.042f, 0.018f))],
            _ => [("eye_r", new(0.0004f, -0.0067f, 0.009f)), ("eye_l", new(0.0004f, 0.0067f, 0.009f))],
        };
        // An Eyelash item, for instance, sparkles at both eyes, with y offsets of -0.0067 and
        // 0.0067.
        foreach (var (marker, offset) in sparkles)
            Common.ShowParticles("Particles/P005/eyeregion", mRole.Owner.Part(marker), EffectSeconds).Owner.At(offset);
    }

    void OnDragOutItem(ScrollItem cell)
    {
        Common.PlaySoundEffect("P005:002");

        // However soon after another choice it is pulled out, a brush paints in its own colour.
        mCanMakeUp |= cell.Template.IsPaintbrush;
        OnSelectedItem(cell);
        if (!cell.Template.IsPaintbrush) return;
        stroke.Lift();
        cell.mIcon.Owner.Turned(z: BrushTilt);
        // The camera moves in for the first brush of a tab and then stays. Blusher shares the
        // eyes' view, as only the mouth has its own.
        if (mCurCameraAniType == E_CameraAniType.Origion)
        {
            bool isMouth = PaintArea.Of(cell.Template.Type) == PaintArea.Mouth;
            mCurCameraAniType = isMouth ? E_CameraAniType.MouthPos : E_CameraAniType.EyesPos;
            CameraMove(isMouth ? mCamera2 : mCamera1);
        }
        sitter.RefreshRoleMeshCollider();
    }

    void OnMovingItem(ScrollItem cell, Vector3 collisionPos)
    {
        if (!cell.Template.IsPaintbrush
            || !stroke.Paint(collisionPos, point => mRole.PaintBrush(point, cell.Template.Type, cell.key))) return;
        isPaint = true;
        // Each move that paints passes the key again, so one stroke can report it many times.
        progress.CheckGameFinish(cell.key);
        if (!Common.IsPlaySoundEffect(BrushSound)) Common.PlaySoundEffect(BrushSound);
    }

    /// <summary>Never accepts the brush, so that it flies back to its cell.</summary>
    bool OnMovingEnd(ScrollItem cell, Vector3 collisionPos)
    {
        if (!cell.Template.IsPaintbrush) return false;
        stroke.Lift();
        if (isPaint)
        {
            isPaint = false;
            mRole.SavePaint(cell.Template.Type);
            mRole.SaveMakeUp();
        }
        // A reaction would replace the shut or lowered lids that the next eye stroke needs, so eye
        // brushes get none.
        if (PaintArea.Of(cell.Template.Type) != PaintArea.Eyes) sitter.AdmirePaint();
        return false;
    }

    void CameraMove(Vector3 pos)
    {
        // A move still running would pull against the new one.
        mSceneCamera.KillTweens();
        mSceneCamera.MoveWorldTo(pos, CameraSeconds);
    }

    void Finish()
    {
        // This is the overload with three arguments, not a call to itself.
        this.Finish(OnClickNextBubble, Stat.Artistry, Artistry);
        SetNextBtnFinger(true);
        hints.HideTap();
    }

    void OnClickNextBubble() => OnClickNextBtn();
}
