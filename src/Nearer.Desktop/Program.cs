using System.Runtime.InteropServices;
using Nearer.Desktop;
using Nearer.Desktop.Hosting;
using Nearer.Engine.Diagnostics;
using Nearer.Game;
using Nearer.Game.Core.Platform;

NativeHeap.KeepArenasFew();

// The console stays quiet: everything goes to the log in the data folder, but for the one line
// a player needs when the game cannot start or stops.
var content = AppFolders.FindContent(AppContext.BaseDirectory);
if (content is null)
{
    Console.Error.WriteLine($"Nearer cannot find its content folder next to the program ({AppContext.BaseDirectory}).");
    return 1;
}

var dataFolder = AppFolders.DataFolder();
using var fileLog = new FileLog(Path.Combine(dataFolder, "game.log"));
var log = new Log();
log.AddSink(fileLog.Write);
AppDomain.CurrentDomain.UnhandledException += (_, e) =>
    log.Exception(e.ExceptionObject as Exception ?? new Exception(e.ExceptionObject?.ToString()), "unhandled");
log.Info($"Nearer starting; content {content}, data {dataFolder}");

try
{
    var host = NearerGame.Create(new GameStartup(content, dataFolder, log));
    // On a desktop, the app's page in the system settings is the data folder.
    host.World.AddService<IAppSettingsPage>(new DataFolderPage(dataFolder, log));
    using var window = DesktopWindow.Open(host, log);
    // Ctrl+C in a terminal, or the system shutting down, closes the window as its close button would.
    using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
    using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
    window.Run();

    void Close(PosixSignalContext signal)
    {
        signal.Cancel = true;
        window.RequestClose();
    }
    log.Info("Nearer closed");
    return 0;
}
catch (DisplayUnavailableException e)
{
    log.Error($"no display: {e.Message}");
    Console.Error.WriteLine($"Nearer needs a display with OpenGL 3.3: {e.Message}");
    return 2;
}
catch (Exception e)
{
    log.Exception(e, "fatal");
    Console.Error.WriteLine($"Nearer stopped after an error: {e.Message} (details in {fileLog.Path})");
    return 1;
}
