/*
 * Holds maps an achievement to the GameController state that earns it. AchievementManager.Update
 * walks the ids upwards from 0, stops before ACH_NUM, skips slots already true in AchievementState
 * and asks Holds about the rest. A true answer goes to UnlockAchievement, which applies the time
 * gap, sets the slot and saves. A condition turned away by the gap is not remembered, so it must
 * still hold on a later frame.
 */
namespace Nearer.Game.Core.Achievements;

public sealed partial class AchievementManager
{
    /// <summary>The value is the slot in the saved state; the platform knows it as "Ach_" and the value.</summary>
    public enum Achievement
    {
        /// <summary>
        /// Range(1, 11) yields slots 1 to 11, so this needs LEVEL1_SUCCESS through PE; slot 12 does
        /// not count. It reads unlocked slots, not the run's flags, so it follows the last of them
        /// after the gap.
        /// </summary>
        ACH_CHAPTER1_ALLCOLLECTED = 0,
        ACH_CHAPTER1_LEVEL1_SUCCESS = 1,
        ACH_CHAPTER1_LEVEL3_PERFECT = 2,
        ACH_CHAPTER1_LEVEL2_LEVEL3_SUCCESS = 3,
        ACH_CHAPTER1_LEVEL5_SUCCESS = 4,
        ACH_CHAPTER1_LEVEL6_SUCCESS = 5,
        ACH_CHAPTER1_LEVEL7_SUCCESS = 6,
        ACH_CHAPTER1_LEVEL8_SUCCESS = 7,
        ACH_CHAPTER1_LEVEL9_SUCCESS = 8,
        ACH_CHAPTER1_BE = 9,
        ACH_CHAPTER1_GE = 10,
        ACH_CHAPTER1_PE = 11,
        ACH_CHAPTER1_LEVEL2_ALLLIKE = 12,
        ACH_CHAPTER2_ENDING_1 = 13,
        ACH_CHAPTER2_ENDING_2 = 14,
        ACH_CHAPTER2_ENDING_3 = 15,
        /// <summary>
        /// While slot 16 is locked, CheckAllHouseWorkDone runs in every Update pass, even during
        /// the gap, because Holds is evaluated before UnlockAchievement looks at the clock.
        /// </summary>
        ACH_CHAPTER3_HOUSEWORK = 16,
        ACH_CHAPTER3_SECRET_PLAN = 17,
        ACH_CHAPTER3_ENDING_1 = 18,
        ACH_CHAPTER3_ENDING_2 = 19,
        ACH_CHAPTER4_LEVEL1_SUCCESS = 20,
        ACH_CHAPTER4_LEVEL2_SUCCESS = 21,
        ACH_CHAPTER4_LEVEL2_GAMER = 22,
        ACH_CHAPTER4_LEVEL3_SUCCESS = 23,
        ACH_CHAPTER4_LEVEL3_STUDY = 24,
        ACH_CHAPTER4_LEVEL4_SUCCESS = 25,
        ACH_CHAPTER4_LEVEL4_WORKER = 26,
        /// <summary>
        /// If 27 and 28 come to hold in the same frame, the lower value unlocks first and 28 waits
        /// at least 5 s.
        /// </summary>
        ACH_CHAPTER4_LEVEL5_HONEST = 27,
        ACH_CHAPTER4_LEVEL5_SUCCESS = 28,
        ACH_CHAPTER4_GOODEND = 29,
        /// <summary>
        /// The count of slots, not an achievement: it bounds Update's loop, and Holds answers false
        /// for it. A new value must go before it, and AchievementState needs a slot for it.
        /// </summary>
        ACH_NUM = 30,
    }

    /// <summary>
    /// Whether an achievement has been earned. Most read flags of the run; the chapter-2 and -3 endings
    /// read the saved arrays. The chores check has a side effect (it unlocks a picture) and runs each time.
    /// </summary>
    public static bool Holds(Achievement a, GameController g) => a switch
    {
        Achievement.ACH_CHAPTER1_ALLCOLLECTED => Enumerable.Range(1, 11).All(i => g.AchievementState[i]),
        Achievement.ACH_CHAPTER1_LEVEL1_SUCCESS => g.IsChapter1_Success,
        Achievement.ACH_CHAPTER1_LEVEL3_PERFECT => g.IsChapter3_FindResturantPerfect,
        Achievement.ACH_CHAPTER1_LEVEL2_LEVEL3_SUCCESS => g.IsChapter2_Movie_Success && g.IsChapter4_Food_Success,
        Achievement.ACH_CHAPTER1_LEVEL5_SUCCESS => g.IsChapter5_HoldHand_Success,
        Achievement.ACH_CHAPTER1_LEVEL6_SUCCESS => g.IsChapter6_Common_Success,
        Achievement.ACH_CHAPTER1_LEVEL7_SUCCESS => g.IsChapter7_Argue_Success,
        Achievement.ACH_CHAPTER1_LEVEL8_SUCCESS => g.IsChapter8_Listen_Success,
        Achievement.ACH_CHAPTER1_LEVEL9_SUCCESS => g.IsChapter9_Contain_Success,
        Achievement.ACH_CHAPTER1_BE => g.IsBE,
        Achievement.ACH_CHAPTER1_GE => g.IsGE,
        Achievement.ACH_CHAPTER1_PE => g.IsPE,
        Achievement.ACH_CHAPTER1_LEVEL2_ALLLIKE => g.IsChapter2_AllLike,
        Achievement.ACH_CHAPTER2_ENDING_1 => g.Chapter2_Ending[0],
        Achievement.ACH_CHAPTER2_ENDING_2 => g.Chapter2_Ending[1],
        Achievement.ACH_CHAPTER2_ENDING_3 => g.Chapter2_Ending[2],
        Achievement.ACH_CHAPTER3_HOUSEWORK => g.CheckAllHouseWorkDone(),
        Achievement.ACH_CHAPTER3_SECRET_PLAN => g.IsGetPlanPaper,
        Achievement.ACH_CHAPTER3_ENDING_1 => g.Chapter3_Ending[0],
        Achievement.ACH_CHAPTER3_ENDING_2 => g.Chapter3_Ending[1],
        Achievement.ACH_CHAPTER4_LEVEL1_SUCCESS => g.IsLevel41Success,
        Achievement.ACH_CHAPTER4_LEVEL2_SUCCESS => g.IsLevel42Success,
        Achievement.ACH_CHAPTER4_LEVEL2_GAMER => g.IsLevel42GameSuccess,
        Achievement.ACH_CHAPTER4_LEVEL3_SUCCESS => g.IsLevel43Success,
        Achievement.ACH_CHAPTER4_LEVEL3_STUDY => g.IsLevel43StudySuccess,
        Achievement.ACH_CHAPTER4_LEVEL4_SUCCESS => g.IsLevel44Success,
        Achievement.ACH_CHAPTER4_LEVEL4_WORKER => g.IsLevel44WorkSuccess,
        Achievement.ACH_CHAPTER4_LEVEL5_HONEST => g.IsLevel45Honest,
        Achievement.ACH_CHAPTER4_LEVEL5_SUCCESS => g.IsLevel45Success,
        Achievement.ACH_CHAPTER4_GOODEND => g.IsLevel4GoodEnd,
        _ => false,
    };
}
