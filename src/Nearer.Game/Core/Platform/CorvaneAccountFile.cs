using System.Security.Cryptography;
using System.Text.Json;
using Nearer.Engine.Storage;

namespace Nearer.Game.Core.Platform;

/// <summary>The one local account, as kept in the data folder.</summary>
public sealed class CorvaneAccount
{
    public string userName { get; set; } = "";
    public string objectId { get; set; } = "";
    public string unionId { get; set; } = "";
    public string sessionToken { get; set; } = "";
    public bool loggedIn { get; set; }
    public List<string> achievements { get; set; } = new();

    /// <summary>A new account: its name is unique to it, made from random letters like its ids.</summary>
    public static CorvaneAccount Create() => new()
    {
        userName = "player-" + Letters(6),
        objectId = Letters(24),
        unionId = Letters(32),
    };

    public static string Letters(int n) => RandomNumberGenerator.GetString("abcdefghijkmnpqrstuvwxyz23456789", n);
}

/// <summary>Reads and writes the account file; a file that cannot be read fails the caller, as a service that does not answer would.</summary>
public sealed class CorvaneAccountFile(string path)
{
    public const string FileName = "corvane-account.json";

    public string Path { get; } = path;

    /// <summary>The account, or null before the first login.</summary>
    public CorvaneAccount? Read()
    {
        if (!File.Exists(Path))
            return null;
        try
        {
            var account = JsonSerializer.Deserialize<CorvaneAccount>(File.ReadAllText(Path));
            if (account is null || account.userName.Length == 0 || account.unionId.Length == 0)
                throw new CorvaneException(LocalCorvane.AccountUnreadable, "账号数据不完整");
            return account;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new CorvaneException(LocalCorvane.AccountUnreadable, "账号数据无法读取");
        }
    }

    public void Write(CorvaneAccount account) =>
        AtomicFile.WriteAllText(Path, JsonSerializer.Serialize(account, new JsonSerializerOptions { WriteIndented = true }));
}
