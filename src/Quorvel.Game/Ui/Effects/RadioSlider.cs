/*
 * Runs a sprite's fill from one end to the other over a set time. doAnimation shows the sprite and
 * thumb, puts the fill at its start and begins a timed action on the owner. That action feeds its
 * progress to Step and ends in Finish, which settles the last amount and raises endCall.
 * stopAnimation breaks off a run, returns to the start value and hides both. FillAt turns progress
 * into an amount for all of them, so both directions share one path.
 */
using TimedAction = VorlaAnimation.Action;

namespace Quorvel.Game.Ui.Effects;

/// <summary>Empties or fills a sprite, by default a ring, over a time, while a thumb runs round on the edge of the fill.</summary>
public sealed class RadioSlider : Component
{
    public event ED_Void? endCall;

    public enum FillDirection { Horizontal, Vertical, Radial90, Radial180, Radial360 }

    public Sprite forground { get; set; } = null!;

    public ThumbFollow? thumb { get; set; }

    public FillDirection dir { get; set; } = FillDirection.Radial360;

    public float duration { get; set; } = 1;

    public bool invert { get; set; }

    /// <summary>A run goes from full to empty, not from empty to full.</summary>
    public bool fullState { get; set; } = true;

    /// <summary>Hides the sprite and the thumb at the end of a run.</summary>
    public bool autoHide { get; set; } = true;

    public bool useThumb { get; set; } = true;

    /// <summary>A run is under way.</summary>
    public bool doAni { get; private set; }

    /// <summary>
    /// Null when useThumb is off, so the calls made through it skip the thumb even if one is set.
    /// </summary>
    ThumbFollow? UsedThumb => useThumb ? thumb : null;

    Fill Fill => dir switch
    {
        FillDirection.Horizontal => invert ? Fill.Leftwards : Fill.Rightwards,
        FillDirection.Vertical => invert ? Fill.Downwards : Fill.Upwards,
        FillDirection.Radial90 => invert ? Fill.QuarterClockwise : Fill.QuarterAnticlockwise,
        FillDirection.Radial180 => invert ? Fill.HalfClockwise : Fill.HalfAnticlockwise,
        _ => invert ? Fill.Clockwise : Fill.Anticlockwise,
    };

    public void doAnimation()
    {
        if (doAni)
        {
            Log.Warning("In Animation");
            return;
        }

        SetShown(true);
        (doAni, forground.Fill, forground.FillAmount) = (true, Fill, FillAt(0));
        TimedAction.runAction(Owner, Step, duration).overCall += Finish;
    }

    public void stopAnimation()
    {
        TimedAction.stopAllAction(Owner);
        ResetValue();
        SetShown(false);
    }

    protected override void OnStart()
    {
        GameUtils.ASSERT(thumb != null, "thumb null", warning: true);
        // A run that began before this call must go on, so it is neither hidden nor reset here.
        if (!GameUtils.ASSERT(forground != null, "forground null") || doAni) return;
        thumb?.Owner.Active = false;
        if (useThumb) forground!.Owner.Active = false;
        ResetValue();
    }

    /// <summary>
    /// A quarter of the way through, the amount is 0.75 with fullState and 0.25 without.
    /// </summary>
    float FillAt(float progress) => fullState ? 1 - progress : progress;

    void Step(float progress)
    {
        forground.FillAmount = FillAt(progress);
        UsedThumb?.ChangeValueRadio(forground.FillAmount, invert);
    }

    void Finish()
    {
        (doAni, forground.FillAmount) = (false, FillAt(1));
        if (autoHide)
        {
            forground.Owner.Active = false;
            // Unlike the sprite, a thumb with a fading trail is not cut off at once: it hides when
            // the fade is over.
            UsedThumb?.SetParticleState(false);
        }
        // Comes last, when doAni is already false, so that a handler can start the next run from
        // here.
        endCall?.Invoke();
    }

    void ResetValue()
    {
        (doAni, forground.FillAmount) = (false, FillAt(0));
        UsedThumb?.ResetPoition();
    }

    void SetShown(bool isShown)
    {
        forground.Owner.Active = isShown;
        UsedThumb?.Owner.Active = isShown;
    }
}
