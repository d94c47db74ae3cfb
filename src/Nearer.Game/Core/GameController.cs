using Nearer.Engine.Scenes;
using Nearer.Game.Core.Platform;

namespace Nearer.Game.Core;

/// <summary>
/// All state that outlives a scene. Scene controllers read and write the fields directly; the
/// operations change progress and write the save file at once. Created on first use and kept
/// across scene loads.
/// </summary>
public sealed partial class GameController : Component
{
    // Chapter 1 (these names count the levels of chapter 1).
    public bool IsChapter1_Success;
    public bool IsChapter2_Movie_Success;
    public bool IsChapter2_AllLike;
    public int Int_Chapter3_Resturant_Found;
    public bool IsChapter3_FindResturantPerfect;
    public bool IsChapter3_FindResturantPerfectBefore;
    public bool IsChapter4_Food_Success;
    public bool IsChapter5_HoldHand_Success;
    public bool IsChapter6_Common_Success;
    public bool IsChapter7_Argue_Success;
    public bool IsChapter8_Listen_Success;
    public bool IsChapter9_Contain_Success;
    public bool IsBE, IsGE, IsPE;

    // Shared run state.
    public bool IsGamePaused;
    public float volume_music = 0.5f;
    public float volume_soundeffect = 0.5f;

    // Chapter 2.
    public bool IsLevel22Success = true;
    public bool IsLevel24Success;
    public int Chapter2EndLevel;

    // Vote data and inventory.
    public bool IsSurveyDataGet;
    public int ItemSelected_Id;
    public bool IsFirstItem = true;
    public List<MyItem> Itemlist = new();
    public string PassWordNow = "000000000";
    public bool IsPlayerCanClick = true;
    public int GirlName1Num, GirlName2Num, GirlName3Num;
    public long GirlName1TotalNum, GirlName2TotalNum, GirlName3TotalNum;
    public string? UserBoyName, UserGirlName;

    // Chapter 4: none is saved; the achievement watcher turns each into an achievement.
    public bool IsLevel41Success;
    public bool IsLevel42Success, IsLevel42GameSuccess;
    public bool IsLevel43Success, IsLevel43StudySuccess;
    public bool IsLevel44Success, IsLevel44WorkSuccess;
    public bool IsLevel45Honest, IsLevel45Success;
    public bool IsLevel4GoodEnd;
    public bool IsToLevel47Direct;

    // Progress arrays and counters (saved).
    public bool[] Chapter1_AlbumState = new bool[20];
    public bool[] Chapter2_AlbumState = new bool[14];
    public bool[] Chapter3_AlbumState = new bool[12];
    public bool[] AchievementState = new bool[30];
    public bool[] Chapter1_Ending = new bool[3];
    public bool[] Chapter2_Ending = new bool[3];
    public bool[] Chapter3_Ending = new bool[2];
    public string GirlCustomizeName = "";
    public int Chapter2_MaxLevel;
    public int Chapter3_MaxLevel;
    public int Chapter4_MaxLevel;
    public int Chapter1BECount;

    // Other state.
    public string language = "zh-CN";
    public string loginChannel = "";
    public bool isReLogin;
    public bool isUploadDataInited;
    public bool IsUploadingData;
    public string mUserIconUrl = "", mUserNameShown = "", playerOpenId = "", saveFileTime = "";
    public bool isGyro;
    public bool isShowPermission = true;
    public bool isCorvaneAchievementInited;
    public CorvaneUser? CorvaneUser;
    public string Apple_UserID = "", Apple_identityToken = "", Apple_authorizationCode = "";

    /// <summary>The one instance, found in the scene or created, kept per world.</summary>
    public static GameController _instance
    {
        get
        {
            var world = World.Current;
            if (world.Statics.TryGetValue(typeof(GameController), out var cached) && cached is GameController { GameObject.IsAlive: true } live)
                return live;
            var found = world.FindObjectOfType<GameController>(includeInactive: true);
            if (found is null)
            {
                var go = world.CreateObject("GameController");
                found = go.AddComponent<GameController>();
            }
            world.Statics[typeof(GameController)] = found;
            found.Init();
            return found;
        }
    }

    /// <summary>The cached instance behind <see cref="_instance"/>.</summary>
    public static GameController? gamecontroller =>
        World.CurrentOrNull?.Statics.GetValueOrDefault(typeof(GameController)) as GameController;

    private bool _loaded;

    /// <summary>Keeps the object across scene loads. Progress is loaded here, before anything can write it.</summary>
    public void Init()
    {
        World.DontDestroyOnLoad(GameObject);
        if (_loaded)
            return;
        _loaded = true;
        LoadDataFromDisk();
    }

    protected override void Awake()
    {
        // A copy placed in a scene registers itself, so the accessor never makes a second one.
        if (!World.Statics.ContainsKey(typeof(GameController)))
        {
            World.Statics[typeof(GameController)] = this;
            Init();
        }
    }

    // The rest of the start sequence runs on the first frame.
    protected override void Start()
    {
        _ = GetVoteResult();
        _ = InitCorvaneAchievement();
    }
}
