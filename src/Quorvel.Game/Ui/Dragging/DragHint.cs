namespace Quorvel.Game.Ui.Dragging;

/// <summary>A hand that shows, over and over, the way from where it rests in the UI to an object of the 3D scene.</summary>
sealed class DragHint
{
    const int MovesPerRound = 3;
    const float MoveSeconds = 2.5f, PauseSeconds = 0.3f;

    readonly SceneObject hand;

    // Local, so that it still holds when the hand's tray or list has slid somewhere else.
    Vector3 home;

    public DragHint(SceneObject hand)
    {
        (this.hand, home) = (hand, hand.LocalPosition);
        Rest();
    }

    /// <summary>Wherever the hand is now becomes its home. Each round is a wait and three moves.</summary>
    public void Start(SceneObject target, float wait, Ease ofEachMove, Ease ofTheRound)
    {
        home = hand.LocalPosition;
        Stop();
        var goal = hand.GetAbove<UiRoot>()!.ScreenToWorld(Camera.Main!.WorldToScreen(target.Position).XY()) with { Z = hand.Position.Z };
        var round = new Sequence(hand).Wait(wait).Eased(ofTheRound).Forever();
        for (int i = 0; i < MovesPerRound; i++)
            round.Call(() => hand.Active = true).Next(hand.MoveWorldTo(goal, MoveSeconds).Eased(ofEachMove)).Call(Rest).Wait(PauseSeconds);
    }

    public void Stop()
    {
        hand.KillTweens();
        Rest();
    }

    void Rest() => (hand.Active, hand.LocalPosition) = (false, home);
}
