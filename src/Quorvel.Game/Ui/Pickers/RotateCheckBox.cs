namespace Quorvel.Game.Ui.Pickers;

/// <summary>
/// A tab on the wheel. In spite of its name, <see cref="PickerTab.UnSelectedButton"/> is the face that a selected tab shows.
/// </summary>
public sealed class RotateCheckBox : PickerTab
{
    const float FadeSeconds = 0.2f;

    // In the world, where the screen is 2 high.
    const float Reach = 0.5f;

    public delegate void EventScrollCheckBox(RotateCheckBox sender);

    /// <summary>Comes before the tab is selected.</summary>
    public event EventScrollCheckBox? OnClick;

    /// <summary>The one on its own object, unless another is set.</summary>
    public WidgetEventDelegate? backEvent { get; set; }

    /// <summary>The present touch has gone too far for a tap.</summary>
    public bool IsMoved { get; private set; }

    public void OnClickBtn()
    {
    }

    protected override void OnStart()
    {
        backEvent ??= Owner.Require<WidgetEventDelegate>();
        backEvent.OnTouchBegin += _ => IsMoved = false;
        backEvent.OnMoving += _ => IsMoved |= !TouchRouter.Current!.IsTap;
        backEvent.OnTouchEnd += OnTouchEnd;
    }

    protected override void OnDoRefresh()
    {
        var face = UnSelectedButton.Owner.GetInTree<Sprite>();
        face?.KillTweens();
        face?.FadeTo(IsSelected ? 1 : 0, FadeSeconds);
        base.OnDoRefresh();
    }

    void OnTouchEnd(WidgetEventDelegate touch)
    {
        var point = Owner.GetAbove<UiRoot>()!.ScreenToWorld(touch.PixelLastTouchPos);
        bool isTap = !IsMoved && Vector3.Distance(point, Owner.Position) < Reach;
        IsMoved = false;
        if (!isTap) return;
        OnClick?.Invoke(this);
        IsSelected = true;
    }
}
