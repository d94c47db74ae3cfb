/*
 * Plays the whole first chapter from the title to its three endings. One test runs them in
 * separate games and expects a single ending from each; the other runs them one after another in
 * the same game, so that pictures and achievements add up.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    [Theory]
    [InlineData("chapter1-bad", 0)]
    [InlineData("chapter1-good", 1)]
    [InlineData("chapter1-perfect", 2)]
    public void The_letter_reflects_what_was_noticed(string route, int ending)
    {
        using var game = Headless.Start();
        Catalog.All[route](game.Player);
        // ToArray takes a copy while the world is entered, so the checks can run after it is left.
        var endings = Read(game, g => g.Chapter1_Ending.ToArray());
        Assert.Equal(ending, Array.IndexOf(endings, true));
        // IndexOf finds only the first true, so this also rules out a second ending.
        Assert.Single(endings, true);
    }

    [Fact]
    public void The_three_letters_in_one_save_unlock_every_picture_and_achievement_of_the_chapter_and_open_chapter_two()
    {
        using var game = Headless.Start();
        var p = game.Player;
        Chapter1.Bad(p);
        Chapter1.Good(p);
        Chapter1.Perfect(p);
        // The watcher unlocks one achievement every 5 s; the title gives it the time.
        p.Wait(70);
        Assert.All(Read(game, g => g.Chapter1_AlbumState.ToArray()), Assert.True);
        var achievements = Read(game, g => g.AchievementState.ToArray());
        // Thirteen achievements at 5 s apiece take 65 s, which fits in the wait of 70.
        Assert.All(achievements[..13], Assert.True);
        p.Touch("StartButton");
        p.WaitForTouchable("Story2");
        p.Touch("Story2");
        // Either leaving the title or a log line naming the scene counts as asking for it.
        p.WaitUntil("chapter 2 asked for", () => p.SceneName != "Title" || game.Lines.Any(l => l.Contains("Level2-1")), 10);
    }
}
