/*
 * Builds checked vote settings from the platform entries, then opens the shared store if they name
 * a server, otherwise a local one on a file in the data folder.
 */
namespace Nearer.Game.Core.Platform;

/// <summary>Chooses the vote store the settings ask for.</summary>
public static class VoteStores
{
    public const string LocalFileName = "votes.db";

    public static IVoteStore Open(GameSettings settings, string dataFolder)
    {
        var vote = VoteSettings.From(settings.platform);
        return vote.Server is null
            ? new LocalVoteStore(Path.Combine(dataFolder, LocalFileName), vote)
            : new SharedVoteStore(vote);
    }
}
