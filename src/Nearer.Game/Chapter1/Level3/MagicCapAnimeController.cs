using Nearer.Engine.Animation;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter1.Level3;

/// <summary>The cup's two moments: it has settled over a card, and it has finished a move.</summary>
public sealed class MagicCapAnimeController : Component
{
    public void OnContainStore() => GameObject.GetComponent<Animator>()?.Play("ContainStore");

    public void OnMoveDone() => GameObject.GetComponent<Animator>()?.Play("MoveDone");
}
