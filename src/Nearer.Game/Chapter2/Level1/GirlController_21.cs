/*
 * Lets the girl be touched until IsAlreadyTriggered is set, which LevelController_21 waits for.
 * Entering and leaving only set a flag, and Update moves the scale towards the target the flags
 * choose; OnPointerDown is the exception and sets the scale itself. Her looks change separately,
 * through SetState and CrossFade.
 */
using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter2.Level1;

/// <summary>Lin at the radio: she grows a little under the pointer until she is touched, and turns between her two looks.</summary>
public sealed class GirlController_21 : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler
{
    public bool IsMouseOn { get; private set; }
    public bool IsAlreadyTriggered { get; set; }
    public bool IsCanClicked { get; set; } = true;
    public GameObject? girl_faceradio { get; set; }
    public GameObject? girl_faceboy { get; set; }
    public Vector3 Scale_MouseOn { get; set; } = new(1.02f, 1.02f, 1f);
    public float ScaleSpeed { get; set; } = 0.5f;
    public List<GameObject?> girl_sprites { get; } = new();
    public GirlState state { get; private set; } = GirlState.watchradio;

    protected override void Start()
    {
        girl_sprites.Clear();
        // This order is the reverse of the enum's values, so indices must come from Look, not from
        // a cast.
        girl_sprites.AddRange([girl_faceboy, girl_faceradio]);
        CrossFade.Show(girl_sprites, Look(state));
    }

    public void SetState(GirlState newstate, float changetime) =>
        StartCoroutine(CrossFade.Run(World, girl_sprites, Look(state), Look(newstate), changetime, () => state = newstate));

    protected override void Update()
    {
        if (GameController._instance.IsGamePaused)
            return;
        // A touch makes normal size the target again, so she shrinks back even with the pointer
        // still on her.
        var target = !IsAlreadyTriggered && IsCanClicked && IsMouseOn ? Scale_MouseOn : Vector3.One;
        var scale = Transform.LocalScale;
        var gap = target - scale;
        var most = ScaleSpeed * World.Clock.DeltaTime;
        // From 1 to 1.02 in x and y the gap is about 0.028, covered in roughly 0.06 seconds at
        // speed 0.5.
        Transform.LocalScale = gap.Length() <= most ? target : scale + Vector3.Normalize(gap) * most;
    }

    public void OnPointerEnter(PointerEvent e) => IsMouseOn = true;

    public void OnPointerExit(PointerEvent e) => IsMouseOn = false;

    public void OnPointerDown(PointerEvent e)
    {
        if (!IsCanClicked || IsAlreadyTriggered)
            return;
        Transform.LocalScale = new Vector3(1.01f, 1.01f, 1f);
        IsAlreadyTriggered = true;
    }

    private static int Look(GirlState s) => s == GirlState.watchboy ? 0 : 1;
}
