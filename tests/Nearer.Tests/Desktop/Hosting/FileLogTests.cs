using Nearer.Desktop.Hosting;
using Nearer.Engine.Diagnostics;

namespace Nearer.Tests.Desktop.Hosting;

public class FileLogTests
{
    [Fact]
    public void Lines_carry_their_level_and_survive_a_reopen()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, "game.log");
        using (var log = new FileLog(path))
            log.Write(LogLevel.Warning, "first");
        using (var log = new FileLog(path))
            log.Write(LogLevel.Error, "second");
        var lines = File.ReadAllLines(path);
        Assert.Equal(2, lines.Length);
        Assert.EndsWith("Warning: first", lines[0]);
        Assert.EndsWith("Error: second", lines[1]);
    }

    [Fact]
    public void Past_the_limit_the_log_becomes_the_one_old_log_and_the_pair_stays_bounded()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, "game.log");
        const long limit = 4096;
        using var log = new FileLog(path, limit);
        for (var i = 0; i < 500; i++)
            log.Write(LogLevel.Info, $"line {i:000} " + new string('x', 40));

        Assert.Equal(new[] { "game.log", "game.old.log" }, Directory.GetFiles(dir.Path).Select(Path.GetFileName).Order());
        Assert.InRange(new FileInfo(path).Length, 1, limit);
        Assert.InRange(new FileInfo(log.OldPath).Length, 1, limit);
        // Nothing is lost at the seam: the old log ends just before the new one starts.
        var lastOld = File.ReadAllLines(log.OldPath)[^1];
        var firstNew = File.ReadAllLines(path)[0];
        var n = int.Parse(lastOld.Split("line ")[1][..3]);
        Assert.Contains($"line {n + 1:000} ", firstNew);
        Assert.Contains("line 499 ", File.ReadAllLines(path)[^1]);
    }

    [Fact]
    public void One_huge_line_is_cut_to_keep_the_bound()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, "game.log");
        using var log = new FileLog(path, 4096);
        log.Write(LogLevel.Exception, new string('y', 100_000));
        Assert.InRange(new FileInfo(path).Length, 1, 4096);
        Assert.EndsWith("[cut]", File.ReadAllText(path).TrimEnd());
    }

    [Fact]
    public void A_log_that_cannot_be_written_costs_the_log_not_the_game()
    {
        using var dir = new TempFolder();
        // A folder where the file should be: every open fails.
        var path = Path.Combine(dir.Path, "game.log");
        Directory.CreateDirectory(path);
        using var log = new FileLog(path);
        log.Write(LogLevel.Info, "lost");
        log.Write(LogLevel.Info, "lost too");
        Assert.True(Directory.Exists(path));
    }
}
