/*
 * Checks how a source starts, stops, seeks and ends by comparing rendered samples and the source's
 * state. Each test builds its own silent world, issues commands inside it through Do, then calls
 * Play, which steps the world and renders 800 stereo frames after each step. Commands therefore
 * show in the samples of the next Play. Samples are interleaved, so frame f has its left value at
 * 2 * f, and at 48000 frames a second one step is 1/60 s.
 */
using Nearer.Engine.Audio;
using Xunit;

namespace Nearer.Tests.Engine.Audio;

public class AudioSourceTests
{
    private const int Step = AudioTestWorld.FramesPerStep;

    [Fact]
    public void A_one_shot_sounds_over_a_loop_and_a_cleared_loop_ends_after_its_pass()
    {
        var w = new AudioTestWorld();
        var loop = TestClips.Ramp(5 * Step);
        var shot = TestClips.Level(0.1f, 1000);
        var source = w.Source(loop, loop: true);
        w.Do(() =>
        {
            source.Play();
            source.PlayOneShot(shot, 0.5f);
        });

        // Twelve steps are two whole passes of the five-step loop plus two steps, so Time is 2 *
        // 800 / 48000 = 0.0333. The shot's 1000 frames ended in the second step, which leaves one
        // voice.
        var first = w.Play(12);
        Assert.True(source.IsPlaying);
        Assert.Equal(1, w.Engine.PlayingVoices);
        Assert.Equal(2 * Step / 48000f, source.Time, 4);
        source.Loop = false;
        var rest = w.Play(4);

        var mix = first.Concat(rest).ToArray();
        for (var f = 0; f < mix.Length / 2; f++)
        {
            // Loop was cleared during the third pass, which still runs to its end at step 15; the
            // sixteenth step must be silent. The shot adds 0.1 * 0.5 = 0.05 to the first 1000
            // frames.
            var expected = f < 15 * Step ? loop.Samples![2 * (f % (5 * Step))] : 0f;
            if (f < 1000)
                expected += 0.05f;
            Assert.Equal(expected, mix[2 * f], 6);
        }
        Assert.False(source.IsPlaying);
        Assert.Equal(0, w.Engine.PlayingVoices);
    }

    [Fact]
    public void A_one_shot_does_not_loop_even_on_a_looping_source()
    {
        var w = new AudioTestWorld();
        var source = w.Source(null, loop: true);
        w.Do(() => source.PlayOneShot(TestClips.Level(0.2f, Step)));

        // Read before any step: a one-shot alone makes the source count as playing, even with no
        // clip set.
        Assert.True(source.IsPlaying);
        var mix = w.Play(3);

        Assert.False(source.IsPlaying);
        Assert.Equal(0.2f, TestClips.Peak(mix.AsSpan(0, 2 * Step)), 6);
        Assert.Equal(0f, TestClips.Peak(mix.AsSpan(2 * Step)));
    }

    [Fact]
    public void Stop_gives_silence_after_a_short_fade()
    {
        var w = new AudioTestWorld();
        var source = w.Source(TestClips.Level(0.5f, 60 * Step), loop: true);
        w.Do(source.Play);
        w.Play(2);

        w.Do(source.Stop);
        var mix = w.Play(2);

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, source.Time);
        // The first sample is already below the clip's level but not yet zero, so the fade starts
        // at once. It must be over within 240 frames, which is 5 ms.
        Assert.True(mix[0] is > 0f and < 0.5f);
        Assert.Equal(0f, TestClips.Peak(mix.AsSpan(2 * 240)));
    }

    [Fact]
    public void Pause_holds_the_place_and_UnPause_goes_on_from_it()
    {
        var w = new AudioTestWorld();
        var source = w.Source(TestClips.Level(0.5f, 60 * Step));
        w.Do(source.Play);
        w.Play(6);

        w.Do(source.Pause);
        var paused = w.Play(10);
        Assert.False(source.IsPlaying);
        // Six steps are 4800 frames, or 0.1 s; the ten paused steps must add nothing to it.
        Assert.Equal(0.1f, source.Time, 4);
        Assert.Equal(0f, TestClips.Peak(paused.AsSpan(2 * 240)));

        w.Do(source.UnPause);
        var resumed = w.Play(6);
        Assert.True(source.IsPlaying);
        Assert.Equal(0.2f, source.Time, 4);
        // Looks at the last sample alone, which leaves room for a fade-in at the start of the
        // resumed sound.
        Assert.Equal(0.5f, resumed[^1], 6);
    }

    [Fact]
    public void Setting_the_time_moves_the_sound_there()
    {
        var w = new AudioTestWorld();
        var clip = TestClips.Ramp(20 * Step);
        var source = w.Source(clip);
        w.Do(source.Play);
        w.Play(1);

        source.Time = 0.1f;
        var mix = w.Play(1);

        Assert.Equal(0.1f + 1 / 60f, source.Time, 4);
        // 0.1 s is frame 4800. The whole block must match the clip exactly, so a seek may not
        // blend in samples from the old place.
        Assert.Equal(clip.Samples.AsSpan(2 * 4800, 2 * Step).ToArray(), mix);
    }

    [Fact]
    public void Time_set_while_stopped_is_where_the_next_play_starts()
    {
        var w = new AudioTestWorld();
        var clip = TestClips.Ramp(20 * Step);
        var source = w.Source(clip);

        source.Time = 0.05f;
        w.Do(source.Play);
        var mix = w.Play(1);

        Assert.Equal(clip.Samples.AsSpan(2 * 2400, 2 * Step).ToArray(), mix);
    }

    [Theory]
    [InlineData(1f, 5)]
    [InlineData(2f, 3)]
    [InlineData(0.5f, 10)]
    public void Pitch_sets_the_speed_and_so_when_the_clip_ends(float pitch, int stepsToEnd)
    {
        var w = new AudioTestWorld();
        var clip = TestClips.Ramp(5 * Step);
        var source = w.Source(clip);
        source.Pitch = pitch;
        w.Do(source.Play);

        // The clip has 4000 frames, so pitch 2 needs 2.5 steps and ends in the third. The last
        // step renders nothing: at pitch 1 the mix has been given 3200 frames when the source must
        // report its end, so that end follows the world's steps.
        var mix = w.Play(stepsToEnd - 1);
        Assert.True(source.IsPlaying);
        w.Steps(1);
        Assert.False(source.IsPlaying);

        // Output frame 10 reads clip frame 10 * pitch. At pitch 2 that is frame 20 of 4000, or 0.5
        // * 20 / 4000 = 0.0025; Samples.Length counts both channels, hence the * 2.
        var expectedSecond = 0.5f * 10 * pitch / clip.Samples!.Length * 2;
        Assert.Equal(expectedSecond, mix[2 * 10], 6);
    }

    [Fact]
    public void Play_on_awake_plays_the_clip_set_after_the_component_was_added()
    {
        var w = new AudioTestWorld();
        var clip = TestClips.Level(0.3f, 10 * Step);
        AudioSource? source = null;
        w.Do(() =>
        {
            // Nothing calls Play here. The clip is still null when the component is added, so the
            // start has to wait until the step that follows.
            source = w.World.CreateObject("Radio").AddComponent<AudioSource>();
            source.Clip = clip;
        });

        var mix = w.Play(1);

        Assert.True(source!.IsPlaying);
        Assert.Equal(0.3f, mix[0], 6);
    }

    [Fact]
    public void Disabling_the_object_stops_its_sound()
    {
        var w = new AudioTestWorld();
        var source = w.Source(TestClips.Level(0.3f, 10 * Step), loop: true);
        w.Do(source.Play);
        w.Play(1);

        w.Do(() => source.GameObject.SetActive(false));
        var mix = w.Play(1);

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, TestClips.Peak(mix.AsSpan(2 * 240)));
    }
}
