using Nearer.Engine.Scenes;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.LivingRoom;

/// <summary>
/// The living room by day: he is home alone with the box she wrapped. The cat toilet is a chore, the
/// fridge holds a plate, and the gift box on the table is locked three times; opening it ends the day.
/// </summary>
public sealed partial class LevelController_3_LivingRoom : LivingRoomController<LevelController_3_LivingRoom.GameState>
{
    public enum GameState { Explore = 0, SelectItemCloseUp = 1, ReFrige = 2, GiftBox = 3 }

    public GameObject? GiftBox_Opened { get; set; }
    public GameObject? CatToilet_Poop { get; set; }
    public GameObject? CatToilet_Clean { get; set; }
    public GameObject? Plate { get; set; }

    public bool IsWaitingPlate { get; private set; }

    protected override bool IsNight => false;
    protected override int? ReachedScene => 2;
    protected override int[] AlbumSlotsAtStart => [0];

    protected override void SetUpItemState()
    {
        Plate?.SetActive(!Game.Itemlist_IsHaveOnce(ItemIdType.Plate));
        if (!Game.IsCatToiletFirstTime)
        {
            CatToilet_Clean?.SetActive(true);
            CatToilet_Poop?.SetActive(false);
        }
        else
            CatToilet_Clean?.SetActive(false);
        SetUpGiftBox();
    }

    protected override void RegisterRoomEvents()
    {
        ListenToFurniture();
        Listen("ExpressBox", () => RoomTalkOnce(ref Game.IsExpressBoxFirstTime, "ExpressBox", "ExpressBox2", MySEController.AudioKey.Level31_MailBox));
        Listen("Console", () => RoomTalk("Console"));
        Listen("Cat_toilet", OnCatToilet);
        Listen("Plate", OnPlate);
        Listen("ToBedRoom", () => Door("ToBedRoom"));
    }

    private void OnCatToilet()
    {
        if (!IsFree)
            return;
        if (Game.IsCatToiletFirstTime)
        {
            Game.IsCatToiletFirstTime = false;
            Game.CheckAllHouseWorkDone();
            TryBeginTalk("Cat_toilet1");
        }
        else
            TryBeginTalk("Cat_toilet2");
    }

    public override void LoadDataFromGameControl()
    {
        mainflow?.SetBooleanVariable("IsAsked", Game.IsLevel31Asked);
        mainflow?.SetBooleanVariable("IsFristTime", Game.IsLivingRoomFirstTime);
        // The drawer gives the pen once a run, however often the room is entered.
        mainflow?.SetBooleanVariable("IsPenTaken", Game.Itemlist_IsHaveOnce(ItemIdType.ElectricPen));
        Game.IsLivingRoomFirstTime = false;
    }

    public void CleanPoop()
    {
        PlaySE(MySEController.AudioKey.Level9_SaoDi);
        MyColorFadeOut(CatToilet_Poop, 1f);
        CatToilet_Clean?.SetActive(true);
        SetNoColor(CatToilet_Clean);
        MyColorFadeIn(CatToilet_Clean, 1f);
    }

    public override void NextLevel()
    {
        Game.InitLevel3Data();
        World.LoadScene(RoomScene("LivingRoom", night: true));
    }

    protected override bool CanCloseByBackdrop => !IsWaitingPlate;
}
