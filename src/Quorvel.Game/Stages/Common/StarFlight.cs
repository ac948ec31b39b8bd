namespace Quorvel.Game.Stages;

/// <summary>The reward of a finished stage: a star that shows off, and then flies to the way out.</summary>
public static class StarFlight
{
    const float ShowSeconds = 2.6f, TakeOffSeconds = 0.3f, FlightSeconds = 1, TailSeconds = 0.5f;

    /// <param name="timers">The object whose timers pace it.</param>
    /// <param name="hasTail">A trail of sparkles follows the star.</param>
    public static void Begin(SceneObject timers, SceneObject target, bool hasTail = true)
    {
        var reward = SceneUi.Root.Part("general_GameStar_flyout");
        SceneObject star = reward.Part("fly"), fly_01 = reward.Part("fly_1");
        reward.Active = true;
        After(ShowSeconds, () =>
        {
            star.Active = true;
            After(TakeOffSeconds, TakeOff);
        });

        void TakeOff()
        {
            Fly(star);
            if (!hasTail) return;
            fly_01.Active = true;
            After(TailSeconds, () => Fly(fly_01).After(TailSeconds));
        }

        Tween Fly(SceneObject flyer) => flyer.MoveWorldTo(target.Position, FlightSeconds).Eased(Ease.Linear);

        void After(float seconds, Action then) => Schedule.scheduleOnce(timers, _ => then(), seconds);
    }
}
