using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1Level1Routes
{
    private static Headless ToLevel1()
    {
        var game = Headless.Start();
        var p = game.Player;
        p.WaitForTouchable("StartButton");
        p.Touch("StartButton");
        p.WaitForTouchable("Story1");
        p.Touch("Story1");
        p.WaitForScene("Level1");
        return game;
    }

    private static bool Success(Headless game)
    {
        using var _ = game.Host.World.Enter();
        return GameController._instance.IsChapter1_Success;
    }

    [Fact]
    public void Noticing_the_sketch_turns_her_to_a_smile()
    {
        using var game = ToLevel1();
        var p = game.Player;
        p.ReadUntilOption("给你们画静物用的。");
        p.Touch("Sketch");
        p.ReadUntil("the next scene", () => p.SceneName != "Level1");
        Assert.True(Success(game));
    }

    [Theory]
    [InlineData("给你们画静物用的。")]
    [InlineData("我只是路过。")]
    public void An_excuse_from_the_menu_ends_the_scene_without_it(string excuse)
    {
        using var game = ToLevel1();
        var p = game.Player;
        p.ReadUntilOption(excuse);
        p.Choose(excuse);
        // Once an excuse is made, the sketch no longer answers.
        p.Touch("Sketch");
        p.ReadUntil("the next scene", () => p.SceneName != "Level1");
        Assert.False(Success(game));
    }

    [Fact]
    public void A_touch_before_the_question_does_not_spend_the_sketch()
    {
        using var game = ToLevel1();
        var p = game.Player;
        p.WaitForTouchable("Sketch");
        p.Touch("Sketch");
        p.ReadUntilOption("我只是路过。");
        p.Touch("Sketch");
        p.ReadUntil("the next scene", () => p.SceneName != "Level1");
        Assert.True(Success(game));
    }
}
