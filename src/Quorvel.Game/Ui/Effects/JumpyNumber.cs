namespace Quorvel.Game.Ui.Effects;

/// <summary>Counts the label on its object towards a value, in steps that shrink to 1.</summary>
public sealed class JumpyNumber : Component
{
    const string TickSound = "Common:clock";

    float mTickDelta;
    Label? mValueLab;

    /// <summary>The value on show.</summary>
    public int mValue { get; private set; }

    public int ResultValue { get; set; }

    public float TickTime { get; set; } = 0.1f;

    /// <summary>The share of what is left that a step covers.</summary>
    public float JumpyFactor { get; set; } = 0.2f;

    public string PrefixStr { get; set; } = "";

    public string SuffixStr { get; set; } = "";

    /// <summary>Shows a value at once. Counting goes on from there.</summary>
    public void SetCurValue(int v)
    {
        mValue = v;
        mValueLab ??= Owner.Require<Label>();
        mValueLab.Text = FormattableString.Invariant($"{PrefixStr}{v}{SuffixStr}");
    }

    protected override void OnUpdate()
    {
        mTickDelta += Clock.Delta;
        if (mTickDelta <= TickTime) return;
        mTickDelta = 0;
        int left = ResultValue - mValue;
        if (left == 0) return;
        SetCurValue(mValue + Math.Sign(left) * Math.Max(1, (int)(JumpyFactor * Math.Abs(left))));
        if (!Common.IsPlaySoundEffect(TickSound)) Common.PlaySoundEffect(TickSound);
    }
}
