namespace Nearer.Game.Core.Platform;

/// <summary>The store platform's logged-in user: its id, its name and its authorisation entries by provider.</summary>
public sealed record CorvaneUser(string ObjectId, string UserName, IReadOnlyDictionary<string, string> AuthData)
{
    /// <summary>The platform's own entry in the authorisation data.</summary>
    public const string PlatformAuthKey = "corvane";

    // The authorisation entries hold session tokens, which stay out of the log.
    public override string ToString() => $"{UserName} ({ObjectId})";
}
