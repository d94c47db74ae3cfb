namespace Nearer.Routes;

/// <summary>The title's pages: chapters, a locked chapter, the options and the languages.</summary>
public static class TitlePages
{
    public static void All(Player p)
    {
        p.WaitForScene("Title");
        p.WaitForTouchable("StartButton");
        p.Touch("StartButton");
        p.WaitForTouchable("Story2");
        p.Touch("Story2");
        p.WaitUntil("the locked-chapter toast", () => p.Shows("先在第一章里走到一个好的结局吧"));
        p.Look("chapter 2 locked");
        p.Touch("ChapterBack");
        English(p);
    }

    /// <summary>The options page switched to English, and the title shown in it.</summary>
    public static void English(Player p)
    {
        p.WaitForTouchable("OptionsButton");
        p.Touch("OptionsButton");
        p.WaitForTouchable("english");
        p.Look("options");
        p.Touch("english");
        p.WaitUntil("English labels", () => p.Shows("Language"));
        p.Look("options in English");
        p.Touch("OptionsBack");
        p.WaitUntil("the English title", () => p.Shows("Start"));
        p.Look("title in English");
    }
}
