/*
 * Checks how GameController starts the achievement service and reports to it, with FakeCorvane in
 * place of the SDK. Start registers the fake before GameController is first used and sets the
 * user, if any, before the first step, because the service is started in that step. The tests then
 * play the SDK's answers through Callback and compare the list of calls.
 */
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;

namespace Nearer.Tests.Game.Core.Achievements;

public class CorvaneAchievementTests
{
    private static (TestWorld World, FakeCorvane Sdk, GameController Game) Start(bool user)
    {
        var t = new TestWorld();
        var sdk = new FakeCorvane();
        t.World.AddService<ICorvaneSdk>(sdk);
        var game = t.Run(() => GameController._instance);
        if (user)
            game.CorvaneUser = new CorvaneUser("id-1", "player", new Dictionary<string, string>());
        t.Steps(1);
        return (t, sdk, game);
    }

    [Fact]
    public void Without_a_user_the_service_is_not_started_and_nothing_is_reported()
    {
        var (t, sdk, game) = Start(user: false);
        using var _ = t;
        t.Run(() => game.UnLockCorvaneAchievement(3));
        Assert.Empty(sdk.Calls);
        Assert.Contains("没有登陆Corvane，不初始化成就", t.Lines);
    }

    [Fact]
    public void Reports_go_out_only_once_the_service_has_started_and_none_is_sent_later()
    {
        var (t, sdk, game) = Start(user: true);
        using var _ = t;
        Assert.Equal(["register", "fetch", "toasts False"], sdk.Calls);
        t.Run(() => game.UnLockCorvaneAchievement(3));
        t.Run(() => sdk.Callback!.OnAchievementSDKInitSuccess());
        t.Run(() => game.UnLockCorvaneAchievement(12));
        // Achievement 3 was asked for before the service had started and is dropped, not queued;
        // only 12 goes out.
        Assert.Equal(["register", "fetch", "toasts False", "reach Ach_12"], sdk.Calls);
    }

    [Fact]
    public void Each_failed_start_is_retried_thirty_seconds_after_it_failed()
    {
        var (t, sdk, game) = Start(user: true);
        using var _ = t;
        t.Run(() => sdk.Callback!.OnAchievementSDKInitFail(new CorvaneException(1, "down")));
        t.Seconds(10);
        t.Run(() => sdk.Callback!.OnAchievementSDKInitFail(new CorvaneException(1, "still down")));
        // The failures came at 0 and 10 s. At 30.1 s only the first retry is due, which makes two
        // registrations with the first start; at 40.1 s the second failure's retry makes three.
        t.Seconds(20.1f);
        Assert.Equal(2, sdk.Calls.Count(c => c == "register"));
        t.Seconds(10);
        Assert.Equal(3, sdk.Calls.Count(c => c == "register"));
        Assert.False(game.isCorvaneAchievementInited);
        Assert.Equal(2, t.Lines.Count(l => l == "30秒后重新初始化成就 SDK"));
    }
}
