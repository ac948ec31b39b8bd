namespace Quorvel.Game.Stages;

/// <summary>What every stage does once its heart bar is full.</summary>
static class StageFinish
{
    // The praise that a stage may be speaking when the next button is pressed lasts this long.
    const float SecondsToFinishSpeaking = 2;

    /// <summary>Leaves with a click, but lets the praise be heard out first.</summary>
    public static void LeaveAfterPraise(this PMiniGame stage, Action leave)
    {
        Common.PlaySoundEffect("Common:002");
        if (Common.IsPlaySoundEffect("Common:023")) Schedule.scheduleOnce(stage.Owner, _ => leave(), SecondsToFinishSpeaking);
        else leave();
    }

    /// <summary>The star of the full heart bar flies to the back button.</summary>
    public static void GameFinishFlyStar(this PMiniGame stage) => StarFlight.Begin(stage.Owner, stage.mGameMenu!.Part("Goback"));

    /// <summary>The bubble by the next button, which leads on to the next stage as the button does.</summary>
    public static void OfferNextBubble(this PMiniGame stage, ED_Void clicked)
    {
        var bubble = stage.nextButton.Part<NextBubble>("nextBubble");
        bubble.ShowBubble();
        bubble.Click += clicked;
    }
}
