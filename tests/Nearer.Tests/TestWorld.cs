/*
 * Gives engine tests a small world to step by hand, with a temporary save folder, captured log
 * lines and a clock that stands still until set. The constructor wires the services and loads the
 * scene "Empty"; a test then registers more scenes, advances with Steps or Seconds, and looks
 * inside through Run.
 */
using Nearer.Engine.Diagnostics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Storage;

namespace Nearer.Tests;

/// <summary>A world without a window, its save folder of its own and scenes made by code.</summary>
public sealed class TestWorld : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Dictionary<string, Action<Scene>> _scenes = new(StringComparer.OrdinalIgnoreCase);

    public TestWorld(Action<Scene>? firstScene = null)
    {
        // The sink goes in before the world and the stores are made, so whatever they log at
        // creation lands in Lines.
        Log.AddSink((_, line) => Lines.Add(line));
        // The factory holds the same dictionary that Scene fills, so scenes added later can be
        // loaded too. Exceptions are rethrown so that a failing component fails the test.
        World = new World(new Factory(_scenes), Log) { RethrowExceptions = true };
        World.AddService(new Screen());
        World.AddService(Store = new KeyValueStore(SavePath, Log));
        World.AddService(new PreferenceStore(Path.Combine(_folder.Path, "prefs.json"), Log));
        World.AddService<TimeProvider>(Time);
        Scene("Empty", firstScene ?? (_ => { }));
        World.LoadSceneNow("Empty");
    }

    public World World { get; }
    public Log Log { get; } = new();
    public List<string> Lines { get; } = new();
    public KeyValueStore Store { get; }
    public FakeTime Time { get; } = new();
    public string Folder => _folder.Path;
    public string SavePath => Path.Combine(_folder.Path, "saveData.txt");

    /// <summary>
    /// A name registered again, in any capitals, replaces the earlier builder.
    /// </summary>
    public TestWorld Scene(string name, Action<Scene> build)
    {
        _scenes[name] = build;
        return this;
    }

    public void Steps(int n)
    {
        for (var i = 0; i < n; i++)
            World.Step();
    }

    /// <summary>
    /// Counts 60 steps to a second and rounds up, after taking off a thousandth of a step so that
    /// float noise adds none: 0.5 gives 29.999 and so 30 steps, 0.51 gives 30.599 and so 31.
    /// </summary>
    public void Seconds(float s) => Steps((int)MathF.Ceiling(s * 60 - 1e-3f));

    /// <summary>Runs code inside the world, as a component would.</summary>
    public T Run<T>(Func<T> f)
    {
        using var _ = World.Enter();
        return f();
    }

    public void Run(Action a)
    {
        using var _ = World.Enter();
        a();
    }

    public void Dispose() => _folder.Dispose();

    private sealed class Factory(Dictionary<string, Action<Scene>> scenes) : ISceneFactory
    {
        /// <summary>
        /// An unregistered scene name throws KeyNotFoundException.
        /// </summary>
        public void Build(World world, Scene scene) => scenes[scene.Name](scene);
    }
}

/// <summary>A local clock the test sets.</summary>
public sealed class FakeTime : TimeProvider
{
    /// <summary>
    /// Noon at UTC+8, so GetUtcNow gives 04:00 until a test sets another time.
    /// </summary>
    public DateTimeOffset Now { get; set; } = new(2026, 12, 1, 12, 0, 0, TimeSpan.FromHours(8));

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    /// <summary>
    /// The zone is built from the offset of Now, so local time always reads the same as Now.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.CreateCustomTimeZone("test", Now.Offset, "test", "test");
}
