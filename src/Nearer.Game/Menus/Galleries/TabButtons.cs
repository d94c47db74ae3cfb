using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Menus.Galleries;

/// <summary>The chapter tabs of the two galleries: each tab has a picture for shown and one for not.</summary>
internal static class TabButtons
{
    /// <summary>Gives a tab its picture and sizes it to the picture; an object that is no tab is left alone.</summary>
    public static void Show(GameObject? button, Sprite? active, Sprite? inactive, bool isActive)
    {
        if (button?.GetComponent<Image>() is not { } image || (isActive ? active : inactive) is not { } sprite)
            return;
        image.Sprite = sprite;
        image.Rect.Size = sprite.Size * Sprite.PixelsPerUnit;
    }
}
