namespace Quorvel.Game.Shell;

/// <summary>Counts frame time towards two deadlines.</summary>
public sealed class Timer : Component
{
    public delegate void OnTimeUpEvent(Timer timer);

    public OnTimeUpEvent? OnTimeUp { get; set; }

    public OnTimeUpEvent? OnTimeUp02 { get; set; }

    public bool HasOnTimeUp02Played { get; private set; }

    /// <summary>The main deadline, which stops the timer, in seconds.</summary>
    public float delayTime { get; set; }

    public float delayTime02 { get; set; }

    /// <summary>The seconds counted since the start.</summary>
    public float durationTime { get; set; }

    public bool IsStart { get; set; }

    public bool IsPause { get; set; }

    /// <summary>Replaces a count that is running. A start from inside the main callback is lost.</summary>
    public void StartToTick(OnTimeUpEvent? onTimeUp, float delay, OnTimeUpEvent? onTimeUp02 = null, float delay02 = 0)
    {
        (OnTimeUp, delayTime) = (onTimeUp, delay);
        (OnTimeUp02, delayTime02) = (onTimeUp02, delay02);
        durationTime = 0;
        HasOnTimeUp02Played = false;
        IsStart = true;
    }

    protected override void OnUpdate()
    {
        if (!IsStart) return;
        if (!IsPause) durationTime += Clock.Delta;
        if (durationTime >= delayTime02 && OnTimeUp02 != null && !HasOnTimeUp02Played)
        {
            HasOnTimeUp02Played = true;
            OnTimeUp02(this);
        }

        if (durationTime < delayTime || OnTimeUp == null) return;
        OnTimeUp(this);
        IsStart = false;
    }
}
