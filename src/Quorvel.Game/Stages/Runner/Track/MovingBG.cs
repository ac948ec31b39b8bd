namespace Quorvel.Game.Stages.Runner.Track;

/// <summary>Scrolls its object to the left, a little faster with every hundred metres.</summary>
public abstract class MovingBG : Component
{
    public const float OriginSpeed = 6, MaxSpeed = 10;

    /// <summary>How long after its start a power-up begins to blink.</summary>
    public const float WarningSeconds = 3.5f;

    const float GainPerHundredMetres = 0.3f, SlideSeconds = 0.4f;

    Timer mTimer = null!;
    float selfSpeed = OriginSpeed, RiseSpeed, slideSpeed, slideLeft;
    Action? afterSlide;
    bool hasPaused;

    /// <summary>In metres a second.</summary>
    public float MoveSpeed { get; private set; } = OriginSpeed;

    protected SceneObject mRole { get; private set; } = null!;

    /// <summary>Slides by a distance in place of scrolling. Unlike a tween, it waits while the run is paused.</summary>
    public void MoveX(float x, Action? callback) => (slideSpeed, slideLeft, afterSlide) = (x / SlideSeconds, SlideSeconds, callback);

    public void Pause() => (hasPaused, mTimer.IsPause, MoveSpeed) = (true, true, 0);

    public void Restart() => hasPaused = mTimer.IsPause = false;

    public void SpeedUp(float percent, float duration, Action? onEnd, Action? onWarning)
    {
        RiseSpeed = selfSpeed * percent;
        mTimer.StartToTick(SpeedDown, duration, _ => onWarning?.Invoke(), WarningSeconds);

        void SpeedDown(Timer timer)
        {
            onEnd?.Invoke();
            RiseSpeed = 0;
        }
    }

    protected override void OnStart() => (mRole, mTimer) = (SceneTree.Find("Vess")!, Owner.Add<Timer>());

    protected override void OnUpdate()
    {
        selfSpeed = MathF.Min(OriginSpeed + GainPerHundredMetres * ((int)MathF.Abs(Owner.Position.X) / 100), MaxSpeed);
        if (!hasPaused) MoveSpeed = selfSpeed + RiseSpeed;
        if (P006Scenes.IsPause) return;
        if (slideLeft > 0) Slide(MathF.Min(Clock.Delta, slideLeft));
        else Owner.Position -= Vector3.UnitX * MoveSpeed * Clock.Delta;
    }

    void Slide(float seconds)
    {
        Owner.Position += Vector3.UnitX * slideSpeed * seconds;
        slideLeft -= seconds;
        if (slideLeft <= 0) afterSlide?.Invoke();
    }
}
