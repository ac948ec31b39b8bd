using TimedAction = VorlaAnimation.Action;

namespace Quorvel.Game.Ui.Effects;

/// <summary>
/// Makes a hint appear now and then. The named events "Reset" and "Stop", each followed by the target's name, start the wait again and
/// end it for good.
/// </summary>
public sealed class Flash : Component
{
    float currentTime;
    bool tipRun = true, keepRun = true;

    public enum FlashMode
    {
        /// <summary>The target's sprite fades in and out once after each wait.</summary>
        Flash,

        /// <summary>The target's clip is shown after each wait.</summary>
        Visible,

        /// <summary>The target's sprite fades in and out without end.</summary>
        Infinite,
    }

    public FlashMode mode { get; set; } = FlashMode.Visible;

    public SceneObject? target { get; set; }

    /// <summary>The seconds from an appearance to the start of the next wait.</summary>
    public float showTime { get; set; } = 2;

    /// <summary>The seconds of the wait.</summary>
    public float flashTime { get; set; } = 6;

    public string playName { get; set; } = "animation";

    public float fadeTime { get; set; } = 1;

    /// <summary>The pause after each fade.</summary>
    public float fadeDelay { get; set; } = 0.5f;

    ClipPlayer? entity => target?.Get<ClipPlayer>();

    Sprite? spr => target?.Get<Sprite>();

    protected override void OnStart()
    {
        if (!GameUtils.ASSERT(target != null, "No Target")) return;
        if (mode != FlashMode.Visible) spr?.Alpha = 0;
        else if (GameUtils.ASSERT(entity != null, "NO Entity", warning: true)) ShowEntity(false);
        if (mode == FlashMode.Infinite) FadeInAndOut()?.Forever();
        GameUtils.Instance!.addEvent("Reset" + target!.Name, () => currentTime = 0);
        GameUtils.Instance.addEvent("Stop" + target.Name, Stop);
    }

    protected override void OnUpdate()
    {
        if (!tipRun) return;
        if (currentTime >= flashTime && mode != FlashMode.Infinite) Appear();
        if (keepRun) currentTime += Clock.Delta;
    }

    void Appear()
    {
        (keepRun, currentTime) = (false, 0);
        if (mode == FlashMode.Flash) FadeInAndOut();
        else ShowEntity(true);
        TimedAction.runAction(Owner, null, showTime).overCall += () =>
        {
            keepRun = true;
            if (mode == FlashMode.Visible) ShowEntity(false);
        };
    }

    void ShowEntity(bool isShown)
    {
        if (entity == null) return;
        entity.Owner.Get<Widget>()?.Alpha = isShown ? 1 : 0;
        if (isShown) entity.Loop(playName);
    }

    Sequence? FadeInAndOut() => spr is not { } sprite ? null : new Sequence(sprite)
        .Next(sprite.FadeTo(1, fadeTime).Eased(Ease.Linear)).Wait(fadeDelay)
        .Next(sprite.FadeTo(0, fadeTime).Eased(Ease.Linear)).Wait(fadeDelay);

    void Stop()
    {
        tipRun = false;
        TZWidgetTools.FadeOutChildren(target!, fadeTime, stopAllAction: true, inactive: true);
    }
}
