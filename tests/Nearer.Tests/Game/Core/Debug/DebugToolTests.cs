/*
 * Tests the debugging helpers that should act only when the editor setting is on: level jumps,
 * wiping saved progress, measuring a distance and logging link clicks. Most tests run the same
 * input with the setting on and off. Keyboard tests go through World, which wires settings and
 * input together, and Press, which plays one key stroke in one frame. The last test starts the
 * real game host from a settings file, to show that the setting reaches the level jumper.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Engine.Ui;
using Nearer.Game;
using Nearer.Game.Core;
using Nearer.Game.Core.Debug;
using Nearer.Routes;
using Nearer.Tests.Engine.Ui;
using UiText = Nearer.Engine.Ui.Text;

namespace Nearer.Tests.Game.Core.Debug;

public class DebugToolTests
{
    /// <summary>
    /// The input system is registered twice on purpose: as a system so that frames process its
    /// queue, and as a service so that components can find it. The caller owns the returned world
    /// and must dispose it.
    /// </summary>
    private static (TestWorld, InputSystem) World(bool editor)
    {
        var t = new TestWorld();
        t.World.AddService(new GameSettings { editor = editor });
        var input = new InputSystem(t.World.Service<Nearer.Engine.Rendering.Screen>());
        t.World.AddSystem(input);
        t.World.AddService(input);
        return (t, input);
    }

    /// <summary>
    /// Press and release are queued before the same frame, so the key is not still held when a
    /// later frame runs.
    /// </summary>
    private static void Press(TestWorld t, InputSystem input, Key key)
    {
        input.Enqueue(InputEvent.KeyPress(key));
        input.Enqueue(InputEvent.KeyRelease(key));
        t.Steps(1);
    }

    /// <summary>
    /// The 0 key stands for level 10. A null scene means that no jump happens.
    /// </summary>
    [Theory]
    [InlineData(true, Key.D3, "Level3")]
    [InlineData(true, Key.D0, "Level10")]
    [InlineData(false, Key.D3, null)]
    [InlineData(true, Key.Q, null)]
    public void Digit_keys_jump_to_a_chapter_1_level_only_in_the_editor(bool editor, Key key, string? scene)
    {
        var (t, input) = World(editor);
        using var _ = t;
        // Both target scenes exist in every case, so staying in Empty is the helper's choice and
        // not a failed load.
        t.Scene("Level3", _ => { }).Scene("Level10", _ => { });
        t.Run(() => t.World.CreateObject("ForDebug").AddComponent<ForDebugController>());
        t.Steps(1);
        Press(t, input, key);
        Assert.Equal(scene ?? "Empty", t.World.ActiveScene!.Name);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Space_wipes_albums_endings_and_achievements_and_saves_only_in_the_editor(bool editor)
    {
        var (t, input) = World(editor);
        using var _ = t;
        var gc = t.Run(() => GameController._instance);
        // One flag is set in each kind of record. Slot 29 is the last achievement, so its saved
        // text is 29 zeros and a 1; ending 1 likewise gives 01.
        gc.Chapter1_AlbumState[3] = gc.AchievementState[29] = gc.Chapter3_Ending[1] = true;
        t.Run(() => { gc.SaveAlbumData(); gc.SaveEndingData(); gc.SaveDataToDisk(); });
        t.Run(() => t.World.CreateObject("ForDebug").AddComponent<ForDebugController>());
        t.Steps(1);
        Press(t, input, Key.Space);
        // A second store opened on the same path reads what reached the disk, not what the running
        // game holds in memory.
        var saved = new Nearer.Engine.Storage.KeyValueStore(t.SavePath, t.Log);
        Assert.Equal(!editor, gc.Chapter1_AlbumState[3] || gc.AchievementState[29] || gc.Chapter3_Ending[1]);
        Assert.Equal(editor ? new string('0', 30) : new string('0', 29) + "1", saved.GetString("Achievement"));
        Assert.Equal(editor ? "00" : "01", saved.GetString("Chapter3_EndingData"));
        // Wiping must clear the slots and keep the arrays' lengths, since other code indexes into
        // them.
        Assert.Equal((20, 30, 2), (gc.Chapter1_AlbumState.Length, gc.AchievementState.Length, gc.Chapter3_Ending.Length));
    }

    [Theory]
    [InlineData(true, "5")]
    [InlineData(false, null)]
    public void M_logs_the_distance_on_the_pictures_plane_only_in_the_editor(bool editor, string? line)
    {
        var (t, input) = World(editor);
        using var _ = t;
        t.Run(() =>
        {
            var d = t.World.CreateObject("Ruler").AddComponent<MyPrintDistance>();
            (d.Obj1, d.Obj2) = (t.World.CreateObject("A"), t.World.CreateObject("B"));
            // The depths differ by 7 on purpose. On the plane the distance is the square root of 9
            // + 16, which is 5; with depth it would be about 8.6.
            d.Obj1.Transform.LocalPosition = new Vector3(0, 0, 5);
            d.Obj2.Transform.LocalPosition = new Vector3(3, 4, -2);
        });
        t.Steps(1);
        // Start-up may have logged lines already, so only those after this count are compared.
        var before = t.Lines.Count;
        Press(t, input, Key.M);
        Assert.Equal(line is null ? [] : [line], t.Lines.Skip(before));
    }

    [Theory]
    [InlineData(true, 570, 1)]
    [InlineData(true, 1300, 0)]
    [InlineData(false, 570, 0)]
    public void A_click_on_a_link_is_logged_only_in_the_editor(bool editor, float x, int lines)
    {
        var ui = new UiWorld();
        var log = new List<string>();
        ui.World.Log.AddSink((_, l) => log.Add(l));
        ui.World.AddService(new GameSettings { editor = editor });
        // The box is 800 wide around x 960, so it starts at 560. A tap at 570 lands on the first
        // letters of the link, while 1300 is still inside the box but far right of the text.
        var go = ui.Element("Terms", new Vector2(960, 540), new Vector2(800, 60), image: false);
        var text = ui.Add<UiText>(go);
        (text.Value, text.FontSize, text.Alignment) = ("<link=terms>Terms</link> of play", 40, TextAlignment.Left);
        ui.Add<LinkOpener>(go);
        ui.Tap(new Vector2(x, 540));
        Assert.Equal(lines, log.Count(l => l == "点击了"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_level_jumper_comes_with_the_editor_setting_and_stays_for_the_run(bool editor)
    {
        using var data = new TempFolder();
        // With two dollar signs the single braces are literal JSON and only the double ones insert
        // a value.
        data.Write("settings.json", $$"""{ "editor": {{(editor ? "true" : "false")}} }""");
        var host = NearerGame.Create(new GameStartup(Headless.ContentRoot, data.Path, new Nearer.Engine.Diagnostics.Log()) { DrawPixels = false });
        host.World.Step();
        host.World.LoadScene("Level1");
        host.World.Step();
        host.World.Step();
        Assert.Equal(editor, host.World.PersistentObjects.Any(o => o.GetComponent<ForDebugController>() is { IsEditor: true }));
        // Counting by name catches a second copy, which a scene load could add beside the
        // persistent object.
        Assert.Equal(editor ? 1 : 0, host.World.AllObjects().Count(o => o.Name == "ForDebug"));
    }
}
