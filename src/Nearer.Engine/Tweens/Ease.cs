namespace Nearer.Engine.Tweens;

/// <summary>How a tween's progress is shaped over its duration.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

/// <summary>The easing curves: each maps 0 to 0 and 1 to 1; back and elastic overshoot between.</summary>
public static class Easing
{
    /// <summary>What a tween uses unless told otherwise: quick at first, settling gently.</summary>
    public const Ease Default = Ease.OutExpo;

    private const float BackOvershoot = 1.70158f;
    private const float Pi = MathF.PI;

    public static float Evaluate(Ease ease, float t)
    {
        // Exact endpoints matter: a finished tween must sit on its target, not a hair off it.
        if (t <= 0f)
            return 0f;
        if (t >= 1f)
            return 1f;
        return ease switch
        {
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(InQuadOf, t),
            Ease.InOutQuad => InOut(InQuadOf, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(InCubicOf, t),
            Ease.InOutCubic => InOut(InCubicOf, t),
            Ease.InSine => InSineOf(t),
            Ease.OutSine => MathF.Sin(t * Pi / 2f),
            Ease.InOutSine => -(MathF.Cos(Pi * t) - 1f) / 2f,
            Ease.InExpo => InExpoOf(t),
            Ease.OutExpo => Out(InExpoOf, t),
            Ease.InOutExpo => InOut(InExpoOf, t),
            Ease.InBack => InBackOf(t),
            Ease.OutBack => Out(InBackOf, t),
            Ease.InOutBack => InOut(InBackOf, t),
            Ease.InElastic => InElasticOf(t),
            Ease.OutElastic => Out(InElasticOf, t),
            Ease.InOutElastic => InOut(InElasticOf, t),
            Ease.InBounce => Out(OutBounceOf, t),
            Ease.OutBounce => OutBounceOf(t),
            Ease.InOutBounce => InOut(t2 => 1f - OutBounceOf(1f - t2), t),
            _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
        };
    }

    /// <summary>From a to b along the curve; back and elastic curves pass beyond b on the way.</summary>
    public static float Lerp(float a, float b, Ease ease, float t) => a + (b - a) * Evaluate(ease, t);

    private static float InQuadOf(float t) => t * t;

    private static float InCubicOf(float t) => t * t * t;

    private static float InSineOf(float t) => 1f - MathF.Cos(t * Pi / 2f);

    private static float InExpoOf(float t) => t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);

    private static float InBackOf(float t) => (BackOvershoot + 1f) * t * t * t - BackOvershoot * t * t;

    private static float InElasticOf(float t) =>
        t <= 0f ? 0f : t >= 1f ? 1f : -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * (2f * Pi / 3f));

    private static float OutBounceOf(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        if (t < 2f / d)
            return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d)
            return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }

    // The out form mirrors the in form; the in-out form plays the in form on the first half.
    private static float Out(Func<float, float> inForm, float t) => 1f - inForm(1f - t);

    private static float InOut(Func<float, float> inForm, float t) =>
        t < 0.5f ? inForm(2f * t) / 2f : 1f - inForm(2f - 2f * t) / 2f;
}
