using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class TitleRoutes
{
    [Fact]
    public void The_title_opens_chapter_one()
    {
        using var game = Headless.Start();
        var p = game.Player;
        p.WaitForScene("Title");
        p.WaitForTouchable("StartButton");
        p.Touch("StartButton");
        p.WaitForTouchable("Story1");
        p.Touch("Story1");
        p.WaitForScene("Level1");
    }
}
