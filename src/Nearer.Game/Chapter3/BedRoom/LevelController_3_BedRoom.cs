using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.BedRoom;

/// <summary>
/// The bedroom by day. The bin hides the plan paper with the first digits, his shirt waits for the
/// washing machine, the small key opens the wooden box in the chest, and the clean washing goes back
/// into the closet: the last of the day's four chores.
/// </summary>
public sealed class LevelController_3_BedRoom : BedRoomController
{
    public GameObject? DirtyCloth { get; set; }
    public GameObject? CleanCloth { get; set; }

    /// <summary>Touches on the bin in this visit; the third finds the paper.</summary>
    public int ClickedTrashCount { get; private set; }

    protected override bool IsNight => false;
    protected override int[] AlbumSlotsAtStart => [2];
    protected override string BoxOpenedBlock => "Lock_Open";

    protected override void SetUpItemState()
    {
        DirtyCloth?.SetActive(!Game.Itemlist_IsHaveOnce(ItemIdType.DirtyCloth));
        if (Game.IsCleanClothInCloset)
            PutAway();
        else
            SetNoColor(CleanCloth);
        SetUpBox();
    }

    // Hung in the closet, the clothes come and go with it.
    private void PutAway() => CleanCloth?.Transform.SetParent(Closet_CloseUp?.Transform);

    protected override void RegisterRoomEvents()
    {
        Listen("WeddingPicture", () => RoomTalk("WeddingPicture"));
        Listen("TrashBox", OnTrashBox);
        Listen("DirtyCloth", OnDirtyCloth);
        RegisterSharedEvents();
        Listen("GiftBag", () => CloseUpTalk(GameState.Closet, "GiftBag"));
        Listen("ToiletDoor", () => RoomTalk("ToiletDoor"));
    }

    private void OnTrashBox()
    {
        if (!IsFree)
            return;
        if (Game.IsGetPlanPaper)
        {
            TryBeginTalk("TrashBox4");
            return;
        }
        var n = ClickedTrashCount++;
        if (n < 2)
        {
            TryBeginTalk(n == 0 ? "TrashBox1" : "TrashBox2");
            return;
        }
        PlaySE(MySEController.AudioKey.Level31_TrashBox);
        Game.UnLockAlbum(3, 7);
        Game.IsGetPlanPaper = true;
        TryBeginTalk("TrashBox3");
    }

    private void OnDirtyCloth()
    {
        if (!IsFree || Game.IsGetDirtyCloth)
            return;
        Game.IsGetDirtyCloth = true;
        TryBeginTalk("DirtyCloth");
    }

    public void OnGetPlanPaper() => GetItem(ItemIdType.PlanPaper);

    public void OnGetDirtyCloth()
    {
        GetItem(ItemIdType.DirtyCloth);
        MyColorFadeOut(DirtyCloth, 1f);
    }

    /// <summary>With the clean washing in hand, opening the closet hangs it up.</summary>
    protected override IEnumerator InsideOpening(GameState view)
    {
        if (view != GameState.Closet || Game.IsCleanClothInCloset || !Game.Itemlist_IsHave(ItemIdType.CleanClothes))
            yield break;
        MyColorFadeIn(CleanCloth, 1f);
        yield return new WaitForSeconds(1f);
        Game.Itemlist_Lost(ItemIdType.CleanClothes);
        IsWaitingTalk = true;
        mainflow?.ExecuteBlock("Closet");
        yield return WhileTalking();
        PutAway();
        Game.IsCleanClothInCloset = true;
        Game.CheckAllHouseWorkDone();
    }
}
