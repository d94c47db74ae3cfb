/*
 * Changes the player's progress and resets it. Unlocking a picture or raising a highest level
 * updates the field first and then the key-value store, and saves only when something has moved
 * forward. The two Init methods work on fields alone, so a caller that wants the reset kept has to
 * write it out, as CreateNewSaveFile does. InitAllData includes the reset of the flat through
 * InitLevel3Data.
 */
namespace Nearer.Game.Core;

public sealed partial class GameController
{
    /// <summary>Unlocks an album picture of chapter 1, 2 or 3 and saves at once; an unlocked one saves nothing.</summary>
    public void UnLockAlbum(int chapter, int id)
    {
        var album = chapter switch
        {
            1 => Chapter1_AlbumState,
            2 => Chapter2_AlbumState,
            3 => Chapter3_AlbumState,
            _ => null,
        };
        if (album is not null)
        {
            // Leaves before both save calls, so repeated unlocks cost no disk write. The id is a
            // zero-based slot and throws when it lies outside the chapter's array.
            if (album[id])
                return;
            album[id] = true;
        }
        // Puts the slot texts into the store; SaveDataToDisk then stamps the time and writes the
        // store out, so it has to come second.
        SaveAlbumData();
        SaveDataToDisk();
    }

    public void SetChapter2MaxLevel(int level) => RaiseMaxLevel(ref Chapter2_MaxLevel, level, "Chapter2_MaxLevel");

    public void SetChapter3MaxLevel(int level) => RaiseMaxLevel(ref Chapter3_MaxLevel, level, "Chapter3_MaxLevel");

    public void SetChapter4MaxLevel(int level) => RaiseMaxLevel(ref Chapter4_MaxLevel, level, "Chapter4_MaxLevel");

    /// <summary>
    /// The field is passed by ref so that one rule serves all three chapters: the value only rises.
    /// With 5 reached, level 3 or 5 returns at once, while 7 is set, stored and saved.
    /// </summary>
    private void RaiseMaxLevel(ref int field, int level, string key)
    {
        if (level <= field)
            return;
        field = level;
        Store.SetInt(key, level);
        Store.Save();
    }

    /// <summary>
    /// Only hands the three numbers to the store. They are written out by the next Store.Save,
    /// which CreateNewSaveFile reaches through SaveDataToDisk.
    /// </summary>
    public void SetPlayerFinalSelect()
    {
        Store.SetInt("GirlName1Num", GirlName1Num);
        Store.SetInt("GirlName2Num", GirlName2Num);
        Store.SetInt("GirlName3Num", GirlName3Num);
    }

    /// <summary>Starts a fresh run of the flat. Saves nothing.</summary>
    public void InitLevel3Data()
    {
        // Entries stay in the list after an item is lost, so only a new list makes
        // Itemlist_IsHaveOnce false again.
        Itemlist = new();
        IsFirstItem = true;
        ItemSelected_Id = 0;
        PassWordNow = "000000000";
        GiftBoxStateNight = 0;
        IsLevel31Asked = IsGetPlanPaper = IsGetDirtyCloth = IsBoxOpened = false;
        IsWashMachineWorking = IsPlantWet = IsCleanClothInCloset = false;
        IsCakeEaten = IsBalconyLightOn = IsGotNecklace = IsGotBalconyPaper = false;
        IsLivingRoomFirstTime = IsRefrigeFirstTime = IsGiftBoxFirstTime = IsExpressBoxFirstTime = true;
        IsCatToiletFirstTime = IsContainerFirstTime = IsWashMachineFirst = true;
        IsLivingRoomFirstTime_Night = IsGiftBoxFirstTimeNight = IsDoubtBefore = true;
    }

    /// <summary>True once all four chores of the flat are done; it then unlocks chapter-3 picture 6.</summary>
    public bool CheckAllHouseWorkDone()
    {
        if (IsCatToiletFirstTime || !IsWashMachineWorking || !IsPlantWet || !IsCleanClothInCloset)
            return false;
        // Safe to repeat on later checks, since UnLockAlbum returns early once the picture is set.
        UnLockAlbum(3, 6);
        return true;
    }

    /// <summary>Puts every progress field back to its start value; the platform, vote and language stay. Saves nothing.</summary>
    public void InitAllData()
    {
        IsChapter1_Success = IsChapter2_Movie_Success = IsChapter2_AllLike = false;
        Int_Chapter3_Resturant_Found = 0;
        IsChapter3_FindResturantPerfect = IsChapter3_FindResturantPerfectBefore = IsChapter4_Food_Success = false;
        IsChapter5_HoldHand_Success = IsChapter6_Common_Success = IsChapter7_Argue_Success = false;
        IsChapter8_Listen_Success = IsChapter9_Contain_Success = false;
        IsBE = IsGE = IsPE = false;
        IsGamePaused = false;
        volume_music = volume_soundeffect = 0.5f;
        IsLevel22Success = true;
        IsLevel24Success = false;
        Chapter2EndLevel = 0;
        InitLevel3Data();
        IsPlayerCanClick = true;
        GirlName1Num = GirlName2Num = GirlName3Num = 0;
        UserBoyName = UserGirlName = "";
        IsLevel41Success = IsLevel42Success = IsLevel42GameSuccess = IsLevel43Success = IsLevel43StudySuccess = false;
        IsLevel44Success = IsLevel44WorkSuccess = IsLevel45Honest = IsLevel45Success = IsLevel4GoodEnd = false;
        IsToLevel47Direct = false;
        // These lengths fix the save format: MyBoolDataToString writes one character a slot and
        // ReadSlots reads as many as the array holds. The arrays are replaced, not cleared, so a
        // reference taken earlier no longer follows the progress.
        Chapter1_AlbumState = new bool[20];
        Chapter2_AlbumState = new bool[14];
        Chapter3_AlbumState = new bool[12];
        AchievementState = new bool[30];
        Chapter1_Ending = new bool[3];
        Chapter2_Ending = new bool[3];
        Chapter3_Ending = new bool[2];
        GirlCustomizeName = "";
        Chapter2_MaxLevel = Chapter3_MaxLevel = Chapter4_MaxLevel = 0;
        Chapter1BECount = 0;
    }

    /// <summary>Marks an achievement without saving; nothing in the game calls it.</summary>
    public void UnLockAchievement(int id)
    {
        // The mark reaches the store with the next SaveAlbumData, which also writes the
        // achievements.
        if (!AchievementState[id])
            AchievementState[id] = true;
    }
}
