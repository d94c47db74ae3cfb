/*
 * Checks mixers loaded from audio/mixers/<name>.yaml: how levels in decibels scale the sound, how
 * groups are found by path, and how faulty files are reported. The sound tests play a
 * constant-level clip through a group, so that an output sample divided by the clip level is the
 * gain. Levels set before Play apply from the first sample, while changes during playback glide,
 * which is why later checks skip the first 240 frames.
 */
using Nearer.Engine.Audio;
using Nearer.Engine.Content;
using Xunit;

namespace Nearer.Tests.Engine.Audio;

public class AudioMixerTests
{
    /// <summary>
    /// Gain is 10^(db / 20), so -6.0206 dB halves the level and +6.0206 dB doubles it, and from -80
    /// dB down silence is expected. The level reads back as it was set: -120 stays -120 and is not
    /// raised to -80.
    /// </summary>
    [Theory]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(-80f, 0f)]
    [InlineData(-120f, 0f)]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(6.0206f, 2f)]
    public void An_exposed_level_scales_what_its_group_plays(float db, float gain)
    {
        var w = new AudioTestWorld();
        var mixer = w.Engine.LoadMixer("Test");
        var source = w.Source(TestClips.Level(0.25f, 10 * AudioTestWorld.FramesPerStep));
        source.Output = w.Engine.Group("Test/Master/Music");

        Assert.True(mixer.SetFloat("Volume", db));
        w.Do(source.Play);
        var mix = w.Play(1);

        Assert.True(mixer.GetFloat("Volume", out var read));
        Assert.Equal(db, read);
        Assert.All(mix, x => Assert.Equal(0.25f * gain, x, 4));
    }

    [Fact]
    public void Source_volume_and_every_level_up_to_the_master_multiply()
    {
        var w = new AudioTestWorld();
        var mixer = w.Engine.LoadMixer("Test");
        var source = w.Source(TestClips.Level(0.5f, 10 * AudioTestWorld.FramesPerStep));
        source.Output = w.Engine.Group("Test/Master/Music/Rain");
        source.Volume = 0.5f;
        mixer.SetFloat("Volume", -6.0206f);
        // Sets Rain's own level to 0 dB, a gain of 1, so that whatever the file gives it does not
        // enter the product.
        mixer.FindMatchingGroups("Master/Music/Rain")[0].VolumeDb = 0f;

        w.Do(source.Play);
        var mix = w.Play(1);

        // The factors are the clip level, the source volume and the exposed level of -6.0206 dB,
        // which make 0.125.
        Assert.Equal(0.5f * 0.5f * 0.5f, mix[0], 4);

        // A level changed while playing glides there rather than jumping.
        mixer.SetFloat("MusicVolume", float.NegativeInfinity);
        var after = w.Play(1);
        Assert.True(after[0] is > 0f and < 0.125f);
        // 240 frames are 5 ms at 48 kHz, by which time the glide must have reached silence; the
        // factor 2 counts both channels.
        Assert.Equal(0f, TestClips.Peak(after.AsSpan(2 * 240)));
    }

    /// <summary>
    /// Paths match by whole names, so "Master/Mus" finds nothing although "Master/Music" starts
    /// with it.
    /// </summary>
    [Theory]
    [InlineData("Master", new[] { "Master", "Master/Music", "Master/Music/Rain", "Master/Steps" })]
    [InlineData("Master/Music", new[] { "Master/Music", "Master/Music/Rain" })]
    [InlineData("Master/Mus", new string[0])]
    public void Matching_groups_are_the_path_and_what_lies_below_it(string subPath, string[] paths)
    {
        var mixer = new AudioTestWorld().Engine.LoadMixer("Test");

        Assert.Equal(paths, mixer.FindMatchingGroups(subPath).Select(g => g.Path));
    }

    /// <summary>
    /// The second lookup uses "test", so names ignore case. A mixer, with the levels set on it,
    /// outlives a scene change, and an unknown exposed name returns false instead of throwing.
    /// </summary>
    [Fact]
    public void A_mixer_is_loaded_once_and_keeps_its_levels_across_scenes()
    {
        var w = new AudioTestWorld();
        var mixer = w.Engine.LoadMixer("Test");
        mixer.SetFloat("Volume", -12f);

        w.World.LoadSceneNow("Next");

        Assert.Same(mixer, w.Engine.LoadMixer("test"));
        Assert.Same(mixer.Master, w.Engine.Group("Test"));
        Assert.True(mixer.GetFloat("Volume", out var db));
        Assert.Equal(-12f, db);
        Assert.False(mixer.SetFloat("Loudness", 0f));
        Assert.False(mixer.GetFloat("Loudness", out _));
    }

    /// <summary>
    /// Groups must be declared parent first, beginning with Master. A file with no groups at all
    /// has no line to blame and reports 0.
    /// </summary>
    [Theory]
    [InlineData("groups:\n  Master: {}\n  Music: { parent: Master, gain: 2 }\n", 3, "unknown group field 'gain'")]
    [InlineData("groups:\n  Music: { volume: 0 }\n", 2, "the first group is 'Master'")]
    [InlineData("groups:\n  Master: {}\n  Rain: { parent: Music }\n", 3, "parent 'Music' is not declared above")]
    [InlineData("groups:\n  Master: {}\nexposed:\n  Volume: Music\n", 4, "no group 'Music'")]
    [InlineData("groups:\n  Master: { volume: loud }\n", 2, "'loud' is not a level in decibels")]
    [InlineData("groups:\n  Master: {}\nbuses: {}\n", 3, "unknown key 'buses'")]
    [InlineData("exposed: {}\n", 0, "no groups")]
    [InlineData("groups: [\n", 2, "")]
    public void A_bad_mixer_file_is_an_error_naming_file_and_line(string yaml, int line, string message)
    {
        // Each case gets its own content root, because the engine looks for the mixer below
        // audio/mixers; it is deleted even when an assertion fails.
        var root = Directory.CreateTempSubdirectory("mixers").FullName;
        try
        {
            Directory.CreateDirectory(Path.Combine(root, "audio", "mixers"));
            File.WriteAllText(Path.Combine(root, "audio", "mixers", "Bad.yaml"), yaml);
            var w = new AudioTestWorld(root);

            var e = Assert.Throws<ContentException>(() => w.Engine.LoadMixer("Bad"));

            Assert.Equal("audio/mixers/Bad.yaml", e.File);
            Assert.Equal(line, e.Line);
            Assert.Contains(message, e.Message);
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }

    /// <summary>
    /// For an unknown group the file named is the mixer's, taken from the first part of the path.
    /// </summary>
    [Fact]
    public void A_missing_mixer_or_group_is_an_error_naming_the_file()
    {
        var w = new AudioTestWorld();

        Assert.Equal("audio/mixers/Nowhere.yaml", Assert.Throws<ContentException>(() => w.Engine.LoadMixer("Nowhere")).File);
        Assert.Equal("audio/mixers/Test.yaml", Assert.Throws<ContentException>(() => w.Engine.Group("Test/Master/Wind")).File);
    }
}
