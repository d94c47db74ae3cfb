/*
 * Compares a streamed clip with the same file decoded whole, then stresses streaming from a second
 * thread. The decoded samples come from a separate world that keeps its default threshold, while
 * the streaming world lowers StreamFromSeconds before it loads the clip.
 */
using Nearer.Engine.Audio;
using Xunit;

namespace Nearer.Tests.Engine.Audio;

public class StreamedClipTests
{
    private const string Chord = "audio/chord-stereo-48k.ogg";
    /// <summary>
    /// Length of the clip in frames, 0.25 s at 48000 a second; the expected samples wrap around by
    /// it.
    /// </summary>
    private const int Frames = 12000;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void A_streamed_loop_sounds_as_the_decoded_clip_across_seeks_and_wraps(float seekTo)
    {
        var decoded = new AudioTestWorld().Engine.LoadClip(Chord).Samples!;
        var w = new AudioTestWorld();
        w.Engine.StreamFromSeconds = 0.1f;
        var source = w.Source(w.Engine.LoadClip(Chord), loop: true);
        Assert.True(source.Clip!.IsStreamed);
        w.Do(source.Play);
        w.Play(1);

        source.Time = seekTo;
        var mix = w.Play(40);

        // 0.2 s is frame 9600, so the first wrap comes after 2400 frames. Forty steps render 32000
        // frames and cross the loop's end more than once.
        var start = (int)Math.Round(seekTo * 48000);
        for (var f = 0; f < mix.Length / 2; f++)
        {
            var k = (start + f) % Frames;
            Assert.Equal(decoded[2 * k], mix[2 * f], 6);
            Assert.Equal(decoded[2 * k + 1], mix[2 * f + 1], 6);
        }
    }

    [Fact]
    public void A_device_pulling_far_ahead_of_the_game_still_hears_the_stream_whole()
    {
        var decoded = new AudioTestWorld().Engine.LoadClip(Chord).Samples!;
        var w = new AudioTestWorld();
        w.Engine.StreamFromSeconds = 0.1f;
        var source = w.Source(w.Engine.LoadClip(Chord), loop: true);
        w.Do(source.Play);
        w.World.Step();

        // Pulls 72077 frames after a single step, so the stream has to be kept filled without
        // further steps. The length is no multiple of the clip, so it ends in mid-pass.
        var mix = w.Render(6 * Frames + 77);

        for (var f = 0; f < mix.Length / 2; f++)
            Assert.Equal(decoded[2 * (f % Frames) + 1], mix[2 * f + 1], 6);
    }

    [Fact]
    public void Many_streamed_voices_started_and_stopped_while_the_device_pulls_stay_sound()
    {
        var w = new AudioTestWorld();
        w.Engine.StreamFromSeconds = 0.1f;
        var sources = Enumerable.Range(0, 6).Select(i => w.Source(w.Engine.LoadClip(Chord), loop: i % 2 == 0, $"S{i}")).ToArray();
        var done = false;
        Exception? failure = null;
        var peak = 0f;
        var device = new Thread(() =>
        {
            var buffer = new float[2 * 256];
            try
            {
                while (!Volatile.Read(ref done))
                {
                    w.Engine.Render(buffer);
                    peak = MathF.Max(peak, TestClips.Peak(buffer));
                }
            }
            catch (Exception e)
            {
                // Kept for the test thread to assert on, since an exception that escapes a thread
                // ends the process.
                failure = e;
            }
        });
        device.Start();

        for (var step = 0; step < 600; step++)
        {
            var s = sources[step % sources.Length];
            w.Do(step % 3 == 0 ? s.Stop : s.Play);
            // Seeks to between 0 and 0.16 s, inside the clip, while the other thread renders.
            if (step % 7 == 0)
                s.Time = step % 5 * 0.04f;
            w.World.Step();
        }
        Volatile.Write(ref done, true);
        // Join also makes the plain writes to failure and peak visible here, so they must not be
        // read before it.
        device.Join();

        Assert.Null(failure);
        Assert.InRange(peak, 0.1f, 1f);
    }
}
