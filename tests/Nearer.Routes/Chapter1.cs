namespace Nearer.Routes;

/// <summary>The whole first chapter from the title, by touches alone, to each of its three letters.</summary>
public static class Chapter1
{
    /// <summary>Notices everything: the sketch, her posts, the noodle stall, his hand, the three thoughts, silence, moving over, the pieces.</summary>
    public static void Perfect(Player p)
    {
        Catalog.TitleToLevel1(p);
        Level1.Sketch(p);
        p.WaitForScene("level2");
        Level2.Posts(p);
        p.WaitForScene("level3");
        Level3.Careful(p);
        Level4.Eat(p, Level4.Noodles);
        Level5.Hand(p);
        Level6.LookCloser(p);
        Level7.SayNothing(p);
        Level8.MoveOver(p);
        p.WaitForScene("level9");
        Level9.Pieces(p);
        Level10.Read(p);
        p.WaitForScene("Title");
    }

    /// <summary>Notices some: the sketch, his hand, silence and moving over; takes the menu elsewhere.</summary>
    public static void Good(Player p)
    {
        Catalog.TitleToLevel1(p);
        Level1.Sketch(p);
        p.WaitForScene("level2");
        Level2.NoPosts(p);
        p.WaitForScene("level3");
        Level3.Careless(p);
        Level4.Eat(p, Level4.Shop);
        Level5.Hand(p);
        Level6.Enough(p);
        Level7.SayNothing(p);
        Level8.MoveOver(p);
        p.WaitForScene("level9");
        Level9.Answer(p, Level9.Fault);
        Level10.Read(p);
        p.WaitForScene("Title");
    }

    /// <summary>Only ever takes what the menu offers.</summary>
    public static void Bad(Player p)
    {
        Catalog.TitleToLevel1(p);
        Level1.Excuse(p, Level1.Passing);
        p.WaitForScene("level2");
        Level2.NoPosts(p);
        p.WaitForScene("level3");
        Level3.Careless(p);
        Level4.Eat(p, Level4.Shop);
        Level5.Menu(p, Level5.GoodNight);
        Level6.Enough(p);
        Level7.BoilOver(p);
        Level8.StayPut(p);
        p.WaitForScene("level9");
        Level9.Answer(p, Level9.Buy);
        Level10.Read(p);
        p.WaitForScene("Title");
    }
}
