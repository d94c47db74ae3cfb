using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;
using Nearer.Engine.Storage;

namespace Nearer.Game.Menus.Startup;

/// <summary>
/// The first scene of every launch: sets the screen up for the whole game, decides through the
/// engine's preferences whether the login shows its policy window, and hands over at once.
/// </summary>
public sealed class IosPermissonController : Component
{
    public const string IsFirstLaunch = "IsFirstLaunch";
    public const string IsShowPolicyPopUp = "IsShowPolicyPopUp";
    public const string LoginScene = "FirstScene";

    /// <summary>The screen dims after this long without input.</summary>
    public const float SleepSeconds = 60;

    // A consent page's parts, set in the scene; the launch does not use them.
    public GameObject? PermissionObj { get; set; }
    public GameObject? Contract1 { get; set; }
    public GameObject? Contract2 { get; set; }
    public GameObject? Contract3 { get; set; }
    public GameObject? AllBlack { get; set; }

    private PreferenceStore Preferences => World.Service<PreferenceStore>();

    protected override void Start()
    {
        // Landscape, turning between its two sides only.
        var screen = World.Service<Screen>();
        screen.AutorotateToPortrait = screen.AutorotateToPortraitUpsideDown = false;
        screen.AutorotateToLandscapeLeft = screen.AutorotateToLandscapeRight = true;
        screen.Orientation = Orientation.Landscape;
        screen.SetOrientation(ScreenOrientation.AutoRotation);
        screen.SleepTimeout = SleepSeconds;
        // A launch through this scene never asks for the policy again: the window is for other ways in.
        if (Preferences.GetInt(IsFirstLaunch, 1) == 1)
            Preferences.SetInt(IsShowPolicyPopUp, 0);
        Preferences.SetInt(IsFirstLaunch, 0);
        Preferences.Save();
        World.LoadScene(LoginScene);
    }

    public void YesButton()
    {
        Preferences.SetInt(IsFirstLaunch, 0);
        Preferences.Save();
        World.LoadScene(LoginScene);
    }

    public void NoButton() => World.Quit();

    public void ContractButton1() { }

    public void ContractButton2() { }

    public void ContractButton3() { }

    public void ContractButton4() { }

    public void BackButton() { }
}
