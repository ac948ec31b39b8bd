namespace Quorvel.Game.Stages.Hair;

/// <summary>A step that is played with the tools of one tray. It is over when a tool that has finished it is back in the tray.</summary>
abstract class ToolStep
{
    const float HandOverSeconds = 0.1f;
    static readonly Vector2 LeanReach = new(100, 30), MostLean = new(15, 45);

    readonly List<RayHit> hits = [];
    bool isHandedOver;

    protected ToolStep(Salon salon, TrayContainer tray) => (Salon, Tray) = (salon, tray);

    public event Action? Done;

    public TrayContainer Tray { get; }

    protected Salon Salon { get; }

    protected virtual bool RestartsIdleTimer => true;

    protected abstract void PickUp(SceneObject tool);

    protected abstract void Move(SceneObject tool);

    protected abstract void LetGo(SceneObject tool);

    protected virtual void Returned(SceneObject tool) { }

    protected static void PlayIfSilent(string sound)
    {
        if (!Common.IsPlaySoundEffect(sound)) Common.PlaySoundEffect(sound);
    }

    protected static void Swell(SceneObject bubble, float seconds)
    {
        bubble.KillTweens();
        bubble.ScaleTo(1.2f, seconds).Then(() => bubble.ScaleTo(1, seconds));
    }

    /// <summary>Leans a tool towards the hair.</summary>
    protected void FaceToPoint(SceneObject tool)
    {
        var way = (Salon.mHairPosition - SceneUi.Camera.WorldToScreen(tool.Position)).XY();
        var share = Vector2.Clamp(way / LeanReach, -Vector2.One, Vector2.One);
        tool.Turned(MostLean.X * (1 - share.Y) / 2, MostLean.Y * share.X);
    }

    /// <summary>What a camera sees with a tag behind the tool's working point. The list is reused.</summary>
    protected List<RayHit> Under(SceneObject tool, Camera camera, string tag)
    {
        Rays.CastAll(camera.RayThrough(SceneUi.Camera.WorldToScreen(tool.Part("ColliderPos").Position).XY()), hits);
        for (int i = hits.Count - 1; i >= 0; i--)
            if (hits[i].Owner.Tag != tag) hits.RemoveAt(i);
        return hits;
    }

    protected bool TouchBegin(DragObject tool)
    {
        Tray.SetFingerTipEnable(false);
        Salon.randomIdleController.isEnable = false;
        // Not on its way back to the tray, when it is no longer held.
        (tool.Owner.Get<WhileHeld>() ?? tool.Owner.Add<WhileHeld>()).Work = () =>
        {
            if (tool.IsGoback()) Move(tool.Owner);
        };
        PickUp(tool.Owner);
        return false;
    }

    /// <summary>The tool works where it is at each move of the finger, and again where it glides to after the finger stops.</summary>
    protected bool Moving(DragObject tool)
    {
        Move(tool.Owner);
        tool.Owner.Get<WhileHeld>()?.Worked();
        return false;
    }

    protected bool TouchEnd(DragObject tool)
    {
        tool.Owner.Get<WhileHeld>()?.Work = null;
        Salon.randomIdleController.isEnable = RestartsIdleTimer;
        LetGo(tool.Owner);
        Tray.SetColliderEnable(!Tray.mIsFinish);
        return false;
    }

    protected bool GoBack(DragObject tool)
    {
        // Two shampoos can be in two hands.
        if (isHandedOver) return false;
        Returned(tool.Owner);
        Tray.SetFingerTipEnable(!Tray.mIsFinish);
        if (!Tray.mIsFinish) return false;
        isHandedOver = true;
        tool.RemoveEventFocus();
        Tray.SetColliderEnable(false);
        Tween.Pause(Salon.Art, HandOverSeconds).Then(() => Done?.Invoke());
        return false;
    }
}
