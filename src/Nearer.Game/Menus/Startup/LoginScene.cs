using Nearer.Engine.Scenes;
using Nearer.Engine.Storage;
using Nearer.Engine.Ui;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;

namespace Nearer.Game.Menus.Startup;

/// <summary>
/// The login: the policy consent where it is asked for, the platform account, the anti-addiction
/// verdict, and the start button once the account may play. Buttons are bound in the scene.
/// </summary>
public sealed partial class LoginScene : Component
{
    public const string ReminderScene = "Reminder";
    public const string LanguageScene = "SelectLanguage";

    public GameObject? CanvasText { get; set; }
    public GameObject? CanvasLogin { get; set; }
    public GameObject? CanvasStartGame { get; set; }
    public Text? LoginAccountText { get; set; }
    public GameObject? CanvasPolicyWindow { get; set; }
    public Button? CanvasPolicyWindowYesBtn { get; set; }
    public GameObject? CanvasPolicyDetail { get; set; }
    public GameObject? AgeInfo { get; set; }

    /// <summary>The status text inside <see cref="CanvasText"/>, taken at start.</summary>
    public Text? textTextCanvas { get; private set; }

    private ICorvaneSdk Sdk => World.Service<ICorvaneSdk>();
    private PreferenceStore Preferences => World.Service<PreferenceStore>();

    protected override void Start()
    {
        textTextCanvas = CanvasText?.GetComponentInChildren<Text>(includeInactive: true);
        if (Preferences.GetInt(IosPermissonController.IsShowPolicyPopUp, 1) == 1)
        {
            ShowPolicyWindow();
            return;
        }
        showText("正在确认登陆状态...");
        Forget(LoginStart());
    }

    public void showText(string str)
    {
        if (textTextCanvas is not null)
            textTextCanvas.Value = str;
        CanvasText?.SetActive(true);
    }

    public void ShowNoUI() => Show(null);

    public void ShowStartGameUI() => Show(CanvasStartGame);

    public void ShowPolicyWindow() => Show(CanvasPolicyWindow);

    private void Show(GameObject? only)
    {
        foreach (var panel in new[] { CanvasStartGame, CanvasLogin, CanvasPolicyWindow, CanvasPolicyDetail, CanvasText })
            panel?.SetActive(panel == only);
    }

    public void OnCorvaneLoginBtn()
    {
        ShowNoUI();
        showText("正在登陆...");
        Forget(Login());
    }

    public void OnOpenPolicyWindowBtn() => ShowPolicyWindow();

    public void OnPolicyToggleChanged(bool isOn)
    {
        if (CanvasPolicyWindowYesBtn is not null)
            CanvasPolicyWindowYesBtn.Interactable = isOn;
    }

    public void OnPolicyWindowBtn_Yes()
    {
        Preferences.SetInt(IosPermissonController.IsShowPolicyPopUp, 0);
        Preferences.Save();
        CanvasPolicyWindow?.SetActive(false);
        Forget(LoginStart());
    }

    public void OnPolicyWindowBtn_No() => QuitGame();

    public void QuitGame() => World.Quit();

    public void OnEnterPolicyDetailBtn() => CanvasPolicyDetail?.SetActive(true);

    public void OnQuitPolicyDetailBtn() => CanvasPolicyDetail?.SetActive(false);

    public void OnAgeInfoBtn() => AgeInfo?.SetActive(true);

    public void OnAgeInfoQuitBtn() => AgeInfo?.SetActive(false);

    public void OnStartGameBtn()
    {
        World.Log.Info("游戏开始");
        World.LoadScene(ReminderScene);
        Sdk.EnterGame();
    }

    /// <summary>The start panel's way to the language screen, for players who read no Chinese.</summary>
    public void OnLanguageBtn() => World.LoadScene(LanguageScene);

    public void OnLogOutBtn() => Forget(LogOutNStartLogin());

    // A flow started by a button runs on; a fault in it surfaces on the main thread like any other.
    private static async void Forget(Task flow) => await flow;
}
