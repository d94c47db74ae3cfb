namespace Nearer.Game.Core;

public sealed partial class GameController
{
    /// <summary>Starts the platform's achievement service for the logged-in user.</summary>
    public async Task InitCorvaneAchievement()
    {
        if (isCorvaneAchievementInited)
            return;
        if (CorvaneUser is null)
        {
            World.Log.Info("没有登陆Corvane，不初始化成就");
            return;
        }
        await Task.CompletedTask;
    }

    private string CurrentLanguageCode() => World.TryService<Nearer.Engine.Text.Localization>()?.Language ?? language;
}
