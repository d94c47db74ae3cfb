using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level10;

/// <summary>
/// One of their things: touchable only while it lies wholly on its owner's side of the line, with a
/// strict margin, and it swells a little when touched.
/// </summary>
public sealed class ItemClickTrigger_210 : Component, IPointerDownHandler
{
    public const float Margin = 0.2f;

    public bool IsCanClick { get; private set; } = true;
    public bool IsCanBeSeen { get; private set; }
    public float TargetScale { get; private set; }
    public float OriginScale { get; private set; }
    public float mScale { get; private set; }
    public float scalespeed { get; private set; }
    public float scaleOnClick { get; private set; }
    public float scaleOnClickRate { get; set; } = 1.02f;
    public float scaletime { get; set; } = 0.1f;
    public BoxCollider2D? colli { get; private set; }
    public GameObject? line { get; private set; }

    /// <summary>The boy's thing (false: the girl's).</summary>
    public bool IsBoy { get; set; }

    /// <summary>The thing's hint glint: it goes out with the thing, so nothing points at what cannot answer.</summary>
    public GameObject? Glint { get; set; }

    protected override void Awake()
    {
        colli = GameObject.GetComponent<BoxCollider2D>();
        var s = Transform.LocalScale.X;
        OriginScale = TargetScale = mScale = s;
        scaleOnClick = s * scaleOnClickRate;
        scalespeed = MathF.Abs(s - s * scaleOnClickRate) / scaletime;
    }

    public void SetLine(GameObject? obj) => line = obj;

    public void SetCanClick(bool can)
    {
        IsCanClick = can;
        if (colli is not null)
            colli.Enabled = can;
        if (!can)
            TargetScale = OriginScale;
        Glint?.SetActive(can);
    }

    protected override void Update()
    {
        if (IsCanClick && colli is not null && line is not null)
        {
            var (min, max) = Bounds(colli);
            IsCanBeSeen = IsOnOwnSide(IsBoy, min.X, max.X, DividingX(line.Transform.LocalEulerAngles.Z, line.Transform.Position.X, Transform.Position.Y));
            colli.Enabled = IsCanBeSeen;
        }
        var x = Transform.LocalScale.X;
        var step = scalespeed * World.Clock.DeltaTime;
        x = MathF.Abs(TargetScale - x) <= step ? TargetScale : x + MathF.Sign(TargetScale - x) * step;
        Transform.LocalScale = new Vector3(x, x, 1);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsCanClick || !IsCanBeSeen)
            return;
        Transform.LocalScale = new Vector3(scaleOnClick, scaleOnClick, 1);
        MyEventManager.TriggerEvent(Name, Name);
    }

    /// <summary>The line's x at height y, for a line turned by degrees about z through (lineX, 0).</summary>
    public static float DividingX(float degrees, float lineX, float y)
    {
        var theta = ((degrees % 360) + 360) % 360;
        var t = MathF.Tan((theta + 90) * MathF.PI / 180);
        return y / t + lineX;
    }

    /// <summary>A boy's thing lies wholly left of the line, a girl's wholly right, both by more than the margin.</summary>
    public static bool IsOnOwnSide(bool isBoy, float minX, float maxX, float dividingX) =>
        isBoy ? maxX < dividingX - Margin : minX > dividingX + Margin;

    private static (Vector2 Min, Vector2 Max) Bounds(BoxCollider2D box)
    {
        var h = box.Size / 2;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(-h.X, h.Y), h })
        {
            var w = box.Transform.TransformPoint(new Vector3(c + box.Offset, 0));
            min = Vector2.Min(min, new Vector2(w.X, w.Y));
            max = Vector2.Max(max, new Vector2(w.X, w.Y));
        }
        return (min, max);
    }
}
