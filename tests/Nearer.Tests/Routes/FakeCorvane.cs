/*
 * Stands in for the store SDK in tests: the two settable functions decide who is logged in and
 * what profile comes back, the two counters record calls, and the remaining members do nothing or
 * fail in a fixed way.
 */
using Nearer.Game.Core.Platform;

namespace Nearer.Tests.Routes;

/// <summary>A store platform that answers at once with what a test sets, and counts the logouts.</summary>
public sealed class FakeCorvane : ICorvaneSdk
{
    /// <summary>
    /// A function and not a stored value, so a test can return a failed or unfinished task, or a
    /// different answer on each call. By default nobody is logged in.
    /// </summary>
    public Func<Task<CorvaneUser?>> CurrentUser { get; set; } = () => Task.FromResult<CorvaneUser?>(null);
    public Func<Task<CorvaneProfile>> Profile { get; set; } = () => Task.FromResult(new CorvaneProfile("someone", "union"));
    public int PlatformLogouts { get; private set; }
    public int Checks { get; private set; }

    public void Init(CorvaneConfig config) { }

    public Task<CorvaneUser?> GetCurrentUser() => CurrentUser();

    /// <summary>
    /// The cancellation arrives as a failed task, so the caller meets it on awaiting and not at the
    /// call itself.
    /// </summary>
    public Task<CorvaneUser> LoginWithCorvane() => Task.FromException<CorvaneUser>(new CorvaneException(LocalCorvane.LoginCancelled, "cancelled"));

    public Task Logout() => Task.CompletedTask;

    public void PlatformLogout() => PlatformLogouts++;

    public Task<CorvaneProfile> FetchProfile() => Profile();

    public void SetAntiAddictionTestEnvironment(bool on) { }

    /// <summary>
    /// The callback is dropped, so a check that was started never reports back through it.
    /// </summary>
    public void SetAntiAddictionCallback(Action<int, string> callback) { }

    /// <summary>
    /// Only counts the request; the union id is not kept.
    /// </summary>
    public void StartAntiAddiction(string unionId) => Checks++;

    public void EnterGame() { }

    public void ExitAntiAddiction() { }

    public void RegisterAchievementCallback(IAchievementCallback callback) { }

    public void FetchAllAchievements() { }

    public void SetAchievementToastsShown(bool shown) { }

    public void ReachAchievement(string displayId) { }

    /// <summary>
    /// Builds the same user with or without the platform's token, the single difference being
    /// whether PlatformAuthKey is in the dictionary.
    /// </summary>
    public static CorvaneUser User(bool withPlatformEntry) => new("id", "someone",
        withPlatformEntry ? new Dictionary<string, string> { [CorvaneUser.PlatformAuthKey] = "token" } : new Dictionary<string, string>());
}
