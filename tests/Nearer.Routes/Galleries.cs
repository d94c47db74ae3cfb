namespace Nearer.Routes;

/// <summary>The album and the achievements, opened from the title, each page looked at, and back.</summary>
public static class Galleries
{
    public const string SketchAchievement = "画里的人";

    /// <summary>Level 1 played to the sketch: its achievement pops up on the title and stays over the next scene change.</summary>
    public static void SketchThenAchievements(Player p)
    {
        Catalog.TitleToLevel1(p);
        Level1.Sketch(p);
        // The chapter goes on to the phone; the pause overlay leads back to the title.
        p.WaitForScene("level2");
        p.Touch("OptionButton");
        p.WaitForTouchable("PauseToTitle");
        p.Touch("PauseToTitle");
        p.WaitForScene("Title");
        p.WaitUntil("the achievement's pop-up", () => p.Shows(SketchAchievement), 10);
        p.Wait(1);
        p.Look("achievement pop-up");
        p.WaitForTouchable("AchievementButton");
        p.Touch("AchievementButton");
        p.WaitForScene("Achievement");
        p.Look("pop-up over the gallery");
        Achievements(p);
    }

    public static void AlbumFromTitle(Player p)
    {
        p.WaitForScene("Title");
        p.WaitForTouchable("AlbumButton");
        // A person takes in the title before choosing.
        p.Wait(0.5f);
        p.Touch("AlbumButton");
        p.WaitForScene("Album");
        Album(p);
    }

    public static void AchievementsFromTitle(Player p)
    {
        p.WaitForScene("Title");
        p.WaitForTouchable("AchievementButton");
        // A person takes in the title before choosing.
        p.Wait(0.5f);
        p.Touch("AchievementButton");
        p.WaitForScene("Achievement");
        Achievements(p);
    }

    public static void Album(Player p)
    {
        p.WaitForTouchable("CG1_00");
        p.Look("album, chapter 1");
        p.Touch("CG1_00");
        p.WaitForTouchable("Image");
        p.Wait(0.7f);
        p.Look("the first picture");
        p.Touch("Image");
        p.WaitUntil("the picture put back", () => !p.IsTouchable("Image"));
        foreach (var (tab, first) in new[] { ("Button_Chapter2", "CG2_00"), ("Button_Chapter3", "CG3_00") })
        {
            p.Touch(tab);
            p.WaitForTouchable(first);
            p.Look($"album, {tab}");
        }
        Close(p);
    }

    public static void Achievements(Player p)
    {
        p.WaitForTouchable("Button_Chapter1");
        p.Look("achievements, chapter 1");
        foreach (var (tab, first) in new[] { ("Button_Chapter2", "成就 14"), ("Button_Chapter3", "成就 17"), ("Button_Chapter4", "成就 21") })
        {
            p.Touch(tab);
            p.WaitUntil($"the page of {first}", () => p.Shows(first));
            p.Look($"achievements, {tab}");
        }
        Close(p);
    }

    private static void Close(Player p)
    {
        p.Touch("CloseButton");
        p.WaitForScene("Title");
        p.Look("back at the title");
    }
}
