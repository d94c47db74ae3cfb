/*
 * Checks what the title writes to saveData.txt and what a second launch on the same folder makes
 * of it: the language goes back to Chinese while the progress stays.
 */
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class TitleRoutes
{
    [Fact]
    public void The_title_pages_answer_and_english_sticks_in_the_save()
    {
        using var game = Headless.Start();
        Catalog.All["title-pages"](game.Player);
        Assert.Contains("\"Key\":\"language\",\"Value\":\"en\"", File.ReadAllText(Path.Combine(game.DataFolder, "saveData.txt")));
    }

    [Fact]
    public void Every_launch_starts_in_chinese_and_keeps_the_progress()
    {
        string data;
        using (var first = Headless.Start())
        {
            Catalog.All["title-pages"](first.Player);
            data = first.DataFolder;
            Catalog.TitleToLevel1(first.Player);
            first.Host.Suspend();
        }
        // Makes sure the folder exists for the second launch; it does nothing if the folder is
        // still there.
        Directory.CreateDirectory(data);
        using var again = Headless.Start(data);
        again.Player.WaitForScene("Title");
        again.Player.WaitUntil("the Chinese title", () => again.Player.Shows("开始游戏"));
        // The pattern leaves the value open, so anything that begins with 1 matches.
        Assert.Contains("\"Chapter1_Album\",\"Value\":\"1", File.ReadAllText(Path.Combine(data, "saveData.txt")));
    }
}
