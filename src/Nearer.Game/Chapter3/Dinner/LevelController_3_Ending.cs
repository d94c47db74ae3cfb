using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core.Scenes;

namespace Nearer.Game.Chapter3.Dinner;

/// <summary>
/// The dinner she planned, after the night in the flat. He acts surprised; the closing talk asks
/// whether he would do that evening differently, and the script picks the exit.
/// </summary>
public sealed class LevelController_3_Ending : SceneController
{
    public GameObject? AllBlack { get; set; }

    protected override int ProgressChapter => 3;

    protected override void SetUp() => NightCover.FadeOut(AllBlack, 1);

    protected override IEnumerator MainHandle()
    {
        NightCover.FadeIn(AllBlack, 5);
        mainflow?.SetBooleanVariable("IsDoubtBefore", Game.IsDoubtBefore);
        yield return new WaitForSeconds(6);
        mainflow?.ExecuteBlock("End");
    }

    public void ToEnding() => World.LoadScene("Ending");

    public void ToRedo() => World.LoadScene("level3-Redo");

    /// <summary>The exits are the script's to choose.</summary>
    public override void NextLevel() { }
}
