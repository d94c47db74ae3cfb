/*
 * Runs the anti-addiction check, the play session and the achievements of the local account.
 * Requests queue their answer through Later, and Tick runs it once its time has come, so callbacks
 * come from Tick and not from inside the request. Achievements go through the account file, read
 * afresh for each use, while the session flag and counter live only in memory.
 */
namespace Nearer.Game.Core.Platform;

public sealed partial class LocalCorvane
{
    /// <summary>How long the anti-addiction check takes, in game seconds.</summary>
    public const float CheckSeconds = 0.4f;

    private Action<int, string>? _antiAddiction;
    private int _checks;
    private IAchievementCallback? _achievements;

    /// <summary>The code every anti-addiction check answers with.</summary>
    public int Verdict { get; }

    public bool TestEnvironment { get; private set; }

    /// <summary>Between "enter game" and exit or logout.</summary>
    public bool IsPlaying { get; private set; }

    public bool AchievementToastsShown { get; private set; } = true;

    /// <summary>The achievements reported for the account, in the order they were reached.</summary>
    public IReadOnlyList<string> ReachedAchievements
    {
        get
        {
            try
            {
                // Unlike Account, this asks for no login, so a logged-out account still lists what
                // it reached.
                return _file.Read()?.achievements ?? [];
            }
            catch (CorvaneException)
            {
                return [];
            }
        }
    }

    public void SetAntiAddictionTestEnvironment(bool on) => TestEnvironment = on;

    public void SetAntiAddictionCallback(Action<int, string> callback) => _antiAddiction = callback;

    public void StartAntiAddiction(string unionId)
    {
        var code = Verdict;
        // A check started at 10.0 is due at 10.4; if EndSession at 10.2 takes _checks from 3 to 4,
        // the captured 3 no longer matches and no callback comes.
        var check = _checks;
        // A check still under way when its session ends never answers: its verdict was for that session.
        Later(CheckSeconds, () =>
        {
            if (check == _checks)
                _antiAddiction?.Invoke(code, Message(code));
        });
    }

    public void EnterGame() => IsPlaying = true;

    public void ExitAntiAddiction() => EndSession();

    private void EndSession()
    {
        IsPlaying = false;
        _checks++;
    }

    public void RegisterAchievementCallback(IAchievementCallback callback) => _achievements = callback;

    public void FetchAllAchievements() => Later(ReplySeconds, () =>
    {
        // The account is read when the reply falls due, so a login or logout during the wait
        // decides the outcome.
        if (Account() is not null)
            _achievements?.OnAchievementSDKInitSuccess();
        else
            _achievements?.OnAchievementSDKInitFail(new CorvaneException(NotLoggedIn, "未登录，成就服务无法启动"));
    });

    public void SetAchievementToastsShown(bool shown) => AchievementToastsShown = shown;

    public void ReachAchievement(string displayId) => Later(ReplySeconds, () =>
    {
        if (Account() is not { } account)
        {
            _achievements?.OnAchievementStatusUpdate(null, new CorvaneException(NotLoggedIn, "未登录，成就未记录"));
            return;
        }
        // A repeated id leaves the list and the file alone but is still reported as reached.
        if (!account.achievements.Contains(displayId))
        {
            account.achievements.Add(displayId);
            _file.Write(account);
        }
        _achievements?.OnAchievementStatusUpdate(displayId, null);
    });

    private CorvaneAccount? Account()
    {
        try
        {
            return _file.Read() is { loggedIn: true } a ? a : null;
        }
        catch (CorvaneException)
        {
            return null;
        }
    }

    /// <summary>
    /// The settings can name any whole number, so codes without a text of their own need the last
    /// arm.
    /// </summary>
    private static string Message(int code) => code switch
    {
        500 => "可以游玩",
        1001 => "玩家选择切换账号",
        1030 => "当前为健康保护时段",
        1050 => "今日游戏时长已用完",
        9002 => "实名认证窗口已关闭",
        _ => "本地设置指定的结果",
    };
}
