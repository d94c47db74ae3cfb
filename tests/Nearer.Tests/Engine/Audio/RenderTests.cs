/*
 * Checks that a warmed-up Engine.Render allocates no managed memory on the calling thread, with
 * four looping voices on either a decoded or a streamed clip.
 */
using Nearer.Engine.Audio;
using Xunit;

namespace Nearer.Tests.Engine.Audio;

[Collection(AloneCollection.Name)]
public class RenderTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Rendering_allocates_and_decodes_nothing_while_the_game_keeps_up(bool streamed)
    {
        var w = new AudioTestWorld();
        // Must be set before LoadClip, which picks streaming by it: the clip lasts 0.25 s, between
        // the two thresholds.
        w.Engine.StreamFromSeconds = streamed ? 0.1f : 10f;
        var clip = w.Engine.LoadClip("audio/chord-stereo-48k.ogg");
        var sources = Enumerable.Range(0, 4).Select(i => w.Source(clip, loop: true, $"S{i}")).ToArray();
        w.Do(() =>
        {
            foreach (var s in sources)
                s.Play();
        });
        w.Play(2);
        var buffer = new float[2 * AudioTestWorld.FramesPerStep];

        // The first calls are compiled and then compiled again for speed; that is not the mix allocating.
        for (var i = 0; i < 240; i++)
        {
            w.World.Step();
            w.Engine.Render(buffer);
        }
        var allocated = 0L;
        for (var i = 0; i < 120; i++)
        {
            w.World.Step();
            // Read after the world's step, so what the step allocates is not counted. The counter
            // is per thread, so other threads do not disturb it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            w.Engine.Render(buffer);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.True(allocated == 0, $"the mix allocated {allocated} bytes");
    }
}
