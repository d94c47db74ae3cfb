/*
 * Checks when sounds stop and clips are released as scenes change or objects are destroyed. Scenes
 * are registered as callbacks that fill them, LoadSceneNow switches between them, and Play then
 * renders the steps in which the change takes effect. A stopped source may fade briefly, so
 * silence is required only from frame 240 on.
 */
using Nearer.Engine.Audio;
using Xunit;

namespace Nearer.Tests.Engine.Audio;

public class AudioSceneTests
{
    private const string Chord = "audio/chord-stereo-48k.ogg";

    [Fact]
    public void A_source_ends_with_its_scene_and_the_scene_clip_is_released()
    {
        var w = new AudioTestWorld();
        AudioSource? source = null;
        w.Scenes["Room"] = scene =>
        {
            source = scene.CreateObject("Clock").AddComponent<AudioSource>();
            source.Clip = w.Engine.LoadClip(Chord);
            source.Loop = true;
        };
        w.World.LoadSceneNow("Room");
        var playing = w.Play(3);
        // Nothing here calls Play: the source starts by itself once its scene runs.
        Assert.True(source!.IsPlaying);
        Assert.True(TestClips.Peak(playing) > 0.1f);

        w.World.LoadSceneNow("Hall");
        var after = w.Play(2);

        Assert.False(source.IsPlaying);
        Assert.Equal(0, w.Engine.PlayingVoices);
        Assert.Equal(0f, TestClips.Peak(after.AsSpan(2 * 240)));
        Assert.True(source.Clip!.IsReleased);
        // A released clip must leave the cache too, or the next load would hand out a dead one.
        Assert.NotSame(source.Clip, w.Engine.LoadClip(Chord));
    }

    [Fact]
    public void A_destroyed_object_stops_its_sound_at_the_end_of_the_frame()
    {
        var w = new AudioTestWorld();
        // Far longer than the steps played, so the silence can come only from the destruction.
        var source = w.Source(TestClips.Level(0.3f, 100 * AudioTestWorld.FramesPerStep));
        w.Do(source.Play);
        w.Play(1);

        w.Do(source.GameObject.Destroy);
        var mix = w.Play(1);

        Assert.False(source.IsPlaying);
        Assert.Equal(0f, TestClips.Peak(mix.AsSpan(2 * 240)));
    }

    /// <summary>
    /// Two separate reasons to keep a clip: a source on an object that survives scene loads, or
    /// keepForRun at load. In the second case no source exists and music stays null, so only the
    /// clip is checked.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_clip_outlives_the_scene_while_something_lasting_holds_it(bool heldByLastingSource, bool keepForRun)
    {
        var w = new AudioTestWorld();
        AudioSource? music = null;
        w.Scenes["Room"] = scene =>
        {
            var clip = w.Engine.LoadClip(Chord, keepForRun);
            if (!heldByLastingSource)
                return;
            var go = scene.CreateObject("Music");
            w.World.DontDestroyOnLoad(go);
            music = go.AddComponent<AudioSource>();
            music.Clip = clip;
            music.Loop = true;
        };
        w.World.LoadSceneNow("Room");
        // Returns the clip the scene loaded, and this plain load must not cancel an earlier
        // keepForRun.
        var clip = w.Engine.LoadClip(Chord);
        w.Play(2);

        w.World.LoadSceneNow("Hall");
        var mix = w.Play(20);

        Assert.False(clip.IsReleased);
        Assert.Same(clip, w.Engine.LoadClip(Chord));
        if (heldByLastingSource)
        {
            Assert.True(music!.IsPlaying);
            // Looks at the last 800 frames only, to show that the loop is still sounding well
            // after the scene change.
            Assert.True(TestClips.Peak(mix.AsSpan(mix.Length - 2 * 800)) > 0.1f);
        }
    }
}
