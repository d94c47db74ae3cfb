using System.Numerics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Ui;

/// <summary>
/// Scales a canvas laid out for a reference size to the screen, blending between matching the
/// width (0) and the height (1) on a log scale.
/// </summary>
public sealed class CanvasScaler : Component
{
    private float _match;

    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);

    public float MatchWidthOrHeight
    {
        get => _match;
        set { _match = Math.Clamp(value, 0, 1); Apply(); }
    }

    protected override void Start() => Apply();

    public float ScaleFactor(Vector2 screen)
    {
        var w = MathF.Log2(screen.X / ReferenceResolution.X);
        var h = MathF.Log2(screen.Y / ReferenceResolution.Y);
        return MathF.Pow(2, w + (h - w) * _match);
    }

    private void Apply()
    {
        if (World.TryService<Screen>() is not { } screen)
            return;
        var k = ScaleFactor(screen.Size);
        Transform.LocalScale = new Vector3(k, k, 1);
    }
}
