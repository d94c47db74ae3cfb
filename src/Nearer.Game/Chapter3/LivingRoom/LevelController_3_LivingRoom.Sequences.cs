using System.Collections;
using Nearer.Engine.Animation;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Chapter3.GiftBox;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.LivingRoom;

/// <summary>The plate and the three locks of the gift box.</summary>
public sealed partial class LevelController_3_LivingRoom
{
    private void OnPlate()
    {
        // A second touch while the plate fades would take it twice.
        if (!IsIn(GameState.ReFrige) || IsWaitingTalk || IsWaitingPlate)
            return;
        StartCoroutine(TakePlate());
    }

    private IEnumerator TakePlate()
    {
        IsWaitingPlate = true;
        TryBeginTalk("Plate");
        yield return WhileTalking();
        MyColorFadeOut(Plate, 1f);
        yield return new WaitForSeconds(1f);
        Plate?.SetActive(false);
        LivingRoomItem(ItemIdType.Plate);
        yield return new WaitForSeconds(1f);
        IsWaitingPlate = false;
    }

    protected override IEnumerator OpenGiftBox()
    {
        PlaySE(MySEController.AudioKey.Level31_OpenGiftBox);
        GiftBox_CloseUp?.SetActive(true);
        BlackBg?.SetActive(true);
        // Only the first cover and the lock on it show until the lock is open. A tint reaches all
        // that lies below it, so the box stands clear and its other parts are dimmed one by one.
        MyColorUpdate(GiftBox_CloseUp, Color.White);
        foreach (var part in GiftBox_CloseUp?.Transform.Children ?? [])
            if (part.GameObject != GiftBox_Cover1)
                MyColorUpdate(part.GameObject, Color.Clear);
        MyColorUpdate(GiftBox_Cover1, Color.Clear);
        MyColorFadeIn(GiftBox_Cover1, 0.2f);
        MyColorFadeIn(BlackBg, 0.2f);
        yield return new WaitForSeconds(0.3f);
        if (Game.IsGiftBoxFirstTime)
        {
            Game.IsGiftBoxFirstTime = false;
            TryBeginTalk("GiftBox");
            yield return WhileTalking();
        }
        dialcontrol?.SetDialsCanMove(true);
        SetBackdropTouchable(true);
        while (IsIn(GameState.GiftBox))
        {
            if (GiftBoxSteps.IsOpened(World, dialcontrol))
            {
                SetBackdropTouchable(false);
                dialcontrol?.SetDialsCanMove(false);
                yield return SecondStage();
                yield break;
            }
            yield return null;
        }
    }

    private IEnumerator SecondStage()
    {
        foreach (var part in GiftBox_CloseUp?.Transform.Children ?? [])
            MyColorUpdate(part.GameObject, Color.White);
        PlaySE(MySEController.AudioKey.Level31_Click);
        yield return new WaitForSeconds(1f);
        yield return LiftCover(GiftBox_Cover1, PictureGroupAnime_1);
        Listen("Cover2Open", OnCover2Open);
        CoverStickControl?.StartDrag();
    }

    /// <summary>A cover rises a little and slides away; the pictures it hid open.</summary>
    private static IEnumerator LiftCover(GameObject? cover, Animator[] pictures)
    {
        yield return GiftBoxSteps.Lift(cover);
        cover?.SetActive(false);
        GiftBoxSteps.PlayAll(pictures, "Open");
    }

    private void OnCover2Open()
    {
        StopListen("Cover2Open", OnCover2Open);
        StartCoroutine(ThirdStage());
    }

    private IEnumerator ThirdStage()
    {
        PlaySE(MySEController.AudioKey.Level31_Click);
        yield return new WaitForSeconds(1f);
        yield return LiftCover(GiftBox_Cover2, PictureGroupAnime_2);
        Listen("Cover3", OnCover3);
    }

    private void OnCover3()
    {
        StopListen("Cover3", OnCover3);
        StartCoroutine(FourthStage());
    }

    private IEnumerator FourthStage()
    {
        PlaySE(MySEController.AudioKey.Level31_OpenGiftBox);
        GiftBoxSteps.ShowMessage(GiftBox_MessageText);
        yield return GiftBoxSteps.Lift(GiftBox_Cover3);
        GiftBox_Cover3?.SetActive(false);
        // Her card is written on the interface, above every sprite, so it shows only once the lid is gone.
        GiftBox_MessageText?.SetActive(true);
        yield return new WaitForSeconds(2f);
        TryBeginTalk("End1");
        yield return WhileTalking();
        // From here the room takes no more touches: the day is over.
        IsWaitingTalk = true;
        GiftBox_Opened?.SetActive(true);
        GiftBox_Closed?.SetActive(false);
        GiftBox_MessageText?.SetActive(false);
        yield return EndCloseUpHandle(GiftBox_CloseUp);
        dialcontrol?.SetDialsCanMove(false);
        yield return new WaitForSeconds(1f);
        mainflow?.ExecuteBlock("End2");
    }
}
