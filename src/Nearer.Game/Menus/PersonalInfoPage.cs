using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Game.Core;

namespace Nearer.Game.Menus;

/// <summary>Writes the logged-in account's name on the personal page each time it opens.</summary>
public sealed class PersonalInfoPage : Component
{
    public Text? AccountName { get; set; }

    /// <summary>The text key shown when no account is logged in.</summary>
    public string NoAccountKey { get; set; } = "";

    protected override void OnEnable()
    {
        if (AccountName is null)
            return;
        var game = GameController._instance;
        var name = game.mUserNameShown.Length > 0 ? game.mUserNameShown : game.CorvaneUser?.UserName;
        AccountName.Value = name ?? (NoAccountKey.Length > 0 ? World.Service<Localization>().Get(NoAccountKey) : "");
    }
}
