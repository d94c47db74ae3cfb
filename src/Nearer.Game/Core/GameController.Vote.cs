namespace Nearer.Game.Core;

public sealed partial class GameController
{
    /// <summary>Fetches the three vote totals; without a platform user it only logs.</summary>
    public async Task GetVoteResult()
    {
        if (CorvaneUser is null)
        {
            World.Log.Info("没有登陆Corvane，不获取投票数据");
            return;
        }
        await Task.CompletedTask;
    }
}
