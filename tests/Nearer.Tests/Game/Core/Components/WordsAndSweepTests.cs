/*
 * Covers text that follows the chosen language, the placing of drawn text, and the item that fades
 * away when clicked. Each test builds a world, adds the services its components look up, and steps
 * frames so that the components can start and react. The language tests also count the subscribers
 * of the language event, which shows that a component lets go of it when destroyed and never takes
 * hold without a text to fill.
 */
using System.Numerics;
using System.Reflection;
using Nearer.Engine.Audio;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Text;
using Nearer.Game.Core.Components;
using Nearer.Game.Core.Drawing;
using Nearer.Game.Core.Sound;
using Nearer.Routes;

namespace Nearer.Tests.Game.Core.Components;

public class WordsAndSweepTests
{
    /// <summary>
    /// Only zh-CN and en have a text for the key. The tests never choose zh-CN, so its text
    /// appearing first shows that it is the starting language.
    /// </summary>
    private static Localization Words(TestWorld t)
    {
        var words = new Localization();
        words.Set("zh-CN", "Mug.Label", "她的杯子");
        words.Set("en", "Mug.Label", "Her mug");
        t.World.AddService(words);
        return words;
    }

    /// <summary>
    /// A field-like event keeps its delegate in a private field of the same name, which reflection
    /// reads here. The delegate is null without subscribers, hence the 0. Giving the event its own
    /// add and remove accessors would remove that field and break this helper.
    /// </summary>
    private static int Listeners(Localization words) =>
        (typeof(Localization).GetField(nameof(Localization.LanguageChanged), BindingFlags.Instance | BindingFlags.NonPublic)!
            .GetValue(words) as Delegate)?.GetInvocationList().Length ?? 0;

    [Fact]
    public void A_text_in_the_scene_follows_the_language_until_it_is_gone()
    {
        using var t = new TestWorld();
        var words = Words(t);
        var (label, mesh) = t.Run(() =>
        {
            var go = t.World.CreateObject("Label");
            var m = go.AddComponent<TextMesh>();
            // The key is set after the component is added, so it must be read later than that, by
            // the end of the first frame.
            go.AddComponent<LocalizedTextMesh>().localizedKey = "Mug.Label";
            return (go, m);
        });
        t.Steps(1);
        Assert.Equal("她的杯子", mesh.text);
        t.Run(() => words.SetLanguage("en"));
        Assert.Equal("Her mug", mesh.text);
        label.Destroy();
        // The frame lets the destruction take effect before the subscribers are counted.
        t.Steps(1);
        Assert.Equal(0, Listeners(words));
        // The mesh is still an ordinary object in memory, so its unchanged text shows that the
        // switch no longer reaches it.
        t.Run(() => words.SetLanguage("ja"));
        Assert.Equal("Her mug", mesh.text);
    }

    [Fact]
    public void Without_a_text_to_keep_it_does_nothing_and_listens_to_nothing()
    {
        using var t = new TestWorld();
        var words = Words(t);
        var localized = t.Run(() => t.World.CreateObject("Bare").AddComponent<LocalizedTextMesh>());
        t.Steps(1);
        Assert.Null(localized.textMesh);
        Assert.Equal(0, Listeners(words));
    }

    [Fact]
    public void The_text_stands_centred_on_its_object_at_the_arts_scale()
    {
        using var t = new TestWorld();
        t.World.AddService(FontLibrary.Load(Path.Combine(Headless.ContentRoot, "fonts")));
        var mesh = t.Run(() =>
        {
            var go = t.World.CreateObject("Sign");
            go.Transform.LocalPosition = new Vector3(3, -1, 0);
            var m = go.AddComponent<TextMesh>();
            m.text = "Noodles";
            m.FontSize = 50;
            return m;
        });
        var pass = new DrawPass();
        t.Run(() => mesh.Collect(pass));
        var quad = Assert.Single(pass.Items);
        // The model matrix maps the unit square onto the text's rectangle, so its corners (0, 0)
        // and (1, 1) give the extent in the world, and their mean is the centre.
        var min = Vector3.Transform(Vector3.Zero, quad.Model);
        var max = Vector3.Transform(new Vector3(1, 1, 0), quad.Model);
        Assert.Equal(new Vector2(3, -1), (new Vector2(min.X, min.Y) + new Vector2(max.X, max.Y)) / 2);
        // Seven letters at 50 px are wider than a line is tall, and about 0.7 units high (1.4 lines).
        Assert.InRange(max.X - min.X, 1.2f, 3f);
        Assert.InRange(max.Y - min.Y, 0.6f, 0.8f);
    }

    [Fact]
    public void A_swept_thing_stops_answering_fades_to_nothing_and_makes_the_sweeping_sound()
    {
        using var t = new TestWorld();
        var engine = AudioEngine.Install(t.World, Headless.ContentRoot);
        var (item, box, se) = t.Run(() =>
        {
            // Clips up to the sweep's key and no further, so a sound means the sweep was asked for.
            var player = t.World.CreateObject("MySEcontroller").AddComponent<MySEController>();
            var step = engine.LoadClip("audio/se/level1-step.ogg");
            player.SEclips = Enumerable.Repeat(step, (int)MySEController.AudioKey.Level9_SaoDi + 1).ToArray();
            var go = t.World.CreateObject("Shard");
            go.AddComponent<SpriteRenderer>();
            return (go.AddComponent<ItemBeClicked>(), go.AddComponent<BoxCollider2D>(), player);
        });
        t.Steps(1);
        t.Run(item.OnItemBeClicked);
        t.Steps(1);
        Assert.False(box.Enabled);
        // Playback is checked one frame after the click, before the second in which the fade ends,
        // since a clip that has run out no longer counts as playing.
        Assert.True(se.audiosource!.IsPlaying);
        t.Seconds(1);
        // All four channels reach zero, not alpha alone.
        Assert.Equal(new Color(0, 0, 0, 0), item.GameObject.GetComponent<SpriteRenderer>()!.Color);
    }
}
