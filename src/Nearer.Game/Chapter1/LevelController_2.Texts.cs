/*
 * Holds the chat's lines and film titles as properties with Chinese defaults, which LoadTexts
 * overwrites from the language tables. LocalazationHandle calls it, and the chat sequence reads
 * each property only when it reaches that line, so a change of language affects what has not been
 * said yet.
 */
using Nearer.Engine.Text;

namespace Nearer.Game.Chapter1;

/// <summary>The chat's words: Chinese as built in, replaced by the tables' words for the current language.</summary>
public sealed partial class LevelController_2
{
    public string chatcontent_girl_7 { get; set; } = "算了。我都发在动态里了。";
    public string chatcontent_girl_8 { get; set; } = "睡不着。周末带我出去吧。";
    public string chatcontent_girl_9 { get; set; } = "去看电影。你来挑，给我个惊喜。";
    public string chatcontent_girl_10 { get; set; } = "等等，《灯塔猫》？";
    public string chatcontent_girl_11 { get; set; } = "又上映了？我九岁的时候看过！";
    public string chatcontent_girl_12 { get; set; } = "你怎么知道的？";
    public string chatcontent_girl_13 { get; set; } = "周六见。别迟到。";
    /// <summary>
    /// Her only reply when any other film is chosen.
    /// </summary>
    public string chatcontent_girl_14 { get; set; } = "行吧。随便。";
    /// <summary>
    /// The label of the answer he can pick; chatcontent_boy_10 is what his bubble then says.
    /// </summary>
    public string chatcontent_boy_9 { get; set; } = "今天辛苦了。";
    public string chatcontent_boy_10 { get; set; } = "今天辛苦了。/早点睡？";
    /// <summary>
    /// Said after the film question whichever film was picked, so it must suit them all.
    /// </summary>
    public string chatcontent_boy_11 { get; set; } = "周六晚上？/我请。";
    public string chatcontent_boy_12 { get; set; } = "晚安，林。";
    public string Movie1 { get; set; } = "钢铁狂潮3";
    public string Movie2 { get; set; } = "九十天的夏天";
    public string Movie3 { get; set; } = "包先生的大婚礼";
    /// <summary>
    /// The film she longs for. The choice is judged by its place as fourth answer, not by its
    /// title, so the titles must not be reordered.
    /// </summary>
    public string Movie4 { get; set; } = "灯塔猫";

    private void LoadTexts(Localization words)
    {
        LoadSharedTexts(words);
        chatcontent_girl_7 = words.Get("Level2.chatcontent_girl_7");
        chatcontent_girl_8 = words.Get("Level2.chatcontent_girl_8");
        chatcontent_girl_9 = words.Get("Level2.chatcontent_girl_9");
        chatcontent_girl_10 = words.Get("Level2.chatcontent_girl_10");
        chatcontent_girl_11 = words.Get("Level2.chatcontent_girl_11");
        chatcontent_girl_12 = words.Get("Level2.chatcontent_girl_12");
        chatcontent_girl_13 = words.Get("Level2.chatcontent_girl_13");
        chatcontent_girl_14 = words.Get("Level2.chatcontent_girl_14");
        chatcontent_boy_9 = words.Get("Level2.chatcontent_boy_9");
        chatcontent_boy_10 = words.Get("Level2.chatcontent_boy_10");
        chatcontent_boy_11 = words.Get("Level2.chatcontent_boy_11");
        chatcontent_boy_12 = words.Get("Level2.chatcontent_boy_12");
        // The film keys are written in lower case, unlike the property names; a changed key here
        // needs the same change in the tables.
        Movie1 = words.Get("Level2.movie1");
        Movie2 = words.Get("Level2.movie2");
        Movie3 = words.Get("Level2.movie3");
        Movie4 = words.Get("Level2.movie4");
    }
}
