namespace Quorvel.Game.Stages;

/// <summary>The reward of a finished stage: a star that shows off, and then flies to the way out.</summary>
public static class StarFlight
{
    const float ShowSeconds = 2.6f, TakeOffSeconds = 0.3f, FlightSeconds = 1, TailSeconds = 0.5f;

    // Beside the star of the heart bar, at this share of its size, and this many UI units below it.
    const float BesideTheBar = 0.55f, BelowTheBar = 150;

    /// <param name="timers">The object whose timers pace it.</param>
    /// <param name="hasTail">A trail of sparkles follows the star.</param>
    public static void Begin(SceneObject timers, SceneObject target, bool hasTail = true)
    {
        var reward = SceneUi.Root.Part("general_GameStar_flyout");
        SceneObject star = reward.Part("fly"), fly_01 = reward.Part("fly_1");
        ShowBesideTheBar(reward);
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

    /// <summary>It shows off under the goal of the bar that it was earned by, clear of her face in the middle of the screen.</summary>
    static void ShowBesideTheBar(SceneObject reward)
    {
        if (SceneUi.Root.Descendant(HeartProgressBar.ObjectName)?.Child("Goal") is not { } goal || reward.Parent is not { } parent) return;
        reward.LocalPosition = parent.ToLocal(goal.Position) - Vector3.UnitY * BelowTheBar;
        reward.LocalScale = Vector3.One * BesideTheBar;
    }
}
