using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Photo;

/// <summary>The gymnast in the photo studio.</summary>
public sealed class P008Role : VessaRole
{
    const string Parameter = "photo";
    const int Rest = 100;

    public CustomAnimator Ani { get; private set; } = null!;

    /// <summary>Holds a pose, counted from 1, and then stands at ease again.</summary>
    public void Strike(int pose)
    {
        Ani.PlayAnimation(Parameter, Rest);
        Ani.PlayAnimation(Parameter, pose, ani => ani.PlayAnimation(Parameter, Rest));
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
}
