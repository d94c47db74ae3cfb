using System.Text.Json.Nodes;

namespace Nearer.Game.Core.Platform;

/// <summary>
/// The votes of all players, on a shared object server spoken to over its REST interface. The
/// server does the increment itself, so votes from many machines at once all count. Each call gives
/// up after the timeout; failures come back as <see cref="VoteStoreException"/>.
/// </summary>
public sealed class SharedVoteStore : IVoteStore, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(5);

    private static int _made;

    private readonly VoteSettings _settings;
    private readonly VoteHttp _http;

    public SharedVoteStore(VoteSettings settings, TimeSpan? timeout = null, HttpMessageHandler? handler = null)
    {
        _settings = settings;
        _http = new VoteHttp(settings, timeout ?? DefaultTimeout, handler);
    }

    public async Task IncrementAnswer(int answer)
    {
        var body = new JsonObject { ["Value"] = new JsonObject { ["__op"] = "Increment", ["amount"] = 1 } };
        await _http.Send(HttpMethod.Put, $"classes/Answer/{_settings.AnswerId(answer)}", body).ConfigureAwait(false);
    }

    public async Task<long> AnswerValue(int answer)
    {
        var record = await _http.Send(HttpMethod.Get, $"classes/Answer/{_settings.AnswerId(answer)}").ConfigureAwait(false);
        return Number(record["Value"]) ?? throw new VoteStoreException($"answer {answer} has no number \"Value\"");
    }

    public async Task AddPlayer(string userName, int vote)
    {
        // The server takes ids from its clients, so that the answers can have fixed ones.
        var body = new JsonObject { ["objectId"] = NewObjectId(), ["UserName"] = userName, ["Vote"] = vote };
        await _http.Send(HttpMethod.Post, "classes/Player", body).ConfigureAwait(false);
    }

    public async Task<IReadOnlyList<int>> PlayerVotes(string userName)
    {
        var votes = new List<int>();
        foreach (var record in await Players(userName, "Vote").ConfigureAwait(false))
            votes.Add(Number(record["Vote"]) is { } v and >= int.MinValue and <= int.MaxValue
                ? (int)v
                : throw new VoteStoreException("a \"Player\" record has no whole-number \"Vote\""));
        return votes;
    }

    public async Task DeletePlayer(string userName)
    {
        foreach (var record in await Players(userName, "objectId").ConfigureAwait(false))
        {
            var id = record["objectId"]?.GetValue<string>() ?? throw new VoteStoreException("a \"Player\" record has no id");
            await _http.Send(HttpMethod.Delete, $"classes/Player/{Uri.EscapeDataString(id)}").ConfigureAwait(false);
        }
    }

    public void Dispose() => _http.Dispose();

    // Oldest first, so the last one is the player's latest vote.
    private async Task<IEnumerable<JsonObject>> Players(string userName, string keys)
    {
        var where = Uri.EscapeDataString(new JsonObject { ["UserName"] = userName }.ToJsonString());
        var found = await _http.Send(HttpMethod.Get, $"classes/Player?where={where}&order=createdAt,objectId&limit=1000&keys={keys}").ConfigureAwait(false);
        if (found["results"] is not JsonArray results)
            throw new VoteStoreException("the server's list of \"Player\" records could not be read");
        return results.Select(r => r as JsonObject ?? throw new VoteStoreException("a \"Player\" record is no object"));
    }

    private static long? Number(JsonNode? node) =>
        node is JsonValue v && v.TryGetValue<double>(out var d) && double.IsFinite(d) && Math.Floor(d) == d ? (long)d : null;

    // Time first, then a count: votes made within one millisecond still sort in the order cast.
    private static string NewObjectId()
    {
        var ms = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
        var count = Interlocked.Increment(ref _made) & 0xFFFF;
        return $"{ms:x12}{count:x4}{Convert.ToHexStringLower(System.Security.Cryptography.RandomNumberGenerator.GetBytes(4))}";
    }
}
