using Nearer.Engine.Content;

namespace Nearer.Game.Core.Platform;

/// <summary>
/// Where the votes are kept, from the "platform" entries of settings.json. Without "voteServer" the
/// votes stay in the data folder; with it they go to the shared server, so players on different
/// machines see one tally.
/// </summary>
public sealed record VoteSettings(Uri? Server, string AppId, string? ClientKey, IReadOnlyList<string> AnswerIds)
{
    public const string ServerKey = "voteServer";
    public const string AppIdKey = "voteAppId";
    public const string ClientKeyKey = "voteClientKey";
    public const string DefaultAppId = "nearer";

    /// <summary>The three answers' object ids unless the settings give others; the server script creates these.</summary>
    public static readonly IReadOnlyList<string> DefaultAnswerIds =
        ["6e6561726572000000000001", "6e6561726572000000000002", "6e6561726572000000000003"];

    public static VoteSettings Local { get; } = new(null, DefaultAppId, null, DefaultAnswerIds);

    /// <summary>Reads the entries; a bad one is a settings error that names the entry but never shows its value.</summary>
    public static VoteSettings From(IReadOnlyDictionary<string, string> platform, string file = "settings.json")
    {
        var ids = new string[3];
        for (var i = 0; i < 3; i++)
        {
            var key = $"voteAnswer{i + 1}";
            ids[i] = platform.TryGetValue(key, out var id) ? id : DefaultAnswerIds[i];
            if (!IsObjectId(ids[i]))
                throw new ContentException(file, $"platform.{key} must be 24 hexadecimal digits");
        }
        Uri? server = null;
        if (platform.TryGetValue(ServerKey, out var address) && address.Length > 0)
        {
            if (!Uri.TryCreate(address.TrimEnd('/') + "/", UriKind.Absolute, out server) || server.Scheme is not ("http" or "https"))
                throw new ContentException(file, $"platform.{ServerKey} must be an http or https address");
        }
        var appId = platform.GetValueOrDefault(AppIdKey) is { Length: > 0 } a ? a : DefaultAppId;
        var clientKey = platform.GetValueOrDefault(ClientKeyKey) is { Length: > 0 } k ? k : null;
        return new VoteSettings(server, appId, clientKey, ids);
    }

    public static bool IsObjectId(string s) => s.Length == 24 && s.All(Uri.IsHexDigit);

    /// <summary>The object id of answer 1, 2 or 3.</summary>
    public string AnswerId(int answer) =>
        answer is >= 1 and <= 3 ? AnswerIds[answer - 1] : throw new ArgumentOutOfRangeException(nameof(answer), answer, "answers are 1 to 3");

    // The address and the key stay out of logs and messages.
    public override string ToString() => Server is null ? "VoteSettings(local)" : "VoteSettings(server)";
}
