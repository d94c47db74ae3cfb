using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Game.Chapter3.Dinner;

namespace Nearer.Routes;

/// <summary>The anniversary dinner: the tile game while she talks, then her phone, taken each way.</summary>
public static class Level3_1
{
    public const string Scene = "Level3-1";
    public const string Ask = "你手机响了，一个叫老陈的。";
    public const string Nothing = "没什么。就是在玩游戏。";

    /// <summary>The chapter page of the title, with chapter 2 ended and chapter 3 not begun.</summary>
    public static void FromTitle(Player p)
    {
        Progress.Given(p, g =>
        {
            g.Chapter1_Ending[1] = true;
            g.Chapter2_Ending[0] = true;
        });
        p.Touch("StartButton");
        p.WaitForTouchable("Story3");
        p.Touch("Story3");
        p.WaitForScene(Scene);
    }

    /// <summary>Plays the tile game through her talk, until her phone is on the table to be touched.</summary>
    public static void PlayThroughTalk(Player p)
    {
        p.WaitForScene(Scene);
        p.ReadUntil("the game switched on", () => Board(p).IsGaming);
        p.Look("the dinner, the game on his phone");
        var swaps = 0;
        // Her talk only moves on with his swaps; it is done once the talk is no longer waited on.
        do
        {
            Swap(p);
            swaps++;
            if (swaps == 3)
                p.Look("her talk, moved on by the swaps");
        }
        while (p.Read(() => Controller(p).IsWaitingTalk || Controller(p).IsWaitingDuiDuipeng) && swaps < 60);
        p.ReadUntil("her phone on the table", () => p.IsTouchable("Iphone7s_small"));
        p.Look("her phone buzzing on the table");
    }

    /// <summary>Picks her phone up and waits for the call screen.</summary>
    public static void PickUp(Player p)
    {
        p.Touch("Iphone7s_small");
        p.WaitForTouchable("YesButton");
        // The call is taken once the phone has come up to rest in his hand.
        p.WaitUntil("the phone in his hand", () => Controller(p).IsCanPressHiddenButton, 5);
        p.Look("the call");
    }

    /// <summary>Answers or declines, reads a message or puts the phone to sleep, and answers her.</summary>
    public static void TakeTheCall(Player p, string button, string onMessages, string answer)
    {
        p.Touch(button);
        p.WaitForTouchable("Message_3");
        p.Look("her lock screen");
        p.Touch(onMessages);
        p.ReadUntilOption(answer);
        p.Look("she is back");
        p.Choose(answer);
        var start = p.SceneName;
        p.ReadUntil("the next scene", () => p.SceneName != start);
    }

    public static void SideKey(Player p)
    {
        p.Touch("SideKey");
        p.Look("the phone silenced");
        p.WaitUntil("the true dinner", () => p.HasSeen("level3-Dinner_True"), 10);
    }

    private static DuiDuiPeng Board(Player p) => p.Read(() => p.World.FindObjectOfType<DuiDuiPeng>()!);

    private static LevelController_31 Controller(Player p) => p.Read(() => p.World.FindObjectOfType<LevelController_31>()!);

    /// <summary>One swap by a drag, one that lines up three when the board has one.</summary>
    public static void Swap(Player p)
    {
        var board = Board(p);
        p.WaitUntil("the board ready", () => board.IsCanMoveBlock || !board.IsGaming);
        if (!p.Read(() => board.IsGaming))
            return;
        var (a, b) = p.Read(() => PickSwap(board.Kinds()));
        var (from, to) = p.Read(() =>
        {
            var screen = p.World.Service<Screen>();
            var camera = Camera.Main!;
            return (camera.WorldToScreenPoint(board.CellCentre(a.Line, a.Column), screen),
                camera.WorldToScreenPoint(board.CellCentre(b.Line, b.Column), screen));
        });
        p.Host.Enqueue(InputEvent.Down(from));
        for (var i = 1; i <= 8; i++)
        {
            p.Frames(1);
            p.Host.Enqueue(InputEvent.Move(Vector2.Lerp(from, to, i / 8f)));
        }
        p.Host.Enqueue(InputEvent.Up(to));
        p.Frames(1);
    }

    private static (Cell, Cell) PickSwap(int[,] kinds)
    {
        for (var line = 0; line < kinds.GetLength(0); line++)
            for (var column = 0; column + 1 < kinds.GetLength(1); column++)
            {
                var a = new Cell(line, column);
                foreach (var b in new[] { new Cell(line, column + 1), new Cell(line + 1, column) })
                {
                    if (b.Line >= kinds.GetLength(0))
                        continue;
                    TileRuns.CheckBlockAfterChange(kinds, a, b, out var any);
                    if (any)
                        return (a, b);
                }
            }
        return (new Cell(0, 0), new Cell(0, 1));
    }
}
