using Nearer.Engine.Animation;
using Nearer.Engine.Art;
using Nearer.Engine.Audio;
using Nearer.Engine.Content;
using Nearer.Engine.Story;
using Nearer.Engine.Text;
using Nearer.Routes;

namespace Nearer.Tests.Content;

/// <summary>Loads everything the game ships, strictly, so a typo anywhere fails here with its file and line.</summary>
public class AllContentTests
{
    public static TheoryData<string> Scenes()
    {
        var data = new TheoryData<string>();
        foreach (var f in Directory.EnumerateFiles(Path.Combine(Headless.ContentRoot, "scenes"), "*.yaml", SearchOption.AllDirectories))
            data.Add(Path.GetFileNameWithoutExtension(f));
        return data;
    }

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Every_scene_loads_and_runs_its_first_second(string scene)
    {
        using var game = Headless.Start(firstScene: scene);
        // Some scenes hand over at once; what counts is that this one was built and ran.
        game.Player.WaitUntil($"scene {scene}", () => game.Player.HasSeen(scene), 10);
        game.Player.Wait(1);
        Assert.DoesNotContain(game.Lines, l => l.StartsWith("Error") || l.StartsWith("Exception"));
    }

    [Fact]
    public void Every_script_text_table_and_translation_fits_together()
    {
        var root = Headless.ContentRoot;
        using var game = Headless.Start();
        using var _ = game.Host.World.Enter();
        var words = Localization.Load(Path.Combine(root, "text"));
        var scripts = game.Host.World.Service<StoryLibrary>().LoadAll();
        Assert.NotEmpty(scripts);
        Assert.Empty(game.Host.World.Service<StoryLibrary>().OrphanTranslations(words));
    }

    [Fact]
    public void Every_picture_animation_and_mixer_loads()
    {
        var root = Headless.ContentRoot;
        using var art = new ArtLibrary(Path.Combine(root, "art"));
        foreach (var f in Directory.EnumerateFiles(Path.Combine(root, "art"), "*.svg", SearchOption.AllDirectories))
        {
            var picture = art.Load(Path.GetRelativePath(Path.Combine(root, "art"), f).Replace('\\', '/'));
            foreach (var id in picture.GroupIds)
                Assert.True(picture.Group(id).Bounds.Width >= 0);
        }
        using var game = Headless.Start();
        using var _ = game.Host.World.Enter();
        var animations = game.Host.World.Service<AnimationLibrary>();
        foreach (var path in animations.Paths())
            animations.Load(path);
        foreach (var f in Directory.EnumerateFiles(Path.Combine(root, "audio", "mixers"), "*.yaml"))
            game.Host.World.Service<AudioEngine>().LoadMixer(Path.GetFileNameWithoutExtension(f));
    }
}
