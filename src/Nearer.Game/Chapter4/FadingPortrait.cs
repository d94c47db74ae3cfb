using System.Collections;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;

namespace Nearer.Game.Chapter4;

/// <summary>
/// A painted portrait in the family picture whose "_Transparency" runs from 0 (not there) to 1 (there):
/// the alpha of its picture and of everything on it.
/// </summary>
public sealed class FadingPortrait : Component
{
    public const string TransparencyName = "_Transparency";

    private float _transparency = 1;

    public float Transparency
    {
        get => _transparency;
        set
        {
            _transparency = Math.Clamp(value, 0, 1);
            Tint.Set(GameObject, Color.White.WithAlpha(_transparency));
        }
    }

    public float GetFloat(string name) => name == TransparencyName ? Transparency : 0;

    public void SetFloat(string name, float value)
    {
        if (name == TransparencyName)
            Transparency = value;
    }

    /// <summary>From where it stands towards the target by the share of the time gone, landing on it exactly.</summary>
    public IEnumerator FadeTo(float target, float time)
    {
        var origin = Transparency;
        for (var t = 0f; Transparency != target;)
        {
            t += World.Clock.DeltaTime;
            Transparency = origin + (target - origin) * Math.Clamp(t / time, 0, 1);
            yield return new WaitForEndOfFrame();
        }
    }
}
