/*
 * Checks the easing curves as plain functions, then the defaults a tween uses when no ease or
 * duration is given. Easing.Evaluate maps progress from 0 to 1 onto a curve that begins at 0 and
 * ends at 1, though some curves leave that range on the way. The last test plays a move in a world
 * frame by frame and compares it with the same function.
 */
using System.Numerics;
using Nearer.Engine.Tweens;
using Xunit;

namespace Nearer.Tests.Engine.Tweens;

public class EasingTests
{
    /// <summary>
    /// Taken from the enum, so a newly added curve is tested without touching this class.
    /// </summary>
    public static TheoryData<Ease> AllEases() => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_curve_starts_at_zero_and_ends_exactly_at_one(Ease ease)
    {
        // Compared without tolerance, since a tween must land on its end value exactly. Progress
        // past the end, such as 1.3, is held at 1.
        Assert.Equal(0f, Easing.Evaluate(ease, 0f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1f));
        Assert.Equal(1f, Easing.Evaluate(ease, 1.3f));
    }

    /// <summary>
    /// An Out curve mirrors its In curve, so each such pair adds up to 1 here: InExpo is 2^-5 =
    /// 0.03125 and OutExpo 0.96875.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutQuad, 0.75f)]
    [InlineData(Ease.InCubic, 0.125f)]
    [InlineData(Ease.OutCubic, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.5f)]
    [InlineData(Ease.InSine, 0.29289f)]
    [InlineData(Ease.OutSine, 0.70711f)]
    [InlineData(Ease.InExpo, 0.03125f)]
    [InlineData(Ease.OutExpo, 0.96875f)]
    [InlineData(Ease.OutBounce, 0.76563f)]
    [InlineData(Ease.InBounce, 0.23438f)]
    public void Curves_pass_their_midpoint_where_their_shape_says(Ease ease, float atHalf) =>
        Assert.Equal(atHalf, Easing.Evaluate(ease, 0.5f), 4);

    [Theory]
    [InlineData(Ease.OutBack, true)]
    [InlineData(Ease.OutElastic, true)]
    [InlineData(Ease.InBack, false)]
    public void Back_and_elastic_curves_pass_beyond_their_ends(Ease ease, bool beyondOne)
    {
        var samples = Enumerable.Range(1, 99).Select(i => Easing.Evaluate(ease, i / 100f)).ToArray();
        Assert.True(beyondOne ? samples.Max() > 1f : samples.Min() < 0f);
    }

    [Fact]
    public void A_tween_eases_out_exponentially_over_one_second_unless_told_otherwise()
    {
        using var t = new TestWorld();
        var world = t.World;
        var box = world.CreateObject("Box");
        var tween = box.DoMove(new Vector3(10, 0, 0));

        t.Seconds(0.5f);
        Assert.Equal(10 * Easing.Evaluate(Ease.OutExpo, 0.5f), box.Transform.Position.X, 3);
        // Stops one frame of 1/60 s short of the full second, so the single step below has to be
        // the one that completes the tween.
        t.Seconds(0.5f - 1 / 60f);
        Assert.True(tween.IsActive);
        world.Step();
        Assert.True(tween.IsComplete);
        Assert.Equal(new Vector3(10, 0, 0), box.Transform.Position);
    }
}
