/*
 * Checks how CheckAllLike records that the posts are all liked. Posts builds a world with the
 * hearts and the checker sharing one list, and the tests click hearts, step the world and read the
 * flag in GameController. The record is made while frames run, so a step must follow the clicks.
 */
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter1;
using Nearer.Game.Core;

namespace Nearer.Tests.Game.Chapter1;

public class FriendCircleLikeTests
{
    private static (TestWorld World, List<LikeButton> Hearts) Posts(int count)
    {
        var hearts = new List<LikeButton>();
        var t = new TestWorld(scene =>
        {
            for (var i = 0; i < count; i++)
                hearts.Add(scene.CreateObject($"Like{i}").AddComponent<LikeButton>());
            scene.CreateObject("Posts").AddComponent<CheckAllLike>().likebuttons = hearts;
        });
        return (t, hearts);
    }

    [Fact]
    public void Every_post_liked_is_recorded_and_a_like_taken_back_keeps_the_record()
    {
        var (t, hearts) = Posts(3);
        // A deconstructed tuple cannot be declared with using, so this second variable disposes
        // the world.
        using var _ = t;
        t.Run(() => { hearts[0].OnClikeHandle(); hearts[1].OnClikeHandle(); });
        t.Steps(2);
        Assert.False(t.Run(() => GameController._instance.IsChapter2_AllLike));
        t.Run(() => hearts[2].OnClikeHandle());
        // This step lets the full set be seen; without it the third like would be gone again
        // before any frame ran.
        t.Steps(1);
        t.Run(() => hearts[2].OnClikeHandle());
        t.Steps(2);
        Assert.False(hearts[2].IsLike);
        Assert.True(t.Run(() => GameController._instance.IsChapter2_AllLike));
    }

    [Fact]
    public void No_posts_at_all_count_as_every_post_liked()
    {
        var (t, _) = Posts(0);
        using var __ = t;
        t.Steps(1);
        Assert.True(t.Run(() => GameController._instance.IsChapter2_AllLike));
    }
}
