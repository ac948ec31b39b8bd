namespace Quorvel.Game.Ui.Pickers;

/// <summary>One of a row of tabs, of which at most one is selected and shows its page.</summary>
public abstract class PickerTab : DirtyObject
{
    const float PageFadeSeconds = 0.3f;

    public Button SelectedButton { get; set; } = null!;

    public Button UnSelectedButton { get; set; } = null!;

    public SceneObject? TargetPage { get; set; }

    /// <summary>The type of item on its page.</summary>
    public string ScrollItemKey { get; set; } = "";

    /// <summary>Its page has been opened before.</summary>
    public bool IsChoosed { get; set; }

    bool mIsSelected;

    public bool IsSelected
    {
        get => mIsSelected;
        set
        {
            if (value == mIsSelected) return;
            mIsSelected = value;
            if (value) DeselectOthers();
            Dirty();
        }
    }

    protected override void OnDoRefresh()
    {
        if (TargetPage == null) return;
        TargetPage.Active = IsSelected;
        if (TargetPage.Get<Panel>() is not { } panel) return;
        panel.KillTweens();
        if (IsSelected && panel.Alpha != 1) panel.FadeTo(1, PageFadeSeconds);
    }

    void DeselectOthers()
    {
        foreach (var sibling in Owner?.Parent?.Children ?? [])
            if (sibling != Owner && sibling.Active) sibling.Get<PickerTab>()?.IsSelected = false;
    }
}
