namespace Quorvel.Game.Career.Hub;

/// <summary>The bar into which collected hearts fly. It keeps over a point of the town, wherever that moves.</summary>
public sealed class StarBar : Component
{
    const int HeartsWhenFull = 2;
    const float FillSeconds = 0.8f;

    Label info = null!;
    Sprite bar = null!;

    public SceneObject position3D { get; set; } = null!;

    public SceneObject mStarIcon { get; private set; } = null!;

    public float Value
    {
        get;
        set => field = bar.FillAmount = value;
    }

    static int Hearts => GameProgressData.Instance.GetCollectHeart();

    static float Share => Math.Min(1, (float)Hearts / HeartsWhenFull);

    /// <param name="rewardHeart">How many of the collected hearts have just arrived.</param>
    public void ChangeValue(int rewardHeart)
    {
        if (Hearts - rewardHeart < HeartsWhenFull) bar.FillTo(Share, FillSeconds);
        ShowCount();
    }

    protected override void OnWake()
    {
        (mStarIcon, info, bar) = (Owner.Part("starIcon"), Owner.Part<Label>("info"), Owner.Part<Sprite>("Bar"));
        Value = Share;
        ShowCount();

        // Hearts keep no competition shut, so the bar does not say that any are missing.
        info.Owner.Active = false;
        bar.FillAmount = 1;
    }

    // Late, so that it does not trail a frame behind the town.
    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } town || UiCamera.Main is not { } ui) return;
        Owner.Position = ui.ScreenToWorld(town.WorldToScreen(position3D.Position)) with { Z = Owner.Position.Z };
    }

    void ShowCount() => info.Text = FormattableString.Invariant($"{Hearts}/{HeartsWhenFull}");
}
