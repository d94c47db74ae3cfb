using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

/// <summary>Something drawn on a canvas inside its element's rect: an image or a text.</summary>
public abstract class Graphic : Component
{
    private Color _color = Color.White;

    public Color Color
    {
        get => _color;
        set { _color = value; World.MarkChanged(); }
    }

    /// <summary>Whether touches stop at this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    public UiRect Rect => GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();

    /// <summary>The alpha of the canvas groups above, multiplied.</summary>
    public float GroupAlpha
    {
        get
        {
            var a = 1f;
            for (var t = Transform; t is not null; t = t.Parent)
                if (t.GameObject.GetComponent<CanvasGroup>() is { } g)
                    a *= g.Alpha;
            return a;
        }
    }

    /// <summary>Whether a touch at the point would land here, groups considered.</summary>
    public bool IsTouchable(Vector2 screenPoint)
    {
        if (!RaycastTarget || !IsActiveAndEnabled)
            return false;
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { BlocksRaycasts: false })
                return false;
        return Rect.Contains(screenPoint) && HitsShape(Rect.ToLocal(screenPoint));
    }

    /// <summary>Graphics with transparent corners (pills, circles) can refine the rectangle.</summary>
    protected virtual bool HitsShape(Vector2 local) => true;

    /// <summary>Adds the graphic's quads to the canvas pass.</summary>
    public abstract void Collect(DrawPass pass, float alpha);

    /// <summary>A unit quad stretched over the rect, through the element's world matrix.</summary>
    protected Matrix4x4 RectQuad()
    {
        var s = Rect.Size;
        return Matrix4x4.CreateScale(s.X, s.Y, 1) * Matrix4x4.CreateTranslation(-s.X / 2, -s.Y / 2, 0) * Transform.WorldMatrix;
    }
}
