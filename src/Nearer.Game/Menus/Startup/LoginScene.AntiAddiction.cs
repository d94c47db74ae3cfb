/*
 * Turns the platform's anti-addiction codes into steps of the login. InitCorvaneSDK registers
 * OnAntiAddiction as the callback, and the flow calls StartAntiAddiction once it has a profile. A
 * code then opens the start panel, shows a quitting notice and logs out, or logs out and begins
 * the login again.
 */
namespace Nearer.Game.Menus.Startup;

public sealed partial class LoginScene
{
    public const string NoticeTitle = "防沉迷提醒";

    public const string OutsideHoursMessage = "你当前为未成年账号，已被纳入防沉迷系统。根据国家相关规定，周五、周六、周日及法定节假日 20 点 - 21 点之外为健康保护时段。当前时间段无法游玩，请合理安排时间。";

    public const string TimeLimitMessage = "你当前为未成年账号，已被纳入防沉迷系统。根据国家相关规定，周五、周六、周日及法定节假日 20 点 - 21 点之外为健康保护时段。该账号已经触发时长限制，请合理安排时间。";

    /// <summary>The platform's verdict on the account, delivered on the main thread.</summary>
    private void OnAntiAddiction(int code, string message)
    {
        // The verdict can arrive after the scene is gone, when there are no panels left to switch.
        if (!IsAlive)
            return;
        switch (code)
        {
            case 500:
                World.Log.Info("登陆成功，显示开始游戏UI");
                Sdk.EnterGame();
                ShowStartGameUI();
                break;
            case 1030:
                HopeInstructionController._instance.PopUp(NoticeTitle, OutsideHoursMessage);
                // Logs out without restarting the login, because confirming the notice quits the
                // app.
                Forget(LogOut());
                break;
            case 1050:
                HopeInstructionController._instance.PopUp(NoticeTitle, TimeLimitMessage);
                Forget(LogOut());
                break;
            case 9002:
                World.Log.Info("实名过程中点击了关闭实名窗，退出登陆重新来过");
                Forget(LogOutNStartLogin());
                break;
            case 1001:
                Forget(LogOutNStartLogin());
                break;
        }
        // A code with no case above changes nothing and is only logged here.
        World.Log.Info(string.Format("code: {0} error Message: {1}", code, message));
    }
}
