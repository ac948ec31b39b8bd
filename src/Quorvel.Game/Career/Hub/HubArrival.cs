using Quorvel.Game.Ui.Lists;

namespace Quorvel.Game.Career.Hub;

/// <summary>What happens when the player comes to the hub: the hearts that she has earned fly from their building to the bar.</summary>
public sealed class HubArrival(P021Scenes hub)
{
    const float PanBackSeconds = 1, TakeOffDelay = 1, GlideDelay = 0.5f, GlideHeadStart = 0.5f, GatherSeconds = 5;
    const float WideScreen = 1.8f;

    static GameProgressData Progress => GameProgressData.Instance;

    ScrollView3D Row => hub.scroll;

    public void Scroll()
    {
        if (Progress.GetRewardHeart() == 0)
        {
            Street.Tour(Row.Owner, Street.UsualStop, PanBackSeconds, hub.FreeTouch);
            return;
        }

        hub.SetSceneTouchEnable(false);
        var from = (PageNumber)GameProgressData.SceneIndex;

        // The ranking has no building; hearts that were left over rise from the hair salon. From anywhere else they wait.
        int building = Street.IndexOf(from == PageNumber.P013 ? PageNumber.P003 : from);
        if (building < 0) return;
        Row.MoveTo(building, time: 0, Vector3.UnitX * OffCentre(from), null);
        CreateHeart(building);
    }

    /// <summary>The hearts are counted at once; their flight is only for show.</summary>
    public void CreateHeart(int fromIndex)
    {
        int hearts = Progress.GetRewardHeart();
        Log.Info(FormattableString.Invariant($"CreateHeart{hearts}"));
        Progress.SaveRewardHeart(0);
        if (hearts <= 0) return;

        Common.PlaySoundEffect("Common:009");
        Progress.ChangeCollectHeart(hearts);
        var first = Launch(fromIndex);
        for (int i = 1; i < hearts; i++) Launch(fromIndex);
        Row.canScroll = false;
        first.startCall += () => Schedule.scheduleOnce(hub.Owner, _ => GlideToCompetition(fromIndex), GlideDelay);
        first.overCall += () =>
        {
            Row.Test();
            Row.canScroll = true;
            hub.mStarBar.ChangeValue(hearts);
        };
    }

    /// <summary>The buildings at the ends stand to one side, so that the street still fills the screen.</summary>
    static float OffCentre(PageNumber page) => page switch
    {
        PageNumber.P002 => -0.9f,
        PageNumber.P009 when (double)Display.Width / Display.Height > WideScreen => 1.3f,
        PageNumber.P008 or PageNumber.P009 => 1,
        _ => 0,
    };

    ParabolaMove Launch(int fromIndex)
    {
        var heart = hub.HeartTemplate.Instantiate(hub.Owner).Require<ParabolaMove>();
        heart.Owner.Position = Row.GetItemPosition(fromIndex);
        heart.Owner.Active = true;
        heart.Shoot(hub.starBarPos.Position, TakeOffDelay);
        heart.playSound = false;
        return heart;
    }

    void GlideToCompetition(int fromIndex)
    {
        float way = MathF.Abs(Row.GetItemPosition(fromIndex).X - Row.GetItemPosition(Street.IndexOf(PageNumber.P001)).X);
        Row.Owner.MoveXTo(Street.AfterHeartsStop, MathF.Max(0, way - GlideHeadStart)).Eased(Ease.OutBack).Then(() =>
        {
            Common.ShowParticles("Particles/general/Gather", hub.mStarBar.mStarIcon, GatherSeconds);
            hub.FreeTouch();
            hub.Guide?.PointAfterHearts();
        });
    }
}
