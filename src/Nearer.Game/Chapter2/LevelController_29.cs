/*
 * Runs the room as one coroutine that waits on a count which event handlers advance. MainHandle
 * starts each stage through StartWaitForClick, which arms the items, then checks the count once a
 * frame. A touch reaches OnItemClicked or OnClockClicked, which closes input, plays a flowchart
 * block and adds one; TalkDone has to follow to open input again, or the stage cannot end. Between
 * stages ChangeTime holds the coroutine while the fades run alongside. SetUp must come first,
 * since the stages work on the lists it gathers.
 */
using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;

namespace Nearer.Game.Chapter2;

/// <summary>
/// Their room at three moments. Each stage asks for every thing of its moment to be touched (and,
/// in the first two, the clock); between them the room fades to the next moment while the clock
/// runs on through the days between.
/// </summary>
public sealed partial class LevelController_29 : SceneController
{
    /// <summary>
    /// True while a touch may count: a counted touch clears it and TalkDone sets it again.
    /// </summary>
    public bool IsWaitingPlayerInput { get; private set; }
    public int ClickedItemNum { get; private set; }
    public int ItemNeedToClickNum { get; private set; }
    public GameObject? ObjContainer1 { get; set; }
    public GameObject? ObjContainer2 { get; set; }
    public GameObject? ObjContainer3 { get; set; }
    public ClockController_29? ClockControl { get; set; }
    public GameObject? allblack { get; set; }
    public List<ItemClickTrigger_29> Items_1 { get; private set; } = [];
    public List<ItemClickTrigger_29> Items_2 { get; private set; } = [];
    public List<ItemClickTrigger_29> Items_3 { get; private set; } = [];
    public ItemClickTrigger_29? clock1 { get; set; }
    public ItemClickTrigger_29? clock2 { get; set; }
    public GameObject? Text1 { get; set; }
    public GameObject? Text2_White { get; set; }
    public GameObject? Text2_Black { get; set; }
    public GameObject? Text3 { get; set; }
    public GameObject? SnowMask2010 { get; set; }
    public GameObject? SnowMask2012 { get; set; }
    public string MenuBlock { get; private set; } = "MenuBlock1";
    public string BlockName { get; private set; } = "";
    /// <summary>
    /// Minutes since the full hour at which the run began, written by the tween and read by
    /// ChangeTime. It is not wrapped at 60: from 22:00, a value of 130 shows as 0:10.
    /// </summary>
    public float m_min { get; private set; }

    protected override int? ReachedScene => 9;

    protected override void SetUp()
    {
        Items_1 = Gather(ObjContainer1);
        Items_2 = Gather(ObjContainer2);
        Items_3 = Gather(ObjContainer3);
        // Nothing answers a touch before its own moment: the unseen ones lie over the seen.
        foreach (var item in Items_1.Concat(Items_2).Concat(Items_3))
            item.SetCanClick(false);
        clock1?.SetCanClick(false);
        clock2?.SetCanClick(false);
        // The later moments wait unseen until their turn.
        MyColorUpdate(ObjContainer2, Color.Clear);
        MyColorUpdate(ObjContainer3, Color.Clear);
        MyColorUpdate(allblack, Color.Clear);
        // Each moment's caption comes in with its moment.
        foreach (var caption in new[] { Text2_White, Text2_Black, Text3 })
            caption?.DoFade(0, 0);
    }

    /// <summary>
    /// A missing container gives an empty list, so its stage asks for no items.
    /// </summary>
    private static List<ItemClickTrigger_29> Gather(GameObject? container) =>
        container?.GetComponentsInChildren<ItemClickTrigger_29>().ToList() ?? [];

    protected override IEnumerator MainHandle()
    {
        yield return StartWaitForClick(Items_1, withClock: 1);
        ClearMenu();
        MyColorFadeOut(ObjContainer1, 5);
        Text1?.DoColor(new Color(0, 0, 0, 0), 5);
        MyColorFadeIn(ObjContainer2, 5);
        Text2_White?.DoFade(1, 5);
        Text2_Black?.DoFade(1, 5);
        // The fades above only start here and last 5 seconds; this wait, as long as the clock's
        // own tween, keeps the next stage from opening over them.
        yield return ChangeTime(0, 11, 5, 5);

        // Has to be set before the stage starts, which plays this block at once; TalkDone plays it
        // again after each talk but the last.
        MenuBlock = "MenuBlock2";
        yield return StartWaitForClick(Items_2, withClock: 2);
        ClearMenu();
        MyColorFadeOut(ObjContainer2, 5);
        Text2_Black?.DoColor(new Color(0, 0, 0, 0), 5);
        Text2_White?.DoColor(Color.Clear, 5);
        MyColorFadeIn(ObjContainer3, 5);
        Text3?.DoFade(1, 5);
        // From 0:11 this is 5 * 1440 + 9 * 60 + 15 = 7755 minutes for the clock to run through.
        yield return ChangeTime(9, 26, 5, 5);

        SnowMask2012?.SetActive(true);
        SnowMask2010?.SetActive(false);
        MenuBlock = "MenuBlock3";
        yield return StartWaitForClick(Items_3, withClock: 0);
        ClearMenu();
        allblack?.DoColor(Color.White, 2);
        // One second longer than the fade, so the screen is fully covered before the closing block
        // plays.
        yield return new WaitForSeconds(3);
        mainflow?.ExecuteBlock("SucessBlock");
    }

    /// <summary>A stage: every item, and one of the clocks when <paramref name="withClock"/> names one.</summary>
    private IEnumerator StartWaitForClick(List<ItemClickTrigger_29> items, int withClock)
    {
        ClickedItemNum = 0;
        IsWaitingPlayerInput = true;
        ItemNeedToClickNum = items.Count;
        mainflow?.ExecuteBlock(MenuBlock);
        if (withClock > 0)
        {
            // Two clocks are armed but they count as one touch: four items and a clock make five.
            ItemNeedToClickNum++;
            clock1?.SetCanClick(true);
            clock2?.SetCanClick(true);
            BlockName = withClock == 1 ? "clock1" : "clock2";
            MyEventManager.StartListening("clock1", (ListenHandlerStr)OnClockClicked);
            MyEventManager.StartListening("clock2", (ListenHandlerStr)OnClockClicked);
        }
        foreach (var item in items)
        {
            item.SetCanClick(true);
            MyEventManager.StartListening(item.Name, (ListenHandlerStr)OnItemClicked);
        }
        // The count is full as soon as the last thing is touched; waiting for the flag as well
        // lets its talk finish first.
        while (!(ClickedItemNum >= ItemNeedToClickNum && IsWaitingPlayerInput))
            yield return new WaitForEndOfFrame();
        // A finished moment's things lie under the next one's; none of them may take its touches.
        foreach (var item in items)
            item.SetCanClick(false);
    }

    public void OnItemClicked(string blockname)
    {
        ClearMenu();
        if (!IsWaitingPlayerInput)
            return;
        mainflow?.ExecuteBlock(blockname);
        // The same string names the event, the block and the object, so the three must match.
        // Disarming the item keeps it from counting twice.
        World.Find(blockname)?.GetComponent<ItemClickTrigger_29>()?.SetCanClick(false);
        IsWaitingPlayerInput = false;
        ClickedItemNum++;
    }

    public void OnClockClicked(string name)
    {
        ClearMenu();
        if (!IsWaitingPlayerInput)
            return;
        mainflow?.ExecuteBlock(BlockName);
        // Either clock settles the stage's clock touch, so both are disarmed; a later stage arms
        // them again.
        clock1?.SetCanClick(false);
        clock2?.SetCanClick(false);
        IsWaitingPlayerInput = false;
        ClickedItemNum++;
    }

    public override void TalkDone()
    {
        IsWaitingPlayerInput = true;
        // With the count full the menu stays closed, so it does not reopen over the fade to the
        // next moment.
        if (ClickedItemNum != ItemNeedToClickNum)
            mainflow?.ExecuteBlock(MenuBlock);
    }

    public override void NextLevel()
    {
        if (FlowBool("IsSuccess"))
            World.LoadScene("level2-10");
        else
            EndChapter2At(9, "Level2_Ending2");
    }

    private void ClearMenu() => menudialog?.GetComponent<MenuDialog>()?.Clear();
}
