/*
 * Counts comb hits on the hair and fades the tangles by them until the tray is marked finished.
 * The touch handlers pass to ToolStep, and the overrides hold what is special to combing. Progress
 * lives in washValue, so a comb put back early goes on from where it stopped. Move marks the
 * finish, but the gymnast's reward waits for Returned.
 */
namespace Quorvel.Game.Stages.Hair;

/// <summary>The comb smooths the tangles out.</summary>
sealed class Combing : ToolStep
{
    const string ToTheLeft = "Hair_comb", ToTheRight = "Hair_comb01";
    const float SmoothPerHit = 0.8f, Smooth = 100;

    float washValue;

    public Combing(Salon salon, TrayContainer tray)
        : base(salon, tray) => tray.Listen(OnCombTouchBegin, OnCombMoving, OnCombTouchEnd, OnCombGoBack);

    public bool OnCombTouchBegin(DragObject tool) => TouchBegin(tool);

    public bool OnCombMoving(DragObject tool, Vector2 delta) => Moving(tool);

    public bool OnCombTouchEnd(DragObject tool) => TouchEnd(tool);

    public bool OnCombGoBack(DragObject tool) => GoBack(tool);

    protected override bool RestartsIdleTimer => false;

    protected override void PickUp(SceneObject tool) { }

    protected override void Move(SceneObject tool)
    {
        PlayIfSilent("P003:004");
        int hits = Under(tool, Salon.mCamera02, "Hair").Count;
        if (hits == 0) return;
        Tug();
        // Each hit adds 0.8, so about 125 hits do it. At a washValue of 40 the tangles show at
        // 0.6.
        washValue = Math.Min(washValue + hits * SmoothPerHit, Smooth);
        Salon.ShowLayer("Tangles", 1 - washValue / Smooth);
        // Combing may go on after the finish, and the flag keeps the effect from playing again.
        if (washValue < Smooth || Tray.mIsFinish) return;
        Tray.mIsFinish = true;
        Salon.hairEffect.Play();
    }

    protected override void LetGo(SceneObject tool) { }

    protected override void Returned(SceneObject tool)
    {
        Salon.mHairWash.PlayAnimation(Tray.mIsFinish ? "Hair_MakeupDown" : "Hair_idle");
        if (!Tray.mIsFinish)
        {
            Salon.mRole.Keep(P003Role.Mood.Rest);
            return;
        }
        // Turning was switched off when she was moved to the chair.
        Salon.mRole.CanBeTurned = true;
        Common.PlaySoundEffect("Common:013");
        Salon.mRole.ShowOnce(P003Role.Mood.Combed);
        tool.Part("P003_comb").Active = false;
    }

    void Tug()
    {
        // Lets a running tug play out, as Move may ask for one on every drag.
        if (Salon.mHairWash.IsPlaying(ToTheLeft) || Salon.mHairWash.IsPlaying(ToTheRight)) return;
        bool isLeft = TZUtils.RandomInt(2) == 1;
        Salon.mHairWash.PlayAnimation(isLeft ? ToTheLeft : ToTheRight);
        Salon.mRole.ShowOnce(isLeft ? P003Role.Mood.CombedLeft : P003Role.Mood.CombedRight);
    }
}
