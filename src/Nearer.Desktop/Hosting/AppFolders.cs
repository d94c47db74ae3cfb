namespace Nearer.Desktop.Hosting;

/// <summary>Where the game finds its content and keeps the player's data.</summary>
public static class AppFolders
{
    public const string DataFolderName = "Nearer";

    /// <summary>The content folder that the build copies next to the program, or null if it is missing.</summary>
    public static string? FindContent(string programFolder)
    {
        var path = Path.Combine(programFolder, "content");
        return Directory.Exists(path) ? path : null;
    }

    /// <summary>The data folder for this machine.</summary>
    public static string DataFolder() => DataFolder(
        Environment.GetEnvironmentVariable,
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD(),
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData));

    /// <summary>
    /// On Linux the base is XDG_DATA_HOME, else ~/.local/share; a relative XDG_DATA_HOME is ignored,
    /// as the convention asks. Elsewhere it is the system's local application data.
    /// </summary>
    public static string DataFolder(Func<string, string?> environment, bool isLinux, string home, string localAppData)
    {
        if (!isLinux)
            return Path.Combine(localAppData, DataFolderName);
        var xdg = environment("XDG_DATA_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(home, ".local", "share");
        return Path.Combine(root, DataFolderName);
    }
}
