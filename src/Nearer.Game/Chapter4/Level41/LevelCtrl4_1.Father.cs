/*
 * Plays the visit to the father once the camera turns, with or without a block in the hand.
 * OnTurnStarting locks dragging and hangs the held block on the camera. RotateCameraToPos then
 * turns, picks FirstMeeting or LaterMeeting by IsGoodEnd, and turns back with dragging on again. A
 * completed FirstMeeting swaps the second castle's outline for the third and sets IsGoodEnd, so
 * later visits go to LaterMeeting, which fills one slot.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter4.Level41;

public sealed partial class LevelCtrl4_1
{
    /// <summary>A block in the hand turns with the child to his father.</summary>
    protected override void OnTurnStarting()
    {
        if (DragingObj is not { } block || Camera.Main is not { } cam)
            return;
        IsCanDrag = false;
        // Keeping the world pose while parenting makes the block swing round with the view instead
        // of staying behind at the castle.
        block.Transform.SetParent(cam.Transform, worldPositionStays: true);
    }

    public override IEnumerator RotateCameraToPos(Quaternion from, Quaternion to)
    {
        yield return TurnCamera(from, to);
        // FirstMeeting sets IsGoodEnd only after a block was handed over, so an empty-handed visit
        // leaves the next one a first meeting too.
        if (!IsGoodEnd)
            yield return FirstMeeting();
        else
            yield return LaterMeeting();
        SetDadState(1);
        yield return TurnBack(Vector3.Zero);
        IsCanDrag = true;
        ShowTurnButton(TurnRightButton, true);
    }

    private IEnumerator FirstMeeting()
    {
        SetDadState(2);
        if (DragingObj is not { } block)
        {
            yield return NothingInHand();
            yield break;
        }
        yield return HandOver(block);
        block.Destroy();
        ForgetHeld();
        yield return RightTalk(Line("father-puzzled"));
        yield return RightTalk(Line("father-help"));
        SetDadState(3);
        yield return RightTalk(Line("father-together"));
        foreach (var placed in BlocksOnPos)
            placed.Destroy();
        BlocksOnPos.Clear();
        CastleIndication2?.SetActive(false);
        CastleIndication3?.SetActive(true);
        if (CastleIndication3 is { } third)
            GetGroupsFromObj(third);
        IsGoodEnd = true;
    }

    private IEnumerator LaterMeeting()
    {
        SetDadState(3);
        if (DragingObj is not { } block)
        {
            yield return NothingInHand();
            yield break;
        }
        yield return HandOver(block);
        // The last object in GroupNow with the block's tag and a free indication wins.
        // SlotCollider may give null, which is passed over before its GameObject is read.
        var target = GroupNow.Select(SlotCollider)
            .LastOrDefault(c => c is not null && c.GameObject.Tag == block.Tag && !Indication(c.GameObject)!.IsMatched);
        if (target is null)
        {
            yield return RightTalk(Line("father-not-yet"));
            block.Destroy();
            ForgetHeld();
            yield break;
        }
        // Claimed before the talk yields, so a search for unmatched slots during the speech passes
        // this one over.
        Indication(target.GameObject)!.IsMatched = true;
        yield return RightTalk(Line("father-places"));
        // Off the camera before the turn back, which would otherwise carry the block away from the
        // castle.
        block.Transform.SetParent(null, worldPositionStays: true);
        if (block.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = true;
            body.UseGravity = false;
        }
        ForgetHeld();
        yield return SetBoxToTrans(block, target.Transform.Position, Normalised(target.Transform.EulerAngles), target.GameObject);
    }

    private IEnumerator NothingInHand()
    {
        yield return RightTalk(Line("father-what"));
        yield return RightTalk(Line("father-go-on"));
    }

    /// <summary>The child holds the block out and it goes into his father's hands.</summary>
    private IEnumerator HandOver(GameObject block)
    {
        if (DadGetObjPos is { } hands)
            block.DoMove(hands.Transform.Position, 1);
        // The move lasts 1 s, so the wait leaves 0.1 s of rest in his hands before the caller goes
        // on.
        yield return new WaitForSeconds(1.1f);
    }

    private void ForgetHeld()
    {
        DragingObj = null;
        IsDragingObj = false;
    }
}
