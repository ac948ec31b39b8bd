namespace Quorvel.Game.Ui.Pickers;

/// <summary>The badges on a cell, which fade in to say that its item is new, chosen or not yet open at her level.</summary>
sealed class CellBadges(SceneObject cell)
{
    const float FadeSeconds = 0.3f;

    public Sprite New { get; } = cell.Part<Sprite>("New");

    public Sprite Selected { get; } = cell.Part<Sprite>("Selected");

    public Sprite LevelBox { get; } = cell.Part<Sprite>("Level");

    public Label LevelLab { get; } = cell.Part<Label>("LevelLab");

    public static void Fade(Widget badge, float alpha)
    {
        badge.KillTweens();
        if (badge.Alpha != alpha) badge.FadeTo(alpha, FadeSeconds);
    }

    public void HideAll() => New.Alpha = Selected.Alpha = LevelBox.Alpha = LevelLab.Alpha = 0;

    public void Show(ScrollItem.State state, ScrollItemTemplate item)
    {
        Fade(New, state == ScrollItem.State.New ? 1 : 0);
        Fade(Selected, state == ScrollItem.State.Selected ? 1 : 0);
        Fade(LevelBox, state == ScrollItem.State.LevelLimit ? 1 : 0);
        Fade(LevelLab, state == ScrollItem.State.LevelLimit ? 1 : 0);
        if (state == ScrollItem.State.LevelLimit) LevelLab.Text = "Lv." + item.LevelCondition;
    }
}
