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

    public void Attach(TrayContainer tray, RandomIdleController idleTimer, Action completed)
    {
        Tray = tray;
        tray.OnTouchBegin += _ =>
        {
            tray.SetFingerTipEnable(false);
            idleTimer.isEnable = false;
            OnTouchBegin();
            return false;
        };
        tray.OnMoving += (tool, _) =>
        {
            if (tray.mIsFinish) return false;
            Probe();
            if (!IsGoalReached) return false;
            tray.mIsFinish = true;
            LetGo();
            tool.RemoveEventFocus();
            tray.SetColliderEnable(false);
            OnCompleted();
            completed();
            return false;
        };
        tray.OnTouchEnd += _ =>
        {
            LetGo();
            return false;
        };
        tray.OnGoBack += _ =>
        {
            if (tray.mIsFinish) return false;
            tray.SetFingerTipEnable(true);
            OnGoBack();
            return false;
        };

        void LetGo()
        {
            idleTimer.isEnable = true;
            OnTouchEnd();
        }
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

    void Probe()
    {
        OnMoving();
        var pixel = SceneUi.Camera.WorldToScreen(Tool.Part("ColliderPos").Position).XY();
        var eye = ProbesUi ? SceneUi.Camera : Camera.Main!;
        foreach (var hit in Rays.CastAll(eye.RayThrough(pixel), hits)) OnHit(hit);
    }
}
