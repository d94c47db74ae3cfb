using System.Numerics;
using Nearer.Game.Chapter2.Level1;

namespace Nearer.Routes;

/// <summary>The common room: saying hello and crossing the room to her, or going back to the cartoon.</summary>
public static class Level2_1
{
    public const string Cartoon = "回去看动画片。";

    /// <summary>Says hello, lets go of him halfway once, then brings him all the way to the bench.</summary>
    public static void SitTogether(Player p)
    {
        ToTheRoom(p);
        p.Wait(1);
        p.Look("the common room, her glint");
        p.Touch("Girl");
        p.ReadUntilOption(Cartoon);
        p.Look("hello said, the cartoon on offer");
        p.Drag("Boy", new Vector2(-300, 0));
        p.Look("let go halfway");
        p.Wait(1.5f);
        p.Drag("Boy", new Vector2(-800, 0), 40);
        p.Look("beside her");
        p.Wait(6);
        p.Look("sitting together");
        p.ReadUntil("the next scene", () => p.SceneName != "Level2-1", 90);
    }

    /// <summary>Says hello, then goes back to the cartoon.</summary>
    public static void BackToCartoon(Player p)
    {
        ToTheRoom(p);
        p.Touch("Girl");
        p.ReadUntilOption(Cartoon);
        p.Choose(Cartoon);
        p.Wait(2.5f);
        p.Look("back to the television");
        p.ReadUntil("the ending", () => p.SceneName != "Level2-1", 90);
    }

    // Reads the opening over black until the room is shown and she can be touched.
    private static void ToTheRoom(Player p)
    {
        p.WaitForScene("Level2-1");
        p.ReadUntil("the room to answer touches", () => p.World.FindObjectOfType<LevelController_21>() is { IsCanBeClicked: true });
        p.WaitForTouchable("Girl");
    }
}
