using System.Collections;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter3.Rooms;

/// <summary>Close-ups of furniture and of the selected item, and the items themselves.</summary>
public abstract partial class RoomController<TState>
{
    /// <summary>
    /// Opens a furniture close-up from the room. The first visit runs its block; only after any talk
    /// may a touch on the backdrop close it.
    /// </summary>
    protected void OpenCloseUp(TState view, ref bool firstTime, string? firstBlock)
    {
        if (!IsFree)
            return;
        var first = firstTime && firstBlock is not null;
        if (first)
            firstTime = false;
        state = view;
        StartCoroutine(Opening(view, first ? firstBlock : null));
    }

    private IEnumerator Opening(TState view, string? block)
    {
        var closeUp = _closeUps[view];
        if (closeUp.Open is { } sound)
            PlaySE(sound);
        closeUp.View?.SetActive(true);
        BlackBg?.SetActive(true);
        MyColorFadeIn(closeUp.View, 0.2f);
        MyColorFadeIn(BlackBg, 0.2f);
        yield return new WaitForSeconds(0.3f);
        if (block is not null)
            TryBeginTalk(block);
        yield return WhileTalking();
        yield return InsideOpening(view);
        SetBackdropTouchable(true);
    }

    /// <summary>What a room does in a close-up it has just opened, before a touch outside may close it.</summary>
    protected virtual IEnumerator InsideOpening(TState view)
    {
        yield break;
    }

    /// <summary>A guard a room adds to closing by the backdrop, such as a step still running inside.</summary>
    protected virtual bool CanCloseByBackdrop => true;

    public void OnBlackBg()
    {
        if (IsIn(Explore) || IsWaitingTalk || !CanCloseByBackdrop)
            return;
        SetBackdropTouchable(false);
        if (!_closeUps.TryGetValue(state, out var closeUp))
            return;
        OnCloseUpClosing(state);
        if (closeUp.Close is { } sound)
            PlaySE(sound);
        StartCoroutine(EndCloseUpHandle(closeUp.View));
    }

    /// <summary>What a room does as one of its close-ups is closed by the backdrop.</summary>
    protected virtual void OnCloseUpClosing(TState view) { }

    protected void SetBackdropTouchable(bool on)
    {
        if (BlackBg?.GetComponent<BoxCollider2D>() is { } box)
            box.Enabled = on;
    }

    protected IEnumerator EndCloseUpHandle(GameObject? obj)
    {
        MyColorFadeOut(obj, 0.2f);
        MyColorFadeOut(BlackBg, 0.2f);
        yield return new WaitForSeconds(0.3f);
        obj?.SetActive(false);
        BlackBg?.SetActive(false);
        state = Explore;
    }

    public void OnSelectedItemClicked()
    {
        if (!IsFree)
            return;
        IsWaitingTalk = true;
        state = SelectItemCloseUp;
        StartCoroutine(ItemCloseUp());
    }

    private IEnumerator ItemCloseUp()
    {
        Bar?.OnItemCloseUpStart();
        BlackBg?.SetActive(true);
        MyColorFadeIn(BlackBg, 0.2f);
        yield return new WaitForSeconds(0.3f);
        yield return WhileTalking();
        MyColorUpdate(BlackBg, Color.White);
        yield return null;
        yield return null;
        BlackBg?.SetActive(false);
        state = Explore;
    }

    private ItemUIController? Bar => ItemUI?.GetComponent<ItemUIController>() ?? ItemUIController._instance;

    public void GetItem(ItemIdType id) => ItemUIController.GiveItem(ItemUI, id);

    /// <summary>The living rooms refresh the bar once more after a pick-up; it changes nothing.</summary>
    protected void LivingRoomItem(ItemIdType id)
    {
        GetItem(id);
        ItemUIController._instance.OnAddNewItem();
    }

    public void UseItem(ItemIdType id) => Game.Itemlist_Lost(id);
}
