/*
 * Gives out one notice controller per world and opens the notices that quit the app. The _instance
 * getter takes the live controller from the world's Statics, else one found in the scene, else a
 * new one; it stores the result there and calls Init, which fills in the template names and keeps
 * the object across scene loads. PopUp then picks a template by screen orientation, instantiates
 * it and hands the texts to the HopeInstructionPopUp inside.
 */
using Nearer.Engine.Content;
using Nearer.Engine.Rendering;
using Nearer.Engine.Scenes;

namespace Nearer.Game.Menus.Startup;

/// <summary>Makes the anti-addiction notices: made on first use and kept for the run.</summary>
public sealed class HopeInstructionController : Component
{
    public const string LandscapeTemplate = "Canvas_HopeInstructionPopUp";
    public const string PortraitTemplate = "Canvas_HopeInstructionPopUp_Portrait";

    public bool Inited { get; private set; }

    /// <summary>The window templates, by name.</summary>
    public string? PopUpWindowOrigin { get; private set; }
    public string? PopUpWindowOrigin_Portrait { get; private set; }

    /// <summary>
    /// Looks without creating: null when there is no current world or nothing is stored. The stored
    /// controller may be dead, which is why _instance also tests IsAlive.
    /// </summary>
    public static HopeInstructionController? controller =>
        World.CurrentOrNull?.Statics.GetValueOrDefault(typeof(HopeInstructionController)) as HopeInstructionController;

    public static HopeInstructionController _instance
    {
        get
        {
            var world = World.Current;
            var found = controller is { IsAlive: true } live ? live
                : world.FindObjectOfType<HopeInstructionController>(includeInactive: true)
                ?? world.CreateObject("HopeInstructionController").AddComponent<HopeInstructionController>();
            world.Statics[typeof(HopeInstructionController)] = found;
            found.Init();
            return found;
        }
    }

    public void Init()
    {
        // The _instance getter calls Init on every access, so the flag turns the repeats into
        // no-ops.
        if (Inited)
            return;
        Inited = true;
        PopUpWindowOrigin = LandscapeTemplate;
        PopUpWindowOrigin_Portrait = PortraitTemplate;
        World.DontDestroyOnLoad(GameObject);
    }

    /// <summary>A notice that quits the app once confirmed, in the screen's orientation.</summary>
    public void PopUp(string title, string msg)
    {
        var portrait = World.Service<Screen>().Orientation == Orientation.Portrait;
        // Both names are null until Init has run; the landscape template then serves either
        // orientation.
        var template = (portrait ? PopUpWindowOrigin_Portrait : PopUpWindowOrigin) ?? LandscapeTemplate;
        var window = World.Service<ContentScenes>().Instantiate(World, template);
        var popUp = window.GetComponentInChildren<HopeInstructionPopUp>()
            ?? throw new ContentException(template, "the notice template has no HopeInstructionPopUp");
        popUp.Init(title, msg, true);
    }
}
