using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter2Level23Routes
{
    private static T Read<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    // The touches are the same both ways: the way home decides where the night leads.
    [Theory]
    [InlineData("level2-3-her-piano", "level2-4", 0)]
    [InlineData("level2-2-give-up-to-notes", "Level2_Ending1", 3)]
    public void The_notes_lead_where_the_way_home_decided(string route, string next, int endLevel)
    {
        using var game = Headless.Start(firstScene: Catalog.FirstScenes[route]);
        Catalog.All[route](game.Player);
        // The next scene is loaded, or, while it is still to come, asked for.
        Assert.Contains(game.Lines, l => l.EndsWith($"scene {next}") || l.Contains($"'{next}'"));
        Assert.Equal(endLevel, Read(game, g => g.Chapter2EndLevel));
        Assert.True(Read(game, g => g.Chapter2_AlbumState[2]));
        Assert.Equal(3, Read(game, g => g.Chapter2_MaxLevel));
    }
}
