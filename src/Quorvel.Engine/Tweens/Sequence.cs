namespace Quorvel.Engine.Tweens;

/// <summary>
/// Tweens, waits and calls on one time line. A tween that is put in belongs to the sequence, and is killed or completed only with it.
/// </summary>
/// <param name="target">What it is killed by, and what it ends with.</param>
public sealed class Sequence(object? target) : Tween(target, 0, Ease.Linear)
{
    readonly List<(double Start, Tween Tween)> steps = [];
    double latestStart, shownTime;

    /// <summary>Runs a tween after all that is there so far.</summary>
    public Sequence Next(Tween tween)
    {
        latestStart = LapLength;
        return Put(latestStart, tween);
    }

    /// <summary>Starts a tween together with the last <see cref="Next"/>.</summary>
    public Sequence Alongside(Tween tween) => Put(latestStart, tween);

    public Sequence Wait(float seconds) => Next(Pause(null, seconds));

    public Sequence Call(Action call) => Next(Pause(null, 0).Then(call));

    /// <summary>Starts a tween some seconds into the sequence, whatever else is there.</summary>
    public Sequence At(float seconds, Tween tween) => Put(seconds, tween);

    public Sequence At(float seconds, Action call) => Put(seconds, Pause(null, 0).Then(call));

    private protected override void Show(float share)
    {
        double time = share * LapLength, before = shownTime;
        shownTime = time;
        if (time >= before)
        {
            for (int i = 0; i < steps.Count && steps[i].Start <= time + Rounding; i++) steps[i].Tween.Seek(time - steps[i].Start);
        }
        else
        {
            for (int i = steps.Count - 1; i >= 0; i--)
                if (steps[i].Start <= before) steps[i].Tween.Seek(time - steps[i].Start);
        }
    }

    private protected override void ShowStart()
    {
        shownTime = 0;
        for (int i = steps.Count - 1; i >= 0; i--) steps[i].Tween.Rewind();
    }

    Sequence Put(double start, Tween tween)
    {
        if (tween.Laps == Endless) throw new ArgumentException("An endless tween cannot be a step of a sequence.", nameof(tween));
        tween.Parent = this;
        steps.Insert(steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        LapLength = Math.Max(LapLength, start + tween.Length);
        return this;
    }
}
