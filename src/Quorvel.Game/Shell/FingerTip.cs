namespace Quorvel.Game.Shell;

/// <summary>
/// A hint that, while it is on, is hidden for a while, taps for a while, and begins again. Its object carries the hand's clip player, and
/// a widget whose alpha is the hand's.
/// </summary>
public class FingerTip : Component
{
    bool tipRun;
    float currentTime;

    /// <summary>How long it is hidden. The hint counts a fixed step for each frame, so 6 of its seconds are 5 real ones.</summary>
    public float intervalTime { get; set; } = 6;

    /// <summary>How long it taps.</summary>
    public float durationTime { get; set; } = 6;

    /// <summary>Setting it starts the count again. Off hides the hand at once; on leaves it as it is.</summary>
    public bool EnableTip
    {
        get => tipRun;
        set
        {
            currentTime = 0;
            tipRun = value;
            if (!value && Owner != null) Hide();
        }
    }

    protected virtual string Clip => "aniHand_01_click";

    protected override void OnStart() => Hide();

    protected override void OnUpdate()
    {
        if (!tipRun) return;
        if (currentTime >= intervalTime + durationTime)
        {
            currentTime = 0;
            Hide();
        }
        else if (currentTime >= intervalTime)
        {
            ShowHand(Clip, alpha: 1);
        }

        currentTime += Clock.FixedStep;
    }

    void Hide() => ShowHand(clip: null, alpha: 0);

    // Nothing is kept from the start: under a button that is still inactive the hint is switched before it has started.
    void ShowHand(string? clip, float alpha)
    {
        Owner.Require<ClipPlayer>().Loop(clip);
        Owner.Require<Widget>().Alpha = alpha;
    }
}
