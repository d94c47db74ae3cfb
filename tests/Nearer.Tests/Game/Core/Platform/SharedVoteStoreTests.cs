/*
 * Checks that the shared vote store turns each kind of server failure into a VoteStoreException,
 * and that the settings decide which store the game uses. The failure tests start a
 * FakeVoteServer, open its store with the limit for that misbehaviour and make one call. The
 * settings tests go through VoteSettings.From directly, or through a whole game created on a
 * temporary data folder.
 */
using Nearer.Game.Core.Platform;

namespace Nearer.Tests.Game.Core.Platform;

public class SharedVoteStoreTests
{
    // Only the silent server should ever reach the limit: the others answer at once, however busy the machine.
    private static TimeSpan Limit(Misbehaviour how) => how == Misbehaviour.Silent ? TimeSpan.FromMilliseconds(300) : TimeSpan.FromSeconds(20);

    /// <summary>
    /// The reason must tell the failures apart. The silent row also ties the text to the limit: 300
    /// milliseconds is reported as 0.3 s.
    /// </summary>
    [Theory]
    [InlineData(Misbehaviour.Silent, "did not answer within 0.3 s")]
    [InlineData(Misbehaviour.Garbled, "no JSON")]
    [InlineData(Misbehaviour.WrongShape, "has no number \"Value\"")]
    [InlineData(Misbehaviour.Refusing, "refused (500, 1: Internal server error.)")]
    [InlineData(Misbehaviour.Flooding, "too long")]
    [InlineData(Misbehaviour.Absent, "could not be reached")]
    public async Task A_bad_server_fails_the_call_in_time_with_a_line_that_names_no_address(Misbehaviour how, string reason)
    {
        using var server = new FakeVoteServer(how);
        using var store = server.Store(Limit(how));
        var e = await Assert.ThrowsAsync<VoteStoreException>(() => store.AnswerValue(1));
        Assert.Contains(reason, e.Message);
        Assert.DoesNotContain("127.0.0.1", e.Message);
        // The port is chosen per run, so it is checked apart from the fixed host.
        Assert.DoesNotContain(server.Port.ToString(), e.Message);
    }

    /// <summary>
    /// The wrong-shape answer is valid JSON whose "results" is the number 7. Reading that as no
    /// votes would hide the failure from the caller, so it has to throw.
    /// </summary>
    [Theory]
    [InlineData(Misbehaviour.WrongShape)]
    [InlineData(Misbehaviour.Silent)]
    public async Task A_list_of_votes_that_cannot_be_read_is_a_failure_not_an_empty_list(Misbehaviour how)
    {
        using var server = new FakeVoteServer(how);
        using var store = server.Store(Limit(how));
        await Assert.ThrowsAsync<VoteStoreException>(() => store.PlayerVotes("lin"));
    }

    /// <summary>
    /// The rows cover a scheme other than http or https, text that is no address, an id of the
    /// wrong length, and one of the right length with letters that are not hexadecimal.
    /// </summary>
    [Theory]
    [InlineData("voteServer", "ftp://votes.example/", "platform.voteServer must be an http or https address")]
    [InlineData("voteServer", "not an address", "platform.voteServer must be an http or https address")]
    [InlineData("voteAnswer2", "6e656172657200000000000", "platform.voteAnswer2 must be 24 hexadecimal digits")]
    [InlineData("voteAnswer3", "6e65617265720000000000zz", "platform.voteAnswer3 must be 24 hexadecimal digits")]
    public void Bad_settings_name_the_entry_but_never_show_its_value(string key, string value, string message)
    {
        // The dictionary holds just the entry under test, so answer ids are checked even when no
        // server is named.
        var e = Assert.Throws<Nearer.Engine.Content.ContentException>(() => VoteSettings.From(new Dictionary<string, string> { [key] = value }));
        Assert.EndsWith(message, e.Message);
        Assert.DoesNotContain(value, e.Message);
    }
}

public class VoteStoresTests
{
    [Theory]
    [InlineData(null, typeof(LocalVoteStore))]
    [InlineData("""{ "platform": { "voteAppId": "nearer" } }""", typeof(LocalVoteStore))]
    [InlineData("""{ "platform": { "voteServer": "http://127.0.0.1:9/parse" } }""", typeof(SharedVoteStore))]
    public void The_game_keeps_votes_locally_unless_the_settings_name_a_server(string? settings, Type expected)
    {
        using var data = new TempFolder();
        // Null stands for a data folder without a settings file. The second row shows that an app
        // id alone does not switch to the shared store.
        if (settings is not null)
            data.Write("settings.json", settings);
        // No server is started for the row that names one, so the choice has to follow from the
        // settings alone.
        var host = Nearer.Game.NearerGame.Create(new Nearer.Game.GameStartup(Nearer.Routes.Headless.ContentRoot, data.Path, new Nearer.Engine.Diagnostics.Log()) { DrawPixels = false });
        Assert.IsType(expected, host.World.TryService<IVoteStore>());
    }
}
