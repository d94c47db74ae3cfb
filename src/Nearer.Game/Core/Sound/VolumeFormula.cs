namespace Nearer.Game.Core.Sound;

/// <summary>The game's loudness curve for both mixers: ln(v) x 10 + 7 decibels; 0 is silence.</summary>
public static class VolumeFormula
{
    public static float Decibels(float volume) => MathF.Log(volume) * 10f + 7f;
}
