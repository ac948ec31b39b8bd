namespace Quorvel.Game.Ui.Pickers;

/// <summary>A tab of two buttons, one shown while it is selected and the other while it is not.</summary>
public sealed class ScrollCheckBox : PickerTab
{
    public delegate void EventScrollCheckBox(ScrollCheckBox sender);

    /// <summary>Comes before the tab is selected.</summary>
    public event EventScrollCheckBox? OnClick;

    public void OnClickSelecteBtn() => OnClick?.Invoke(this);

    public void OnClickUnSelecteBtn()
    {
        OnClick?.Invoke(this);
        IsSelected = true;
    }

    protected override void OnStart()
    {
        SelectedButton.Clicked += OnClickSelecteBtn;
        UnSelectedButton.Clicked += OnClickUnSelecteBtn;
    }

    protected override void OnDoRefresh()
    {
        SelectedButton.Owner.Active = IsSelected;
        UnSelectedButton.Owner.Active = !IsSelected;
        base.OnDoRefresh();
    }
}
