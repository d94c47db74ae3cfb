using System.Collections;
using Nearer.Engine.Timing;
using Nearer.Game.Core.Scenes;

namespace Nearer.Game.Chapter3.Dinner;

/// <summary>The quiet close of the dinner ending: a card of words, then the title.</summary>
public sealed class ClosingCard_3 : SceneController
{
    protected override int ProgressChapter => 3;

    protected override IEnumerator MainHandle()
    {
        yield return new WaitForSeconds(2);
        BackToTitle();
    }
}
