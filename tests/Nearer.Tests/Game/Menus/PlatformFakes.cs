using Nearer.Game.Core.Platform;

namespace Nearer.Tests.Game.Menus;

/// <summary>A store platform with one account; logout and deletion can be held back or made to fail.</summary>
public sealed class FakeCorvane(CorvaneUser? user) : ICorvaneSdk
{
    public CorvaneUser? User { get; private set; } = user;
    public int Logouts { get; private set; }
    public int Deletions { get; private set; }

    /// <summary>When set, logout waits for it.</summary>
    public TaskCompletionSource? LogoutGate { get; set; }
    public Exception? LogoutError { get; set; }
    public Exception? DeleteError { get; set; }

    public Task<CorvaneUser?> GetCurrentUser() => Task.FromResult(User);

    /// <summary>
    /// The call is counted before the gate and the error, so a stalled or failed logout still shows
    /// in Logouts. User is cleared only on success.
    /// </summary>
    public async Task Logout()
    {
        Logouts++;
        // The gate is awaited first, so a test can hold logout open and then let it fail by
        // setting LogoutError as well.
        if (LogoutGate is not null)
            await LogoutGate.Task;
        if (LogoutError is not null)
            throw LogoutError;
        User = null;
    }

    public Task DeleteAccount()
    {
        Deletions++;
        if (DeleteError is not null)
            return Task.FromException(DeleteError);
        User = null;
        return Task.CompletedTask;
    }

    public void Init(CorvaneConfig config) { }
    public Task<CorvaneUser> LoginWithCorvane() => throw new NotSupportedException();
    public void PlatformLogout() { }
    public Task<CorvaneProfile> FetchProfile() => throw new NotSupportedException();
    public void SetAntiAddictionTestEnvironment(bool on) { }
    public void SetAntiAddictionCallback(Action<int, string> callback) { }
    public void StartAntiAddiction(string unionId) { }
    public void EnterGame() { }
    public void ExitAntiAddiction() { }
    public void RegisterAchievementCallback(IAchievementCallback callback) { }
    public void FetchAllAchievements() { }
    public void SetAchievementToastsShown(bool shown) { }
    public void ReachAchievement(string displayId) { }
}

/// <summary>Player records in memory; deleting can fail or never answer.</summary>
public sealed class FakeVotes : IVoteStore
{
    public List<(string User, int Vote)> Players { get; } = new();
    public Exception? DeleteError { get; set; }
    public bool NeverAnswers { get; set; }

    public Task DeletePlayer(string userName)
    {
        if (NeverAnswers)
            return new TaskCompletionSource().Task;
        if (DeleteError is not null)
            return Task.FromException(DeleteError);
        // A user may have several records, one for each AddPlayer call, and they go together.
        Players.RemoveAll(p => p.User == userName);
        return Task.CompletedTask;
    }

    public Task AddPlayer(string userName, int vote)
    {
        Players.Add((userName, vote));
        return Task.CompletedTask;
    }

    public Task<IReadOnlyList<int>> PlayerVotes(string userName) =>
        Task.FromResult<IReadOnlyList<int>>(Players.Where(p => p.User == userName).Select(p => p.Vote).ToList());

    public Task IncrementAnswer(int answer) => Task.CompletedTask;
    /// <summary>
    /// Answer counts are not kept: IncrementAnswer changes nothing and the total reads as zero.
    /// </summary>
    public Task<long> AnswerValue(int answer) => Task.FromResult(0L);
}
