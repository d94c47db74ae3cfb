using System.Collections;
using Nearer.Engine.Timing;

namespace Nearer.Game.Core.Scenes;

public abstract partial class SceneController
{
    public bool IsWaitingTalk { get; set; }

    /// <summary>Called by the opening talk: the scene's main sequence starts and this returns at once.</summary>
    public virtual void OnForeSayDone() => StartCoroutine(MainHandle());

    /// <summary>The scene's main timed sequence.</summary>
    protected virtual IEnumerator MainHandle()
    {
        yield break;
    }

    /// <summary>The flowchart's word that a talk has ended.</summary>
    public virtual void TalkDone() => IsWaitingTalk = false;

    /// <summary>
    /// Raises the waiting flag, then waits at frame ends until it falls. The flag is raised here, after
    /// the block was started, so a talk that reports done before this begins is not counted.
    /// </summary>
    protected IEnumerator WaitTalk()
    {
        IsWaitingTalk = true;
        do
            yield return new WaitForEndOfFrame();
        while (IsWaitingTalk);
    }

    protected IEnumerator WaitForTalk() => WaitTalk();

    /// <summary>Starts a block and waits until its talk is done.</summary>
    protected IEnumerator Talk(string block)
    {
        mainflow?.ExecuteBlock(block);
        yield return WaitTalk();
    }

    /// <summary>
    /// The form for touch handlers: refused while another talk is waited on; otherwise the flag keeps
    /// the other handlers out until the talk is done.
    /// </summary>
    protected bool TryBeginTalk(string block)
    {
        if (IsWaitingTalk)
            return false;
        IsWaitingTalk = true;
        mainflow?.ExecuteBlock(block);
        return true;
    }

    /// <summary>Waits at frame ends while a talk begun by <see cref="TryBeginTalk"/> is going.</summary>
    protected IEnumerator WhileTalking()
    {
        while (IsWaitingTalk)
            yield return new WaitForEndOfFrame();
    }
}
