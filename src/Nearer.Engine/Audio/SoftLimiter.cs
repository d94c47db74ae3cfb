namespace Nearer.Engine.Audio;

/// <summary>
/// Keeps the mixed sum inside full scale. Below the knee the sound passes untouched; above it the
/// level bends smoothly towards full scale instead of clipping, so a loud pile-up of effects
/// thickens rather than crackles.
/// </summary>
internal static class SoftLimiter
{
    public const float Knee = 0.75f;

    public static void Apply(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = Shape(samples[i]);
    }

    public static float Shape(float x)
    {
        var a = MathF.Abs(x);
        if (a <= Knee)
            return x;
        if (float.IsNaN(x))
            return 0f;
        // Slope 1 at the knee, approaching full scale without reaching it.
        var bent = Knee + (1f - Knee) * MathF.Tanh((a - Knee) / (1f - Knee));
        return MathF.CopySign(MathF.Min(bent, MaxOut), x);
    }

    /// <summary>The largest magnitude that leaves the limiter: tanh rounds to 1 in floats for loud sums.</summary>
    public const float MaxOut = 0.9999f;
}
