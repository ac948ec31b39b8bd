/*
 * Counts dryer hits on the hair and turns the count into a wetness that fades the wet layers out
 * and the tangles in, ready for combing. PickUp starts the wind and LetGo stops it with the sound.
 * The count and the tray's flag outlast a single drag, so drying can be done in several goes.
 */
namespace Quorvel.Game.Stages.Hair;

/// <summary>The dryer blows the wet out of her hair, and leaves it tangled.</summary>
sealed class Drying : ToolStep
{
    const string Sound = "P003:003";
    const float HitsToDry = 100;

    int washValue;

    public Drying(Salon salon, TrayContainer tray)
        : base(salon, tray) => tray.Listen(OnHairdryerTouchBegin, OnHairdryerMoving, OnHairdryerTouchEnd, OnHairdryerGoBack);

    public bool OnHairdryerTouchBegin(DragObject tool) => TouchBegin(tool);

    public bool OnHairdryerMoving(DragObject tool, Vector2 delta) => Moving(tool);

    public bool OnHairdryerTouchEnd(DragObject tool) => TouchEnd(tool);

    public bool OnHairdryerGoBack(DragObject tool) => GoBack(tool);

    protected override void PickUp(SceneObject tool)
    {
        tool.Part<ParticleEmitter>("wind").Play();
        Salon.mHairWash.PlayAnimation("Hair_Dry_a");
        Salon.mRole.OldAnimatorEntity.PlayAnimation("Dry_a");
    }

    protected override void Move(SceneObject tool)
    {
        PlayIfSilent(Sound);
        FaceToPoint(tool);
        int hits = Under(tool, Salon.mCamera02, "Hair").Count;
        if (hits == 0) return;
        Salon.mHairWash.PlayAnimation("Hair_Dry_b", canOverplay: false);
        Salon.mRole.Keep(P003Role.Mood.BeingDried);
        washValue += hits;
        // Once set, the flag stays set, whatever later drags do.
        Tray.mIsFinish |= washValue >= HitsToDry;
        if (Tray.mIsFinish) return;
        // Only reached below 100 hits, so wetness stays above 0. HitsToDry is a float, which keeps
        // the division from rounding down: 25 hits give a wetness of 0.75 and tangles of 0.25.
        float wetness = 1 - washValue / HitsToDry;
        Salon.mHairWater.Alpha = wetness;
        Salon.ShowLayer("hair_wet_stand", wetness);
        Salon.ShowLayer("Tangles", 1 - wetness);
    }

    protected override void LetGo(SceneObject tool)
    {
        Common.StopSoundEffect(Sound);
        tool.Part<ParticleEmitter>("wind").Stop();
    }

    protected override void Returned(SceneObject tool)
    {
        Salon.mHairWash.PlayAnimation("Hair_idle");
        Salon.mRole.Keep(P003Role.Mood.Rest);
    }
}
