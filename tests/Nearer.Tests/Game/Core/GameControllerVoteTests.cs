/*
 * Tests how the game state casts a vote, finds the player's earlier vote and fetches the totals at
 * start, with and without a signed-in user. Game prepares the store, controller and user but runs
 * no frame, so a test can still seed votes before the start-up fetch. Store calls complete on
 * other threads and resume inside frames, so tests wait through StepUntil or Await, which keep
 * stepping the world. Most use a local file store; the last talks to a server that never answers.
 */
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;
using Nearer.Tests.Game.Core.Platform;

namespace Nearer.Tests.Game.Core;

public class GameControllerVoteTests
{
    /// <summary>
    /// Votes are recorded under the user name, the second value, and not under the id.
    /// </summary>
    private static readonly CorvaneUser Lin = new("u1", "lin-7", new Dictionary<string, string>());

    /// <summary>A world whose votes are kept in its own folder, and its game state, not yet started.</summary>
    private static (TestWorld, GameController, IVoteStore) Game(CorvaneUser? user, IVoteStore? store = null)
    {
        var t = new TestWorld();
        store ??= new LocalVoteStore(Path.Combine(t.Folder, VoteStores.LocalFileName), VoteSettings.Local);
        t.World.AddService(store);
        var gc = t.Run(() => GameController._instance);
        // The user must be set before the first frame, because the start-up code checks for one to
        // decide whether to fetch the totals.
        gc.CorvaneUser = user;
        return (t, gc, store);
    }

    // Store calls finish on other threads and resume inside a frame, so frames run until they do.
    private static void StepUntil(TestWorld t, Func<bool> done)
    {
        // At most 2000 rounds of at least 2 ms each, so a stuck task fails the assertion below
        // after some seconds instead of hanging the run.
        for (var i = 0; i < 2000 && !done(); i++)
        {
            t.Steps(1);
            Thread.Sleep(2);
        }
        Assert.True(done(), "the vote task did not finish");
    }

    private static T Await<T>(TestWorld t, Task<T> task)
    {
        StepUntil(t, () => task.IsCompleted);
        // The task is complete by now, so this does not block, and a failed task throws its own
        // exception unwrapped. Blocking any earlier would stop the frames the task needs to
        // resume.
        return task.GetAwaiter().GetResult();
    }

    private static async Task<long[]> Counts(IVoteStore s) => [await s.AnswerValue(1), await s.AnswerValue(2), await s.AnswerValue(3)];

    /// <summary>
    /// Answer 5 is still recorded for the player and logged as a success, but it raises none of the
    /// three counts.
    /// </summary>
    [Theory]
    [InlineData(2, new long[] { 0, 1, 0 })]
    [InlineData(5, new long[] { 0, 0, 0 })]
    public async Task A_vote_records_the_player_and_counts_only_answers_1_to_3(int id, long[] counts)
    {
        var (t, gc, store) = Game(Lin);
        using var _ = t;
        t.Run(() => gc.Vote(id));
        // Any line that begins this way ends the wait; the next assertion then demands the success
        // text with the right number.
        StepUntil(t, () => t.Lines.Any(l => l.StartsWith("投票")));
        Assert.Contains($"投票成功：{id}", t.Lines);
        Assert.Equal([id], await store.PlayerVotes(Lin.UserName));
        Assert.Equal(counts, await Counts(store));
    }

    [Fact]
    public async Task Without_a_user_a_vote_changes_no_count_and_records_nobody()
    {
        var (t, gc, store) = Game(null);
        using var _ = t;
        t.Run(() => gc.Vote(1));
        // Both ways of voting are tried, and each must log its own refusal, hence the two lines
        // expected below.
        var direct = t.Run(() => gc.CorvaneVoteDataAsync(2));
        StepUntil(t, () => direct.IsCompleted);
        // The awaited task covers only the direct call, so a few more frames give the other one
        // time to do harm.
        t.Steps(5);
        Assert.Equal(new long[] { 0, 0, 0 }, await Counts(store));
        Assert.Empty(await store.PlayerVotes(""));
        Assert.Equal(2, t.Lines.Count(l => l == "没有登陆Corvane，不投票"));
    }

    [Theory]
    [InlineData(new[] { 2, 1 }, 1)]
    [InlineData(new int[0], 0)]
    public async Task The_players_earlier_vote_is_their_last_record(int[] votes, int expected)
    {
        var (t, gc, store) = Game(Lin);
        using var _ = t;
        foreach (var v in votes)
            await store.AddPlayer(Lin.UserName, v);
        // Another player's vote is added last, so taking the newest record of all players would
        // give 3 and fail.
        await store.AddPlayer("someone-else", 3);
        Assert.Equal(expected, Await(t, t.Run(gc.GetPlayerVoteData)));
    }

    [Fact]
    public void Asking_for_the_earlier_vote_without_a_user_fails()
    {
        var (t, gc, _) = Game(null);
        using var __ = t;
        var task = t.Run(gc.GetPlayerVoteData);
        StepUntil(t, () => task.IsCompleted);
        // The error arrives through the returned task and is not thrown by the call itself.
        Assert.True(task.IsFaulted);
    }

    [Fact]
    public async Task The_start_fetches_the_totals_and_logs_them()
    {
        var (t, gc, store) = Game(Lin);
        using var _ = t;
        // The store is seeded before any frame has run, so the fetch at start already sees one
        // vote for answer 1 and two for answer 3.
        await store.IncrementAnswer(3);
        await store.IncrementAnswer(3);
        await store.IncrementAnswer(1);
        StepUntil(t, () => gc.IsSurveyDataGet);
        Assert.Equal((1L, 0L, 2L), (gc.GirlName1TotalNum, gc.GirlName2TotalNum, gc.GirlName3TotalNum));
        Assert.Equal(["answer1Value：1", "answer2Value：0", "answer3Value：2"], t.Lines.Where(l => l.StartsWith("answer")));
    }

    [Fact]
    public void Starting_without_a_user_only_logs_and_fetches_nothing()
    {
        var (t, gc, _) = Game(null);
        using var __ = t;
        t.Steps(10);
        Assert.Contains("没有登陆Corvane，不获取投票数据", t.Lines);
        Assert.False(gc.IsSurveyDataGet);
    }

    [Fact]
    public void A_silent_server_costs_one_log_line_while_the_frames_go_on()
    {
        using var server = new FakeVoteServer(Misbehaviour.Silent);
        var (t, gc, _) = Game(Lin, server.Store(TimeSpan.FromMilliseconds(300)));
        using var __ = t;
        // A marker value: a failed fetch must leave the totals as they were and not reset them to
        // zero.
        gc.GirlName2TotalNum = 41;
        // These frames run while the request is still pending, which shows that waiting for the
        // server does not hold up the game.
        t.Steps(30);
        Assert.False(gc.IsSurveyDataGet);
        StepUntil(t, () => t.Lines.Any(l => l.StartsWith("获取投票数据失败")));
        Assert.Equal(["获取投票数据失败：the vote server did not answer within 0.3 s"], t.Lines.Where(l => l.Contains("投票")));
        Assert.Equal((false, 41L), (gc.IsSurveyDataGet, gc.GirlName2TotalNum));
    }
}
