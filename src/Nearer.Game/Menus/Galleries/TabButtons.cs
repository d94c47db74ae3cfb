using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Menus.Galleries;

/// <summary>The chapter tabs of the two galleries: each tab has a picture for shown and one for not.</summary>
internal static class TabButtons
{
    /// <summary>One chapter's tab: its button, its two pictures and the page it opens.</summary>
    public readonly record struct Tab(GameObject? Button, Sprite? Active, Sprite? Inactive, GameObject? Page);

    /// <summary>Gives the tab of this button the picture for shown or not.</summary>
    public static void ShowButton(IReadOnlyList<Tab> tabs, GameObject? button, bool isActive)
    {
        if (button is null)
            return;
        foreach (var tab in tabs)
            if (tab.Button == button)
                Show(button, tab.Active, tab.Inactive, isActive);
    }

    /// <summary>Shows the chapter's page and lights its tab (chapters count from 1); any other number does nothing.</summary>
    public static void ShowPage(IReadOnlyList<Tab> tabs, int chapter)
    {
        if (chapter < 1 || chapter > tabs.Count)
            return;
        for (var i = 0; i < tabs.Count; i++)
        {
            ShowButton(tabs, tabs[i].Button, i + 1 == chapter);
            tabs[i].Page?.SetActive(i + 1 == chapter);
        }
    }

    /// <summary>Gives a tab its picture and sizes it to the picture; an object that is no tab is left alone.</summary>
    public static void Show(GameObject? button, Sprite? active, Sprite? inactive, bool isActive)
    {
        if (button?.GetComponent<Image>() is not { } image || (isActive ? active : inactive) is not { } sprite)
            return;
        image.Sprite = sprite;
        image.Rect.Size = sprite.Size * Sprite.PixelsPerUnit;
    }
}
