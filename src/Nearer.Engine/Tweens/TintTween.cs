using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Tweens;

/// <summary>Colours or fades every tint below an object, each from the colour it had when the tween began.</summary>
internal sealed class TintTween(GameObject target, float duration, Func<Color, Color> end)
    : Tween(target, duration, TweenProperty.Tint)
{
    private readonly List<(TintSlot Slot, Color From, Color To)> _slots = new();

    private protected override void Begin()
    {
        _slots.Clear();
        foreach (var slot in Tint.Below(Target!))
        {
            var from = slot.Get();
            _slots.Add((slot, from, end(from)));
        }
    }

    private protected override void Apply(float progress)
    {
        foreach (var (slot, from, to) in _slots)
            slot.Set(progress == 1f ? to : progress == 0f ? from : Tint.Clamp(Color.Lerp(from, to, progress)));
    }
}
