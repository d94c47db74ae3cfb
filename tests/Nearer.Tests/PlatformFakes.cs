using Nearer.Game.Core.Platform;

namespace Nearer.Tests;

/// <summary>
/// A store platform with one account that records what the game asked of it; logout and deletion can
/// be held back or made to fail, and the profile can fail.
/// </summary>
public sealed class FakeCorvane(CorvaneUser? user = null) : ICorvaneSdk
{
    public CorvaneUser? User { get; set; } = user;
    /// <summary>
    /// A function rather than a value, so a test can return a failed or pending task, or a new
    /// answer on a later call.
    /// </summary>
    public Func<Task<CorvaneProfile>> Profile { get; set; } = () => Task.FromResult(new CorvaneProfile("someone", "union"));
    public List<string> Calls { get; } = new();
    public IAchievementCallback? Callback { get; private set; }
    public int Logouts { get; private set; }
    public int PlatformLogouts { get; private set; }
    public int Deletions { get; private set; }
    public int Checks { get; private set; }

    /// <summary>When set, logout waits for it.</summary>
    public TaskCompletionSource? LogoutGate { get; set; }
    public Exception? LogoutError { get; set; }
    public Exception? DeleteError { get; set; }

    public Task<CorvaneUser?> GetCurrentUser() => Task.FromResult(User);

    /// <summary>
    /// Counted on entry, then held by the gate, then failed by LogoutError. User becomes null only
    /// when it passes both.
    /// </summary>
    public async Task Logout()
    {
        Logouts++;
        if (LogoutGate is not null)
            await LogoutGate.Task;
        if (LogoutError is not null)
            throw LogoutError;
        User = null;
    }

    public Task DeleteAccount()
    {
        Deletions++;
        // Fails through the returned task and leaves User in place, so a refused deletion can be
        // told from one that worked by User as well as by Deletions.
        if (DeleteError is not null)
            return Task.FromException(DeleteError);
        User = null;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Login acts like a player who cancels: the task fails with the LoginCancelled code. A test
    /// that needs a logged-in user passes one to the constructor or sets User.
    /// </summary>
    public Task<CorvaneUser> LoginWithCorvane() =>
        Task.FromException<CorvaneUser>(new CorvaneException(LocalCorvane.LoginCancelled, "cancelled"));

    public Task<CorvaneProfile> FetchProfile() => Profile();
    public void PlatformLogout() => PlatformLogouts++;
    public void StartAntiAddiction(string unionId) => Checks++;

    /// <summary>
    /// Keeps the callback and notes the registration, so a test can check that it came before the
    /// fetch.
    /// </summary>
    public void RegisterAchievementCallback(IAchievementCallback callback) { Callback = callback; Calls.Add("register"); }
    public void FetchAllAchievements() => Calls.Add("fetch");
    /// <summary>
    /// The flag is written as C# prints a bool, for example "toasts True".
    /// </summary>
    public void SetAchievementToastsShown(bool shown) => Calls.Add($"toasts {shown}");
    public void ReachAchievement(string displayId) => Calls.Add("reach " + displayId);

    public void Init(CorvaneConfig config) { }
    public void SetAntiAddictionTestEnvironment(bool on) { }
    public void SetAntiAddictionCallback(Action<int, string> callback) { }
    public void EnterGame() { }
    public void ExitAntiAddiction() { }

    /// <summary>
    /// Makes the same user with or without the platform's auth entry, for code that depends on that
    /// entry being present.
    /// </summary>
    public static CorvaneUser UserWith(bool platformEntry) => new("id", "someone",
        platformEntry ? new Dictionary<string, string> { [CorvaneUser.PlatformAuthKey] = "token" } : new Dictionary<string, string>());
}

/// <summary>Player records in memory; deleting can fail or never answer.</summary>
public sealed class FakeVotes : IVoteStore
{
    public List<(string User, int Vote)> Players { get; } = new();
    public Exception? DeleteError { get; set; }
    public bool NeverAnswers { get; set; }

    public Task DeletePlayer(string userName)
    {
        // Checked before DeleteError, so with both set the call hangs rather than fails. The task
        // is not completed later.
        if (NeverAnswers)
            return new TaskCompletionSource().Task;
        if (DeleteError is not null)
            return Task.FromException(DeleteError);
        // Removes each record with this exact name and leaves other users' records; a name without
        // records is still a success.
        Players.RemoveAll(p => p.User == userName);
        return Task.CompletedTask;
    }

    public Task AddPlayer(string userName, int vote)
    {
        Players.Add((userName, vote));
        return Task.CompletedTask;
    }

    /// <summary>
    /// Votes come back in the order they were added, as a new list, so later changes to Players do
    /// not alter it.
    /// </summary>
    public Task<IReadOnlyList<int>> PlayerVotes(string userName) =>
        Task.FromResult<IReadOnlyList<int>>(Players.Where(p => p.User == userName).Select(p => p.Vote).ToList());

    public Task IncrementAnswer(int answer) => Task.CompletedTask;
    public Task<long> AnswerValue(int answer) => Task.FromResult(0L);
}
