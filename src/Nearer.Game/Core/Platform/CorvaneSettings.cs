using Nearer.Engine.Diagnostics;

namespace Nearer.Game.Core.Platform;

/// <summary>
/// The platform's entries of "platform" in settings.json. The id, token and addresses go into the
/// configuration and nowhere else: no line of the log shows them.
/// </summary>
public sealed class CorvaneSettings(IReadOnlyDictionary<string, string> values)
{
    public const string ClientIdKey = "clientId";
    public const string ClientTokenKey = "clientToken";
    public const string ServerUrlKey = "serverUrl";
    public const string CloudServerUrlKey = "cloudServerUrl";
    public const string AntiAddictionCodeKey = "antiAddictionCode";

    /// <summary>The verdict of a check when no setting names another: the account may play.</summary>
    public const int MayPlay = 500;

    /// <summary>The platform's first region value: mainland China.</summary>
    public const int MainlandRegion = 0;

    public string ClientId => Value(ClientIdKey);
    public string ClientToken => Value(ClientTokenKey);
    public string ServerUrl => Value(ServerUrlKey);
    public string CloudServerUrl => Value(CloudServerUrlKey);

    /// <summary>The login scene's configuration; the test twin talks to the cloud address instead.</summary>
    public CorvaneConfig Config(bool cloud = false) =>
        new(ClientId, ClientToken, cloud ? CloudServerUrl : ServerUrl, MainlandRegion, ShowSwitchAccount: true, UseCorvaneLogin: true);

    /// <summary>The code every anti-addiction check answers with; a setting that is no whole number is logged and ignored.</summary>
    public int AntiAddictionCode(Log log)
    {
        if (!values.TryGetValue(AntiAddictionCodeKey, out var text))
            return MayPlay;
        if (int.TryParse(text, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var code))
            return code;
        log.Warning($"the platform setting {AntiAddictionCodeKey} is no whole number; checks answer {MayPlay}");
        return MayPlay;
    }

    private string Value(string key) => values.TryGetValue(key, out var v) ? v : "";
}
