using Nearer.Engine.Rendering;

namespace Nearer.Tests.Engine.Animation;

public class AnimatorTests
{
    [Fact]
    public void A_trigger_leads_on_once_and_a_bool_waits_for_the_exit_time()
    {
        using var m = new MochiFixture();
        Assert.Equal("sleep", m.Animator.CurrentStateName);
        Assert.Same(MochiFixture.Sprites["cast.svg#mochi-sleep"], m.Body.Sprite);

        m.Animator.SetTrigger("poked");
        m.T.World.Step();
        Assert.Equal("wake", m.Animator.CurrentStateName);
        Assert.Same(MochiFixture.Sprites["cast.svg#mochi-awake"], m.Body.Sprite);

        m.Animator.SetBool("tired", true);
        m.T.Seconds(0.5f - 1 / 60f);
        Assert.Equal("wake", m.Animator.CurrentStateName);
        Assert.True(m.Animator.IsPlaying("wake"));
        m.T.World.Step();
        Assert.Equal("sleep", m.Animator.CurrentStateName);

        // The trigger was used up by the first transition.
        m.T.Seconds(1f);
        Assert.Equal("sleep", m.Animator.CurrentStateName);
    }

    [Fact]
    public void A_transition_from_any_state_is_taken_from_each_but_does_not_restart_its_own()
    {
        using var m = new MochiFixture();
        m.Animator.SetInteger("mood", 2);
        m.T.World.Step();
        Assert.Equal("happy", m.Animator.CurrentStateName);
        Assert.Equal(30f, m.Tail.Transform.LocalEulerAngles.Z);
        m.T.Seconds(0.5f);
        Assert.Equal(1f, m.Animator.NormalizedTime);
        Assert.False(m.Animator.IsPlaying("happy"));
    }

    [Fact]
    public void An_event_fires_once_per_loop_and_one_with_an_argument_passes_it()
    {
        using var m = new MochiFixture();
        m.T.Seconds(3.25f);
        Assert.Equal(["purr", "purr", "purr"], m.Voice.Heard);
        Assert.Equal(3.25f, m.Animator.NormalizedTime, 2);

        m.Voice.Heard.Clear();
        m.Animator.Play("wake");
        m.T.Seconds(2f);
        Assert.Equal(["mrrp"], m.Voice.Heard);
    }

    [Fact]
    public void Tracks_reach_below_their_path_and_switch_objects_on()
    {
        using var m = new MochiFixture();
        Assert.False(m.Bubble.ActiveSelf);
        m.Animator.Play("wake");
        m.T.Seconds(0.25f);
        Assert.True(m.Bubble.ActiveSelf);
        Assert.Equal(1.2f, m.Cat.Transform.LocalScale.X, 3);

        m.T.Seconds(0.25f);
        var rust = Color.FromHex("#D27834");
        Assert.Equal(rust, m.Stripe.Color);
        Assert.Equal(rust, m.Tip.Color);
        Assert.Equal(1f, m.Bubble.GetComponent<SpriteRenderer>()!.Color.A);
        Assert.Equal(Color.White, m.Body.Color);
    }

    [Fact]
    public void A_still_pose_asks_for_no_redraw_and_a_stopped_clock_holds_the_clip()
    {
        using var m = new MochiFixture();
        var world = m.T.World;
        m.Animator.Play("happy");
        world.Step();
        world.TakeChanged();
        world.Step();
        Assert.False(world.TakeChanged());

        m.Animator.Play("sleep");
        world.Clock.TimeScale = 0f;
        world.Step();
        world.TakeChanged();
        m.T.Seconds(1f);
        Assert.Equal(0f, m.Animator.NormalizedTime);
        Assert.False(world.TakeChanged());
        Assert.Empty(m.Voice.Heard);
    }

    [Theory]
    [InlineData("nap", null)]
    [InlineData("poked", "bool")]
    [InlineData("mood", "float")]
    [InlineData("run", "state")]
    public void Naming_a_parameter_or_state_wrongly_fails_with_the_controller_named(string name, string? asked)
    {
        using var m = new MochiFixture();
        var e = Assert.Throws<ArgumentException>(() =>
        {
            if (asked == "float") m.Animator.SetFloat(name, 1);
            else if (asked == "state") m.Animator.Play(name);
            else m.Animator.SetBool(name, true);
        });
        Assert.Contains("mochi.yaml", e.Message);
        Assert.Contains(name, e.Message);
    }
}
