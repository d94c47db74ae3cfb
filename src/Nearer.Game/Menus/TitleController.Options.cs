using System.Collections;
using Nearer.Engine.Timing;
using Nearer.Game.Core.Platform;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Menus;

public sealed partial class TitleController
{
    public void OnDeleteAccountButtonOn() => Swap(UI_DeleteAccount);

    public void OnPolicyContractButton() => Swap(UI_PolicyContract);

    public void OnPersonalInfoButton() => Swap(UI_PersonalInfo);

    public void OnPersonalQuitButton() => Back(UI_PersonalInfo);

    public void OnAttributionButton() => Swap(UI_Attribution);

    public void OnAttributionQuitButton() => Back(UI_Attribution);

    public void OnChangePermissionButton() => When(TitleState.Option, PermissionsState.OpenAppSettings);

    public void OnLogoutButton() => When(TitleState.Option, () => StartCoroutine(LogoutHandle()));

    private IEnumerator LogoutHandle()
    {
        World.Log.Info("登录退出按钮。");
        Game.SaveDataToDisk();
        World.Find(Core.OptionController.NarrativeManagerName)?.GetComponent<MusicManager>()?.StopMusic();
        PagePersonalInfo?.SetActive(false);
        PageAccountLogouted?.SetActive(true);
        yield return new WaitForSeconds(3);
        yield return new WaitForSeconds(3);
        World.LoadScene("LoginScene");
    }

    private void Swap(Nearer.Engine.Scenes.GameObject? page) => When(TitleState.Option, () =>
    {
        page?.SetActive(true);
        UI_Option?.SetActive(false);
    });

    private void Back(Nearer.Engine.Scenes.GameObject? page) => When(TitleState.Option, () =>
    {
        page?.SetActive(false);
        UI_Option?.SetActive(true);
    });
}
