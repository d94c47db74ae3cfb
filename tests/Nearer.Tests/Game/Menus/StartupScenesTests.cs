/*
 * Covers the scenes a player passes before the title: first launch preferences, the reminder and
 * intro splashes, language choice and the notice pop-up. The tests start a headless game at the
 * scene in question, drive it by touch or by waiting, and look inside through In, which enters the
 * world for a single read or change. Tests about saved state also prepare or inspect the files in
 * the data folder.
 */
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Storage;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Menus.Startup;
using Nearer.Routes;

namespace Nearer.Tests.Game.Menus;

public class StartupScenesTests
{
    /// <summary>
    /// The scope closes before the result is returned to the test. Callers that only change
    /// something return a dummy 0.
    /// </summary>
    private static T In<T>(Headless game, Func<World, T> f)
    {
        using var _ = game.Host.World.Enter();
        return f(game.Host.World);
    }

    /// <summary>
    /// Null means the key is absent. A missing first-launch key counts as a first launch and sets
    /// the policy value to 0; a stored 0 leaves the policy value as it was, 1 or 0.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0)]
    [InlineData(0, 1, 1)]
    [InlineData(0, 0, 0)]
    public void A_launch_turns_the_policy_window_off_only_the_first_time(int? firstLaunch, int? policy, int policyAfter)
    {
        using var folder = new TempFolder();
        var prefs = new PreferenceStore(Path.Combine(folder.Path, "preferences.json"), new Nearer.Engine.Diagnostics.Log());
        if (firstLaunch is { } f)
            prefs.SetInt(IosPermissonController.IsFirstLaunch, f);
        if (policy is { } s)
            prefs.SetInt(IosPermissonController.IsShowPolicyPopUp, s);
        // The file must be on disk before the game starts, because the game opens its own store on
        // the same folder.
        prefs.Save();
        using var game = Headless.Start(folder.Path, firstScene: null);
        game.Player.WaitForScene("FirstScene");
        var after = In(game, w => w.Service<PreferenceStore>());
        // The fallback of 1 differs from the expected 0, so a first-launch key that was not
        // written fails the check.
        Assert.Equal((0, policyAfter), (after.GetInt(IosPermissonController.IsFirstLaunch, 1), after.GetInt(IosPermissonController.IsShowPolicyPopUp, 1)));
        var screen = In(game, w => w.Service<Screen>());
        Assert.Equal((Orientation.Landscape, true, 60f), (screen.Orientation, screen.AutoRotate, screen.SleepTimeout));
    }

    [Fact]
    public void The_reminder_speaks_the_games_language_whatever_the_text_was_in_before()
    {
        using var game = Headless.Start(firstScene: "Reminder");
        In(game, w =>
        {
            // The text service and the game are given different languages on purpose, and the
            // scene is loaded again so that it has to settle the difference in favour of the
            // game's.
            w.Service<Localization>().SetLanguage("zh-CN");
            GameController._instance.language = "en";
            w.LoadScene("Reminder");
            return 0;
        });
        game.Player.Frames(3);
        var shown = In(game, w => w.Find("ReminderText")!.GetComponent<Text>()!.Value);
        // The expected words come from the English table itself, so the test survives a change of
        // wording.
        Assert.Equal(In(game, w => w.Service<Localization>().Table("en")["Title.Reminder"]), shown);
        Assert.Equal("en", In(game, w => w.Service<Localization>().Language));
    }

    [Theory]
    [InlineData("Intro", "Title", 4.0f)]
    [InlineData("Reminder", "Intro", 5.3f)]
    public void A_splash_hands_over_when_its_animation_ends_and_not_before(string splash, string next, float lastSecond)
    {
        using var game = Headless.Start(firstScene: splash);
        game.Player.WaitForScene(splash);
        // The splash must still be up at this point and gone 0.3 s later. Intro therefore ends
        // between 4.0 and 4.3 s, and Reminder between 5.3 and 5.6 s, counted from when the scene
        // is reached.
        game.Player.Wait(lastSecond);
        Assert.Equal(splash, game.Player.SceneName);
        game.Player.Wait(0.3f);
        Assert.Equal(next, game.Player.SceneName);
    }

    [Fact]
    public void Choosing_korean_relabels_marks_its_name_and_saves_it()
    {
        using var game = Headless.Start(firstScene: "SelectLanguage");
        var p = game.Player;
        p.WaitForTouchable("korean");
        p.Touch("korean");
        var manager = In(game, w => w.FindObjectOfType<SelectLanuageManager>()!);
        var colours = manager.alltext.Select(t => t!.Color).ToArray();
        // The enum value doubles as the index into alltext, so the order of the labels must match
        // the order of the enum.
        Assert.Equal(manager.SelectedColor, colours[(int)SelectLanuageManager.SelectLanguageState.korean]);
        // The labels not chosen are opaque black; counting them shows that no second label carries
        // the mark.
        Assert.Equal(11, colours.Count(c => c == new Color(0, 0, 0, 1)));
        Assert.Equal("ko", In(game, w => w.Service<Localization>().Language));
        Assert.Equal(In(game, w => w.Service<Localization>().Get("Language.Entergame")), manager.Text_StartGame!.Value);
        // This matches the raw JSON, so spacing or a different property order in the save file
        // would break it.
        Assert.Contains("\"Key\":\"language\",\"Value\":\"ko\"", File.ReadAllText(Path.Combine(game.DataFolder, "saveData.txt")));
    }

    [Fact]
    public void A_toggle_outside_the_table_keeps_the_language_and_still_saves()
    {
        using var game = Headless.Start(firstScene: "SelectLanguage");
        game.Player.WaitForTouchable("english");
        game.Player.Touch("english");
        var save = Path.Combine(game.DataFolder, "saveData.txt");
        // Choosing English has already written the file. With it gone, the read below succeeds
        // only if the unknown toggle saves again.
        File.Delete(save);
        In(game, w =>
        {
            // The toggle's object name selects the language, and this one matches no entry.
            w.FindObjectOfType<SelectLanuageManager>()!.OnToggleTrigger(w.CreateObject("klingon"));
            return 0;
        });
        Assert.Equal("en", In(game, _ => GameController._instance.language));
        Assert.Contains("\"Value\":\"en\"", File.ReadAllText(save));
    }

    [Theory]
    [InlineData(Orientation.Landscape, HopeInstructionController.LandscapeTemplate)]
    [InlineData(Orientation.Portrait, HopeInstructionController.PortraitTemplate)]
    public void A_notice_takes_the_screens_orientation_and_stays_through_a_scene_change(Orientation orientation, string template)
    {
        using var game = Headless.Start(firstScene: "Reminder");
        In(game, w =>
        {
            // The orientation is set before PopUp, which picks the template by it.
            w.Service<Screen>().Orientation = orientation;
            HopeInstructionController._instance.PopUp("title", "words");
            w.LoadScene("Intro");
            return 0;
        });
        game.Player.Frames(3);
        // Finding the object by its template name proves both which template was used and that it
        // outlived the load of Intro.
        var notice = In(game, w => w.Find(template));
        Assert.NotNull(notice);
        Assert.Equal("Intro", game.Player.SceneName);
        Assert.True(In(game, w => w.FindObjectOfType<HopeInstructionPopUp>()!.IsQuitAfterConfirm));
    }
}
