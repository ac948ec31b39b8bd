namespace Quorvel.Game.Stages.Spa;

/// <summary>The hand that shows how to rub, or to pull the towel.</summary>
public sealed class FingerToolsWork : FingerTip
{
    public const string Sliding = "aniHand_02_slide";

    public bool Enable
    {
        get => EnableTip;
        set => EnableTip = value;
    }

    protected override string Clip => Sliding;
}
