using Nearer.Engine.Diagnostics;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Platform;

/// <summary>
/// The store platform as this game runs it: one account kept in the data folder, logged in with one
/// click and offline. Every answer arrives a moment later on the main thread, in a frame, as from a
/// service; the anti-addiction check answers with the code the settings name.
/// </summary>
public sealed partial class LocalCorvane : ICorvaneSdk, IWorldSystem
{
    public const int NotInitialized = 80001;
    public const int LoginCancelled = 80002;
    public const int NotLoggedIn = 80003;
    public const int AccountUnreadable = 80004;

    /// <summary>How long the account service takes to answer, in game seconds.</summary>
    public const float ReplySeconds = 0.3f;

    private readonly CorvaneAccountFile _file;
    private readonly Log _log;
    private readonly List<(float Due, Action Run)> _pending = new();
    private float _now;
    private CorvaneConfig? _config;

    public LocalCorvane(string dataFolder, CorvaneSettings settings, Log log)
    {
        _file = new CorvaneAccountFile(System.IO.Path.Combine(dataFolder, CorvaneAccountFile.FileName));
        _log = log;
        Verdict = settings.AntiAddictionCode(log);
    }

    /// <summary>The platform's own login sheet, given the account's name: true once the login may go through.</summary>
    public Func<string, Task<bool>>? ConfirmLogin { get; set; }

    public FramePhase Phase => FramePhase.Late;

    public bool IsInitialized => _config is not null;

    public void Init(CorvaneConfig config)
    {
        _config = config;
        _log.Info($"Corvane: the local account service is ready, {config}");
    }

    public Task<CorvaneUser?> GetCurrentUser() => Reply(() => _file.Read() is { loggedIn: true } a ? User(a) : null);

    public async Task<CorvaneUser> LoginWithCorvane()
    {
        if (!IsInitialized)
            throw new CorvaneException(NotInitialized, "Corvane 尚未初始化");
        var account = ReadOrCreate();
        if (ConfirmLogin is { } confirm && !await confirm(account.userName))
            throw new CorvaneException(LoginCancelled, "登录已取消");
        return await Reply(() =>
        {
            account.loggedIn = true;
            account.sessionToken = CorvaneAccount.Letters(40);
            _file.Write(account);
            return User(account);
        });
    }

    public Task Logout()
    {
        EndSession();
        return Reply(() =>
        {
            LogOutNow();
            return true;
        });
    }

    public void PlatformLogout() => LogOutNow();

    public Task<CorvaneProfile> FetchProfile() => Reply(() =>
    {
        var account = LoggedIn();
        return new CorvaneProfile(account.userName, account.unionId);
    });

    public void Tick(World world)
    {
        _now = world.Clock.UnscaledTime;
        var due = _pending.Where(p => p.Due <= _now + 1e-5f).ToArray();
        _pending.RemoveAll(p => p.Due <= _now + 1e-5f);
        foreach (var (_, run) in due)
            run();
    }

    private void Later(float seconds, Action run) => _pending.Add((_now + seconds, run));

    private Task<T> Reply<T>(Func<T> answer, float seconds = ReplySeconds)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Later(seconds, () =>
        {
            try
            {
                done.SetResult(answer());
            }
            catch (Exception e) when (e is CorvaneException or IOException or UnauthorizedAccessException)
            {
                done.SetException(e);
            }
        });
        return done.Task;
    }

    private CorvaneAccount LoggedIn() =>
        _file.Read() is { loggedIn: true } a ? a : throw new CorvaneException(NotLoggedIn, "未登录 Corvane 账号");

    // A file that cannot be read gives way to a new account, so the player can always log in again.
    private CorvaneAccount ReadOrCreate()
    {
        try
        {
            return _file.Read() ?? CorvaneAccount.Create();
        }
        catch (CorvaneException e)
        {
            _log.Warning($"Corvane: {e.Message}; a new local account is made");
            return CorvaneAccount.Create();
        }
    }

    private void LogOutNow()
    {
        EndSession();
        CorvaneAccount? account;
        try
        {
            account = _file.Read();
        }
        catch (CorvaneException)
        {
            return;
        }
        if (account is not { loggedIn: true })
            return;
        account.loggedIn = false;
        account.sessionToken = "";
        _file.Write(account);
    }

    private static CorvaneUser User(CorvaneAccount a) =>
        new(a.objectId, a.userName, new Dictionary<string, string> { [CorvaneUser.PlatformAuthKey] = a.sessionToken });
}
