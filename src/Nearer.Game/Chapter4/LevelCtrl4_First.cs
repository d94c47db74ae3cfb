using System.Collections;
using Nearer.Engine.Input;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Engine.Ui;
using Nearer.Game.Core;

namespace Nearer.Game.Chapter4;

/// <summary>
/// The door to the family's chapter: it stands upright, asks the phone whether it can feel a turn,
/// and shows how to look around, a second card where it cannot. Then the first level, or the hub
/// for a player who has been here before.
/// </summary>
public sealed class LevelCtrl4_First : Component
{
    public bool IsGyro { get; private set; }
    public GameObject? ui1 { get; set; }
    public GameObject? ui2 { get; set; }
    public bool IsButtonPressOnce { get; private set; }
    public bool IsEnd { get; private set; }

    // A press in the scene's first frame comes before its starts: the button is heard from the build on.
    protected override void Awake() => MyEventManager.StartListening("Button", OnButton);

    protected override void Start()
    {
        World.Service<Screen>().SetOrientation(ScreenOrientation.Portrait);
        if (World.TryService<Gyroscope>() is { } gyro)
        {
            gyro.Enabled = true;
            IsGyro = gyro.Enabled;
        }
        GameController._instance.isGyro = IsGyro;
    }

    public void OnButton()
    {
        if (IsEnd)
            return;
        if (IsGyro)
        {
            IsEnd = true;
            StartCoroutine(LoadSecne(ui1));
        }
        else if (!IsButtonPressOnce)
        {
            IsButtonPressOnce = true;
            ui1?.SetActive(false);
            ui2?.SetActive(true);
        }
        else
        {
            IsEnd = true;
            StartCoroutine(LoadSecne(ui2));
        }
    }

    public IEnumerator LoadSecne(GameObject? ui)
    {
        var group = ui?.GetComponent<CanvasGroup>();
        for (var a = 1f; a > 0;)
        {
            a = MathF.Max(0, a - 0.5f * World.Clock.DeltaTime);
            if (group is not null)
                group.Alpha = a;
            yield return new WaitForEndOfFrame();
        }
        yield return new WaitForSeconds(1);
        var game = GameController._instance;
        if (game.Chapter4_MaxLevel != 0)
        {
            game.IsToLevel47Direct = false;
            World.LoadScene("level4-7");
        }
        else
            World.LoadScene("level4-1");
    }

    public IEnumerator LoadSceneTitle() => GyroLevel.LeaveChapter(World);
}
