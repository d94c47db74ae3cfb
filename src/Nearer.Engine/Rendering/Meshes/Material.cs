namespace Nearer.Engine.Rendering.Meshes;

/// <summary>
/// How a mesh is drawn: its colour, lit by the scene's light, and named colours for the rest. The
/// lit shader reads "_OutlineColor": the rim drawn around the mesh over its paper-edge shade, so black
/// leaves only the cut edge and orange makes it glow.
/// </summary>
public sealed class Material
{
    public const string OutlineColor = "_OutlineColor";

    private readonly Dictionary<string, Color> _colors = new() { [OutlineColor] = Color.Black };
    private readonly Action _changed;

    internal Material(Action changed) => _changed = changed;

    public Color Color
    {
        get => GetColor("_Color");
        set => SetColor("_Color", value);
    }

    public Color GetColor(string name) => _colors.TryGetValue(name, out var c) ? c : Color.White;

    public void SetColor(string name, Color color)
    {
        if (_colors.TryGetValue(name, out var old) && old == color)
            return;
        _colors[name] = color;
        _changed();
    }
}
