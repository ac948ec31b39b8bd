namespace Quorvel.Game.Ui;

/// <summary>Where the buttons of a corner menu stand, open and closed, and how they slide there.</summary>
sealed class MenuFan(QVPopupMenu menu)
{
    public List<SceneObject> Row { get; } = [];

    public List<SceneObject> Column { get; } = [];

    /// <summary>The buttons that are always there, across and along.</summary>
    public List<SceneObject> OuterRow { get; } = [];

    /// <inheritdoc cref="OuterRow"/>
    public List<SceneObject> OuterColumn { get; } = [];

    public SceneObject? MoreGame { get; set; }

    /// <summary>Where the main button stands.</summary>
    public Vector2 m_originPosition;

    /// <summary>That of the main button's sprite.</summary>
    public Vector2 m_buttonSize;

    Vector2 Step => m_buttonSize + new Vector2(menu.ButtonSpace);

    public void FanOut()
    {
        var step = Step + menu.ButtonPosOffset;
        foreach (var (index, button) in Row.Index()) Slide(button, Place((index + 1) * step.X, 0));
        foreach (var (index, button) in Column.Index()) Slide(button, Place(0, (index + 1) * step.Y));
        foreach (var button in Row.Concat(Column)) button.Active = true;
        foreach (var (button, place) in OuterPlaces()) Slide(button, place);
    }

    public void FoldUp()
    {
        foreach (var button in Row.Concat(Column)) Slide(button, Place(0, 0)).Then(() => OnCloseMenuComplete(button));
        foreach (var (button, place) in OuterPlaces()) Slide(button, place);
    }

    public void PutOuterButtons()
    {
        foreach (var (button, place) in OuterPlaces()) button.At(place);
    }

    /// <summary>A button that has slid home is put away, at its own size again.</summary>
    static void OnCloseMenuComplete(SceneObject button) => button.Inactive().Scaled(1);

    /// <summary>Takes a button away for good, from its line of names too.</summary>
    public void Remove(string name, List<string> across, List<string> along, List<string> outerAcross, List<string> outerAlong)
    {
        (List<string> Names, List<SceneObject> Buttons)[] lines =
            [(across, Row), (along, Column), (outerAcross, OuterRow), (outerAlong, OuterColumn)];
        foreach (var (names, buttons) in lines)
        {
            if (!names.Remove(name) || buttons.Find(button => button.Name == name) is not { } removed) continue;
            buttons.Remove(removed);
            removed.Destroy();
            return;
        }
    }

    /// <summary>The buttons that are always there stand beyond the last one that is showing.</summary>
    IEnumerable<(SceneObject Button, Vector3 Place)> OuterPlaces()
    {
        int firstAcross = 1 + (menu.IsOpened ? Row.Count : 0), firstAlong = 1 + (menu.IsOpened ? Column.Count : 0);
        foreach (var (index, button) in OuterRow.Index()) yield return (button, Place((firstAcross + index) * Step.X, 0));
        foreach (var (index, button) in OuterColumn.Index()) yield return (button, Place(0, (firstAlong + index) * Step.Y));
        if (MoreGame != null) yield return (MoreGame, Place(0, firstAlong * Step.Y));
    }

    Vector3 Place(float across, float along) => (m_originPosition + new Vector2(across, along) * menu.Inwards).WithZ();

    Tween Slide(SceneObject button, Vector3 place)
    {
        button.KillTweens();
        return button.MoveTo(place, menu.ANIMATION_TIME).Eased(menu.IsOpened ? Ease.OutBack : Ease.Linear);
    }
}
