namespace Quorvel.Game.Stages.Spa;

/// <summary>Her wish, in one of two pictures. The treatments begin when it is touched, or has been up for a while.</summary>
public sealed class SpaBubble : Component
{
    const float ShowSeconds = 3, ShrinkSeconds = 0.5f;

    protected override void OnStart()
    {
        int wish = TZUtils.RandomInt(2);
        Common.PlaySoundEffect($"P002:006_{wish + 1}");
        Owner.Children[wish].Active = true;
        var stage = SceneTree.Find(PBase.ObjectName)!.Require<P002Scenes>();
        Owner.Require<WidgetEventDelegate>().OnTouchEnd += _ =>
        {
            Owner.Require<Collider>().Enabled = false;
            Owner.ScaleTo(0, ShrinkSeconds).Eased(Ease.InOutBack);
            stage.InitSecondChooseLayer();
            Schedule.stopAllSchedule(Owner);
        };
        Schedule.scheduleOnce(Owner, _ =>
        {
            stage.InitSecondChooseLayer();
            Owner.Active = false;
        }, ShowSeconds);
    }
}
