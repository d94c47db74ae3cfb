/*
 * Builds a small world with a cat whose object names and components are the targets of mochi.yaml,
 * for tests that run the animator on it. The constructor registers the AnimationLibrary, builds
 * the hierarchy and names the controller last; CatVoice then records what the animation events
 * call. A test owns its fixture and must dispose it, which disposes the world.
 */
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Animation;

/// <summary>The cat of fixtures/animations/mochi.yaml: a body, a tail with a tip, a speech bubble, and the operations its events call.</summary>
internal sealed class MochiFixture : IDisposable
{
    public static readonly string ContentRoot = Path.Combine(FindRoot(), "tests", "Nearer.Tests", "Engine", "Animation", "fixtures");

    /// <summary>
    /// Shared by all fixtures and keyed by the full name, so asking twice for a name gives the same
    /// Sprite. The 1x1 textures hold no picture; tests can tell the sprites apart by name or
    /// identity.
    /// </summary>
    public static readonly Dictionary<string, Sprite> Sprites = new[] { "cast.svg#mochi-sleep", "cast.svg#mochi-awake" }
        .ToDictionary(n => n, n => new Sprite(new Texture(1, 1), Vector2.One, new Vector2(0.5f), name: n));

    public MochiFixture()
    {
        var w = T.World;
        w.AddService(new AnimationLibrary(ContentRoot, (name, _) => SpriteOf(name)));
        Cat = w.CreateObject("Mochi");
        Body = Cat.AddComponent<SpriteRenderer>();
        Tail = w.CreateObject("Tail", Cat.Transform);
        Tip = w.CreateObject("Tip", Tail.Transform).AddComponent<SpriteRenderer>();
        Stripe = w.CreateObject("Stripe", Tip.Transform).AddComponent<SpriteRenderer>();
        Bubble = w.CreateObject("Bubble", Cat.Transform);
        Bubble.AddComponent<SpriteRenderer>();
        Bubble.SetActive(false);
        Voice = Cat.AddComponent<CatVoice>();
        Animator = Cat.AddComponent<Animator>();
        // Comes after the children and CatVoice exist, because binding rejects paths and event
        // operations that the object lacks.
        Animator.Controller = "mochi.yaml";
    }

    public TestWorld T { get; } = new();
    public GameObject Cat { get; }
    public SpriteRenderer Body { get; }
    public GameObject Tail { get; }
    public SpriteRenderer Tip { get; }
    public SpriteRenderer Stripe { get; }
    public GameObject Bubble { get; }
    public CatVoice Voice { get; }
    public Animator Animator { get; }

    public static Sprite SpriteOf(string name) =>
        Sprites.TryGetValue(name, out var s) ? s : throw new KeyNotFoundException($"no sprite '{name}'");

    public void Dispose() => T.Dispose();

    /// <summary>
    /// Walks up from the test binaries to the folder holding Nearer.slnx. It runs in a static
    /// initializer, so a failure surfaces as a TypeInitializationException wrapping this one.
    /// </summary>
    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Nearer.slnx")))
                return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }
}

public sealed class CatVoice : Component
{
    /// <summary>
    /// In call order; Purr is entered as "purr" among the spoken lines.
    /// </summary>
    public List<string> Heard { get; } = new();

    public void Purr() => Heard.Add("purr");

    public void Say(string line) => Heard.Add(line);
}
