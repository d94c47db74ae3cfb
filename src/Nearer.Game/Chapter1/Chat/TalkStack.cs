using System.Numerics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter1.Chat;

/// <summary>
/// Words said aloud: the newest line sits at the bottom of the area and the older ones rise above
/// it, fading out as they pass the top, the way a talk is remembered.
/// </summary>
public sealed class TalkStack : Component
{
    public float Spacing { get; set; } = 14;

    /// <summary>How far past the top a line goes before it has faded out.</summary>
    public float FadeDistance { get; set; } = 90;

    /// <summary>How quickly lines rise to their places, as a share of the way each second.</summary>
    public float Rise { get; set; } = 10;

    private readonly HashSet<Transform> _placed = new();

    protected override void Update()
    {
        var area = GameObject.GetComponent<UiRect>()?.Size ?? Vector2.Zero;
        var rows = Transform.Children.Where(c => c.GameObject.ActiveSelf).ToArray();
        var bottom = -area.Y / 2;
        var step = MathF.Min(1, Rise * World.Clock.DeltaTime);
        for (var i = rows.Length - 1; i >= 0; i--)
        {
            var row = rows[i];
            var h = row.GameObject.GetComponent<UiRect>()?.Size.Y ?? 0;
            var target = new Vector3(0, bottom + h / 2, row.LocalPosition.Z);
            // A new line appears in its place; the others move up to make room.
            row.LocalPosition = _placed.Add(row) ? target : Vector3.Lerp(row.LocalPosition, target, step);
            var over = row.LocalPosition.Y + h / 2 - area.Y / 2;
            var group = row.GameObject.GetComponent<CanvasGroup>() ?? row.GameObject.AddComponent<CanvasGroup>();
            if (over > 0)
                group.Alpha = MathF.Min(group.Alpha, Math.Clamp(1 - over / FadeDistance, 0, 1));
            bottom += h + Spacing;
        }
    }
}
