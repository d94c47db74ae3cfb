using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Drawing;

namespace Nearer.Routes;

/// <summary>Overtime at twenty-five: lines of digits against the clock, and his mother's quiet phone.</summary>
public static class Level4_4
{
    public const string Scene = "level4-4";
    public const string UpKey = "侧面上面那个是加大声音的。";
    public const string DownKey = "下面那个是调小声音的。";
    public const string Dinner = "饭好了我叫你。";

    /// <summary>Two lines, the turn button, both volume keys taught, then the rest typed in time.</summary>
    public static void TeachAndFinish(Player p)
    {
        Begin(p);
        TypeLines(p, 2, byKeys: false);
        TurnWithButton(p);
        Teach(p);
        TypeLines(p, int.MaxValue, byKeys: true);
        End(p);
    }

    /// <summary>On a phone that feels a turn: two lines, the phone turned right when she has asked, the lesson, the rest.</summary>
    public static void TeachAndFinishWithGyroscope(Player p)
    {
        Begin(p);
        TypeLines(p, 2, byKeys: true);
        p.WaitUntil("her last word on the keys", () => Said(p, "LeftNpcTalkBubble", "哦……侧面，好。"), 30);
        p.WaitUntil("her line to end", () => !Said(p, "LeftNpcTalkBubble", "哦……侧面，好。"), 10);
        p.Wait(1);
        p.TurnPhone(new Vector2(0, -4), 20, "turn the phone to the right");
        Teach(p);
        TypeLines(p, int.MaxValue, byKeys: true);
        End(p);
    }

    /// <summary>Every line typed on the keyboard's digits; the mother tries again herself.</summary>
    public static void WorkOnly(Player p)
    {
        Begin(p);
        TypeLines(p, int.MaxValue, byKeys: true);
        End(p);
    }

    /// <summary>Two lines, the window missed, then the phone turned right later (the right button dragged).</summary>
    public static void TurnLate(Player p)
    {
        Begin(p);
        TypeLines(p, 2, byKeys: true);
        p.WaitUntil("her three lines after the missed turn", () => Said(p, "LeftNpcTalkBubble", "我自己再琢磨琢磨。"), 40);
        p.Look("she will try again herself");
        p.DragToLook(new Vector2(700, 0), 20, "turn the phone to the right");
        Teach(p);
        TypeLines(p, int.MaxValue, byKeys: true);
        End(p);
    }

    /// <summary>Two lines and the teaching, then nothing more typed until the time is up.</summary>
    public static void TeachThenTimeUp(Player p)
    {
        Begin(p);
        TypeLines(p, 2, byKeys: true);
        TurnWithButton(p);
        Teach(p);
        End(p, timeUp: true);
    }

    /// <summary>Nothing typed at all: the time runs out before she ever speaks.</summary>
    public static void Idle(Player p)
    {
        Begin(p);
        End(p, timeUp: true);
    }

    private static void Begin(Player p)
    {
        p.WaitForScene(Scene);
        p.WaitForTouchable("Key1", 10);
        p.Look("the desk, the code and the keypad");
    }

    /// <summary>Reads the code on the laptop and types it, digit by digit, until so many more lines are done.</summary>
    public static void TypeLines(Player p, int lines, bool byKeys)
    {
        var done = 0;
        var last = CodeOnScreen(p);
        while (done < lines && !p.Holds(() => p.World.Find("AllDoneTextObj") is not null))
        {
            p.WaitUntil("the keypad to take a key", () => KeypadOpen(p) || p.World.Find("AllDoneTextObj") is not null, 10);
            if (p.Holds(() => p.World.Find("AllDoneTextObj") is not null))
                break;
            var (line, rest) = CodeOnScreen(p);
            if (line != last.Line)
            {
                done++;
                p.Look($"line {line} begun");
                if (done >= lines)
                    return;
            }
            last = (line, rest);
            if (rest.Length == 0)
            {
                p.Frames(1);
                continue;
            }
            if (byKeys)
                p.Press(Key.D0 + (rest[0] - '0'));
            else
                p.Touch($"Key{rest[0]}");
        }
        if (p.Holds(() => p.World.Find("AllDoneTextObj") is not null))
            p.Look("all the lines typed");
    }

    private static void TurnWithButton(Player p)
    {
        p.WaitForTouchable("TurnRight", 40);
        p.Look("the turn button after her question");
        p.Touch("TurnRight");
    }

    /// <summary>Waits for each key to be asked for and presses it: + first, then -.</summary>
    private static void Teach(Player p)
    {
        p.WaitUntil("his line about the key that turns it up", () => Said(p, "RightMyTalkBubble", UpKey), 30);
        p.Look("his mother and the volume-up line");
        // She watches his hands once he has finished saying it.
        p.WaitUntil("his line to end", () => !Said(p, "RightMyTalkBubble", UpKey), 10);
        p.Wait(1);
        p.Press(Key.Plus);
        p.WaitUntil("his line about the key that turns it down", () => Said(p, "RightMyTalkBubble", DownKey), 30);
        p.WaitUntil("his line to end", () => !Said(p, "RightMyTalkBubble", DownKey), 10);
        p.Wait(1);
        p.Press(Key.Minus);
        p.WaitUntil("her promise of dinner", () => Said(p, "RightNpcTalkBubble", Dinner), 30);
        p.Look("she has learnt it");
        p.WaitForTouchable("Key1", 20);
        p.Look("back at the desk");
    }

    private static void End(Player p, bool timeUp = false)
    {
        p.WaitForScene("level4-5", timeUp ? 200 : 60);
    }

    private static bool KeypadOpen(Player p) =>
        p.Holds(() => p.World.Find("Key1")?.GetComponent<Button>()?.IsInteractable() == true
            && p.World.Find("Keypad")?.GetComponent<CanvasGroup>() is { BlocksRaycasts: true, Alpha: > 0.99f });

    /// <summary>The line on the laptop and the digits still white on it.</summary>
    private static (string Line, string Untyped) CodeOnScreen(Player p)
    {
        var shown = p.Read(() => p.World.Find("CodeObj")?.GetComponent<TextMesh>()?.text ?? "");
        var plain = System.Text.RegularExpressions.Regex.Replace(shown, "<[^>]*>", "");
        var white = shown.IndexOf("<color=white>", StringComparison.Ordinal);
        // A new line comes up plain: nothing of it typed yet.
        var rest = !shown.Contains('<') ? plain
            : white < 0 ? "" : System.Text.RegularExpressions.Regex.Replace(shown[white..], "<[^>]*>", "");
        return (plain, rest);
    }

    private static bool Said(Player p, string bubble, string line)
    {
        var words = p.InLanguage(line);
        return p.Holds(() => p.World.Find(bubble) is { } b && b.GetComponent<CanvasGroup>() is { Alpha: > 0.99f }
            && b.GetComponentInChildren<Text>()?.Value == words);
    }
}
