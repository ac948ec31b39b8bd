namespace Quorvel.Engine.Tweens;

public static class Easing
{
    const int Forms = 3;

    /// <summary>Overshoots by a tenth of the way.</summary>
    const float BackPull = 1.70158f;

    const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way that is covered at a share of the time; exactly 0 and 1 at the ends.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time is <= 0 or >= 1 || ease == Ease.Linear) return Scalar.Clamp01(time);
        int form = (ease - Ease.InSine) % Forms;
        var family = ease - form;
        return form switch
        {
            0 => In(family, time),
            1 => 1 - In(family, 1 - time),
            _ => time < 0.5f ? In(family, 2 * time) / 2 : 1 - In(family, 2 - 2 * time) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - Scalar.Cos(90 * t),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => Growth(t),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((BackPull + 1) * t - BackPull),
        Ease.InElastic => Growth(t) * Scalar.Cos(360 * (1 - t) / ElasticPeriod),
        _ => Bounces(1 - t),
    };

    static float Growth(float t) => MathF.Pow(2, 10 * (t - 1));

    /// <summary>The height of a ball that is dropped from 1 and bounces three times, each half as long as the one before.</summary>
    static float Bounces(float t)
    {
        const float FallsInAll = 2.75f;
        float time = t * FallsInAll, top = 0, halfFlight = 1;
        while (time > top + halfFlight && top < FallsInAll)
        {
            top += halfFlight * 1.5f;
            halfFlight /= 2;
        }
        return halfFlight * halfFlight - (time - top) * (time - top);
    }
}
