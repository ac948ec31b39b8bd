/*
 * Ends the step at the first hit on an object tagged Hand. The tray's drag events go to CareStep's
 * shared handlers, and completion wets the lather and shows the bubble root for ScrubStep.
 */
namespace Quorvel.Game.Stages.Hands;

/// <summary>One splash on the hand wets it.</summary>
sealed class WashStep(CloseUpHand hand, Lather lather) : CareStep
{
    bool IsWash;

    protected override void Listen() => Tray.Listen(OnWashTouchBegin, OnWashMoving, OnWashTouchEnd, OnWashGoBack);

    public bool OnWashTouchBegin(DragObject tool) => TouchBegin(tool);

    public bool OnWashMoving(DragObject tool, Vector2 delta) => Moving(tool);

    public bool OnWashTouchEnd(DragObject tool) => TouchEnd(tool);

    public bool OnWashGoBack(DragObject tool) => GoBack();

    protected override bool IsGoalReached => IsWash;

    protected override void OnMoving() => KeepPlaying("P007:002");

    /// <summary>
    /// Once set, the flag survives later hits on other objects.
    /// </summary>
    protected override void OnHit(RayHit hit) => IsWash |= hit.Owner.Tag == "Hand";

    protected override void OnCompleted()
    {
        lather.Wet();
        hand.SetTouchable(false);
        lather.mBubbleRoot.Active = true;
    }
}
