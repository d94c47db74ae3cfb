using System.ComponentModel;
using System.Diagnostics;
using Nearer.Engine.Diagnostics;
using Nearer.Game.Core.Platform;

namespace Nearer.Desktop.Hosting;

/// <summary>
/// The desktop's stand-in for the app's page in the system settings: the data folder, opened in the
/// system's file manager. No shell is involved and the path travels as one argument, whatever it holds.
/// </summary>
public sealed class DataFolderPage(string folder, Log log, Func<ProcessStartInfo, Process?>? start = null) : IAppSettingsPage
{
    private readonly Func<ProcessStartInfo, Process?> _start = start ?? Process.Start;

    public void Open()
    {
        var info = Opener(folder, OperatingSystem.IsWindows(), OperatingSystem.IsMacOS());
        try
        {
            Directory.CreateDirectory(folder);
            using var process = _start(info);
            log.Info($"opened the data folder with {info.FileName}");
        }
        catch (Exception e) when (e is Win32Exception or IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            log.Error($"could not open the data folder with {info.FileName}: {e.Message}");
        }
    }

    /// <summary>The file manager's opener for this system, with the folder as its only argument.</summary>
    public static ProcessStartInfo Opener(string folder, bool windows, bool mac)
    {
        var info = new ProcessStartInfo(windows ? "explorer" : mac ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(folder);
        return info;
    }
}
