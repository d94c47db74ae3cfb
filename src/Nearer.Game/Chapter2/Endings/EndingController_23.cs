/*
 * Uncovers a stack of pictures by fading them out one after another, then sets AllBlack to white
 * and leaves the rest to the flowchart's Talk block.
 */
using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;

namespace Nearer.Game.Chapter2.Endings;

/// <summary>Da capo: three pictures lift away, from old age back to the common room.</summary>
public sealed class EndingController_23 : Chapter2EndingController
{
    public GameObject? Obj1 { get; set; }
    public GameObject? Obj2 { get; set; }
    public GameObject? Obj3 { get; set; }
    public GameObject? AllBlack { get; set; }

    protected override int EndingIndex => 2;
    protected override int[] AlbumSlotsAtStart => [13];

    protected override IEnumerator MainHandle()
    {
        MyFadeOut(AllBlack, 1);
        yield return new WaitForSeconds(3);
        // Array order is the order of removal, one picture every four seconds, twelve in all.
        foreach (var picture in new[] { Obj1, Obj2, Obj3 })
        {
            MyFadeOut(picture, 1);
            yield return new WaitForSeconds(4);
        }
        MySetWhiteColor(AllBlack);
        yield return new WaitForSeconds(2);
        mainflow?.ExecuteBlock("Talk");
    }
}
