using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter1;

/// <summary>The key that slides out of the envelope when the letter ends in a question.</summary>
public sealed class SecondKey : Component
{
    public GameObject? Key { get; set; }

    protected override void Awake() => Key?.DoColor(Color.Clear, 0);

    /// <summary>Called by the letter's flowchart.</summary>
    public void ShowSecondKey()
    {
        if (Key is null)
            return;
        var rest = Key.Transform.LocalPosition;
        Key.Transform.LocalPosition = rest + new Vector3(0, 0.6f, 0);
        Key.DoLocalMove(rest, 1.2f);
        Key.DoColor(Color.White, 0.8f);
    }
}
