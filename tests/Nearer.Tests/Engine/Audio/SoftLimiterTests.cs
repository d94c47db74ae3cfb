/*
 * Checks the limiter's curve on random pairs of inputs, then its effect on a real mix of eight
 * voices.
 */
using CsCheck;
using Nearer.Engine.Audio;
using Xunit;

namespace Nearer.Tests.Engine.Audio;

public class SoftLimiterTests
{
    [Fact]
    public void Quiet_sound_passes_untouched_and_loud_sound_bends_below_full_scale_in_order()
    {
        Gen.Float[-50f, 50f].Select(Gen.Float[-50f, 50f]).Sample((a, b) =>
        {
            var (fa, fb) = (SoftLimiter.Shape(a), SoftLimiter.Shape(b));
            if (MathF.Abs(a) <= SoftLimiter.Knee && fa != a)
                return false;
            // Equal inputs take the second branch, where equal outputs pass.
            return MathF.Abs(fa) < 1f && (a < b ? fa <= fb : fa >= fb) && MathF.Sign(fa) == MathF.Sign(a);
        });
    }

    [Fact]
    public void A_pile_of_loud_voices_never_reaches_full_scale()
    {
        var w = new AudioTestWorld();
        var clip = TestClips.Level(0.6f, 10 * AudioTestWorld.FramesPerStep);
        var sources = Enumerable.Range(0, 8).Select(i => w.Source(clip, name: $"S{i}")).ToArray();
        w.Do(() =>
        {
            foreach (var s in sources)
                s.Play();
        });

        var mix = w.Play(1);

        // Eight voices at 0.6 add up to 4.8, which must be squeezed to just under 1 from the first
        // sample on.
        Assert.All(mix, x => Assert.InRange(x, 0.99f, 0.9999f));
    }
}
