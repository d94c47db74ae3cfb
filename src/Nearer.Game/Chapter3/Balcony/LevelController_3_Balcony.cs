using Nearer.Engine.Animation;
using Nearer.Engine.Audio;
using Nearer.Engine.Scenes;
using Nearer.Game.Chapter3.Rooms;
using Nearer.Game.Core;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter3.Balcony;

/// <summary>
/// The balcony by day: two of the day's chores, the thirsty plant and the dirty shirt for the
/// washing machine, and the dry washing on the line to take in. Starting the machine shakes the
/// last scrap of the box's number out of the shirt's pocket. Everything happens in the room view.
/// </summary>
public sealed class LevelController_3_Balcony : RoomController<LevelController_3_Balcony.GameState>
{
    public enum GameState { Explore = 0, SelectItemCloseUp = 1 }

    public GameObject? WashMachine { get; set; }
    public AudioSource? WashMachineSE { get; set; }
    public GameObject? ClothHanging { get; set; }
    public GameObject? PlantWet { get; set; }

    protected override bool IsNight => false;
    protected override int[] AlbumSlotsAtStart => [4];

    protected override void DeclareCloseUps() { }

    protected override void SetUp()
    {
        base.SetUp();
        // The balcony answers its things from the first frame, not only after the opening talk.
        Listen("WashingMachine", OnWashingMachine);
        Listen("ToBedRoom", () => Door("ToBedRoom"));
        Listen("ClothHanging", OnClothHanging);
        Listen("Plant", () => RoomTalk("Plant"));
    }

    protected override void RegisterRoomEvents() { }

    protected override void SetUpItemState()
    {
        SetWashMachineState(Game.IsWashMachineWorking);
        if (Game.Itemlist_IsHaveOnce(ItemIdType.CleanClothes))
            ClothHanging?.SetActive(false);
        if (!Game.IsPlantWet)
            SetNoColor(PlantWet);
    }

    public override void LoadDataFromGameControl()
    {
        mainflow?.SetBooleanVariable("IsWashMachineOn", Game.IsWashMachineWorking);
        mainflow?.SetBooleanVariable("IsWashMachineFirst", Game.IsWashMachineFirst);
        mainflow?.SetBooleanVariable("IsPlantWet", Game.IsPlantWet);
    }

    private void OnWashingMachine()
    {
        if (!IsFree)
            return;
        mainflow?.SetBooleanVariable("IsWashMachineOn", Game.IsWashMachineWorking);
        mainflow?.SetBooleanVariable("IsWashMachineFirst", Game.IsWashMachineFirst);
        mainflow?.SetBooleanVariable("IsDirtyCloth", Game.Itemlist_IsSelecting(ItemIdType.DirtyCloth));
        TryBeginTalk("WashingMachine");
    }

    private void OnClothHanging()
    {
        if (IsFree && !Game.Itemlist_IsHaveOnce(ItemIdType.CleanClothes))
            TryBeginTalk("ClothHanging");
    }

    public void PlantGetWet()
    {
        PlaySE(MySEController.AudioKey.Level31_Water);
        MyColorFadeIn(PlantWet, 1f);
        Game.IsPlantWet = true;
        Game.CheckAllHouseWorkDone();
        mainflow?.SetBooleanVariable("IsPlantWet", Game.IsPlantWet);
    }

    public void GetCleanCloth()
    {
        MyColorFadeOut(ClothHanging, 1f);
        GetItem(ItemIdType.CleanClothes);
    }

    public void GetPassWordPaper() => GetItem(ItemIdType.PassWordPaper);

    public void OnWashMachineOn()
    {
        UseItem(ItemIdType.DirtyCloth);
        Game.IsWashMachineWorking = true;
        Game.CheckAllHouseWorkDone();
        SetWashMachineState(true);
    }

    /// <summary>Idle and silent, or turning with its noise; once started it runs for the rest of the day.</summary>
    public void SetWashMachineState(bool on)
    {
        var animator = WashMachine?.GetComponent<Animator>();
        if (!on)
        {
            WashMachineSE?.Stop();
            animator?.Play("Idle");
            return;
        }
        if (WashMachineSE is { } source)
        {
            source.Output ??= MySEController._instance.audiosource?.Output;
            source.Play();
        }
        animator?.Play("Work");
        Game.IsWashMachineFirst = false;
    }
}
