/*
 * Counts how often the sprinkler's ray meets the hair and shows the sum as the opacity of the wet
 * layers. ToolStep turns the four tray handlers into PickUp, Move, LetGo and Returned, and ends
 * the step when the tool returns with the tray finished.
 */
namespace Quorvel.Game.Stages.Hair;

/// <summary>The sprinkler darkens her hair.</summary>
sealed class Wetting : ToolStep
{
    public const string WaterSound = "P003:001";
    const float WetPerHit = 0.02f, WetEnough = 0.9f;

    float washValue;

    public Wetting(Salon salon, TrayContainer tray)
        : base(salon, tray) => tray.Listen(OnWashWetTouchBegin, OnWashWetMoving, OnWashWetTouchEnd, OnWashWetGoBack);

    public bool OnWashWetTouchBegin(DragObject tool) => TouchBegin(tool);

    public bool OnWashWetMoving(DragObject tool, Vector2 delta) => Moving(tool);

    public bool OnWashWetTouchEnd(DragObject tool) => TouchEnd(tool);

    public bool OnWashWetGoBack(DragObject tool) => GoBack(tool);

    protected override void PickUp(SceneObject tool)
    {
        Common.PlaySoundEffect(WaterSound);
        tool.Part<ParticleEmitter>("water").Play();
    }

    protected override void Move(SceneObject tool)
    {
        FaceToPoint(tool);
        int hits = Under(tool, Salon.mCamera01, "Hair").Count;
        if (hits > 0) Salon.StirWetHair();
        // Each hit adds 0.02, so at one hit a move the goal of 0.9 takes about 45 moves. The cap
        // keeps the opacity within 1.
        washValue = Math.Min(washValue + hits * WetPerHit, 1);
        Salon.mHairWet_above.Alpha = washValue;
        Salon.ShowLayer(Salon.mHairWet_under, washValue);
        Tray.mIsFinish |= washValue >= WetEnough;
    }

    protected override void LetGo(SceneObject tool)
    {
        Common.StopSoundEffect(WaterSound);
        Salon.mHairWash.PlayAnimation("Dry");
    }

    protected override void Returned(SceneObject tool)
    {
        // The tool may come back too early; the foam is prepared only after enough wetting.
        if (!Tray.mIsFinish) return;
        Salon.mVess.PlayAnimation("WashIdle_01");
        tool.Part("water").Active = false;
        Salon.Popo.Uncover();
        Salon.mBubbleRoot.Active = true;
    }
}
