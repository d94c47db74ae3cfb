using Nearer.Game.Core.Scenes;

namespace Nearer.Game.Chapter2.Endings;

/// <summary>What the three endings of the chapter share: reaching the flowchart's end records the ending.</summary>
public abstract class Chapter2EndingController : SceneController
{
    /// <summary>Which of the chapter's three endings this scene is, from 0.</summary>
    protected abstract int EndingIndex { get; }

    /// <summary>Leaving through the options overlay records nothing; only the flowchart's end does.</summary>
    public override void NextLevel()
    {
        Game.Chapter2_Ending[EndingIndex] = true;
        Game.SaveEndingData();
        Game.SaveDataToDisk();
        World.LoadScene("Title");
    }
}
