using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

/// <summary>
/// Stacks its active children top to bottom with a gap (lists of choices, menus), centred across.
/// Each child's rect gives its height. It can grow its own rect to hold them, for a scroll view's content.
/// </summary>
public sealed class VerticalList : Component
{
    public float Spacing { get; set; } = 22;

    /// <summary>Space above the first child and below the last.</summary>
    public float Padding { get; set; }

    /// <summary>Sets the list's own height to what its children take.</summary>
    public bool FitHeight { get; set; }

    /// <summary>Stacks from the bottom edge upwards instead, so the last child sits at the bottom (choices that end at a line).</summary>
    public bool FromBottom { get; set; }

    protected override void Start() => Arrange();

    protected internal override void Update() => Arrange();

    /// <summary>Places the children now; the list also does so every frame.</summary>
    public void Arrange()
    {
        var children = Transform.Children.Where(c => c.GameObject.ActiveSelf).ToArray();
        var heights = children.Select(c => c.GameObject.GetComponent<UiRect>()?.Size.Y ?? 0).ToArray();
        var total = heights.Sum() + Spacing * Math.Max(0, children.Length - 1) + Padding * 2;
        var rect = GameObject.GetComponent<UiRect>() ?? GameObject.AddComponent<UiRect>();
        if (FitHeight && rect.Size.Y != total)
            rect.Size = rect.Size with { Y = total };
        var half = rect.Size.Y / 2;
        var y = FromBottom ? -half + total - Padding : half - Padding;
        for (var i = 0; i < children.Length; i++)
        {
            var p = children[i].LocalPosition;
            var target = new Vector3(0, y - heights[i] / 2, p.Z);
            if (p != target)
                children[i].LocalPosition = target;
            y -= heights[i] + Spacing;
        }
    }
}
