using System.Collections;
using Nearer.Engine.Animation;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter3.GiftBox;
using Nearer.Game.Chapter3.Rooms;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.LivingRoom;

/// <summary>
/// What the living room is by day and by night alike: the fridge and the gift box as its close-ups,
/// the box's wheels, latch, lids and two groups of pictures, and the furniture that only talks.
/// <typeparamref name="TState"/> has the fridge at 2 and the box at 3.
/// </summary>
public abstract class LivingRoomController<TState> : RoomController<TState> where TState : struct, Enum
{
    public const string PassWord = GiftBoxSteps.PassWord;

    protected static readonly TState ReFrige = (TState)Enum.ToObject(typeof(TState), 2);
    protected static readonly TState GiftBox = (TState)Enum.ToObject(typeof(TState), 3);

    public GameObject? Refrige_CloseUp { get; set; }
    public GameObject? GiftBox_CloseUp { get; set; }
    public GameObject? GiftBox_Cover1 { get; set; }
    public GameObject? GiftBox_Cover2 { get; set; }
    public GameObject? GiftBox_Cover3 { get; set; }
    public GameObject? GiftBox_Closed { get; set; }
    public GameObject? GiftBox_MessageText { get; set; }
    public GameObject? PictureContainer1 { get; set; }
    public GameObject? PictureContainer2 { get; set; }
    public DialMainController? dialcontrol { get; set; }
    public CoverStickControll? CoverStickControl { get; set; }

    public Animator[] PictureGroupAnime_1 { get; private set; } = [];
    public Animator[] PictureGroupAnime_2 { get; private set; } = [];

    protected sealed override void DeclareCloseUps()
    {
        DeclareCloseUp(ReFrige, Refrige_CloseUp, MySEController.AudioKey.Level31_RefrigeOpen, MySEController.AudioKey.Level31_RefrigeClose);
        DeclareCloseUp(GiftBox, GiftBox_CloseUp, null, MySEController.AudioKey.Level31_OpenGiftBox);
    }

    /// <summary>The wheels read what they read when he left; the pictures' animators are gathered.</summary>
    protected void SetUpGiftBox()
    {
        dialcontrol?.InitAllDials(Game.PassWordNow);
        PictureGroupAnime_1 = GiftBoxSteps.Animators(PictureContainer1);
        PictureGroupAnime_2 = GiftBoxSteps.Animators(PictureContainer2);
    }

    /// <summary>The touches both living rooms answer alike.</summary>
    protected void ListenToFurniture()
    {
        Listen("Sofa", () => RoomTalk("Sofa"));
        Listen("TravelPicture", () => RoomTalk("TravelPicture"));
        Listen("Refrige", () => OpenCloseUp(ReFrige, ref Game.IsRefrigeFirstTime, "Refrige"));
        Listen("GiftBox", OnGiftBox);
        Listen("Kitchen", () => RoomTalk("Kitchen"));
    }

    private void OnGiftBox()
    {
        if (!IsFree)
            return;
        state = GiftBox;
        StartCoroutine(OpenGiftBox());
    }

    /// <summary>The box's close-up from its opening on; the room is already in the box's view.</summary>
    protected abstract IEnumerator OpenGiftBox();

    public void GetPen() => LivingRoomItem(ItemIdType.ElectricPen);

    public void GetKey() => LivingRoomItem(ItemIdType.Key);

    protected override void OnCloseUpClosing(TState view)
    {
        if (EqualityComparer<TState>.Default.Equals(view, GiftBox))
            dialcontrol?.SetDialsCanMove(false);
    }
}
