namespace Quorvel.Game.Stages;

/// <summary>What every stage does once its heart bar is full.</summary>
public static class StageFinish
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

    /// <summary>
    /// What is the same in every stage that fills a heart bar: the star flies, the next button comes with its bubble, and she wins a
    /// heart and the stage's points in one of her stats.
    /// </summary>
    public static void Finish(this PMiniGame stage, ED_Void nextBubbleClicked, Stat stat, int points)
    {
        stage.GameFinishFlyStar();
        Common.PlaySoundEffect("Common:004");
        Log.Info("收集了一颗星");
        stage.nextButton.Active = true;
        stage.OfferNextBubble(nextBubbleClicked);

        var progress = GameProgressData.Instance;
        progress.ChangeRewardHeart(1);
        var (add, count) = stat switch
        {
            Stat.Appeal => (progress.SaveInfection, progress.SaveAddInfection),
            Stat.Artistry => (progress.SaveArt, progress.SaveAddArt),
            _ => ((Action<int>)progress.SaveBody, (Action<int>)progress.SaveAddBody),
        };
        add(points);
        count(1);
    }
}
