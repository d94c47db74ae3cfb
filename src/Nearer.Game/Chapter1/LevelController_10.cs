/*
 * Closes the chapter by turning the saved level results into an ending, showing the matching
 * letter and storing what was reached. SetFlowChartData comes first: it judges the ending, passes
 * the results to the flowchart and picks the letter's background. NextLevel then records that
 * ending through SaveData before it leaves for the title. The two halves share Ending, so saving
 * without judging would record the default, BE.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Story;

namespace Nearer.Game.Chapter1;

/// <summary>Her letter: the earlier levels are weighed, the letter reads as they went, and the ending is recorded.</summary>
public sealed class LevelController_10 : Chapter1LevelController
{
    public GameObject? LetterBG { get; set; }
    public Sprite? LetterBG_BE { get; set; }
    public Sprite? LetterBG_GE { get; set; }

    public EndingType Ending { get; private set; } = EndingType.BE;

    protected override string NextScene => "Title";

    /// <summary>Weighs the results of levels 1 to 9; level 9 decides which rule applies.</summary>
    public void JudgeEnding() => Ending = Judgement.Judge(Game);

    /// <summary>
    /// Call it once for each ending reached, since every call that finds a flowchart also updates
    /// the BE count.
    /// </summary>
    public void SetFlowChartData()
    {
        // Has to come before the flags and the background below, which read Ending.
        JudgeEnding();
        mainflow ??= GameObject.GetComponent<Flowchart>();
        // Without a flowchart the ending is still judged, but the letter and the BE count stay as
        // they were.
        if (mainflow is null)
            return;
        mainflow.SetBooleanVariable("IsMovie_Success", Game.IsChapter2_Movie_Success);
        mainflow.SetBooleanVariable("IsHoldHand_Success", Game.IsChapter5_HoldHand_Success);
        mainflow.SetBooleanVariable("IsChapter1_Success", Game.IsChapter1_Success);
        mainflow.SetBooleanVariable("IsArgue_Success", Game.IsChapter7_Argue_Success);
        mainflow.SetBooleanVariable("IsBalance_Success", Game.IsChapter9_Contain_Success);
        mainflow.SetBooleanVariable("IsResturant_Success", Game.IsChapter4_Food_Success);
        mainflow.SetBooleanVariable("IsCommon_Success", Game.IsChapter6_Common_Success);
        mainflow.SetBooleanVariable("IsListen_Success", Game.IsChapter8_Listen_Success);
        // BE has no flag of its own; the flowchart sees it as IsPE and IsGE both false.
        mainflow.SetBooleanVariable("IsPE", Ending == EndingType.PE);
        mainflow.SetBooleanVariable("IsGE", Ending == EndingType.GE);
        // GE and PE share one background.
        ShowLetter(Ending == EndingType.BE ? LetterBG_BE : LetterBG_GE);
        // Counts BE endings in a row: after two, a third makes it 3, while GE or PE sets it back
        // to 0.
        Game.Chapter1BECount = Ending == EndingType.BE ? Game.Chapter1BECount + 1 : 0;
    }

    /// <summary>Records the ending: its flag, the endings array, the album pictures, then the save file.</summary>
    public void SaveData()
    {
        // Picture 14 comes with any ending; the pictures in the switch depend on which one.
        Game.UnLockAlbum(1, 14);
        switch (Ending)
        {
            // Flags and array entries are only ever set to true here, so endings from earlier
            // plays stay recorded. The slots are 0 for BE, 1 for GE and 2 for PE.
            case EndingType.BE:
                Game.IsBE = true;
                Game.Chapter1_Ending[0] = true;
                Game.UnLockAlbum(1, 15);
                break;
            case EndingType.GE:
                Game.IsGE = true;
                Game.Chapter1_Ending[1] = true;
                Game.UnLockAlbum(1, 16);
                break;
            case EndingType.PE:
                Game.IsPE = true;
                Game.Chapter1_Ending[2] = true;
                Game.UnLockAlbum(1, 17);
                Game.UnLockAlbum(1, 18);
                break;
        }
        // Both saves come after the switch so that they include the new ending.
        Game.SaveEndingData();
        Game.SaveDataToDisk();
    }

    public override void NextLevel()
    {
        // Saving comes first, so the ending is recorded before the scene is left.
        SaveData();
        base.NextLevel();
    }

    private void ShowLetter(Sprite? sprite)
    {
        // With no renderer or no sprite, the letter keeps the background it has.
        if (LetterBG?.GetComponent<SpriteRenderer>() is { } renderer && sprite is not null)
            renderer.Sprite = sprite;
    }
}
