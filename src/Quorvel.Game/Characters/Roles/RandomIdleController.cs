namespace Quorvel.Game.Characters.Roles;

/// <summary>
/// Notices when the player has left the gymnast alone. It counts a fixed step for each frame, so its seconds are short ones.
/// </summary>
public sealed class RandomIdleController : Component
{
    float currentTime;
    bool isRun;

    /// <summary>Raised once; the controller then stays off until it is enabled again.</summary>
    public event Action? OnTrigger;

    public float intervalTime { get; set; } = 10;

    public string soundKey { get; set; } = "";

    /// <summary>Setting it starts the count again.</summary>
    public bool isEnable
    {
        get => isRun;
        set => (isRun, currentTime) = (value, 0);
    }

    protected override void OnUpdate()
    {
        if (!isRun) return;
        if (currentTime >= intervalTime)
        {
            (currentTime, isRun) = (0, false);
            Common.PlaySoundEffect(soundKey);
            OnTrigger?.Invoke();
        }
        currentTime += Clock.FixedStep;
    }
}
