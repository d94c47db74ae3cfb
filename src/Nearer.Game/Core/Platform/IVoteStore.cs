namespace Nearer.Game.Core.Platform;

/// <summary>
/// The cloud store of the final choice: three "Answer" records with a number "Value", and one
/// "Player" record ("UserName", "Vote") per vote. Every call may fail or time out; callers log and go on.
/// </summary>
public interface IVoteStore
{
    /// <summary>Adds one to the answer's "Value" (1 to 3), counted by the store itself.</summary>
    Task IncrementAnswer(int answer);

    /// <summary>The answer's "Value" (1 to 3).</summary>
    Task<long> AnswerValue(int answer);

    Task AddPlayer(string userName, int vote);

    /// <summary>The "Vote" of every "Player" record of this user, in the store's order.</summary>
    Task<IReadOnlyList<int>> PlayerVotes(string userName);

    /// <summary>Removes every "Player" record of this user (account deletion).</summary>
    Task DeletePlayer(string userName);
}
