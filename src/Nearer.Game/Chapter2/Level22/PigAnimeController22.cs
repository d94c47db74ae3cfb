using Nearer.Engine.Animation;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level22;

/// <summary>
/// The piggy bank's end-of-day show. Its animation calls <see cref="AnimeDone"/> when it ends; the
/// coin, the sulk and the tears are shown as the animator's moods say.
/// </summary>
public sealed class PigAnimeController22 : Component
{
    public GameObject? Coin { get; set; }
    public GameObject? Sad { get; set; }
    public GameObject? Cry { get; set; }

    public void AnimeDone() => MyEventManager.TriggerEvent("AnimeDone");

    protected override void Update()
    {
        if (GameObject.GetComponent<Animator>() is not { } anime)
            return;
        var cry = anime.GetBool("IsCry");
        var sad = !cry && anime.GetBool("IsSad");
        Show(Coin, !cry && !sad);
        Show(Sad, sad);
        Show(Cry, cry);
    }

    private static void Show(GameObject? o, bool state)
    {
        if (o is not null && o.ActiveSelf != state)
            o.SetActive(state);
    }
}
