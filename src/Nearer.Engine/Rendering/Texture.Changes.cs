namespace Nearer.Engine.Rendering;

/// <summary>A rectangle of a texture's pixels, rows counted from the top as the pixels are stored.</summary>
public readonly record struct TextureRect(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public TextureRect Union(TextureRect other)
    {
        if (IsEmpty)
            return other;
        if (other.IsEmpty)
            return this;
        int x = Math.Min(X, other.X), y = Math.Min(Y, other.Y);
        return new TextureRect(x, y, Math.Max(X + Width, other.X + other.Width) - x, Math.Max(Y + Height, other.Y + other.Height) - y);
    }
}

public sealed partial class Texture
{
    // What changed since the host last uploaded: everything, or only this rectangle of kept pixels.
    private bool _wholeChanged = true;
    private TextureRect _changedRect;

    /// <summary>Marks a rectangle of kept pixels as changed in place, so the host uploads only that part.</summary>
    public void Touch(TextureRect rect)
    {
        if (rect.IsEmpty)
            return;
        lock (this)
        {
            Version++;
            _changedRect = _changedRect.Union(rect);
        }
    }

    /// <summary>
    /// Called by the host as it uploads: the rectangle changed since the last upload, or null when
    /// the whole texture must go up again.
    /// </summary>
    public TextureRect? TakeChanged()
    {
        lock (this)
        {
            TextureRect? result = _wholeChanged ? null : _changedRect;
            _wholeChanged = false;
            _changedRect = default;
            return result;
        }
    }
}
