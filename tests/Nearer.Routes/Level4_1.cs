using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter4.Level41;

namespace Nearer.Routes;

/// <summary>Age four: blocks from the toy box onto the castle, alone or, turning to his father with a block in hand, together.</summary>
public static class Level4_1
{
    public const string Scene = "level4-1";
    public const string WhatIsIt = "怎么啦？";
    public const string HelpOffer = "要爸爸帮忙吗？";
    public const string BuildTogether = "好，咱俩一起搭个最大的！";

    /// <summary>The first castle and the second, never turning.</summary>
    public static void Alone(Player p)
    {
        p.WaitForScene(Scene);
        BuildFirst(p);
        p.Look("the second outline");
        BuildCurrent(p, () => Castle(p).IsCastleDone[1]);
        p.Look("the second castle done");
        WaitForNext(p);
    }

    /// <summary>With a block in hand the child turns to his father: the Right key presses the turn button as a second finger.</summary>
    public static void TogetherByKey(Player p) => Together(p, () => p.Press(Key.Right));

    /// <summary>The same, turning the desk's "phone" by dragging with the right button while the block is held.</summary>
    public static void TogetherByTurning(Player p) => Together(p, () => p.DragToLook(new Vector2(800, 0), 40, "turning to the right"));

    /// <summary>
    /// On a phone: a gyroscope is there when the door is passed, and the child turns the phone to
    /// the right, block in hand, to face his father.
    /// </summary>
    public static void TogetherOnAPhone(Player p)
    {
        p.HoldPhoneWithGyroscope();
        TitleMenu.Ready(p);
        p.Look("the title");
        p.Touch("ExtraButton");
        p.WaitForScene(Chapter4.Entry);
        p.WaitForTouchable("Button");
        p.Look("the door, with a gyroscope");
        // As a player would: press on until the card goes.
        for (var i = 0; i < 3 && p.Read(() => p.World.FindObjectOfType<Nearer.Game.Chapter4.LevelCtrl4_First>()?.IsEnd != true); i++)
        {
            p.WaitForTouchable("Button");
            p.Touch("Button");
            p.Frames(2);
        }
        p.WaitForScene(Scene, 10);
        p.WaitUntil("the look-around", () => p.Read(() => Castle(p).IsMoveByGyro), 10);
        p.TurnPhone(new(0, -0.5f), 20, "the phone turned a little to the right: the look follows");
        p.TurnPhone(new(0, 0.5f), 20, "the phone turned back");
        Together(p, () => p.TurnPhone(new(0, -2f), 40, "the phone turned to the father"));
    }

    /// <summary>Visits the father with nothing in hand first, which changes nothing, then builds the second castle.</summary>
    public static void VisitEmptyHanded(Player p)
    {
        p.WaitForScene(Scene);
        BuildFirst(p);
        p.WaitUntil("the turn button", () => p.IsTouchable("TurnRight"), 20);
        p.Touch("TurnRight");
        p.WaitUntil("the father asking", () => p.Shows(p.InLanguage(WhatIsIt)), 20);
        p.Look("the father asking what he wants");
        p.WaitUntil("the way back", () => p.IsTouchable("TurnRight"), 30);
        BuildCurrent(p, () => Castle(p).IsCastleDone[1]);
        WaitForNext(p);
    }

    private static void Together(Player p, Action turn)
    {
        p.WaitForScene(Scene);
        BuildFirst(p);
        p.WaitUntil("turning to be allowed", () => p.Read(() => Castle(p).IsCanTurn), 20);
        p.Look("the second outline");
        var box = Aim(p, "Box1");
        p.Host.Enqueue(InputEvent.Down(box));
        Glide(p, box, box + new Vector2(0, 360), 30);
        p.Look("a block held up");
        turn();
        p.WaitUntil("the father", () => p.Read(() => p.World.Find("Dad2") is not null), 20);
        p.Host.Enqueue(InputEvent.Up(box + new Vector2(0, 360)));
        p.Frames(1);
        p.Look("the father looks up from his paper");
        WaitForLine(p, "RightTalkBubble", HelpOffer);
        p.Look("the father offers to help");
        WaitForLine(p, "RightTalkBubble", BuildTogether);
        p.Look("the father agrees");
        p.WaitUntil("the way back", () => p.Read(() => Castle(p).IsCanDrag), 30);
        p.Look("the biggest outline");
        BuildCurrent(p, () => Castle(p).GroupNowId == LevelCtrl4_1.TopLayer);
        p.Look("only the peak is left");
        var from = Aim(p, "Box2");
        p.Host.Enqueue(InputEvent.Down(from));
        Glide(p, from, new Vector2(from.X, p.Host.Screen.Height - 30), 50);
        p.Host.Enqueue(InputEvent.Up(new Vector2(from.X, p.Host.Screen.Height - 30)));
        p.Frames(1);
        p.Look("too high for him");
        p.WaitUntil("the father's peak", () => p.Read(() => Castle(p).IsCastleDone[2]), 30);
        p.WaitUntil("the photo", () => p.Read(() => p.World.Find("Photo") is not null), 20);
        p.Wait(1.5f);
        p.Look("the photo");
        WaitForNext(p);
    }

    private static void BuildFirst(Player p)
    {
        p.WaitUntil("the blocks to be wanted", () => p.Read(() => Castle(p).IsCanDrag), 10);
        p.Look("the first outline and the hint");
        BuildCurrent(p, () => Castle(p).IsCastleDone[0]);
        p.Look("the first castle");
        p.WaitUntil("the father's praise", () => p.Read(() => p.World.Find("CastleIndication2") is not null), 30);
    }

    /// <summary>Fills the free slots of the layer that is open, as a player reading the glow would, until done.</summary>
    private static void BuildCurrent(Player p, Func<bool> done)
    {
        for (var tries = 0; !p.Read(done); tries++)
        {
            if (tries > 120)
                throw new RouteFailed("the castle does not get built");
            var slot = p.Read(() => FreeSlot(Castle(p)));
            if (slot is null)
            {
                p.Wait(0.25f);
                continue;
            }
            var (target, tag) = slot.Value;
            var from = Aim(p, tag == CastleOutline.TriangleTag ? "Box2" : "Box1");
            p.Host.Enqueue(InputEvent.Down(from));
            Glide(p, from, target, 30);
            p.Frames(45);
            p.Host.Enqueue(InputEvent.Up(target));
            p.Frames(2);
            p.Look($"a {tag} block let go");
        }
    }

    // The first free slot of the open layer, where it shows on the screen.
    private static (Vector2 Screen, string Tag)? FreeSlot(LevelCtrl4_1 c)
    {
        if (c.GroupNowId >= LevelCtrl4_1.TopLayer)
            return null;
        foreach (var slot in c.GroupNow)
        {
            var box = slot.GetComponentInChildren<Level4_1_IndicationBox>();
            if (box is { IsMatched: false })
                return (Camera.Main!.WorldToScreenPoint(box.Transform.Position, box.World.Service<Screen>()), slot.Tag);
        }
        return null;
    }

    private static void Glide(Player p, Vector2 from, Vector2 to, int frames)
    {
        for (var i = 1; i <= frames; i++)
        {
            p.Frames(1);
            p.Host.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, (float)i / frames)));
        }
    }

    // Where a finger lands on a toy-box half: its middle, if it is on screen and no button covers it.
    private static Vector2 Aim(Player p, string path) => p.Read(() =>
    {
        var col = p.World.Find(path)?.GetComponent<Collider>() ?? throw new RouteFailed($"there is no '{path}'");
        var screen = p.World.Service<Screen>();
        var point = Camera.Main!.WorldToScreenPoint(col.Transform.Position, screen);
        if (point.X < 0 || point.Y < 0 || point.X > screen.Width || point.Y > screen.Height)
            throw new RouteFailed($"'{path}' is off screen at {point}");
        if (p.World.Service<InputSystem>().HitTest(p.World, point) is { IsUi: true } hit)
            throw new RouteFailed($"'{path}' is covered by '{hit.Target.Path}'");
        return point;
    });

    /// <summary>Waits until a bubble is up and reads the line.</summary>
    private static void WaitForLine(Player p, string bubble, string line) =>
        p.WaitUntil($"the line \"{line}\"", () => p.Read(() =>
            p.World.Find(bubble) is { } b && b.GetComponent<Nearer.Engine.Ui.CanvasGroup>()?.Alpha == 1
            && b.GetComponentInChildren<Nearer.Engine.Ui.Text>()?.Value == p.InLanguage(line)), 30);

    private static LevelCtrl4_1 Castle(Player p) => p.World.FindObjectOfType<LevelCtrl4_1>() ?? throw new RouteFailed("not in the castle level");

    private static void WaitForNext(Player p) =>
        p.WaitUntil("the next level", () => p.HasSeen("level4-2") || p.Read(() => p.World.ActiveScene?.Name != Scene), 60);
}
