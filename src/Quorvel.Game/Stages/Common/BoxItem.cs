namespace Quorvel.Game.Stages;

/// <summary>
/// A button of a <see cref="DampBox"/>: it shows a numbered picture, pops in with a damped spring, and tells the box its number.
/// </summary>
public sealed class BoxItem : Component
{
    // Where the spring's swing begins, across and up: the button starts squashed to about 0.79 by 1.21.
    const float OffsetX = 0.309f, OffsetY = 0.204f, Damping = 5, Velocity = 20;

    /// <summary>Clickable from the start, without a box to open it.</summary>
    public bool testMode;

    /// <summary>Pops in when it starts.</summary>
    public bool startAni;

    /// <summary>Pops again on every accepted click.</summary>
    public bool clickEffect = true;

    /// <summary>The pop-in is running.</summary>
    public bool runEffect;

    /// <summary>The button's number, given by the box.</summary>
    public int index;

    /// <summary>The folder of the pictures of a button drawn in the scene.</summary>
    public string path = "[Multi-Language Textures]";

    /// <summary>The stem of the picture's name, followed by the number from 1.</summary>
    public string prefix = "dance";

    public WidgetEventDelegate? d;

    public DampBox? box;

    public string SpriteName => prefix + (index + 1);

    /// <summary>Pops the button in with a damped squash and stretch, unless it is popping already.</summary>
    public void RunAni(float duration, float delay, ED_Void? call)
    {
        if (runEffect) return;
        runEffect = true;
        Owner.Active = true;
        Owner.LocalScale = Vector3.One;
        VorlaAnimation.Action.stopAllAction(Owner);
        VorlaAnimation.Action.runAction(Owner, t => Owner.LocalScale =
            new(DampMotion(t, OffsetX, Damping, Velocity), DampMotion(t, OffsetY, Damping, Velocity), 1), duration, delay).overCall += () =>
            {
                runEffect = false;
                call?.Invoke();
            };
    }

    /// <summary>Shrinks the button away, and then destroys or hides it.</summary>
    public void Close(bool destroy, ED_Void? call, float duration, float delay)
    {
        VorlaAnimation.Action.stopAllAction(Owner);
        VorlaAnimation.Action.runAction(Owner, t => Owner.LocalScale = new(1 - t, 1 - t, 1), duration, delay).overCall += () =>
        {
            if (d != null) d.OnTouchEnd -= ClickItem;
            runEffect = false;
            call?.Invoke();
            if (destroy) Owner.Destroy();
            else Owner.Active = false;
        };
    }

    /// <summary>Listens for clicks; twice is as once.</summary>
    public void RegistEvent()
    {
        d ??= Owner.Get<WidgetEventDelegate>();
        if (d == null) return;
        d.OnTouchEnd -= ClickItem;
        d.OnTouchEnd += ClickItem;
    }

    /// <summary>Shows the picture of the button's number: a texture by path in the scene, a sprite by name in the UI.</summary>
    public void ReloadSpr()
    {
        if (Owner.Get<MeshRenderer>() is { SharedMaterials.Count: > 0 } renderer)
        {
            string picture = path + "/" + SpriteName;
            Log.Info(picture);
            if (Assets.Load<Texture>(picture) is { } texture) renderer.Material.Texture = texture;
            else Log.Warning($"{this}: there is no picture \"{picture}\".");
        }
        if (Owner.Get<Sprite>() is { } sprite) sprite.SpriteName = SpriteName;
    }

    public void ClickItem(WidgetEventDelegate e)
    {
        if (!TZUtils.CanClick(0.5f)) return;
        if (box.IfExists() is { clickCall: { } call }) call(index);
        if (clickEffect) RunAni(1, 0, null);
    }

    /// <summary>Whether touches reach the button.</summary>
    public void SetClickable(bool clickable)
    {
        if (Owner.Get<Collider>() is { } collider) collider.Enabled = clickable;
    }

    /// <summary>A damped swing that settles at 1.</summary>
    public static float DampMotion(float x, float offset, float dampingFactor, float velocityFactor) =>
        1 - DampMotionInverse(x, offset, dampingFactor, velocityFactor);

    /// <summary>A damped swing that settles at 0.</summary>
    public static float DampMotionInverse(float x, float offset, float dampingFactor, float velocityFactor) =>
        MathF.Exp(-(x + offset) * dampingFactor) * MathF.Cos((x + offset) * velocityFactor);

    /// <summary>
    /// Moves an object by a step in <paramref name="jump"/> hops, each <paramref name="height"/> high; the step's z is left out.
    /// </summary>
    public static void JumpBy(SceneObject target, Vector3 deltaPos, float height, float jump, float duration, float delay, ED_Void? call)
    {
        var start = target.LocalPosition;
        VorlaAnimation.Action.runAction(target, t =>
        {
            float hop = jump * t - MathF.Floor(jump * t);
            target.LocalPosition = new(start.X + deltaPos.X * t, start.Y + deltaPos.Y * t + 4 * height * hop * (1 - hop), start.Z);
        }, duration, delay).overCall += () => call?.Invoke();
    }

    protected override void OnStart()
    {
        box = Owner.GetAbove<DampBox>();
        d = Owner.Get<WidgetEventDelegate>();
        if (testMode) RegistEvent();
        if (startAni) RunAni(1, 0, null);
    }

    protected override void CopySettings(Component source, CloneMap copies)
    {
        var from = (BoxItem)source;
        (testMode, startAni, clickEffect, index, path, prefix) =
            (from.testMode, from.startAni, from.clickEffect, from.index, from.path, from.prefix);
    }
}
