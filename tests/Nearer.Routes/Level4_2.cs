using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Ui;

namespace Nearer.Routes;

/// <summary>
/// Age ten at the handheld: the game played on the console's keys while his mother comes with soup.
/// The player pauses the little game before turning to the door, and plays on when he is back.
/// </summary>
public static class Level4_2
{
    public const string Next = "level4-3";

    /// <summary>From the title, through the door and the hub, with a phone that can feel a turn.</summary>
    public static void FromTheHubWithPhone(Player p)
    {
        TitleMenu.Ready(p);
        p.HoldPhoneWithGyroscope();
        p.Look("the title");
        TitleMenu.StartsScene(p, "ExtraButton");
        p.WaitForScene(Chapter4.Entry);
        p.WaitForTouchable("Button");
        p.Look("the door's card, with a phone that turns");
        p.Touch("Button");
        p.WaitForScene(Chapter4.Hub);
        p.WaitForTouchable("MenuStart");
        p.Touch("MenuStart");
        p.WaitForTouchable("Episode2");
        p.Look("the episodes: the handheld reached");
        p.Touch("Episode2");
    }

    /// <summary>With the phone: pauses when she speaks, turns to her while she waits, drinks the soup, and wins on one life.</summary>
    public static void SoupWithMotherAndStar(Player p)
    {
        FromTheHubWithPhone(p);
        Platformer.Start(p);
        ClimbAndListen(p, () =>
        {
            p.WaitUntil("his answer", () => Chapter4.Shows(p, "MyTalkBubble"), 10);
            p.WaitUntil("his answer to end", () => !Chapter4.Shows(p, "MyTalkBubble"), 10);
            p.TurnPhone(new Vector2(0, -3), 25, "the phone turned towards the door");
        });
        Platformer.ReachTheStar(p);
        ToTheNextLevel(p);
    }

    /// <summary>At a desk: never climbs; turns by the arrow while she waits, and the game ends while he looks at her.</summary>
    public static void SoupWithMotherGameOver(Player p)
    {
        Platformer.Start(p);
        p.WaitForTouchable("TurnRight", 40);
        p.Look("the turn arrow while she waits");
        p.Touch("TurnRight");
        WatchTheTurn(p);
        p.WaitUntil("the game-over screen", () => p.Read(() => p.World.Find("GameOverCanvas") is not null), 30);
        p.Look("game over on the screen");
        ToTheNextLevel(p);
    }

    /// <summary>At a desk: loses a life, climbs, and turns by the arrow only once she has left the bowl.</summary>
    public static void SoupLeftSecondTry(Player p)
    {
        Platformer.Start(p);
        Platformer.WaitForDeath(p, 3);
        p.WaitUntil("the next run", () => p.Read(() => Platformer.Game(p).IsPlaying), 10);
        ClimbAndListen(p, () =>
        {
            p.WaitUntil("the bowl left on the chest", () => p.Read(() => p.World.Find("Soup") is not null), 20);
            p.WaitForTouchable("TurnRight", 10);
            p.Look("the arrow again, the bowl left");
            p.Touch("TurnRight");
        });
        Platformer.ReachTheStar(p);
        ToTheNextLevel(p);
    }

    // Climbs; when his mother speaks the little game is paused, he turns as the player chooses, and plays on.
    private static void ClimbAndListen(Player p, Action turn)
    {
        var turned = false;
        Platformer.Climb(p, between: () =>
        {
            if (turned || !Chapter4.Shows(p, "LeftTalkBubble"))
                return;
            turned = true;
            p.Press(Key.Enter);
            p.Look("paused as she speaks");
            turn();
            WatchTheTurn(p);
            p.Press(Key.Enter);
        });
        if (!turned)
            throw new RouteFailed("the course was climbed before she came");
    }

    // The camera's turn to the right in degrees, -180 to 180.
    private static float Yaw(Player p) => p.Read(() => (Camera.Main!.Transform.EulerAngles.Y + 540) % 360 - 180);

    /// <summary>The view goes to the door, stays for what happens there, and comes back.</summary>
    public static void WatchTheTurn(Player p)
    {
        p.WaitUntil("the view at the door", () => MathF.Abs(Yaw(p) - 56.58f) < 0.1f, 10);
        p.Wait(0.4f);
        p.Look("at the door");
        p.WaitUntil("the soup", () => Chapter4.Shows(p, "Soup"), 15);
        p.Wait(0.5f);
        p.Look("the soup");
        p.WaitUntil("the bowl empty", () => p.Read(() => p.World.Find("Empty") is not null), 10);
        p.Look("the bowl empty");
        p.WaitUntil("the view back on the console", () => MathF.Abs(Yaw(p)) < 0.01f, 20);
        p.Look("back at the console");
    }

    /// <summary>His word on the game, whichever way it went, and the next level asked for.</summary>
    public static void ToTheNextLevel(Player p)
    {
        p.WaitUntil("his word on it", () => Chapter4.Shows(p, "MyTalkBubble"), 10);
        p.Look("his word on the game");
        p.WaitUntil("the next level to be asked for", () => p.HasSeen(Next), 20);
    }
}
