/*
 * Checks what the story parser takes from a script, which errors it reports, and how StoryLibrary
 * finds scripts and stray translations. Parse puts a text into a new library under a fixed path
 * and loads it, so every key and error in those tests carries that path. The malformed scripts
 * form one table, where each row names the line and a piece of the message. The last two tests use
 * StoryLibrary directly, one of them with real files in a temporary folder.
 */
using Nearer.Engine.Content;
using Nearer.Engine.Story;

namespace Nearer.Tests.Engine.Story;

public class StoryParserTests
{
    /// <summary>
    /// A new library for each call keeps blocks and ids from one script out of the next. The path
    /// matters: line keys start with it, without the .story ending.
    /// </summary>
    private static StoryScript Parse(string text)
    {
        var library = new StoryLibrary();
        library.Add("chapter1/level1.story", text);
        return library.Load("chapter1/level1.story");
    }

    [Fact]
    public void A_script_gives_its_blocks_variables_and_translatable_lines()
    {
        var s = Parse("""
            // Scene 1: the art classroom.
            var bool IsSuccess = false
            var int Tries = -2
            var string Mood = "shy \"very\""

            == Ask
            Lin (smile): You have been standing there for ten minutes.   #ten-minutes
            call IsReadyBeClicked
            * It's for the still life. -> Excuse                         #still-life
            * I was only passing. -> Excuse if Tries > 0 and not IsSuccess #passing
            == Excuse
              : The rain has stopped: {Mood}. #rain
            """);
        Assert.Equal(["Ask", "Excuse"], s.BlockNames);
        // Initial values come back typed: a bool, a negative int, and a string whose escaped
        // quotes have been resolved.
        Assert.Equal([("IsSuccess", false), ("Tries", -2), ("Mood", "shy \"very\"")], s.Variables.Select(v => (v.Name, v.Initial)));
        // A key is the script's path, a dot and the id after the #. Spoken lines and options are
        // both listed, without speaker, face, target or condition. {Mood} stays as written, since
        // it is filled in when the line is shown.
        Assert.Equal(new Dictionary<string, string>
        {
            ["chapter1/level1.ten-minutes"] = "You have been standing there for ten minutes.",
            ["chapter1/level1.still-life"] = "It's for the still life.",
            ["chapter1/level1.passing"] = "I was only passing.",
            ["chapter1/level1.rain"] = "The rain has stopped: {Mood}.",
        }, s.Lines);
    }

    /// <summary>
    /// Each row holds a script, the line to blame, counted from 1 with blank lines included, and
    /// part of the message. For a repeated id or name the later line is blamed and the message
    /// points to the earlier one. An unclosed if is reported at the if itself, not at the block
    /// that cuts it off.
    /// </summary>
    [Theory]
    [InlineData("Lin: hello #a", 1, "outside a block")]
    [InlineData("== A\nLin: hello", 2, "needs an id")]
    [InlineData("== A\nLin: hello #caf\u00e9", 2, "is not an id")]
    [InlineData("== A\nLin: hi #x\n\n: there #x", 4, "#x is already used on line 2")]
    [InlineData("== A\n* Go -> A #x\nLin: hi #x", 3, "already used on line 2")]
    [InlineData("== A\nLin: #a", 2, "no text")]
    [InlineData("== A\n(smile): hi #a", 2, "a face needs a speaker")]
    [InlineData("== A\nLin (Big Grin): hi #a", 2, "is not a face")]
    [InlineData("== A\nLin said hello #a", 2, "neither a command nor a line")]
    [InlineData("== A\n: {Nope} #a", 2, "{Nope} names no variable")]
    [InlineData("== A\n== A", 2, "already defined on line 1")]
    [InlineData("== Two words", 1, "not a block name")]
    [InlineData("== A\njump Nowhere", 2, "no block is named 'Nowhere'")]
    [InlineData("== A\n\n* Go -> B #go", 3, "no block is named 'B'")]
    [InlineData("== A\n* Go #go", 2, "an option reads")]
    [InlineData("== A\n* Go -> A if 3 #go", 2, "not true or false")]
    [InlineData("== A\nif Ready\nend", 2, "no variable is named 'Ready'")]
    [InlineData("var int N = 0\n== A\nif N\nend", 3, "is a int, not true or false")]
    [InlineData("var int N = 0\n== A\nset N = true", 3, "holds a int, not a bool")]
    [InlineData("var int N = 0\n== A\nif N == \"x\"\nend", 3, "compares a int with a string")]
    [InlineData("var bool B = false\n== A\nif B > 1\nend", 3, "'>' needs a int")]
    [InlineData("== A\nif (true\nend", 2, "not closed")]
    [InlineData("== A\nif true\n: x #x\n== B", 2, "no 'end'")]
    [InlineData("== A\nelse", 2, "without an 'if'")]
    [InlineData("== A\nif true\nelse\nelif true\nend", 4, "after the 'else'")]
    [InlineData("== A\nif true\nelse true\nend", 3, "write 'elif'")]
    [InlineData("== A\nvar bool X = false", 2, "at the top")]
    [InlineData("var float X = 1", 1, "not a type")]
    [InlineData("var int X = true", 1, "starts as a bool")]
    [InlineData("var int X = 0\nvar int X = 1", 2, "already declared on line 1")]
    [InlineData("var int X = 0\nvar int Y = X", 2, "written out")]
    [InlineData("== A\nwait soon", 2, "needs seconds")]
    [InlineData("== A\nstop", 2, "stop music")]
    [InlineData("== A\nmusic audio/a.ogg loud", 2, "unexpected 'loud'")]
    [InlineData("== A\nclear options", 2, "clear menu")]
    [InlineData("== A\ncall Two Words", 2, "needs a hook name")]
    public void A_malformed_line_is_an_error_at_its_line(string text, int line, string message)
    {
        // Throws accepts exactly ContentException, so a different exception escaping from the
        // parser fails the row. Just the end of File is compared, which lets it hold a longer
        // path.
        var e = Assert.Throws<ContentException>(() => Parse(text));
        Assert.Equal(line, e.Line);
        Assert.EndsWith("chapter1/level1.story", e.File);
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void Translations_of_lines_that_no_script_in_the_folder_has_are_found()
    {
        using var dir = new TempFolder();
        dir.Write("story/title.story", "== Main\n: Nearer. #name");
        dir.Write("story/chapter1/level1.story", "== Ask\nLin: Ten minutes. #ten-minutes");
        var library = new StoryLibrary(Path.Combine(dir.Path, "story"));
        // The first two texts match lines in the scripts and must not be reported. Nor may
        // menu.start, though no script has it.
        var text = new Nearer.Engine.Text.Localization();
        text.Set("zh-CN", "chapter1/level1.ten-minutes", "十分钟。");
        text.Set("zh-CN", "title.name", "近一点");
        text.Set("zh-CN", "menu.start", "开始");
        // One letter short of the real id ten-minutes, so it counts as an orphan.
        text.Set("ja", "chapter1/level1.ten-minute", "十分。");
        // The script title.story exists but has no line with this id.
        text.Set("ja", "title.subtitle", "近く");
        // Here the script itself does not exist, and the text must still be reported.
        text.Set("ko", "chapter2/level1.hello", "안녕");
        Assert.Equal([("ja", "chapter1/level1.ten-minute"), ("ja", "title.subtitle"), ("ko", "chapter2/level1.hello")], library.OrphanTranslations(text));
    }

    [Fact]
    public void A_missing_script_is_an_error_naming_it()
    {
        // The library has no folder and nothing was added to it, so the load has nowhere to look.
        // The message must carry the path that was asked for.
        var e = Assert.Throws<ContentException>(() => new StoryLibrary().Load("chapter9/nowhere.story"));
        Assert.Contains("chapter9/nowhere.story", e.Message);
    }
}
