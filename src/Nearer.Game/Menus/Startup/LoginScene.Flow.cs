/*
 * Runs the account side of the login scene. LoginStart sets up the SDK, asks CheckIfLogin for a
 * usable account and shows either the start panel or the login button; a failed login and an
 * account switch come back to it. CheckIfLogin and Login both store the user in GameController,
 * fetch the profile, show its name and start the anti-addiction check, which answers through
 * OnAntiAddiction. Panels are touched after an await only once IsAlive is tested, since the scene
 * may have been left meanwhile.
 */
using Nearer.Game.Core;
using Nearer.Game.Core.Platform;

namespace Nearer.Game.Menus.Startup;

public sealed partial class LoginScene
{
    public const string LoggedInPrefix = "已登录账号：";

    public void InitCorvaneSDK()
    {
        World.Log.Info("开始初始化");
        var config = new CorvaneSettings(World.Service<GameSettings>().platform).Config();
        Sdk.Init(config);
        Sdk.SetAntiAddictionTestEnvironment(false);
        Sdk.SetAntiAddictionCallback(OnAntiAddiction);
    }

    /// <summary>
    /// Also the restart point, so the SDK is initialised and its callback registered again on each
    /// pass.
    /// </summary>
    public async Task LoginStart()
    {
        InitCorvaneSDK();
        ShowNoUI();
        var loggedIn = await CheckIfLogin();
        if (!IsAlive)
            return;
        if (loggedIn)
        {
            World.Log.Info("已经登录，显示开始游戏按钮，登出按钮");
            CanvasStartGame?.SetActive(true);
        }
        else
        {
            World.Log.Info("还没登陆，显示登陆按钮");
            CanvasLogin?.SetActive(true);
        }
    }

    /// <summary>
    /// True only when a user exists, carries the platform's auth entry and has a profile that could
    /// be fetched. A failure is caught and becomes false, so LoginStart falls back to the login
    /// button.
    /// </summary>
    public async Task<bool> CheckIfLogin()
    {
        CorvaneUser? user;
        try
        {
            user = await Sdk.GetCurrentUser();
        }
        catch (Exception e)
        {
            // A query that fails leaves the player a way in: the login button.
            World.Log.Warning($"查询当前用户失败：{e.Message}");
            return false;
        }
        if (user is null)
        {
            World.Log.Info("未登录");
            return false;
        }
        GameController._instance.CorvaneUser = user;
        if (!user.AuthData.ContainsKey(CorvaneUser.PlatformAuthKey))
        {
            Sdk.PlatformLogout();
            return false;
        }
        try
        {
            var profile = await Sdk.FetchProfile();
            // False here does not mean logged out: LoginStart tests IsAlive itself and stops
            // before it reads the result.
            if (!IsAlive)
                return false;
            ShowAccount(profile);
            Sdk.StartAntiAddiction(profile.UnionId);
            World.Log.Info("已登录");
            return true;
        }
        catch (Exception e)
        {
            World.Log.Warning($"获取账号资料失败：{e.Message}");
            Sdk.PlatformLogout();
            return false;
        }
    }

    /// <summary>
    /// Opens no panel on success; the start panel comes with code 500 in OnAntiAddiction.
    /// </summary>
    public async Task Login()
    {
        try
        {
            var user = await Sdk.LoginWithCorvane();
            World.Log.Info(string.Format("login success:{0}", user));
            GameController._instance.CorvaneUser = user;
            var profile = await Sdk.FetchProfile();
            if (!IsAlive)
                return;
            ShowAccount(profile);
            Sdk.StartAntiAddiction(profile.UnionId);
            World.Log.Info("登陆成功，显示开始游戏按钮");
        }
        catch (Exception e)
        {
            if (e is CorvaneException platform)
            {
                World.Log.Info(string.Format("encounter exception:{0} message:{1}", platform.Code, platform.Message));
                if (platform.Code == LocalCorvane.LoginCancelled)
                    World.Log.Info("登录取消");
            }
            else
                World.Log.Warning($"登录失败：{e.Message}");
            // The login button's handler has hidden the panels, so a failed or cancelled login
            // must run the flow again to give the player something to press.
            if (IsAlive)
                await LoginStart();
        }
    }

    public async Task LogOut()
    {
        await Sdk.Logout();
        Sdk.ExitAntiAddiction();
    }

    public async Task LogOutNStartLogin()
    {
        World.Log.Info("切换账号，登出并重新开始登录流程");
        await Sdk.Logout();
        Sdk.ExitAntiAddiction();
        if (IsAlive)
            await LoginStart();
    }

    private void ShowAccount(CorvaneProfile profile)
    {
        if (LoginAccountText is not null)
            LoginAccountText.Value = LoggedInPrefix + profile.Name;
    }
}
