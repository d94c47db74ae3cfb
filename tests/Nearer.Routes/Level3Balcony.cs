using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Game.Chapter3.Balcony;

namespace Nearer.Routes;

/// <summary>
/// The balcony by day and by night. Tried on their own, they take what the bedroom would give
/// (the dirty shirt by day, her pen by night) from the editor's item keys.
/// </summary>
public static class Level3Balcony
{
    public const string DayScene = "level3-Day-Balcony";
    public const string NightScene = "level3-Night-Balcony";

    private static LevelController_3_Balcony? Day(Player p) => p.World.FindObjectOfType<LevelController_3_Balcony>();

    private static LevelController_3_BalconyNight? Night(Player p) => p.World.FindObjectOfType<LevelController_3_BalconyNight>();

    private static void ReadDay(Player p, string what) => p.ReadUntil(what, () => Day(p) is { IsExploring: true });

    private static void ReadNight(Player p, string what) => p.ReadUntil(what, () => Night(p) is { IsExploring: true });

    /// <summary>Both chores, the washing taken in, the scrap from the shirt read again, then the door.</summary>
    public static void DayChores(Player p)
    {
        p.WaitForScene(DayScene);
        ReadDay(p, "the balcony after the opening");
        p.Look("the balcony by day");
        TouchDay(p, "WashingMachine");
        TouchDay(p, "Plant");
        p.Look("the plant watered");
        TouchDay(p, "Plant");
        TouchDay(p, "ClothHanging");
        p.WaitUntil("the washing off the line", () => p.Read(() => Day(p)!.ClothHanging!.GetComponent<SpriteRenderer>()!.Color.A < 0.05f));
        p.Look("the washing taken in");
        // The bedroom hands over the shirt; here the editor's key does.
        p.Press(Key.F4);
        TouchDay(p, "WashingMachine");
        p.Look("the machine running");
        ReadItem(p, ReadDay);
        TouchDay(p, "WashingMachine");
        p.Touch("ToBedRoom");
        p.ReadUntil("the bedroom's door", () => p.SceneName != DayScene);
    }

    /// <summary>The dark balcony read, the paper taken, the line drawn, the lights on and the necklace taken.</summary>
    public static void NightLights(Player p)
    {
        p.WaitForScene(NightScene);
        ReadNight(p, "the dark balcony after the opening");
        p.Look("the balcony by night, dark");
        foreach (var thing in new[] { "Necklace", "Window", "Plant", "Controller", "WashingMachine" })
            TouchNight(p, thing);
        // Her pen comes from the wooden box in the bedroom; here from the editor's key.
        p.Press(Key.F2);
        DrawLine(p);
        TouchNight(p, "Window");
        p.Touch("Necklace");
        ReadNight(p, "the necklace taken");
        p.Look("the necklace in the bar");
        ReadItem(p, ReadNight);
        p.Touch("ToBedRoom");
        p.ReadUntil("the bedroom's door", () => p.SceneName != NightScene);
    }

    /// <summary>Opens the controller with the pen and draws the line from the coral terminal to the teal one.</summary>
    public static void DrawLine(Player p)
    {
        p.Touch("Controller");
        p.ReadUntil("the line's card", () => p.Read(() => Night(p)?.DrawLineController?.IsDrawing == true));
        p.Look("the light controller, close");
        var by = p.Read(() =>
        {
            var screen = p.World.Service<Screen>();
            var room = Night(p)!.DrawLineController!;
            return Camera.Main!.WorldToScreenPoint(room.EndPos!.Transform.Position, screen)
                - Camera.Main.WorldToScreenPoint(room.StartPos!.Transform.Position, screen);
        });
        p.Drag("ControllerCloseUp/StartMark", by, frames: 40);
        p.Look("the line drawn");
        p.WaitUntil("the lights", () => p.Read(() => Night(p)!.GiftLight!.ActiveSelf), timeoutSeconds: 10);
        p.Look("the flash");
        ReadNight(p, "the lights' talk");
        p.Look("the balcony lit");
    }

    private static void TouchDay(Player p, string thing)
    {
        p.WaitForTouchable(thing);
        p.Touch(thing);
        ReadDay(p, $"the talk of {thing}");
    }

    private static void TouchNight(Player p, string thing)
    {
        p.WaitForTouchable(thing);
        p.Touch(thing);
        ReadNight(p, $"the talk of {thing}");
    }

    private static void ReadItem(Player p, Action<Player, string> read)
    {
        p.Touch("ItemUI/Icon");
        p.Look("an item's close-up");
        read(p, "the item's description");
    }
}
