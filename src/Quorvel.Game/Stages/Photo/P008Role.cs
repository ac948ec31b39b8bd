using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Photo;

/// <summary>The gymnast in the photo studio.</summary>
public sealed class P008Role : VessaRole
{
    const string Parameter = "photo";
    const int Rest = 100;

    // Her leaps tell her when they reach their height and leave it, so that a photo can wait for the next one.
    int leapsAhead;
    bool isAtPeak;
    Action? atPeak;

    public CustomAnimator Ani { get; private set; } = null!;

    /// <summary>On the floor, or on her way up or down, in a pose that will still take her to the height of a leap.</summary>
    public bool IsBetweenLeaps => leapsAhead > 0 && !isAtPeak;

    /// <summary>Holds a pose, counted from 1, and then stands at ease again.</summary>
    public void Strike(int pose)
    {
        AtPeak();
        leapsAhead = 0;
        Ani.PlayAnimation(Parameter, Rest);
        Ani.PlayAnimation(Parameter, pose, ani => ani.PlayAnimation(Parameter, Rest));
    }

    /// <summary>Called by a pose as it begins, with the leaps that it takes her up into.</summary>
    public void Leaps(int count) => (leapsAhead, isAtPeak) = (count, false);

    /// <summary>Called by a leap at the start of the moment that she hangs at its height.</summary>
    public void ReachPeak()
    {
        (leapsAhead, isAtPeak) = (leapsAhead - 1, true);
        AtPeak();
    }

    /// <summary>Called by a leap at the end of that moment.</summary>
    public void LeavePeak() => isAtPeak = false;

    /// <summary>Calls at the height of her next leap, or at once if there is none to wait for.</summary>
    public void OnNextPeak(Action call)
    {
        if (IsBetweenLeaps) atPeak = call;
        else call();
    }

    protected override void SuperAwake()
    {
        base.SuperAwake();
        Ani = Owner.Add<CustomAnimator>();
    }

    protected override void SuperStart()
    {
        base.SuperStart();
        InitShadow();
    }

    void AtPeak()
    {
        var call = atPeak;
        atPeak = null;
        call?.Invoke();
    }
}
