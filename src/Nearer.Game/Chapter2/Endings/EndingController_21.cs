/*
 * Plays the storage ending as one timed coroutine between two flowchart talks. SetUp blanks the
 * container and both copies of the kept item, one in the room and one in the box, and switches the
 * other item's pair off. MainHandle then fades room and box in and out around that item and ends
 * by running EndBlock. Both methods derive piano or radio from the same two saved values, so a
 * change to one condition has to be made in the other.
 */
using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;

namespace Nearer.Game.Chapter2.Endings;

/// <summary>In storage: the radio, or the toy piano when there was one, goes into a box and years later comes out.</summary>
public sealed class EndingController_21 : Chapter2EndingController
{
    public GameObject? Container { get; set; }
    public GameObject? Room { get; set; }
    public GameObject? piano_Room { get; set; }
    public GameObject? piano_Container { get; set; }
    public GameObject? radio_Room { get; set; }
    public GameObject? radio_Container { get; set; }
    public bool IsPiano { get; private set; }

    protected override int EndingIndex => 0;
    protected override int[] AlbumSlotsAtStart => [8, 9, 10];

    protected override void SetUp()
    {
        MySetNoColor(Container);
        // Chapter2EndLevel 1 forces the radio even when IsLevel22Success is set.
        IsPiano = Game.Chapter2EndLevel != 1 && Game.IsLevel22Success;
        mainflow?.SetBooleanVariable("IsPiano", IsPiano);
        var (kept, dropped) = IsPiano ? ((piano_Room, piano_Container), (radio_Room, radio_Container)) : ((radio_Room, radio_Container), (piano_Room, piano_Container));
        dropped.Item1?.SetActive(false);
        dropped.Item2?.SetActive(false);
        MySetNoColor(kept.Item1);
        MySetNoColor(kept.Item2);
    }

    protected override IEnumerator MainHandle()
    {
        var first = Game.Chapter2EndLevel == 1;
        var piano = !first && Game.IsLevel22Success;
        var thingInBox = piano ? piano_Container : radio_Container;
        var thingInRoom = piano ? piano_Room : radio_Room;
        yield return Talk(first ? "BreakFrist" : "BreakAfter");
        // Fades are started without yielding, so these three run together; the waits alone pace
        // them.
        MyFadeIn(Container, 2);
        MyFadeIn(thingInBox, 2);
        MyFadeOut(Room, 2);
        yield return new WaitForSeconds(3.5f);
        MyFadeOut(thingInBox, 2);
        yield return new WaitForSeconds(3);
        MyFadeIn(Room, 2);
        MyFadeOut(Container, 2);
        yield return new WaitForSeconds(3.5f);
        MyFadeIn(thingInRoom, 2);
        yield return new WaitForSeconds(4);
        yield return Talk(first ? "BreakFrist2" : "BreakAfter2");
        yield return new WaitForSeconds(1);
        mainflow?.ExecuteBlock("EndBlock");
    }
}
