using Nearer.Engine.Story;
using Nearer.Engine.Ui;

namespace Nearer.Routes;

public sealed partial class Player
{
    /// <summary>Clicks through the dialogue, as a reader would once a line has shown, until the condition holds.</summary>
    public void ReadUntil(string what, Func<bool> condition, float timeoutSeconds = 60)
    {
        var frames = (int)(timeoutSeconds * 60);
        for (var i = 0; i < frames; i++)
        {
            if (Holds(condition))
                return;
            var waiting = InWorld(() => World.FindObjectOfType<SayDialog>() is { IsWaitingForClick: true } say ? say.Name : null);
            if (waiting is not null)
            {
                // A reader takes a moment with each line before clicking on; the scene may move on meanwhile.
                Wait(0.4f);
                if (Holds(condition))
                    return;
                if (IsTouchable(waiting))
                    Touch(waiting);
            }
            else
                Frames(1);
        }
        throw new RouteFailed($"read for {timeoutSeconds} s without {what}{Context()}");
    }

    /// <summary>Reads on until the menu offers this option.</summary>
    public void ReadUntilOption(string label) => ReadUntil($"the option \"{label}\"", () => MenuOffers(label));

    public bool MenuOffers(string label)
    {
        label = InLanguage(label);
        return InWorld(() => World.FindObjectsOfType<MenuDialog>().Any(m => m.IsShowing && m.OptionTexts.Contains(label)));
    }

    /// <summary>Whether some shown text reads exactly this (a line, a label, a toast).</summary>
    public bool Shows(string text) =>
        InWorld(() => World.FindObjectsOfType<Text>().Any(t => t.Value.Trim() == text));
}
