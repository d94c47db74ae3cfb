using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Chapter1.Chat;

internal static class ButtonFace
{
    /// <summary>
    /// Shows a sprite on an element's image. A button on it gets the sprite for every state, or
    /// hovering it would bring back the sprite it had before.
    /// </summary>
    public static void Set(GameObject? target, Sprite? sprite)
    {
        if (target is null || sprite is null)
            return;
        if (target.GetComponent<Image>() is { } image)
            image.Sprite = sprite;
        if (target.GetComponent<Selectable>() is { } button)
            button.NormalSprite = button.FocusedSprite = button.PressedSprite = sprite;
    }
}
