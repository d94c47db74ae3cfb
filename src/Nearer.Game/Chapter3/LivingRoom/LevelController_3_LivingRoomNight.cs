using Nearer.Engine.Scenes;

namespace Nearer.Game.Chapter3.LivingRoom;

/// <summary>
/// The living room by night, the surprise as she planned it. The fridge holds a cake with the key
/// baked in and her first note; the gift box opens again lock by lock, and keeps how far it was
/// opened when he goes through the door. The necklace on its shelf lights the box and ends the night.
/// </summary>
public sealed partial class LevelController_3_LivingRoomNight : LivingRoomController<LevelController_3_LivingRoomNight.GameState>
{
    public enum GameState { Explore = 0, SelectItemCloseUp = 1, ReFrige = 2, GiftBox = 3 }

    /// <summary>How far the box is open; it only moves forward.</summary>
    public enum BoxState { NotOpen = 0, Open_1 = 1, Open_2 = 2, Open_3 = 3, Lighted = 4 }

    public GameObject? GiftBox_Content { get; set; }
    public GameObject? GiftBox_Necklace { get; set; }
    public GameObject? GiftBox_CloseUpLight { get; set; }
    public GameObject? GiftBox_Under { get; set; }
    public GameObject? GiftBox_Opened1 { get; set; }
    public GameObject? GiftBox_Opened2 { get; set; }
    public GameObject? GiftBox_Opened3 { get; set; }
    public GameObject? GiftBox_Light { get; set; }
    public GameObject? Cake_Idle { get; set; }
    public GameObject? Cake_Eaten { get; set; }
    public bool DontQuitCloseUp { get; private set; }
    public bool IsWaitingCake { get; private set; }
    public BoxState boxstate { get; private set; }

    protected override bool IsNight => true;
    protected override int? ReachedScene => 3;
    protected override int[] AlbumSlotsAtStart => [1];

    protected override void SetUpItemState()
    {
        Cake_Eaten?.SetActive(false);
        if (Game.IsCakeEaten)
            Cake_Idle?.SetActive(false);
        SetUpGiftBox();
        boxstate = (BoxState)Math.Clamp(Game.GiftBoxStateNight, 0, (int)BoxState.Lighted);
        UpdateSmallGiftBoxState();
    }

    protected override void RegisterRoomEvents()
    {
        ListenToFurniture();
        Listen("Cat_toilet", () => RoomTalk("Cat_toilet"));
        Listen("Cake", OnCake);
        Listen("Note", OnNote);
        Listen("ToBedRoom", OnToBedRoom);
    }

    private void OnNote()
    {
        if (IsIn(GameState.ReFrige))
            TryBeginTalk("Note");
    }

    /// <summary>The box keeps how far it was opened only when he leaves by the door.</summary>
    private void OnToBedRoom()
    {
        if (!IsFree)
            return;
        Game.GiftBoxStateNight = (int)boxstate;
        Door("ToBedRoom");
    }

    public override void LoadDataFromGameControl()
    {
        mainflow?.SetBooleanVariable("IsDoubtBefore", Game.IsDoubtBefore);
        mainflow?.SetBooleanVariable("IsFristTime", Game.IsLivingRoomFirstTime_Night);
        Game.IsLivingRoomFirstTime_Night = false;
    }

    public override void NextLevel() => World.LoadScene("level3-Dinner");

    protected override bool CanCloseByBackdrop => !DontQuitCloseUp && !IsWaitingCake;

    protected override void OnCloseUpClosing(GameState view)
    {
        base.OnCloseUpClosing(view);
        // Her card is drawn over every sprite, so it leaves with the box.
        if (view == GameState.GiftBox)
            GiftBox_MessageText?.SetActive(false);
    }

    /// <summary>The box as it stands on the table, one view per stage.</summary>
    private void UpdateSmallGiftBoxState()
    {
        GiftBox_Closed?.SetActive(boxstate == BoxState.NotOpen);
        GiftBox_Opened1?.SetActive(boxstate == BoxState.Open_1);
        GiftBox_Opened2?.SetActive(boxstate == BoxState.Open_2);
        GiftBox_Opened3?.SetActive(boxstate >= BoxState.Open_3);
        GiftBox_Light?.SetActive(boxstate == BoxState.Lighted);
    }
}
