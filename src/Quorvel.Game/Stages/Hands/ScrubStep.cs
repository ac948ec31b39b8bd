namespace Quorvel.Game.Stages.Hands;

/// <summary>The soap raises bubbles, and each takes some dirt with it.</summary>
sealed class ScrubStep(CloseUpHand hand, Lather lather) : CareStep
{
    const int BubblesWanted = 15;

    readonly ParticleEmitter washingParticle = SceneUi.Root.Part<ParticleEmitter>("P007_Washing");

    protected override void Listen() => Tray.Listen(OnScrubTouchBegin, OnScrubMoving, OnScrubTouchEnd, OnScrubGoBack);

    public bool OnScrubTouchBegin(DragObject tool) => TouchBegin(tool);

    public bool OnScrubMoving(DragObject tool, Vector2 delta) => Moving(tool);

    public bool OnScrubTouchEnd(DragObject tool) => TouchEnd(tool);

    public bool OnScrubGoBack(DragObject tool) => GoBack();

    protected override bool IsGoalReached => lather.bubbleNum >= BubblesWanted;

    protected override bool ProbesUi => true;

    protected override void OnHit(RayHit hit)
    {
        if (hit.Owner.Tag != Lather.BubbleTag) return;
        washingParticle.Play();
        lather.Dry();
        if (lather.Raise(hit.Owner)) hand.LoseDirt();
        KeepPlaying("P002:003");
    }

    protected override void OnTouchEnd() => washingParticle.Stop();

    // The nails are rigid, so their colliders follow the hand without being baked again.
    protected override void OnCompleted()
    {
    }
}
