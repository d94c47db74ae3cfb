/*
 * Runs the level in which the player touches the things on both sides of a line. OnForeSayDone
 * starts MainHandle, which waits in StartWaitForClick until enough items are touched and then
 * plays the crying end. IsWaitingPlayerInput passes the turn: OnItemClicked lowers it while an
 * item's block talks, and TalkDone raises it and runs the menu block again. Meanwhile Update eases
 * the screen effects and moves the heart. SetUp has to come first, as it collects the items and
 * the heart's home.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>
/// Dividing their things along a line. Touching everything on both sides ends well; the menu's
/// "let's end it" leads into a branch where the game itself holds back.
/// </summary>
public sealed partial class LevelController_210 : SceneController
{
    public bool IsWaitingPlayerInput { get; set; }
    public int ClickedItemNum { get; private set; }
    public int ItemNeedToClickNum { get; private set; }
    public GameObject? allBlack { get; set; }
    public GameObject? ObjContainer { get; set; }
    public ItemClickTrigger_210[] items { get; private set; } = [];
    public GameObject? line { get; set; }
    public GameObject? GirlNormal { get; set; }
    public GameObject? GirlCry { get; set; }
    public GameObject? GirlSmileCry { get; set; }
    public GameObject? BoyNormal { get; set; }
    public GameObject? BoySmileCry { get; set; }
    public ItemClickTrigger_210? Calendar1 { get; set; }
    public ItemClickTrigger_210? Calendar2 { get; set; }
    public PostProcessing? posteffect { get; set; }
    public string MenuBlock { get; set; } = "MenuBlock_start";
    public Coroutine? mainline { get; private set; }

    protected override int? ReachedScene => 10;

    protected override int[] AlbumSlotsAtStart => [5, 6, 7];

    private MiddleLine_210? Line => line?.GetComponent<MiddleLine_210>();

    protected override void SetUp()
    {
        items = ObjContainer?.GetComponentsInChildren<ItemClickTrigger_210>().ToArray() ?? [];
        foreach (var item in items)
            item.SetLine(line);
        FakeOptions = FakeOptionContainer?.GetComponentsInChildren<FakeMenu>(includeInactive: true).Select(f => f.GameObject).ToArray() ?? [];
        MySetNoColor(GirlCry);
        MySetNoColor(GirlSmileCry);
        MySetNoColor(BoySmileCry);
        UpdatePostValue(0);
        // Read before HeartStep can move the heart, since this is the point it has to be dragged
        // back to.
        HeartOriginPos = Heart?.Transform.LocalPosition ?? Vector3.Zero;
    }

    public override void OnForeSayDone() => mainline = StartCoroutine(MainHandle());

    protected override void Update()
    {
        var step = PostValueChangeSpeed * World.Clock.DeltaTime;
        // Moves by at most one step and lands exactly on the target when it is nearer than that.
        // With a target of 1 and a step of 0.1, 0.5 becomes 0.6 and 0.95 becomes 1, so the value
        // can't swing around the target.
        PostValue = MathF.Abs(PostValue_Target - PostValue) <= step ? PostValue_Target : PostValue + MathF.Sign(PostValue_Target - PostValue) * step;
        UpdatePostValue(PostValue);
        HeartStep();
    }

    /// <summary>Fringes at full strength, grain and vignette a little less.</summary>
    public void UpdatePostValue(float value)
    {
        if (posteffect is null)
            return;
        posteffect.ChromaticAberration = value;
        posteffect.Grain = value * 0.86f;
        posteffect.Vignette = value * 0.6f;
    }

    protected override IEnumerator MainHandle()
    {
        foreach (var item in items)
            item.SetCanClick(true);
        if (Line is { } l)
            l.IsCanDraw = true;
        yield return StartWaitForClick(items);
        if (Line is { } l2)
        {
            // Dragging is closed before the return starts, because the line's own Update would
            // otherwise write over the tween's position.
            l2.IsCanDraw = false;
            l2.BackToOriginPos();
        }
        menudialog?.SetActive(false);
        // Outlasts the line's return of 3 seconds, so the girl's face changes after the line has
        // come to rest.
        yield return new WaitForSeconds(3.5f);
        MyFadeOut(GirlNormal, 1);
        MyFadeIn(GirlCry, 1);
        yield return new WaitForSeconds(1.5f);
        mainflow?.ExecuteBlock("SucessBlock");
    }

    public IEnumerator StartWaitForClick(ItemClickTrigger_210[] clickables)
    {
        ClickedItemNum = 0;
        IsWaitingPlayerInput = true;
        // One less than the array, because a single counted touch closes both calendars: nine
        // items need eight touches.
        ItemNeedToClickNum = clickables.Length - 1;
        mainflow?.ExecuteBlock(MenuBlock);
        foreach (var item in clickables)
        {
            item.SetCanClick(true);
            MyEventManager.StartListening(item.Name, OnItemClicked);
        }
        // Reaching the count is not enough: the last item's talk must be over too, which TalkDone
        // shows by raising the flag. The test follows the yield, so even an empty array waits one
        // frame.
        do
            yield return new WaitForEndOfFrame();
        while (!(ClickedItemNum >= ItemNeedToClickNum && IsWaitingPlayerInput));
    }

    public void OnItemClicked(string blockname)
    {
        menudialog?.GetComponent<Nearer.Engine.Story.MenuDialog>()?.Clear();
        // A touch during a running talk still clears the menu, but it is neither played nor
        // counted, and the item stays clickable.
        if (!IsWaitingPlayerInput)
            return;
        mainflow?.ExecuteBlock(blockname);
        if (blockname == "calendar")
        {
            Calendar1?.SetCanClick(false);
            Calendar2?.SetCanClick(false);
        }
        else
            World.Find(blockname)?.GetComponent<ItemClickTrigger_210>()?.SetCanClick(false);
        IsWaitingPlayerInput = false;
        ClickedItemNum++;
    }

    public override void TalkDone()
    {
        IsWaitingPlayerInput = true;
        mainflow?.ExecuteBlock(MenuBlock);
    }

    /// <summary>
    /// Lowers the flag without adding to ClickedItemNum, so StartWaitForClick goes on waiting until
    /// the flag is raised again.
    /// </summary>
    public void MenuCalBack() => IsWaitingPlayerInput = false;

    /// <summary>
    /// Value and target are cleared together; with the target left high, Update would ease the
    /// effects back in.
    /// </summary>
    public void CleanMentalDirt() => PostValue = PostValue_Target = 0;

    public void BlackFade() => MyColorFadeOut(allBlack, 2);

    /// <summary>
    /// A missing mainflow counts as no success and leads to Level2_Ending2.
    /// </summary>
    public override void NextLevel() =>
        EndChapter2At(10, mainflow?.GetBooleanVariable("IsSuccess") == true ? "Level2_Ending3" : "Level2_Ending2");
}
