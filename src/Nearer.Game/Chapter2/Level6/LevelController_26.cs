/*
 * Runs the level as one coroutine, MainHandle, which alternates StartWaitForClick and EndStage for
 * three seasons and then waits on the fourth. StartWaitForClick arms a season's items and listens
 * for their names; a press reaches OnItemClicked, which plays that item's block and closes input.
 * TalkDone opens input again. The waiting loop shares ClickedItemNum and IsWaitingPlayerInput with
 * these two callbacks, and it moves on when the count is met and the talk is over.
 */
using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter2.Level6;

/// <summary>
/// His room through four seasons. Each season is a group of her things; enough of them touched, and
/// talked through, fades the season out onto the next. The menu only ever offers giving up.
/// </summary>
public sealed partial class LevelController_26 : SceneController
{
    /// <summary>
    /// True while a press may count: OnItemClicked lowers it when a talk starts and TalkDone raises
    /// it again.
    /// </summary>
    public bool IsWaitingPlayerInput { get; set; }
    public int ClickedItemNum { get; set; }
    public int ItemNeedToClickNum { get; set; }
    public GameObject? ObjContainer1 { get; set; }
    public GameObject? ObjContainer2 { get; set; }
    public GameObject? ObjContainer3 { get; set; }
    public GameObject? ObjContainer4 { get; set; }
    public ItemClickTrigger_26[] Items_1 { get; set; } = [];
    public ItemClickTrigger_26[] Items_2 { get; set; } = [];
    public ItemClickTrigger_26[] Items_3 { get; set; } = [];
    public ItemClickTrigger_26[] Items_4 { get; set; } = [];
    /// <summary>
    /// Items in one of these four groups are switched off together when a press on the matching
    /// name is handled.
    /// </summary>
    public ItemClickTrigger_26[] Calendar1_Objs { get; set; } = [];
    public ItemClickTrigger_26[] Calendar2_Objs { get; set; } = [];
    public ItemClickTrigger_26[] Phone1_Objs { get; set; } = [];
    public ItemClickTrigger_26[] Phone2_Objs { get; set; } = [];
    public GameObject? AllBlack { get; set; }

    protected override int? ReachedScene => 6;

    protected override void SetUp()
    {
        Items_1 = Gather(ObjContainer1);
        Items_2 = Gather(ObjContainer2);
        Items_3 = Gather(ObjContainer3);
        Items_4 = Gather(ObjContainer4);
    }

    /// <summary>
    /// A missing container gives an empty array, so the loops over items need no null check.
    /// </summary>
    private static ItemClickTrigger_26[] Gather(GameObject? container) =>
        container?.GetComponentsInChildren<ItemClickTrigger_26>().ToArray() ?? [];

    protected override IEnumerator MainHandle()
    {
        // The first three seasons need 3, 4 and 5 touches; the 0 for the last one asks for as many
        // as it has items.
        yield return StartWaitForClick(Items_1, 3);
        yield return EndStage(ObjContainer1, Items_1);
        yield return StartWaitForClick(Items_2, 4);
        yield return EndStage(ObjContainer2, Items_2);
        yield return StartWaitForClick(Items_3, 5);
        yield return EndStage(ObjContainer3, Items_3);
        yield return StartWaitForClick(Items_4, 0);
        ClearMenu();
        mainflow?.ExecuteBlock("SucessBlock");
    }

    private IEnumerator EndStage(GameObject? container, ItemClickTrigger_26[] items)
    {
        ClearMenu();
        // A faded season keeps nothing touchable, or its unseen things would count in the next.
        foreach (var item in items)
            item.SetCanClick(false);
        MyColorFadeOut(container, 4f);
        // Matches the length of the fade above, so the next season's items are armed after this
        // one has gone.
        yield return new WaitForSeconds(4f);
    }

    public IEnumerator StartWaitForClick(ItemClickTrigger_26[] items, int count)
    {
        // The count starts again for each season, and it must be reset before the listeners below
        // can add to it.
        ClickedItemNum = 0;
        ItemNeedToClickNum = count == 0 ? items.Length : count;
        IsWaitingPlayerInput = true;
        mainflow?.ExecuteBlock("MenuBlcok");
        foreach (var item in items)
        {
            item.SetCanClick(true);
            MyEventManager.StartListening(item.Name, OnItemClicked);
        }
        // Both halves are needed: the last touch meets the count at once, but its talk must still
        // end before the season fades.
        while (!(ClickedItemNum >= ItemNeedToClickNum && IsWaitingPlayerInput))
            yield return new WaitForEndOfFrame();
    }

    public void OnItemClicked(string blockname)
    {
        ClearMenu();
        // A press during a talk still clears the menu but plays no block and adds nothing to the
        // count.
        if (!IsWaitingPlayerInput)
            return;
        // A name outside these four falls to null, and the single object of that name is then
        // looked up and switched off.
        var together = blockname switch
        {
            "Calender1" => Calendar1_Objs,
            "Calender2" => Calendar2_Objs,
            "phone1" => Phone1_Objs,
            "phone2" => Phone2_Objs,
            _ => null,
        };
        if (together is not null)
            foreach (var item in together)
                item.SetCanClick(false);
        else
            World.Find(blockname)?.GetComponent<ItemClickTrigger_26>()?.SetCanClick(false);
        mainflow?.ExecuteBlock(blockname);
        IsWaitingPlayerInput = false;
        ClickedItemNum++;
    }

    public override void TalkDone()
    {
        IsWaitingPlayerInput = true;
        // When the count has just been met the season is about to end, so the menu stays closed.
        // After 2 of 3 touches it opens again.
        if (ClickedItemNum != ItemNeedToClickNum)
            mainflow?.ExecuteBlock("MenuBlcok");
    }

    private void ClearMenu() => menudialog?.GetComponent<Engine.Story.MenuDialog>()?.Clear();

    public override void LoadDataFromGameControl()
    {
        if (World.FindObjectOfType<MusicManager>()?.MusicSource is { IsPlaying: false } source)
            source.Play();
    }

    public override void NextLevel()
    {
        if (FlowBool("IsSuccess"))
            World.LoadScene("level2-7");
        else
            EndChapter2At(6, "Level2_Ending1");
    }
}
