/*
 * Undoes the lathering in two ways at once: the shower paints the foam canvas clear, and each
 * bubble it touches leaves Salon.Foam and shrinks. The step is finished when that set is empty,
 * whatever is left on the canvas. Letting go bakes the stroke, so that the next one starts from
 * it.
 */
namespace Quorvel.Game.Stages.Hair;

/// <summary>The shower melts the foam away.</summary>
sealed class Rinsing : ToolStep
{
    // A bubble that is rinsed shrinks away, rather than fading into a see-through film on her hair.
    const float ShrinkSeconds = 0.35f, MeltSeconds = 1.6f;

    public Rinsing(Salon salon, TrayContainer tray)
        : base(salon, tray) => tray.Listen(OnWashCleanTouchBegin, OnWashCleanMoving, OnWashCleanTouchEnd, OnWashCleanGoBack);

    public bool OnWashCleanTouchBegin(DragObject tool) => TouchBegin(tool);

    public bool OnWashCleanMoving(DragObject tool, Vector2 delta) => Moving(tool);

    public bool OnWashCleanTouchEnd(DragObject tool) => TouchEnd(tool);

    public bool OnWashCleanGoBack(DragObject tool) => GoBack(tool);

    protected override void PickUp(SceneObject tool)
    {
        tool.Part<ParticleEmitter>("water").Play();
        Salon.Popo.TakeUpShower();
    }

    protected override void Move(SceneObject tool)
    {
        FaceToPoint(tool);
        Salon.Popo.Rinse(tool.Part("ColliderPos").Position);
        foreach (var hit in Under(tool, SceneUi.Camera, "bubble"))
        {
            Salon.StirWetHair();
            PlayIfSilent(Wetting.WaterSound);
            // False for a bubble already rinsed, which still stirs the hair and sounds but does
            // not shrink again.
            if (!Salon.Foam.Remove(hit.Owner)) continue;
            // Stops the tweens that lathering left on the bubble, such as its fade, before the
            // shrinking starts.
            hit.Owner.KillTweens();
            hit.Owner.ScaleTo(0, ShrinkSeconds).Eased(Ease.InBack);
        }
        if (Tray.mIsFinish || Salon.Foam.Count > 0) return;
        // Set before the melt, so that further moves do not start it again.
        Tray.mIsFinish = true;
        Salon.Popo.WashAway(MeltSeconds);
    }

    protected override void LetGo(SceneObject tool)
    {
        Common.StopSoundEffect(Wetting.WaterSound);
        Salon.Popo.Bake();
    }

    protected override void Returned(SceneObject tool)
    {
        // Bubbles and water are put away only after the finish, as an unfinished rinse needs both
        // again.
        if (Tray.mIsFinish) Salon.mBubbleRoot.Active = tool.Part("water").Active = false;
    }
}
