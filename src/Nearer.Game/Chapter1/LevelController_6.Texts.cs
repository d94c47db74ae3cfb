/*
 * Holds the spoken lines for six pairs of points and replaces them with looked-up ones.
 * LoadTalkContents overwrites the properties from the Localization service, and BoyTalk and
 * GirlTalk then turn a pair number into a line. LocalazationHandle calls them in that order and
 * copies the results into bubblecontents, so a property changed later does not reach a bubble.
 */
using Nearer.Engine.Text;

namespace Nearer.Game.Chapter1;

public sealed partial class LevelController_6
{
    // What each matched pair says, his line and then hers; the text tables replace these.
    public string boytalkcontent_1 { get; set; } = "你也喜欢猫？";
    public string boytalkcontent_2 { get; set; } = "车站边那家面摊，我一周去三次。";
    public string boytalkcontent_3 { get; set; } = "老电影，黑白的那种。";
    public string boytalkcontent_4 { get; set; } = "我怕自己一辈子都普普通通。";
    public string boytalkcontent_5 { get; set; } = "以后想要一个房间，有一扇大窗。";
    public string boytalkcontent_6 { get; set; } = "每张电影票根，我都留着。";
    public string girltalkcontent_1 { get; set; } = "谁不喜欢猫。";
    public string girltalkcontent_2 { get; set; } = "多放辣，不要葱。我们大概一起排过队。";
    public string girltalkcontent_3 { get; set; } = "有灯塔和猫的那部，台词我都会背。";
    public string girltalkcontent_4 { get; set; } = "……我也是。这话我从没说出口过。";
    public string girltalkcontent_5 { get; set; } = "朝北的窗。画画的光最稳。";
    public string girltalkcontent_6 { get; set; } = "我有一整盒。今晚这张在我口袋里。";

    /// <summary>
    /// Numbers start at 1 while the point lists start at 0, so the caller passes index + 1. A
    /// number outside 1 to 5 gets the sixth line instead of an exception.
    /// </summary>
    private string BoyTalk(int n) => n switch
    {
        1 => boytalkcontent_1,
        2 => boytalkcontent_2,
        3 => boytalkcontent_3,
        4 => boytalkcontent_4,
        5 => boytalkcontent_5,
        _ => boytalkcontent_6,
    };

    private string GirlTalk(int n) => n switch
    {
        1 => girltalkcontent_1,
        2 => girltalkcontent_2,
        3 => girltalkcontent_3,
        4 => girltalkcontent_4,
        5 => girltalkcontent_5,
        _ => girltalkcontent_6,
    };

    private void LoadTalkContents(Localization texts)
    {
        // Each property is handed in as its own fallback, so a key missing from the tables leaves
        // the line that was already there.
        string Take(string key, string fallback) => texts.TryGet(key, out var t) ? t : fallback;
        boytalkcontent_1 = Take("Level6.boycontent_1", boytalkcontent_1);
        boytalkcontent_2 = Take("Level6.boycontent_2", boytalkcontent_2);
        boytalkcontent_3 = Take("Level6.boycontent_3", boytalkcontent_3);
        boytalkcontent_4 = Take("Level6.boycontent_4", boytalkcontent_4);
        boytalkcontent_5 = Take("Level6.boycontent_5", boytalkcontent_5);
        boytalkcontent_6 = Take("Level6.boycontent_6", boytalkcontent_6);
        girltalkcontent_1 = Take("Level6.girlcontent_1", girltalkcontent_1);
        girltalkcontent_2 = Take("Level6.girlcontent_2", girltalkcontent_2);
        girltalkcontent_3 = Take("Level6.girlcontent_3", girltalkcontent_3);
        girltalkcontent_4 = Take("Level6.girlcontent_4", girltalkcontent_4);
        girltalkcontent_5 = Take("Level6.girlcontent_5", girltalkcontent_5);
        girltalkcontent_6 = Take("Level6.girlcontent_6", girltalkcontent_6);
    }
}
