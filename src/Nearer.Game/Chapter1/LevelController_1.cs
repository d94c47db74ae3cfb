/*
 * Controls the classroom scene, where an accepted click on the hidden object runs the Success
 * block and fades one picture of the girl into another. The flowchart's own IsSuccess variable,
 * not the click, is what gets saved as the level's result.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter1;

/// <summary>The art classroom: noticing the sketch among her canvases turns the painting girl to a smile.</summary>
public sealed class LevelController_1 : Chapter1LevelController
{
    public GameObject? Teammate { get; set; }
    public GameObject? GirlPainting { get; set; }
    public GameObject? GirlSmiling { get; set; }

    protected override string NextScene => "level2";

    /// <summary>
    /// A tween of zero length hides the smiling picture before play, ready to be faded in.
    /// </summary>
    protected override void Awake() => GirlSmiling?.DoColor(Color.Clear, 0);

    public void OnHidenObjClicked()
    {
        if (!AcceptHiddenClick(ignoreWhilePaused: true))
            return;
        mainflow?.ExecuteBlock("Success");
        // Both fades last one second, so the two pictures cross over.
        GirlPainting?.DoColor(Color.White.WithAlpha(0), 1f);
        GirlSmiling?.DoColor(Color.White, 1f);
    }

    public void GirlsTeammatesLeave()
    {
        Teammate?.DoColor(Color.White.WithAlpha(0), 1f);
        MySEController._instance.PlaySE(MySEController.AudioKey.Level1_Step, false);
    }

    /// <summary>
    /// Without a flowchart the level is saved as not succeeded.
    /// </summary>
    public override void SaveDataFromGameControl() =>
        Game.IsChapter1_Success = mainflow?.GetBooleanVariable("IsSuccess") ?? false;

    public override void NextLevel()
    {
        // The pause flag belongs to the game rather than this level, so it is cleared before the
        // base call moves on.
        Game.IsGamePaused = false;
        base.NextLevel();
    }
}
