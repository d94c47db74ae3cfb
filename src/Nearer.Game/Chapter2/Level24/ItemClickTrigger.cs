using Nearer.Engine.Rendering;
using Nearer.Engine.Rendering.Meshes;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter2.Level24;

/// <summary>
/// A part of the metronome (or a thing in the room) that can be wanted. While it is wanted its
/// outline pulses between black and orange, two seconds a round; released, it is black again.
/// </summary>
public sealed class ItemClickTrigger : Component
{
    public bool IsCanClick { get; set; }

    /// <summary>The part's material, or none when it draws no mesh (a picture's outline cannot glow).</summary>
    public Material? m { get; private set; }

    public float colorFactor { get; set; }
    public float colorFactorTarget { get; set; } = 1;
    public Color SelectedColor { get; set; } = new(1, 0.6f, 0, 1);

    protected override void Start() => m = GameObject.GetComponent<LitMesh>()?.material;

    protected override void Update()
    {
        if (!IsCanClick)
            return;
        var step = World.Clock.DeltaTime;
        colorFactor = MathF.Abs(colorFactorTarget - colorFactor) <= step
            ? colorFactorTarget
            : colorFactor + MathF.Sign(colorFactorTarget - colorFactor) * step;
        if (colorFactor == colorFactorTarget)
            colorFactorTarget = colorFactorTarget == 0 ? 1 : 0;
        m?.SetColor(Material.OutlineColor, Color.Lerp(Color.Black, SelectedColor, Math.Clamp(colorFactor, 0, 1)));
    }

    public void SetCanClick(bool state)
    {
        IsCanClick = state;
        if (!state)
            m?.SetColor(Material.OutlineColor, Color.Black);
    }
}
