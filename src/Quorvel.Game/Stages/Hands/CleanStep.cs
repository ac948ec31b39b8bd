/*
 * Wipes bubbles out of the shared Lather as the cloth's ray meets them, until none is counted.
 * CareStep probes at each move, passes the hits to OnHit and then checks the goal.
 */
namespace Quorvel.Game.Stages.Hands;

/// <summary>The cloth wipes off every bubble that the soap raised.</summary>
sealed class CleanStep(CloseUpHand hand, Lather lather) : CareStep
{
    const float ShineSeconds = 1;

    readonly ParticleEmitter downParticle = SceneUi.Root.Part<ParticleEmitter>("P007_Down");

    protected override void Listen() => Tray.Listen(OnCleanTouchBegin, OnCleanMoving, OnCleanTouchEnd, OnCleanGoBack);

    public bool OnCleanTouchBegin(DragObject tool) => TouchBegin(tool);

    public bool OnCleanMoving(DragObject tool, Vector2 delta) => Moving(tool);

    public bool OnCleanTouchEnd(DragObject tool) => TouchEnd(tool);

    public bool OnCleanGoBack(DragObject tool) => GoBack();

    /// <summary>
    /// A bubble leaves the count at its first hit, while its fade still takes 1.6 s, so the step
    /// can end with foam still visible. OnCompleted then hides the whole bubble root.
    /// </summary>
    protected override bool IsGoalReached => lather.bubbleNum == 0;

    protected override bool ProbesUi => true;

    protected override void OnHit(RayHit hit)
    {
        if (hit.Owner.Tag != Lather.BubbleTag) return;
        KeepPlaying("P003:004");
        lather.Wipe(hit.Owner);
    }

    protected override void OnCompleted()
    {
        downParticle.Play();
        Common.PlaySoundEffect("Common:013");
        downParticle.CallLater(downParticle.Stop, ShineSeconds);
        Tool.Require<Sprite>().SpriteName = "kerchief_dirty";
        lather.mBubbleRoot.Active = false;
        hand.TipAnimation(true);
    }
}
