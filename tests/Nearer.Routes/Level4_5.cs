using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter4.Cinema;

namespace Nearer.Routes;

/// <summary>The cinema with Lin: his mother's five messages answered during the film, then Lin's question and her quiz.</summary>
public static class Level4_5
{
    public const string Scene = "level4-5";

    /// <summary>How he answers: by the buttons on the screen, or by the keys 1 and 2.</summary>
    public enum Hands
    {
        Touch,
        Keys,
    }

    /// <summary>Through the door and the hub to the cinema's episode; with a phone, the gyroscope is found at the door.</summary>
    public static void FromTheHub(Player p, bool gyro) => Episode(p, 5, Scene, gyro);

    /// <summary>Through the door and the hub to one of the chapter's episodes.</summary>
    public static void Episode(Player p, int episode, string scene, bool gyro)
    {
        TitleMenu.Ready(p);
        p.Wait(1);
        p.Look("the title");
        p.Touch("ExtraButton");
        p.WaitForScene(Chapter4.Entry);
        p.WaitForTouchable("Button");
        p.Wait(1);
        // In the window the door starts once its pictures are drawn; only then has it asked the phone.
        if (gyro)
            p.ReadUntil("the door to feel the phone", () => p.Read(() => Nearer.Game.Core.GameController._instance.isGyro), 10);
        p.Touch("Button");
        if (!gyro)
        {
            p.WaitUntil("the desk's card", () => p.Read(() => p.World.Find("Card2") is not null));
            p.Touch("Button");
        }
        p.WaitForScene(Chapter4.Hub);
        p.WaitForTouchable("MenuStart");
        p.Touch("MenuStart");
        p.WaitForTouchable($"Episode{episode}");
        p.Touch($"Episode{episode}");
        p.WaitForScene(scene);
        p.Wait(1.5f);
        p.Look("the level opens");
    }

    /// <summary>The five messages, each answered with the reply of that number; the last answer says whether he is with a girl.</summary>
    public static void Chat(Player p, Hands hands, params int[] replies)
    {
        for (var i = 0; i < 5; i++)
        {
            Answer(p, replies[i], hands, $"his mother's message {i + 1}");
            if (i == 0)
                p.Look("the phone up over the film");
        }
        p.Look("his last reply sent");
    }

    /// <summary>After the film: the turn to Lin, by the button (or its key) on a desk, or by turning the phone.</summary>
    public static void TurnToLin(Player p, bool gyro, Hands hands)
    {
        p.ReadUntil("Lin to speak when the film is over", () => Chapter4.Shows(p, "LeftNpcTalkBubble"), 120);
        p.Look("Lin, from his right: the film is over");
        p.ReadUntil("Lin to ask him to turn", () => Level(p) is { IsCanTurn: true }, 120);
        p.Look("the lights up, Lin out of sight to the right");
        if (gyro)
            p.TurnPhone(new Vector2(0, -2), 36, "the phone turned to the right");
        else if (hands == Hands.Keys)
            p.Press(Key.Right);
        else
        {
            p.WaitForTouchable("TurnRight");
            p.Touch("TurnRight");
        }
        p.ReadUntil("the camera on Lin", () => Level(p) is { IsTurned: true, IsWaitingAnswer: true }, 20);
        p.Look("Lin asks whether he watched");
    }

    /// <summary>Owns up at once: he was on the phone.</summary>
    public static void OwnUp(Player p, Hands hands)
    {
        Answer(p, 1, hands, "her question");
        ToNextLevel(p, "Lin, smiling: go home more");
    }

    /// <summary>Claims he watched, then answers her quiz with these choices (stopping at the first wrong one).</summary>
    public static void Quiz(Player p, Hands hands, params int[] answers)
    {
        Answer(p, 2, hands, "her question");
        foreach (var (answer, i) in answers.Select((a, i) => (a, i)))
        {
            Answer(p, answer, hands, $"question {i + 1} of her quiz");
            if (answer != LevelCtrl4_5.Quiz[i].Right)
                break;
        }
        ToNextLevel(p, "how it ends");
    }

    /// <summary>Watches the film from its first frame to its end titles, and only then answers his mother.</summary>
    public static void WatchTheFilm(Player p)
    {
        FromTheHub(p, gyro: false);
        p.Wait(2);
        string[] shots =
        [
            "the title over the night wood", "Rabbit under the big tree", "three scratches", "the suspects: Wolf, Tiger, Sheep",
            "Brown Bear off to his grandmother's", "Grey Wolf asleep", "Tiger's paw does not match", "Inspector Pup at the haystack",
            "a bear's claw in the hay", "Sheep with the claw", "Rabbit up again", "the end",
        ];
        foreach (var shot in shots)
        {
            p.Wait(5.5f);
            p.Look(shot);
        }
        Chat(p, Hands.Keys, 1, 1, 1, 1, 1);
        p.Wait(8);
        p.Look("the end titles rolling");
    }

    /// <summary>Owns up the first time, leaves for the title from the next level, and comes back to win her quiz.</summary>
    public static void Twice(Player p)
    {
        FromTheHub(p, gyro: false);
        HonestThenTitle(p);
        FromTheHub(p, gyro: false);
        WinHerQuiz(p);
    }

    /// <summary>In the cinema: owns up to Lin, then leaves the call's level for the title.</summary>
    public static void HonestThenTitle(Player p)
    {
        Chat(p, Hands.Touch, 1, 1, 1, 1, 1);
        TurnToLin(p, false, Hands.Touch);
        OwnUp(p, Hands.Touch);
        p.WaitForTouchable("OptionButton");
        p.Wait(2);
        p.Look("the call's level, left for the title");
        p.Touch("OptionButton");
        p.WaitForTouchable("Button_BackToTitle");
        p.Touch("Button_BackToTitle");
        p.WaitForScene("Title");
    }

    /// <summary>In the cinema: claims he watched, and answers every question of her quiz right.</summary>
    public static void WinHerQuiz(Player p)
    {
        Chat(p, Hands.Keys, 1, 2, 2, 1, 1);
        TurnToLin(p, false, Hands.Keys);
        Quiz(p, Hands.Touch, 2, 2, 1, 1, 2);
    }

    private static void Answer(Player p, int option, Hands hands, string what)
    {
        var button = option == 1 ? "Option1" : "Option2";
        p.ReadUntil(what, () => p.Read(() => p.World.Find("QuestionOptionsCanvas")?.GetComponent<CanvasGroup>() is { Interactable: true }) && p.IsTouchable(button), 120);
        if (hands == Hands.Keys)
            p.Press(option == 1 ? Key.D1 : Key.D2);
        else
            p.Touch(button);
    }

    private static void ToNextLevel(Player p, string what)
    {
        p.Wait(8);
        p.Look(what);
        p.ReadUntil("the next level", () => p.SceneName != Scene, 90);
    }

    private static LevelCtrl4_5? Level(Player p) => p.Read(() => p.World.FindObjectOfType<LevelCtrl4_5>());
}
