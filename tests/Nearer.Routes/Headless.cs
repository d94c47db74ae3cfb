using Nearer.Engine;
using Nearer.Engine.Diagnostics;
using Nearer.Game;

namespace Nearer.Routes;

/// <summary>The real game and content without a window: a data folder of its own, a fixed seed, no pixels.</summary>
public sealed class Headless : IDisposable
{
    private Headless(string data, GameHost host, List<string> lines)
    {
        DataFolder = data;
        Host = host;
        Lines = lines;
        Player = new Player(host);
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

    /// <summary>Starts the game; a data folder may be passed on to play on with earlier progress.</summary>
    public static Headless Start(string? dataFolder = null, string? firstScene = null)
    {
        var data = dataFolder ?? Path.Combine(Path.GetTempPath(), "nearer-route-" + Guid.NewGuid().ToString("N")[..8]);
        Directory.CreateDirectory(data);
        if (firstScene is not null)
            File.WriteAllText(Path.Combine(data, "settings.json"), $$"""{ "firstScene": "{{firstScene}}" }""");
        var lines = new List<string>();
        var log = new Log();
        log.AddSink((level, line) => { lock (lines) lines.Add($"{level}: {line}"); });
        var host = NearerGame.Create(new GameStartup(ContentRoot, data, log) { DrawPixels = false, Seed = 7, RethrowExceptions = true });
        var h = new Headless(data, host, lines);
        h.Player.Frames(2);
        return h;
    }

    public void Dispose()
    {
        try
        {
            Directory.Delete(DataFolder, recursive: true);
        }
        catch (IOException) { }
    }
}
