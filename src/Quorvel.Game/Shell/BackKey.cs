namespace Quorvel.Game.Shell;

/// <summary>The Back key leads from a stage to the hub, from the hub to the title, and from the title out of the game.</summary>
static class BackKey
{
    public static void Answer(PBase scene)
    {
        var page = scene.GetPageNum();
        if (page.IsStageOrCompetition() || page == PageNumber.P013) scene.GotoScene(nameof(PageNumber.Main));
        else if (page == PageNumber.Main) scene.GotoScene(nameof(PageNumber.P022));
        else if (page == PageNumber.P022) TZUtils.CallAction_Void(TZUtils.ACTION_VOID_CONFIRM_QUIT);
    }
}
