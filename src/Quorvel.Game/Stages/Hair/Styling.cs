/*
 * Drives the item picker of the hair stage's final step. The constructor moves the picker aside
 * and subscribes to its events; ScrollContainerMoveIn slides it back, and only then do taps and
 * type changes count. A tap goes through OnSelectedItem to PutOn, or takes off what is worn. A
 * brush is dragged instead: OnDragOutItem loads its colour, OnMovingItem paints, and OnMovingEnd
 * saves the paint. Progress is told the key of each item put on and of each brush whose paint
 * lands.
 */
namespace Quorvel.Game.Stages.Hair;

/// <summary>The last step: dyes, colour brushes, styles and headwear, from the picker.</summary>
sealed class Styling
{
    const float PickerHiddenBy = 400, SlideSeconds = 0.3f, SlideDelay = 0.6f, PauseAfterChoice = 0.3f, CameraSeconds = 0.6f;
    const float EffectSeconds = 5, TurnRoundSeconds = 1.5f, HeadwearYaw = -60, HeadwearSeconds = 0.8f;
    const int OneIn = 5;
    const string BrushSound = "P005:001", Praise = "Common:022";

    readonly Salon salon;
    readonly ItemProgress progress;
    readonly ScrollContainer mScrollContainer = SceneUi.Root.Part<ScrollContainer>("HairScrollContainer");
    readonly Vector3 exitPosition, curCameraPos, moveCameraPos;
    readonly SceneObject fingerObjpos;
    readonly HashSet<string> usedBrushes = [];
    /// <summary>
    /// mCanMakeUp is false for 0.3 s after a tap, mIsCollide tells whether the latest brush move
    /// painted, and isOpen stays false until the picker has slid in.
    /// </summary>
    bool mCanMakeUp = true, mIsCollide, isOpen;

    public Styling(Salon salon, ItemProgress progress)
    {
        (this.salon, this.progress) = (salon, progress);
        Hints = new(mScrollContainer.Owner);
        (exitPosition, curCameraPos) = (mScrollContainer.Owner.LocalPosition, salon.mCamera02.Owner.Position);
        moveCameraPos = salon.Art.Part("ColorHairCameraPos").Position;

        // Her brow, where the strands begin.
        fingerObjpos = salon.mRole.Owner.Part("Epos1");
        // Must follow the capture of exitPosition above, or the slide would end where it starts.
        mScrollContainer.Owner.LocalPosition += Vector3.UnitX * PickerHiddenBy;
        BrushPickUp.AddTo(mScrollContainer);
        mScrollContainer.OnItemTouchBegin += _ => Hints.HideBoth();
        mScrollContainer.OnItemTouchEnd += OnTouchEndItem;
        mScrollContainer.OnItemClick += OnSelectedItem;
        mScrollContainer.OnItemDragOut += OnDragOutItem;
        mScrollContainer.OnItemDraMove += OnMovingItem;
        mScrollContainer.OnItemMoveEnd += OnMovingEnd;
        mScrollContainer.OnTypeChange += OnTypeChange;
        mScrollContainer.OnQueryItem += type => GameProgressData.Instance.QueryDress(Role.RoleKey, type);
        mScrollContainer.ResolveDifferentType += HairCells.OnLoadDifferentType;
    }

    public MakeUpHints Hints { get; }

    P003Role Role => salon.mRole;

    public void ScrollContainerMoveIn()
    {
        Common.PlaySoundEffect("Common:016");
        mScrollContainer.Owner.MoveTo(exitPosition, SlideSeconds).Eased(Ease.OutSine).After(SlideDelay).Then(() =>
        {
            Role.FirstInstantiateHair();
            isOpen = true;
            mScrollContainer.MoveComplete();
            mScrollContainer.RefreshCurScrollList();
            Hints.ShowTap();
            Role.TurnTo(0.001f, TurnRoundSeconds);
        });
    }

    /// <summary>Dyes all of her hair in the colour of the last brush.</summary>
    public void OnResetButton()
    {
        // OnDragOutItem loads DrawColor, and a brush that the catalogue lacks leaves the earlier
        // colour there.
        if (Role.HairCanvas is not { } canvas) return;
        Log.Info("ResetColor: " + canvas.DrawColor);
        Dye(canvas.DrawColor);
    }

    /// <summary>None for a dye that the dress catalogue lacks, which then colours nothing.</summary>
    static Colour? ColourOf(string key) => DressupTemplate.Find(key) is { } dye ? HairCanvas.StringToColor(dye.ResName) : null;

    static void OnTouchEndItem(ScrollItem cell)
    {
        if (cell.Template.IsPaintbrush && !cell.mIsMoved) Common.PlaySoundEffect("Common:001");
    }

    void OnTypeChange(string type)
    {
        // No hint, turn or camera move may start while the picker is still sliding in.
        if (!isOpen) return;
        Hints.HideBoth();
        if (type == "ChooseColor") Hints.ShowWayTo(fingerObjpos);
        else Hints.ShowTap();
        if (type == "Headwear") Role.TurnTo(HeadwearYaw, HeadwearSeconds);
        // Ends the close-up that OnDragOutItem began. Letting go of a brush leaves the camera
        // where it is, so that another stroke can follow.
        CameraMove(curCameraPos);
    }

    void OnSelectedItem(ScrollItem cell)
    {
        if (!mCanMakeUp || !isOpen) return;
        var item = cell.Template;
        // A tap on a worn item takes it off, but a tap on a selected brush changes nothing.
        if (cell.CurState is ScrollItem.State.Normal or ScrollItem.State.New) PutOn(item);
        else if (cell.CurState == ScrollItem.State.Selected && !item.IsPaintbrush) Role.TakeoffDress(item.Type);
        if (item.Type == "Hair") Role.RestoreHeadwear();
        mScrollContainer.RefreshCurScrollList();
        // Drags do not look at this flag, so a brush can still paint during the pause.
        mCanMakeUp = false;
        Tween.Pause(salon.Art, PauseAfterChoice).Then(OnChangeToCanDressup);
    }

    void OnChangeToCanDressup() => mCanMakeUp = true;

    void PutOn(ScrollItemTemplate item)
    {
        Role.PutonDress(item.Type, item.key, isParticles: true);
        // A brush earns its progress in OnMovingItem, when paint lands, and not for being picked.
        if (item.IsPaintbrush) return;
        if (item.Type == "FullColor" && ColourOf(item.key) is { } colour)
        {
            Dye(colour);
            Common.ShowParticles("Particles/P003/P003_Down", SceneUi.Root, EffectSeconds).Owner.At(-60, 0);
        }
        Common.PlaySoundEffect("P007:001");
        if (item.Type != "Headwear") Sparkle();
        else if (Role.mDecorate is { } piece) Common.ShowParticles("Particles/P003/P003_Change_a", piece, EffectSeconds);
        salon.randomIdleController.isEnable = false;
        progress.CheckGameFinish(item.key);
        if (TZUtils.RandomInt(OneIn) == 0) Role.ShowOnce(P003Role.Mood.Pleased);
    }

    void OnDragOutItem(ScrollItem cell)
    {
        if (!cell.Template.IsPaintbrush) return;
        Common.PlaySoundEffect("P005:002");
        CameraMove(moveCameraPos);
        Role.GetSaveTex();
        // A brush without a colour leaves the old one loaded, but OnMovingItem refuses to paint
        // with it.
        if (ColourOf(cell.key) is { } colour) Role.HairCanvas?.DrawColor = colour;
        // Otherwise a drag that ends without a move could be praised for the stroke before it.
        mIsCollide = false;
    }

    void OnMovingItem(ScrollItem cell, Vector3 collisionPos)
    {
        // PaintBrush comes last because it paints as it tests: the checks before it must already
        // have passed.
        mIsCollide = cell.Template.IsPaintbrush && ColourOf(cell.key) != null && Role.PaintBrush(collisionPos, cell.Template.Type, cell.key);
        if (!mIsCollide) return;
        // Add is true only the first time, so each brush sparkles once in the life of this object,
        // however often it is used.
        if (usedBrushes.Add(cell.key)) Sparkle();
        progress.CheckGameFinish(cell.key);
        // This runs at every move, so the sound is started only when it has run out.
        if (!Common.IsPlaySoundEffect(BrushSound)) Common.PlaySoundEffect(BrushSound);
    }

    /// <summary>Never accepts the brush, so that it flies back to its cell.</summary>
    bool OnMovingEnd(ScrollItem cell, Vector3 collisionPos)
    {
        if (!cell.Template.IsPaintbrush) return false;
        if (mIsCollide && TZUtils.RandomInt(OneIn) == 0 && !Common.IsPlaySoundEffect(Praise)) Common.PlaySoundEffect(Praise);
        Common.StopSoundEffect(BrushSound);
        Role.SaveHairPaint();
        return false;
    }

    void Dye(Colour colour)
    {
        Role.HairCanvas?.Recolour(colour);
        Role.SaveHairPaint();
    }

    void Sparkle() => salon.hairEffect02.Play();

    void CameraMove(Vector3 pos)
    {
        // A type change within 0.6 s of pulling out a brush would otherwise leave two tweens
        // pulling the camera different ways.
        salon.mCamera02.Owner.KillTweens();
        salon.mCamera02.Owner.MoveWorldTo(pos, CameraSeconds);
    }
}
