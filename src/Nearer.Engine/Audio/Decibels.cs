namespace Nearer.Engine.Audio;

/// <summary>Levels as people set them (decibels) and as the mixer multiplies them (linear gain).</summary>
public static class Decibels
{
    /// <summary>At or below this a level is silence; the options sliders bottom out here.</summary>
    public const float Floor = -80f;

    public static float ToGain(float db) =>
        float.IsNaN(db) || db <= Floor ? 0f : MathF.Pow(10f, db / 20f);

    public static float FromGain(float gain) =>
        gain <= 0f ? float.NegativeInfinity : 20f * MathF.Log10(gain);
}
