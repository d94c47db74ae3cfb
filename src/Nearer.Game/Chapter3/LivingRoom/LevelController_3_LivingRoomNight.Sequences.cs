/*
 * Runs the night living room's two long sequences: eating the cake and opening the gift box.
 * OpenGiftBox draws the close-up from boxstate and enters that stage. The wheels are polled frame
 * by frame, while the latch, the last cover and the shelf each wait for an event whose handler
 * starts the next coroutine. boxstate carries the progress, so a box closed between stages resumes
 * where it stood. The box's listeners go through Hear and Unhear and outlive a closed close-up,
 * and DontQuitCloseUp and IsWaitingCake keep the backdrop from closing the view during a step.
 */
using System.Collections;
using Nearer.Engine.Animation;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Chapter3.GiftBox;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.LivingRoom;

/// <summary>The cake, and the gift box opened stage by stage up to its light.</summary>
public sealed partial class LevelController_3_LivingRoomNight
{
    /// <summary>
    /// Each name serves both as the event to listen for and as the talk that OnPicture begins.
    /// </summary>
    private static readonly string[] Pictures1 = ["Picture11", "Picture12", "Picture13", "Picture14", "Picture15", "Picture16"];
    private static readonly string[] Pictures2 = ["Picture21", "Picture22", "Picture23", "Picture24", "Picture25", "Picture26"];

    // The box's own events, each heard at most once however often the close-up is opened.
    private readonly Dictionary<string, ListenHandler> _heard = new();

    /// <summary>
    /// The first handler for a name stays and later ones are dropped, so a stage can call this on
    /// each opening. The stored delegate is the one Unhear passes to StopListen; HearPictures makes
    /// a new lambda per call, which could not be matched again otherwise.
    /// </summary>
    private void Hear(string name, ListenHandler handler)
    {
        if (_heard.TryAdd(name, handler))
            Listen(name, handler);
    }

    private void Unhear(string name)
    {
        if (_heard.Remove(name, out var handler))
            StopListen(name, handler);
    }

    private void HearPictures(string[] names)
    {
        foreach (var name in names)
            Hear(name, () => OnPicture(name));
    }

    /// <summary>Every picture on show answers, whether it was uncovered in this visit or an earlier one.</summary>
    private void HearShownPictures()
    {
        // At Open_1 the first group answers, from Open_2 to Open_3 both do, and at NotOpen or
        // Lighted neither is added.
        if (boxstate is >= BoxState.Open_1 and < BoxState.Lighted)
            HearPictures(Pictures1);
        if (boxstate is >= BoxState.Open_2 and < BoxState.Lighted)
            HearPictures(Pictures2);
    }

    private void OnPicture(string name)
    {
        // The listeners stay registered after the close-up closes, so the view and the stage are
        // checked again at each touch.
        if (IsIn(GameState.GiftBox) && boxstate is >= BoxState.Open_1 and <= BoxState.Open_3)
            TryBeginTalk(name);
    }

    protected override IEnumerator OpenGiftBox()
    {
        PlaySE(MySEController.AudioKey.Level31_OpenGiftBox);
        GiftBox_CloseUp?.SetActive(true);
        MyColorUpdate(GiftBox_CloseUp, Color.White);
        InitGiftBoxState();
        BlackBg?.SetActive(true);
        // From Open_3 on the lid is gone, so the card comes back with the box. InitGiftBoxState
        // does not handle it, and it fades to black rather than to the white used for the sprites.
        if (boxstate >= BoxState.Open_3 && GiftBox_MessageText is { } message)
        {
            message.SetActive(true);
            message.KillTweens();
            MyColorTo(message, new Color(0, 0, 0, 1), 0.2f);
        }
        MyColorFadeIn(BlackBg, 0.2f);
        SetBackdropTouchable(true);
        yield return new WaitForSeconds(0.5f);
        if (Game.IsGiftBoxFirstTimeNight)
        {
            Game.IsGiftBoxFirstTimeNight = false;
            TryBeginTalk("GiftBox");
            yield return WhileTalking();
        }
        // Closed again before the talk was over: the stage waits for the next opening.
        if (!IsIn(GameState.GiftBox))
            yield break;
        // Only the lock stage is waited for, because it polls. The others register their listeners
        // and return at once, and Lighted has no case because no stage follows it.
        switch (boxstate)
        {
            case BoxState.NotOpen: yield return LockStage(); break;
            case BoxState.Open_1: LatchStage(); break;
            case BoxState.Open_2: LastCoverStage(); break;
            case BoxState.Open_3: ShelfStage(); break;
        }
    }

    /// <summary>The close-up shows what the box's stage has uncovered, faded in; the rest is hidden.</summary>
    private void InitGiftBoxState()
    {
        // Lists the parts visible at each stage. At Open_2, for example, the third cover, both
        // picture groups and the under part show, while covers one and two, the content, the
        // necklace and the light are switched off below. A part missing from the second list would
        // never be hidden here.
        var shown = boxstate switch
        {
            BoxState.NotOpen => new[] { GiftBox_Cover1 },
            BoxState.Open_1 => [GiftBox_Cover2, PictureContainer1, GiftBox_Under],
            BoxState.Open_2 => [GiftBox_Cover3, PictureContainer1, PictureContainer2, GiftBox_Under],
            BoxState.Open_3 => [GiftBox_Content, PictureContainer1, PictureContainer2, GiftBox_Under],
            _ => [GiftBox_Content, GiftBox_Necklace, GiftBox_CloseUpLight, PictureContainer1, PictureContainer2, GiftBox_Under],
        };
        GameObject?[] all = [GiftBox_Cover1, GiftBox_Cover2, GiftBox_Cover3, GiftBox_Content, GiftBox_Necklace,
            GiftBox_CloseUpLight, PictureContainer1, PictureContainer2, GiftBox_Under];
        foreach (var part in all)
            part?.SetActive(shown.Contains(part));
        foreach (var part in shown)
        {
            SetNoColor(part);
            MyColorFadeIn(part, 0.2f);
        }
        // Groups uncovered earlier go to "Idle2"; "Open" is played only by RemoveCover, at the
        // moment a cover comes off.
        if (boxstate >= BoxState.Open_1)
            GiftBoxSteps.PlayAll(PictureGroupAnime_1, "Idle2");
        if (boxstate >= BoxState.Open_2)
            GiftBoxSteps.PlayAll(PictureGroupAnime_2, "Idle2");
        HearShownPictures();
    }

    private IEnumerator LockStage()
    {
        dialcontrol?.SetDialsCanMove(true);
        // Closing the box changes the room's state, which ends this loop; the next opening starts
        // a new one. The wheels keep their saved reading, so if they already read the combination
        // the first pass opens the lock.
        while (IsIn(GameState.GiftBox))
        {
            if (GiftBoxSteps.IsOpened(World, dialcontrol))
            {
                DontQuitCloseUp = true;
                dialcontrol?.SetDialsCanMove(false);
                // Set before the cover moves, unlike the later stages, which advance afterwards.
                // The view on the table is refreshed only once the cover is gone.
                boxstate = BoxState.Open_1;
                yield return RemoveCover(GiftBox_Cover1, [GiftBox_Cover2, PictureContainer1, GiftBox_Under], PictureGroupAnime_1);
                DontQuitCloseUp = false;
                UpdateSmallGiftBoxState();
                LatchStage();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>What lies below shows at once, the cover lifts away, and the pictures it hid turn over.</summary>
    private static IEnumerator RemoveCover(GameObject? cover, GameObject?[] below, Animator[] pictures)
    {
        PlaySE(MySEController.AudioKey.Level31_Click);
        foreach (var part in below)
        {
            part?.SetActive(true);
            // A fade still running on the part or its children would go on changing the colour
            // after the white set below.
            StopTweensBelow(part);
        }
        yield return new WaitForEndOfFrame();
        foreach (var part in below)
            MyColorUpdate(part, Color.White);
        yield return new WaitForSeconds(1f);
        // Lift returns after 4.2 seconds, while its 3-second slide, begun at 2.2, is still
        // running; the cover is switched off in mid-slide.
        yield return GiftBoxSteps.Lift(cover);
        cover?.SetActive(false);
        GiftBoxSteps.PlayAll(pictures, "Open");
        yield return new WaitForSeconds(1f);
    }

    private static void StopTweensBelow(GameObject? obj)
    {
        if (obj is null)
            return;
        obj.KillTweens();
        foreach (var child in obj.Transform.Children)
            StopTweensBelow(child.GameObject);
    }

    private void LatchStage()
    {
        // If the box is closed before the latch is drawn, this listener remains, and the next
        // opening adds no second one.
        Hear("Cover2Open", OnCover2Open);
        HearShownPictures();
        CoverStickControl?.StartDrag();
    }

    private void OnCover2Open()
    {
        // Dropped before the coroutine starts, so a repeated event cannot lift the same cover
        // twice.
        Unhear("Cover2Open");
        StartCoroutine(RemoveSecondCover());
    }

    private IEnumerator RemoveSecondCover()
    {
        DontQuitCloseUp = true;
        yield return RemoveCover(GiftBox_Cover2, [GiftBox_Cover3, PictureContainer2], PictureGroupAnime_2);
        // No yield separates this from the new stage, so the box cannot be closed in between and
        // reopen at the old one.
        DontQuitCloseUp = false;
        boxstate = BoxState.Open_2;
        UpdateSmallGiftBoxState();
        LastCoverStage();
    }

    private void LastCoverStage()
    {
        HearShownPictures();
        Hear("Cover3", OnCover3);
    }

    private void OnCover3()
    {
        Unhear("Cover3");
        StartCoroutine(RemoveLastCover());
    }

    private IEnumerator RemoveLastCover()
    {
        PlaySE(MySEController.AudioKey.Level31_OpenGiftBox);
        DontQuitCloseUp = true;
        GiftBox_Content?.SetActive(true);
        StopTweensBelow(GiftBox_Content);
        yield return new WaitForEndOfFrame();
        MyColorUpdate(GiftBox_Content, Color.White);
        // The card is coloured while still hidden, ready to appear at full strength once the lid
        // is off.
        GiftBoxSteps.ShowMessage(GiftBox_MessageText);
        yield return new WaitForEndOfFrame();
        yield return GiftBoxSteps.Lift(GiftBox_Cover3);
        GiftBox_Cover3?.SetActive(false);
        // Her card is written on the interface, above every sprite, so it shows only once the lid is gone.
        GiftBox_MessageText?.SetActive(true);
        DontQuitCloseUp = false;
        boxstate = BoxState.Open_3;
        UpdateSmallGiftBoxState();
        ShelfStage();
    }

    private void ShelfStage()
    {
        GiftBoxSteps.ShowMessage(GiftBox_MessageText);
        Hear("Shelf", OnShelf);
    }

    private void OnShelf()
    {
        if (IsWaitingTalk || !IsIn(GameState.GiftBox))
            return;
        // Holding the necklace is not enough; it must be the selected item, or the shelf only
        // answers with a talk.
        if (Game.Itemlist_IsSelecting(ItemIdType.Necklace))
        {
            Unhear("Shelf");
            StartCoroutine(LightBox());
        }
        else
            TryBeginTalk("Shelf_false");
    }

    private IEnumerator LightBox()
    {
        // Not turned back on in this sequence, which runs straight through to "End2".
        SetBackdropTouchable(false);
        foreach (var name in Pictures1.Concat(Pictures2))
            Unhear(name);
        yield return Talk("Shelf_true");
        UseItem(ItemIdType.Necklace);
        GiftBox_Necklace?.SetActive(true);
        StopTweensBelow(GiftBox_Necklace);
        SetNoColor(GiftBox_Necklace);
        MyColorFadeIn(GiftBox_Necklace, 1f);
        yield return new WaitForSeconds(2f);
        PlaySE(MySEController.AudioKey.Level31_LightOn);
        GiftBox_CloseUpLight?.SetActive(true);
        StopTweensBelow(GiftBox_CloseUpLight);
        MyColorUpdate(GiftBox_CloseUpLight, Color.White);
        boxstate = BoxState.Lighted;
        UpdateSmallGiftBoxState();
        yield return new WaitForSeconds(2f);
        MyColorFadeOut(GiftBox_CloseUp, 0.2f);
        MyColorFadeOut(BlackBg, 0.2f);
        GiftBox_MessageText?.SetActive(false);
        yield return new WaitForSeconds(0.3f);
        GiftBox_CloseUp?.SetActive(false);
        BlackBg?.SetActive(false);
        // The room stays in the box's view, so nothing in it answers any more.
        yield return new WaitForSeconds(2f);
        yield return Talk("End1");
        MyColorFadeIn(AllBlack, 1.5f);
        yield return new WaitForSeconds(2f);
        mainflow?.ExecuteBlock("End2");
    }

    private void OnCake()
    {
        // IsWaitingCake stays true until the items are handed over, so a second touch cannot start
        // the meal again.
        if (!IsIn(GameState.ReFrige) || IsWaitingTalk || IsWaitingCake)
            return;
        StartCoroutine(EatCake());
    }

    private IEnumerator EatCake()
    {
        IsWaitingCake = true;
        SetBackdropTouchable(false);
        yield return Talk("Cake1");
        MyColorFadeOut(Cake_Idle, 1f);
        Cake_Eaten?.SetActive(true);
        SetNoColor(Cake_Eaten);
        MyColorFadeIn(Cake_Eaten, 1f);
        PlaySE(MySEController.AudioKey.Level31_CakeEaten);
        // Outlasts the 1-second cross-fade, so the whole cake is invisible before it is switched
        // off.
        yield return new WaitForSeconds(1.5f);
        Cake_Idle?.SetActive(false);
        yield return Talk("Cake2");
        MyColorFadeOut(Cake_Eaten, 1f);
        PlaySE(MySEController.AudioKey.Level31_CakeEaten);
        yield return new WaitForSeconds(1.5f);
        Cake_Idle?.SetActive(false);
        Cake_Eaten?.SetActive(false);
        SetBackdropTouchable(true);
        // SetUpItemState reads this on the next visit and keeps the cake hidden.
        Game.IsCakeEaten = true;
        LivingRoomItem(ItemIdType.Plate);
        LivingRoomItem(ItemIdType.Key);
        yield return new WaitForSeconds(1f);
        IsWaitingCake = false;
    }
}
