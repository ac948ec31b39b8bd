namespace Quorvel.Game.Career.Routines;

/// <summary>The one way in which the competition's bars and strips come and go.</summary>
static class Slides
{
    const float Seconds = 0.5f;

    /// <summary>From its hidden place, wherever it was.</summary>
    public static void SlideIn(this Component widget, Action? then = null, float delay = 0)
    {
        widget.Owner.Active = true;
        var keeper = widget.Owner.Require<KeepSideWidget>();
        keeper.PlaceToSide(keeper.side, isShowed: false);
        keeper.MoveIn(Seconds, Ease.InOutBack, _ => then?.Invoke(), delay);
    }

    public static void SlideOut(this Component widget, Action? then = null, float delay = 0) =>
        widget.Owner.Require<KeepSideWidget>().MoveOut(Seconds, Ease.InOutBack, _ => then?.Invoke(), delay);
}
