namespace Quorvel.Game.Characters.Cameras;

/// <summary>Frames a target from a height, a distance and an angle, and plays the camera moves that a scene has given it by name.</summary>
public sealed class AnimationCamera : ComponentBase
{
    const string Unknown = "NO ANIMATION";

    Vector3 mLastTargetPos;

    public SceneObject? Target { get; set; }

    /// <summary>The point that it aims at, in the target's space.</summary>
    public Vector3 TargetOffset { get; set; }

    public ValueOfFloats Height { get; set; } = new(0, 10, 8);

    public ValueOfFloats Distance { get; set; } = new(0, 12, 12);

    /// <summary>Its limits are not heeded.</summary>
    public ValueOfFloats Angle { get; set; } = new(-180, 0, 180);

    /// <summary>While this is off the camera follows its target only during a move.</summary>
    public bool OpenSmooth { get; set; } = true;

    public float SmoothFactor { get; set; } = 1;

    /// <summary>If false, it only turns to look.</summary>
    public bool CameraCanMove { get; set; } = true;

    /// <summary>Stays behind the target, whatever the angle.</summary>
    public bool WatchMode { get; set; }

    public IReadOnlyList<AnimationOption> animationList { get; set; } = [];

    public IReadOnlyList<AnimationTargetOption> animationTargetList { get; set; } = [];

    /// <summary>Plays a move and those that follow it. It ends any move that is running, which then never calls back.</summary>
    public void DoAnimation(string name, ED_Void? overCall = null, bool openSmooth = false)
    {
        OpenSmooth = openSmooth;
        if (animationList.FirstOrDefault(option => option.animationName == name) is not { } move)
        {
            Log.Error(Unknown + name);
            overCall?.Invoke();
            return;
        }
        move.uEvent?.Invoke();
        DoAni(move, () => DoSubMoves(move.subList, 0, overCall));
    }

    /// <summary>Takes over the settings of a target switch, without moving.</summary>
    public void DoAnimationTarget(string name)
    {
        if (animationTargetList.FirstOrDefault(option => option.animationName == name) is not { } to)
        {
            Log.Error(Unknown);
            return;
        }
        to.uEvent?.Invoke();
        (Target, OpenSmooth, SmoothFactor, WatchMode) = (to.target, to.openSmooth, to.smoothFactor, to.watchMode);
        Angle = Angle.With(to.angle + (to.usingOriginAngle ? Angle.Value : 0));
        Distance = Distance.With(to.distance + (to.usingOriginDistance ? Distance.Value : 0));
        Height = Height.With(to.height + (to.usingOriginHeight ? Height.Value : 0));
        TargetOffset = to.targetOffset + (to.usingOriginOffset ? TargetOffset : default);
    }

    /// <summary>Plays moves at random without end, none twice until all have been played.</summary>
    /// <param name="played">The places in the list that have had their turn.</param>
    public void RandomAni(HashSet<int> played, IReadOnlyList<AnimationOption>? moves = null)
    {
        if (GameUtils.RandomListNotRepeat(moves ?? animationList, played) is not { } move) return;

        // An unknown move calls back at once, so a list of them would never return.
        bool isKnown = animationList.Any(option => option.animationName == move.animationName);
        DoAnimation(move.animationName, isKnown ? Again : () => CallLater(Again, 0));

        void Again() => RandomAni(played, moves);
    }

    /// <summary>Goes at once to its place, without heeding the limits.</summary>
    public void Reach()
    {
        if (!Target.Exists()) return;
        mLastTargetPos = Target.ToWorld(TargetOffset);
        if (CameraCanMove) Owner.Position = getCameraPos(mLastTargetPos, Target);
        Owner.Face(mLastTargetPos);
    }

    /// <summary>Glides to the pose of another object.</summary>
    public void MoveCamera(SceneObject dest, float duration, Action? callback, Ease ease)
    {
        Owner.KillTweens();
        Owner.MoveWorldTo(dest.Position, duration).Eased(ease);
        Owner.TurnWorldTo(dest.Rotation, duration).Eased(ease).Then(callback);
    }

    protected override void OnStart()
    {
        GameUtils.ASSERT(Target.Exists(), "target null");
        mLastTargetPos = Target?.Position ?? default;
    }

    protected override void OnLateUpdate()
    {
        if (OpenSmooth) Follow();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        base.CopySettings(source, copies);
        var from = (AnimationCamera)source;
        (Target, TargetOffset) = (copies.Of(from.Target), from.TargetOffset);
        (Height, Distance, Angle) = (from.Height, from.Distance, from.Angle);
        (OpenSmooth, SmoothFactor, CameraCanMove, WatchMode) = (from.OpenSmooth, from.SmoothFactor, from.CameraCanMove, from.WatchMode);
        animationTargetList = [.. from.animationTargetList.Select(option => option with { target = copies.Of(option.target) })];
        animationList = [.. from.animationList.Select(move => move with
        {
            target = copies.Of(move.target),
            subList = [.. move.subList.Select(next => next with { target = copies.Of(next.target) })],
        })];
    }

    void DoSubMoves(IReadOnlyList<FAnimationOption> moves, int index, ED_Void? overCall)
    {
        if (index == moves.Count) overCall?.Invoke();
        else DoAni(moves.First(move => move.animationName == moves[index].animationName), () => DoSubMoves(moves, index + 1, overCall));
    }

    void DoAni(FAnimationOption move, ED_Void overCall)
    {
        Log.Info(move.animationName);
        (OpenSmooth, SmoothFactor) = (move.openSmooth, move.smoothFactor);
        var distance = move.originDistance.From(Distance.Value, move.useDis);
        var height = move.originHeight.From(Height.Value, move.useHeight);
        var angle = move.originAngle.From(Angle.Value, move.useAngle);
        var offset = move.originOffset.From(TargetOffset, move.useOffset);
        Frame(0);
        Reach();
        VorlaAnimation.Action.stopAllAction(Owner);
        VorlaAnimation.Action.runAction(Owner, Step, move.duration, move.delay).overCall += overCall;

        void Step(float progress)
        {
            Target = move.target.IfExists() ?? Target;
            Frame(move.curve?.At(progress) ?? progress);
            Follow();
        }

        void Frame(float share)
        {
            (Angle, Distance, Height) = (Angle.With(angle.At(share)), Distance.With(distance.At(share)), Height.With(height.At(share)));
            TargetOffset = offset.At(share);
        }
    }

    void Follow()
    {
        if (!Target.Exists()) return;
        var aim = Target.ToWorld(TargetOffset);
        if (CameraCanMove)
        {
            (Height, Distance) = (Height.Clamped(), Distance.Clamped());
            Owner.Position = Orbit.Approach(Owner.Position, getCameraPos(aim, Target), OpenSmooth, SmoothFactor);
        }
        Owner.Face(mLastTargetPos = Orbit.Approach(mLastTargetPos, aim, OpenSmooth, SmoothFactor));
    }

    Vector3 getCameraPos(Vector3 aim, SceneObject target) => WatchMode
        ? aim + Vector3.UnitY * Height.Value - target.Forward * Distance.Value
        : Orbit.Point(aim, Height.Value, Angle.Value, Distance.Value);
}
