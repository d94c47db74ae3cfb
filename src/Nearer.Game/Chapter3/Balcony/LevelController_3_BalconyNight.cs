using System.Collections;
using Nearer.Engine.Animation;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Chapter3.Rooms;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.Balcony;

/// <summary>
/// The balcony by night, dark until he finds what she prepared: a light controller whose wire he
/// draws closed with her pen. Then her lights come on, and the necklace and the last note wait.
/// </summary>
public sealed class LevelController_3_BalconyNight : RoomController<LevelController_3_BalconyNight.GameState>
{
    public enum GameState { Explore = 0, SelectItemCloseUp = 1, Controller = 2 }

    public GameObject? Darkness { get; set; }
    public GameObject? GiftLight { get; set; }
    public GameObject? LoveLight { get; set; }
    public GameObject? SquareLight { get; set; }
    public GameObject? KeroseneLamp { get; set; }
    public GameObject? RoomLight { get; set; }
    public GameObject? ControllerLight { get; set; }
    public GameObject? Controller_CloseUp { get; set; }
    public GameObject? Controller_CloseUp_Light { get; set; }
    public MyDrawLine? DrawLineController { get; set; }
    public GameObject? Necklace { get; set; }
    public GameObject? whiteBg { get; set; }

    /// <summary>The paper in the machine's glass, shown until it is taken.</summary>
    public GameObject? MachinePaper { get; set; }

    /// <summary>True while the controller waits for the line.</summary>
    public bool IsLineConnected { get; private set; }

    protected override bool IsNight => true;
    protected override int[] AlbumSlotsAtStart => [5];

    protected override void DeclareCloseUps() { }

    protected override void SetUp()
    {
        base.SetUp();
        MyColorUpdate(whiteBg, new Color(1, 1, 1, 0.4f));
        whiteBg?.SetActive(false);
        // Like the day balcony, the things answer from the first frame.
        Listen("Controller", OnController);
        Listen("WashingMachine", () =>
        {
            if (!Game.IsGotBalconyPaper)
                RoomTalk("WashingMachine");
        });
        Listen("ToBedRoom", () => Door("ToBedRoom"));
        Listen("Necklace", () =>
        {
            if (!Game.IsGotNecklace)
                RoomTalk("Necklace");
        });
        Listen("Plant", () => RoomTalk("Plant"));
        Listen("Window", () => RoomTalk("Window"));
        SetNoColor(Controller_CloseUp);
        Controller_CloseUp?.SetActive(false);
    }

    protected override void RegisterRoomEvents() { }

    protected override void SetUpItemState()
    {
        mainflow?.SetBooleanVariable("IsLightOn", Game.IsBalconyLightOn);
        mainflow?.SetBooleanVariable("IsDoubtBefore", Game.IsDoubtBefore);
        SetAllLight(Game.IsBalconyLightOn);
        Necklace?.SetActive(!Game.IsGotNecklace);
        MachinePaper?.SetActive(!Game.IsGotBalconyPaper);
    }

    private void OnController()
    {
        if (!IsFree || Game.IsBalconyLightOn)
            return;
        mainflow?.SetBooleanVariable("IsSelectPen", Game.Itemlist_IsSelecting(ItemIdType.ElectricPen));
        TryBeginTalk("Controller1");
    }

    private IEnumerable<GameObject?> Lights => [GiftLight, RoomLight, LoveLight, SquareLight, KeroseneLamp];

    private IEnumerable<GameObject?> AnimatedLights => [GiftLight, ControllerLight, LoveLight, SquareLight, KeroseneLamp];

    /// <summary>Her lights on or off; the controller's own lamp stays in view either way.</summary>
    public void SetAllLight(bool on)
    {
        if (on)
        {
            Darkness?.SetActive(false);
            foreach (var light in Lights)
                light?.SetActive(true);
            foreach (var light in AnimatedLights)
                light?.GetComponent<Animator>()?.Play("on");
            return;
        }
        Darkness?.SetActive(true);
        foreach (var light in AnimatedLights)
            light?.GetComponent<Animator>()?.Play("off");
        foreach (var light in Lights)
            light?.SetActive(false);
    }

    public void OnDrawingStart() => StartCoroutine(ShowControlllerHandle());

    private IEnumerator ShowControlllerHandle()
    {
        state = GameState.Controller;
        Controller_CloseUp?.SetActive(true);
        BlackBg?.SetActive(true);
        MyColorFadeIn(Controller_CloseUp, 0.2f);
        MyColorFadeIn(BlackBg, 0.2f);
        yield return new WaitForSeconds(0.3f);
        Controller_CloseUp_Light?.SetActive(true);
        mainflow?.ExecuteBlock("Controller2");
        while (IsWaitingTalk)
            yield return null;
        Listen("LineConected", OnLineConnected);
        if (DrawLineController is { } draw)
            draw.IsDrawing = true;
        IsLineConnected = true;
        while (IsLineConnected)
            yield return null;
        // From the joined line to the closing talk the room takes no touches: the close-up closes
        // and the lights come on in between, and a talk begun there would run into that one.
        IsWaitingTalk = true;
        PlaySE(MySEController.AudioKey.Level31_Click);
        if (DrawLineController is { } drawn)
            drawn.IsDrawing = false;
        Controller_CloseUp_Light?.GetComponent<Animator>()?.Play("on");
        ControllerLight?.GetComponent<Animator>()?.Play("on");
        yield return new WaitForSeconds(2f);
        Game.IsBalconyLightOn = true;
        Controller_CloseUp_Light?.SetActive(false);
        yield return EndCloseUpHandle(Controller_CloseUp);
        yield return new WaitForSeconds(2f);
        PlaySE(MySEController.AudioKey.Level31_LightOn);
        whiteBg?.SetActive(true);
        MyColorTo(whiteBg, new Color(1, 1, 1, 0), 3f);
        SetAllLight(true);
        yield return new WaitForSeconds(1f);
        IsWaitingTalk = true;
        mainflow?.ExecuteBlock("Controller3");
        state = GameState.Explore;
        mainflow?.SetBooleanVariable("IsLightOn", true);
    }

    // Raised at every frame the finger stays on the joined line; only the first counts.
    private void OnLineConnected() => IsLineConnected = false;

    public void GetNecklace() => StartCoroutine(NecklaceHandle());

    private IEnumerator NecklaceHandle()
    {
        MyColorFadeOut(Necklace, 1f);
        yield return new WaitForSeconds(2f);
        GetItem(ItemIdType.Necklace);
        Game.IsGotNecklace = true;
        IsWaitingTalk = false;
    }

    public void GetPassWordPaper()
    {
        GetItem(ItemIdType.PassWordPaper);
        Game.IsGotBalconyPaper = true;
        MachinePaper?.SetActive(false);
    }
}
