/*
 * Keeps the state of one run through the flat in plain public fields. Each initial value here has
 * to agree with the one InitLevel3Data assigns, or the first run would start differently from a
 * later one.
 */
namespace Nearer.Game.Core;

public sealed partial class GameController
{
    // The run of the flat; InitLevel3Data puts all of these back.
    public bool IsLevel31Asked;
    public bool IsLivingRoomFirstTime = true;
    public bool IsRefrigeFirstTime = true;
    public bool IsGiftBoxFirstTime = true;
    public bool IsExpressBoxFirstTime = true;
    /// <summary>
    /// False means done for CheckAllHouseWorkDone, the reverse of its other three flags.
    /// </summary>
    public bool IsCatToiletFirstTime = true;
    public bool IsGetPlanPaper;
    public bool IsGetDirtyCloth;
    public bool IsContainerFirstTime = true;
    public bool IsBoxOpened;
    public bool IsWashMachineFirst = true;
    public bool IsWashMachineWorking;
    public bool IsPlantWet;
    public bool IsCleanClothInCloset;
    public int GiftBoxStateNight;
    public bool IsLivingRoomFirstTime_Night = true;
    public bool IsGiftBoxFirstTimeNight = true;
    public bool IsDoubtBefore = true;
    public bool IsCakeEaten;
    public bool IsBalconyLightOn;
    public bool IsGotNecklace;
    public bool IsGotBalconyPaper;
}
