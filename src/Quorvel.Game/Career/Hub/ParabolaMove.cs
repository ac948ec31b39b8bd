using Quorvel.Game.Ui.Effects;

namespace Quorvel.Game.Career.Hub;

/// <summary>Both bounds are included.</summary>
public readonly record struct RangeOfIntegers(int Minimum, int Maximum)
{
    public int Draw() => GameUtils.RandomInt(Minimum, Maximum);
}

/// <summary>Flies its object to a point along a curve, by leaning away from the straight line less and less as it comes nearer.</summary>
public sealed class ParabolaMove : Component
{
    const float TrailScale = 0.15f, NearEnough = 0.1f;

    readonly List<SceneObject> tempPly = [];

    public event ED_Void? startCall, overCall;

    /// <summary>The effects that it trails; there has to be at least one.</summary>
    public List<Template> particleFly { get; set; } = [];

    public Template? particleBoom { get; set; }

    /// <summary>The seconds in which the trails dwindle after the arrival.</summary>
    public float fadeTime { get; set; } = 1;

    public bool randomSpeed { get; set; } = true;

    public RangeOfIntegers rangeSpeed { get; set; }

    public float moveSpeed { get; set; } = 10;

    public bool randomAngle { get; set; } = true;

    /// <summary>Keep it well under 90 degrees, or the flight circles.</summary>
    public RangeOfIntegers rangeAngle { get; set; }

    public float beginShootAngle { get; set; } = 5;

    public bool randomInverse { get; set; } = true;

    /// <summary>The curve bends down instead of up.</summary>
    public bool inverse { get; set; }

    /// <summary>Otherwise it is only deactivated when its trail has gone.</summary>
    public bool autoDestroy { get; set; }

    public bool playSound { get; set; } = true;

    /// <summary>Keeps it upright, instead of pointing the way that it flies.</summary>
    public bool fixAngle { get; set; }

    public Vector3 targetPosition { get; set; }

    /// <summary>From this far away it leans by the whole angle. It is measured in the first frame, to the target of that moment.</summary>
    public float distanceToTarget { get; private set; }

    public bool isRunning { get; set; }

    public void Shoot(Vector3 position, float delayTime)
    {
        tempPly.AddRange(particleFly.Select(trail => trail.Instantiate(Owner).Scaled(TrailScale)));
        if (delayTime > 0) Schedule.scheduleOnce(Owner, _ => StartShoot(position), delayTime);
        else StartShoot(position);
    }

    public void StartShoot(Vector3 position)
    {
        if (randomSpeed) moveSpeed = rangeSpeed.Draw();
        if (randomAngle) beginShootAngle = rangeAngle.Draw();
        if (randomInverse) inverse = GameUtils.Hit();
        (isRunning, targetPosition) = (true, position);
        if (playSound) Common.PlaySoundEffect("P006:005");
        Run(Fly());
    }

    public void FlyOver()
    {
        if (particleBoom != null)
        {
            particleBoom.Instantiate(Owner.Parent).Position = targetPosition;
            if (playSound) Common.PlaySoundEffect("P006:006");
        }

        foreach (var trail in tempPly)
        {
            if (trail.Get<ParticleControlFade>() is not { } fade) continue;
            fade.fadeoutTime = fadeTime;
            fade.FadeOut();
        }

        if (tempPly[0].Get<AutoDestructParticleSystem>() is { } first) first.DestroyCall += Leave;
        else tempPly[0].Active = false;
    }

    protected override void OnStart() => distanceToTarget = Vector3.Distance(Owner.Position, targetPosition);

    IEnumerable<Wait> Fly()
    {
        startCall?.Invoke();
        while (isRunning)
        {
            float distance = Vector3.Distance(Owner.Position, targetPosition);
            if (distance > 0) Advance(distance);
            if (distance <= NearEnough)
            {
                isRunning = false;
                FlyOver();
                overCall?.Invoke();
            }
            yield return Wait.NextFrame;
        }
    }

    void Advance(float distance)
    {
        float lean = MathF.Min(1, distance / distanceToTarget) * beginShootAngle;
        Owner.Face(targetPosition);
        Owner.Rotation *= Rotations.FromAngles(inverse ? lean : -lean, 0, 0);
        Owner.Position += Owner.Forward * MathF.Min(moveSpeed * Clock.Delta, distance);
        if (fixAngle) Owner.Rotation = Quaternion.Identity;
    }

    void Leave()
    {
        if (autoDestroy) Owner.Destroy();
        else Owner.Active = false;
    }
}
