using System.Collections;
using Nearer.Engine.Animation;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Chapter3.Rooms;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.BedRoom;

/// <summary>
/// What the bedroom is by day and by night alike: the chest with the wooden box that the small key
/// opens, the closet, the cat, her dressing table, the bathroom door and the two doors out.
/// </summary>
public abstract class BedRoomController : RoomController<BedRoomController.GameState>
{
    public enum GameState { Explore = 0, SelectItemCloseUp = 1, Container = 2, Closet = 3 }

    public GameObject? Box_CloseUp { get; set; }
    public GameObject? Closet_CloseUp { get; set; }
    public GameObject? Box_Open { get; set; }
    public GameObject? Box_Close { get; set; }
    public GameObject? Box_Lock { get; set; }

    protected override void DeclareCloseUps()
    {
        DeclareCloseUp(GameState.Container, Box_CloseUp, MySEController.AudioKey.Level31_Drawer, MySEController.AudioKey.Level31_Drawer);
        DeclareCloseUp(GameState.Closet, Closet_CloseUp, MySEController.AudioKey.Level31_ClosetOpen, MySEController.AudioKey.Level31_ClosetClose);
    }

    /// <summary>The wooden box as this day or night has left it; the objects given go with the closed box.</summary>
    protected void SetUpBox(params GameObject?[] withClosedBox)
    {
        var opened = Game.IsBoxOpened;
        Box_Open?.SetActive(opened);
        Box_Close?.SetActive(!opened);
        Box_Lock?.SetActive(!opened);
        foreach (var obj in withClosedBox)
            obj?.SetActive(!opened);
    }

    /// <summary>The events both bedrooms answer; each adds its own.</summary>
    protected void RegisterSharedEvents()
    {
        Listen("Container", () => OpenCloseUp(GameState.Container, ref Game.IsContainerFirstTime, "Container"));
        Listen("Lock", OnLock);
        Listen("Closet", OnCloset);
        Listen("Cat", OnCat);
        Listen("MakeUp", () => RoomTalk("MakeUp"));
        Listen("ToLivingRoom", () => Door("ToLivingRoom"));
        Listen("ToBalcony", () => Door("ToBalcony"));
    }

    private void OnCat()
    {
        if (!IsFree)
            return;
        PlaySE(MySEController.AudioKey.Level31_Meow);
        TryBeginTalk("Cat");
    }

    private void OnCloset()
    {
        // The closet has no first-visit talk.
        var never = false;
        OpenCloseUp(GameState.Closet, ref never, null);
    }

    /// <summary>A touch on something inside one close-up, heard only while that close-up is open.</summary>
    protected void CloseUpTalk(GameState view, string block)
    {
        if (IsIn(view) && !IsWaitingTalk)
            TryBeginTalk(block);
    }

    private void OnLock()
    {
        if (!IsIn(GameState.Container) || IsWaitingTalk)
            return;
        if (Game.Itemlist_IsSelecting(ItemIdType.Key))
        {
            StartCoroutine(OpenBox());
            return;
        }
        PlaySE(MySEController.AudioKey.Level31_Lock);
        Box_Lock?.GetComponent<Animator>()?.Play("Move");
        TryBeginTalk("Lock");
    }

    /// <summary>The block that runs once the lid is up.</summary>
    protected abstract string BoxOpenedBlock { get; }

    /// <summary>The key turns, the padlock drops away and the lid opens; the key stays in the bar.</summary>
    private IEnumerator OpenBox()
    {
        PlaySE(MySEController.AudioKey.Level31_OpenLock);
        IsWaitingTalk = true;
        MyColorFadeOut(Box_Lock, 1f);
        yield return new WaitForSeconds(1.5f);
        Box_Lock?.SetActive(false);
        Box_Open?.SetActive(true);
        SetNoColor(Box_Open);
        MyColorFadeOut(Box_Close, 1f);
        MyColorFadeIn(Box_Open, 1f);
        PlaySE(MySEController.AudioKey.Level31_OpenWoodBox);
        yield return new WaitForSeconds(1.5f);
        Box_Close?.SetActive(false);
        mainflow?.ExecuteBlock(BoxOpenedBlock);
        yield return WhileTalking();
        yield return AfterBoxOpened();
        SetBackdropTouchable(true);
        Game.IsBoxOpened = true;
    }

    /// <summary>What the open box gives, after its talk and before the room is free again.</summary>
    protected virtual IEnumerator AfterBoxOpened()
    {
        yield break;
    }
}
