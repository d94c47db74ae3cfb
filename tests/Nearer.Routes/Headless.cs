using System.Text.Json;
using Nearer.Engine;
using Nearer.Engine.Diagnostics;
using Nearer.Game;

namespace Nearer.Routes;

/// <summary>The real game and content without a window: a data folder of its own, a fixed seed, no pixels.</summary>
public sealed class Headless : IDisposable
{
    private readonly bool _keepData;

    private Headless(string data, GameHost host, List<string> lines, bool keepData)
    {
        DataFolder = data;
        Host = host;
        Lines = lines;
        Player = new Player(host);
        _keepData = keepData;
    }

    public string DataFolder { get; }
    public GameHost Host { get; }
    public Player Player { get; }
    public List<string> Lines { get; }

    public static string ContentRoot
    {
        get
        {
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "content");
                if (File.Exists(Path.Combine(candidate, "scenes", "menus", "Title.yaml")))
                    return candidate;
            }
            throw new DirectoryNotFoundException("the game's content folder");
        }
    }

    /// <summary>
    /// Starts the game at a scene (the title unless told; null for a real launch); a data folder may be
    /// passed on to play on with earlier progress. <paramref name="setUp"/> runs before the first frame.
    /// </summary>
    public static Headless Start(string? dataFolder = null, string? firstScene = NearerGame.TitleScene,
        IReadOnlyDictionary<string, string>? platform = null, Action<GameHost>? setUp = null, bool editor = false) =>
        Begin(dataFolder, firstScene, platform, setUp, keepData: false, editor);

    /// <summary>Plays a named route from where it begins, after whatever it needs played before it.</summary>
    public static Headless Play(string route)
    {
        var data = NewFolder();
        var start = Prepare(route, data);
        var game = Begin(data, start.FirstScene, start.Platform, null, keepData: false, start.Editor);
        Catalog.All[route](game.Player);
        return game;
    }

    /// <summary>Plays a route where it begins, without what it needs before it, keeping its progress in the data folder.</summary>
    public static void PlayOn(string route, string data)
    {
        var start = Catalog.StartOf(route);
        using var game = Begin(data, start.FirstScene, start.Platform, null, keepData: true, start.Editor);
        Catalog.All[route](game.Player);
        game.Host.Suspend();
    }

    /// <summary>Plays, in the data folder, the routes a route needs before it, and returns where it begins.</summary>
    public static RouteStart Prepare(string route, string data)
    {
        var start = Catalog.StartOf(route);
        if (start.After is { } before)
        {
            var first = Prepare(before, data);
            using var earlier = Begin(data, first.FirstScene, first.Platform, null, keepData: true, first.Editor);
            Catalog.All[before](earlier.Player);
            earlier.Host.Suspend();
        }
        WriteSettings(data, start.FirstScene, start.Platform, start.Editor);
        if (start.Save is { } save)
            File.WriteAllText(Path.Combine(data, "saveData.txt"), save);
        return start;
    }

    private static Headless Begin(string? dataFolder, string? firstScene, IReadOnlyDictionary<string, string>? platform,
        Action<GameHost>? setUp, bool keepData, bool editor = false)
    {
        var data = dataFolder ?? NewFolder();
        WriteSettings(data, firstScene, platform, editor);
        var lines = new List<string>();
        var log = new Log();
        log.AddSink((level, line) => { lock (lines) lines.Add($"{level}: {line}"); });
        var host = NearerGame.Create(new GameStartup(ContentRoot, data, log) { DrawPixels = false, Seed = 7, RethrowExceptions = true });
        setUp?.Invoke(host);
        var h = new Headless(data, host, lines, keepData);
        h.Player.Frames(2);
        return h;
    }

    private static string NewFolder()
    {
        var data = Path.Combine(Path.GetTempPath(), "nearer-route-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(data);
        return data;
    }

    /// <summary>The settings a start needs; none at all for a plain launch.</summary>
    public static void WriteSettings(string data, string? firstScene, IReadOnlyDictionary<string, string>? platform, bool editor = false)
    {
        var path = Path.Combine(data, "settings.json");
        var settings = new Dictionary<string, object>();
        if (firstScene is not null)
            settings["firstScene"] = firstScene;
        if (platform is { Count: > 0 })
            settings["platform"] = platform;
        if (editor)
            settings["editor"] = true;
        Directory.CreateDirectory(data);
        if (settings.Count > 0)
            File.WriteAllText(path, JsonSerializer.Serialize(settings));
        else
            File.Delete(path);
    }

    public void Dispose()
    {
        if (_keepData)
            return;
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException) { }
    }
}

/// <summary>
/// Where a route begins: the first scene (null for a real launch), the platform's settings, a route
/// played before it in the same data folder, whether the game runs as the developers' editor, and the
/// save of a player who has played before.
/// </summary>
public sealed record RouteStart(string? FirstScene, IReadOnlyDictionary<string, string>? Platform = null, string? After = null, bool Editor = false, string? Save = null)
{
    public static readonly RouteStart Title = new(NearerGame.TitleScene);

    public static readonly RouteStart Launch = new((string?)null);
}
