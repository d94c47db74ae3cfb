using Nearer.Desktop;
using Nearer.Engine.Diagnostics;
using Nearer.Engine.Scenes;
using Nearer.Game;
using Nearer.Routes;

// Plays a named route in the real window, faster than real time, and saves a picture at every
// step of it, and a contact sheet of them all: tour ROUTE [OUT-FOLDER]
if (args.Length == 0 || !Catalog.All.TryGetValue(args[0], out var route))
{
    Console.Error.WriteLine($"tour ROUTE [OUT-FOLDER]; routes: {string.Join(", ", Catalog.All.Keys)}");
    return 2;
}
var outDir = args.Length > 1 ? args[1] : Path.Combine("tour", args[0]);
Directory.CreateDirectory(outDir);
foreach (var old in Directory.GetFiles(outDir, "*.png"))
    File.Delete(old);

var data = Path.Combine(Path.GetTempPath(), "nearer-tour-" + Guid.NewGuid().ToString("N")[..8]);
// What the route needs first (its settings, a route played before it) is done without a window.
Headless.Prepare(args[0], data);
var log = new Log();
var errors = new List<string>();
log.AddSink((level, line) => { if (level >= LogLevel.Error) errors.Add(line); });
var host = NearerGame.Create(new GameStartup(Headless.ContentRoot, data, log) { Seed = 7 });
using var window = DesktopWindow.Open(host, log);
var player = new Player(host);
var pictures = new List<(string Path, string Label)>();
var frame = 0;
// Every fourth game frame is drawn, so the tour runs at several times real speed.
player.OnFrame = () => { if (++frame % 4 == 0) window.Tick(0); };
player.OnStep = label =>
{
    // A step's picture waits for its art, and for what it started to settle for a moment.
    player.Frames(20);
    // Pictures new to the scene are still being drawn: the window shows them once they have landed.
    for (var i = 0; i < 400 && host.World.Systems.OfType<IPreparation>().Any(s => s.IsPreparing); i++)
    {
        Thread.Sleep(5);
        window.Tick(0);
    }
    window.Tick(0);
    var path = Path.Combine(outDir, $"{pictures.Count:00}-{Safe(label)}.png");
    window.SavePicture(path);
    pictures.Add((path, label));
};

var failed = false;
try
{
    route(player);
}
catch (RouteFailed e)
{
    Console.Error.WriteLine(e.Message);
    failed = true;
}
ContactSheet.Save(pictures, Path.Combine(outDir, "sheet.png"));
Console.WriteLine($"{pictures.Count} pictures in {outDir}");
foreach (var e in errors)
    Console.Error.WriteLine("logged: " + e);
try
{
    Directory.Delete(data, recursive: true);
}
catch (IOException) { }
return failed || errors.Count > 0 ? 1 : 0;

static string Safe(string label) =>
    new string(label.Select(c => char.IsLetterOrDigit(c) ? c : '-').ToArray()).Trim('-');
