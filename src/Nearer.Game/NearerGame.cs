using Nearer.Engine;
using Nearer.Engine.Animation;
using Nearer.Engine.Art;
using Nearer.Engine.Audio;
using Nearer.Engine.Content;
using Nearer.Engine.Diagnostics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Storage;
using Nearer.Engine.Story;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Debug;
using Nearer.Game.Core.Platform;
using Nearer.Game.Core.Sound;

namespace Nearer.Game;

/// <summary>Puts the game together for a host: the world, its systems, the content and the first scene.</summary>
public static class NearerGame
{
    public const string TitleScene = "Title";

    /// <summary>Where a launch begins unless the settings name another scene.</summary>
    public const string FirstLaunchScene = "FirstLaunch";

    public static GameHost Create(GameStartup startup)
    {
        Directory.CreateDirectory(startup.DataFolder);
        var settings = GameSettings.Load(Path.Combine(startup.DataFolder, "settings.json"));
        var scenes = new ContentScenes(startup.ContentRoot, new ComponentTypes(typeof(NearerGame).Assembly), new ValueConverter());
        var world = new World(new GameScenes(scenes, startup.Log), startup.Log, startup.Seed);
        world.RethrowExceptions = startup.RethrowExceptions;

        var screen = new Screen();
        world.AddService(screen);
        world.AddService(settings);
        world.AddService(VoteStores.Open(settings, startup.DataFolder));
        if (settings.editor)
            world.AddSystem(new DebugTools());
        world.AddService(scenes);
        world.AddService(new KeyValueStore(Path.Combine(startup.DataFolder, "saveData.txt"), startup.Log));
        world.AddService(new PreferenceStore(Path.Combine(startup.DataFolder, "preferences.json"), startup.Log));
        if (startup.Time is not null)
            world.AddService(startup.Time);

        GameLayers.Install();
        var input = new InputSystem(screen);
        input.AddSource(new UiHitSource());
        input.AddSource(new MeshHitSource(screen));
        input.AddSource(new ColliderHitSource(screen));
        world.AddSystem(input);
        world.AddService(input);
        world.AddService(new Gyroscope(input.State));
        Handheld.Of(world);
        MediaVolume.Of(world);

        var art = new ArtSprites(new ArtLibrary(Path.Combine(startup.ContentRoot, "art")), startup.DrawPixels);
        world.AddSystem(art);
        world.AddService(art);
        ArtContent.Install(scenes, art);
        // An upright scene is laid out upright: the screen turns before its objects are placed.
        scenes.SceneDirectives["upright"] = d =>
        {
            if (bool.Parse(d.Reader.Scalar(d.Value)))
                Core.ScreenFitting.ScreenTurning.Upright(screen);
        };
        UiContent.Install(scenes);
        world.AddService(new AnimationLibrary(startup.ContentRoot, (name, scene) => art.Sprite(name, scene)));
        world.AddService<IPortraitSource>(new Portraits(art));

        var audio = AudioEngine.Install(world, startup.ContentRoot);
        scenes.Values.AddAsset((path, ctx) => audio.LoadClip(path));
        world.AddService<IStoryMusic>(new SceneMusic(world));

        world.AddService(FontLibrary.Load(Path.Combine(startup.ContentRoot, "fonts")));
        world.AddService(Localization.Load(Path.Combine(startup.ContentRoot, "text")));
        world.AddService(new StoryLibrary(Path.Combine(startup.ContentRoot, "story")));

        var corvane = new LocalCorvane(startup.DataFolder, new CorvaneSettings(settings.platform), startup.Log);
        corvane.ConfirmLogin = name => CorvaneLoginSheet.Show(world, name);
        world.AddSystem(corvane);
        world.AddService<ICorvaneSdk>(corvane);

        var host = new GameHost(world, screen, input, audio);
        host.Suspending += () =>
        {
            world.Service<KeyValueStore>().Save();
            world.Service<PreferenceStore>().Save();
        };
        // The first scene loads on the first frame, once the window has said how sharp to draw; its
        // picture is parsed meanwhile, while the window opens.
        var first = settings.firstScene ?? FirstLaunchScene;
        if (startup.DrawPixels && scenes.SceneValue(first, "picture") is { } picture)
            _ = Task.Run(() => art.Library.Load(picture));
        world.LoadScene(first);
        return host;
    }

    /// <summary>Scenes from content; a name the content lacks is logged and leads back to the title.</summary>
    private sealed class GameScenes(ContentScenes content, Log log) : ISceneFactory
    {
        public void Build(World world, Scene scene)
        {
            if (content.HasScene(scene.Name) || !content.HasScene(TitleScene))
            {
                content.Build(world, scene);
                return;
            }
            log.Error($"there is no scene '{scene.Name}' yet; back to the title");
            // The title stands in landscape, also when an upright chapter asked for the missing scene.
            Core.ScreenFitting.ScreenTurning.RestoreLandscape(world.Service<Screen>());
            world.LoadScene(TitleScene);
        }
    }
}

/// <summary>What the host hands the game: where things are, where to log, and whether pictures are drawn.</summary>
public sealed record GameStartup(string ContentRoot, string DataFolder, Log Log)
{
    /// <summary>Off without a window: routes need where things are, not their pixels.</summary>
    public bool DrawPixels { get; init; } = true;

    public int Seed { get; init; } = Environment.TickCount;

    public bool RethrowExceptions { get; init; }

    public TimeProvider? Time { get; init; }
}
