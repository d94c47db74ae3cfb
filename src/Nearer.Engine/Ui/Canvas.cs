using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

/// <summary>
/// A screen-space layer of UI drawn over the cameras. Its object stands at the centre of the virtual
/// screen, and its children are placed in virtual pixels (y up) around it.
/// </summary>
public sealed class Canvas : Component
{
    public int SortOrder { get; set; }

    protected override void Awake()
    {
        var screen = World.TryService<Rendering.Screen>();
        if (screen is not null && Transform.Parent is null)
            Transform.LocalPosition = new Vector3(screen.Width / 2f, screen.Height / 2f, 0);
    }
}

/// <summary>The size of a UI element around its position (its centre).</summary>
public sealed class UiRect : Component
{
    private Vector2 _size = new(100, 100);

    public Vector2 Size
    {
        get => _size;
        set { _size = value; World.MarkChanged(); }
    }

    /// <summary>Whether a point of the virtual screen lies inside the element as drawn (rotation and scale included).</summary>
    public bool Contains(Vector2 screenPoint)
    {
        var local = ToLocal(screenPoint);
        return MathF.Abs(local.X) <= _size.X / 2 && MathF.Abs(local.Y) <= _size.Y / 2;
    }

    public Vector2 ToLocal(Vector2 screenPoint) => PlaneMath.ToLocal(Transform.WorldMatrix, screenPoint);

    /// <summary>The element's centre on the virtual screen.</summary>
    public Vector2 ScreenCenter
    {
        get
        {
            var p = Transform.Position;
            return new Vector2(p.X, p.Y);
        }
    }
}

/// <summary>Fades, and blocks or lets through touches, for everything below its object.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    public float Alpha
    {
        get => _alpha;
        set { _alpha = Math.Clamp(value, 0, 1); World.MarkChanged(); }
    }

    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;
}
