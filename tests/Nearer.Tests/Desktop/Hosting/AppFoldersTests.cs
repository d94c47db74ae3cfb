using Nearer.Desktop.Hosting;

namespace Nearer.Tests.Desktop.Hosting;

public class AppFoldersTests
{
    [Theory]
    [InlineData(true, "/data/xdg", "/data/xdg/Nearer")]
    [InlineData(true, null, "/home/lin/.local/share/Nearer")]
    [InlineData(true, "", "/home/lin/.local/share/Nearer")]
    // A relative base is not to be used, by the convention that defines it.
    [InlineData(true, "relative/dir", "/home/lin/.local/share/Nearer")]
    [InlineData(false, "/data/xdg", "/appdata/local/Nearer")]
    public void The_data_folder_follows_the_platform(bool linux, string? xdg, string expected)
    {
        var folder = AppFolders.DataFolder(name => name == "XDG_DATA_HOME" ? xdg : null, linux, "/home/lin", "/appdata/local");
        Assert.Equal(expected, folder.Replace('\\', '/'));
    }

    [Fact]
    public void Content_is_found_next_to_the_program_or_reported_missing()
    {
        using var dir = new TempFolder();
        Assert.Null(AppFolders.FindContent(dir.Path));
        Directory.CreateDirectory(Path.Combine(dir.Path, "content"));
        Assert.Equal(Path.Combine(dir.Path, "content"), AppFolders.FindContent(dir.Path));
    }
}
