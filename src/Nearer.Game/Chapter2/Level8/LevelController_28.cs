using System.Collections;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;
using Nearer.Game.Core.Components;
using Nearer.Game.Core.Scenes;

namespace Nearer.Game.Chapter2.Level8;

/// <summary>
/// The Ferris wheel, dusk into night. They stand before it until he touches it; then they ride,
/// the city sinks and fades while its lights come on, and the menu only offers talk or silence.
/// Her hand on the seat is what works, until the ride is nearly over.
/// </summary>
public sealed partial class LevelController_28 : SceneController
{
    public bool IsWaitingPlayerInput { get; set; }
    public GameObject? allblack { get; set; }
    public GameObject? BG1container { get; set; }
    public GameObject? BG2container { get; set; }
    public GameObject? BG1_1 { get; set; }
    public Level3ClickableItem? Wheel { get; set; }
    public GameObject? People1 { get; set; }
    public GameObject? People2 { get; set; }
    public GameObject? People_Breakup { get; set; }
    public GameObject? lights_container1 { get; set; }
    public GameObject? lights_container2 { get; set; }
    public GameObject[] lights { get; set; } = [];
    public bool IsEndGame { get; set; }

    protected override int? ReachedScene => 8;

    protected override int[] AlbumSlotsAtStart => [4];

    protected override void SetUp()
    {
        lights = [.. LightsUnder(lights_container1), .. LightsUnder(lights_container2)];
        foreach (var light in lights)
            light.SetActive(false);
        RememberRideStart();
        if (Wheel is not null)
            Wheel.IsCanClick = false;
    }

    // The ride is still hidden when the scene starts, so a light counts when it is switched on itself.
    private static IEnumerable<GameObject> LightsUnder(GameObject? container) =>
        container?.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Where(r => r.GameObject.ActiveSelf)
            .Select(r => r.GameObject) ?? [];

    protected override IEnumerator MainHandle()
    {
        allblack?.DoColor(Color.Black.WithAlpha(0), 1f);
        mainflow?.ExecuteBlock("talk1");
        yield return WaitPlayer();

        MyEventManager.StartListening("wheel", ClickWheel);
        if (Wheel is not null)
            Wheel.IsCanClick = true;
        yield return WaitPlayer();

        mainflow?.ExecuteBlock("talk2");
        yield return WaitPlayer();

        allblack?.DoColor(Color.Black, 1f);
        yield return new WaitForSeconds(1.5f);

        BG1container?.SetActive(false);
        BG2container?.SetActive(true);
        SetNoColor(People2);
        SetNoColor(People_Breakup);
        allblack?.DoColor(Color.Black.WithAlpha(0), 1f);
        StartRide();
        yield return new WaitForSeconds(10f);

        mainflow?.ExecuteBlock("talk3");
        yield return WaitPlayer();

        if (IsEndGame)
            yield break;
        MyEventManager.StartListening("girlhand", OnGrilsHand);
        mainflow?.ExecuteBlock("Menu");
    }

    /// <summary>Waits for a talk's end or the wheel's touch; the game's end cuts it short.</summary>
    public IEnumerator WaitPlayer()
    {
        IsWaitingPlayerInput = true;
        while (!IsEndGame && IsWaitingPlayerInput)
            yield return new WaitForEndOfFrame();
    }

    public override void TalkDone() => IsWaitingPlayerInput = false;

    public void ClickWheel()
    {
        IsWaitingPlayerInput = false;
        if (Wheel is not null)
            Wheel.IsCanClick = false;
    }

    public void OnGrilsHand()
    {
        if (IsEndGame)
            return;
        menudialog?.SetActive(false);
        MyColorFadeOut(People1, 1f);
        MyColorFadeIn(People2, 1f);
        mainflow?.ExecuteBlock("SucessBlock");
    }

    public void OnGameDone() => IsEndGame = true;

    public void OnWheelMoveDone()
    {
        if (!IsEndGame)
            mainflow?.ExecuteBlock("FailBlock2");
    }

    /// <summary>Near the ride's end the chance has gone: the menu and her hand go with the light.</summary>
    public IEnumerator BlackFadeInHandle(float seconds)
    {
        yield return new WaitForSeconds(seconds);
        if (!IsEndGame)
        {
            MyEventManager.StopListening("girlhand", OnGrilsHand);
            menudialog?.GetComponent<MenuDialog>()?.Clear();
        }
        allblack?.DoColor(Color.Black, 2f);
        yield return new WaitForSeconds(3f);
        if (!IsEndGame)
            mainflow?.ExecuteBlock("FailBlock2");
    }

    /// <summary>Switches the lights on one by one, evenly over the time, after the delay.</summary>
    public IEnumerator TurnOnAllLight(float time, float delay)
    {
        yield return new WaitForSeconds(delay);
        var start = World.Clock.Time;
        var step = time / Math.Max(1, lights.Length);
        var next = 0;
        // With no lights there is nothing to wait for, and nothing ever ends the wait.
        while (lights.Length == 0 || next < lights.Length)
        {
            yield return null;
            var since = World.Clock.Time - start;
            while (next < lights.Length && since > step * next)
                lights[next++].SetActive(true);
        }
    }

    public void SunSet() => BG1_1?.DoColor(Color.Clear, 3f);

    public void AllBlackFadeIn() => allblack?.DoColor(Color.Black, 2f);

    public void Breakup()
    {
        MyColorFadeOut(People1, 1f);
        MyColorFadeIn(People_Breakup, 1f);
    }

    public override void NextLevel()
    {
        if (FlowBool("IsSuccess"))
            World.LoadScene("level2-9");
        else
            EndChapter2At(8, FlowBool("IsTalked") ? "Level2_Ending2" : "Level2_Ending1");
    }
}
