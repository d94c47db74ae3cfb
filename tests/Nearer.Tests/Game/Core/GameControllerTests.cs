/*
 * Exercises the object that holds the player's progress: how it comes into being, loads and saves,
 * unlocks pictures, tracks the highest scene and decides between two save files. Reading _instance
 * inside Run creates it and loads the stored values at once, so a test that needs earlier data
 * must fill t.Store first. Assertions look at the fields in memory, at the store, or at the file
 * on disk, depending on how far a change has to travel.
 */
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Tests.Game.Core;

public class GameControllerTests
{
    [Fact]
    public void One_object_is_made_on_first_use_and_kept_across_scene_loads()
    {
        using var t = new TestWorld().Scene("Other", _ => { });
        var first = t.Run(() => GameController._instance);
        Assert.Equal("GameController", first.Name);
        t.World.LoadScene("Other");
        // The load is carried out by the frames that follow the request, so the world is stepped
        // before the instance is compared.
        t.Steps(2);
        Assert.Same(first, t.Run(() => GameController._instance));
        Assert.Single(t.World.AllObjects(), o => o.GetComponent<GameController>() is not null);
    }

    [Fact]
    public void A_fresh_install_loads_defaults_and_writes_the_highest_scene_keys()
    {
        using var t = new TestWorld();
        var gc = t.Run(() => GameController._instance);
        Assert.All([gc.Chapter1_AlbumState, gc.AchievementState, gc.Chapter3_Ending], a => Assert.DoesNotContain(true, a));
        Assert.Equal(("zh-CN", 0.5f, 0.5f, 0), (gc.language, gc.volume_music, gc.volume_soundeffect, gc.Chapter2_MaxLevel));
        Assert.Equal(0, t.Store.GetInt("Chapter4_MaxLevel"));
        Assert.NotNull(t.Store.GetString("SaveTime"));
        Assert.Equal("", t.Store.GetString("playerOpenId"));
        // Loading writes the save time and an empty playerOpenId, but no album text, so a missing
        // album key is normal after a fresh start.
        Assert.False(t.Store.HasKey("Chapter1_Album"));
    }

    [Fact]
    public void A_scene_that_unlocks_a_picture_in_its_first_frame_keeps_what_was_saved()
    {
        using var t = new TestWorld();
        t.Store.SetString("Chapter1_Album", "01100000000000000000");
        // Twenty characters cover slots 0 to 19 of the achievements; the slots after them must
        // stay false.
        t.Store.SetString("Achievement", new string('1', 20));
        // Creation and unlock happen in one call with no frame between. If loading waited for the
        // first frame, the unlock would save an empty album over slots 1 and 2.
        var gc = t.Run(() => { var g = GameController._instance; g.UnLockAlbum(1, 5); return g; });
        Assert.Equal("01100100000000000000", t.Store.GetString("Chapter1_Album"));
        Assert.True(gc.AchievementState[19]);
        Assert.False(gc.AchievementState[20]);
    }

    /// <summary>
    /// Surplus characters are dropped: 25 ones fill the 20 slots. In 1x1 the x counts as locked but
    /// does not end the reading, so slots 0 and 2 are set.
    /// </summary>
    [Theory]
    [InlineData("1111111111111111111111111", 20)]
    [InlineData("1x1", 2)]
    [InlineData("", 0)]
    public void Slot_texts_fill_what_they_cover_and_only_1_counts(string stored, int trueCount)
    {
        using var t = new TestWorld();
        t.Store.SetString("Chapter1_Album", stored);
        var gc = t.Run(() => GameController._instance);
        Assert.Equal(trueCount, gc.Chapter1_AlbumState.Count(b => b));
        Assert.Equal(20, gc.Chapter1_AlbumState.Length);
    }

    [Fact]
    public void Unlocking_twice_writes_once_and_another_chapter_still_saves()
    {
        using var t = new TestWorld();
        var gc = t.Run(() => GameController._instance);
        gc.UnLockAlbum(1, 5);
        var written = File.GetLastWriteTimeUtc(t.SavePath);
        // Moving the file's time back an hour makes any later write visible, even one that follows
        // within the clock's resolution.
        File.SetLastWriteTimeUtc(t.SavePath, written.AddHours(-1));
        t.Run(() => gc.UnLockAlbum(1, 5));
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(t.SavePath));
        t.Time.Now = t.Time.Now.AddSeconds(30);
        t.Run(() => gc.UnLockAlbum(4, 0));
        Assert.NotEqual(written.AddHours(-1), File.GetLastWriteTimeUtc(t.SavePath));
    }

    [Fact]
    public void The_highest_scene_only_rises_and_is_written_at_once()
    {
        using var t = new TestWorld();
        var gc = t.Run(() => GameController._instance);
        t.Run(() => gc.SetChapter2MaxLevel(5));
        // A lower scene than the stored 5 must be ignored, for instance when an earlier one is
        // replayed.
        t.Run(() => gc.SetChapter2MaxLevel(3));
        Assert.Equal(5, gc.Chapter2_MaxLevel);
        // The raw file is read with no separate save call before it, which shows that the setter
        // itself writes to disk.
        Assert.Contains("\"Key\":\"Chapter2_MaxLevel\",\"Value\":5", File.ReadAllText(t.SavePath));
        t.Run(() => gc.SetChapter2MaxLevel(6));
        Assert.Contains("\"Key\":\"Chapter2_MaxLevel\",\"Value\":6", File.ReadAllText(t.SavePath));
    }

    [Fact]
    public void House_work_needs_all_four_chores_and_unlocks_its_picture()
    {
        using var t = new TestWorld();
        var gc = t.Run(() => GameController._instance);
        // This flag works the other way round: false means the chore is done. With the two below,
        // three of four chores are complete, so the check must still fail and leave picture 6
        // locked.
        gc.IsCatToiletFirstTime = false;
        gc.IsWashMachineWorking = gc.IsCleanClothInCloset = true;
        Assert.False(t.Run(gc.CheckAllHouseWorkDone));
        Assert.False(gc.Chapter3_AlbumState[6]);
        gc.IsPlantWet = true;
        Assert.True(t.Run(gc.CheckAllHouseWorkDone));
        Assert.True(gc.Chapter3_AlbumState[6]);
    }

    [Fact]
    public void A_new_flat_run_clears_the_inventory_but_not_the_album()
    {
        using var t = new TestWorld();
        var gc = t.Run(() => GameController._instance);
        gc.Itemlist.Add(new MyItem { ItemId = ItemIdType.Key, IsHave = true });
        gc.PassWordNow = "736915048";
        gc.IsDoubtBefore = false;
        // The click flag is set to false to show that the reset leaves it alone, as it does the
        // endings. The inventory, the password and the doubt flag do go back to their starting
        // values.
        gc.IsPlayerCanClick = false;
        gc.Chapter1_Ending[1] = true;
        gc.InitLevel3Data();
        Assert.Empty(gc.Itemlist);
        Assert.Equal("000000000", gc.PassWordNow);
        Assert.True(gc.IsDoubtBefore);
        Assert.False(gc.IsPlayerCanClick);
        Assert.True(gc.Chapter1_Ending[1]);
    }

    [Theory]
    [InlineData(1970, 0.5, "0")]
    [InlineData(1970, 1.5, "2")]
    [InlineData(2026, 0, "1796126400")]
    public void The_save_time_counts_local_seconds_rounding_halves_to_even(int year, double extraSeconds, string expected)
    {
        using var t = new TestWorld();
        // Builds midnight on 1 January 1970 or noon on 1 December 2026, both at UTC+8. The local
        // clock reading is counted as if it were UTC, so the first gives 0 and not -28800.
        t.Time.Now = new DateTimeOffset(year, year == 1970 ? 1 : 12, 1, year == 1970 ? 0 : 12, 0, 0, TimeSpan.FromHours(8)).AddSeconds(extraSeconds);
        var gc = t.Run(() => GameController._instance);
        Assert.Equal(expected, gc.GetTimeStamp());
    }

    [Fact]
    public void Two_saves_log_the_file_once_about_a_second_after_the_first()
    {
        using var t = new TestWorld();
        var gc = t.Run(() => GameController._instance);
        // Creating the controller already saves once, so this is the second save. No line may
        // appear after 55 frames, and just one by frame 65.
        t.Run(gc.SaveDataToDisk);
        t.Steps(55);
        Assert.DoesNotContain(t.Lines, l => l.StartsWith("上传json数据："));
        t.Steps(10);
        Assert.Single(t.Lines, l => l.StartsWith("上传json数据："));
    }

    /// <summary>
    /// A copy without a save time is accepted, as is one with a later time. An equal time keeps the
    /// local save, and so does a time that is not a number or a text that is not valid JSON.
    /// </summary>
    public static TheoryData<string, string, bool> CopyCases => new()
    {
        // new document, the local save time, whether the new one is kept
        { """{"StringData":[{"Key":"playerOpenId","Value":""}],"IntData":[],"FloatData":[],"BoolData":[]}""", "100", true },
        { """{"StringData":[{"Key":"SaveTime","Value":"100"},{"Key":"playerOpenId","Value":""}],"IntData":[],"FloatData":[],"BoolData":[]}""", "100", false },
        { """{"StringData":[{"Key":"SaveTime","Value":"200"},{"Key":"playerOpenId","Value":""}],"IntData":[],"FloatData":[],"BoolData":[]}""", "100", true },
        { """{"StringData":[{"Key":"SaveTime","Value":"soon"},{"Key":"playerOpenId","Value":""}],"IntData":[],"FloatData":[],"BoolData":[]}""", "100", false },
        { "{ not a save", "100", false },
    };

    [Theory]
    [MemberData(nameof(CopyCases))]
    public void The_copy_decision_keeps_the_newer_save_and_never_a_broken_one(string copy, string localTime, bool keepsCopy)
    {
        using var t = new TestWorld();
        var gc = t.Run(() => GameController._instance);
        // Picture 3 marks the local save. None of the copies holds album data, so the mark
        // disappears exactly when the copy wins.
        t.Run(() => gc.UnLockAlbum(1, 3));
        // Set after the unlock, so that no earlier save can replace the time under test.
        t.Store.SetString("SaveTime", localTime);
        t.Run(() => gc.OverWriteSaveFile(copy));
        Assert.Equal(!keepsCopy, gc.Chapter1_AlbumState[3]);
        // When the copy wins the key may be gone altogether; the null then counts as not unlocked.
        Assert.Equal(!keepsCopy, t.Store.GetString("Chapter1_Album")?.StartsWith("0001") ?? false);
    }
}
