using System.ComponentModel;
using System.Diagnostics;
using Nearer.Desktop.Hosting;
using Nearer.Engine.Diagnostics;

namespace Nearer.Tests.Desktop.Hosting;

public class DataFolderPageTests
{
    [Theory]
    [InlineData(false, false, "xdg-open")]
    [InlineData(true, false, "explorer")]
    [InlineData(false, true, "open")]
    public void The_folder_goes_to_the_systems_opener_as_one_argument_without_a_shell(bool windows, bool mac, string opener)
    {
        const string folder = "/home/lin/My Games/Nearer; rm -rf ~ \"$(x)\"";
        var info = DataFolderPage.Opener(folder, windows, mac);
        Assert.Equal((opener, false), (info.FileName, info.UseShellExecute));
        Assert.Equal([folder], info.ArgumentList);
        Assert.Equal("", info.Arguments);
    }

    [Fact]
    public void Opening_makes_the_folder_and_a_missing_opener_is_only_logged()
    {
        using var dir = new TempFolder();
        var folder = Path.Combine(dir.Path, "Nearer");
        var lines = new List<string>();
        var log = new Log();
        log.AddSink((_, line) => lines.Add(line));
        ProcessStartInfo? started = null;
        new DataFolderPage(folder, log, info => { started = info; return null; }).Open();
        Assert.True(Directory.Exists(folder));
        Assert.Equal([folder], started!.ArgumentList);
        new DataFolderPage(folder, log, _ => throw new Win32Exception(2, "not found")).Open();
        Assert.Contains(lines, l => l.Contains("could not open the data folder") && l.Contains("not found"));
    }
}
