/*
 * Controls the hand's animator, its dirt and its fingertip lights for the care steps and the
 * manicure. A touch or greeting sets the HandState parameter, and entering the resulting state
 * sets it back to 0. The nails and the cleanNail set are held here because several steps share
 * them.
 */
using Quorvel.Game.Characters.Animation;

namespace Quorvel.Game.Stages.Hands;

/// <summary>Her hand as the stage sees it: it answers a touch, loses its dirt, and lights its fingertips to show where to work.</summary>
sealed class CloseUpHand
{
    const string Idle = "aniIdle", HandState = "HandState";
    const float BlinkSeconds = 0.3f, DirtPerBubble = 10 / 255f;
    const int Greeting = 3, Reactions = 2;

    readonly Animator mAnimator;
    readonly Material mHandSkin;
    readonly Material[] mFingerTipMaterialArray;

    public CloseUpHand(SceneObject root)
    {
        (Hand_Root, Nails, mAnimator) = (root, new(root), root.Require<Animator>());
        root.Add<AnimatorStateEvents>().onStateEnter += OnAnimatorStateEnter;
        root.Require<WidgetEventDelegate>().OnTouchBegin += _ => OnTouchHandBegin();
        mHandSkin = root.Part<MeshRenderer>("P007_Hand_Dirty").Material;
        mFingerTipMaterialArray = [.. Nails.mFingernailElementArray
            .Select(nail => root.Part<MeshRenderer>($"finger_tip_{(int)nail.FingerType}").Material)];
        foreach (var tip in mFingerTipMaterialArray) tip.Colour = Colour.White.WithAlpha(0);
    }

    public SceneObject Hand_Root { get; }

    public SceneObject Art => Hand_Root.Parent!;

    public FingernailManager Nails { get; }

    /// <summary>The nails that have been exfoliated and not yet creamed.</summary>
    public HashSet<FingernailElement> cleanNail { get; } = [];

    public void Greet() => mAnimator.Set(HandState, Greeting);

    public void SetTouchable(bool isTouchable) => Hand_Root.Require<BoxCollider>().Enabled = isTouchable;

    /// <summary>
    /// From full opacity, 25 calls leave 5/255 and the 26th is stopped at 0.
    /// </summary>
    public void LoseDirt() => mHandSkin.Colour = mHandSkin.Colour.WithAlpha(Math.Max(0, mHandSkin.Colour.A - DirtPerBubble));

    public void OnTouchHandBegin()
    {
        // A touch during a reaction is ignored. Adding 1 keeps the choice clear of 0, the value
        // that OnAnimatorStateEnter resets to.
        if (mAnimator.IsIn(Idle)) mAnimator.Set(HandState, TZUtils.RandomInt(Reactions) + 1);
    }

    public void TipAnimation(bool isEnable)
    {
        foreach (var tip in mFingerTipMaterialArray) MaterialTipAnimation(tip, isEnable);
    }

    static void MaterialTipAnimation(Material tip, bool isEnable)
    {
        // The blinking never ends by itself, so it has to be killed before a fade-out, and before
        // a second call would lay another sequence over it.
        tip.KillTweens();
        if (!isEnable) tip.FadeTo(0, BlinkSeconds);
        else new Sequence(tip).Next(tip.FadeTo(1, BlinkSeconds)).Wait(BlinkSeconds).Next(tip.FadeTo(0, BlinkSeconds)).Wait(BlinkSeconds)
            .Forever();
    }

    static void OnAnimatorStateEnter(Animator animator, StateInfo stateInfo, int layerIndex)
    {
        // Without this reset the parameter would keep its value, and the reaction could start
        // again on the return to idle.
        if (stateInfo.Name != Idle) animator.Set(HandState, 0);
    }
}
