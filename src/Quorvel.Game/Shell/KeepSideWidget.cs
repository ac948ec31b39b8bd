namespace Quorvel.Game.Shell;

/// <summary>Holds a widget against a side or corner of the screen, and slides it in and out. Corners leave upwards or downwards.</summary>
public class KeepSideWidget : Component
{
    public delegate void EventKeepSideWidget(KeepSideWidget sender);

    /// <summary>Goes to its hidden place by itself, when it starts.</summary>
    public bool autoPlaceMove { get; set; }

    public Side side { get; set; } = Side.Center;

    /// <summary>Added to the shown and the hidden place alike.</summary>
    public Vector2 offset { get; set; }

    Vector2 Inwards => side.Inwards();

    public virtual Vector2 CalcShowLocalPosition() => PlaceBeside(Inwards);

    public virtual Vector2 CalcHideLocalPosition() => PlaceBeside(Inwards.Y == 0 ? -Inwards : Inwards with { Y = -Inwards.Y });

    public void PlaceToSide(Side side, bool isShowed)
    {
        this.side = side;
        TZUtils.AddChild(SceneUi.At(side), Owner, layerFollowParent: true);
        Owner.LocalPosition = (isShowed ? CalcShowLocalPosition() : CalcHideLocalPosition()).WithZ();
    }

    public void MoveIn(float duration, Ease ease, EventKeepSideWidget? callback = null, float delay = 0) =>
        Slide(CalcShowLocalPosition(), duration, ease, callback).After(delay);

    public void MoveOut(float duration, Ease ease, EventKeepSideWidget? callback = null, float delay = 0) =>
        Slide(CalcHideLocalPosition(), duration, ease, callback).After(delay);

    public void FadeIn(float duration, Ease ease, EventKeepSideWidget? callback = null) => Fade(1, duration, ease, callback);

    public void FadeOut(float duration, Ease ease, EventKeepSideWidget? callback = null) => Fade(0, duration, ease, callback);

    protected override void OnStart()
    {
        if (autoPlaceMove) PlaceToSide(side, isShowed: false);
    }

    Tween Slide(Vector2 to, float duration, Ease ease, EventKeepSideWidget? callback)
    {
        Owner.KillTweens();
        return Owner.MoveTo(to.WithZ(), duration).Eased(ease).Then(() => callback?.Invoke(this));
    }

    void Fade(float alpha, float duration, Ease ease, EventKeepSideWidget? callback)
    {
        var widget = Owner.Require<Widget>();
        widget.KillTweens();
        widget.FadeTo(alpha, duration).Eased(ease).Then(() => callback?.Invoke(this));
    }

    /// <summary>Where its bounds just touch the container's origin, and lie the given way from it.</summary>
    Vector2 PlaceBeside(Vector2 way)
    {
        var bounds = Owner.WidgetArea();
        return -bounds.Centre + way * bounds.Size / 2 + offset;
    }
}
