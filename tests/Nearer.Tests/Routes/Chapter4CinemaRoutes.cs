/*
 * Plays the fourth chapter's cinema and the phone call after it, and checks the results left in
 * GameController. The first three tests play whole routes by name and look only at the flags,
 * stars and scenes that remain. The last two start from a save written by Returning, enter the
 * level from the hub and drive the player by hand, because they check timing and touches along the
 * way.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter4.Cinema;
using Nearer.Game.Chapter4.Hospital;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter4CinemaRoutes
{
    /// <summary>
    /// Goes through the player's own Read, so f gets the controller of the game under test and not
    /// one fetched by the test itself.
    /// </summary>
    private static T Read<T>(Headless game, Func<GameController, T> f) => game.Player.Read(() => f(GameController._instance));

    [Theory]
    [InlineData("level4-5-honest", true, false)]
    [InlineData("level4-5-quiz-gyro", false, true)]
    [InlineData("level4-5-caught", false, false)]
    public void Each_answer_to_Lin_ends_the_cinema_its_own_way_and_goes_on_to_the_call(string route, bool honest, bool success)
    {
        using var game = Headless.Play(route);
        Assert.Equal(honest, Read(game, g => g.IsLevel45Honest));
        Assert.Equal(success, Read(game, g => g.IsLevel45Success));
        Assert.True(game.Player.HasSeen(Level4_6.Scene), string.Join(", ", game.Player.ScenesSeen));
        // A lower bound, since the route goes on into the call, which can raise the level further.
        Assert.True(Read(game, g => g.Chapter4_MaxLevel) >= 5);
    }

    [Fact]
    public void Owning_up_once_and_passing_her_quiz_the_next_time_keeps_both_stars_of_the_cinema()
    {
        using var game = Headless.Play("level4-5-twice");
        Assert.True(Read(game, g => g.AchievementState[27]));
        Assert.True(Read(game, g => g.AchievementState[28]));
        // One visit gives one ending, so holding both stars takes two visits to the scene within
        // the same save.
        Assert.Equal(2, game.Player.ScenesSeen.Count(s => s == Level4_5.Scene));
    }

    [Theory]
    [InlineData("level4-6-call")]
    [InlineData("level4-6-call-gyro")]
    public void The_call_is_taken_off_the_table_and_ends_in_the_family_photographs(string route)
    {
        using var game = Headless.Play(route);
        Assert.True(Read(game, g => g.IsToLevel47Direct));
        Assert.Equal(7, Read(game, g => g.Chapter4_MaxLevel));
    }

    /// <summary>
    /// Writes a save that has reached maxLevel into a new folder and starts the game on it. Eight
    /// hex digits of a fresh Guid name the folder, so tests do not read each other's saves.
    /// </summary>
    private static Headless Returning(int maxLevel)
    {
        var data = Path.Combine(Path.GetTempPath(), "nearer-cinema-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(data);
        File.WriteAllText(Path.Combine(data, "saveData.txt"), Chapter4.Returning(maxLevel));
        return Headless.Start(data);
    }

    /// <summary>
    /// A bubble counts as speaking only above 0.9 alpha, so one still fading in or out reads as
    /// empty, just like one that is not in the world.
    /// </summary>
    private static string Said(Player p, string bubble) => p.Read(() =>
        p.World.Find(bubble) is { } b && b.GetComponent<CanvasGroup>()!.Alpha > 0.9f ? b.GetComponentInChildren<Text>()!.Value : "");

    [Fact]
    public void A_slow_chat_outlasts_the_film_and_Lin_waits_for_it_before_the_turn_is_offered()
    {
        using var game = Returning(5);
        var p = game.Player;
        Level4_5.FromTheHub(p, gyro: false);
        var heard = new List<string>();
        // Looks at the bubble on each frame and keeps a line only when it differs from the last
        // one kept. A line shown for 200 frames is therefore recorded once, and the silent gaps
        // between lines are not recorded.
        p.OnFrame = () =>
        {
            var line = Said(p, "LeftNpcTalkBubble");
            if (line.Length > 0 && (heard.Count == 0 || heard[^1] != line))
                heard.Add(line);
        };
        for (var i = 0; i < 5; i++)
        {
            p.ReadUntil($"message {i + 1}", () => p.IsTouchable("Option1"), 60);
            // Five waits of 14 seconds keep the chat open for at least 70, long enough for the
            // film to end before the last answer.
            p.Wait(14);
            // While a message is still unanswered the turn button must not exist at all, not
            // merely be untouchable.
            Assert.False(p.Read(() => p.World.Find("TurnRight") is not null));
            p.Touch("Option1");
        }
        p.ReadUntil("the turn to be offered", () => p.IsTouchable("TurnRight"), 60);
        // Recording stops here, so the reminder that comes later does not become a fourth entry in
        // heard.
        p.OnFrame = null;

        var words = p.Read(() => game.Host.World.Service<Nearer.Engine.Text.Localization>());
        string W(string key) => p.Read(() => words.Get("Level45." + key));
        // Compares order as well as content: the film ends, she notices the texting, then the chat
        // is done.
        Assert.Equal([W("movieOver"), W("stillTexting"), W("doneNow")], heard);
        // The button stays until pressed, and her reminder comes while he does not turn.
        p.Wait(12);
        Assert.True(p.IsTouchable("TurnRight"));
        Assert.Equal(W("turnToMe"), Said(p, "LeftNpcTalkBubble"));
    }

    [Fact]
    public void The_phone_buzzes_once_a_second_and_a_touch_through_the_options_is_only_logged()
    {
        using var game = Returning(6);
        var p = game.Player;
        Level4_6.FromTheHub(p, gyro: false);
        var level = p.Read(() => p.World.FindObjectOfType<LevelCtrl4_6>()!);
        p.ReadUntil("the phone to be answerable", () => p.Read(() => level.IsCanTouch), 10);
        var before = p.Read(() => Handheld.Of(p.World).Vibrations);
        p.Wait(4.5f);
        var buzzes = p.Read(() => Handheld.Of(p.World).Vibrations) - before;
        // With one buzz a second, a window of 4.5 seconds holds 4 or 5, depending on how far into
        // a second it opens.
        Assert.InRange(buzzes, 4, 5);

        // The phone's screen point is worked out before the options cover it, so the later tap can
        // be made by position and land on the overlay above the phone.
        var at = p.Read(() => Camera.Main!.WorldToScreenPoint(p.World.Find("Phone")!.Transform.Find("OnTable")!.Position, p.World.Service<Screen>()));
        p.Touch("OptionButton");
        p.WaitUntil("the options to open", () => p.Read(() => p.World.Find("OptionUi") is not null));
        p.TapScreen(at, "the phone, under the options");
        p.Wait(1.2f);
        Assert.False(p.Read(() => level.IsTouched));
        Assert.True(p.Read(() => level.IsRinging));
        // The logged text says that the current touch is on the UI; it shows the tap did arrive
        // and was turned down for that reason.
        Assert.Contains(game.Lines, l => l.Contains("当前触摸在UI上"));

        p.Touch("OptionClose");
        p.Touch(Level4_6.Phone);
        // Gives the level two frames to take in the touch before its state is read.
        p.Frames(2);
        Assert.True(p.Read(() => level.IsTouched));
        Assert.False(p.Read(() => level.IsRinging));
    }
}
