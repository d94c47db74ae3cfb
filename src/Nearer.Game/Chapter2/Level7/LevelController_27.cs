/*
 * Drives the taxi ride: MainHandle releases the day's thoughts in timed waves and then hands over
 * to NightFalls. SetUp must come first, because it records the night layers' speeds and the wheel
 * marker's place before anything moves. During the night CarSpeedTo changes CarSpeed and
 * SetNightSpeeds passes it on to the layers. IsLevelEnded is shared by the two end handlers, and
 * NextLevel picks the following scene from the flow's IsSuccess value.
 */
using System.Collections;
using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Content;
using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter2.Level7;

/// <summary>
/// The taxi across her city: his worries float up by day; after dark the car stops, starts again,
/// and a Ferris wheel comes into view among the buildings. Touching it is what works.
/// </summary>
public sealed partial class LevelController_27 : SceneController
{
    public GameObject? DayObjContainer { get; set; }
    public BGScroller? DayObj_Tree { get; set; }
    public BGScroller? DayObj_Light { get; set; }
    public BGScroller? DayObj_Tower { get; set; }
    public GameObject? NightObjContainer { get; set; }
    public BGScroller? NightObj_Building { get; set; }
    public BGScroller? NightObj_Building2 { get; set; }
    public BGScroller? NightObj_Light { get; set; }
    public float CarSpeed { get; set; }
    /// <summary>
    /// The speed the layer had when SetUp ran, used as its speed at CarSpeed 1; the two factors
    /// below work the same way.
    /// </summary>
    public float NightObj_BuildingFactor { get; set; }
    public float NightObj_BuildingFactor2 { get; set; }
    public float NightObj_LightFactor { get; set; }
    public List<string> ThoughtOrigins { get; set; } = [];
    public GameObject? ThoughtCanvas { get; set; }
    public List<GameObject> Thoughts { get; } = [];
    public GameObject[] ThoughtGeneratePos { get; set; } = [];
    public string wheelobj { get; set; } = "";
    public GameObject? wheelPos { get; set; }
    public GameObject? CarInside { get; set; }
    public Sprite? CarNightSprite { get; set; }
    /// <summary>
    /// The marker's x before the layers move, from which MarkerInWindow measures how far it has
    /// drifted.
    /// </summary>
    public float wheelPosOringalWorlPos { get; set; }
    public GameObject? AllBlack { get; set; }
    public bool IsLevelEnded { get; set; }

    protected override int? ReachedScene => 7;

    protected override void SetUp()
    {
        wheelPosOringalWorlPos = wheelPos?.Transform.Position.X ?? 0;
        CarSpeed = 0;
        NightObj_BuildingFactor = NightObj_Building?.speed ?? 0;
        NightObj_BuildingFactor2 = NightObj_Building2?.speed ?? 0;
        NightObj_LightFactor = NightObj_Light?.speed ?? 0;
        // Must follow the three reads above: zeroing the speeds first would record factors of 0
        // and the layers would never move.
        SetNightSpeeds(0);
    }

    /// <summary>
    /// Scales each layer by its own factor, so their relative speeds hold while the car speeds up
    /// or slows. A factor of 2 at car speed 0.5 gives 1.
    /// </summary>
    private void SetNightSpeeds(float car)
    {
        if (NightObj_Building is { } b) b.speed = car * NightObj_BuildingFactor;
        if (NightObj_Building2 is { } b2) b2.speed = car * NightObj_BuildingFactor2;
        if (NightObj_Light is { } l) l.speed = car * NightObj_LightFactor;
    }

    protected override IEnumerator MainHandle()
    {
        // Waves start at 0, 4, 8 and 12 s, and night falls at about 27 s. Each call gives the text
        // id, the seconds per line and the index of the starting place.
        Addthought("1", 4f, 0);
        yield return new WaitForSeconds(4f);
        Addthought("2", 3.5f, 1);
        Addthought("3", 4.5f, 2);
        yield return new WaitForSeconds(4f);
        Addthought("4", 4.5f, 2);
        Addthought("5", 3.5f, 1);
        Addthought("6", 4f, 0);
        yield return new WaitForSeconds(4f);
        Addthought("7", 4.5f, 0);
        Addthought("8", 3.5f, 1);
        Addthought("9", 4f, 2);
        yield return new WaitForSeconds(15f);
        yield return NightFalls();
    }

    /// <summary>
    /// Makes one thought from a randomly picked template. With no templates nothing is made, and an
    /// index beyond the starting places leaves the thought where it was instantiated.
    /// </summary>
    public void Addthought(string id, float changeTime, int index)
    {
        if (ThoughtOrigins.Count == 0)
            return;
        var template = ThoughtOrigins[World.Random.Range(0, ThoughtOrigins.Count)];
        var go = World.Service<ContentScenes>().Instantiate(World, template);
        Thoughts.Add(go);
        // Thought27 stays idle until Init has run, so this call is what starts its lines.
        go.GetComponent<Thought27>()?.Init(id, ThoughtCanvas, changeTime);
        if (index < ThoughtGeneratePos.Length)
            go.Transform.Position = ThoughtGeneratePos[index].Transform.Position;
        // A small random spin, either way, keeps the thoughts from turning alike.
        go.GetComponent<Rigidbody2D>()?.AddTorque(World.Random.Range(-5f, 5f));
    }

    /// <summary>Ramps the car's speed and the night layers with it.</summary>
    public IEnumerator CarSpeedTo(float target, float acceleration)
    {
        while (true)
        {
            // The tolerance scales with the larger speed, about 0.000001 near 1. The tiny floor
            // matters when both are 0: the strict comparison below would fail against a tolerance
            // of 0.
            var tolerance = MathF.Max(1e-6f * MathF.Max(MathF.Abs(CarSpeed), MathF.Abs(target)), float.Epsilon * 8);
            if (MathF.Abs(CarSpeed - target) < tolerance)
            {
                CarSpeed = target;
                SetNightSpeeds(CarSpeed);
                yield break;
            }
            var step = acceleration * World.Clock.DeltaTime;
            // Snaps to the target when less than a step remains, so the speed can't swing past it.
            // At 0.5 a second a 0.02 s frame moves it by 0.01, and the next pass sees the match
            // and ends the loop.
            CarSpeed = MathF.Abs(target - CarSpeed) <= step ? target : CarSpeed + MathF.Sign(target - CarSpeed) * step;
            SetNightSpeeds(CarSpeed);
            yield return null;
        }
    }

    public void GoodEndHandle()
    {
        // The first ending wins: after BadEndHandle, or a first touch, the wheel no longer starts
        // the success block.
        if (IsLevelEnded)
            return;
        IsLevelEnded = true;
        mainflow?.ExecuteBlock("SucessBlock");
    }

    public void BadEndHandle() => IsLevelEnded = true;

    public void BlackFadeOut() => AllBlack?.DoColor(Color.Black.WithAlpha(0), 1f);

    public void BlackFadeIn() => AllBlack?.DoColor(Color.Black, 1f);

    public override void NextLevel()
    {
        // Without success the chapter ends here at level 7 and the next scene is not loaded.
        if (FlowBool("IsSuccess"))
            World.LoadScene("level2-8");
        else
            EndChapter2At(7, "Level2_Ending1");
    }

    private static MySEController Sound => MySEController._instance;

    private static void PlayAnim(GameObject? go, string state) => go?.GetComponent<Animator>()?.Play(state);
}
