/*
 * Shows a hand gliding from its starting place to HandPos2, again and again until a block is
 * placed. HintStart makes it transparent and keeps its start point; IndicationUpdate starts
 * IndicationHandHandle when a hint is due. Release sets IsMovedBlock, which stops new hints and
 * hides the hand.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter4.Level41;

/// <summary>Until the first block is placed, a hand shows the way from the box to the castle now and then.</summary>
public sealed partial class LevelCtrl4_1
{
    public GameObject? Indication_hand { get; set; }
    public Vector3 HandPos1 { get; private set; }
    public Vector3 HandPos2 { get; set; } = new(-1.484f, -2.726f, 10);
    public float mTimeLastIndication { get; private set; }
    public float IndicationInterval { get; set; } = 10;
    public bool IsMovedBlock { get; private set; }

    private bool _firstHint = true;

    private void HintStart()
    {
        if (Indication_hand is not { } hand)
            return;
        hand.DoColor(Color.White.WithAlpha(0), 0);
        HandPos1 = hand.Transform.Position;
    }

    private void IndicationUpdate()
    {
        if (IsMovedBlock)
        {
            Indication_hand?.SetActive(false);
            return;
        }
        // The interval runs from the start of one hint to the next. A hint takes 0.8 + 3.3 + 0.8 =
        // 4.9 s, so 10 s leaves about 5 s of rest; an interval below 4.9 s would let two runs move
        // the same hand.
        if (_firstHint || World.Clock.Time - mTimeLastIndication > IndicationInterval)
        {
            _firstHint = false;
            StartCoroutine(IndicationHandHandle());
        }
    }

    public IEnumerator IndicationHandHandle()
    {
        mTimeLastIndication = World.Clock.Time;
        if (Indication_hand is not { } hand)
            yield break;
        hand.DoColor(Color.White, 0.5f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.8f);
        hand.DoMove(HandPos2, 3).SetEase(Ease.Linear);
        yield return new WaitForSeconds(3.3f);
        hand.DoColor(Color.White.WithAlpha(0), 0.5f).SetEase(Ease.Linear);
        yield return new WaitForSeconds(0.8f);
        // Put back only after the fade-out, so the jump to the start is not seen.
        hand.Transform.Position = HandPos1;
    }
}
