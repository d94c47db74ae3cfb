using System.Reflection;
using Nearer.Game.Core.Platform;
using Xunit.Sdk;

namespace Nearer.Tests.Game.Core.Platform;

public enum VoteStoreForm
{
    Local,
    Server,
}

/// <summary>
/// The shared server the server-form tests talk to, named by NEARER_VOTE_SERVER (its address),
/// with NEARER_VOTE_APP_ID and NEARER_VOTE_CLIENT_KEY when they differ from the game's defaults.
/// </summary>
public static class VoteServer
{
    public const string AddressVariable = "NEARER_VOTE_SERVER";

    public static string? Address => Environment.GetEnvironmentVariable(AddressVariable) is { Length: > 0 } a ? a : null;

    public static VoteSettings Settings()
    {
        var platform = new Dictionary<string, string> { [VoteSettings.ServerKey] = Address! };
        if (Environment.GetEnvironmentVariable("NEARER_VOTE_APP_ID") is { Length: > 0 } app)
            platform[VoteSettings.AppIdKey] = app;
        if (Environment.GetEnvironmentVariable("NEARER_VOTE_CLIENT_KEY") is { Length: > 0 } key)
            platform[VoteSettings.ClientKeyKey] = key;
        return VoteSettings.From(platform);
    }
}

/// <summary>A row for the store in the data folder.</summary>
[DataDiscoverer("Xunit.Sdk.DataDiscoverer", "xunit.core")]
public sealed class LocalStoreAttribute : DataAttribute
{
    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[VoteStoreForm.Local]];
}

/// <summary>A row for the shared server, reported as skipped when no server is named.</summary>
[DataDiscoverer("Xunit.Sdk.DataDiscoverer", "xunit.core")]
public sealed class ServerStoreAttribute : DataAttribute
{
    public ServerStoreAttribute()
    {
        if (VoteServer.Address is null)
            Skip = $"no vote server: set {VoteServer.AddressVariable} to run against one";
    }

    public override IEnumerable<object[]> GetData(MethodInfo testMethod) => [[VoteStoreForm.Server]];
}

/// <summary>A store of one form, on a folder of its own for the local form.</summary>
public sealed class OpenStore : IDisposable
{
    private readonly TempFolder _folder = new();

    public OpenStore(VoteStoreForm form)
    {
        Form = form;
        Store = Another();
    }

    public VoteStoreForm Form { get; }
    public IVoteStore Store { get; }

    /// <summary>A second client of the same votes, as another machine (or another run) would be.</summary>
    public IVoteStore Another() => Form == VoteStoreForm.Local
        ? new LocalVoteStore(System.IO.Path.Combine(_folder.Path, VoteStores.LocalFileName), VoteSettings.Local)
        : new SharedVoteStore(VoteServer.Settings());

    public async Task<long[]> Values() =>
        [await Store.AnswerValue(1), await Store.AnswerValue(2), await Store.AnswerValue(3)];

    public void Dispose() => _folder.Dispose();
}
