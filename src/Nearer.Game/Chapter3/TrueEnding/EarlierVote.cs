using System.Collections;

namespace Nearer.Game.Chapter3.TrueEnding;

public sealed partial class LevelController_3_TrueEnding
{
    /// <summary>
    /// Asks for this player's earlier vote and waits for it across frames, at most
    /// <see cref="VoteQuerySeconds"/> of real time; a failure or no answer in time counts as none.
    /// </summary>
    private VoteQuery EarlierVote()
    {
        // Without a platform user there is no earlier vote to find: the saved choice decides.
        if (Game.CorvaneUser is null)
        {
            World.Log.Info("没有登陆Corvane，不查询投票");
            return new VoteQuery(Task.FromResult(0), TimeProvider.System, World);
        }
        return new VoteQuery(Game.GetPlayerVoteData(), World.TryService<TimeProvider>() ?? TimeProvider.System, World);
    }

    private sealed class VoteQuery(Task<int> task, TimeProvider time, Engine.Scenes.World world) : IEnumerator
    {
        private readonly DateTimeOffset _started = time.GetUtcNow();

        public int Answer { get; private set; }

        public object? Current => null;

        public bool MoveNext()
        {
            if (task.IsCompleted)
            {
                if (task.IsCompletedSuccessfully)
                    Answer = task.Result is >= 0 and <= 3 ? task.Result : 0;
                else
                    world.Log.Warning($"查询投票失败：{task.Exception?.InnerException?.Message}");
                return false;
            }
            if ((time.GetUtcNow() - _started).TotalSeconds < VoteQuerySeconds)
                return true;
            world.Log.Warning("查询投票超时，当作没有投过");
            return false;
        }

        public void Reset() { }
    }
}
