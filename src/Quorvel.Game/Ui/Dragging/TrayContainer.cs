namespace Quorvel.Game.Ui.Dragging;

/// <summary>
/// The tools of one step of a care stage, on a tray that slides in at the bottom right. It passes their events on, and their answers back.
/// A tray is used once: its tools do not come back after <see cref="MoveOut"/>.
/// </summary>
public sealed class TrayContainer : Component
{
    const float SlideSeconds = 0.5f, ToolsDrop = 800, HintWait = 5;

    DragHint hint = null!;

    /// <inheritdoc cref="DragObject.OnTouchBegin"/>
    public event DragObject.EventTouchBegin? OnTouchBegin;

    /// <inheritdoc cref="DragObject.OnTouchEnd"/>
    public event DragObject.EventTouchEnd? OnTouchEnd;

    /// <inheritdoc cref="DragObject.OnMoving"/>
    public event DragObject.EventMoving? OnMoving;

    public event DragObject.EventGoBack? OnGoBack;

    public SceneObject mControlRoot { get; private set; } = null!;

    public SceneObject mBgRoot { get; private set; } = null!;

    public KeepSideWidget mSideWidget { get; private set; } = null!;

    /// <summary>The tools: the children of "ControlRoot".</summary>
    public List<SceneObject> mControlItems { get; } = [];

    /// <summary>The stage sets this when the tray's step is done.</summary>
    public bool mIsFinish { get; set; }

    /// <summary>The object of the 3D scene that the hint leads to.</summary>
    public SceneObject? mTargetFingerPosObj { get; set; }

    public void MoveIn(ED_Void? callback, float delay)
    {
        mIsFinish = false;
        Common.PlaySoundEffect("Common:014");
        mSideWidget.MoveIn(SlideSeconds, Ease.InOutBack, Arrive, delay);

        void Arrive(KeepSideWidget _)
        {
            SetColliderEnable(true);
            callback?.Invoke();
        }
    }

    /// <summary>Drops the tools out of sight. The tray itself stays.</summary>
    public void MoveOut(ED_Void? callback, float delay)
    {
        Common.PlaySoundEffect("Common:015");
        SetColliderEnable(false);
        mControlRoot.MoveBy(-Vector3.UnitY * ToolsDrop, SlideSeconds).After(delay).Then(() => callback?.Invoke());
    }

    public void SetColliderEnable(bool isEnable)
    {
        foreach (var tool in mControlRoot.Children)
            if (tool.Get<DragObject>() != null) tool.Get<Collider>()?.Enabled = isEnable;
    }

    public void SetFingerTipEnable(bool isEnable)
    {
        if (isEnable && mTargetFingerPosObj is { } target)
            hint.Start(target, HintWait, ofEachMove: Ease.OutQuad, ofTheRound: Ease.InOutSine);
        else hint.Stop();
    }

    protected override void OnWake()
    {
        (mControlRoot, mBgRoot, mIsFinish) = (Owner.Part("ControlRoot"), Owner.Part("BgRoot"), false);
        hint = new(mBgRoot.Part("finger"));
        mSideWidget = Owner.Add<KeepSideWidget>();
        mSideWidget.PlaceToSide(Side.BottomRight, isShowed: false);
        mControlItems.AddRange(mControlRoot.Children);
        mControlItems.ForEach(MakeDraggable);
        SetColliderEnable(false);
    }

    void MakeDraggable(SceneObject tool)
    {
        if (tool.Get<Collider>() == null) tool.FitCollider();
        var drag = tool.Add(new DragObject { IsSmoothMove = true, NoTouchEffect = true });
        drag.OnTouchBegin += sender => OnTouchBegin?.Invoke(sender) ?? false;
        drag.OnTouchEnd += sender => OnTouchEnd?.Invoke(sender) ?? false;
        drag.OnMoving += (sender, delta) => OnMoving?.Invoke(sender, delta) ?? false;
        drag.OnGoBack += sender => OnGoBack?.Invoke(sender) ?? false;
    }
}
