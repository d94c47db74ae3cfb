using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Engine.Tweens;

/// <summary>A component with a colour that multiplies what it draws, which colour tweens and clips may set.</summary>
public interface ITintable
{
    Color Tint { get; set; }
}

/// <summary>The tints of an object and of every object below it: sprites, UI graphics and other tintables.</summary>
public static class Tint
{
    /// <summary>Tints below the object, hidden ones included, so that a faded panel stays faded when a part is shown.</summary>
    public static IEnumerable<TintSlot> Below(GameObject root)
    {
        foreach (var c in root.GetComponentsInChildren<Component>(includeInactive: true))
        {
            switch (c)
            {
                case ITintable t:
                    yield return new TintSlot(() => t.Tint, v => t.Tint = v);
                    break;
                case SpriteRenderer s:
                    yield return new TintSlot(() => s.Color, v => s.Color = v);
                    break;
                case Graphic g:
                    yield return new TintSlot(() => g.Color, v => g.Color = v);
                    break;
            }
        }
    }

    public static void Set(GameObject root, Color color)
    {
        foreach (var slot in Below(root))
            slot.Set(color);
    }

    public static void SetAlpha(GameObject root, float alpha)
    {
        foreach (var slot in Below(root))
            slot.Set(slot.Get().WithAlpha(alpha));
    }

    /// <summary>Colours leave 0-1 when a curve overshoots; the tint stays a colour.</summary>
    public static Color Clamp(Color c) =>
        new(Math.Clamp(c.R, 0f, 1f), Math.Clamp(c.G, 0f, 1f), Math.Clamp(c.B, 0f, 1f), Math.Clamp(c.A, 0f, 1f));
}

public readonly record struct TintSlot(Func<Color> Get, Action<Color> Set);
