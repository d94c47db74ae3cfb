/*
 * Handles the gallery's chapter tabs. A tab press arrives in ButtonPressed, which records the
 * chapter in selectedChapter and has TabButtons show that page, hide the others and swap the
 * button pictures. Presses are dropped once IsWaiting is set by closing the gallery.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Menus.Galleries;

public sealed partial class AchievementDisplay
{
    public GameObject? Button_Chapter1 { get; set; }
    public GameObject? Button_Chapter2 { get; set; }
    public GameObject? Button_Chapter3 { get; set; }
    public GameObject? Button_Chapter4 { get; set; }
    public Sprite? ButtonSprite_Chapter1_Active { get; set; }
    public Sprite? ButtonSprite_Chapter1_InActive { get; set; }
    public Sprite? ButtonSprite_Chapter2_Active { get; set; }
    public Sprite? ButtonSprite_Chapter2_InActive { get; set; }
    public Sprite? ButtonSprite_Chapter3_Active { get; set; }
    public Sprite? ButtonSprite_Chapter3_InActive { get; set; }
    public Sprite? ButtonSprite_Chapter4_Active { get; set; }
    public Sprite? ButtonSprite_Chapter4_InActive { get; set; }
    public GameObject? Obj_Chapter1 { get; set; }
    public GameObject? Obj_Chapter2 { get; set; }
    public GameObject? Obj_Chapter3 { get; set; }
    public GameObject? Obj_Chapter4 { get; set; }

    /// <summary>
    /// Built anew at each read, so it holds whatever the scene has assigned by then. The order
    /// matters: chapter n is entry n - 1.
    /// </summary>
    private TabButtons.Tab[] Tabs =>
    [
        new(Button_Chapter1, ButtonSprite_Chapter1_Active, ButtonSprite_Chapter1_InActive, Obj_Chapter1),
        new(Button_Chapter2, ButtonSprite_Chapter2_Active, ButtonSprite_Chapter2_InActive, Obj_Chapter2),
        new(Button_Chapter3, ButtonSprite_Chapter3_Active, ButtonSprite_Chapter3_InActive, Obj_Chapter3),
        new(Button_Chapter4, ButtonSprite_Chapter4_Active, ButtonSprite_Chapter4_InActive, Obj_Chapter4),
    ];

    /// <summary>
    /// Changes only the button's picture; the page and selectedChapter stay as they are.
    /// </summary>
    public void MyChangeButtonState(GameObject? buttonobj, bool IsActive) => TabButtons.ShowButton(Tabs, buttonobj, IsActive);

    /// <summary>
    /// Expects 1 to 4, as ShowPage ignores other numbers. Pressing the tab already shown does
    /// nothing.
    /// </summary>
    public void ButtonPressed(int chapter)
    {
        if (IsWaiting || chapter == selectedChapter)
            return;
        selectedChapter = chapter;
        ShowPage(chapter);
    }

    private void ShowPage(int chapter) => TabButtons.ShowPage(Tabs, chapter);

}
