using Nearer.Engine.Storage;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class StartupRoutes
{
    [Fact]
    public void A_first_launch_logs_in_with_one_touch_and_reaches_the_title_through_the_splashes()
    {
        using var game = Headless.Play("startup-first-launch");
        Assert.Equal(["FirstLaunch", "FirstScene", "Reminder", "Intro", "Title"], game.Player.ScenesSeen);
    }
}
