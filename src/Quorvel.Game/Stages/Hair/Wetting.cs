namespace Quorvel.Game.Stages.Hair;

/// <summary>The sprinkler darkens her hair.</summary>
sealed class Wetting(Salon salon) : ToolStep(salon, "TrayContainer_01")
{
    public const string WaterSound = "P003:001";
    const float WetPerHit = 0.02f, WetEnough = 0.9f;

    float washValue;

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
        washValue = Math.Min(washValue + hits * WetPerHit, 1);
        Salon.mHairWet_above.Alpha = washValue;
        Salon.ShowLayer("hair_wet_under", washValue);
        Tray.mIsFinish |= washValue >= WetEnough;
    }

    protected override void LetGo(SceneObject tool)
    {
        Common.StopSoundEffect(WaterSound);
        Salon.mHairWash.PlayAnimation("Dry");
    }

    protected override void Returned(SceneObject tool)
    {
        if (!Tray.mIsFinish) return;
        Salon.mVess.PlayAnimation("WashIdle_01");
        tool.Part("water").Active = false;
        Salon.mBubbleRoot.Active = true;
    }
}
