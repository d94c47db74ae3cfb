using System.Numerics;
using Nearer.Game.Chapter4.Hospital;

namespace Nearer.Routes;

/// <summary>The call from the hospital: the phone picked up off the table, the run, his father, and the family photo.</summary>
public static class Level4_6
{
    public const string Scene = "level4-6";
    public const string Phone = "Phone/OnTable/phone";

    public static void FromTheHub(Player p, bool gyro) => Level4_5.Episode(p, 6, Scene, gyro);

    /// <summary>Reaches for the phone as it starts to ring (too soon: it goes on), then picks it up and runs.</summary>
    public static void AnswerTheCall(Player p, bool gyro = false)
    {
        p.WaitForScene(Scene);
        p.WaitForTouchable(Phone);
        p.Look("the flat, the phone on the table");
        p.Touch(Phone);
        p.Wait(5);
        p.Look("still ringing");
        p.ReadUntil("the phone to be answerable", () => Level(p) is { IsCanTouch: true }, 10);
        p.Touch(Phone);
        p.ReadUntil("the voice on the phone", () => Level(p) is { IsTouched: true }, 2);
        p.Wait(1);
        p.Look("the voice on the phone");
        p.Wait(5);
        p.Look("running out of the flat");
        p.Wait(4);
        p.Look("down the corridor");
        p.Wait(4);
        p.Look("the white of the door");
        p.Wait(4);
        p.Look("his father, fine");
        if (gyro)
            p.TurnPhone(new Vector2(0.4f, -0.6f), 20, "looking round at his father");
        p.Wait(3);
        p.Look("his father's lines");
        p.ReadUntil("the family photographs", () => p.SceneName == Chapter4.Hub, 40);
        p.Wait(1);
        p.Look("the hub, straight into the photographs");
    }

    private static LevelCtrl4_6? Level(Player p) => p.Read(() => p.World.FindObjectOfType<LevelCtrl4_6>());
}
