using System.Numerics;
using Nearer.Engine.Scenes;

namespace Nearer.Engine.Input;

/// <summary>Something the player types into while it has the focus.</summary>
public interface ITextEntry
{
    /// <summary>The component that answers for it, named when it fails.</summary>
    Component Owner { get; }

    /// <summary>Where it stands on screen (x, y, width, height, origin bottom left), so the input method's window opens beside it.</summary>
    Vector4 ScreenArea { get; }

    /// <summary>A key, typed text, a composition or a paste, in the order they came.</summary>
    void Receive(InputEvent e);
}
