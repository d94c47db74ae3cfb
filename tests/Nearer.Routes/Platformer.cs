using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Ui;
using Nearer.Game.Chapter4.Platformer;

namespace Nearer.Routes;

/// <summary>
/// The console's game at the boy's desk, played on its buttons' keys: the arrows run, Z jumps, Enter
/// pauses. The player watches the cat and the platforms and times each hop as a person would.
/// </summary>
public static class Platformer
{
    public const string Scene = "level4-2";

    /// <summary>The way up: each platform and where on it to land, from its middle.</summary>
    public static readonly (string Platform, float Landing)[] Course =
    [
        ("Plank1", 0f), ("Step2", -0.2f), ("Plank3", 0f), ("Ice4", 0.3f), ("Plank5", 0f), ("Step6", -0.1f),
        ("Plank7", 0f), ("Step8", 0.2f), ("Plank9", 0f), ("Ice10", -0.3f), ("Plank11", 0f), ("Step12", 0f),
    ];

    public static Level42_PlatformerController Game(Player p) =>
        p.Read(() => p.World.FindObjectOfType<Level42_PlatformerController>() ?? throw new RouteFailed("no console game"));

    /// <summary>Starts the game with a first press of the jump button.</summary>
    public static void Start(Player p)
    {
        WaitForConsole(p);
        p.Look("the start screen");
        p.Press(Key.Z);
        p.WaitUntil("the run to begin", () => p.Read(() => Game(p).IsPlaying));
    }

    /// <summary>The level opens; its console answers once the title card begins to lift.</summary>
    public static void WaitForConsole(Player p)
    {
        p.WaitForScene(Scene);
        p.WaitUntil("the title card to lift", () => p.Read(() => p.World.Find("TextUI")?.GetComponent<CanvasGroup>()?.Alpha < 1));
    }

    /// <summary>Climbs the whole course to the star on one life.</summary>
    public static void Win(Player p)
    {
        Start(p);
        Climb(p);
        ReachTheStar(p);
    }

    /// <summary>Pauses halfway up, looks, and plays on.</summary>
    public static void PauseOnTheWay(Player p)
    {
        Start(p);
        Climb(p, Course[..3]);
        p.Press(Key.Enter);
        p.Wait(1);
        p.Look("paused");
        p.Press(Key.Enter);
        Climb(p, Course[3..]);
        ReachTheStar(p);
    }

    /// <summary>Falls off once by standing still, then climbs to the star on a second life.</summary>
    public static void WinOnSecondTry(Player p)
    {
        Start(p);
        WaitForDeath(p, 3);
        p.WaitUntil("the next run", () => p.Read(() => Game(p).IsPlaying), 10);
        p.Look("the second life");
        Climb(p);
        ReachTheStar(p);
    }

    /// <summary>Never climbs: the ground sinks away with the cat on it, three times.</summary>
    public static void LoseAllLives(Player p)
    {
        Start(p);
        for (var lives = 3; lives > 0; lives--)
        {
            WaitForDeath(p, lives);
            p.Look($"a life lost, {lives - 1} left");
            if (lives > 1)
                p.WaitUntil("the next run", () => p.Read(() => Game(p).IsPlaying), 10);
        }
        p.WaitUntil("the game-over screen", () => p.Read(() => p.World.Find("GameOverCanvas") is not null), 10);
        p.Look("game over");
    }

    private static bool Playing(Player p) => p.Read(() => Game(p).IsPlaying);

    public static void WaitForDeath(Player p, int lives) =>
        p.WaitUntil($"the cat to fall with {lives} lives", () => p.Read(() => Game(p).Life < lives), 60);

    // The star comes down to meet the cat on the last platform.
    public static void ReachTheStar(Player p)
    {
        var lives = p.Read(() => Game(p).Life);
        p.WaitUntil("the star", () => !Playing(p), 20);
        p.ReleaseKeys();
        if (p.Read(() => Game(p).Life) < lives)
            throw new RouteFailed("the cat died under the star");
        p.WaitUntil("the win screen", () => p.Read(() => p.World.Find("GameWinCanvas") is not null), 10);
        p.Look("the win screen");
    }

    /// <summary>Hops from platform to platform; fails if the cat dies or a hop never lands.</summary>
    public static void Climb(Player p, (string Platform, float Landing)[]? legs = null, Action? between = null)
    {
        var lives = p.Read(() => Game(p).Life);
        var hops = 0;
        foreach (var (platform, landing) in legs ?? Course)
        {
            var tries = 0;
            while (Playing(p) && !Hop(p, platform, landing))
            {
                if (p.Read(() => Game(p).Life) < lives)
                    throw new RouteFailed($"the cat died on the way to {platform}");
                if (++tries == 3)
                    throw new RouteFailed($"three hops to {platform} missed");
            }
            if (!Playing(p))
                break;
            between?.Invoke();
            // A picture now and then, never on ice: each is a moment the platforms sink under a cat left to itself.
            if (++hops % 3 == 2 && !platform.StartsWith("Ice", StringComparison.Ordinal))
                p.Look($"on {platform}");
        }
        if (p.Read(() => Game(p).Life) < lives)
            throw new RouteFailed("the cat died on the way up");
    }

    /// <summary>Where each hop starts, for reading a route that misses.</summary>
    public static Action<string>? Trace { get; set; }

    private readonly record struct View(Vector2 Cat, Vector2 Velocity, bool Grounded, string? On, float Left, float Right, float Top, bool Solid);

    private static View Look(Player p, string platform) => p.Read(() =>
    {
        var cat = p.World.Find("Player") ?? throw new RouteFailed($"the cat died on the way to {platform}");
        var sp = cat.GetComponent<SimplePlayer>()!;
        var c = cat.GetComponent<Controller2D>()!;
        var target = p.World.Find(platform)!;
        var (min, max) = RaycastController.Bounds(target.GetComponent<BoxCollider2D>()!);
        var pos = cat.Transform.Position;
        return new View(new Vector2(pos.X, pos.Y), new Vector2(sp.velocity.X, sp.velocity.Y), c.collisions.below,
            c.collisions.standOnPlatform?.Name, min.X, max.X, max.Y, target.Tag != PlatformerTags.Through);
    });

    // One hop: walk to where the jump starts, jump, steer over the landing, and land.
    private static bool Hop(Player p, string platform, float landing)
    {
        var v = Look(p, platform);
        var aim = (v.Left + v.Right) / 2 + landing;
        // A plank is jumped up through from wherever the cat is; a solid step from beside it.
        var launch = v.Solid ? aim : v.Cat.X;
        if (v.Solid && launch > v.Left - 0.3f && launch < v.Right + 0.3f)
            launch = v.Cat.X < (v.Left + v.Right) / 2 ? v.Left - 0.35f : v.Right + 0.35f;
        // The jump starts from the platform the cat stands on, never off its edge.
        if (v.On is { } on)
        {
            var (l, r) = Span(p, on);
            launch = Math.Clamp(launch, l + 0.2f, r - 0.2f);
        }
        WalkTo(p, platform, launch);

        p.HoldKey(Key.Z);
        Trace?.Invoke($"{p.Read(() => p.World.Clock.Frame)}: hop to {platform} at {aim:0.00} from {launch:0.00}, cat {Look(p, platform).Cat}, top {v.Top:0.00}");
        for (var frame = 0; frame < 120; frame++)
        {
            v = Look(p, platform);
            var above = v.Cat.Y > v.Top - 0.05f || !v.Solid;
            Steer(p, above ? aim - v.Cat.X : launch - v.Cat.X);
            if ((frame > 6 && v.Grounded && v.Velocity.Y <= 0) || !Playing(p))
                break;
            p.Frames(1);
        }
        Steer(p, 0);
        p.ReleaseKey(Key.Z);
        p.Wait(0.1f);
        Trace?.Invoke($"{p.Read(() => p.World.Clock.Frame)}: landed on {Look(p, platform).On} at {Look(p, platform).Cat}");
        return Look(p, platform).On == platform;
    }

    private static (float Left, float Right) Span(Player p, string platform) => p.Read(() =>
    {
        var (min, max) = RaycastController.Bounds(p.World.Find(platform)!.GetComponent<BoxCollider2D>()!);
        return (min.X, max.X);
    });

    private static void WalkTo(Player p, string platform, float x)
    {
        for (var frame = 0; frame < 180; frame++)
        {
            var v = Look(p, platform);
            // On ice the cat never quite stops: close is close enough.
            if ((MathF.Abs(v.Cat.X - x) < 0.08f && MathF.Abs(v.Velocity.X) < 0.5f) || MathF.Abs(v.Cat.X - x) < 0.2f && frame > 20 || !Playing(p))
                break;
            Steer(p, x - v.Cat.X);
            p.Frames(1);
        }
        Steer(p, 0);
    }

    // Holds the arrow towards a point, or neither when the cat is over it.
    private static void Steer(Player p, float dx)
    {
        var want = MathF.Abs(dx) < 0.06f ? Key.None : dx < 0 ? Key.Left : Key.Right;
        foreach (var k in (ReadOnlySpan<Key>)[Key.Left, Key.Right])
            if (k != want && p.IsHolding(k))
                p.ReleaseKey(k);
        if (want != Key.None)
            p.HoldKey(want);
    }
}
