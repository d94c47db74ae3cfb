/*
 * Holds the state of the walk home and the entry points that begin, repeat and end it. SetUp ties
 * the Boss, Piano and AnimeDone events to their handlers, and InitEveryThing resets a day and
 * starts MainHandle again. Money and LastPianoEventTime carry over from day to day, while
 * IsAlreadyBuyFood is cleared. The walkers and the heart are looked up on their objects at each
 * use, and a missing one is skipped.
 */
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Tweens;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Components;
using Nearer.Game.Core.Scenes;

namespace Nearer.Game.Chapter2.Level22;

/// <summary>
/// The way home, day after day: his heart drifts to the sausage cart and the player holds it back;
/// a day without a sausage is a coin in the piggy bank, and two coins buy the toy piano.
/// </summary>
public sealed partial class LevelController_22 : SceneController
{
    public GameObject? Boy { get; set; }
    public GameObject? Girl { get; set; }
    public GameObject? Boss { get; set; }
    public GameObject? Piano { get; set; }
    public GameObject? CheckPos { get; set; }
    public GameObject? CheckPos2 { get; set; }
    public GameObject? EndDayCheckPos { get; set; }
    public GameObject? BuyFoodPos { get; set; }
    public GameObject? PigAnime { get; set; }
    public string Bubble_Food { get; set; } = "";
    public string Bubble_Gift { get; set; } = "";
    public GameObject? TalkContent { get; set; }
    public GameObject? allblack { get; set; }
    public GameObject? HeartContainer { get; set; }
    public GameObject? Heart { get; set; }

    public bool IsAlreadyBuyFood { get; set; }
    /// <summary>
    /// Negative means left, at 1 unit per second. The position checks in MainHandle rely on this
    /// direction.
    /// </summary>
    public float WalkSpeed_Deafault { get; set; } = -1f;
    /// <summary>
    /// Raised by the coroutine that plays the pig and lowered by the AnimeDone event, so one
    /// animation can be awaited at a time.
    /// </summary>
    public bool IsWaitingAnimeDone { get; set; }
    public int Money { get; set; }
    public Vector3 boyOriginPos { get; set; }
    public Vector3 GirlOriginPos { get; set; }
    public float LastPianoEventTime { get; set; }
    public bool IsBuyGift { get; set; }
    public float HeartFactorSpeed { get; set; }
    /// <summary>
    /// The heart's goal between boy and cart: 0 is at him, 1 at the cart. InitHeart sets it back to
    /// 0.
    /// </summary>
    public float HeartPosFactor { get; set; }

    protected override string NextScene => "level2-3";

    private Person22? BoyWalker => Boy?.GetComponent<Person22>();
    private Person22? GirlWalker => Girl?.GetComponent<Person22>();
    private HeartLevel22? HeartDrag => Heart?.GetComponent<HeartLevel22>();

    protected override int? ReachedScene => 2;

    protected override int[] AlbumSlotsAtStart => [1];

    // The walkers' start positions are taken before anything else, as each day returns them there.
    protected override void Start()
    {
        boyOriginPos = Boy?.Transform.Position ?? Vector3.Zero;
        GirlOriginPos = Girl?.Transform.Position ?? Vector3.Zero;
        base.Start();
    }

    protected override void SetUp()
    {
        MyEventManager.StartListening("Boss", OnBossBePressed);
        MyEventManager.StartListening("Piano", OnPianoBePressed);
        MyEventManager.StartListening("AnimeDone", OnAnimeDone);
        // The heart stays unseen until InitHeart fades its container in.
        MySetNoColor(HeartContainer);
        // Neither answers a touch until the first day opens its window.
        SetTouchable(Boss, false);
        SetTouchable(Piano, false);
    }

    public void OnAnimeDone() => IsWaitingAnimeDone = false;

    public void InitEveryThing()
    {
        // Positions go back before MainHandle starts; a boy still standing past CheckPos would let
        // its waits end at once.
        if (Boy is not null)
            Boy.Transform.Position = boyOriginPos;
        if (Girl is not null)
            Girl.Transform.Position = GirlOriginPos;
        // Without this the new day would refuse a sausage and still end with the sad pig and no
        // coin.
        IsAlreadyBuyFood = false;
        IsWaitingAnimeDone = false;
        PigAnime?.GetComponent<Animator>()?.Play("Init");
        BoyWalker?.SetFood(false);
        StartCoroutine(MainHandle());
    }

    public void OnBadEnd()
    {
        // Stops the day first, so that no waiting step changes the speeds set next: he walks on
        // and she stays behind.
        StopAllCoroutines();
        BoyWalker?.SetWalking(WalkSpeed_Deafault, true);
        GirlWalker?.SetWalking(0, true);
    }

    public void OnEndDay() => StartCoroutine(EndDayHandle());

    public void BlackFadeOut() => allblack?.DoColor(Color.White.WithAlpha(0), 1f);

    /// <summary>
    /// Runs the story block only; the reset itself is done by InitEveryThing.
    /// </summary>
    public void NextDay() => mainflow?.ExecuteBlock("NextDay");

    public void AddTalkBubble(string content, BubbleType type)
    {
        // Any type other than GiftBubble falls back to the food template.
        var template = type == BubbleType.GiftBubble ? Bubble_Gift : Bubble_Food;
        var bubble = World.Service<ContentScenes>().Instantiate(World, template, TalkContent?.Transform);
        // A template without a Text still appears, with its content unchanged.
        if (bubble.GetComponentInChildren<Text>() is { } text)
            text.Value = content;
    }

    private string Line(string key) => World.Service<Localization>().Get(key);

    /// <summary>
    /// A missing mainflow is stored as no success.
    /// </summary>
    public override void SaveDataFromGameControl() =>
        Game.IsLevel22Success = mainflow?.GetBooleanVariable("IsSuccess") ?? false;

    public override void NextLevel()
    {
        // The result is stored before the base class leaves the level.
        SaveDataFromGameControl();
        base.NextLevel();
    }
}
