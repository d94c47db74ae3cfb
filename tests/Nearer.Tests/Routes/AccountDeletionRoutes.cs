/*
 * Plays account deletion from the title menu and checks what is left afterwards in the services,
 * in memory and on disk. Start gives the game a fake platform, a fake vote store and some
 * progress, so that a deletion has something to remove. The tests then follow a catalog route or
 * touch the delete pages themselves, covering success, failure, repeated touches and the next
 * launch. Shown and In come from TitleMenuRoutes.
 */
using Nearer.Engine.Storage;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;
using Nearer.Routes;
using Nearer.Tests.Game.Menus;
using static Nearer.Tests.Routes.TitleMenuRoutes;

namespace Nearer.Tests.Routes;

public class AccountDeletionRoutes
{
    /// <summary>
    /// The save is compared as exact text, so a new data list or another order in the file changes
    /// this value.
    /// </summary>
    private const string EmptySave = """{"StringData":[],"IntData":[],"FloatData":[],"BoolData":[]}""";
    private static readonly CorvaneUser Mei = new("o-1", "mei-2041", new Dictionary<string, string>());

    /// <summary>
    /// FakeCorvane and FakeVotes are the ones in Nearer.Tests: C# searches the enclosing namespaces
    /// before the using directives at the top. A null argument leaves that service as the game set
    /// it up.
    /// </summary>
    private static Headless Start(FakeCorvane? sdk, FakeVotes? votes)
    {
        var game = Headless.Start();
        In(game, () =>
        {
            var world = game.Host.World;
            if (sdk is not null) world.AddService<ICorvaneSdk>(sdk);
            if (votes is not null) world.AddService<IVoteStore>(votes);
            var g = GameController._instance;
            // The game holds its own reference to the user, so it must be set to match the
            // platform's.
            g.CorvaneUser = sdk?.User;
            g.Chapter1_Ending[1] = true;
            g.UnLockAlbum(1, 4);
            world.Service<PreferenceStore>().SetInt("IsFirstLaunch", 0);
            // Saved to disk, so that the deletion has a stored preference to clear.
            world.Service<PreferenceStore>().Save();
            return 0;
        });
        return game;
    }

    [Fact]
    public void Deleting_removes_the_votes_the_account_the_save_and_the_preferences_and_nothing_writes_them_back()
    {
        var sdk = new FakeCorvane(Mei);
        var votes = new FakeVotes();
        // Two records belong to the deleted user and one to somebody else, which must survive.
        votes.Players.AddRange([("mei-2041", 2), ("someone-else", 1), ("mei-2041", 3)]);
        using var game = Start(sdk, votes);
        Catalog.All["title-delete"](game.Player);
        Assert.True(Shown(game, "DeleteSuccess"));
        Assert.False(Shown(game, "DeleteFail"));
        Assert.Equal([("someone-else", 1)], votes.Players);
        Assert.Equal((1, null), (sdk.Deletions, sdk.User));
        Assert.Equal(EmptySave, File.ReadAllText(Path.Combine(game.DataFolder, "saveData.txt")));
        Assert.Equal("{}", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json")));
        // Whatever saves after this writes a fresh game, not the old progress.
        In(game, () => { GameController._instance.SaveEndingData(); GameController._instance.SaveAlbumData(); return 0; });
        var save = In(game, () => game.Host.World.Service<KeyValueStore>());
        // Three endings and twenty pictures, written as one digit apiece, with nothing unlocked.
        Assert.Equal(("000", new string('0', 20)), (save.GetString("Chapter1_EndingData"), save.GetString("Chapter1_Album")));
        Assert.Null(In(game, () => GameController._instance.CorvaneUser));
    }

    /// <summary>
    /// The text both names the case and selects the fault in the test below, so the two must match
    /// exactly. The flag says whether the failure shows only after the time limit.
    /// </summary>
    public static TheoryData<string, bool> Failures => new()
    {
        { "the votes cannot be deleted", false },
        { "the account cannot be deleted", false },
        { "the vote store never answers", true },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_deletion_that_did_not_work_shows_the_failure(string what, bool waitsTheLimit)
    {
        var sdk = new FakeCorvane(Mei)
        {
            DeleteError = what == "the account cannot be deleted" ? new CorvaneException(5, "refused") : null,
        };
        var votes = new FakeVotes
        {
            DeleteError = what == "the votes cannot be deleted" ? new TimeoutException("no answer") : null,
            NeverAnswers = what == "the vote store never answers",
        };
        using var game = Start(sdk, votes);
        var p = game.Player;
        TitleAccount.DeleteWarned(p);
        p.Touch("DeleteYes");
        // A refused call shows the failure page within half a second. A silent store must not show
        // it at 9.5 s but must within the following second, which puts the limit at roughly 10 s.
        p.Wait(waitsTheLimit ? 9.5f : 0.5f);
        Assert.Equal(!waitsTheLimit, Shown(game, "DeleteFail"));
        p.WaitUntil("the failure page", () => Shown(game, "DeleteFail"), 1);
        Assert.False(Shown(game, "DeleteSuccess"));
        // The failure also ends in the game closing, within 6 s of the page appearing.
        p.WaitUntil("the game to close", () => p.Host.QuitRequested, 6);
    }

    [Fact]
    public void Delete_answers_only_once_the_notes_are_ticked_warns_first_and_cannot_be_started_twice()
    {
        // A store that stays silent keeps the first deletion under way while the later touches
        // arrive.
        var votes = new FakeVotes { NeverAnswers = true };
        using var game = Start(new FakeCorvane(Mei), votes);
        var p = game.Player;
        TitleAccount.Options(p);
        p.Touch("DeleteAccountButton");
        p.WaitForTouchable("DeleteYes");
        // The notes are not ticked yet, so this touch leaves the first page up. After the tick the
        // same button leads to the warning.
        p.Touch("DeleteYes");
        Assert.Equal((true, false), (Shown(game, "DeleteAlert1"), Shown(game, "DeleteAlert2")));
        p.Touch("DeleteIsRead");
        p.Touch("DeleteYes");
        Assert.Equal((false, true), (Shown(game, "DeleteAlert1"), Shown(game, "DeleteAlert2")));
        // The first touch starts the deletion. The second must not start another, and DeleteNo
        // must not leave the page while it runs.
        p.Touch("DeleteYes");
        p.Touch("DeleteYes");
        p.Touch("DeleteNo");
        // This log line stands for one started deletion, so a single match means the second touch
        // did nothing.
        Assert.Single(game.Lines, l => l.Contains("原始json数据："));
        Assert.True(Shown(game, "DeleteAccountPage"));
    }

    [Fact]
    public void The_next_launch_after_a_deletion_is_a_fresh_install()
    {
        string data;
        using (var game = Start(new FakeCorvane(Mei), new FakeVotes()))
        {
            Catalog.All["title-delete"](game.Player);
            data = game.DataFolder;
            Directory.CreateDirectory(data + "-again");
            // Copied while the first game is still open, so the second launch gets the files as
            // the deletion left them and not as closing the game might change them.
            foreach (var f in Directory.GetFiles(data))
                File.Copy(f, Path.Combine(data + "-again", Path.GetFileName(f)));
        }
        using var again = Headless.Start(data + "-again");
        TitleMenu.Ready(again.Player);
        // Start stored IsFirstLaunch as 0 and unlocked this ending; after the deletion the key
        // must be absent, not merely reset, and the ending locked.
        var (ending, prefs) = In(again, () => (GameController._instance.Chapter1_Ending[1], again.Host.World.Service<PreferenceStore>().HasKey("IsFirstLaunch")));
        Assert.Equal((false, false), (ending, prefs));
    }
}
