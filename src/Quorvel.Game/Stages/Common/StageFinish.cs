namespace Quorvel.Game.Stages;

/// <summary>What every stage does once its heart bar is full.</summary>
static class StageFinish
{
    /// <summary>The bubble by the next button, which leads on to the next stage as the button does.</summary>
    public static void OfferNextBubble(this PMiniGame stage, ED_Void clicked)
    {
        var bubble = stage.nextButton.Part<NextBubble>("nextBubble");
        bubble.ShowBubble();
        bubble.Click += clicked;
    }
}
