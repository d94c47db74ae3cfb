using Nearer.Game.Core.Platform;

namespace Nearer.Game.Core;

// The final choice of chapter 3, counted once per player in a store that every player shares.
// Each store call gives up within 5 s; a failure costs a log line and leaves the game as it was.
public sealed partial class GameController
{
    /// <summary>Adds this player's vote in the background; without a platform user nothing is counted.</summary>
    public void Vote(int id)
    {
        if (NoUserToVote())
            return;
        _ = CorvaneVoteDataAsync(id);
    }

    /// <summary>Raises the answer's count (1 to 3 only), then records the player's vote (any id).</summary>
    public async Task CorvaneVoteDataAsync(int id)
    {
        if (NoUserToVote() || VoteStore("投票") is not { } store)
            return;
        var user = CorvaneUser!;
        try
        {
            if (id is >= 1 and <= 3)
                await store.IncrementAnswer(id);
            await store.AddPlayer(user.UserName, id);
            World.Log.Info($"投票成功：{id}");
        }
        catch (Exception e)
        {
            World.Log.Error($"投票失败：{e.Message}");
        }
    }

    /// <summary>The answer of this player's latest vote, or 0 when there is none. Fails without a user or a store.</summary>
    public async Task<int> GetPlayerVoteData()
    {
        var user = CorvaneUser ?? throw new InvalidOperationException("没有登陆Corvane，无法查询投票");
        var store = World.TryService<IVoteStore>() ?? throw new InvalidOperationException("this game has no vote store");
        var votes = await store.PlayerVotes(user.UserName);
        return votes.Count == 0 ? 0 : votes[^1];
    }

    /// <summary>Fetches the three totals once a run; on any failure they stay as they were.</summary>
    public async Task GetVoteResult()
    {
        if (CorvaneUser is null)
        {
            World.Log.Info("没有登陆Corvane，不获取投票数据");
            return;
        }
        if (VoteStore("获取投票数据") is not { } store)
            return;
        try
        {
            var values = new long[3];
            for (var i = 0; i < 3; i++)
                values[i] = unchecked((int)await store.AnswerValue(i + 1));
            (GirlName1TotalNum, GirlName2TotalNum, GirlName3TotalNum) = (values[0], values[1], values[2]);
            World.Log.Info($"answer1Value：{values[0]}");
            World.Log.Info($"answer2Value：{values[1]}");
            World.Log.Info($"answer3Value：{values[2]}");
            IsSurveyDataGet = true;
        }
        catch (Exception e)
        {
            World.Log.Error($"获取投票数据失败：{e.Message}");
        }
    }

    // Nobody to count: the vote would raise a total that no player record explains.
    private bool NoUserToVote()
    {
        if (CorvaneUser is not null)
            return false;
        World.Log.Info("没有登陆Corvane，不投票");
        return true;
    }

    private IVoteStore? VoteStore(string what)
    {
        var store = World.TryService<IVoteStore>();
        if (store is null)
            World.Log.Error($"this game has no vote store: {what} skipped");
        return store;
    }
}
