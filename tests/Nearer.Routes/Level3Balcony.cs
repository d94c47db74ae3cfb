using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Game.Chapter3.Balcony;
using Nearer.Game.Core;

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

    public static LevelController_3_BalconyNight? Night(Player p) => p.World.FindObjectOfType<LevelController_3_BalconyNight>();

    private static void ReadDay(Player p, string what) => p.ReadUntil(what, () => Day(p) is { IsExploring: true });

    private static void ReadNight(Player p, string what) => p.ReadUntil(what, () => Night(p) is { IsExploring: true });

    /// <summary>
    /// The day balcony on its own: the bedroom would hand over the shirt, here the editor's key does,
    /// once the balcony has been looked round.
    /// </summary>
    public static void DayChores(Player p) => DayFromTheBedroom(p, () => p.Press(Key.F4));

    /// <summary>
    /// Both chores, the washing taken in, the machine tried with the wrong thing in hand, the scrap
    /// from the shirt read again, then the door. <paramref name="shirt"/> is the moment the shirt
    /// comes into the bar when the route arrives without it.
    /// </summary>
    public static void DayFromTheBedroom(Player p, Action? shirt = null)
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
        shirt?.Invoke();
        // With the clean washing in hand the machine stays empty; the shirt is the next one along.
        SelectInBar(p, "ItemUI/Left", ItemIdType.CleanClothes);
        TouchDay(p, "WashingMachine");
        Assert(p, "the machine empty with the washing in hand", () => !Game(p).IsWashMachineWorking);
        SelectInBar(p, "ItemUI/Right", ItemIdType.DirtyCloth);
        TouchDay(p, "WashingMachine");
        p.Look("the machine running");
        ReadItem(p, ReadDay);
        TouchDay(p, "WashingMachine");
        TouchDay(p, "ClothHanging");
        p.Touch("ToBedRoom");
        p.ReadUntil("the bedroom's door", () => p.SceneName != DayScene);
    }

    /// <summary>The night balcony on its own: her pen from the editor's key rather than the wooden box.</summary>
    public static void NightLights(Player p) => NightFromTheBedroom(p, () => p.Press(Key.F2));

    /// <summary>
    /// The dark balcony read, the controller tried without the pen, the line drawn in one stroke, the
    /// lights on, the paper and the necklace taken, then the door.
    /// </summary>
    public static void NightFromTheBedroom(Player p, Action? pen = null)
    {
        p.WaitForScene(NightScene);
        ReadNight(p, "the dark balcony after the opening");
        p.Look("the balcony by night, dark");
        foreach (var thing in new[] { "Necklace", "Window", "Plant", "WashingMachine" })
            TouchNight(p, thing);
        pen?.Invoke();
        // First with the paper in hand: the controller answers only to her pen.
        if (p.Read(() => Game(p).Itemlist_IsSelecting(ItemIdType.ElectricPen)))
            p.Touch("ItemUI/Left");
        TouchNight(p, "Controller");
        Assert(p, "the controller shut without the pen", () => !Game(p).IsBalconyLightOn);
        SelectInBar(p, "ItemUI/Right", ItemIdType.ElectricPen);
        DrawLine(p);
        TouchNight(p, "Window");
        TouchNight(p, "Controller");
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
        Stroke(p);
        p.Look("the line drawn");
        p.WaitUntil("the lights", () => p.Read(() => Night(p)!.GiftLight!.ActiveSelf), timeoutSeconds: 10);
        p.Look("the flash");
        ReadNight(p, "the lights' talk");
        p.Look("the balcony lit");
    }

    /// <summary>One ordinary stroke of the mouse from terminal to terminal, a little over a tenth of a second.</summary>
    public static void Stroke(Player p)
    {
        var by = p.Read(() =>
        {
            var screen = p.World.Service<Screen>();
            var room = Night(p)!.DrawLineController!;
            return Camera.Main!.WorldToScreenPoint(room.EndPos!.Transform.Position, screen)
                - Camera.Main.WorldToScreenPoint(room.StartPos!.Transform.Position, screen);
        });
        p.Drag("ControllerCloseUp/StartMark", by, frames: 8);
    }

    private static GameController Game(Player p) => p.Read(() => GameController._instance);

    private static void Assert(Player p, string what, Func<bool> holds)
    {
        if (!p.Read(holds))
            throw new RouteFailed($"expected {what}");
    }

    // Steps through the bar until the item is in hand, as a player would with its arrows.
    private static void SelectInBar(Player p, string arrow, ItemIdType item)
    {
        for (var i = 0; i < 8 && !p.Read(() => GameController._instance.Itemlist_IsSelecting(item)); i++)
            p.Touch(arrow);
        Assert(p, $"{item} in hand", () => GameController._instance.Itemlist_IsSelecting(item));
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
