using System.Text.Json;
using Nearer.Engine.Content;

namespace Nearer.Game.Core;

/// <summary>
/// The optional settings.json in the data folder. Addresses, ids and keys of the services live here,
/// never in the code, and are never logged.
/// </summary>
public sealed class GameSettings
{
    /// <summary>The scene the game opens with (for testing a scene directly).</summary>
    public string? firstScene { get; init; }

    /// <summary>The debug tools; off unless asked for.</summary>
    public bool editor { get; init; }

    /// <summary>Settings of the store platform and the vote store, by name.</summary>
    public Dictionary<string, string> platform { get; init; } = new();

    public static GameSettings Load(string path)
    {
        if (!File.Exists(path))
            return new GameSettings();
        try
        {
            return JsonSerializer.Deserialize<GameSettings>(File.ReadAllText(path), Options) ?? new GameSettings();
        }
        catch (JsonException e)
        {
            throw new ContentException(path, (int)(e.LineNumber ?? -1) + 1, $"settings could not be read: {Reason(e)}");
        }
    }

    private static string Reason(JsonException e)
    {
        var m = e.Message;
        var cut = m.IndexOf(" Path:", StringComparison.Ordinal);
        return cut > 0 ? m[..cut] : m;
    }

    private static readonly JsonSerializerOptions Options = new()
    {
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };
}
