/*
 * Tests how the true ending's answer is saved on the device, counted in an IVoteStore and replayed
 * on a later visit. Arranged builds the starting state in a fixed order: votes in the store, any
 * replaced services, the user and saved answer on GameController, the fetch of the totals, and
 * last the scene. PlayReadingTally then plays a route and captures the closing texts while they
 * are on screen, and the tests compare these with the saved answer and the stored votes. The
 * offline test skips Arranged and starts in the scene itself, and the last test swaps in a store
 * that never answers and a clock moved by hand.
 */
using Nearer.Engine;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter3TrueEndingRoutes
{
    /// <summary>
    /// The same name is used for the votes put in the store and for the platform user, which is
    /// what lets the game find an earlier vote as this player's own.
    /// </summary>
    private const string Me = "player-me";

    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    private static int[] Saved(Headless game) => Read(game, g => new[] { g.GirlName1Num, g.GirlName2Num, g.GirlName3Num });

    private static IVoteStore Store(GameHost host) => host.World.Service<IVoteStore>();

    /// <summary>
    /// Blocks for the result because it is polled from a WaitUntil condition, which cannot await.
    /// It must not be used with SilentStore, whose query would never return.
    /// </summary>
    private static int VoteCount(GameHost host) => Store(host).PlayerVotes(Me).GetAwaiter().GetResult().Count;

    /// <summary>
    /// A game at the title with a platform user, the votes of others (and, if asked, this player's
    /// own) in the store, the totals fetched as at start-up and an answer saved on this device;
    /// then the true ending is opened, as the chapter's hidden button would.
    /// </summary>
    private static Headless Arranged(int earlierVote = 0, int savedAnswer = 0, int[]? othersVoted = null, Action<GameHost>? services = null)
    {
        // Starts at the title and not in the ending, so that user, votes and totals are all in
        // place before the ending's scene loads.
        var game = Headless.Start(firstScene: "Title");
        var store = Store(game.Host);
        // Each other player is stored twice, as one more on the answer's total and as a named
        // vote. Given [1, 3, 3], the totals are 1, 0 and 2, from three players.
        foreach (var (answer, i) in (othersVoted ?? []).Select((a, i) => (a, i)))
        {
            store.IncrementAnswer(answer).GetAwaiter().GetResult();
            store.AddPlayer($"someone-{i}", answer).GetAwaiter().GetResult();
        }
        // Only the player's record is added, not the answer's total, so a total that changes later
        // can only come from a vote the game itself casts.
        if (earlierVote != 0)
            store.AddPlayer(Me, earlierVote).GetAwaiter().GetResult();
        // Runs after the votes are stored, which the blocking calls above need: on a silent store
        // they would hang. It also comes before the fetch, so the game already meets the replaced
        // services.
        services?.Invoke(game.Host);
        // The fetch is started inside the world but its task is handed out unfinished, so that the
        // wait can run frames while it completes.
        var fetched = game.Player.InWorld(() =>
        {
            var g = GameController._instance;
            g.CorvaneUser = new CorvaneUser("id-me", Me, new Dictionary<string, string>());
            // At most one of the three is set, and 0 leaves all of them clear, which stands for a
            // device with no answer saved.
            g.GirlName1Num = savedAnswer == 1 ? 1 : 0;
            g.GirlName2Num = savedAnswer == 2 ? 1 : 0;
            g.GirlName3Num = savedAnswer == 3 ? 1 : 0;
            g.SetPlayerFinalSelect();
            g.SaveDataToDisk();
            return g.GetVoteResult();
        });
        // A store that has gone quiet never gives the totals either.
        if (services is null)
            game.Player.WaitUntil("the totals", () => fetched.IsCompleted, 5);
        // Loaded last: by now the totals have arrived, unless services were replaced, and in that
        // case the scene meets a fetch still pending.
        game.Player.InWorld(() => { game.Host.World.LoadScene(TrueEnding.Scene); return 0; });
        return game;
    }

    /// <summary>Plays a route, keeping the tally texts as they read when the closing words show.</summary>
    private static string[] PlayReadingTally(Headless game, string route) => PlayReadingTally(game, route, out _);

    private static string[] PlayReadingTally(Headless game, string route, out bool countsShown)
    {
        string[] tally = [];
        var shown = false;
        // The earlier handler is kept and called first, so a test that already uses OnFrame, for
        // example to move a clock, goes on working.
        var frame = game.Player.OnFrame;
        game.Player.OnFrame = () =>
        {
            frame?.Invoke();
            // Remembers whether the first count was ever active, on whichever frame. A missing
            // object compares as null == true, which is false.
            shown |= game.Player.InWorld(() => game.Host.World.FindIncludingInactive("DisplayText1")?.ActiveInHierarchy == true);
        };
        // The texts must be read at this step, because the route goes on to the credits and the
        // scene that holds them is gone by the time it returns. If the step never comes, the tally
        // stays empty.
        game.Player.OnStep = label =>
        {
            if (label == "the closing words")
                tally = game.Player.InWorld(() => new[] { "DisplayText1", "DisplayText2", "DisplayText3" }
                    .Select(n => game.Host.World.FindIncludingInactive(n)!.GetComponent<Nearer.Engine.Ui.Text>()!.Value).ToArray());
        };
        Catalog.All[route](game.Player);
        countsShown = shown;
        return tally;
    }

    [Theory]
    [InlineData("true-ending-theirs", 1)]
    [InlineData("true-ending-anyones", 2)]
    [InlineData("true-ending-ours", 3)]
    public void Offline_each_answer_is_saved_and_the_credits_follow(string route, int answer)
    {
        using var game = Headless.Start(firstScene: TrueEnding.Scene);
        var tally = PlayReadingTally(game, route, out var countsShown);
        // Without a platform user or a fetch the answer must still be saved on the device, with
        // the other two left at 0.
        Assert.Equal(Enumerable.Range(1, 3).Select(a => a == answer ? 1 : 0), Saved(game));
        Assert.True(Read(game, g => g.Chapter3_AlbumState[10]));
        Assert.Equal(TrueEnding.Credits, game.Player.SceneName);
        // Nothing fetched: the counts never showed, only the closing words.
        Assert.False(countsShown);
        if (answer == 3)
            Assert.Equal("那它是你们的，小雨和A明。给以后留一个空架子。", tally[2]);
    }

    [Fact]
    public async Task On_a_store_the_first_answer_is_one_vote_and_the_tally_counts_those_before()
    {
        // Three earlier players, two of them with this player's answer, so the tally reads 3 and
        // 2. It leaves out the player's own vote.
        using var game = Arranged(othersVoted: [1, 3, 3]);
        var tally = PlayReadingTally(game, "true-ending-ours", out var countsShown);
        Assert.True(countsShown);
        Assert.Equal("在你之前回答过的玩家：3 位。", tally[0]);
        Assert.Equal("其中和你答案相同的：2 位。", tally[1]);
        // The vote is stored in the background and may still be under way when the route ends, so
        // it is waited for before the store is read.
        game.Player.WaitUntil("the vote to be stored", () => VoteCount(game.Host) > 0, 5);
        Assert.Equal([3], await Store(game.Host).PlayerVotes(Me));
        // Two earlier votes for the third answer and this one make 3; a vote cast twice would give
        // 4.
        Assert.Equal(3, await Store(game.Host).AnswerValue(3));
    }

    [Theory]
    [InlineData(2, 0, 2)] // voted on another device: that answer, nothing asked
    [InlineData(0, 1, 1)] // saved here, never counted online
    [InlineData(3, 1, 1)] // both: the first answer's test wins
    [InlineData(3, 0, 3)] // "ours" again: the names are asked for once more
    public async Task An_earlier_answer_is_replayed_without_a_second_vote(int earlierVote, int savedAnswer, int replayed)
    {
        using var game = Arranged(earlierVote, savedAnswer, othersVoted: [2]);
        var tally = PlayReadingTally(game, "true-ending-replayed");
        // Answers count from 1 and the array from 0, so replayed answer 3 is looked for at index
        // 2.
        Assert.Equal(1, Saved(game)[replayed - 1]);
        // The store keeps exactly what it had: no vote at all when the answer was saved only on
        // the device, and otherwise the single earlier one.
        Assert.Equal(earlierVote == 0 ? [] : [earlierVote], await Store(game.Host).PlayerVotes(Me));
        // The one vote for answer 2 is the other player's. In the first case this player also
        // chose 2, and a replay that voted again would make it 2.
        Assert.Equal(1, await Store(game.Host).AnswerValue(2));
        if (replayed == 3)
            Assert.Equal("那它是你们的，某位和某位。给以后留一个空架子。", tally[2]);
    }

    [Fact]
    public void A_query_that_never_answers_counts_as_none_after_five_seconds()
    {
        // The game is given this clock as its TimeProvider, so the five seconds are counted in
        // frames played and not in the time the test takes to run.
        var clock = new FakeTime();
        using var game = Arranged(services: host =>
        {
            host.World.AddService<IVoteStore>(new SilentStore());
            host.World.AddService<TimeProvider>(clock);
        });
        // One frame moves the clock by a sixtieth of a second, keeping it in step with the
        // player's waits. It is set after Arranged returns, so no time passes while the game is
        // being prepared.
        game.Player.OnFrame = () => clock.Now += TimeSpan.FromSeconds(1 / 60.0);
        game.Player.WaitForScene(TrueEnding.Scene);
        game.Player.Wait(4.5f);
        // At 4.5 s the scene is still waiting for the store; one more second passes the five and
        // it goes on as though there were no votes.
        Assert.False(Ready(game));
        game.Player.Wait(1);
        Assert.True(Ready(game));
        Catalog.All["true-ending-theirs"](game.Player);
        // The route runs to its end on a store that never replies, so saving the answer on the
        // device must not wait for the vote.
        Assert.Equal([1, 0, 0], Saved(game));
    }

    /// <summary>
    /// The level controller exists only in the true ending's scene, so call this only once that
    /// scene is loaded; before that the lookup gives null and the call throws.
    /// </summary>
    private static bool Ready(Headless game) =>
        game.Player.InWorld(() => game.Host.World.FindObjectOfType<Nearer.Game.Chapter3.TrueEnding.LevelController_3_TrueEnding>()!.IsReady);

    // A store behind a network that has gone quiet.
    private sealed class SilentStore : IVoteStore
    {
        /// <summary>
        /// Nobody completes the source, so the task stays pending for ever, neither done nor
        /// failed. A thrown error would test a different path from the time limit.
        /// </summary>
        public Task IncrementAnswer(int answer) => new TaskCompletionSource().Task;
        public Task<long> AnswerValue(int answer) => new TaskCompletionSource<long>().Task;
        public Task AddPlayer(string userName, int vote) => new TaskCompletionSource().Task;
        public Task<IReadOnlyList<int>> PlayerVotes(string userName) => new TaskCompletionSource<IReadOnlyList<int>>().Task;
        public Task DeletePlayer(string userName) => Task.CompletedTask;
    }
}
