/*
 * Tests the local store platform: login and the account file, delayed replies, the anti-addiction
 * check, achievements and what reaches the log. Rig joins a LocalCorvane to a test world with its
 * own folder, so replies arrive only as the world is stepped. Tests that need just the answer use
 * Rig.Await; those about timing or callbacks start calls with World.Run and advance time
 * themselves. Recorder notes achievement callbacks in order, and UserComparer compares accounts by
 * identity.
 */
using Nearer.Game.Core.Platform;

namespace Nearer.Tests.Game.Platform;

public class LocalCorvaneTests
{
    private sealed class Rig : IDisposable
    {
        /// <summary>
        /// World is created by its property initializer before this body runs, so its folder and
        /// log are ready here. The platform must be added as a system to be stepped with the world,
        /// and Init follows with the same settings.
        /// </summary>
        public Rig(Dictionary<string, string>? settings = null, bool letLogin = true)
        {
            Sdk = new LocalCorvane(World.Folder, new CorvaneSettings(settings ?? new()), World.Log)
            {
                // Stands in for the player's answer to the login prompt; false cancels the login.
                ConfirmLogin = _ => Task.FromResult(letLogin),
            };
            World.World.AddSystem(Sdk);
            Sdk.Init(new CorvaneSettings(settings ?? new()).Config());
        }

        public TestWorld World { get; } = new();
        public LocalCorvane Sdk { get; }
        public string AccountPath => Path.Combine(World.Folder, CorvaneAccountFile.FileName);

        /// <summary>Starts a call inside the world and steps until it has its answer.</summary>
        public T Await<T>(Func<Task<T>> call)
        {
            var task = World.Run(call);
            for (var i = 0; i < 600 && !task.IsCompleted; i++)
                World.Steps(1);
            return task.GetAwaiter().GetResult();
        }

        public void Dispose() => World.Dispose();
    }

    [Fact]
    public void A_login_makes_one_account_that_logging_out_keeps_for_the_next_login()
    {
        using var rig = new Rig();
        Assert.Null(rig.Await(rig.Sdk.GetCurrentUser));
        var first = rig.Await(rig.Sdk.LoginWithCorvane);
        Assert.StartsWith("player-", first.UserName);
        Assert.True(first.AuthData.ContainsKey(CorvaneUser.PlatformAuthKey));
        // Compares id and name only; the AuthData contents are left out.
        Assert.Equal(first, rig.Await(rig.Sdk.GetCurrentUser), UserComparer.Instance);
        // Logout has no result, so the lambda wraps it to give Await a value.
        rig.Await(async () => { await rig.Sdk.Logout(); return 0; });
        Assert.Null(rig.Await(rig.Sdk.GetCurrentUser));
        // The account is still kept, but a profile needs a logged-in user.
        Assert.Throws<CorvaneException>(() => rig.Await(rig.Sdk.FetchProfile));
        var again = rig.Await(rig.Sdk.LoginWithCorvane);
        Assert.Equal((first.ObjectId, first.UserName), (again.ObjectId, again.UserName));
        Assert.Equal(first.UserName, rig.Await(rig.Sdk.FetchProfile).Name);
    }

    [Fact]
    public void Two_data_folders_get_two_different_account_names()
    {
        using var a = new Rig();
        using var b = new Rig();
        Assert.NotEqual(a.Await(a.Sdk.LoginWithCorvane).UserName, b.Await(b.Sdk.LoginWithCorvane).UserName);
    }

    [Fact]
    public void Answers_come_in_a_later_frame_never_at_once()
    {
        using var rig = new Rig();
        // Await is not used here, since it would step until the reply had come and hide the delay.
        var task = rig.World.Run(rig.Sdk.GetCurrentUser);
        rig.World.Steps(1);
        Assert.False(task.IsCompleted);
        // The extra 0.05 s keeps frame rounding from leaving the reply just short of its time.
        rig.World.Seconds(LocalCorvane.ReplySeconds + 0.05f);
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void A_cancelled_login_fails_with_the_cancel_code_and_leaves_nobody_logged_in()
    {
        using var rig = new Rig(letLogin: false);
        var e = Assert.Throws<CorvaneException>(() => rig.Await(rig.Sdk.LoginWithCorvane));
        Assert.Equal(LocalCorvane.LoginCancelled, e.Code);
        // The cancelled login must not have left a user behind.
        Assert.Null(rig.Await(rig.Sdk.GetCurrentUser));
    }

    [Fact]
    public void An_unreadable_account_file_fails_the_user_query_and_a_login_starts_a_new_account()
    {
        using var rig = new Rig();
        // Broken JSON is reported as an error rather than as nobody logged in. A login afterwards
        // writes an account that can be read again.
        File.WriteAllText(rig.AccountPath, "{ not json");
        var e = Assert.Throws<CorvaneException>(() => rig.Await(rig.Sdk.GetCurrentUser));
        Assert.Equal(LocalCorvane.AccountUnreadable, e.Code);
        var user = rig.Await(rig.Sdk.LoginWithCorvane);
        Assert.Equal(user.UserName, rig.Await(rig.Sdk.GetCurrentUser)?.UserName);
    }

    /// <summary>
    /// Without a setting the code is 500. A whole number is passed through as it is, and text such
    /// as "soon" falls back to 500 with a line in the log.
    /// </summary>
    [Theory]
    [InlineData(null, 500)]
    [InlineData("1050", 1050)]
    [InlineData("9002", 9002)]
    [InlineData("soon", 500)]
    public void The_anti_addiction_check_answers_with_the_code_the_settings_name(string? setting, int expected)
    {
        var settings = setting is null ? new Dictionary<string, string>() : new() { [CorvaneSettings.AntiAddictionCodeKey] = setting };
        using var rig = new Rig(settings);
        var codes = new List<int>();
        rig.World.Run(() =>
        {
            rig.Sdk.SetAntiAddictionCallback((code, _) => codes.Add(code));
            rig.Sdk.StartAntiAddiction("union");
        });
        // Two steps are too short for the check, so an answer by now would have come at once.
        rig.World.Steps(2);
        Assert.Empty(codes);
        rig.World.Seconds(LocalCorvane.CheckSeconds);
        Assert.Equal([expected], codes);
        // Works both ways: the complaint must appear for "soon" and must be absent for the other
        // rows.
        Assert.Equal(setting == "soon", rig.World.Lines.Any(l => l.Contains("no whole number")));
    }

    [Fact]
    public void A_check_still_under_way_when_the_session_ends_never_answers()
    {
        using var rig = new Rig();
        var codes = new List<int>();
        rig.World.Run(() =>
        {
            // Two checks are started. Logging out ends the first and ExitAntiAddiction the second,
            // so neither may call back.
            rig.Sdk.SetAntiAddictionCallback((code, _) => codes.Add(code));
            rig.Sdk.StartAntiAddiction("union");
            rig.Sdk.Logout();
            rig.Sdk.StartAntiAddiction("union");
            rig.Sdk.ExitAntiAddiction();
        });
        rig.World.Seconds(1);
        Assert.Empty(codes);
    }

    [Fact]
    public void A_reached_achievement_is_kept_once_and_reported_back()
    {
        using var rig = new Rig();
        var callback = new Recorder();
        // The achievement service starts only for a logged-in user.
        rig.Await(rig.Sdk.LoginWithCorvane);
        rig.World.Run(() =>
        {
            rig.Sdk.RegisterAchievementCallback(callback);
            rig.Sdk.FetchAllAchievements();
            // Reaching Ach_3 twice is reported twice but stored once, which gives four callback
            // entries and two kept achievements.
            rig.Sdk.ReachAchievement("Ach_3");
            rig.Sdk.ReachAchievement("Ach_3");
            rig.Sdk.ReachAchievement("Ach_12");
        });
        rig.World.Seconds(LocalCorvane.ReplySeconds + 0.05f);
        Assert.Equal(["init ok", "Ach_3", "Ach_3", "Ach_12"], callback.Calls);
        Assert.Equal(["Ach_3", "Ach_12"], rig.Sdk.ReachedAchievements);
    }

    [Fact]
    public void Without_a_login_the_achievement_service_fails_to_start_and_reports_nothing()
    {
        using var rig = new Rig();
        var callback = new Recorder();
        rig.World.Run(() =>
        {
            rig.Sdk.RegisterAchievementCallback(callback);
            rig.Sdk.FetchAllAchievements();
            rig.Sdk.ReachAchievement("Ach_1");
        });
        rig.World.Seconds(LocalCorvane.ReplySeconds + 0.05f);
        // Both the start and the later update fail through the callback, and the achievement is
        // not stored.
        Assert.Equal(["init failed", "update failed"], callback.Calls);
        Assert.Empty(rig.Sdk.ReachedAchievements);
    }

    [Fact]
    public void The_client_settings_and_the_session_token_never_reach_the_log()
    {
        var secrets = new Dictionary<string, string>
        {
            [CorvaneSettings.ClientIdKey] = "q7w8e9r0t1y2u3i4o5",
            [CorvaneSettings.ClientTokenKey] = "SecretTokenSecretTokenSecretToken1234567",
            [CorvaneSettings.ServerUrlKey] = "https://api.example.test/app",
        };
        using var rig = new Rig(secrets);
        var user = rig.Await(rig.Sdk.LoginWithCorvane);
        // Logs the user object itself, so its text form is covered too and must leave out the
        // session token.
        rig.World.Log.Info($"login success:{user}");
        var token = user.AuthData[CorvaneUser.PlatformAuthKey];
        // The token is created at login, so it is added to the configured values only now.
        Assert.All(secrets.Values.Append(token), s => Assert.DoesNotContain(rig.World.Lines, l => l.Contains(s)));
    }

    private sealed class Recorder : IAchievementCallback
    {
        public List<string> Calls { get; } = new();

        public void OnAchievementSDKInitSuccess() => Calls.Add("init ok");

        public void OnAchievementSDKInitFail(CorvaneException error) => Calls.Add("init failed");

        /// <summary>
        /// An error takes precedence over the achievement id; a missing id without an error is
        /// noted as a question mark.
        /// </summary>
        public void OnAchievementStatusUpdate(string? achievement, CorvaneException? error) =>
            Calls.Add(error is null ? achievement ?? "?" : "update failed");
    }

    private sealed class UserComparer : IEqualityComparer<CorvaneUser?>
    {
        public static readonly UserComparer Instance = new();

        public bool Equals(CorvaneUser? x, CorvaneUser? y) => x?.ObjectId == y?.ObjectId && x?.UserName == y?.UserName;

        /// <summary>
        /// Hashing the id alone agrees with Equals, since equal users share the same id.
        /// </summary>
        public int GetHashCode(CorvaneUser? u) => u?.ObjectId.GetHashCode() ?? 0;
    }
}
