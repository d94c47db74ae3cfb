/*
 * Drives the phone chat of level2 and the sofa scene of level8 step by step, to check timing,
 * bubble counts and dragging. The player object reads, chooses, touches and drags, while In enters
 * the world to look at scene objects between those steps. The sofa tests read the state of
 * DropItemController, and the chat test starts a BoySayHandle coroutine directly.
 */
using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter1;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

/// <summary>The rules of the two chats that a route alone does not pin down.</summary>
public class Chapter1ChatRules
{
    private static T In<T>(Headless game, Func<World, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(game.Host.World);
    }

    /// <summary>
    /// Counts objects by name, so bubbles from earlier replies are included as long as they are
    /// still in the world.
    /// </summary>
    private static int Bubbles(Headless game, string name) =>
        In(game, w => w.AllObjects().Count(o => o.Name == name));

    [Fact]
    public void Her_posts_seen_after_the_film_question_do_not_add_her_film()
    {
        using var game = Headless.Start(firstScene: "level2");
        var p = game.Player;
        p.WaitForScene("level2");
        p.ReadUntilOption(Level2.AnotherMagazine);
        p.Choose(Level2.AnotherMagazine);
        p.ReadUntilOption(Level2.NotPersonal);
        p.Choose(Level2.NotPersonal);
        p.ReadUntilOption(Level2.LongDay);
        p.Choose(Level2.LongDay);
        p.ReadUntilOption(Level2.SteelTide);
        // The film question is already open here, so seeing the posts now is too late to change
        // its options.
        p.Touch("FriendCircleButton");
        Assert.False(p.MenuOffers(Level2.SteelTide));
        p.Touch("ChatButton");
        p.WaitUntil("the films back", () => p.MenuOffers(Level2.SteelTide), 2);
        Assert.False(p.MenuOffers(Level2.LighthouseCat));
        // The count guards against an extra option under some other wording: three films come
        // back, and the lighthouse one is not among them.
        Assert.Equal(3, In(game, w => w.FindObjectOfType<Nearer.Engine.Story.MenuDialog>()!.OptionCount));
    }

    [Fact]
    public void A_reply_is_one_bubble_for_each_part_and_a_closing_mark_leaves_an_empty_one()
    {
        using var game = Headless.Start(firstScene: "level2");
        game.Player.WaitForScene("level2");
        var chat = In(game, w => w.FindObjectOfType<LevelController_2>()!);
        // StartCoroutine only begins the reply, and the wait that follows gives the game time to
        // make the bubbles.
        In(game, _ => chat.StartCoroutine(chat.BoySayHandle(0.1f, "one/two/")));
        game.Player.Wait(1);
        var words = In(game, w => w.AllObjects().Where(o => o.Name == "BoyBubble")
            .Select(o => o.GetComponentInChildren<Nearer.Engine.Ui.Text>()!.Value).ToArray());
        // The text is split at the slashes, so "one/two/" gives three parts, the last of them
        // empty.
        Assert.Equal(["one", "two", ""], words);
        In(game, _ => chat.StartCoroutine(chat.BoySayHandle(0.1f, "three")));
        game.Player.Wait(1);
        // The three earlier bubbles stay and the new reply adds one, which makes four.
        Assert.Equal(4, Bubbles(game, "BoyBubble"));
    }

    [Fact]
    public void Beside_her_before_the_first_reply_both_replies_are_listening_and_she_turns_once()
    {
        using var game = Headless.Start(firstScene: "level8");
        var p = game.Player;
        p.WaitForScene("level8");
        p.ReadUntil("him free to move", () => In(game, w => w.FindObjectOfType<DropItemController>()!.IsCanDrag));
        // The drag happens as soon as he can be moved, before any reply has been offered.
        p.Drag("Boy", new Vector2(1000, 0), 30);
        // Two listening replies, then the two lines of the talk that follows.
        p.ReadUntil("four listening lines", () => Bubbles(game, "ListenLine") == 4, 60);
        Assert.Equal(0, Bubbles(game, "BoyLine"));
        Assert.True(In(game, w => w.FindObjectOfType<DropItemController>()!.IsTrigged));
        Assert.False(p.MenuOffers(Level8.AnotherMagazine));
        p.ReadUntil("the next scene", () => p.SceneName != "level8", 60);
    }

    [Fact]
    public void He_stops_at_both_ends_of_the_sofa_and_slides_back_when_let_go_short()
    {
        using var game = Headless.Start(firstScene: "level8");
        var p = game.Player;
        p.WaitForScene("level8");
        p.ReadUntilOption(Level8.AnotherMagazine);
        var drop = In(game, w => w.FindObjectOfType<DropItemController>()!);
        var start = In(game, _ => drop.Transform.Position);
        // He starts at the left end, so a pull to the left and up must not move him on either
        // axis.
        p.Drag("Boy", new Vector2(-300, 80));
        Assert.Equal(start, In(game, _ => drop.Transform.Position));

        p.Drag("Boy", new Vector2(400, 0));
        var let = In(game, _ => drop.Transform.Position.X - start.X);
        // A drag of 400 moves him about 4 units, short of her place.
        Assert.InRange(let, 3.5f, 4.1f);
        // Half way, each picture shows as much as he has come.
        Assert.InRange(In(game, _ => drop.boy2!.GetComponent<Nearer.Engine.Rendering.SpriteRenderer>()!.Color.A), 0.45f, 0.6f);
        p.Wait(0.5f);
        // In half a second he slides back about 2.5 units, or 5 units a second. At most about 1.7
        // units are then left, which the next 2 seconds easily cover.
        Assert.InRange(In(game, _ => drop.Transform.Position.X - start.X), let - 2.6f, let - 2.4f);
        p.Wait(2);
        Assert.Equal(start, In(game, _ => drop.Transform.Position));

        // A drag of 1200 would carry him well past her at the same scale, so landing exactly on
        // BesideHer shows the right-hand stop.
        p.Drag("Boy", new Vector2(1200, 0), 30);
        var target = In(game, w => w.Find("BesideHer")!.Transform.Position);
        Assert.Equal(target, In(game, _ => drop.Transform.Position));
        Assert.False(drop.IsCanDrag);
        // Reaching her while advice is on offer takes the advice away.
        p.WaitUntil("the menu gone", () => !p.MenuOffers(Level8.AnotherMagazine), 1);
    }
}
