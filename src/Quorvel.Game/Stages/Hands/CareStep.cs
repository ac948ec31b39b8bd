namespace Quorvel.Game.Stages.Hands;

/// <summary>One tray's step. Its tool works wherever its "ColliderPos" is, and the step ends the moment that its goal is reached.</summary>
abstract class CareStep
{
    readonly List<RayHit> hits = [];

    public TrayContainer Tray { get; private set; } = null!;

    protected SceneObject Tool => Tray.mControlItems[0];

    protected abstract bool IsGoalReached { get; }

    /// <summary>The tool works on the foam, which is in the UI, and not on the hand behind it.</summary>
    protected virtual bool ProbesUi => false;

    RandomIdleController idleTimer = null!;
    Action completed = null!;

    public void Attach(TrayContainer tray, RandomIdleController idleTimer, Action completed)
    {
        (Tray, this.idleTimer, this.completed) = (tray, idleTimer, completed);
        Listen();
    }

    /// <summary>Gives the tray the step's own four handlers, which share the bodies below.</summary>
    protected abstract void Listen();

    protected bool TouchBegin(DragObject tool)
    {
        Tray.SetFingerTipEnable(false);
        idleTimer.isEnable = false;
        (tool.Owner.Get<WhileHeld>() ?? tool.Owner.Add<WhileHeld>()).Work = () => Moving(tool);
        OnTouchBegin();
        return false;
    }

    protected bool Moving(DragObject tool)
    {
        if (Tray.mIsFinish) return false;
        Probe();
        if (!IsGoalReached) return false;
        Tray.mIsFinish = true;
        LetGo(tool);
        tool.RemoveEventFocus();
        Tray.SetColliderEnable(false);
        OnCompleted();
        completed();
        return false;
    }

    protected bool TouchEnd(DragObject tool)
    {
        LetGo(tool);
        return false;
    }

    protected bool GoBack()
    {
        if (Tray.mIsFinish) return false;
        Tray.SetFingerTipEnable(true);
        OnGoBack();
        return false;
    }

    protected static void KeepPlaying(string sound)
    {
        if (!Common.IsPlaySoundEffect(sound)) Common.PlaySoundEffect(sound);
    }

    protected virtual void OnTouchBegin()
    {
    }

    protected virtual void OnMoving()
    {
    }

    protected abstract void OnHit(RayHit hit);

    protected virtual void OnTouchEnd()
    {
    }

    /// <summary>The tool is back in its tray with its work unfinished.</summary>
    protected virtual void OnGoBack()
    {
    }

    protected abstract void OnCompleted();

    void LetGo(DragObject tool)
    {
        tool.Owner.Require<WhileHeld>().Work = null;
        idleTimer.isEnable = true;
        OnTouchEnd();
    }

    void Probe()
    {
        OnMoving();
        var pixel = SceneUi.Camera.WorldToScreen(Tool.Part("ColliderPos").Position).XY();
        var eye = ProbesUi ? SceneUi.Camera : Camera.Main!;
        foreach (var hit in Rays.CastAll(eye.RayThrough(pixel), hits)) OnHit(hit);
    }
}
