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

    public void MyChangeButtonState(GameObject? buttonobj, bool IsActive)
    {
        if (buttonobj is null)
            return;
        if (buttonobj == Button_Chapter1)
            TabButtons.Show(buttonobj, ButtonSprite_Chapter1_Active, ButtonSprite_Chapter1_InActive, IsActive);
        else if (buttonobj == Button_Chapter2)
            TabButtons.Show(buttonobj, ButtonSprite_Chapter2_Active, ButtonSprite_Chapter2_InActive, IsActive);
        else if (buttonobj == Button_Chapter3)
            TabButtons.Show(buttonobj, ButtonSprite_Chapter3_Active, ButtonSprite_Chapter3_InActive, IsActive);
        else if (buttonobj == Button_Chapter4)
            TabButtons.Show(buttonobj, ButtonSprite_Chapter4_Active, ButtonSprite_Chapter4_InActive, IsActive);
    }

    public void ButtonPressed(int chapter)
    {
        if (IsWaiting || chapter == selectedChapter)
            return;
        selectedChapter = chapter;
        ShowPage(chapter);
    }

    private void ShowPage(int chapter)
    {
        if (chapter is < 1 or > 4)
            return;
        MyChangeButtonState(Button_Chapter1, chapter == 1);
        MyChangeButtonState(Button_Chapter2, chapter == 2);
        MyChangeButtonState(Button_Chapter3, chapter == 3);
        MyChangeButtonState(Button_Chapter4, chapter == 4);
        Obj_Chapter1?.SetActive(chapter == 1);
        Obj_Chapter2?.SetActive(chapter == 2);
        Obj_Chapter3?.SetActive(chapter == 3);
        Obj_Chapter4?.SetActive(chapter == 4);
    }
}
