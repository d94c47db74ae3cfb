using System.Collections;
using System.Numerics;
using Nearer.Engine.Audio;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Timing;
using Nearer.Game.Chapter4.Platformer;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4.Level42;

/// <summary>
/// Age ten: the boy plays his handheld at the desk, its little game on the console's screen. Ten
/// seconds after his first press his mother comes with soup; he may turn to her, or find the bowl
/// left behind. The game's end, won or lost, ends the level.
/// </summary>
public sealed partial class LevelCtrl4_2 : GyroLevel
{
    public const string NextScene = "level4-3";

    public LevelCtrl4_2() => cameraPos2 = new Vector3(0, 56.58f, 0);

    public GameObject? LeftTalkBubble { get; set; }
    public GameObject? RightTalkBubble { get; set; }
    public GameObject? MyTalkBubble { get; set; }
    public SimplePlayerInput? playerinput { get; set; }
    public GameObject? Mother1 { get; set; }
    public GameObject? Mother2 { get; set; }
    public GameObject? Soup { get; set; }

    /// <summary>What the bowl looks like once it is empty; shown when the soup has been drunk.</summary>
    public GameObject? SoupEmpty { get; set; }

    /// <summary>The bowl set down, and each first press of a console button.</summary>
    public AudioSource? BowlSound { get; set; }
    public AudioSource? ClickSound { get; set; }

    public bool IsCanTouch { get; private set; }
    public bool IsButtonPressed { get; private set; }
    public bool IsMotherHere { get; private set; } = true;
    public bool IsTurned { get; private set; }

    protected override LookLimits Look => new(15, 2, 15, 3);

    public override void SpecialStart()
    {
        MyEventManager.StartListening("GameOver", OnGameOver);
        MyEventManager.StartListening("GameClear", OnGameClear);
        TakeRestPositions();
        Game.SetChapter4MaxLevel(2);
        RouteToEffects(BowlSound);
        RouteToEffects(ClickSound);
    }

    public override IEnumerator MainHandle()
    {
        StartCoroutine(AllBlackFadeTo(0, 1));
        yield return new WaitForSeconds(1.5f);
        mGyroRotationX = 0;
        mGyroRotationY = 0;
        IsMoveByGyro = true;
        IsCanTouch = true;
        yield return new WaitForSeconds(1.5f);
        StartCoroutine(TextUIFadeTo(0, 1));
    }

    protected override void FrameUpdate()
    {
        TouchUpdate();
        ButtonUpdate();
    }

    protected override void OnTurnStarting() => IsTurned = true;

    public void OnGameOver() => StartCoroutine(NextLevel(false));

    public void OnGameClear() => StartCoroutine(NextLevel(true));

    private string Line(string key) => World.Service<Localization>().Get("Level42." + key);

    private IEnumerator LeftMotherTalk(string str) => Talk(LeftTalkBubble, str);

    private IEnumerator RightMotherTalk(string str) => Talk(RightTalkBubble, str);

    private IEnumerator MyTalk(string str) => Talk(MyTalkBubble, str);
}
