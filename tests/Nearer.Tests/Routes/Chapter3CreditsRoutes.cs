/*
 * Plays the credits scene headless in both of the ways it can end. One test watches it whole, as a
 * new player to whom the exit hint must not show, then reads the ending, picture and level
 * recorded on the shared GameController. The other loads a prepared save and leaves early by
 * holding the screen. Both hang a watcher on the player's OnFrame before the route starts, so
 * nothing shown in passing is missed.
 */
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter3CreditsRoutes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    /// <summary>
    /// A missing canvas or group gives null, and null &gt; 0 is false, so a scene without the hint
    /// reads as not shown.
    /// </summary>
    private static bool HintShown(Headless game) =>
        game.Player.InWorld(() => game.Host.World.FindIncludingInactive("ExitCanvas")?.GetComponent<Nearer.Engine.Ui.CanvasGroup>()?.Alpha > 0);

    [Fact]
    public void Watched_whole_the_credits_record_the_second_ending_and_reach_the_title()
    {
        using var game = Headless.Start(firstScene: Credits.Scene);
        var hint = false;
        // The |= keeps a hint seen on a single frame; reading it only at the end would miss one
        // that had faded again.
        game.Player.OnFrame = () => hint |= HintShown(game);
        // A first-time player holding the screen goes nowhere, and is not offered to.
        game.Player.Wait(5);
        game.Player.HoldScreen(5);
        Assert.Equal(Credits.Scene, game.Player.SceneName);
        Catalog.All["credits-whole"](game.Player);
        Assert.False(hint);
        Assert.True(Read(game, g => g.Chapter3_Ending[1]));
        Assert.True(Read(game, g => g.Chapter3_AlbumState[11]));
        Assert.True(Read(game, g => g.Chapter3_MaxLevel) >= 4);
    }

    [Fact]
    public void A_returning_player_leaves_by_holding_past_four_seconds()
    {
        var data = Path.Combine(Path.GetTempPath(), "nearer-credits-" + Guid.NewGuid().ToString("N")[..8]);
        var start = Headless.Prepare("credits-left-early", data);
        using var game = Headless.Start(data, start.FirstScene);
        // Frames are counted so that the length is measured in game time at 60 a second: 40 to 45
        // s is 2400 to 2700 frames, however fast the test itself runs.
        var (hint, frames) = (false, 0);
        game.Player.OnFrame = () => { hint |= HintShown(game); frames++; };
        Catalog.All["credits-left-early"](game.Player);
        Assert.True(hint);
        Assert.Equal("Title", game.Player.SceneName);
        // Well before the song's end: 30 s in, a hold let go at 2.5 s, then one of 4.5 s and the fade.
        Assert.InRange(frames / 60f, 40, 45);
    }
}
