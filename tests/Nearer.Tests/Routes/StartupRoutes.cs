/*
 * Drives the start-up flow, through policy page, login and age check to the title, in a windowless
 * game, and checks what it leaves behind in the save folder, the preferences, the log and the
 * platform service. Most tests play a named route to its end and then inspect the result; the
 * others start at a chosen scene and touch the buttons themselves, because what they check happens
 * midway. Read, Account and Platform are the shared ways of looking inside a game while it is
 * still alive.
 */
using System.Text.Json;
using Nearer.Engine.Storage;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class StartupRoutes
{
    /// <summary>
    /// Runs f with the game's world entered and leaves it as the result is returned, so f should
    /// hand back finished values: a lazy query would run after the world was left.
    /// </summary>
    private static T Read<T>(Headless game, Func<Nearer.Engine.Scenes.World, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(game.Host.World);
    }

    /// <summary>
    /// Reads the account from disk, not from memory, so a test that uses it also proves the state
    /// was saved. It gives null when no file exists and throws on malformed JSON.
    /// </summary>
    private static CorvaneAccount? Account(Headless game)
    {
        var path = Path.Combine(game.DataFolder, CorvaneAccountFile.FileName);
        return File.Exists(path) ? JsonSerializer.Deserialize<CorvaneAccount>(File.ReadAllText(path)) : null;
    }

    /// <summary>
    /// The cast fails in a game whose platform service was replaced, as with FakeCorvane below.
    /// </summary>
    private static LocalCorvane Platform(Headless game) => (LocalCorvane)game.Host.World.Service<ICorvaneSdk>();

    [Fact]
    public void A_first_launch_logs_in_with_one_touch_and_reaches_the_title_through_the_splashes()
    {
        using var game = Headless.Play("startup-first-launch");
        Assert.Equal(["FirstLaunch", "FirstScene", "Reminder", "Intro", "Title"], game.Player.ScenesSeen);
        Assert.Equal(2, game.Player.Touches);
        var prefs = Read(game, w => w.Service<PreferenceStore>());
        // The default of 1 is the opposite of the expected 0, so a key that was never stored fails
        // the check.
        Assert.Equal((0, 0), (prefs.GetInt("IsFirstLaunch", 1), prefs.GetInt("IsShowPolicyPopUp", 1)));
        var account = Account(game)!;
        Assert.True(account.loggedIn);
        Assert.Equal(account.userName, Read(game, _ => GameController._instance.CorvaneUser?.UserName));
        Assert.True(Platform(game).IsPlaying);
        Assert.Contains(game.Lines, l => l.EndsWith("code: 500 error Message: 可以游玩"));
        // The login made the game state with the user in it, so the achievement service started.
        Assert.Contains(game.Lines, l => l.EndsWith("成就 SDK 初始化成功"));
    }

    [Fact]
    public void A_returning_player_finds_the_start_button_and_the_same_account()
    {
        using var game = Headless.Play("startup-returning");
        Assert.Equal(1, game.Player.Touches);
        Assert.Equal(Account(game)!.userName, Read(game, _ => GameController._instance.CorvaneUser?.UserName));
        // Together with the matching name above, the missing login line shows that the stored
        // session was taken up without a new login.
        Assert.DoesNotContain(game.Lines, l => l.Contains("login success"));
    }

    [Fact]
    public void A_cancelled_login_is_logged_and_the_login_button_comes_back()
    {
        using var game = Headless.Play("startup-cancelled-login");
        Assert.Contains(game.Lines, l => l.EndsWith($"encounter exception:{LocalCorvane.LoginCancelled} message:登录已取消"));
        Assert.Contains(game.Lines, l => l.EndsWith("登录取消"));
        // The account ends up logged in, so the cancelled attempt did not stop the route from
        // completing a login.
        Assert.True(Account(game)!.loggedIn);
    }

    [Fact]
    public void Four_touches_bring_a_reader_of_no_chinese_to_an_english_title()
    {
        using var game = Headless.Play("startup-english");
        Assert.Equal(4, game.Player.Touches);
        Assert.True(game.Player.Shows("Start"));
        // This matches the raw save text, so it depends on the key order and on there being no
        // spaces in the written JSON.
        Assert.Contains("\"Key\":\"language\",\"Value\":\"en\"", File.ReadAllText(Path.Combine(game.DataFolder, "saveData.txt")));
    }

    [Fact]
    public void Switching_account_logs_out_and_a_stale_verdict_leaves_the_login_button_alone()
    {
        using var game = Headless.Play("startup-switch-account");
        Assert.Contains(game.Lines, l => l.EndsWith("切换账号，登出并重新开始登录流程"));
        Assert.False(game.Player.IsTouchable("CorvaneLogin"));
    }

    [Theory]
    [InlineData("startup-minor-hours", "当前时间段无法游玩")]
    [InlineData("startup-minor-time-limit", "该账号已经触发时长限制")]
    public void A_refused_minor_sees_the_notice_over_everything_and_confirming_quits(string route, string words)
    {
        var data = Path.Combine(Path.GetTempPath(), "nearer-route-" + Guid.NewGuid().ToString("N")[..8]);
        // Prepare and Start are called separately, with the same folder, because Play would run
        // the whole route and the checks here fall between its touches.
        var start = Headless.Prepare(route, data);
        using var game = Headless.Start(data, start.FirstScene, start.Platform);
        var p = game.Player;
        Startup.ToLoginButton(p);
        p.Touch("CorvaneLogin");
        p.WaitUntil("the notice", () => p.IsTouchable("NoticeConfirm"), 10);
        // The texts are copied into an array while the world is entered; only the strings are
        // examined afterwards.
        Assert.Contains(Read(game, w => w.FindObjectsOfType<Nearer.Engine.Ui.Text>().Select(t => t.Value).ToArray()), t => t.Contains(words));
        Assert.False(p.IsTouchable("AgeBadge"));
        p.Wait(0.5f);
        Assert.False(Account(game)!.loggedIn);
        // Loading another scene and running two frames shows that the notice outlives the scene it
        // appeared in.
        game.Host.World.LoadScene("Reminder");
        p.Frames(2);
        Assert.True(p.IsTouchable("NoticeConfirm"));
        // Checked just before and just after the touch, so the quit is tied to confirming and not
        // to the refusal itself.
        Assert.False(game.Host.QuitRequested);
        p.Touch("NoticeConfirm");
        Assert.True(game.Host.QuitRequested);
    }

    [Theory]
    [InlineData("startup-check-switches-account", false)]
    [InlineData("startup-real-name-closed", true)]
    public void A_switch_or_a_closed_real_name_window_logs_out_and_starts_over(string route, bool realName)
    {
        using var game = Headless.Play(route);
        Assert.False(Account(game)!.loggedIn);
        Assert.False(Platform(game).IsPlaying);
        // Compares presence with the flag, so the case that passes false also requires this line
        // to be absent.
        Assert.Equal(realName, game.Lines.Any(l => l.EndsWith("实名过程中点击了关闭实名窗，退出登陆重新来过")));
        Assert.Contains(game.Lines, l => l.EndsWith("切换账号，登出并重新开始登录流程"));
        Assert.False(game.Player.IsTouchable("StartButton"));
    }

    [Fact]
    public void The_policy_agree_button_waits_for_the_toggle_and_agreeing_is_remembered()
    {
        using var game = Headless.Start(firstScene: "FirstScene");
        var p = game.Player;
        p.WaitForTouchable("PolicyAgree");
        // The first touch comes before the toggle is set; the second of waiting gives a wrong
        // advance time to show itself.
        p.Touch("PolicyAgree");
        p.Wait(1);
        Assert.True(p.IsTouchable("PolicyRefuse"));
        Assert.False(p.IsTouchable("CorvaneLogin"));
        p.Touch("PolicyToggle");
        p.Touch("PolicyAgree");
        p.WaitForTouchable("CorvaneLogin");
        Assert.Equal(0, Read(game, w => w.Service<PreferenceStore>().GetInt("IsShowPolicyPopUp", 1)));
    }

    [Fact]
    public void The_policy_pages_play_through_and_refusing_quits_without_consent()
    {
        // The block disposes the first game before the second one starts.
        using (var agreed = Headless.Play("startup-policy-agreed"))
            Assert.False(agreed.Host.QuitRequested);
        using var refused = Headless.Play("startup-policy-refused");
        Assert.True(refused.Host.QuitRequested);
        // With a default of 1 this passes whether the key is missing or still 1; only recorded
        // consent, which is 0, fails it.
        Assert.Equal(1, Read(refused, w => w.Service<PreferenceStore>().GetInt("IsShowPolicyPopUp", 1)));
    }

    [Fact]
    public void An_unreadable_account_still_leaves_the_login_button()
    {
        var data = Path.Combine(Path.GetTempPath(), "nearer-route-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(data);
        // Cut-off JSON, which the deserializer rejects. The Account call at the end can parse the
        // file again only because logging in has replaced it.
        File.WriteAllText(Path.Combine(data, CorvaneAccountFile.FileName), "{ half an account");
        using var game = Headless.Start(data, firstScene: null);
        Startup.ToLoginButton(game.Player);
        Startup.LogIn(game.Player);
        Assert.True(Account(game)!.loggedIn);
    }

    /// <summary>
    /// Each case breaks one thing: the first has a user without the entry and a working profile,
    /// the second has the entry but a profile request that fails.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_user_the_platform_cannot_vouch_for_is_logged_out_and_offered_the_login(bool withEntry, bool profileFails)
    {
        var fake = new FakeCorvane(FakeCorvane.UserWith(withEntry))
        {
            Profile = () => profileFails ? Task.FromException<CorvaneProfile>(new CorvaneException(1, "no profile")) : Task.FromResult(new CorvaneProfile("n", "u")),
        };
        // The fake is added in setUp, so the launch itself runs against it.
        using var game = Headless.Start(firstScene: null, setUp: host => host.World.AddService<ICorvaneSdk>(fake));
        game.Player.WaitForTouchable("CorvaneLogin");
        Assert.Equal(1, fake.PlatformLogouts);
        // No check was made, so the logout came from the user or the profile alone.
        Assert.Equal(0, fake.Checks);
        Assert.Equal("someone", Read(game, _ => GameController._instance.CorvaneUser?.UserName));
    }

    [Fact]
    public void The_test_twin_logs_in_and_starts_without_telling_the_kit_that_play_begins()
    {
        using var game = Headless.Play("startup-login-twin");
        Assert.True(Account(game)!.loggedIn);
        // Unlike the first launch above, being logged in here does not set IsPlaying.
        Assert.False(Platform(game).IsPlaying);
        Assert.True(Platform(game).TestEnvironment);
        Assert.Contains(game.Lines, l => l.EndsWith("成就 SDK 初始化成功"));
    }

    [Fact]
    public void The_test_twin_quits_at_once_on_a_refused_minor()
    {
        using var game = Headless.Start(firstScene: "LoginTest", platform: new Dictionary<string, string> { ["antiAddictionCode"] = "1050" });
        var p = game.Player;
        p.WaitForTouchable("TwinLogIn");
        p.Touch("TwinLogIn");
        p.WaitUntil("the app to quit", () => game.Host.QuitRequested, 10);
        // The twin quits with no notice to confirm, where the ordinary login waits for
        // NoticeConfirm.
        Assert.False(p.IsTouchable("NoticeConfirm"));
        Assert.Contains(game.Lines, l => l.EndsWith("退出游戏"));
    }
}
