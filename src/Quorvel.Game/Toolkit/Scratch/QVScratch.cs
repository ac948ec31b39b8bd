namespace Quorvel.Game.Toolkit.Scratch;

/// <summary>
/// Draws short tapered scratches after the fingers that drag over its camera's picture, and straight ones that code lays. A flat box
/// far in front of the camera catches the drags; each finger has a scratch of its own, which goes once the finger stops or lifts.
/// Forces are movements in shares of the screen.
/// </summary>
public sealed class QVScratch : Component, ITouchable
{
    const string ScratchShader = "QVShader/Scratch";

    // Samples along a drag's step at which it is tried against the target: one for each of so many pixels.
    const int PixelsPerTargetTest = 8;

    static readonly Colour Yellow = new(1, 235 / 255f, 4 / 255f);

    readonly List<QVScratchRender> mRenders = [], mHitScratchs = [];
    Material mMaterial = null!;
    BoxCollider? mBoxCollider;
    bool mIsEnable = true;
    Widget? mFollow2DObject;
    Vector2 mFollowOffset;

    public delegate void EventTriggerHit(Vector2 force, Vector2 hitPoint, SceneObject hitGo);

    public delegate void EventMoving(QVScratch sender, Vector2 force);

    public delegate void EventDrag(QVScratch sender);

    /// <summary>A drag's step has passed over <see cref="HitTarget"/>, at a pixel.</summary>
    public event EventTriggerHit? OnTriggerHit;

    public event EventMoving? OnScratchDragMoving;

    public event EventDrag? OnScratchDragBegin;

    public event EventDrag? OnScratchDragEnd;

    /// <summary>The half-width that a scratch reaches at its newest point, in shares of the screen.</summary>
    public float ScratchWith { get; set; } = 0.015f;

    /// <summary>The left edge, seen along the way that the finger goes.</summary>
    public Colour TopColor { get; set; } = new(1, 0.19f, 0, 0.78f);

    /// <summary>The right edge.</summary>
    public Colour BottomColor { get; set; } = new(1, 0.19f, 0, 0.78f);

    public Colour MidColor { get; set; } = Colour.White;

    /// <summary>The depth of every corner, from -1 to 1.</summary>
    public float ZValue { get; set; }

    /// <summary>How far the tip reaches beyond the finger, in shares of the screen.</summary>
    public float ForwardLength { get; set; } = 0.02f;

    /// <summary>Seconds after which a scratch loses its oldest point.</summary>
    public float DieoutTime { get; set; } = 0.02f;

    /// <summary>The least half-width anywhere.</summary>
    public float MinWith { get; set; } = 0.001f;

    /// <summary>How far in front of the camera the drags are caught, in its object's units.</summary>
    public float HitPlaneDis { get; set; } = 100;

    public SceneObject? HitTarget { get; set; }

    /// <summary>Switching it either way wipes every scratch; while it is off, drags and drawing are left alone.</summary>
    public bool IsEnable
    {
        get => mIsEnable;
        set
        {
            mIsEnable = value;
            mBoxCollider?.Enabled = value;
            Clear();
        }
    }

    public void Clear()
    {
        foreach (var render in mRenders) render.Clear();
        foreach (var render in mHitScratchs) render.Clear();
    }

    /// <summary>Lets the first finger's scratch follow a widget from now on, until a finger drags or null is given.</summary>
    /// <param name="offset">In shares of the screen.</param>
    public void Follow2DObject(Widget? target, Vector2 offset = default) => (mFollow2DObject, mFollowOffset) = (target, offset);

    /// <summary>A thin yellow scratch from one point to another, in shares of the screen, which fades at once.</summary>
    public void AddScratch(Vector2 start, Vector2 end) => AddScratch(start, end, 0.01f, 0.01f, Yellow, Yellow, Yellow, 0, 0.03f, 0.001f);

    public void AddScratch(
        Vector2 start, Vector2 end, float width, float forwardLength, Colour bottomColor, Colour topColor, Colour midColor, float zValue,
        float dieoutTime, float minWidth)
    {
        var render = GetFreeHitScratch();
        render.SetProperties(mMaterial, width, forwardLength, bottomColor, topColor, midColor, zValue, dieoutTime, minWidth);
        render.AddScratch(start, end);
    }

    public QVScratchRender GetFreeRender() => FreeIn(mRenders);

    public QVScratchRender GetFreeHitScratch() => FreeIn(mHitScratchs);

    public QVScratchRender? GetCurrentRenderByTouchID(int tag) => mRenders.Find(render => render.Tag == tag);

    void ITouchable.OnDragStart(Gesture touch)
    {
        if (!mIsEnable) return;
        OnScratchDragBegin?.Invoke(this);
        var render = GetFreeRender();
        (render.IsUsed, render.Tag) = (true, touch.Finger);
        render.Clear();
    }

    void ITouchable.OnDrag(Gesture touch)
    {
        if (!mIsEnable) return;
        GetCurrentRenderByTouchID(touch.Finger)?.AddNewPoint(touch.Position / Display.Size);
        Follow2DObject(null);
        var force = touch.Delta / Display.Size;
        OnScratchDragMoving?.Invoke(this, force);
        if (HitTarget.Exists()) TestTarget(HitTarget, touch.Position - touch.Delta, touch.Position, force);
    }

    void ITouchable.OnDragEnd(Gesture touch)
    {
        if (!mIsEnable) return;
        if (GetCurrentRenderByTouchID(touch.Finger) is { } render) (render.IsUsed, render.Tag) = (false, int.MinValue);
        OnScratchDragEnd?.Invoke(this);
    }

    protected override void OnWake()
    {
        var shader = Shader.Find(ScratchShader);
        if (shader == null) Log.Warning($"There is no shader \"{ScratchShader}\"; scratches are drawn plainly.");
        mMaterial = new(shader ?? Shaders.Overlay);
        FreeIn(mRenders);
        Owner.Require<Camera>().AfterDraw += Draw;
    }

    protected override void OnStart()
    {
        mBoxCollider = Owner.Add(new BoxCollider(999, 999) { Centre = new(0, 0, HitPlaneDis) });
        mBoxCollider.Enabled = mIsEnable;
    }

    protected override void OnDestroy()
    {
        Owner.Get<Camera>()?.AfterDraw -= Draw;
        mMaterial.Destroy();
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (QVScratch)source;
        (ScratchWith, TopColor, BottomColor, MidColor) = (from.ScratchWith, from.TopColor, from.BottomColor, from.MidColor);
        (ZValue, ForwardLength, DieoutTime) = (from.ZValue, from.ForwardLength, from.DieoutTime);
        (MinWith, HitPlaneDis) = (from.MinWith, from.HitPlaneDis);
        HitTarget = copies.Of(from.HitTarget);
    }

    /// <summary>The last free one, or a new one at the end; a new finger's scratch starts with what is set now.</summary>
    QVScratchRender FreeIn(List<QVScratchRender> renders)
    {
        int free = renders.FindLastIndex(static render => render.IsFree);
        if (free >= 0) return renders[free];
        var made = new QVScratchRender();
        made.SetProperties(mMaterial, ScratchWith, ForwardLength, BottomColor, TopColor, MidColor, ZValue, DieoutTime, MinWith);
        renders.Add(made);
        return made;
    }

    /// <summary>Walks the step from a pixel past where it began, and tells of the first pixel at which the target is under it.</summary>
    void TestTarget(SceneObject target, Vector2 from, Vector2 to, Vector2 force)
    {
        float length = Vector2.Distance(from, to);
        int samples = Math.Max(1, (int)length / PixelsPerTargetTest);
        var along = (to - from).Unit();
        for (int i = 0; i < samples; i++)
        {
            var pixel = from + along * (1 + (length - 1) * i / Math.Max(samples - 1, 1));
            if (!TZUtils.IsScreenPointHitObject(pixel, target, rayCastAll: true)) continue;
            OnTriggerHit?.Invoke(force, pixel, target);
            return;
        }
    }

    /// <summary>Switched off, as a component or by <see cref="IsEnable"/>, it draws nothing, and its scratches wait as they are.</summary>
    void Draw(Camera camera)
    {
        if (!mIsEnable || !IsRunning) return;
        if (mFollow2DObject.Exists() && mRenders.Count > 0 && TZUtils.QueryCamera(mFollow2DObject.Owner) is { } eye)
        {
            var pixel = eye.WorldToScreen(mFollow2DObject.Owner.Position).XY() + mFollowOffset * Display.Size;
            mRenders[0].AddNewPoint(pixel / Display.Size);
        }
        foreach (var render in mHitScratchs) render.Render();
        foreach (var render in mRenders)
        {
            render.SetProperties(mMaterial, ScratchWith, ForwardLength, BottomColor, TopColor, MidColor, ZValue, DieoutTime, MinWith);
            render.Render();
        }
    }
}
