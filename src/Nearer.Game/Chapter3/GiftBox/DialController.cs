using System.Numerics;
using Nearer.Engine.Input;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.GiftBox;

/// <summary>
/// One digit wheel of the gift box's lock: each touch turns it on by one. The digit strip slides up
/// behind the window; its art ends with a second 0, so the snap back from 9 to 0 is not seen.
/// </summary>
public sealed class DialController : Component, IPointerDownHandler
{
    public GameObject? Numbers { get; set; }
    public int value { get; set; }
    public bool IsCanMove { get; set; }
    public bool IsMoving { get; private set; }
    public Vector3 NumberOriginalPos { get; private set; }
    public float YSpacePerDial { get; set; } = 0.9f;
    public bool Inited { get; private set; }

    protected override void Awake() => Init();

    private void Init()
    {
        if (Inited || Numbers is null)
            return;
        NumberOriginalPos = Numbers.Transform.Position;
        Inited = true;
    }

    private Vector3 Showing(int digit) => NumberOriginalPos + new Vector3(0, digit * YSpacePerDial, 0);

    public void InitNumber(int num)
    {
        Init();
        if (Numbers is not null)
        {
            Numbers.KillTweens();
            Numbers.Transform.Position = Showing(num);
        }
        value = num;
        IsMoving = false;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (IsMoving || !IsCanMove)
            return;
        MySEController._instance.PlaySE(MySEController.AudioKey.Level31_NumberRotate, false);
        IsMoving = true;
        // The new digit counts at once: a check of the lock during the turn already sees it.
        value++;
        if (Numbers is null)
        {
            OnMoveDone();
            return;
        }
        Numbers.DoMove(Showing(value), 0.2f).SetEase(Ease.InOutCubic).OnComplete(OnMoveDone);
    }

    public void OnMoveDone()
    {
        IsMoving = false;
        if (value < 10)
            return;
        value = 0;
        if (Numbers is not null)
            Numbers.Transform.Position = NumberOriginalPos;
    }
}
