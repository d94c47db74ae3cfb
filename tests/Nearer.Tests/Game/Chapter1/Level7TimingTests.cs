/*
 * Checks the timing of the argument in level7 against the world's clock. Begin reads on to the
 * first retort; Watch then steps one frame at a time and notes the exchanges and the moment of the
 * win. Left alone, the bubbles shrink and the gaps grow until fifteen seconds of calm win the
 * level. A retort starts that count again, and the third one fails it. Times are measured from
 * LastPressButtonTime, so a Watch begun late still counts from the last press.
 */
using Nearer.Engine.Story;
using Nearer.Game.Chapter1;
using Nearer.Routes;

namespace Nearer.Tests.Game.Chapter1;

public class Level7TimingTests
{
    /// <summary>Plays frame by frame from the start of the talk, noting each of his bubbles (time since the start, scale) and the win.</summary>
    private static (List<(float At, float Scale)> Exchanges, float WonAt, float LastCalm) Watch(LevelScene s, LevelController_7 c, float seconds)
    {
        var start = s.Read(() => c.LastPressButtonTime);
        // The first exchange has already happened when watching begins, so it is entered by hand
        // at time 0 and full size.
        var exchanges = new List<(float, float)> { (0, 1) };
        var last = s.Read(() => c.LastTalkTime);
        var scale = s.Read(() => c.TalkBubblScale);
        float wonAt = -1, lastCalm = -1;
        // At 60 frames a second this bounds the watch, which ends early on the win. If no win
        // comes, wonAt stays -1.
        for (var i = 0; i < seconds * 60 && wonAt < 0; i++)
        {
            s.Player.Frames(1);
            var (now, talk, won) = s.Read(() => (s.World.Clock.Time - start, c.LastTalkTime, c.IsBubbleDisappeared));
            // A changed LastTalkTime marks a new exchange. The scale noted is the one read a frame
            // earlier, before this exchange could change it.
            if (talk != last)
                exchanges.Add((talk - start, scale));
            if (won)
                wonAt = now;
            else
                lastCalm = now;
            (last, scale) = (talk, s.Read(() => c.TalkBubblScale));
        }
        return (exchanges, wonAt, lastCalm);
    }

    private static LevelController_7 Begin(LevelScene s)
    {
        s.Player.ReadUntilOption(Level7.Retort1);
        return s.Find<LevelController_7>();
    }

    [Fact]
    public void Left_alone_the_argument_tires_and_the_win_comes_on_the_first_frame_after_fifteen_seconds()
    {
        using var s = new LevelScene("level7");
        var (exchanges, wonAt, lastCalm) = Watch(s, Begin(s), 20);
        // The gaps are 3, 4 and 5 seconds, and the scale drops by 0.15 each time. Another gap of 6
        // would end at 18, after the win.
        Assert.Equal([0f, 3f, 7f, 12f], exchanges.Select(e => MathF.Round(e.At)));
        Assert.All(exchanges.Zip(new[] { 1f, 0.85f, 0.7f, 0.55f }), p => Assert.Equal(p.Second, p.First.Scale, 4));
        // One frame lasts about 0.0167 seconds, so a difference under 0.02 means that the win came
        // on the very next frame.
        Assert.True(lastCalm <= 15f && wonAt > 15f && wonAt - lastCalm < 0.02f, $"calm until {lastCalm}, won at {wonAt}");
    }

    [Fact]
    public void Time_under_the_overlay_counts_neither_for_the_calm_nor_for_the_gaps()
    {
        using var s = new LevelScene("level7");
        var c = Begin(s);
        s.Player.Wait(5);
        s.Player.Touch("OptionButton");
        // Both the bubble count and the clock must be unchanged after thirty seconds under the
        // overlay.
        var (talks, time) = s.Read(() => (c.talkbubbles.Count, s.World.Clock.Time));
        s.Player.Wait(30);
        Assert.Equal((talks, time), s.Read(() => (c.talkbubbles.Count, s.World.Clock.Time)));
        Assert.False(s.Read(() => c.IsBubbleDisappeared));
        s.Player.Touch("PauseResume");
        Assert.Equal(1f, s.Read(() => s.World.Clock.TimeScale));
        // The five seconds before the pause still count, so about ten more bring the win at 15.
        // Had the pause counted, it would have come at once.
        var (_, wonAt, _) = Watch(s, c, 15);
        Assert.InRange(wonAt, 15f, 15.1f);
    }

    [Fact]
    public void Back_to_title_from_the_overlay_sets_the_clock_going_again()
    {
        using var s = new LevelScene("level7");
        Begin(s);
        s.Player.Touch("OptionButton");
        s.Player.Touch("PauseToTitle");
        s.Player.WaitForScene("Title");
        Assert.Equal(1f, s.Read(() => s.World.Clock.TimeScale));
    }

    [Fact]
    public void Each_retort_restarts_the_exchange_at_full_size_and_the_third_boils_over()
    {
        using var s = new LevelScene("level7");
        var c = Begin(s);
        var flow = s.Find<Flowchart>();
        foreach (var (retort, template) in new[] { (Level7.Retort1, "Bubble_Boy_2"), (Level7.Retort2, "Bubble_Boy_3") })
        {
            s.Player.Choose(retort);
            var chosen = s.Read(() => c.LastPressButtonTime);
            Assert.Equal(1f, s.Read(() => c.TalkBubblScale));
            Assert.Equal(template, s.Read(() => c.talkbubbles[^1].Name));
            // The block and the next exchange are both due about two seconds after the press; the
            // ranges leave room for a few frames.
            s.Player.WaitUntil("meet", () => s.Read(() => flow.IsBlockRunning("meet")), 3);
            Assert.InRange(s.Read(() => s.World.Clock.Time) - chosen, 1.95f, 2.1f);
            // The next exchange comes two seconds after the retort.
            s.Player.WaitUntil("the next exchange", () => s.Read(() => c.LastTalkTime) > chosen, 3);
            Assert.InRange(s.Read(() => c.LastTalkTime) - chosen, 2f, 2.05f);
            s.Player.ReadUntilOption(retort == Level7.Retort1 ? Level7.Retort2 : Level7.Retort3);
        }
        s.Player.Choose(Level7.Retort3);
        var boiled = s.Read(() => s.World.Clock.Time);
        Assert.True(s.Read(() => c.IsFailed));
        s.Player.WaitUntil("Fail1", () => s.Read(() => flow.IsBlockRunning("Fail1")), 6);
        // Failing is set at once, but the Fail1 block follows only about five seconds later.
        Assert.InRange(s.Read(() => s.World.Clock.Time) - boiled, 4.95f, 5.1f);
        // Once it has boiled over, the bubbles keep coming, two a second.
        var before = s.Read(() => c.talkbubbles.Count);
        s.Player.Wait(2);
        // Two a second make four in two seconds; a fifth may fall on the edge of the window.
        Assert.InRange(s.Read(() => c.talkbubbles.Count) - before, 4, 5);
    }
}
