/*
 * Holds the words of the chat as settable properties, so the chat can run on the built-in Chinese
 * before a table has been read. LoadSharedTexts then replaces them all at once from a
 * Localization, each under the key "Level2." followed by the property's own name. The texts are
 * handed to coroutines such as GirlQuestionHandle and BoySayHandle as plain strings, so a load has
 * to come before a line is passed on for it to show in the new language.
 */
using Nearer.Engine.Text;

namespace Nearer.Game.Chapter1.Chat;

/// <summary>
/// The words both chats share: her complaint about the returned drawings and the advice he offers,
/// the same on the phone and, years later, on the sofa. Chinese is built in; the tables replace it.
/// </summary>
public abstract partial class ChatLevelController
{
    public string chatcontent_girl_1 { get; set; } = "我的画又被退回来了。";
    public string chatcontent_girl_2 { get; set; } = "今年第三次了。同一封信，连回形针都是同一个。";
    public string chatcontent_girl_3 { get; set; } = "今天真的有点多。";
    public string chatcontent_girl_4 { get; set; } = "我不是在问该怎么办。";
    public string chatcontent_girl_5 { get; set; } = "怎么办我知道。我已经做了三次了。";
    public string chatcontent_girl_6 { get; set; } = "我只是想跟人说说。";
    public string chatcontent_boy_1 { get; set; } = "换一家杂志试试？";
    public string chatcontent_boy_2 { get; set; } = "问问他们哪里要改？";
    /// <summary>
    /// BoySayHandle splits at "/", so this reply makes two bubbles. With a wait of 1 second they
    /// appear at 1 and 2 seconds, and the coroutine ends at 2.5. A translation decides its own
    /// bubbles by where it puts the mark.
    /// </summary>
    public string chatcontent_boy_3 { get; set; } = "杂志那么多。/投给配得上它们的地方。";
    public string chatcontent_boy_4 { get; set; } = "找他们要修改意见。/改好了再投一次。";
    public string chatcontent_boy_5 { get; set; } = "画点简单的？";
    public string chatcontent_boy_6 { get; set; } = "别往心里去。";
    public string chatcontent_boy_7 { get; set; } = "随手画点好玩的。/说不定心情就好了。";
    public string chatcontent_boy_8 { get; set; } = "是他们没眼光。/真的，别让它影响你。";

    /// <summary>
    /// Overwrites the defaults without condition, whatever Get returns; a property added above
    /// needs its own line here or it stays Chinese.
    /// </summary>
    protected void LoadSharedTexts(Localization words)
    {
        chatcontent_girl_1 = words.Get("Level2.chatcontent_girl_1");
        chatcontent_girl_2 = words.Get("Level2.chatcontent_girl_2");
        chatcontent_girl_3 = words.Get("Level2.chatcontent_girl_3");
        chatcontent_girl_4 = words.Get("Level2.chatcontent_girl_4");
        chatcontent_girl_5 = words.Get("Level2.chatcontent_girl_5");
        chatcontent_girl_6 = words.Get("Level2.chatcontent_girl_6");
        chatcontent_boy_1 = words.Get("Level2.chatcontent_boy_1");
        chatcontent_boy_2 = words.Get("Level2.chatcontent_boy_2");
        chatcontent_boy_3 = words.Get("Level2.chatcontent_boy_3");
        chatcontent_boy_4 = words.Get("Level2.chatcontent_boy_4");
        chatcontent_boy_5 = words.Get("Level2.chatcontent_boy_5");
        chatcontent_boy_6 = words.Get("Level2.chatcontent_boy_6");
        chatcontent_boy_7 = words.Get("Level2.chatcontent_boy_7");
        chatcontent_boy_8 = words.Get("Level2.chatcontent_boy_8");
    }
}
