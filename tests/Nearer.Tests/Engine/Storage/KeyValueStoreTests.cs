/*
 * Checks the save file behind KeyValueStore: its exact JSON layout, what survives a rewrite, and
 * what happens when the file cannot be read or written. Each test works in its own temporary
 * folder and compares the store's answers with the text on disk. Setters write through at once, so
 * the file can be read right after a call with no separate save.
 */
using Nearer.Engine.Diagnostics;
using Nearer.Engine.Storage;

namespace Nearer.Tests.Engine.Storage;

public class KeyValueStoreTests
{
    /// <summary>
    /// Returns the lines the store logs along with it, so that tests can check what was reported.
    /// </summary>
    private static (KeyValueStore, List<string>) Store(string path)
    {
        var lines = new List<string>();
        var log = new Log();
        log.AddSink((_, l) => lines.Add(l));
        return (new KeyValueStore(path, log), lines);
    }

    [Fact]
    public void A_missing_file_is_created_with_four_empty_lists_and_entries_keep_their_place()
    {
        using var dir = new TempFolder();
        var path = Path.Combine(dir.Path, "saveData.txt");
        var (store, _) = Store(path);
        Assert.False(store.HasKey("x"));
        // No value has been set yet: a lookup on a missing file is enough to find the empty
        // document on disk.
        Assert.Equal("""{"StringData":[],"IntData":[],"FloatData":[],"BoolData":[]}""", File.ReadAllText(path));
        store.SetString("a", "1");
        store.SetInt("n", 3);
        store.SetString("b", "2");
        // Setting an existing key replaces its value in place, so a stays ahead of b.
        store.SetString("a", "9");
        Assert.Equal("""{"StringData":[{"Key":"a","Value":"9"},{"Key":"b","Value":"2"}],"IntData":[{"Key":"n","Value":3}],"FloatData":[],"BoolData":[]}""", File.ReadAllText(path));
    }

    [Fact]
    public void Unknown_entries_and_members_survive_a_rewrite()
    {
        using var dir = new TempFolder();
        var path = dir.Write("saveData.txt", """{"StringData":[{"Key":"future","Value":"x"}],"IntData":[],"FloatData":[{"Key":"f","Value":1.5}],"BoolData":[],"Extra":42}""");
        var (store, _) = Store(path);
        // Setting one integer writes the whole document again, which is where entries the program
        // does not know could be lost.
        store.SetInt("n", 1);
        var text = File.ReadAllText(path);
        Assert.Contains("\"future\"", text);
        Assert.Contains("\"f\",\"Value\":1.5", text);
        Assert.Contains("\"Extra\":42", text);
    }

    /// <summary>
    /// Three ways to be unreadable: not JSON at all, JSON whose root is not an object, and a list
    /// member that is a number.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[1,2]")]
    [InlineData("""{"StringData":5}""")]
    public void An_unreadable_file_is_set_aside_and_replaced(string broken)
    {
        using var dir = new TempFolder();
        var path = dir.Write("saveData.txt", broken);
        var (store, lines) = Store(path);
        Assert.Null(store.GetString("a"));
        Assert.Contains(lines, l => l.StartsWith("SAVE FILE IN WRONG FORMAT, CREATING NEW SAVE FILE : "));
        // Single also checks that just one copy was set aside; it must hold the broken text
        // unchanged.
        var aside = Directory.GetFiles(dir.Path, "saveData.txt.unreadable-*").Single();
        Assert.Equal(broken, File.ReadAllText(aside));
        Assert.StartsWith("{\"StringData\":[]", File.ReadAllText(path));
    }

    [Fact]
    public void A_write_that_fails_is_logged_and_the_old_file_stays_whole()
    {
        using var dir = new TempFolder();
        var path = dir.Write("saveData.txt", """{"StringData":[{"Key":"a","Value":"old"}],"IntData":[],"FloatData":[],"BoolData":[]}""");
        var (store, lines) = Store(path);
        // A folder where the temporary file would go makes the write fail, even for an administrator.
        Directory.CreateDirectory(Path.Combine(dir.Path, $".saveData.txt.{Environment.ProcessId}.tmp"));
        // The failure does not throw; it shows in LastWriteFailed and in the log.
        store.SetString("a", "new");
        Assert.True(store.LastWriteFailed);
        Assert.Contains(lines, l => l.StartsWith("could not write"));
        Assert.Contains("old", File.ReadAllText(path));
        // Memory and disk now differ: the new value is still served though the file has the old
        // one.
        Assert.Equal("new", store.GetString("a"));
    }

    [Fact]
    public void Overwriting_with_a_text_that_is_no_save_document_keeps_the_old_one()
    {
        using var dir = new TempFolder();
        var (store, _) = Store(Path.Combine(dir.Path, "saveData.txt"));
        store.SetString("a", "keep");
        // A refusal is a false return, not an exception, and the entries in memory stay as they
        // were.
        Assert.False(store.TryOverwrite("{broken"));
        Assert.Equal("keep", store.GetString("a"));
    }
}
