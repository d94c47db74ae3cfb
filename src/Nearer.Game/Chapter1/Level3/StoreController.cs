using System.Numerics;
using Nearer.Engine.Animation;
using Nearer.Engine.Input;
using Nearer.Engine.Physics;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter1.Level3;

/// <summary>A restaurant's card: touched, it flies into the folder, which scores it good or bad.</summary>
public sealed class StoreController : Component, IPointerDownHandler
{
    private static readonly Vector3 PulseScale = new(1.1f, 1.1f, 1f);

    // The pulse's speed in scale units a second, as the card's flight is in world units a second.
    private const float PulseSpeed = 0.5f;

    public bool IsGoodStore { get; set; }
    public GameObject? folder { get; set; }
    public bool IsCanClick { get; set; } = true;
    public float movespeed { get; set; } = 5f;
    public bool IsWaittingPlayerClick { get; set; }
    public bool IsPlayerClicked { get; set; }

    public void OnPointerDown(PointerEvent e)
    {
        if (GameController._instance.IsGamePaused || !IsCanClick)
            return;
        if (IsWaittingPlayerClick)
            IsPlayerClicked = true;
        else
            MoveToFolder();
    }

    public void MoveToFolder()
    {
        IsCanClick = false;
        if (GameObject.GetComponent<Rigidbody2D>() is { } body)
            body.Velocity = Vector2.Zero;
        if (GameObject.GetComponent<BoxCollider2D>() is { } box)
            box.Enabled = false;
        // Its steam or flies stop where they are, so the pulse alone moves it.
        if (GameObject.GetComponent<Animator>() is { } animator)
            animator.Enabled = false;
        var scale = Transform.LocalScale;
        GameObject.DoScale(PulseScale, Vector3.Distance(scale, PulseScale) / PulseSpeed).SetLoops(-1, LoopType.Yoyo);
        if (folder is null)
            return;
        var target = folder.Transform.Position with { Z = Transform.Position.Z };
        GameObject.DoMove(target, Vector3.Distance(Transform.Position, target) / movespeed)
            .SetEase(Ease.InCubic)
            .OnComplete(nameof(OnMoveToFolderDone));
    }

    public void OnMoveToFolderDone()
    {
        GameObject.SetActive(false);
        folder?.GetComponent<FolderController>()?.OnStoreEnter(IsGoodStore);
    }

    public void KillSelf() => GameObject.Destroy();
}
