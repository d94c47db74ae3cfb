/*
 * Covers the notes of the night level: when a note may be touched, what happens to a wave that
 * does not fit, and how the melody's path is built. The first two tests play the real scene until
 * Melody1 exists, since notes are created while it runs. The path test needs only a small tree of
 * objects and the static BuildPath.
 */
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter2.Level23;
using Nearer.Game.Core;
using Nearer.Routes;
using Nearer.Tests.Engine.Ui;

namespace Nearer.Tests.Game.Chapter2;

public class NotesAtNightTests
{
    /// <summary>
    /// Gives null until the named note exists, which the tests use as their waiting condition.
    /// </summary>
    private static MelodyController_23? Note(Headless game, string name) =>
        game.Player.InWorld(() => game.Host.World.Find(name)?.GetComponent<MelodyController_23>());

    [Fact]
    public void A_note_answers_one_touch_and_only_once_it_rests()
    {
        using var game = Headless.Start(firstScene: "level2-3");
        var p = game.Player;
        var raised = 0;
        p.ReadUntil("the first note", () => Note(game, "Melody1") is not null, 60);
        p.InWorld(() => { MyEventManager.StartListening("MelodyClicked", () => raised++); return 0; });
        // Twenty frames on, the note is still moving to its place, so the touch that follows is
        // ignored.
        p.Frames(20);
        p.Touch("Melody1");
        Assert.False(Note(game, "Melody1")!.IsClicked);
        p.ReadUntil("the note at rest", () => Note(game, "Melody1")!.IsCanClick, 30);
        p.Touch("Melody1");
        Assert.True(Note(game, "Melody1")!.IsClicked);
        p.Frames(30);
        p.Touch("Melody1");
        Assert.Equal(1, raised);
    }

    [Fact]
    public void A_wave_larger_than_the_resting_places_is_skipped_with_an_error()
    {
        using var game = Headless.Start(firstScene: "level2-3");
        var p = game.Player;
        p.ReadUntil("the first note", () => Note(game, "Melody1") is not null, 60);
        var level = p.InWorld(() => game.Host.World.FindObjectOfType<LevelController_23>()!);
        var before = p.InWorld(() => level.Melodies.Count);
        // Two places are left for a wave of three. The whole wave is dropped, not cut down to two,
        // so the number of notes stays as it was.
        p.InWorld(() => { level.MelodiesEndPoss = level.MelodiesEndPoss[..2]; level.StartCoroutine(level.CreateMelody(3)); return 0; });
        p.Frames(3);
        Assert.Contains(game.Lines, l => l.Contains("音符移动结束位置不够多"));
        Assert.Equal(before, p.InWorld(() => level.Melodies.Count));
    }

    [Fact]
    public void The_melody_path_is_the_active_points_depth_first_closed_by_the_first()
    {
        var ui = new UiWorld();
        using var _ = ui.World.Enter();
        var container = ui.World.CreateObject("Path");
        GameObject Point(string name, GameObject parent) => ui.World.CreateObject(name, parent.Transform);
        var a = Point("A", container);
        Point("A1", a);
        Point("B", container).SetActive(false);
        Point("C", container);
        var path = LevelController_23.BuildPath(container).Select(t => t.GameObject.Name);
        // A1 comes straight after its parent and before C, the inactive B is left out, and A is
        // repeated to close the path.
        Assert.Equal(["A", "A1", "C", "A"], path);
    }
}
