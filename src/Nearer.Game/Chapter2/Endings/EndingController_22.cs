/*
 * Runs the bus stop ending as a fixed sequence: the black cover fades, then three talks alternate
 * with the girl and the boy fading in, and EndBlock closes it. SetUp blanks both figures so that
 * their later fades have something to reveal.
 */
using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;

namespace Nearer.Game.Chapter2.Endings;

/// <summary>Rest: years on, they meet by chance at a bus stop and are glad for each other.</summary>
public sealed class EndingController_22 : Chapter2EndingController
{
    public GameObject? Girl { get; set; }
    public GameObject? Boy { get; set; }
    public GameObject? AllBlack { get; set; }

    protected override int EndingIndex => 1;
    protected override int[] AlbumSlotsAtStart => [11, 12];

    protected override void SetUp()
    {
        MySetNoColor(Boy);
        MySetNoColor(Girl);
    }

    protected override IEnumerator MainHandle()
    {
        MyFadeOut(AllBlack, 1);
        yield return new WaitForSeconds(1.5f);
        yield return Talk("talk1");
        MyFadeIn(Girl, 1.5f);
        // Outlasts the 1.5-second fade by half a second, so talk2 starts with her fully visible.
        yield return new WaitForSeconds(2);
        yield return Talk("talk2");
        MyFadeIn(Boy, 1.5f);
        yield return new WaitForSeconds(2);
        yield return Talk("talk3");
        yield return new WaitForSeconds(1);
        mainflow?.ExecuteBlock("EndBlock");
    }
}
