/*
 * Checks how text is looked up by language and key, and how the JSON tables behind it are loaded.
 * The lookup tests fill a Localization in memory through Tables, while the loading tests write a
 * temporary folder with one subfolder per language and hand it to Localization.Load. A lookup goes
 * from the current language to English, then to the caller's fallback or the key itself. Faults in
 * a table surface as a ContentException that carries the file and line.
 */
using Nearer.Engine.Content;
using Nearer.Engine.Text;

namespace Nearer.Tests.Engine.Text;

public class LocalizationTests
{
    /// <summary>
    /// Leaves "menu.quit" out of the Chinese table so that a lookup has to fall back to English. No
    /// language is set, so the default, zh-CN, is current.
    /// </summary>
    private static Localization Tables()
    {
        var loc = new Localization();
        loc.Set("en", "menu.start", "Start");
        loc.Set("en", "menu.quit", "Quit");
        loc.Set("zh-CN", "menu.start", "开始");
        return loc;
    }

    [Theory]
    [InlineData("zh-CN", "menu.start", "开始")]
    [InlineData("zh-CN", "menu.quit", "Quit")]
    [InlineData("ja", "menu.start", "Start")]
    [InlineData("en", "menu.start", "Start")]
    public void A_key_comes_in_the_current_language_else_in_English(string language, string key, string expected)
    {
        var loc = Tables();
        loc.SetLanguage(language);
        Assert.Equal(expected, loc.Get(key));
    }

    [Fact]
    public void A_missing_key_shows_itself_or_in_strict_mode_is_an_error_naming_it()
    {
        var loc = Tables();
        Assert.Equal("menu.credits", loc.Get("menu.credits"));
        loc.Strict = true;
        var e = Assert.Throws<MissingTextException>(() => loc.Get("menu.credits"));
        Assert.Contains("menu.credits", e.Message);
        Assert.Equal("开始", loc.Get("menu.start"));
    }

    [Fact]
    public void Changing_language_notifies_once_and_only_for_a_known_code()
    {
        var loc = Tables();
        var seen = new List<string>();
        loc.LanguageChanged += seen.Add;
        Assert.Equal("zh-CN", loc.Language);
        // Repeating the current language raises nothing. "ZH-tw" matches despite its case and is
        // reported as "zh-TW", which makes the next call a repeat too, so one entry remains.
        loc.SetLanguage("zh-CN");
        loc.SetLanguage("ZH-tw");
        loc.SetLanguage("zh-TW");
        Assert.Throws<ArgumentException>(() => loc.SetLanguage("xx"));
        Assert.Equal(["zh-TW"], seen);
        Assert.Equal("zh-TW", loc.Language);
    }

    [Fact]
    public void Tables_load_from_a_folder_per_language()
    {
        using var dir = new TempFolder();
        dir.Write("text/en/menus.json", "{ \"menu.start\": \"Start\", \"menu.quit\": \"Quit\" }");
        dir.Write("text/zh-CN/menus.json", "\uFEFF{\n  \"menu.start\": \"开始\"\n}\n");
        // Both zh-CN files feed one table, and the slash and dot are plain parts of the key.
        dir.Write("text/zh-CN/chapter1.json", "{ \"chapter1/level1.ten-minutes\": \"你已经站了十分钟了。\" }");
        var loc = Localization.Load(Path.Combine(dir.Path, "text"));
        Assert.Equal("开始", loc.Get("menu.start"));
        Assert.Equal("Quit", loc.Get("menu.quit"));
        Assert.Equal("你已经站了十分钟了。", loc.Get("chapter1/level1.ten-minutes", "You have been standing there for ten minutes."));
        loc.SetLanguage("fr");
        Assert.Equal("You have been standing there for ten minutes.", loc.Get("chapter1/level1.ten-minutes", "You have been standing there for ten minutes."));
    }

    [Theory]
    [InlineData("{\"a\": \"x\",\n \"b\": 3}", 2, "must be text")]
    [InlineData("{\"a\": \"x\",\n \"b\": {\"c\": \"d\"}}", 2, "must be text")]
    [InlineData("{\"a\": \"x\",\n\n \"a\": \"y\"}", 3, "written twice (first on line 1)")]
    [InlineData("{\"a\": \"x\"\n \"b\": \"y\"}", 2, "not valid JSON")]
    [InlineData("{\"a\": \"x\",\n}", 2, "not valid JSON")]
    [InlineData("{\"a\": \"x\"}\n{\"b\": \"y\"}", 2, "not valid JSON")]
    [InlineData("// notes\n{\"a\": \"x\"}", 1, "not valid JSON")]
    [InlineData("[\"a\"]", 1, "one object")]
    public void A_malformed_table_is_an_error_at_its_line(string json, int line, string message)
    {
        using var dir = new TempFolder();
        dir.Write("text/ja/menus.json", json);
        var e = Assert.Throws<ContentException>(() => Localization.Load(Path.Combine(dir.Path, "text")));
        Assert.EndsWith("menus.json", e.File);
        Assert.Equal(line, e.Line);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_key_given_in_two_files_or_a_folder_that_is_no_language_is_an_error()
    {
        using var dir = new TempFolder();
        dir.Write("text/de/a.json", "{\"menu.start\": \"Start\"}");
        dir.Write("text/de/b.json", "{\n\"menu.start\": \"Los\"}");
        var twice = Assert.Throws<ContentException>(() => Localization.Load(Path.Combine(dir.Path, "text")));
        Assert.Equal(2, twice.Line);
        Assert.Contains("a.json", twice.Message);

        using var other = new TempFolder();
        // The table is empty but valid, so the folder name alone has to cause the error.
        other.Write("text/german/a.json", "{}");
        Assert.Contains("not a language code", Assert.Throws<ContentException>(() => Localization.Load(Path.Combine(other.Path, "text"))).Message);
    }
}
