using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter4CinemaRoutes
{
    private static T Read<T>(Headless game, Func<GameController, T> f) => game.Player.Read(() => f(GameController._instance));

    [Theory]
    [InlineData("level4-5-honest", true, false)]
    [InlineData("level4-5-quiz-gyro", false, true)]
    [InlineData("level4-5-caught", false, false)]
    public void Each_answer_to_Lin_ends_the_cinema_its_own_way_and_goes_on_to_the_call(string route, bool honest, bool success)
    {
        using var game = Headless.Play(route);
        Assert.Equal(honest, Read(game, g => g.IsLevel45Honest));
        Assert.Equal(success, Read(game, g => g.IsLevel45Success));
        Assert.True(game.Player.HasSeen(Level4_6.Scene), string.Join(", ", game.Player.ScenesSeen));
        Assert.True(Read(game, g => g.Chapter4_MaxLevel) >= 5);
    }

    [Theory]
    [InlineData("level4-6-call")]
    [InlineData("level4-6-call-gyro")]
    public void The_call_is_taken_off_the_table_and_ends_in_the_family_photographs(string route)
    {
        using var game = Headless.Play(route);
        Assert.True(Read(game, g => g.IsToLevel47Direct));
        Assert.Equal(7, Read(game, g => g.Chapter4_MaxLevel));
    }
}
