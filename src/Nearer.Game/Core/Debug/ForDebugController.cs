using Nearer.Engine.Input;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Debug;

/// <summary>
/// In the editor only: the digit keys jump to the chapter-1 levels (0 is level 10) and Space wipes
/// albums, endings and achievements and saves, so a scene can be tried from a fresh start.
/// </summary>
public sealed class ForDebugController : Component
{
    private static readonly Key[] Digits = [Key.D0, Key.D1, Key.D2, Key.D3, Key.D4, Key.D5, Key.D6, Key.D7, Key.D8, Key.D9];

    public bool IsEditor { get; set; }

    protected override void Start()
    {
        World.DontDestroyOnLoad(GameObject);
        IsEditor = DebugTools.IsOn(World);
    }

    protected override void Update()
    {
        if (!IsEditor || World.TryService<InputSystem>()?.State is not { } keys)
            return;
        for (var d = 0; d < Digits.Length; d++)
            if (keys.GetKeyDown(Digits[d]))
                World.LoadScene(d == 0 ? "Level10" : $"Level{d}");
        if (keys.GetKeyDown(Key.Space))
            WipeProgress();
    }

    private static void WipeProgress()
    {
        var gc = GameController._instance;
        gc.Chapter1_AlbumState = new bool[20];
        gc.Chapter2_AlbumState = new bool[14];
        gc.Chapter3_AlbumState = new bool[12];
        gc.AchievementState = new bool[30];
        gc.Chapter1_Ending = new bool[3];
        gc.Chapter2_Ending = new bool[3];
        gc.Chapter3_Ending = new bool[2];
        gc.SaveAlbumData();
        gc.SaveEndingData();
        gc.SaveDataToDisk();
    }
}
