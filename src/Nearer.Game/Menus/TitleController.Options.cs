/*
 * Runs the title's option pages and the logout. Swap and Back trade a sub-page for UI_Option while
 * titlestate stays at Option, so the buttons on either keep answering. OnLogoutButton starts
 * LogoutHandle, which saves, stops the music and waits for the platform, then either shows the
 * failure page or clears the account and loads the login scene.
 */
using System.Collections;
using Nearer.Engine.Scenes;
using Nearer.Engine.Timing;
using Nearer.Game.Core.Platform;
using Nearer.Game.Core.Sound;

namespace Nearer.Game.Menus;

public sealed partial class TitleController
{
    /// <summary>
    /// Cleared only when the platform's logout fails, so the button stays dead through the closing
    /// wait after a success.
    /// </summary>
    private bool _loggingOut;

    public void OnDeleteAccountButtonOn() => Swap(UI_DeleteAccount);

    public void OnPolicyContractButton() => Swap(UI_PolicyContract);

    public void OnPersonalInfoButton() => Swap(UI_PersonalInfo);

    public void OnPersonalQuitButton() => Back(UI_PersonalInfo);

    public void OnAttributionButton() => Swap(UI_Attribution);

    public void OnAttributionQuitButton() => Back(UI_Attribution);

    public void OnChangePermissionButton() => When(TitleState.Option, PermissionsState.OpenAppSettings);

    /// <summary>One logout at a time: a second press while it runs does nothing.</summary>
    public void OnLogoutButton() => When(TitleState.Option, () =>
    {
        if (_loggingOut)
            return;
        _loggingOut = true;
        StartCoroutine(LogoutHandle());
    });

    private IEnumerator LogoutHandle()
    {
        World.Log.Info("登录退出按钮。");
        Game.SaveDataToDisk();
        World.Find(Core.OptionController.NarrativeManagerName)?.GetComponent<MusicManager>()?.StopMusic();
        // The page says "logged out" only once the platform has done it.
        if (World.TryService<ICorvaneSdk>() is { } sdk)
        {
            var logout = sdk.Logout();
            yield return new WaitForTask(logout);
            // False for a cancelled task as well as a faulted one; a cancelled task has no
            // Exception, hence the null checks in the log line.
            if (!logout.IsCompletedSuccessfully)
            {
                World.Log.Error($"Corvane logout failed: {logout.Exception?.GetBaseException().Message}");
                PageLogoutFailed?.SetActive(true);
                _loggingOut = false;
                yield break;
            }
        }
        // Reached only after the platform has logged out or when no SDK is registered, so a failed
        // logout keeps the user and name.
        Game.CorvaneUser = null;
        Game.mUserNameShown = "";
        PageLogoutFailed?.SetActive(false);
        PagePersonalInfo?.SetActive(false);
        PageAccountLogouted?.SetActive(true);
        // The two waits add up to 3 + 3 = 6 seconds on the logged-out page.
        yield return new WaitForSeconds(3);
        yield return new WaitForSeconds(3);
        World.LoadScene("LoginScene");
    }

    private void Swap(GameObject? page) => When(TitleState.Option, () =>
    {
        page?.SetActive(true);
        UI_Option?.SetActive(false);
    });

    private void Back(GameObject? page) => When(TitleState.Option, () =>
    {
        page?.SetActive(false);
        UI_Option?.SetActive(true);
    });
}
