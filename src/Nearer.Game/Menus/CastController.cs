using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Menus;

/// <summary>
/// The credits roll: the block moves from where it was made to the end marker, faster while a
/// finger is held down, and the title takes over when it arrives.
/// </summary>
public sealed class CastController : Component
{
    public GameObject? CastEndPos { get; set; }
    public GameObject? Content { get; set; }
    public TitleController? controller { get; set; }
    public float SpeedSlow { get; set; } = 10;
    public float SpeedFast { get; set; } = 100;
    public bool IsMoving { get; private set; }
    public Vector3 OriginPos { get; private set; }

    protected override void Awake()
    {
        if (Content is not null)
            OriginPos = Content.Transform.Position;
    }

    // Every opening of the page starts the roll from the top.
    protected override void OnEnable() => StartMoving();

    public void StartMoving()
    {
        if (Content is not null)
            Content.Transform.Position = OriginPos;
        IsMoving = true;
    }

    protected override void Update()
    {
        if (!IsMoving || Content is null || CastEndPos is null)
            return;
        var speed = PointerHeld() ? SpeedFast : SpeedSlow;
        var target = CastEndPos.Transform.Position;
        var position = Content.Transform.Position;
        var step = speed * World.Clock.DeltaTime;
        var left = target - position;
        Content.Transform.Position = left.Length() <= step ? target : position + Vector3.Normalize(left) * step;
        if (Vector3.Distance(Content.Transform.Position, target) < 0.1f)
        {
            IsMoving = false;
            controller?.BackToTitle();
        }
    }

    private bool PointerHeld()
    {
        var input = World.TryService<InputSystem>()?.State;
        return input is not null && (input.GetMouseButton(0) || input.TouchCount > 0);
    }
}
