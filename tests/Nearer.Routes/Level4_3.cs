using System.Numerics;
using Nearer.Game.Chapter4.Level43;

namespace Nearer.Routes;

/// <summary>Homework at fifteen: four questions, and a look out of the window once his father has asked for one.</summary>
public static class Level4_3
{
    public const string Scene = "level4-3";

    /// <summary>The option (1 to 4) that answers each question right.</summary>
    public static readonly int[] Right = [3, 2, 1, 3];

    /// <summary>All four right, looking out during the third question with the turn button.</summary>
    public static void StudyAndLookOut(Player p) => Play(p, Right, window: Look.Button);

    /// <summary>All four right, tilting the phone up (the right button dragged up) during the fourth question.</summary>
    public static void StudyAndTiltUp(Player p) => Play(p, Right, window: Look.TiltDuringLast);

    /// <summary>All four right, eyes on the page the whole time.</summary>
    public static void StudyOnly(Player p) => Play(p, Right, window: Look.Never);

    /// <summary>One wrong answer, but a look out of the window.</summary>
    public static void LookOutOneWrong(Player p) => Play(p, [3, 2, 2, 3], window: Look.Button);

    /// <summary>On a phone that feels a turn: the phone itself tilted up during the third question.</summary>
    public static void StudyAndLookOutWithGyroscope(Player p) => Play(p, Right, window: Look.Gyroscope);

    public enum Look { Never, Button, TiltDuringLast, Gyroscope }

    public static void Play(Player p, int[] answers, Look window)
    {
        p.WaitForScene(Scene);
        p.Look("the desk and the sheet");
        for (var q = 0; q < 4; q++)
        {
            var option = $"Option{answers[q]}";
            p.WaitForTouchable(option, 40);
            // A moment to read the four answers: the card takes a choice a little after it shows.
            p.Wait(0.5f);
            if (q == 0 && window != Look.Never)
            {
                // Tilting before the father has spoken only lifts the eyes a little; then back level.
                Tilt(p, window, up: true);
                p.Look("the first question, tilted up in vain");
                Tilt(p, window, up: false);
            }
            p.Look($"question {q + 1}");
            if (q == 2 && window == Look.Button)
                LookOut(p, () => p.Touch("TurnUp"));
            if (q == 2 && window == Look.Gyroscope)
                LookOut(p, () => Tilt(p, window, up: true));
            if (q == 3 && window == Look.TiltDuringLast)
                LookOut(p, () => p.DragToLook(new Vector2(0, 400), 20, "tilt the phone up"));
            p.WaitForTouchable(option, 20);
            p.Wait(0.5f);
            p.Touch(option);
            p.Wait(0.6f);
            p.Look($"the mark on answer {q + 1}");
            if (q == 1)
            {
                p.WaitUntil("his father's words from the door", () => Shown(p, "LeftTalkBubble"), 15);
                p.Look("his father going out");
                p.WaitUntil("his own answer", () => Shown(p, "MyTalkBubble"), 25);
                p.Look("he will");
            }
        }
        p.WaitForScene("level4-4", 15);
    }

    // A phone that feels a turn is tilted itself; on a desk the right button is dragged.
    private static void Tilt(Player p, Look window, bool up)
    {
        if (window == Look.Gyroscope)
            p.TurnPhone(new Vector2(up ? 2 : -2, 0), 20, up ? "tilt the phone up" : "hold it level again");
        else
            p.DragToLook(new Vector2(0, up ? 400 : -400), 20, up ? "tilt the phone up" : "hold it level again");
    }

    private static bool Shown(Player p, string bubble) =>
        p.Holds(() => p.World.Find(bubble)?.GetComponent<Nearer.Engine.Ui.CanvasGroup>() is { Alpha: > 0.99f });

    private static void LookOut(Player p, Action turn)
    {
        turn();
        p.WaitUntil("the view out of the window", () => p.World.FindObjectOfType<LevelCtrl4_3>() is { IsMoveByGyro: false } c && c.SE_Park?.Volume >= 0.99f, 10);
        p.Look("the park, loud through the window");
        p.WaitUntil("the view back on the sheet", () => p.World.FindObjectOfType<LevelCtrl4_3>() is { IsMoveByGyro: true }, 20);
        p.Look("back at the sheet");
    }
}
