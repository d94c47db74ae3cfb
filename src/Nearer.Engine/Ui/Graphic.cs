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

    /// <summary>Whether a touch at the point would land here, groups and scroll views considered.</summary>
    public bool IsTouchable(Vector2 screenPoint)
    {
        if (!RaycastTarget || !IsActiveAndEnabled)
            return false;
        for (var t = Transform; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<CanvasGroup>() is { BlocksRaycasts: false })
                return false;
        if (ClipRect() is { } clip && !(screenPoint.X >= clip.X && screenPoint.Y >= clip.Y && screenPoint.X <= clip.X + clip.Z && screenPoint.Y <= clip.Y + clip.W))
            return false;
        return Rect.Contains(screenPoint) && HitsShape(Rect.ToLocal(screenPoint));
    }

    /// <summary>Graphics with transparent corners (pills, circles) can refine the rectangle.</summary>
    protected virtual bool HitsShape(Vector2 local) => true;

    /// <summary>Adds the graphic's quads to the canvas pass.</summary>
    public abstract void Collect(DrawPass pass, float alpha);

    /// <summary>How far pressed selectables above move this graphic on screen (a pressed button sinks).</summary>
    public Vector2 PressOffset
    {
        get
        {
            var offset = Vector2.Zero;
            for (var t = Transform; t is not null; t = t.Parent)
                foreach (var s in t.GameObject.GetComponents<Selectable>())
                    offset += s.VisualOffset;
            return offset;
        }
    }

    /// <summary>The screen rectangle (x, y, width, height) the scroll views above clip to, or null when none does.</summary>
    public Vector4? ClipRect()
    {
        Vector4? clip = null;
        for (var t = Transform; t is not null; t = t.Parent)
            foreach (var view in t.GameObject.GetComponents<ScrollView>())
                if (view.IsActiveAndEnabled)
                    clip = clip is { } c ? Intersect(c, view.ViewRect) : view.ViewRect;
        return clip;
    }

    /// <summary>A unit quad stretched over the rect, through the element's world matrix.</summary>
    protected Matrix4x4 RectQuad()
    {
        var s = Rect.Size;
        return QuadAt(-s.X / 2, -s.Y / 2, s.X, s.Y);
    }

    /// <summary>A unit quad over part of the element: corner and size in its own px around its centre, y up.</summary>
    protected Matrix4x4 QuadAt(float x, float y, float width, float height)
    {
        var offset = PressOffset;
        return Matrix4x4.CreateScale(width, height, 1) * Matrix4x4.CreateTranslation(x, y, 0) * Transform.WorldMatrix
            * Matrix4x4.CreateTranslation(offset.X, offset.Y, 0);
    }

    /// <summary>Adds a quad clipped by the scroll views above; one wholly clipped away is left out.</summary>
    protected void AddQuad(DrawPass pass, Texture texture, Matrix4x4 model, Color tint, Vector4 uv)
    {
        var clip = ClipRect();
        if (clip is { Z: <= 0 } or { W: <= 0 })
            return;
        pass.Items.Add(new DrawItem(texture, model, tint.Premultiplied, uv) { Clip = clip ?? default });
    }

    private static Vector4 Intersect(Vector4 a, Vector4 b)
    {
        var x0 = MathF.Max(a.X, b.X);
        var y0 = MathF.Max(a.Y, b.Y);
        var x1 = MathF.Min(a.X + a.Z, b.X + b.Z);
        var y1 = MathF.Min(a.Y + a.W, b.Y + b.W);
        return new Vector4(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }
}
