using Nearer.Engine.Text;

namespace Nearer.Game.Chapter1;

/// <summary>The sofa's words: her complaint as in the chat years before, and the lines of a boy who listens.</summary>
public sealed partial class LevelController_8
{
    public string chatcontent_girl_1 { get; set; } = "我的画又被退回来了。";
    public string chatcontent_girl_2 { get; set; } = "今年第三次了。同一封信，连回形针都是同一个。";
    public string chatcontent_girl_3 { get; set; } = "今天真的有点多。";
    public string chatcontent_girl_4 { get; set; } = "我不是在问该怎么办。";
    public string chatcontent_girl_5 { get; set; } = "怎么办我知道。我已经做了三次了。";
    public string chatcontent_girl_6 { get; set; } = "我只是想跟人说说。";
    public string chatcontent_boy_1 { get; set; } = "换一家杂志试试？";
    public string chatcontent_boy_2 { get; set; } = "问问他们哪里要改？";
    public string chatcontent_boy_3 { get; set; } = "杂志那么多。/投给配得上它们的地方。";
    public string chatcontent_boy_4 { get; set; } = "找他们要修改意见。/改好了再投一次。";
    public string chatcontent_boy_5 { get; set; } = "画点简单的？";
    public string chatcontent_boy_6 { get; set; } = "别往心里去。";
    public string chatcontent_boy_7 { get; set; } = "随手画点好玩的。/说不定心情就好了。";
    public string chatcontent_boy_8 { get; set; } = "是他们没眼光。/真的，别让它影响你。";
    public string chatcontent_boy_hidden_1 { get; set; } = "又退回来了？你熬了那么多个晚上。";
    public string chatcontent_boy_hidden_2 { get; set; } = "跟我说说吧。从头说。";
    public string chatcontent_boy_hidden_3 { get; set; } = "你五点起床去画的那张。";
    public string chatcontent_boy_hidden_4 { get; set; } = "你把我叫醒，就为了让我看天。";
    public string chatcontent_girl_hidden_1 { get; set; } = "那张清晨的港口也在里面。我很喜欢那张。";
    public string chatcontent_girl_hidden_2 { get; set; } = "你还记得？";
    public string chatcontent_girl_hidden_3 { get; set; } = "去烧壶水吧。剩下的我拿给你看。";

    private void LoadTexts(Localization words)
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
        chatcontent_boy_hidden_1 = words.Get("Level8.chatcontent_boy_hidden_1");
        chatcontent_boy_hidden_2 = words.Get("Level8.chatcontent_boy_hidden_2");
        chatcontent_boy_hidden_3 = words.Get("Level8.chatcontent_boy_hidden_3");
        chatcontent_boy_hidden_4 = words.Get("Level8.chatcontent_boy_hidden_4");
        chatcontent_girl_hidden_1 = words.Get("Level8.chatcontent_girl_hidden_1");
        chatcontent_girl_hidden_2 = words.Get("Level8.chatcontent_girl_hidden_2");
        chatcontent_girl_hidden_3 = words.Get("Level8.chatcontent_girl_hidden_3");
    }
}
