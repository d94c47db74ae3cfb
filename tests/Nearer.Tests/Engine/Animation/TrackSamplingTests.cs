/*
 * Samples one three-key track between, on and outside its keys for the three interpolations.
 */
using System.Numerics;
using Nearer.Engine.Animation;

namespace Nearer.Tests.Engine.Animation;

public class TrackSamplingTests
{
    /// <summary>
    /// The keys are 0 at 0 s, 10 at 1 s and 5 at 2 s. Ease follows a half cosine: at 0.25 s it
    /// gives 10 * (1 - cos(pi / 4)) / 2 = 1.46447, where linear would give 2.5. Step changes
    /// exactly on the key, not after it.
    /// </summary>
    [Theory]
    [InlineData(Interpolation.Linear, -1f, 0f)]
    [InlineData(Interpolation.Linear, 0.5f, 5f)]
    [InlineData(Interpolation.Linear, 1.5f, 7.5f)]
    [InlineData(Interpolation.Linear, 3f, 5f)]
    [InlineData(Interpolation.Step, 0.99f, 0f)]
    [InlineData(Interpolation.Step, 1f, 10f)]
    [InlineData(Interpolation.Step, 1.99f, 10f)]
    [InlineData(Interpolation.Ease, 0.25f, 1.46447f)]
    [InlineData(Interpolation.Ease, 0.5f, 5f)]
    [InlineData(Interpolation.Ease, 1f, 10f)]
    public void Keys_are_joined_as_the_track_says_and_held_beyond_its_ends(Interpolation how, float time, float expected)
    {
        var keys = new[] { 0f, 10f, 5f }.Select((v, i) => new Keyframe(i, new Vector4(v, 0, 0, 0))).ToArray();
        var track = new AnimationTrack("", TrackProperty.Rotation, how, 1, keys, 1);
        Assert.Equal(expected, track.Sample(time).Value.X, 4);
    }
}
