using Nearer.Engine.Rendering;

namespace Nearer.Engine.Ui;

public enum TextAlignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Wrapped rich text inside its element, in the current language's fonts and line rules.</summary>
public sealed class Text : Graphic
{
    private string _value = "";

    public Text() => RaycastTarget = false;

    public string Value
    {
        get => _value;
        set { _value = value ?? ""; World.MarkChanged(); }
    }

    public float FontSize { get; set; } = 32;
    public bool Bold { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.TopLeft;

    /// <summary>Line height as a multiple of the font size.</summary>
    public float LineSpacing { get; set; } = 1.4f;

    /// <summary>How many characters show (the typewriter); -1 shows all.</summary>
    public int MaxVisibleCharacters { get; set; } = -1;

    public override void Collect(DrawPass pass, float alpha)
    {
        // Drawing comes with the UI toolkit.
    }
}
