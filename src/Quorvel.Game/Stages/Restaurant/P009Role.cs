using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Restaurant;

/// <summary>The gymnast at the table.</summary>
public sealed class P009Role : VessaRole
{
    /// <summary>The animator's parameter. Its values are those of <see cref="EatingStyle"/> and the constants here.</summary>
    public const string Parameter = "eat";

    public const int Happy = 7, Unhappy = 8, FirstIdle = 10, Idles = 3, Rest = 100;

    public const string RestState = "Eatidle";

    CustomAnimator mAnimator = null!;

    public event Action<int>? TakeupFood, Eatfood, Pickdown;

    public AnimatorEntity OldAnimatorEntity { get; private set; } = null!;

    /// <summary>Whatever was to follow the move before is forgotten.</summary>
    public void Perform(int move, Action? then = null) => mAnimator.PlayAnimation(Parameter, move, then == null ? null : _ => then());

    public void TakeUpFood(int num)
    {
        TakeupFood?.Invoke(num);
        Log.Info($"捡起{num}");
    }

    public void EatFood(int num) => Eatfood?.Invoke(num);

    public void PickDown(int num) => Pickdown?.Invoke(num);

    protected override void SuperAwake()
    {
        base.SuperAwake();
        OldAnimatorEntity = Owner.Add<AnimatorEntity>();
        mAnimator = Owner.Add<CustomAnimator>();
    }
}
