using Nearer.Engine.Rendering;

namespace Nearer.Engine.Ui;

/// <summary>A sprite stretched over its element, tinted by its colour.</summary>
public sealed class Image : Graphic
{
    private Sprite? _sprite;

    public Sprite? Sprite
    {
        get => _sprite;
        set { _sprite = value; World.MarkChanged(); }
    }

    /// <summary>Keeps the sprite's proportions inside the rect.</summary>
    public bool PreserveAspect { get; set; }

    public override void Collect(DrawPass pass, float alpha)
    {
        // Drawing comes with the UI toolkit.
    }
}
