namespace Quorvel.Game.Tests.Ui;

/// <summary>How dim the screen is behind the dialogs that show.</summary>
static class Veil
{
    /// <summary>The strongest veil of the dialogs that show now; 0 with none.</summary>
    public static float Now => SceneUi.Root.GetAllInTree<PopupBoxBase>().Where(dialog => dialog.Owner.ActiveInTree)
        .Select(dialog => dialog.Owner.Child("mask")!.Require<Sprite>().Alpha).DefaultIfEmpty(0).Max();

    /// <summary>The faintest that it is over the given ticks, each played by <paramref name="tick"/>.</summary>
    public static float FaintestOver(int ticks, Action tick)
    {
        float faintest = 1;
        for (int each = 0; each < ticks; each++)
        {
            tick();
            faintest = MathF.Min(faintest, Now);
        }
        return faintest;
    }
}
