namespace Quorvel.Game.Stages.Runner.Track;

/// <summary>
/// A twinkling road that gives way if she stays on it too long without a jump. At its faintest it still shows, or it would look
/// like a gap to be jumped.
/// </summary>
public sealed class StealthRoad : Component, IContactListener
{
    const float disappearInterval = 1.5f, Faint = 0.45f, TwinkleSeconds = 1, HideSeconds = 0.1f;

    Material mater = null!;
    P006Role? mRole;
    float currentInterval;

    public void OnContactBegan(Collider other)
    {
        if (other.Owner.Get<P006Role>() is { } role) (mRole, currentInterval) = (role, 0);
    }

    public void OnContactStayed(Collider other)
    {
        if (mRole is not { IsInvincible: false } || P006Scenes.IsPause) return;
        currentInterval += Clock.FixedStep;
        if (currentInterval <= disappearInterval) return;
        mRole.OnStealthRoadTimeUp(this);
        mRole = null;
        Hide();
    }

    protected override void OnStart()
    {
        mater = Owner.Require<MeshRenderer>().OwnMaterial(0);
        Twinkle(isBack: true);
    }

    protected override void OnDestroy() => mater?.KillTweens();

    void Twinkle(bool isBack) => mater.FadeTo(isBack ? Faint : 1, TwinkleSeconds).Then(() => Twinkle(!isBack));

    void Hide()
    {
        mater.KillTweens();
        mater.FadeTo(0, HideSeconds);
        Owner.Require<Collider>().Enabled = false;
    }
}
