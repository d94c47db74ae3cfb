/*
 * Holds the lines used when he sits beside her, and loads all of the level's texts.
 * LocalazationHandle calls LoadTexts, which fills the shared chat lines first and then these.
 * MainHandle reads each property only when it reaches that line, so loading has to come before the
 * conversation.
 */
using Nearer.Engine.Text;

namespace Nearer.Game.Chapter1;

/// <summary>The sofa's words: her complaint as in the chat years before, and the lines of a boy who listens.</summary>
public sealed partial class LevelController_8
{
    public string chatcontent_boy_hidden_1 { get; set; } = "又退回来了？你熬了那么多个晚上。";
    public string chatcontent_boy_hidden_2 { get; set; } = "跟我说说吧。从头说。";
    public string chatcontent_boy_hidden_3 { get; set; } = "你五点起床去画的那张。";
    public string chatcontent_boy_hidden_4 { get; set; } = "你把我叫醒，就为了让我看天。";
    public string chatcontent_girl_hidden_1 { get; set; } = "那张清晨的港口也在里面。我很喜欢那张。";
    public string chatcontent_girl_hidden_2 { get; set; } = "你还记得？";
    public string chatcontent_girl_hidden_3 { get; set; } = "去烧壶水吧。剩下的我拿给你看。";

    /// <summary>
    /// Unlike a lookup with a fallback, each assignment here replaces the initial text with
    /// whatever Get returns.
    /// </summary>
    private void LoadTexts(Localization words)
    {
        LoadSharedTexts(words);
        chatcontent_boy_hidden_1 = words.Get("Level8.chatcontent_boy_hidden_1");
        chatcontent_boy_hidden_2 = words.Get("Level8.chatcontent_boy_hidden_2");
        chatcontent_boy_hidden_3 = words.Get("Level8.chatcontent_boy_hidden_3");
        chatcontent_boy_hidden_4 = words.Get("Level8.chatcontent_boy_hidden_4");
        chatcontent_girl_hidden_1 = words.Get("Level8.chatcontent_girl_hidden_1");
        chatcontent_girl_hidden_2 = words.Get("Level8.chatcontent_girl_hidden_2");
        chatcontent_girl_hidden_3 = words.Get("Level8.chatcontent_girl_hidden_3");
    }
}
