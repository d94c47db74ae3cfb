using Nearer.Engine.Scenes;
using Nearer.Engine.Text;
using Nearer.Engine.Ui;
using Nearer.Game.Core;

namespace Nearer.Game.Menus.Startup;

/// <summary>The notice between login and title, in the game's language.</summary>
public sealed class Reminder : Component
{
    public const string Key = "Title.Reminder";

    public Text? reminder { get; set; }

    protected override void Start()
    {
        World.Service<Localization>().SetLanguage(GameController._instance.language);
        Updatetext();
    }

    public void Updatetext()
    {
        if (reminder is not null)
            reminder.Value = World.Service<Localization>().Get(Key);
    }
}

/// <summary>The intro card: its animation calls <see cref="OnAnimeEnd"/> as it ends.</summary>
public sealed class IntroController : Component
{
    public string nextscene { get; set; } = "";

    public void OnAnimeEnd() => World.LoadScene(nextscene);
}

/// <summary>The studio's logo splash: its animation calls <see cref="OnAnimeEnd"/> as it ends.</summary>
public sealed class CorvaneLogo : Component
{
    public string nextscene { get; set; } = "";

    public void OnAnimeEnd() => World.LoadScene(nextscene);
}
