/*
 * Loads scenes from YAML in a temporary folder and checks both the objects that come out and the
 * errors for bad input. Load writes the scene and a shared template, then builds a world on them,
 * so a fault in the YAML is thrown from Load itself. Probe is the component that the YAML fills
 * in, and it records what it was given and which of its methods were called.
 */
using Nearer.Engine.Content;
using Nearer.Engine.Scenes;

namespace Nearer.Tests.Engine.Content;

public class ContentScenesTests
{
    public sealed class Probe : Component
    {
        public int Count { get; set; }
        public GameObject? Other { get; set; }
        public Probe? OtherProbe { get; set; }
        public SceneEvent Clicked { get; } = new();
        public List<string> Calls { get; } = new();
        public bool AwokeWithOther { get; private set; }

        public void Hit() => Calls.Add("hit");

        public void Named(GameObject go) => Calls.Add(go.Name);

        /// <summary>
        /// Awake stores whether Other was set at that moment; a look after loading could not tell
        /// if the reference came too late.
        /// </summary>
        protected override void Awake() => AwokeWithOther = Other is not null;
    }

    private static (World, ContentScenes) Load(TempFolder dir, string scene)
    {
        dir.Write("scenes/test/Room.yaml", scene);
        // Written for each scene, but its object joins the scene through include: [shared].
        dir.Write("templates/shared.yaml", "objects:\n  - name: Shared\n    Probe: { Count: 7 }\n");
        var scenes = new ContentScenes(dir.Path, new ComponentTypes(typeof(Probe).Assembly), new ValueConverter());
        var world = new World(scenes) { RethrowExceptions = true };
        // The file is Room.yaml in a subfolder, yet the scene is found by its bare name in lower
        // case.
        world.LoadSceneNow("room");
        return (world, scenes);
    }

    [Fact]
    public void References_and_events_resolve_before_awake_across_templates()
    {
        using var dir = new TempFolder();
        var (world, _) = Load(dir, """
            include: [shared]
            objects:
              - name: A
                Probe: { Count: 3, Other: "@Shared", OtherProbe: "@B/Child", Clicked: [A.Hit, "A.Named(@B)"] }
              - name: B
                active: false
                children:
                  - name: Child
                    Probe: {}
            """);
        using var _ = world.Enter();
        var a = world.Find("A")!.GetComponent<Probe>()!;
        Assert.Equal(3, a.Count);
        Assert.True(a.AwokeWithOther);
        Assert.Equal(7, a.Other!.GetComponent<Probe>()!.Count);
        Assert.NotNull(a.OtherProbe);
        Assert.False(world.FindIncludingInactive("B")!.ActiveSelf);
        a.Clicked.Invoke();
        Assert.Equal(["hit", "B"], a.Calls);
    }

    /// <summary>
    /// Lines count from 1. The component stands on the third line of its YAML and the bad top-level
    /// key on the first.
    /// </summary>
    [Theory]
    [InlineData("objects:\n  - name: A\n    Probe: { Cuont: 1 }\n", 3, "no property 'Cuont'")]
    [InlineData("objects:\n  - name: A\n    Prob: {}\n", 3, "neither a component")]
    [InlineData("objects:\n  - name: A\n    Probe: { Other: \"@Nobody\" }\n", 3, "no object named 'Nobody'")]
    [InlineData("objects:\n  - name: A\n    Probe: { Clicked: [A.Missing] }\n", 3, "no public operation Missing")]
    [InlineData("objects:\n  - name: A\n    Probe: { Count: many }\n", 3, "'many' is not a Int32")]
    [InlineData("objcts: []\n", 1, "unknown scene key")]
    public void Strict_loading_names_file_and_line(string yaml, int line, string message)
    {
        using var dir = new TempFolder();
        var e = Assert.Throws<ContentException>(() => Load(dir, yaml));
        Assert.EndsWith("Room.yaml", e.File);
        Assert.Equal(line, e.Line);
        Assert.Contains(message, e.Message);
    }
}
