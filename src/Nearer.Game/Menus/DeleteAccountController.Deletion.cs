/*
 * Carries out an account deletion, from wiping local data to quitting the game. The coroutine
 * clears memory and the save file, starts the online deletion as a task, then clears the
 * preferences and polls at frame ends. The two sides meet only through the flags for votes,
 * account and failure. Success needs both online parts done and no failure; a failure or a timeout
 * shows the other page, and the game quits in either case.
 */
using System.Collections;
using System.Text;
using Nearer.Engine.Storage;
using Nearer.Engine.Timing;
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;

namespace Nearer.Game.Menus;

public sealed partial class DeleteAccountController
{
    private const float OnlineWaitSeconds = 10;
    /// <summary>
    /// Set by a failed save write or by the online task; either one rules out the success page.
    /// </summary>
    private bool _failed;

    private IEnumerator DeleteHandle()
    {
        isDeletingData = true;
        Lock();
        var game = GameController._instance;
        // Taken before the reset below clears it, because the online step needs the account's name
        // to find the votes.
        var user = game.CorvaneUser;
        // Progress in memory goes with the file, or the next save would write it all back.
        game.InitAllData();
        game.CorvaneUser = null;
        game.mUserNameShown = "";
        var save = World.Service<KeyValueStore>();
        save.DeleteAll();
        // A failed local write does not stop the online deletion from being tried.
        _failed = save.LastWriteFailed;
        isOnlineDataCleaned = false;
        isVoteDataCleaned = false;
        uploadDataToCloud();
        // Not awaited, so the frame loop can time it. The flags are reset before this call because
        // the task may set them before it first yields.
        _ = DeleteOnlineData(user);
        // Unscaled time keeps the limit in real seconds even if the game's time scale is changed.
        var started = World.Clock.UnscaledTime;
        var preferences = World.Service<PreferenceStore>();
        preferences.DeleteAll();
        preferences.Save();
        while (true)
        {
            yield return new WaitForEndOfFrame();
            if (isOnlineDataCleaned && isVoteDataCleaned && !_failed)
            {
                World.Log.Info("注销账号成功，游戏即将重新开始");
                Show(success: true);
                break;
            }
            if (_failed || World.Clock.UnscaledTime - started > OnlineWaitSeconds)
            {
                World.Log.Warning("线上数据未删除，请检查网络后重试，游戏即将重新开始");
                Show(success: false);
                break;
            }
        }
        // Leaves the result page up for five seconds before quitting.
        yield return new WaitForSeconds(5);
        World.Quit();
    }

    // The player's votes are found by the account's name; an account that never logged in has none here.
    private async Task DeleteOnlineData(CorvaneUser? known)
    {
        var sdk = World.TryService<ICorvaneSdk>();
        try
        {
            // Falls back to asking the platform when the game held no user; without a platform the
            // user stays null.
            var user = known ?? (sdk is null ? null : await sdk.GetCurrentUser());
            if (user is not null)
            {
                var votes = World.TryService<IVoteStore>() ?? throw new InvalidOperationException("there is no vote store to delete the votes from");
                await votes.DeletePlayer(user.UserName);
            }
            // Also reached when there is no user, since there are then no votes to delete.
            isVoteDataCleaned = true;
            if (sdk is null)
                throw new InvalidOperationException("there is no store platform to delete the account from");
            // The account goes last: if deleting the votes throws, it is left in place and its
            // name can still find them on another try.
            await sdk.DeleteAccount();
            isOnlineDataCleaned = true;
        }
        catch (Exception e)
        {
            // Nothing awaits this task, so the failure must be caught here and handed to the
            // coroutine through the flag.
            World.Log.Error($"account deletion failed: {e.Message}");
            _failed = true;
        }
    }

    /// <summary>Logs the save file as it is and as bytes; nothing is sent anywhere.</summary>
    public void uploadDataToCloud()
    {
        var text = World.Service<KeyValueStore>().ToJson();
        World.Log.Info("原始json数据：" + text);
        var bytes = Encoding.Default.GetBytes(text);
        World.Log.Info("上传云存档byte数据：" + bytes.GetType());
    }

    /// <summary>
    /// Keeps the player from confirming again or changing the consent toggle while the deletion
    /// runs.
    /// </summary>
    private void Lock()
    {
        if (Button_Delete_Yes is not null)
            Button_Delete_Yes.Interactable = false;
        if (Toggle_IsRead is not null)
            Toggle_IsRead.Interactable = false;
    }

    /// <summary>
    /// Closes both earlier pages and leaves exactly one of the two result pages open.
    /// </summary>
    private void Show(bool success)
    {
        Page_Delete?.SetActive(false);
        Page_Contract?.SetActive(false);
        Page_DeleteSuccess?.SetActive(success);
        Page_DeleteFail?.SetActive(!success);
    }
}
