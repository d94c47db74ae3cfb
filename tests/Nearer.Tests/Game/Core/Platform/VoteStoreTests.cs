/*
 * Runs the same rules against the local vote store and, when a server address is set in the
 * environment, the shared one. LocalStore and ServerStore each supply one row, and OpenStore opens
 * the matching store, with Another as a second client of the same votes.
 */
namespace Nearer.Tests.Game.Core.Platform;

/// <summary>What both forms of the vote store must do alike. Counts are compared before and after, as a shared server keeps them.</summary>
public class VoteStoreTests
{
    /// <summary>
    /// A shared server keeps votes between runs, so a fresh GUID keeps old rows from matching a
    /// player name.
    /// </summary>
    private static string NewUser(string tag) => $"{tag}-{Guid.NewGuid():N}";

    [Theory, LocalStore, ServerStore]
    public async Task An_increment_raises_its_answer_only_and_every_client_sees_it(VoteStoreForm form)
    {
        using var s = new OpenStore(form);
        var before = await s.Values();
        await s.Store.IncrementAnswer(2);
        var after = await s.Another().AnswerValue(2);
        // Answers count from 1 but the array from 0, so before[1] belongs to answer 2.
        Assert.Equal(before[1] + 1, after);
        Assert.Equal([before[0], before[2]], [await s.Store.AnswerValue(1), await s.Store.AnswerValue(3)]);
    }

    [Theory, LocalStore, ServerStore]
    public async Task Increments_from_many_clients_at_once_all_count(VoteStoreForm form)
    {
        using var s = new OpenStore(form);
        var before = await s.Store.AnswerValue(3);
        var clients = Enumerable.Range(0, 4).Select(_ => s.Another()).ToArray();
        // The remainder spreads the 100 calls over four clients, 25 each, all started before any
        // is awaited. A lost update would leave the total short.
        await Task.WhenAll(Enumerable.Range(0, 100).Select(i => clients[i % clients.Length].IncrementAnswer(3)));
        Assert.Equal(before + 100, await s.Store.AnswerValue(3));
    }

    [Theory, LocalStore, ServerStore]
    public async Task A_players_votes_come_back_in_the_order_cast_and_only_theirs(VoteStoreForm form)
    {
        using var s = new OpenStore(form);
        // Quotes and a query's own words in a name must match that name and nothing else.
        var lin = NewUser("林 \"x\" ' OR 1=1 --");
        var other = NewUser("other");
        await s.Store.AddPlayer(lin, 2);
        await s.Store.AddPlayer(other, 3);
        // Cast through a second client, so the order must hold across clients too.
        await s.Another().AddPlayer(lin, 1);
        Assert.Equal([2, 1], await s.Store.PlayerVotes(lin));
        Assert.Equal([3], await s.Store.PlayerVotes(other));
        Assert.Empty(await s.Store.PlayerVotes(NewUser("nobody")));
        await s.Store.DeletePlayer(lin);
        Assert.Empty(await s.Store.PlayerVotes(lin));
        Assert.Equal([3], await s.Store.PlayerVotes(other));
        // Clears the last rows this test added, which a shared server would otherwise keep.
        await s.Store.DeletePlayer(other);
    }
}
