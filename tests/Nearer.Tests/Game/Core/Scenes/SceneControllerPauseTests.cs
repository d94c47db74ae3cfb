/*
 * Checks what pausing a level stops, what it leaves running and how long it lasts. Each test steps
 * a ControllerStage once so that the scene start has run, then calls the controller's pause,
 * resume or leave methods as a button would. The flag lives on the GameController, so it can
 * outlast a scene.
 */
using Nearer.Game.Core;
using Nearer.Tests.Engine.Story;

namespace Nearer.Tests.Game.Core.Scenes;

public class SceneControllerPauseTests
{
    /// <summary>
    /// One question with one choice, enough to bring the menu up so that the pause has something to
    /// hide.
    /// </summary>
    private const string Script = """
        var string Language = "en"
        == Ask
        Lin: Tea or coffee? #ask
        * Tea. -> Tea #tea
        == Tea
        Zhou: Tea. #tea-say
        """;

    [Fact]
    public void The_pause_shows_the_panel_holds_the_dialog_and_hides_the_menu_until_resumed()
    {
        using var s = new ControllerStage(Script);
        s.Stage.Steps(1);
        s.Stage.Execute("Ask");
        // Gives the line time to finish and the menu time to appear; the assertion after it makes
        // sure there is a menu to hide.
        s.Stage.Steps(120);
        Assert.True(s.Read(() => s.Stage.Menu.GameObject.ActiveSelf));
        s.Do(s.Controller.OnGamePause);
        Assert.True(s.Game.IsGamePaused);
        Assert.True(s.Read(() => s.Panel.ActiveSelf));
        Assert.True(s.Stage.Say.IsPaused);
        Assert.False(s.Stage.DialogInput.Enabled);
        Assert.False(s.Read(() => s.Stage.Menu.GameObject.ActiveSelf));

        s.Do(s.Controller.OnGameStart);
        Assert.False(s.Game.IsGamePaused);
        Assert.False(s.Read(() => s.Panel.ActiveSelf));
        Assert.False(s.Stage.Say.IsPaused);
        Assert.True(s.Stage.DialogInput.Enabled);
        Assert.True(s.Read(() => s.Stage.Menu.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_second_pause_while_paused_does_nothing_so_the_resume_brings_the_menu_back()
    {
        using var s = new ControllerStage(Script);
        s.Stage.Steps(1);
        s.Stage.Execute("Ask");
        s.Stage.Steps(120);
        s.Do(s.Controller.OnGamePause);
        // If this call noted the menu's state again, it would find it already hidden, and the
        // resume would leave it so.
        s.Do(s.Controller.OnGamePause);
        s.Do(s.Controller.OnGameStart);
        Assert.True(s.Read(() => s.Stage.Menu.GameObject.ActiveSelf));
    }

    [Fact]
    public void A_scene_never_starts_with_the_pause_left_by_the_one_before()
    {
        // Sets the flag while the stage is being built, as a previous scene would leave it; the
        // first step must clear it.
        using var s = new ControllerStage(Script, _ => GameController._instance.IsGamePaused = true);
        s.Stage.Steps(1);
        Assert.False(s.Game.IsGamePaused);
    }

    [Fact]
    public void The_pause_does_not_hold_the_controllers_own_waits()
    {
        using var s = new ControllerStage(Script);
        s.Stage.Steps(1);
        s.Do(s.Controller.OnForeSayDone);
        s.Do(s.Controller.OnGamePause);
        // Slightly more than the two seconds the main sequence waits, all of it spent paused.
        s.Stage.Seconds(2.1f);
        Assert.Equal(["main", "waited"], s.Controller.Seen);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_for_the_title_ends_the_pause_and_the_next_scene_keeps_it(bool toTitle)
    {
        using var s = new ControllerStage(Script);
        s.Stage.Steps(1);
        s.Do(s.Controller.OnGamePause);
        s.Do(toTitle ? s.Controller.BackToTitle : s.Controller.NextLevel);
        s.Stage.Steps(2);
        Assert.Equal(toTitle ? "Title" : "after", s.Read(() => s.Stage.World.ActiveScene?.Name));
        // The scene "after" is empty, with no controller whose start would clear the flag, so what
        // is read here is what NextLevel left.
        Assert.Equal(!toTitle, s.Game.IsGamePaused);
    }
}
