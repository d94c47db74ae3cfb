/*
 * Checks how Ogg files become clips: their length, their pitch after conversion to the 48 kHz
 * output, load errors and caching. Several tests run both streamed and fully loaded, chosen by
 * setting StreamFromSeconds before LoadClip, since the clip's length is compared with it at load.
 * Sound is judged from the rendered stereo samples, with Match measuring how much of a given tone
 * they hold.
 */
using Nearer.Engine.Audio;
using Nearer.Engine.Content;
using Xunit;

namespace Nearer.Tests.Engine.Audio;

public class AudioClipTests
{
    [Theory]
    [InlineData("audio/tone-mono-44k.ogg", 0.3f, false)]
    [InlineData("audio/tone-mono-44k.ogg", 0.3f, true)]
    [InlineData("audio/chord-stereo-48k.ogg", 0.25f, false)]
    [InlineData("audio/chord-stereo-48k.ogg", 0.25f, true)]
    public void Length_is_known_at_load_without_playing(string path, float seconds, bool streamed)
    {
        var w = new AudioTestWorld();
        // The files last 0.3 s and 0.25 s, so a threshold of 0.1 s streams them and one of 10 s
        // does not.
        w.Engine.StreamFromSeconds = streamed ? 0.1f : 10f;

        var clip = w.Engine.LoadClip(path);

        Assert.Equal(seconds, clip.Length, 4);
        Assert.Equal(streamed, clip.IsStreamed);
        Assert.Equal(0, w.Engine.PlayingVoices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Mono_44k_plays_in_both_ears_at_its_own_pitch(bool streamed)
    {
        var w = new AudioTestWorld();
        w.Engine.StreamFromSeconds = streamed ? 0.1f : 10f;
        var clip = w.Engine.LoadClip("audio/tone-mono-44k.ogg");
        var source = w.Source(clip);
        w.Do(source.Play);

        // 14400 frames are the clip's 0.3 s at 48 kHz, with two samples to a frame. The silence
        // asserted at the end shows that the clip stops there.
        var mix = w.Play(18).AsSpan(0, 14400 * 2).ToArray();

        for (var i = 0; i < mix.Length; i += 2)
            Assert.Equal(mix[i], mix[i + 1]);
        // Played at the file's rate unconverted, the 440 Hz tone would come out near 479 Hz.
        Assert.True(Match(mix, 440, 0.5f) > 0.9);
        Assert.True(Match(mix, 479, 0.5f) < 0.2);
        Assert.Equal(0f, TestClips.Peak(w.Render(800)));
    }

    /// <summary>
    /// All three rates must give 14400 frames: at 22050 Hz, 6615 frames in are 0.3 s, and 0.3 s is
    /// 14400 frames out. Comparing sample by sample with an ideal sine also catches a shift in time
    /// and errors at the two ends, which a pitch measurement could miss.
    /// </summary>
    [Theory]
    [InlineData(22050)]
    [InlineData(44100)]
    [InlineData(96000)]
    public void Resampling_keeps_length_pitch_and_level(int rate)
    {
        var frames = rate * 3 / 10;
        var stereo = new float[frames * 2];
        for (var i = 0; i < frames; i++)
            stereo[2 * i] = stereo[2 * i + 1] = 0.5f * MathF.Sin(2 * MathF.PI * 440 * i / rate);

        var result = Resampler.ToOutputRate(stereo, rate);

        Assert.Equal(14400 * 2, result.Length);
        for (var i = 0; i < result.Length / 2; i++)
            Assert.Equal(0.5f * MathF.Sin(2 * MathF.PI * 440 * i / 48000f), result[2 * i], 2e-3f);
    }

    [Theory]
    [InlineData("audio/missing.ogg")]
    [InlineData("audio/broken.ogg")]
    public void A_missing_or_broken_file_is_an_error_naming_it(string path)
    {
        var w = new AudioTestWorld();

        var e = Assert.Throws<ContentException>(() => w.Engine.LoadClip(path));

        Assert.Equal(path, e.File);
        Assert.StartsWith(path, e.Message);
    }

    /// <summary>
    /// The cache belongs to the world's engine, so a second world gets a clip of its own.
    /// </summary>
    [Fact]
    public void A_clip_is_loaded_once_per_world()
    {
        var a = new AudioTestWorld();
        var b = new AudioTestWorld();

        var first = a.Engine.LoadClip("audio/chord-stereo-48k.ogg");

        Assert.Same(first, a.Engine.LoadClip("audio/chord-stereo-48k.ogg"));
        Assert.NotSame(first, b.Engine.LoadClip("audio/chord-stereo-48k.ogg"));
    }

    /// <summary>How much of a sine of this frequency and level the left channel holds (1 = all of it).</summary>
    private static double Match(float[] stereo, double hz, float level)
    {
        // Correlating with both sine and cosine makes the result independent of the tone's phase.
        // A sine of level 0.5 over 14400 frames gives a root of 3600, and 2 * 3600 / 14400 / 0.5 =
        // 1.
        double sin = 0, cos = 0;
        var n = stereo.Length / 2;
        for (var i = 0; i < n; i++)
        {
            var phase = 2 * Math.PI * hz * i / 48000;
            sin += stereo[2 * i] * Math.Sin(phase);
            cos += stereo[2 * i] * Math.Cos(phase);
        }
        return 2 * Math.Sqrt(sin * sin + cos * cos) / n / level;
    }
}
