using System.Runtime.InteropServices;

namespace Nearer.Desktop.Hosting;

/// <summary>
/// Silences what native libraries print to stderr while they start (the sound and display systems
/// report every driver they try), so that the console stays quiet. Does nothing off Linux.
/// </summary>
internal sealed partial class QuietConsole : IDisposable
{
    private const int StandardError = 2;
    private const int WriteOnly = 1;
    private int _saved = -1;

    private QuietConsole()
    {
    }

    public static QuietConsole Begin()
    {
        var quiet = new QuietConsole();
        if (!OperatingSystem.IsLinux())
            return quiet;
        try
        {
            var sink = open("/dev/null", WriteOnly);
            if (sink < 0)
                return quiet;
            quiet._saved = dup(StandardError);
            if (quiet._saved >= 0)
                dup2(sink, StandardError);
            close(sink);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: the console may show the native lines, nothing worse.
        }
        return quiet;
    }

    public void Dispose()
    {
        if (_saved < 0)
            return;
        dup2(_saved, StandardError);
        close(_saved);
        _saved = -1;
    }

    [LibraryImport("libc.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc.so.6")]
    private static partial int dup(int fd);

    [LibraryImport("libc.so.6")]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc.so.6")]
    private static partial int close(int fd);
}
