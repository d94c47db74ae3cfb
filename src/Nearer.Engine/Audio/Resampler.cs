namespace Nearer.Engine.Audio;

/// <summary>Brings decoded sound to the output's layout: stereo at the output rate.</summary>
internal static class Resampler
{
    /// <summary>Interleaved stereo from one or two channels; a mono clip sounds in both ears at its own level.</summary>
    public static float[] ToStereo(float[] samples, int channels, int frames)
    {
        if (channels == 2)
            return samples.Length == frames * 2 ? samples : samples[..(frames * 2)];
        var stereo = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            stereo[2 * i] = stereo[2 * i + 1] = samples[i];
        return stereo;
    }

    /// <summary>Cubic (Catmull-Rom) interpolation to the output rate; done once, at load.</summary>
    public static float[] ToOutputRate(float[] stereo, int rate)
    {
        const int output = IAudioOutput.SampleRate;
        if (rate == output)
            return stereo;
        var inFrames = stereo.Length / 2;
        var outFrames = (int)Math.Round(inFrames * (double)output / rate);
        var result = new float[outFrames * 2];
        var step = rate / (double)output;
        for (var i = 0; i < outFrames; i++)
        {
            var p = i * step;
            var k = (int)p;
            var t = (float)(p - k);
            for (var ch = 0; ch < 2; ch++)
            {
                var y0 = At(stereo, inFrames, k - 1, ch);
                var y1 = At(stereo, inFrames, k, ch);
                var y2 = At(stereo, inFrames, k + 1, ch);
                var y3 = At(stereo, inFrames, k + 2, ch);
                result[2 * i + ch] = CatmullRom(y0, y1, y2, y3, t);
            }
        }
        return result;
    }

    // Beyond either end the line through the last two frames goes on, so the edges keep their slope.
    private static float At(float[] s, int frames, int k, int ch)
    {
        if (k >= 0 && k < frames)
            return s[2 * k + ch];
        if (frames < 2)
            return s[ch];
        var edge = k < 0 ? 0 : frames - 1;
        var inner = k < 0 ? 1 : frames - 2;
        var d = k < 0 ? -k : k - edge;
        return s[2 * edge + ch] + d * (s[2 * edge + ch] - s[2 * inner + ch]);
    }

    private static float CatmullRom(float y0, float y1, float y2, float y3, float t) =>
        y1 + 0.5f * t * (y2 - y0 + t * (2f * y0 - 5f * y1 + 4f * y2 - y3 + t * (3f * (y1 - y2) + y3 - y0)));
}
