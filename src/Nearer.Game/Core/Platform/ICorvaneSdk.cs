namespace Nearer.Game.Core.Platform;

/// <summary>
/// The store platform's SDK as the game uses it: start-up, the account, the anti-addiction layer and
/// achievements. The game's own local implementation keeps the account in the data folder.
/// </summary>
public interface ICorvaneSdk
{
    /// <summary>Starts the bootstrap and achievement services with the configuration.</summary>
    void Init(CorvaneConfig config);

    /// <summary>The user logged in before, or null.</summary>
    Task<CorvaneUser?> GetCurrentUser();

    /// <summary>Logs in with the platform account; a cancelled login fails with code 80002.</summary>
    Task<CorvaneUser> LoginWithCorvane();

    /// <summary>Logs the user out of the account service.</summary>
    Task Logout();

    /// <summary>Ends the platform-login session at once.</summary>
    void PlatformLogout();

    /// <summary>Removes the account and everything the platform keeps of it, and logs it out.</summary>
    Task DeleteAccount();

    Task<CorvaneProfile> FetchProfile();

    // The anti-addiction layer.
    void SetAntiAddictionTestEnvironment(bool on);

    void SetAntiAddictionCallback(Action<int, string> callback);

    void StartAntiAddiction(string unionId);

    void EnterGame();

    void ExitAntiAddiction();

    // Achievements.
    void RegisterAchievementCallback(IAchievementCallback callback);

    void FetchAllAchievements();

    void SetAchievementToastsShown(bool shown);

    void ReachAchievement(string displayId);
}

/// <summary>What a login starts with. The id, token and address come from the settings and are never logged.</summary>
public sealed record CorvaneConfig(string ClientId, string ClientToken, string ServerUrl, int Region, bool ShowSwitchAccount, bool UseCorvaneLogin)
{
    public override string ToString() => $"CorvaneConfig(region {Region})";
}

public sealed record CorvaneProfile(string Name, string UnionId);

/// <summary>A platform error, with the platform's code and message.</summary>
public sealed class CorvaneException(int code, string message) : Exception(message)
{
    public int Code { get; } = code;
}

/// <summary>The achievement service's callbacks, delivered on the main thread.</summary>
public interface IAchievementCallback
{
    void OnAchievementSDKInitSuccess();

    void OnAchievementSDKInitFail(CorvaneException error);

    void OnAchievementStatusUpdate(string? achievement, CorvaneException? error);
}
