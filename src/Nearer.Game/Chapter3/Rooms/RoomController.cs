using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Game.Core;
using Nearer.Game.Core.Scenes;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.Rooms;

/// <summary>
/// The shape every room of the flat shares, by day and by night: the black cover that lifts when the
/// opening talk ends, touches that start talks, furniture close-ups over a dark backdrop that a touch
/// outside closes, the item bar and its close-up, picking up and giving up items, and the doors.
/// A room adds its objects, its events and its close-ups; <typeparamref name="TState"/> is the
/// room's own list of views, whose first two values are the room itself and the item close-up.
/// </summary>
public abstract partial class RoomController<TState> : SceneController where TState : struct, Enum
{
    public GameObject? ItemUI { get; set; }
    public GameObject? AllBlack { get; set; }
    public GameObject? BlackBg { get; set; }
    public TState state { get; set; }

    private readonly Dictionary<TState, CloseUp> _closeUps = new();

    /// <summary>A furniture close-up: its object and the sounds of opening and closing it.</summary>
    protected sealed record CloseUp(GameObject? View, MySEController.AudioKey? Open, MySEController.AudioKey? Close);

    protected static readonly TState Explore = default;
    protected static readonly TState SelectItemCloseUp = (TState)Enum.ToObject(typeof(TState), 1);

    protected override int ProgressChapter => 3;

    /// <summary>True in the night rooms: their doors lead to the night scenes.</summary>
    protected abstract bool IsNight { get; }

    /// <summary>The room is open to touches: no close-up and no talk.</summary>
    protected bool IsFree => IsIn(Explore) && !IsWaitingTalk;

    /// <summary>The opening talk is over and the room answers touches.</summary>
    public bool IsExploring => _armed && IsFree;

    private bool _armed;

    protected bool IsIn(TState view) => EqualityComparer<TState>.Default.Equals(state, view);

    /// <summary>Names the room's furniture close-ups; each is hidden and made clear when the scene starts.</summary>
    protected abstract void DeclareCloseUps();

    protected void DeclareCloseUp(TState view, GameObject? obj, MySEController.AudioKey? open, MySEController.AudioKey? close) =>
        _closeUps[view] = new CloseUp(obj, open, close);

    /// <summary>Shows the room as this run has left it: items taken, chores done.</summary>
    protected virtual void SetUpItemState() { }

    /// <summary>The room's own object events, registered when the main sequence starts.</summary>
    protected abstract void RegisterRoomEvents();

    protected override void SetUp()
    {
        DeclareCloseUps();
        foreach (var closeUp in _closeUps.Values)
            Conceal(closeUp.View);
        Conceal(BlackBg);
        SetBackdropTouchable(false);
        SetUpItemState();
        if (Game.Itemlist.Count > 0)
        {
            ItemUI?.SetActive(true);
            ItemUIController._instance.UpdateUIContent();
        }
    }

    private static void Conceal(GameObject? obj)
    {
        SetNoColor(obj);
        obj?.SetActive(false);
    }

    protected override IEnumerator MainHandle()
    {
        MyColorFadeOut(AllBlack, 1f);
        Listen("blackbg", OnBlackBg);
        Listen("SelectedItemClicked", OnSelectedItemClicked);
        Listen("ItemTextDone", TalkDone);
        RegisterRoomEvents();
        _armed = true;
        yield return null;
    }

    protected static void Listen(string name, ListenHandler handler) => MyEventManager.StartListening(name, handler);

    protected static void StopListen(string name, ListenHandler handler) => MyEventManager.StopListening(name, handler);

    protected static void PlaySE(MySEController.AudioKey key) => MySEController._instance.PlaySE(key, false);

    /// <summary>The common touch: in the room and without a talk, the block runs and holds the room until it ends.</summary>
    protected void RoomTalk(string block)
    {
        if (IsFree)
            TryBeginTalk(block);
    }

    /// <summary>A touch that runs one block the first time and another after, clearing the first-visit flag.</summary>
    protected void RoomTalkOnce(ref bool firstTime, string first, string later, MySEController.AudioKey? firstSound = null)
    {
        if (!IsFree)
            return;
        if (firstTime)
        {
            firstTime = false;
            if (firstSound is { } key)
                PlaySE(key);
            TryBeginTalk(first);
        }
        else
            TryBeginTalk(later);
    }

    /// <summary>A door: its block ends by calling the scene move of the same name.</summary>
    protected void Door(string block)
    {
        if (!IsFree)
            return;
        PlaySE(MySEController.AudioKey.Level31_OpenDoor);
        TryBeginTalk(block);
    }

    public void ToBedRoom() => World.LoadScene(RoomScene("BedRoom"));

    public void ToLivingRoom() => World.LoadScene(RoomScene("LivingRoom"));

    public void ToBalcony() => World.LoadScene(RoomScene("Balcony"));

    public static string RoomScene(string room, bool night) => $"level3-{(night ? "Night" : "Day")}-{room}";

    private string RoomScene(string room) => RoomScene(room, IsNight);

    /// <summary>Only the living rooms move the chapter on; the other rooms ignore the call.</summary>
    public override void NextLevel() { }
}
