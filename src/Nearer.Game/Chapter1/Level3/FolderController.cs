/*
 * Counts the cards that arrive through OnStoreEnter, a point up for a good one and down for a bad
 * one, with a sound for each, and writes the result to the score text.
 */
using Nearer.Engine.Animation;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter1.Level3;

/// <summary>The folder the cards fly into; it keeps the score, never below 0 nor above its maximum.</summary>
public sealed class FolderController : Component
{
    public int score { get; set; }
    public int maxscore { get; set; }
    public Text? scoretext { get; set; }

    protected override void Start() => UpdatescoreUI();

    /// <summary>
    /// Setting score or maxscore directly does not redraw the text; call this afterwards.
    /// </summary>
    public void UpdatescoreUI()
    {
        if (scoretext is not null)
            scoretext.Value = $"{score} / {maxscore}";
    }

    public void OnStoreEnter(bool IsGoodStore)
    {
        GameObject.GetComponent<Animator>()?.Play("Folder");
        if (IsGoodStore)
        {
            score++;
            MySEController._instance.PlaySE(MySEController.AudioKey.Level3_GetPoint, false);
            // At 10 of 10 a good card makes 11 and is cut back to 10, though the sound still
            // plays.
            score = Math.Min(score, maxscore);
        }
        else
        {
            score--;
            MySEController._instance.PlaySE(MySEController.AudioKey.Level3_LostPoint, false);
            score = Math.Max(score, 0);
        }
        UpdatescoreUI();
    }
}
