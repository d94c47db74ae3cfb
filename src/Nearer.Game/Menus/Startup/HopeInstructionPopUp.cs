using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;

namespace Nearer.Game.Menus.Startup;

/// <summary>
/// One anti-addiction notice. It outlives scene loads until confirmed, and its backdrop takes every
/// touch, so nothing behind it can be used meanwhile.
/// </summary>
public sealed class HopeInstructionPopUp : Component
{
    public Text? text_title { get; set; }
    public Text? text_content { get; set; }
    public bool IsQuitAfterConfirm { get; set; }

    public void Init(string title, string str_content, bool IsQuit)
    {
        if (text_title is not null)
            text_title.Value = title;
        if (text_content is not null)
            text_content.Value = str_content;
        IsQuitAfterConfirm = IsQuit;
        // Kept at once too, so a scene change in the frame it is made cannot take it.
        World.DontDestroyOnLoad(GameObject);
    }

    protected override void Start() => World.DontDestroyOnLoad(GameObject);

    public void OnConfirm()
    {
        World.Log.Info("确认防沉迷");
        if (IsQuitAfterConfirm)
            World.Quit();
        else
            GameObject.Destroy();
    }
}
