/*
 * Runs one round of the climbing game from the first button press onwards. Start records where
 * everything stands and at what speed, subscribes to the events, and leaves the cat held. The
 * first "OnButton" leads to InitAndStartGame, which puts those recorded values back and sets
 * IsStarted and IsPlaying. From then on Update scrolls the background and eases ScrollSpeed
 * towards TargetSpeed, passing each new speed to the platforms and the star, which move
 * themselves. Start must have run before InitAndStartGame, or the origins it restores would still
 * be zero or empty.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Audio;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core;
using Nearer.Game.Core.Components;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter4.Platformer;

/// <summary>
/// The console's game: the cat climbs platforms that sink ever faster towards a star. Three lives;
/// the end is told to the level as "GameOver" or "GameClear".
/// </summary>
public sealed partial class Level42_PlatformerController : Component
{
    // The background picture repeats every this many units, so the jump back shows no seam.
    private const float BackgroundLoop = 2.77f;

    public GameObject? Player { get; set; }
    public GameObject? PlatformContainer { get; set; }
    public GameObject? BG { get; set; }
    public GameObject? DeadCat { get; set; }
    public GameObject? BlackLeft { get; set; }
    public GameObject? BlackRight { get; set; }
    public GameObject?[] LifeIcon { get; set; } = [];
    public GameObject? GameStartCanvas { get; set; }
    public GameObject? GamePauseCanvas { get; set; }
    public GameObject? GameOverCanvas { get; set; }
    public GameObject? GameWinCanvas { get; set; }
    public GameObject? Star { get; set; }
    public AudioSource? WinEffect { get; set; }
    public AudioSource? GameOverEffect { get; set; }

    public float ScrollSpeed { get; set; }
    public float ScrollSpeedOrigin { get; private set; }
    public float TargetSpeed { get; set; } = 0.6f;
    public float SpeedAccelerate { get; set; } = 0.1f;
    public int Life { get; set; } = 3;
    public bool IsStarted { get; private set; }
    public bool IsPlaying { get; private set; }
    public bool IsPaused { get; private set; }

    public Vector3 PlayerOriginPos { get; private set; }
    public Vector3 BGOriginPos { get; private set; }
    public Vector3 BGTarGetPos { get; private set; }
    public Vector3 StarOriginPos { get; private set; }
    public Vector3 BlackLeftOriginPos { get; private set; }
    public Vector3 BlackRightOriginPos { get; private set; }
    public PlatformController[] platforms { get; private set; } = [];
    /// <summary>
    /// Runs parallel to platforms: entry i is the starting position of platforms[i], so neither
    /// array may be reordered or filtered alone.
    /// </summary>
    public Vector3[] platformOriginPoss { get; private set; } = [];

    protected override void Start()
    {
        if (BG is not null)
        {
            BGOriginPos = BG.Transform.Position;
            BGTarGetPos = BGOriginPos + new Vector3(0, -BackgroundLoop, 0);
        }
        PlayerOriginPos = Player?.Transform.Position ?? default;
        platforms = PlatformContainer?.GetComponentsInChildren<PlatformController>().ToArray() ?? [];
        platformOriginPoss = platforms.Select(p => p.Transform.Position).ToArray();
        BlackLeftOriginPos = BlackLeft?.Transform.Position ?? default;
        BlackRightOriginPos = BlackRight?.Transform.Position ?? default;
        StarOriginPos = Star?.Transform.Position ?? default;
        // Taken before SpeedUp can change ScrollSpeed, so a new run begins at the configured speed
        // and not at the one last reached.
        ScrollSpeedOrigin = ScrollSpeed;
        // The game's sounds follow the effects slider.
        foreach (var effect in (ReadOnlySpan<AudioSource?>)[WinEffect, GameOverEffect, Player?.GetComponent<SimplePlayer>()?.jumpSoundEffect])
            if (effect is not null)
                effect.Output ??= MySEController._instance.audiosource?.Output;

        MyEventManager.StartListening("Dead", OnDeadTrigger);
        MyEventManager.StartListening("Win", OnWinTrigger);
        MyEventManager.StartListening("OnButton", OnButton);
        MyEventManager.StartListening("OnPause", OnPauseButton);
        StartCoroutine(HoldCatUntilStart());
    }

    // The cat is held from its second frame, once its parts have set themselves up, until the first button.
    private IEnumerator HoldCatUntilStart()
    {
        yield return new WaitForEndOfFrame();
        // A button pressed before this point has already started the game, and holding the cat
        // then would freeze it in mid-run.
        if (!IsStarted)
            SetCatEnabled(false);
    }

    protected override void Update()
    {
        // Before the first press and during a pause neither the background nor the speed advances.
        if (!IsPlaying || IsPaused)
            return;
        var dt = World.Clock.DeltaTime;
        BgMoveHandle(dt);
        SpeedUp(dt);
    }

    public void BgMoveHandle(float dt)
    {
        if (BG is null)
            return;
        var p = Steps.MoveTowards(BG.Transform.Position, BGTarGetPos, ScrollSpeed * dt);
        // The jump back relies on the last step landing exactly on the target. At a speed of 0.6
        // one loop of 2.77 units takes about 4.6 seconds.
        BG.Transform.Position = p == BGTarGetPos ? BGOriginPos : p;
    }

    public void SpeedUp(float dt)
    {
        // Once the target is reached the platforms are no longer written to each frame. From 0 to
        // 0.6 at 0.1 per second the climb in speed takes 6 seconds.
        if (ScrollSpeed == TargetSpeed)
            return;
        ScrollSpeed = Steps.MoveTowards(ScrollSpeed, TargetSpeed, SpeedAccelerate * dt);
        SetAllPlatFormSpeed(ScrollSpeed);
    }

    public void UpdateSpeed(float speed)
    {
        // Takes effect at once, but SpeedUp goes on from this value towards TargetSpeed at the
        // next Update that is not stopped by a pause.
        ScrollSpeed = speed;
        SetAllPlatFormSpeed(speed);
    }

    public void SetAllPlatFormSpeed(float NewSpeed)
    {
        // The array is filled once in Start, so platforms that have since gone are still in it and
        // must be passed over.
        foreach (var p in platforms)
            if (p.IsAlive)
                p.speed = NewSpeed;
        if (Star?.GetComponent<Level42_StarController>() is { } star)
            star.speed = NewSpeed;
    }

    public void SetAllPlatformOriginPos()
    {
        // Goes by index because the position comes from the parallel array; skipping a dead
        // platform leaves the other pairs intact.
        for (var i = 0; i < platforms.Length; i++)
            if (platforms[i].IsAlive)
                platforms[i].Transform.Position = platformOriginPoss[i];
        if (Star is not null)
            Star.Transform.Position = StarOriginPos;
    }

    public void OnButton()
    {
        // The console raises "OnButton" on every frame a button is held, so without this check
        // play would be reset again and again.
        if (IsStarted)
            return;
        GameStartCanvas?.SetActive(false);
        InitAndStartGame();
    }

    public void InitAndStartGame()
    {
        // The speed goes back first, because the call that hands it to the platforms and the star
        // reads it just below.
        ScrollSpeed = ScrollSpeedOrigin;
        SetAllPlatformOriginPos();
        SetAllPlatFormSpeed(ScrollSpeed);
        SetCatEnabled(true);
        if (Player is not null)
        {
            Player.Transform.Position = PlayerOriginPos;
            Player.GetComponent<SimplePlayer>()?.Init();
        }
        // The fall is stopped while the dead cat is still active, and only then is it hidden and
        // the living one shown.
        DeadCat?.GetComponent<DeadPlayer>()?.StopFall();
        DeadCat?.SetActive(false);
        Player?.SetActive(true);
        IsStarted = true;
        IsPlaying = true;
    }

    public void LifeMinus()
    {
        Life--;
        // Life is already lowered, so it is the index of the icon to hide: going from 3 to 2 hides
        // LifeIcon[2]. The range check covers a negative count or a shorter icon list.
        if (Life >= 0 && Life < LifeIcon.Length)
            LifeIcon[Life]?.SetActive(false);
    }

    // The cat's three parts and its animator stop and start together.
    private void SetCatEnabled(bool on)
    {
        if (Player is null)
            return;
        foreach (var c in (ReadOnlySpan<Component?>)[Player.GetComponent<SimplePlayer>(), Player.GetComponent<SimplePlayerInput>(),
                     Player.GetComponent<SimplePlayerTrigger>(), Player.GetComponent<Animator>()])
            if (c is not null)
                c.Enabled = on;
    }
}
