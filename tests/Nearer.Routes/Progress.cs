using Nearer.Game.Core;

namespace Nearer.Routes;

/// <summary>
/// Progress that chapters still to be built would have made: it is set as a saved game would hold
/// it, and the title is opened afresh. Everything after it is played by input alone.
/// </summary>
public static class Progress
{
    public static void Given(Player p, Action<GameController> progress)
    {
        p.WaitForScene("Title");
        using (p.World.Enter())
        {
            progress(GameController._instance);
            p.World.LoadScene("Title");
        }
        p.Frames(2);
        p.WaitForTouchable("StartButton");
    }

    /// <summary>Two sad endings of chapter 1 in this run, and no good one: the title offers a hint.</summary>
    public static void TwoSadEndings(Player p) => Given(p, g => g.Chapter1BECount = 2);

    /// <summary>The good ending of chapter 1 and three scenes of chapter 2 reached.</summary>
    public static void ThreeScenesOfChapter2(Player p) => Given(p, g =>
    {
        g.Chapter1_Ending[1] = true;
        g.Chapter2_MaxLevel = 3;
    });

    /// <summary>An ending of chapter 2 and the flat by day reached.</summary>
    public static void TwoScenesOfChapter3(Player p) => Given(p, g =>
    {
        g.Chapter1_Ending[1] = true;
        g.Chapter2_Ending[0] = true;
        g.Chapter3_MaxLevel = 2;
    });
}
