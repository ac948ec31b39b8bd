namespace Quorvel.Engine.Tweens;

/// <summary>The pace of a change: "in" leaves gently, "out" arrives gently. Back and elastic overshoot.</summary>
public enum Ease
{
    // Easing relies on this order: after Linear, each family is in, out, in-out.
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}
