namespace Quorvel.Game.Ui.Pickers;

/// <summary>
/// The picker of action cards. Its tabs sit on a wheel, "RotateList", and each opens a row of cards whose
/// <see cref="ScrollItem.index"/> is the number of their move.
/// </summary>
public sealed class RotateContainer : PagedPicker<RotateCheckBox>
{
    const int CardsPerTab = 4;
    const float FirstAngle = 90, LastAngle = 180;
    const float ShowDelay = 1.2f, SlideSeconds = 0.5f, TurnSeconds = 0.5f, SnapSeconds = 0.3f;
    const float OpenX = 600, FoldedX = 200, FoldedWidth = 0.1f;

    SceneObject types = null!, pages = null!;

    // The wheel has gone too far when a marker that turns with it has passed its fixed fellow.
    SceneObject start = null!, end = null!, moveStart = null!, moveEnd = null!;
    Vector3 cusPos;

    /// <summary>The share of a drag that turns the wheel while it is beyond a limit.</summary>
    public float backStrength { get; set; } = 0.2f;

    public bool canDrag { get; set; } = true;

    public SceneObject mRotateList { get; private set; } = null!;

    bool IsBeforeStart => moveStart.Position.X > start.Position.X;

    bool IsPastEnd => moveEnd.Position.Y > end.Position.Y;

    public void Show()
    {
        Common.PlaySoundEffect("Common:014");
        NewSlide().Wait(ShowDelay)
            .Next(types.MoveTo(Vector3.Zero, SlideSeconds).Eased(Ease.OutBack))
            .Call(() => pages.Active = true)
            .Next(pages.MoveXTo(OpenX, SlideSeconds).Eased(Ease.OutBack))
            .Alongside(WidenPagesTo(1))
            .Call(() => Owner.Part<FingerTip>("finger").EnableTip = true)
            .Call(MoveComplete);
    }

    public void Hide()
    {
        Common.PlaySoundEffect("Common:015");
        NewSlide().Next(pages.MoveXTo(FoldedX, SlideSeconds).Eased(Ease.OutBack))
            .Alongside(WidenPagesTo(FoldedWidth))
            .Call(() => pages.Active = false)
            .Next(types.MoveTo(cusPos, SlideSeconds).Eased(Ease.OutBack));
    }

    public void MoveComplete() => InitDressType();

    /// <summary>Damps a drag while the wheel is beyond a limit.</summary>
    public float DealSide(float temp) => IsBeforeStart || IsPastEnd ? backStrength * temp : temp;

    /// <summary>Brings a wheel that was let go beyond a limit back to it.</summary>
    /// <param name="temp">Degrees that a flick adds.</param>
    /// <param name="care">It was a flick.</param>
    public void JudgeIsOut(float temp, bool care)
    {
        if (IsBeforeStart) SnapTo(FirstAngle);
        else if (IsPastEnd) SnapTo(LastAngle);
        else if (care && temp != 0) SnapTo(mRotateList.Angles.Z + temp);
    }

    protected override void OnWake()
    {
        (start, end, moveStart, moveEnd) = (Owner.Part("start"), Owner.Part("end"), Owner.Part("moveStart"), Owner.Part("moveEnd"));
        (types, pages, mRotateList) = (Owner.Part("Types"), Owner.Part("ItemsBoxs"), Owner.Part("RotateList"));
        cusPos = types.LocalPosition;
        FindTabs(mRotateList);
        foreach (var (group, tab) in mLocationCheckBoxes.Values.Index())
        {
            tab.OnClick += OnClickTypeBtn;
            FillPage(tab, slot => ItemOffset + Vector3.UnitX * ItemSpace * slot, card => card.index += CardsPerTab * group);
        }
        KeepRefreshing();
    }

    // The last two tabs lie at the edge of the screen until the wheel has been turned some way.
    protected override void OnTabChosen(RotateCheckBox tab)
    {
        float? angle = (tab.Owner.Name[^1], mRotateList.LocalAngles.Z) switch
        {
            ('2', < 120) => 135,
            ('3', < 165) => LastAngle,
            _ => null,
        };
        if (angle == null) return;
        mRotateList.KillTweens();
        mRotateList.TurnTo(Vector3.UnitZ * angle.Value, TurnSeconds);
    }

    void SnapTo(float angle)
    {
        mRotateList.KillTweens();
        mRotateList.TurnWorldTo(Vector3.UnitZ * angle, SnapSeconds);
    }

    Sequence NewSlide()
    {
        this.KillTweens();
        return new(this);
    }

    Tween WidenPagesTo(float width) => pages.ScaleTo(pages.LocalScale with { X = width }, SlideSeconds).Eased(Ease.OutBack);
}
