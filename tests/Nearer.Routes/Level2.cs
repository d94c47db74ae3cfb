using System.Numerics;

namespace Nearer.Routes;

/// <summary>The phone at night: with or without a look at her posts before the film question.</summary>
public static class Level2
{
    public const string AnotherMagazine = "换一家杂志试试？";
    public const string NotPersonal = "别往心里去。";
    public const string LongDay = "今天辛苦了。";
    public const string SteelTide = "钢铁狂潮3";
    public const string LighthouseCat = "灯塔猫";

    /// <summary>From the title through the art room, on to the phone.</summary>
    public static void FromTitle(Player p)
    {
        Catalog.TitleToLevel1(p);
        Level1.Sketch(p);
        p.WaitForScene("level2");
    }

    /// <summary>Reads her posts early, likes each, and picks the film she longs for.</summary>
    public static void Posts(Player p)
    {
        p.ReadUntilOption(AnotherMagazine);
        p.Look("her first lines");
        p.Touch("FriendCircleButton");
        p.WaitForTouchable("Like1");
        p.Look("her posts");
        LikeAll(p);
        p.Touch("ChatButton");
        p.WaitUntil("the replies back", () => p.MenuOffers(AnotherMagazine));
        Chat(p, LighthouseCat);
    }

    /// <summary>Never opens her posts: three films to choose from, none of them hers.</summary>
    public static void NoPosts(Player p)
    {
        p.ReadUntilOption(AnotherMagazine);
        Chat(p, SteelTide);
    }

    public static void LikeAll(Player p)
    {
        for (var i = 1; i <= 4; i++)
        {
            // The lower posts come into view as the page is pushed up.
            while (!p.IsTouchable($"Like{i}"))
                p.Drag("FriendCircleView", new Vector2(0, 240));
            p.Touch($"Like{i}");
        }
        p.Look("every post liked");
    }

    private static void Chat(Player p, string film)
    {
        p.Choose(AnotherMagazine);
        p.ReadUntilOption(NotPersonal);
        p.Look("more advice");
        p.Choose(NotPersonal);
        p.ReadUntilOption(LongDay);
        p.Choose(LongDay);
        p.ReadUntilOption(film);
        p.Look("the films");
        p.Choose(film);
        p.ReadUntil("the next scene", () => p.SceneName != "level2", 90);
        p.Look("after the chat");
    }
}
