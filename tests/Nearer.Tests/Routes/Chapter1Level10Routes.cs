/*
 * Checks how the level10 letter is put together from the results of earlier levels, and what its
 * ending records. Letter starts the scene directly and lets a test set those results before the
 * letter is opened; ReadAll then plays it to the end and collects the lines shown. Afterwards the
 * tests look at Chapter1_Ending, whose slots 0, 1 and 2 stand for the goodbye, the good letter and
 * the perfect one, along with the album slots and the count of bad endings.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Story;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter1;
using Nearer.Game.Core;
using Nearer.Routes;

namespace Nearer.Tests.Routes;

public class Chapter1Level10Routes
{
    private static T In<T>(Headless game, Func<GameController, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(GameController._instance);
    }

    /// <summary>Starts the letter with earlier results in place, as the levels before it would leave them.</summary>
    private static Headless Letter(Action<GameController>? before = null)
    {
        var game = Headless.Start(firstScene: "level10");
        game.Player.WaitForScene("level10");
        // The action runs after the scene has loaded but before anything is read, so the flags are
        // in place when the letter is judged. In needs a result, hence the 0.
        In(game, g => { before?.Invoke(g); return 0; });
        return game;
    }

    /// <summary>Plays the letter through and keeps every line the box showed.</summary>
    private static List<string> ReadAll(Headless game)
    {
        var lines = new List<string>();
        // The hook must be set before Read starts, or the first lines would be missed.
        game.Player.OnFrame = () =>
        {
            using var __ = game.Host.World.Enter();
            var world = game.Host.World;
            // A line is taken only while the box waits for a click, so half-typed text is not
            // collected. The same line stays up for many frames and is added once, because it is
            // compared with the last one kept; a line repeated straight after itself would
            // therefore also count once.
            if (world.FindObjectOfType<SayDialog>() is { IsWaitingForClick: true }
                && world.FindObjectsOfType<Text>().FirstOrDefault(t => t.Name == "StoryText") is { } text
                && (lines.Count == 0 || lines[^1] != text.Value.Trim()))
                lines.Add(text.Value.Trim());
        };
        Level10.Read(game.Player);
        return lines;
    }

    [Fact]
    public void The_pieces_then_the_letter_say_goodbye_and_record_it()
    {
        using var game = Headless.Start(firstScene: "level9");
        Catalog.All["level9-pieces-letter"](game.Player);
        // Only slot 0 is set, which is the goodbye.
        Assert.Equal([true, false, false], In(game, g => g.Chapter1_Ending));
        Assert.True(In(game, g => g.IsBE && g.Chapter1_AlbumState[13] && g.Chapter1_AlbumState[14] && g.Chapter1_AlbumState[15]));
        Assert.Equal(1, In(game, g => g.Chapter1BECount));
        var saved = File.ReadAllText(Path.Combine(game.DataFolder, "saveData.txt"));
        // The save file holds the ending flags as digits, so true, false, false becomes 100.
        Assert.Contains("\"Chapter1_EndingData\",\"Value\":\"100\"", saved);
    }

    [Fact]
    public void Each_scene_has_its_sentence_as_it_went()
    {
        // Three successes are not enough for a better ending here: the letter still closes with
        // the goodbye. Flags left unset give the other wording, as with the film she did not
        // choose.
        using var game = Letter(g =>
        {
            g.IsChapter1_Success = true;
            g.IsChapter6_Common_Success = true;
            g.IsChapter9_Contain_Success = true;
        });
        var lines = ReadAll(game);
        Assert.Contains("第一天，你发现了我给你画的速写。我还是觉得你动了。", lines);
        Assert.Contains("电影是你挑的。我为了礼貌，在不该笑的地方笑了。", lines);
        Assert.Contains("你发现我留着每一张票根。从来没有人看得那么仔细。", lines);
        Assert.Contains("还有我的杯子碎了那天，你蹲下来，把碎片捡了起来。", lines);
        Assert.Contains("我的钥匙放在桌上了。周，照顾好自己。再见。", lines);
    }

    [Fact]
    public void The_perfect_letter_ends_in_a_question_shows_the_second_key_and_keeps_an_earlier_ending()
    {
        using var game = Letter(g =>
        {
            g.IsChapter1_Success = g.IsChapter2_Movie_Success = g.IsChapter4_Food_Success = true;
            g.IsChapter5_HoldHand_Success = g.IsChapter6_Common_Success = g.IsChapter7_Argue_Success = true;
            g.IsChapter8_Listen_Success = g.IsChapter9_Contain_Success = true;
            // An earlier good ending and two bad ones are put in place, to show that the first is
            // kept and the second is cleared.
            g.Chapter1_Ending[1] = true;
            g.Chapter1BECount = 2;
        });
        var p = game.Player;
        p.ReadUntilOption(Level10.Open);
        p.Choose(Level10.Open);
        p.ReadUntil("the question", () => p.Shows("如果你愿意，它就是你的。你愿意和我一起去看看吗？"));
        // The world is entered only for this check and left before the player reads on.
        using (game.Host.World.Enter())
            Assert.True(game.Host.World.Find("Key")!.GetComponent<SpriteRenderer>()!.Color.A > 0.9f);
        p.ReadUntil("the title", () => p.SceneName == "Title");
        // Slot 2 is added beside the earlier slot 1, and slot 0 stays off because no goodbye was
        // said.
        Assert.Equal([false, true, true], In(game, g => g.Chapter1_Ending));
        Assert.True(In(game, g => g.IsPE && g.Chapter1_AlbumState[17] && g.Chapter1_AlbumState[18] && !g.Chapter1_AlbumState[15]));
        // The perfect letter sets the count of bad endings from 2 back to 0.
        Assert.Equal(0, In(game, g => g.Chapter1BECount));
    }

    [Fact]
    public void The_good_letter_keeps_trying_on_the_good_paper()
    {
        // The chained assignment sets exactly three successes, holding hands, the quarrel and the
        // mug, and these are enough for the good letter.
        using var game = Letter(g => g.IsChapter5_HoldHand_Success = g.IsChapter7_Argue_Success = g.IsChapter9_Contain_Success = true);
        var lines = ReadAll(game);
        Assert.Contains("所以，我们继续试试吧。我去买胶水和面条了，七点回来。", lines);
        Assert.DoesNotContain("如果你愿意，它就是你的。你愿意和我一起去看看吗？", lines);
        Assert.True(In(game, g => g.Chapter1_Ending[1] && g.IsGE && g.Chapter1_AlbumState[16]));
    }

    [Fact]
    public void Leaving_before_the_letter_is_judged_records_the_goodbye()
    {
        using var game = Letter();
        game.Player.ReadUntilOption(Level10.Open);
        // NextLevel is called while the menu is still open, so no choice has led to a judgement
        // yet. The goodbye must be recorded all the same.
        using (game.Host.World.Enter())
            game.Host.World.FindObjectOfType<LevelController_10>()!.NextLevel();
        game.Player.WaitForScene("Title");
        Assert.True(In(game, g => g.Chapter1_Ending[0] && g.Chapter1_AlbumState[14] && g.Chapter1_AlbumState[15]));
    }

    [Fact]
    public void Judging_a_goodbye_twice_counts_two_bad_endings_and_shows_its_paper()
    {
        using var game = Letter();
        using var _ = game.Host.World.Enter();
        var level = game.Host.World.FindObjectOfType<LevelController_10>()!;
        // The judgement is called directly, without playing the letter. It adds one to the count
        // on each call and is not limited to one per visit.
        level.SetFlowChartData();
        level.SetFlowChartData();
        Assert.Equal(2, GameController._instance.Chapter1BECount);
        // The paper on show must be the very sprite held for the bad ending, not merely an equal
        // one.
        Assert.Same(level.LetterBG_BE, level.LetterBG!.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.False(level.GameObject.GetComponent<Flowchart>()!.GetBooleanVariable("IsGE"));
    }

    [Fact]
    public void Back_to_the_title_from_the_pause_records_no_ending()
    {
        using var game = Letter();
        var p = game.Player;
        p.ReadUntilOption(Level10.Open);
        p.Touch("OptionButton");
        p.WaitForTouchable("PauseToTitle");
        p.Touch("PauseToTitle");
        p.WaitForScene("Title");
        // Leaving through the pause menu differs from NextLevel: no slot is set, not even the
        // goodbye.
        Assert.Equal([false, false, false], In(game, g => g.Chapter1_Ending));
        Assert.False(In(game, g => g.IsGamePaused));
    }

    [Theory]
    [InlineData(false, "先在第一章里走到一个好的结局吧")]
    [InlineData(true, null)]
    public void Only_a_good_letter_opens_chapter_two_on_the_title(bool good, string? toast)
    {
        // The one value is written to the three flags, so false gives the goodbye and true the
        // good letter.
        using var game = Letter(g => g.IsChapter5_HoldHand_Success = g.IsChapter7_Argue_Success = g.IsChapter9_Contain_Success = good);
        var p = game.Player;
        Level10.Read(p);
        p.WaitForTouchable("StartButton");
        p.Touch("StartButton");
        p.WaitForTouchable("Story2");
        p.Touch("Story2");
        p.Wait(1);
        // A null toast marks the case where the chapter opens, so the scene change is awaited
        // instead of a message.
        if (toast is not null)
            Assert.True(p.Shows(toast));
        else
            p.WaitForScene("Level2-1");
    }
}
