using Nearer.Game.Core.Platform;

namespace Nearer.Game.Core;

/// <summary>The glue to the store platform's achievement service: start, retry, its callbacks and reports.</summary>
public sealed partial class GameController : IAchievementCallback
{
    private ICorvaneSdk? Sdk => World.TryService<ICorvaneSdk>();

    /// <summary>Starts the platform's achievement service for the logged-in user; also invoked by name for a retry.</summary>
    public async Task InitCorvaneAchievement()
    {
        if (isCorvaneAchievementInited)
            return;
        if (CorvaneUser is null || Sdk is not { } sdk)
        {
            World.Log.Info("没有登陆Corvane，不初始化成就");
            return;
        }
        World.Log.Info("初始化成就 SDK");
        sdk.RegisterAchievementCallback(this);
        sdk.FetchAllAchievements();
        // The game shows its own pop-up; two at once would be one too many.
        sdk.SetAchievementToastsShown(false);
        await Task.CompletedTask;
    }

    public void InitCorvaneAchievementLater()
    {
        World.Log.Info("30秒后重新初始化成就 SDK");
        Invoke(nameof(InitCorvaneAchievement), 30f);
    }

    public void OnAchievementSDKInitSuccess()
    {
        World.Log.Info("成就 SDK 初始化成功");
        Instance.isCorvaneAchievementInited = true;
    }

    public void OnAchievementSDKInitFail(CorvaneException error)
    {
        World.Log.Info("成就 SDK 初始化失败");
        Instance.isCorvaneAchievementInited = false;
        Instance.InitCorvaneAchievementLater();
    }

    public void OnAchievementStatusUpdate(string? achievement, CorvaneException? error)
    {
        if (error is not null)
            World.Log.Info("成就状态更新失败");
        else if (achievement is not null)
            World.Log.Info("成就状态更新成功");
    }

    /// <summary>Reports an unlock while the service runs; one made before it started is not sent later.</summary>
    public void UnLockCorvaneAchievement(int id)
    {
        if (isCorvaneAchievementInited && Sdk is { } sdk)
            sdk.ReachAchievement("Ach_" + id);
    }

    // The callbacks may reach a copy that is not the world's one; the flag belongs to the one.
    private GameController Instance =>
        World.Statics.TryGetValue(typeof(GameController), out var one) && one is GameController { GameObject.IsAlive: true } live ? live : this;

    private string CurrentLanguageCode() => World.TryService<Nearer.Engine.Text.Localization>()?.Language ?? language;
}
