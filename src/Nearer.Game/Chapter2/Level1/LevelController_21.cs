/*
 * Scripts the room as a coroutine that waits on flags set from outside it. MainHandle waits for
 * the touch on the girl, runs SayHi and waits until SayingIsDone is called, then frees the boy for
 * dragging and waits for BoyStayWithGirl, which his drag code raises on arrival. GoodEndHandle
 * then plays the sitting down and runs Success. Other public methods turn the boy, lead to the bad
 * ending or fade the black cover.
 */
using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;

namespace Nearer.Game.Chapter2.Level1;

/// <summary>The common room: say hello to the girl at the radio, then cross the room and sit beside her.</summary>
public sealed class LevelController_21 : SceneController
{
    public DropItemController_21? Boy { get; set; }
    public GirlController_21? Girl { get; set; }
    public GameObject? AllBlack { get; set; }
    public bool IsBoyStayWithGirl { get; private set; }
    public bool IsWaitingForSay { get; private set; }
    public bool IsCanBeClicked { get; private set; }
    public bool IsAlreadyBeClicked { get; private set; }

    protected override int? ReachedScene => 1;
    protected override int[] AlbumSlotsAtStart => [0];
    protected override string NextScene => "level2-2";

    public override void OnForeSayDone()
    {
        IsCanBeClicked = true;
        base.OnForeSayDone();
    }

    protected override IEnumerator MainHandle()
    {
        if (Girl is not null)
        {
            Girl.IsCanClicked = true;
            while (!Girl.IsAlreadyTriggered)
                yield return new WaitForEndOfFrame();
            Girl.IsCanClicked = false;
        }
        mainflow?.ExecuteBlock("SayHi");
        yield return WaitForSaying();
        if (Boy is not null)
        {
            Boy.IsCanDrag = true;
            // The start of a drag stops this loop through OnStartDrag.
            Boy.Startpingpongstate();
        }
        MyEventManager.StartListening("BoyStayWithGirl", OnBoyStayWithGirls);
        while (!IsBoyStayWithGirl)
            yield return new WaitForEndOfFrame();
        yield return GoodEndHandle();
    }

    private IEnumerator WaitForSaying()
    {
        // Set on entry, so only a SayingIsDone call that comes later ends the wait.
        IsWaitingForSay = true;
        do
            yield return new WaitForEndOfFrame();
        while (IsWaitingForSay);
    }

    private IEnumerator GoodEndHandle()
    {
        yield return new WaitForSeconds(1);
        // One second of delay and one of fade fill the two-second wait, so each look is complete
        // before the next change starts.
        Boy?.SetState(BoyState.sitbygirl, 1);
        yield return new WaitForSeconds(2);
        Girl?.SetState(GirlState.watchboy, 1);
        yield return new WaitForSeconds(2);
        Girl?.SetState(GirlState.watchradio, 1);
        yield return new WaitForSeconds(2);
        mainflow?.ExecuteBlock("Success");
    }

    public void OnBoyStayWithGirls()
    {
        // Releases the loop in MainHandle, which goes on to the good ending at its next check.
        IsBoyStayWithGirl = true;
        menudialog?.SetActive(false);
        // The words of the lingering hint stay unsaid once he has sat down.
        mainflow?.SetBooleanVariable("IsStayed", true);
    }

    public void SayingIsDone() => IsWaitingForSay = false;

    public void FaceToGirl() => Boy?.SetState(BoyState.watchgirl, 1);

    public void OnBadEnd() => Boy?.OnBadEnding();

    public void BadEnd() => EndChapter2At(1, "Level2_Ending1");

    public void BlackFade() => AllBlack?.DoColor(Color.Clear, 1);

    public void IsReadyBeClicked() => IsCanBeClicked = true;

    public void OnMenuBeClicked() => IsAlreadyBeClicked = true;
}
