using System.Runtime.InteropServices;

namespace Nearer.Desktop.Hosting;

/// <summary>
/// The C heap on Linux gives every thread that allocates at the same time its own arena, and each
/// arena keeps what was freed in it. The picture workers and the software renderer's threads make
/// a few dozen of them, which after a scene change kept 3 to 4 MB more resident than two arenas
/// do, and the scene change is no slower with two.
/// </summary>
internal static partial class NativeHeap
{
    private const int ArenaMax = -8;

    /// <summary>Call first thing, before the threads that would make arenas start.</summary>
    public static void KeepArenasFew()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            mallopt(ArenaMax, 2);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int param, int value);
}
