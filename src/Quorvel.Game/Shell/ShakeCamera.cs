namespace Quorvel.Game.Shell;

/// <summary>Swings a camera from side to side of the place where it started.</summary>
public sealed class ShakeCamera : Component
{
    const float JoltSwingSeconds = 0.2f, JoltSeconds = 0.7f, SettleSeconds = 0.2f;

    public Vector3 OriginPos { get; set; }

    public bool IsBack { get; private set; }

    public Vector3 MaxOffset { get; set; }

    /// <summary>The seconds that it takes from one side to the other.</summary>
    public float Speed { get; set; }

    /// <summary>Shakes until it is stopped.</summary>
    public void StartShake()
    {
        Owner.KillTweens();
        Shake();
    }

    /// <summary>A short jolt. Its pace stays for later shakes.</summary>
    public void StartStopShake()
    {
        Speed = JoltSwingSeconds;
        StartShake();
        CallLater(StopShake, JoltSeconds);
    }

    public void StopShake()
    {
        Owner.KillTweens();
        Owner.MoveWorldTo(OriginPos, SettleSeconds);
    }

    protected override void OnStart() => OriginPos = Owner.Position;

    void Shake()
    {
        IsBack = !IsBack;
        Owner.MoveWorldTo(IsBack ? OriginPos + MaxOffset : OriginPos - MaxOffset, Speed).Then(Shake);
    }
}
