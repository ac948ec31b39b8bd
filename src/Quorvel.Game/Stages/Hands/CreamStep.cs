/*
 * Works through the nails in hand.cleanNail, giving each its shiny texture and taking it off the
 * set, until the set is empty. CareStep then calls OnCompleted, which frees the hand for touches
 * and clears the saved nails.
 */
namespace Quorvel.Game.Stages.Hands;

/// <summary>The cream makes each nail shine. With that the last visit's decoration is gone for good.</summary>
sealed class CreamStep(CloseUpHand hand) : CareStep
{
    const float SecondsToReact = 0.8f;

    protected override void Listen() => Tray.Listen(OnCreamTouchBegin, OnCreamMoving, OnCreamTouchEnd, OnCreamGoBack);

    public bool OnCreamTouchBegin(DragObject tool) => TouchBegin(tool);

    public bool OnCreamMoving(DragObject tool, Vector2 delta) => Moving(tool);

    public bool OnCreamTouchEnd(DragObject tool) => TouchEnd(tool);

    public bool OnCreamGoBack(DragObject tool) => GoBack();

    /// <summary>
    /// An empty set counts as done, so the exfoliator must have filled it first, or the first move
    /// would end the step.
    /// </summary>
    protected override bool IsGoalReached => hand.cleanNail.Count == 0;

    ParticleEmitter Drops => Tool.GetInTree<ParticleEmitter>()!;

    protected override void OnTouchBegin() => hand.TipAnimation(false);

    protected override void OnMoving() => Drops.Play();

    protected override void OnHit(RayHit hit)
    {
        // Remove is false for a nail already creamed, so sound, texture and sparkle come once for
        // each nail.
        if (hand.Nails.NailAt(hit) is not { } nail || !hand.cleanNail.Remove(nail)) return;
        Common.PlaySoundEffect("P007:004");
        nail.FingerCanvas.SetOriginTexture(FingernailManager.Textures + "P007_PR_Hand_d");
        nail.Sparkle();
    }

    protected override void OnTouchEnd() => Drops.Stop();

    protected override void OnGoBack() => hand.TipAnimation(true);

    protected override void OnCompleted()
    {
        hand.TipAnimation(false);
        hand.SetTouchable(true);
        hand.Art.Part("temporary").Active = false;
        // Acts as if the hand were touched, and does nothing if the animator is not idle by then.
        Tray.CallLater(hand.OnTouchHandBegin, SecondsToReact);
        FingernailManager.DeleteSaved();
    }
}
