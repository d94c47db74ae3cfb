using Nearer.Engine.Physics;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Tweens;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Chapter1;

/// <summary>Her mug in pieces on the kitchen floor: picking up two of them brings her to her feet.</summary>
public sealed class LevelController_9 : Chapter1LevelController
{
    /// <summary>The broken pieces; each answers a touch through its box collider once armed.</summary>
    public GameObject[] Crashes { get; set; } = [];
    public GameObject? sitgirl { get; set; }
    public GameObject? standgirl { get; set; }

    public int CrashBeTakenCount { get; private set; }

    protected override string NextScene => "level10";

    // The pieces lie inert until the flowchart arms them.
    protected override void Awake() => SetCollidersEnabled(false);

    protected override void Start()
    {
        standgirl?.DoColor(Color.Clear, 0);
        base.Start();
    }

    public override void IsReadyBeClicked()
    {
        base.IsReadyBeClicked();
        SetCollidersEnabled(true);
    }

    // No pause test here: a touch through the open overlay cannot reach a piece anyway.
    public void OnHidenObjClicked()
    {
        if (IsAlreadyBeClicked || !IsCanBeClicked)
            return;
        CrashBeTakenCount++;
        if (CrashBeTakenCount <= 1)
            return;
        IsAlreadyBeClicked = true;
        sitgirl?.DoColor(Color.White.WithAlpha(0), 1f);
        standgirl?.SetActive(true);
        standgirl?.DoColor(Color.White, 1f);
        SetCollidersEnabled(false);
        mainflow?.ExecuteBlock("Success");
    }

    public void AllCrashDisappear()
    {
        standgirl?.DoColor(Color.White, 2f);
        foreach (var piece in Crashes)
            piece.DoColor(new Color(0, 0, 0, 0), 2f);
        MySEController._instance.PlaySE(MySEController.AudioKey.Level9_SaoDi, false);
    }

    public override void SaveDataFromGameControl()
    {
        Game.IsChapter9_Contain_Success = mainflow?.GetBooleanVariable("IsSucess") ?? false;
        if (Game.IsChapter9_Contain_Success)
            Game.UnLockAlbum(1, 13);
    }

    private void SetCollidersEnabled(bool on)
    {
        foreach (var piece in Crashes)
            if (piece.GetComponent<BoxCollider2D>() is { } box)
                box.Enabled = on;
    }
}
