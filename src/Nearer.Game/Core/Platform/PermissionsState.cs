using Nearer.Engine.Scenes;

namespace Nearer.Game.Core.Platform;

/// <summary>What the host does for "the app's page in the system settings": on a desktop, it opens the data folder.</summary>
public interface IAppSettingsPage
{
    void Open();
}

public static class PermissionsState
{
    public static void OpenAppSettings()
    {
        if (World.Current.TryService<IAppSettingsPage>() is { } page)
            page.Open();
        else
            World.Current.Log.Info("this host has no settings page to open");
    }
}
